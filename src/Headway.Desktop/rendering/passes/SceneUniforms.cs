namespace Headway.Desktop;

/// <summary>What all the shaders of one pass share: the view, the air and the moving lamps.</summary>
internal sealed class SceneUniforms
{
    private const int MostLamps = 2;

    /// <summary>How far outside a lamp's range its pool of light is still worth drawing.</summary>
    private const float LampSightMetres = 80f;

    private readonly Vector4[] places = new Vector4[MostLamps];
    private readonly Vector4[] aims = new Vector4[MostLamps];
    private readonly Vector4[] lights = new Vector4[MostLamps];
    private readonly Lamp[] lamps = new Lamp[MostLamps];
    private Shot shot;
    private int lampCount;
    private int pass;

    /// <summary>The light of the sky and the air that the pass gives its shaders, to tell if it has changed.</summary>
    public LightState Light { get; private set; }

    public void Begin(in Shot next)
    {
        shot = next;
        pass++;
        Array.Clear(lamps);
        for (lampCount = 0; lampCount < MostLamps && NearestUnusedLamp() is { } lamp; lampCount++)
        {
            lamps[lampCount] = lamp;
            places[lampCount] = new Vector4(lamp.Node.Position - shot.Viewpoint.Eye, 1f / (lamp.Range * lamp.Range));
            aims[lampCount] = lamp.SpotDegrees > 0
                ? new Vector4(lamp.Node.Forward, MathF.Cos(float.DegreesToRadians(lamp.SpotDegrees) / 2f))
                : new Vector4(Vector3.Zero, -5f);
            lights[lampCount] = new Vector4(lamp.Colour.ToLinear() * lamp.Strength, 0f);
        }

        Light = new LightState(
            Atmosphere.Ambient, Atmosphere.SunColour, Atmosphere.SunStrength, Atmosphere.SunDirection,
            Atmosphere.SkyColour, Atmosphere.HorizonColour, Atmosphere.FogColour, Atmosphere.AirDensity,
            Atmosphere.Exposure);
    }

    /// <summary>Whether a moving lamp may shine on anything within a sphere.</summary>
    public bool LampsReach(Vector3 middle, float radius)
    {
        for (var i = 0; i < lampCount; i++)
        {
            var offset = middle - lamps[i].Node.Position;
            if (offset.Length() < lamps[i].Range + radius && Vector3.Dot(offset, aims[i].AsVector3()) > -radius)
                return true;
        }

        return false;
    }

    public void GiveTo(ShaderProgram program)
    {
        if (program.Pass == pass) return;
        program.Pass = pass;
        program.Set("uProjection", shot.Viewpoint.Projection);
        program.Set("uSkyLight", Atmosphere.Ambient.ToLinear());
        program.Set("uSunLight", Atmosphere.SunColour.ToLinear() * Atmosphere.SunStrength);
        program.Set("uToSun", -Atmosphere.SunDirection);
        program.Set("uSkyColour", Atmosphere.SkyColour.ToVector().AsVector3());
        program.Set("uHorizonColour", Atmosphere.HorizonColour.ToVector().AsVector3());
        program.Set(
            "uFog", Atmosphere.FogColour.WithAlpha(shot.Background == null ? Atmosphere.AirDensity : 0f).ToVector());
        program.Set("uExposure", Atmosphere.Exposure);
        program.Set("uPixelToMirror", Vector2.One / shot.Size);
        program.Set("uLampCount", lampCount);
        program.Set("uLampPlace", places);
        program.Set("uLampAim", aims);
        program.Set("uLampLight", lights);
    }

    private Lamp? NearestUnusedLamp()
    {
        if (shot.Viewpoint.SeesOnlyScenery) return null;
        Lamp? nearest = null;
        var least = LampSightMetres;
        for (var i = 0; i < Lamp.All.Count; i++)
        {
            var lamp = Lamp.All[i];
            var gap = Vector3.Distance(lamp.Node.Position, shot.Viewpoint.Eye) - lamp.Range;
            if (gap < least && lamp.Strength > 0 && Array.IndexOf(lamps, lamp) < 0) (nearest, least) = (lamp, gap);
        }

        return nearest;
    }

    public readonly record struct LightState(
        Colour Ambient, Colour Sun, float SunStrength, Vector3 ToSun, Colour Sky, Colour Horizon, Colour Fog,
        float AirDensity, float Exposure);
}
