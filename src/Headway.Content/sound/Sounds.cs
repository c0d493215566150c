namespace Headway.Content;

/// <summary>Finds the baked effects, for whatever holds a clip instead of playing one by name.</summary>
public static class Sounds
{
    private const int FootstepCount = 4;

    /// <summary>A new array each time, since a walker shuffles its own.</summary>
    public static SoundClip[] Footsteps =>
        [.. Enumerable.Range(1, FootstepCount).Select(n => Clip($"footstep{n}")).OfType<SoundClip>()];

    /// <summary>Absent when the file is missing, which a speaker plays as silence.</summary>
    public static SoundClip? Clip(string name) => Registry.Find<SoundClip>("Sounds/" + name);
}
