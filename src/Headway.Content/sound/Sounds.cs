namespace Headway.Content;

/// <summary>Finds the baked clips, for whatever holds one instead of playing it by name.</summary>
public static class Sounds
{
    private const int FootstepCount = 4;

    /// <summary>A new array each time, since a walker shuffles its own.</summary>
    public static SoundClip[] Footsteps =>
        [.. Enumerable.Range(1, FootstepCount).Select(n => Clip($"footstep{n}")).OfType<SoundClip>()];

    public static void Register()
    {
        Registry.AddFiles("Sounds", ".ogg", SoundClip.Load);
        Registry.AddFiles("Music", ".ogg", SoundClip.Load);
        Registry.AddFiles("Ambience", ".ogg", SoundClip.Load);
        Voices.Register();
    }

    /// <summary>Absent when the file is missing, which a speaker plays as silence.</summary>
    public static SoundClip? Clip(string name) => Registry.Find<SoundClip>("Sounds/" + name);

    /// <inheritdoc cref="Clip"/>
    public static SoundClip? Ambience(string name) => Registry.Find<SoundClip>("Ambience/" + name);

    /// <summary>A node that plays a clip round and round whenever it is active.</summary>
    /// <remarks>It is silent until something beside it, such as <see cref="SoundMute"/>, gives it a volume.</remarks>
    public static Node Loop(SoundClip? clip) => new Node(clip?.Name ?? "silence")
        .With(new Speaker { Clip = clip, Loop = true, PlayOnWake = true, Volume = 0 });

    /// <summary>The same, in full within one distance of the node and not at all beyond another.</summary>
    public static Node Loop(SoundClip? clip, float nearMetres, float farMetres)
    {
        var node = Loop(clip);
        var speaker = node.Require<Speaker>();
        (speaker.IsPositional, speaker.NearMetres, speaker.FarMetres) = (true, nearMetres, farMetres);
        return node;
    }
}
