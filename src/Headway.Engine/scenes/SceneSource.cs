namespace Headway.Engine;

/// <summary>A scene's name and the steps that fill its root, which stays asleep until the last of them.</summary>
public sealed record SceneSource(string Name, Func<Node, IEnumerable<LoadStep>> Build)
{
    /// <summary>A scene small enough to be built in one go.</summary>
    public static SceneSource Of(string name, Action<Node> build) => new(name, root =>
    {
        build(root);
        return [];
    });
}

/// <summary>
/// A pause in building a scene: a progress from 0 to 1 to report, or work on other threads to wait for.
/// </summary>
public readonly record struct LoadStep(float Progress, Task? Work)
{
    public static implicit operator LoadStep(float progress) => new(progress, null);

    public static implicit operator LoadStep(Task work) => new(0, work);
}
