namespace Headway.Engine;

/// <summary>A state of the sky and the light that it gives, for <see cref="Atmosphere"/>.</summary>
public sealed record Sky
{
    public static readonly Sky Fair = new();

    public Colour Overhead { get; init; } = Colour.Hex(0x4A84CF);
    public Colour Horizon { get; init; } = Colour.Hex(0xC4D3E0);
    public Colour Ambient { get; init; } = Colour.Hex(0xA9B8D0);
    public Colour SunColour { get; init; } = Colour.Hex(0xFFF0DA);
    public float SunStrength { get; init; } = 1f;
    public float Clouds { get; init; } = 0.4f;
    public float Stars { get; init; }
    public float Mist { get; init; } = 1f;
}
