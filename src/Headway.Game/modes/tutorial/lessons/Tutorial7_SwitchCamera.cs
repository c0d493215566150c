/*
 * Counts clicks on cameraButton and ends the lesson at the seventh: Listen lights cameraLightUI
 * and subscribes Count, and Deactivate undoes both.
 */
namespace Headway.Game;

/// <summary>The camera button, pressed through every view and back to the cab.</summary>
public sealed class Tutorial7_SwitchCamera : FrozenLesson
{
    public const int Presses = 7;

    public required Button cameraButton;
    public required Node cameraLightUI;
    public int clicks;

    protected override float DelaySeconds => 5f;

    protected override Node Subject => cameraButton.Node;

    public override void Deactivate()
    {
        cameraButton.Clicked -= Count;
        cameraLightUI.Active = false;
        base.Deactivate();
    }

    protected override void Listen()
    {
        cameraLightUI.Active = true;
        cameraButton.Clicked += Count;
    }

    private void Count()
    {
        tutorUI.Active = false;
        // The increment comes before the test, so the press that takes clicks from 6 to 7 is the
        // one that ends it.
        if (++clicks >= Presses) Deactivate();
    }
}
