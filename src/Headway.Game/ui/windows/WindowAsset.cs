namespace UIS;

/// <summary>
/// Pairs a window id with the blueprint of its window, whose root carries a <see cref="Headway.Game.Window"/>.
/// </summary>
public sealed class WindowAsset
{
    public required Blueprint window;
    public required string id;

    public Blueprint Window => window;

    public string Id { get => id; set => id = value; }
}
