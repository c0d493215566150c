namespace Headway.Game;

/// <summary>Scrolls the repeating texture of a direction arrow upward.</summary>
public sealed class MovementArrowDirect : Component
{
    private const float WrapAt = 0.92f;

    public required Picture arrow;

    /// <summary>Texture heights a second.</summary>
    public float CoefStep = 0.5f;

    private float StepMove;

    protected override void FixedStep()
    {
        if (!GameActivity.GameRunning) return;
        StepMove = StepMove <= -WrapAt ? WrapAt : StepMove - Clock.FixedDelta * CoefStep;
        arrow.Scroll = new Vector2(0f, -StepMove);
    }
}
