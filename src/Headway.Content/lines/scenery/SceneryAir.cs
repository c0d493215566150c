namespace Headway.Content;

/// <summary>
/// Gives the air the colour and depth of the place the main camera is in: soot below ground, haze above.
/// </summary>
internal sealed class SceneryAir(LineLayout layout, ZoneMap map) : Component
{
    /// <summary>With this share of the tunnel fog the lamps fade out at about 150 m.</summary>
    private const float TunnelFogShare = 0.17f;

    private const float TunnelHaze = 0.004f;
    private const float OutdoorHaze = 0.0017f;

    /// <summary>The air clears toward a portal from both sides, so that its change of colour is never seen.</summary>
    private const float ClearsInsideMetres = 170f;

    private const float ClearsOutsideMetres = 40f;

    private static readonly Colour Soot = Colour.Hex(0x080707);

    private readonly Vector3[] portals =
        [.. from track in layout.Tracks from portal in track.Portals select track.PoseAt(portal.Distance).Position];

    protected override void LateUpdate()
    {
        if (Camera.Main is not { } camera) return;
        var eye = camera.Node.Position;
        var toPortal = float.MaxValue;
        foreach (var portal in portals) toPortal = Math.Min(toPortal, Vector3.Distance(eye, portal));

        var isOutdoors = map.At(eye) == map.Outdoors;
        var thickness = Noise.Step(5f, isOutdoors ? ClearsOutsideMetres : ClearsInsideMetres, toPortal);
        if (!isOutdoors) thickness *= ThinningNearHalls(eye);
        Atmosphere.FogColour = isOutdoors ? Atmosphere.HorizonColour : Soot;
        Atmosphere.FogShare = isOutdoors ? 0f : TunnelFogShare * thickness;
        Atmosphere.Haze = (isOutdoors ? OutdoorHaze * Atmosphere.Mist : TunnelHaze) * thickness;
        camera.Node.Get<WalkerCamera>()?.FitTo(isOutdoors, seesSky: isOutdoors || toPortal < ClearsInsideMetres);
    }

    /// <summary>A lit hall should shine down the tunnel, not loom out of its murk.</summary>
    private float ThinningNearHalls(Vector3 eye)
    {
        const float InAHall = 0.35f;
        var toHall = float.MaxValue;
        for (var i = 0; i < layout.Stations.Count; i++)
            toHall = Math.Min(toHall, Vector3.Distance(eye, layout.Stations[i].Frame.Position));
        return float.Lerp(InAHall, 1f, Noise.Step(Gauge.PlatformLength, 2f * Gauge.PlatformLength, toHall));
    }
}
