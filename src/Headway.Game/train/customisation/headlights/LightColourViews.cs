using DezaViz.Extensions;

namespace Headway.Game;

/// <summary>Joins a colour picker to the headlights, both ways.</summary>
public sealed class LightColorObserver : Component
{
    [AllowNull] public static Action<Colour> onColorUpdated = _ => { };
    [AllowNull] public static Action<Colour> setColorFromPreset = _ => { };

    public required ColourPicker colorPicker;

    public static void ChangeColor(Colour colour) => onColorUpdated(colour);

    public void SetColorFromEvent(Colour colour) => colorPicker.Pick(colour);

    protected override void OnEnabled()
    {
        // The lights announced their colour as they were fitted, which may have been before the picker was shown.
        if (Scenes.Find<TrainCustomLights>()?.spawnedLights is [var light, ..]) colorPicker.Colour = light.Colour;
        colorPicker.Changed += ChangeColor;
        setColorFromPreset += SetColorFromEvent;
    }

    protected override void OnDisabled()
    {
        colorPicker.Changed -= ChangeColor;
        setColorFromPreset -= SetColorFromEvent;
    }
}

/// <summary>A swatch that gives the headlights its colour, and moves the picker to it.</summary>
public sealed class ButtonPresetLight : AbstractButtonView
{
    public required Picture image;

    protected override void OnButtonClicked() => LightColorObserver.setColorFromPreset(image.Colour);
}

/// <summary>Shows the choice of colours while the train's headlights take one.</summary>
public sealed class ColorViewStatus : Component
{
    private const float FirstLookSeconds = 0.5f;

    [AllowNull] public static Action<bool> enableWindow = _ => { };

    public required Node ColorSelectView;

    public void SetViewStatus(bool status) => ColorSelectView.Active = status;

    public void DelayInit()
    {
        if (Scenes.FindAll<TrainCustomLights>().Any(lights => lights.CurrentLights.IsColorized)) SetViewStatus(true);
    }

    protected override void Wake()
    {
        LightPresetView.onCursorEnabled += SetViewStatus;
        enableWindow += SetViewStatus;
        After(FirstLookSeconds, DelayInit);
    }

    protected override void OnDestroyed()
    {
        LightPresetView.onCursorEnabled -= SetViewStatus;
        enableWindow -= SetViewStatus;
    }
}
