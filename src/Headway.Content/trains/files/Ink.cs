namespace Headway.Content;

/// <summary>A colour in a livery: a fixed one, or one of the two that a repaint changes.</summary>
public readonly record struct Ink(Colour Fixed, InkSource Source = InkSource.Fixed)
{
    public static readonly Ink Body = new(default, InkSource.Body);
    public static readonly Ink Line = new(default, InkSource.Line);

    public Colour In(LiveryDesign livery) => Source switch
    {
        InkSource.Body => livery.Body,
        InkSource.Line => livery.Line,
        _ => Fixed,
    };
}

/// <summary>Where an <see cref="Ink"/> takes its colour from.</summary>
public enum InkSource
{
    Fixed,
    Body,
    Line,
}
