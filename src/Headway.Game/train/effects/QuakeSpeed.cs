namespace Headway.Game;

/// <summary>Makes a camera bob more as the player's train goes faster.</summary>
public sealed class QuakeSpeed : Component
{
    private const float MetresPerSpeed = 0.001f;

    public required PositionTween tP;

    protected override void FixedStep()
    {
        if (Train.player == null) return;
        var koefCam = Train.player.trainController.speed * MetresPerSpeed;
        tP.To = new Vector3(0f, koefCam / 2f, 0f);
        tP.From = -tP.To;
    }
}
