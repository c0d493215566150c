namespace Headway.Engine;

/// <summary>
/// An open scene. <paramref name="Index"/> is its place in the scene list, or -1 when it is not listed.
/// </summary>
public sealed record Scene(string Name, int Index, Node Root);
