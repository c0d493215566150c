namespace Headway.Game;

/// <summary>Scrolls the texture of a direction arrow.</summary>
public sealed class MovementArrowDirect : Component
{
    private const float WrapAt = 0.92f;

    public required Material arrow;

    /// <summary>Texture heights a second.</summary>
    public float CoefStep = 0.5f;

    private float StepMove;

    protected override void FixedStep()
    {
        if (!GameActivity.GameRunning) return;
        StepMove = StepMove <= -WrapAt ? WrapAt : StepMove - Clock.FixedDelta * CoefStep;
        arrow.UvOffset = new Vector2(0f, StepMove);
    }
}
