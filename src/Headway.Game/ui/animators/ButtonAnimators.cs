namespace Headway.Game;

/// <summary>Scales its node while it is pressed.</summary>
public sealed class ButtonEventControl : Component, IPressHandler
{
    public Vector3 pressedScale = Vector3.One;

    private Vector3 startScale;

    public void OnPress(Finger finger) => Node.LocalScale = pressedScale;

    public void OnRelease(Finger finger) => Node.LocalScale = startScale;

    protected override void Wake() => startScale = Node.LocalScale;
}

/// <summary>A button with an idle picture, and one that plays for a while when it is pressed.</summary>
public sealed class GirlPlayButtonControl : Component
{
    private const float ActionSeconds = 3f;

    public required Node GirlIdleBtn, GirlActionBtn;

    public void PlayGirl()
    {
        (GirlIdleBtn.Active, GirlActionBtn.Active) = (false, true);
        After(ActionSeconds, DelayOff);
    }

    public void Replay() => (GirlIdleBtn.Active, GirlActionBtn.Active) = (true, false);

    public void DelayOff() => GirlActionBtn.Active = false;
}
