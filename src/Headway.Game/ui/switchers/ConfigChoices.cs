using DezaViz.Extensions;
using System.Text.Json;

namespace Headway.Game;

/// <summary>Shows the node at a configured index, or the first when there is none there.</summary>
public sealed class SceneNodeIndexActivator : Component
{
    public required AdapterConfigInteger config;
    public required List<Node> listObjects;

    protected override void OnEnabled()
    {
        listObjects.SetActive(false);
        var chosen = listObjects.ElementAtOrDefault(config.ValueConfig);
        if (chosen == null) Log.Error($"{this} has no node at index {config.ValueConfig}.");
        (chosen ?? listObjects[0]).Active = true;
    }
}

/// <summary>Shows the sprite at a configured index, or the first when there is none there.</summary>
public sealed class ObjectIndexActivator : Component
{
    public required AdapterConfigInteger config;
    public required List<Sprite> images;
    public required Picture image;

    protected override void OnEnabled() =>
        image.Sprite = images.ElementAtOrDefault(config.IsInited ? config.ValueConfig : 0) ?? images[0];
}

/// <summary>Shows a configured text.</summary>
public sealed class VersionConfigView : AbstractTextView
{
    public required AdapterConfigString versionConfig;

    protected override void OnEnabled() => TextView.Text = versionConfig.ValueConfig;
}

/// <summary>A colour that the configuration can set.</summary>
public sealed class ColorData
{
    public ColorConfig? Color;

    public sealed record ColorConfig(int red, int green, int blue);
}

/// <summary>Reads configured colours, given as JSON, into the first of its records; the last one wins.</summary>
public sealed class ColorButtonSetter : Component
{
    public required List<AdapterConfigString> dataConfigColors;
    public required List<ColorData> colorsData;

    protected override void OnEnabled()
    {
        if (dataConfigColors[0].IsInited) Apply();
        else ConfigDataContainer.onInited += Apply;
    }

    protected override void OnDisabled() => ConfigDataContainer.onInited -= Apply;

    private void Apply()
    {
        foreach (var holder in dataConfigColors)
        {
            CDebug.LogError($"Color = {holder.ValueConfig}");
            colorsData[0].Color = JsonSerializer.Deserialize<ColorData.ColorConfig>(holder.ValueConfig);
        }
    }
}
