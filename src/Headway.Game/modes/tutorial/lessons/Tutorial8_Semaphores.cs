/*
 * Keeps SemaphoresUI as the lesson's subject until nextButton is clicked, which calls Deactivate;
 * that removes the subscription made in Listen.
 */
namespace Headway.Game;

/// <summary>The signals.</summary>
public sealed class Tutorial8_Semaphores : FrozenLesson
{
    public required Node SemaphoresUI;
    public required Button nextButton;

    protected override float DelaySeconds => 3f;

    protected override Node Subject => SemaphoresUI;

    public override void Deactivate()
    {
        nextButton.Clicked -= Deactivate;
        base.Deactivate();
    }

    protected override void Listen() => nextButton.Clicked += Deactivate;
}
