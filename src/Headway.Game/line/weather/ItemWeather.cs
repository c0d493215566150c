namespace Headway.Game;

/// <summary>One level in one weather.</summary>
public sealed class ItemWeather
{
    public SoundClip? AmbienceOutside { get; init; }

    public SoundClip? AmbienceInside { get; init; }
}
