namespace Headway.Playtest;

/// <summary>
/// Marks a public static method as a script. It takes a <see cref="Player"/>; or, to restart the game on the same
/// user-data folder, it returns one <c>Action&lt;Player&gt;</c> for each run.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public abstract class ScriptAttribute(string group) : Attribute
{
    public string Group { get; } = group;

    /// <summary>
    /// A static property of the class that lists texts: the script is played once with each as its last argument.
    /// </summary>
    public string? Cases { get; set; }
}

/// <summary>Something a player does from the first scene on, and what must come of it.</summary>
public sealed class JourneyAttribute(string group) : ScriptAttribute(group);

/// <summary>A script that is played in a window and takes pictures.</summary>
public sealed class GalleryAttribute(string group) : ScriptAttribute(group);

/// <summary>A script that a verb or a test starts by name, because it needs a process of its own.</summary>
public sealed class ErrandAttribute(string group) : ScriptAttribute(group);
