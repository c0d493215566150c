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
    private readonly LampState[] states = new LampState[MostLamps];
    private readonly bool[] steady = new bool[MostLamps];

    /// <summary>How each lamp shone when last given to a pass, and the frame since which it has shone so.</summary>
    private readonly Dictionary<Lamp, (LampState State, int SinceFrame, int SeenFrame)> shone = [];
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
            states[lampCount] = new LampState(lamp.Node.Position, aims[lampCount], lights[lampCount], lamp.Range);
            steady[lampCount] = IsSteady(lamp, states[lampCount]);
        }

        Light = new LightState(
            Atmosphere.Ambient, Atmosphere.SunColour, Atmosphere.SunStrength, Atmosphere.SunDirection,
            Atmosphere.SkyColour, Atmosphere.HorizonColour, Atmosphere.FogColour, Atmosphere.AirDensity,
            Atmosphere.Exposure);
    }

    /// <summary>Whether a lamp may shine on anything within a sphere.</summary>
    public bool LampsReach(Vector3 middle, float radius)
    {
        for (var i = 0; i < lampCount; i++)
        {
            if (Reaches(i, middle, radius)) return true;
        }

        return false;
    }

    /// <summary>
    /// The light of the lamps standing still that may shine on a sphere, and whether one that moved or changed since
    /// the frame before may shine on it too. Scenery lit by the same lamps standing still looks the same.
    /// </summary>
    public (SteadyLight Light, bool IsChanging) LightOn(Vector3 middle, float radius)
    {
        var (light, isChanging) = (default(SteadyLight), false);
        for (var i = 0; i < lampCount; i++)
        {
            if (!Reaches(i, middle, radius)) continue;
            if (!steady[i]) isChanging = true;
            else if (light.First == default) light = light with { First = states[i] };
            else light = light with { Second = states[i] };
        }

        return (light, isChanging);
    }

    /// <summary>
    /// Gives the pass's shaders the light of an earlier one in place of the light now, as a picture drawn over several
    /// takes in its later parts the light of its first.
    /// </summary>
    public void Hold(in LightState light) => Light = light;

    public void GiveTo(ShaderProgram program)
    {
        if (program.Pass == pass) return;
        program.Pass = pass;
        var light = Light;
        program.Set("uProjection", shot.Viewpoint.Projection);
        program.Set("uSkyLight", light.Ambient.ToLinear());
        program.Set("uSunLight", light.Sun.ToLinear() * light.SunStrength);
        program.Set("uToSun", -light.SunDirection);
        program.Set("uSkyColour", light.Sky.ToVector().AsVector3());
        program.Set("uHorizonColour", light.Horizon.ToVector().AsVector3());
        program.Set("uFog", light.Fog.WithAlpha(shot.Background == null ? light.AirDensity : 0f).ToVector());
        program.Set("uExposure", light.Exposure);
        program.Set("uPixelToMirror", Vector2.One / shot.Size);
        program.Set("uMirrorBlur", shot.MirrorBlur);
        program.Set("uLampCount", lampCount);
        program.Set("uLampPlace", places);
        program.Set("uLampAim", aims);
        program.Set("uLampLight", lights);
    }

    private bool Reaches(int lamp, Vector3 middle, float radius)
    {
        var offset = middle - lamps[lamp].Node.Position;
        return offset.Length() < lamps[lamp].Range + radius && Vector3.Dot(offset, aims[lamp].AsVector3()) > -radius;
    }

    /// <summary>
    /// Whether the lamp shines as it did at the last pass of an earlier frame. All the passes of one frame see a lamp
    /// that has just moved as moving.
    /// </summary>
    private bool IsSteady(Lamp lamp, in LampState state)
    {
        // Lamps gone out of reach for a while are forgotten, as those of a closed scene.
        const int ForgottenFrames = 60;
        var frame = Clock.Frame;
        if (shone.TryGetValue(lamp, out var before) && before.State == state)
        {
            shone[lamp] = before with { SeenFrame = frame };
            return before.SinceFrame != frame;
        }

        shone[lamp] = (state, frame, frame);
        if (shone.Count > Lamp.All.Count + MostLamps)
        {
            foreach (var (gone, was) in shone)
            {
                if (frame - was.SeenFrame > ForgottenFrames) shone.Remove(gone);
            }
        }

        return false;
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

    /// <summary>A lamp as it shines on the scenery: from where, which way and how brightly.</summary>
    public readonly record struct LampState(Vector3 Place, Vector4 Aim, Vector4 Light, float Range);

    /// <summary>What the lamps standing still give a piece of scenery; none shines where both are default.</summary>
    public readonly record struct SteadyLight(LampState First, LampState Second);

    public readonly record struct LightState(
        Colour Ambient, Colour Sun, float SunStrength, Vector3 SunDirection, Colour Sky, Colour Horizon, Colour Fog,
        float AirDensity, float Exposure);
}
