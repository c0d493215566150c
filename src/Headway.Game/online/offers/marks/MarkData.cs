namespace DezaViz.InterstitialManager;

/// <summary>The kinds of place at which an offer may appear. A mark names one by its position in the list.</summary>
public sealed class MarkData
{
    public const string ResourcePath = "ScriptableObject/Mark/MarkData";

    public List<InterstitialKey> InterstitialKeys = [];

    public static MarkData? Load() => Registry.Find<MarkData>(ResourcePath);
}

/// <summary>A kind of place, and whether it may bring up an offer.</summary>
public sealed class InterstitialKey
{
    public required string key;
    public bool isShowing;
}
