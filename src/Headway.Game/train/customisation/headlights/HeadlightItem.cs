namespace Headway.Game;

/// <summary>One kind of headlight that a train can be given.</summary>
public sealed class HeadlightItem
{
    public required string id;

    /// <summary>What is put on each of the train's lamps.</summary>
    public required Blueprint<Flare> lensLight;

    /// <summary>Whether the player chooses its colour.</summary>
    public bool isColorized;

    public Sprite? picture;

    public string Id => id;
    public Blueprint<Flare> LensLight => lensLight;
    public bool IsColorized => isColorized;
}
