namespace Headway.Engine;

/// <summary>A link taken in one direction.</summary>
public readonly struct LinkCrossing
{
    internal LinkCrossing(WalkLink link, Place entry, Place exit) => (Via, Entry, Exit) = (link, entry, exit);

    /// <summary>False once the link has gone or been barred.</summary>
    public bool IsValid => Exists && Via!.IsClear();

    internal bool Exists => Via != null && Via.IsRunning && Entry.Exists && Exit.Exists;

    public Vector3 Start => Entry.Exists ? Entry.InWorld : default;

    public Vector3 End => Exit.Exists ? Exit.InWorld : default;

    internal WalkLink? Via { get; }

    internal Place Entry { get; }

    internal Place Exit { get; }
}
