namespace Headway.Engine;

/// <summary>Something the player can press. The picture on its node shows it hovered, held or disabled.</summary>
public abstract class Control : Widget, IPressHandler
{
    private const float HoverLight = 0.1f;
    private const float HeldShade = 0.78f;

    private static readonly Colour DisabledFace = Colour.Hex(0x76808F);

    private int fingersDown;

    public bool Interactable { get; set; } = true;

    /// <summary>Whether it is shown, and neither it nor a group around it is disabled.</summary>
    public bool IsUsable => IsRunning && Interactable && Box.Placement.Interactable;

    public bool IsHeld => fingersDown > 0;
    public bool IsHovered => Gestures.Hovered == Box;

    void IPressHandler.OnPress(Finger finger)
    {
        if (fingersDown++ == 0) OnPress(finger);
    }

    void IPressHandler.OnRelease(Finger finger)
    {
        if (fingersDown > 0 && --fingersDown == 0) OnRelease(finger);
    }

    /// <summary>The colour of its face in its present state.</summary>
    internal virtual Colour Shade(Colour face)
    {
        // A dark face stays as it is when disabled: its content fades, which says enough.
        if (!Interactable) return face.R + face.G + face.B < 1 ? face : DisabledFace.WithAlpha(face.A);
        if (IsHeld) return face.Scaled(HeldShade);
        if (!IsHovered) return face;
        return face.A > 0 ? Colour.Lerp(face, Colour.White, HoverLight) : Colour.White.WithAlpha(HoverLight / 2);
    }

    private protected virtual void OnPress(Finger finger)
    {
    }

    private protected virtual void OnRelease(Finger finger)
    {
    }
}
