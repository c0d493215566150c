namespace Headway.Engine;

/// <summary>Where something sits in the room it has. Start is the left, or the top.</summary>
public enum Align
{
    Start,
    Centre,
    End,

    /// <summary>Across a row or column: fill it. Along one: spread out.</summary>
    Stretch,
}

internal static class AlignExtensions
{
    /// <summary>The share of the spare room that goes before the content.</summary>
    public static float Share(this Align align) => align switch
    {
        Align.Centre => 0.5f,
        Align.End => 1f,
        _ => 0f,
    };
}
