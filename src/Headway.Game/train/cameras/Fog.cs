/*
 * Holds the fog densities and a routine that carries the fog to a new one.
 */
namespace Headway.Game;

/// <summary>The densities of the scene's one fog, and the blend between them.</summary>
public static class Fog
{
    public const float Tunnel = 0.04f;
    public const float Station = 0.0001f;
    public const float OpenAir = 0f;
    public const float BlendSeconds = 0.15f;

    public static IEnumerable<Wait> BlendTo(float density, float seconds)
    {
        // A blend that replaces an unfinished one goes on from the density reached, without a
        // jump.
        var from = Atmosphere.FogDensity;
        for (var elapsed = 0f; elapsed < seconds; elapsed += Clock.Delta)
        {
            Atmosphere.FogDensity = Maths.Lerp(from, density, elapsed / seconds);
            yield return Wait.Frame;
        }

        // The loop stops short of the target, and with zero seconds never runs.
        Atmosphere.FogDensity = density;
    }
}
