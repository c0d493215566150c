namespace Headway.Game;

/// <summary>Rolls its node from side to side, wider and quicker with the player's speed.</summary>
public sealed class QuakeTrainItem : Component
{
    private const float DegreesPerSpeed = 0.07f;
    private const float RestSwingSeconds = 1.5f;

    public required RotationTween tR;

    /// <summary>The widest roll, in degrees.</summary>
    public float amplWaveTrain = 0.45f;

    /// <summary>Seconds for one swing at top speed.</summary>
    public float rateWaveTrain = 0.2f;

    protected override void FixedStep()
    {
        if (Train.player == null) return;
        var engine = Train.player.trainController;
        var koefTrain = MathF.Min(amplWaveTrain, engine.speed * DegreesPerSpeed);
        tR.To = new Vector3(0f, 0f, koefTrain);
        tR.From = -tR.To;
        tR.Duration = Maths.Lerp(RestSwingSeconds, rateWaveTrain, Maths.Clamp01(engine.SpeedShare));
    }
}
