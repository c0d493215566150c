namespace Headway.Engine;

/// <summary>The air and the sky of the scene. Sky and sun reach only what the baker found open to them.</summary>
public static class Atmosphere
{
    static Atmosphere() => Reset();

    /// <summary>The fog that the game asks for, per metre. 0 is clear air.</summary>
    public static float FogDensity { get; set; }

    /// <summary>The share of that fog which the place the camera is in holds.</summary>
    public static float FogShare { get; set; }

    /// <summary>The place's own density, which is there even without fog.</summary>
    public static float Haze { get; set; }

    /// <summary>Per metre: of a thing at distance d, exp(-(d x density)^2) shows.</summary>
    public static float AirDensity => FogDensity * FogShare + Haze;

    public static Colour FogColour { get; set; }

    /// <summary>The sky's light on a surface that faces it.</summary>
    public static Colour Ambient { get; set; }

    /// <summary>The way sunlight travels.</summary>
    public static Vector3 SunDirection { get; set => field = Vector3.Normalize(value); }

    public static Colour SunColour { get; set; }
    public static float SunStrength { get; set; }

    /// <summary>The sky straight overhead.</summary>
    public static Colour SkyColour { get; set; }

    public static Colour HorizonColour { get; set; }

    /// <summary>From 0, clear, to 1, overcast.</summary>
    public static float Clouds { get; set; }

    /// <summary>From 0 by day to 1 at night.</summary>
    public static float Stars { get; set; }

    /// <summary>How many times as thick as on a fair day the open air is.</summary>
    public static float Mist { get; set; }

    /// <summary>Multiplies all light before it is fitted to the screen.</summary>
    public static float Exposure { get; set; }

    public static void Show(Sky sky)
    {
        (SkyColour, HorizonColour, Ambient) = (sky.Overhead, sky.Horizon, sky.Ambient);
        (SunColour, SunStrength) = (sky.SunColour, sky.SunStrength);
        (Clouds, Stars, Mist) = (sky.Clouds, sky.Stars, sky.Mist);
    }

    /// <summary>Back to a fair day.</summary>
    public static void Reset()
    {
        FogDensity = 0f;
        FogShare = 1f;
        Haze = 0f;
        FogColour = Colour.Hex(0xC4D3E0);
        SunDirection = new Vector3(0.5f, -0.7f, 0.4f);
        Show(Sky.Fair);
        Exposure = 1f;
    }
}
