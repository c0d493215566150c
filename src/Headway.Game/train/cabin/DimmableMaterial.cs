namespace Headway.Game;

/// <summary>A material of the cab, with one level for the light that falls on it and one for its own glow.</summary>
public sealed class DimmableMaterial(Material material)
{
    private const float Gamma = 2.2f;

    private readonly Colour fullColour = material.Colour;
    private readonly float fullGlow = material.Glow;

    public void SetLight(float level)
    {
        var factor = MathF.Pow(level, 1f / Gamma);
        material.Colour = new Colour(fullColour.R * factor, fullColour.G * factor, fullColour.B * factor, fullColour.A);
    }

    public void SetGlow(float level) => material.Glow = fullGlow * level;
}
