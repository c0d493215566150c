namespace Headway.Content;

/// <summary>Outlines a tool button and tints its content, to show that it is on or that it is dangerous.</summary>
public sealed class Accent : Component
{
    public required Picture face;
    public required Visual[] content;

    /// <summary>None gives the plain look.</summary>
    public Colour? Colour
    {
        get;
        set
        {
            field = value;
            face.OutlineColour = value ?? Theme.Hairline;
            foreach (var visual in content) visual.Colour = value ?? Theme.Text;
        }
    }
}

/// <summary>Slides the knob of a switch to the side of its toggle.</summary>
public sealed class SwitchLook : Component
{
    private const float Travel = 10f;
    private const float SlidesPerSecond = 8f;

    public required Picture groove;
    public required Node knob;

    private Toggle toggle = null!;
    private float? shown;

    protected override void Wake() => toggle = Node.Require<Toggle>();

    protected override void OnDisabled() => shown = null;

    protected override void LateUpdate()
    {
        var target = toggle.IsOn ? 1f : 0f;
        var position = Maths.MoveTowards(shown ?? target, target, SlidesPerSecond * Clock.UnscaledDelta);
        shown = position;
        knob.LocalPosition = new Vector3((2 * position - 1) * Travel, 0, 0);
        knob.LocalScale = new Vector3(toggle.IsHeld ? 0.9f : toggle.IsHovered && toggle.IsUsable ? 1.08f : 1f);
        groove.Colour = Colour.Lerp(Theme.Groove, Theme.Action, position);
    }
}

/// <summary>Lets a piece rise and fade in, briefly, whenever it is shown.</summary>
public sealed class Entrance : Component
{
    private const float Seconds = 0.18f;
    private const float RiseUnits = 12f;

    private AlphaTween fade = null!;
    private PositionTween rise = null!;

    protected override void Wake()
    {
        fade = Node.Add(new AlphaTween { From = 0, Duration = Seconds, Easing = Easing.Out });
        rise = Node.Add(new PositionTween { From = new(0, -RiseUnits, 0), Duration = Seconds, Easing = Easing.Out });
    }

    protected override void OnEnabled()
    {
        fade.Replay();
        rise.Replay();
    }
}
