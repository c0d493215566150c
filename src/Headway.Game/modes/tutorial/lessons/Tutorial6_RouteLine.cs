namespace Headway.Game;

/// <summary>The route line.</summary>
public sealed class Tutorial6_RouteLine : FrozenLesson
{
    /// <summary>A player who was pressing something else as the game froze must not dismiss the hint unread.</summary>
    private const float ButtonDelaySeconds = 1f;

    public required Node RouteLine;
    public required Button nextButton;

    protected override float DelaySeconds => 10f;

    protected override Node Subject => RouteLine;

    public override void Deactivate()
    {
        nextButton.Clicked -= Deactivate;
        base.Deactivate();
    }

    protected override void Listen() => Run(EnableButton());

    private IEnumerable<Wait> EnableButton()
    {
        nextButton.Interactable = false;
        yield return Wait.RealSeconds(ButtonDelaySeconds);
        nextButton.Interactable = true;
        nextButton.Clicked += Deactivate;
    }
}
