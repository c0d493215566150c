using SkiaSharp;

namespace Headway.Engine;

/// <summary>Picks a colour from a field: hue runs across it, and lightness up it from black to white.</summary>
public sealed class ColourPicker : Control, IDragHandler
{
    private const int HueSteps = 6;

    private Colour colour = Colour.White;

    public event Action<Colour> Changed = _ => { };

    /// <summary>The picture that belongs on the picker's node.</summary>
    public static Sprite Field { get; } = Sprite.Painted(new Vector2(240, 160), canvas =>
    {
        var hues = Enumerable.Range(0, HueSteps + 1)
            .Select(step => SKColor.FromHsl(360f * (step % HueSteps) / HueSteps, 100, 50));
        SKColor[] shades = [SKColors.White, SKColors.White.WithAlpha(0), SKColors.Black.WithAlpha(0), SKColors.Black];
        using var across =
            SKShader.CreateLinearGradient(default, new SKPoint(240, 0), [.. hues], SKShaderTileMode.Clamp);
        using var down = SKShader.CreateLinearGradient(default, new SKPoint(0, 160), shades, [0, 0.5f, 0.5f, 1],
            SKShaderTileMode.Clamp);
        using var both = SKShader.CreateCompose(across, down);
        using var paint = new SKPaint { Shader = both, IsAntialias = true };
        canvas.DrawRoundRect(0, 0, 240, 160, 8, 8, paint);
    });

    /// <summary>A box that is moved to where the colour is.</summary>
    public Box? Marker { get; init; }

    /// <summary>Setting it moves the marker and does not raise <see cref="Changed"/>.</summary>
    public Colour Colour
    {
        get => colour;
        set
        {
            ((SKColor)new SKColorF(value.R, value.G, value.B)).ToHsl(out var hue, out _, out var lightness);
            Show(value, new Vector2(hue / 360, lightness / 100));
        }
    }

    /// <summary>Sets the colour as if the player had picked it.</summary>
    public void Pick(Colour picked)
    {
        Colour = picked;
        Changed(picked);
    }

    void IDragHandler.OnDragBegin(Finger finger)
    {
    }

    void IDragHandler.OnDrag(Finger finger) => OnPress(finger);

    void IDragHandler.OnDragEnd(Finger finger)
    {
    }

    internal override Colour Shade(Colour face) => Interactable ? face : base.Shade(face);

    private protected override void OnPress(Finger finger)
    {
        var shares = Vector2.Clamp(Box.ToLocal(finger.Position) / Box.Extent, Vector2.Zero, Vector2.One);
        var picked = SKColorF.FromHsl(shares.X * 360 % 360, 100, shares.Y * 100);
        Show(new Colour(picked.Red, picked.Green, picked.Blue), shares);
        Changed(colour);
    }

    private void Show(Colour picked, Vector2 shares)
    {
        colour = picked;
        if (Marker != null) Marker.AnchorMin = Marker.AnchorMax = shares;
    }
}
