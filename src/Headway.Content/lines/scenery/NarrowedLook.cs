namespace Headway.Content;

/// <summary>
/// The narrowing of one look into the zones (<see cref="ZoneMap.AddZonesInSight"/>): given the camera that looks, it
/// keeps of the openings within sight those that the camera looks through, and gathers what they show it: a window for
/// each, the bores' mouths that they lead into, and whether the camera sees out of its own zone openly, not only
/// through those windows. Kept by the one that looks, and begun again for each look, so that a look makes nothing new.
/// </summary>
internal sealed class NarrowedLook
{
    private const float OpeningRadius = 4.5f;

    /// <summary>
    /// From this far inside, what lies beyond a mouth is seen only through the window it is taken for. The window is
    /// wider and taller than both tracks' bores, so that a bore ending some metres short of where its zone does still
    /// shows all it can.
    /// </summary>
    private const float ThroughOpeningFromMetres = 40f;

    private const float WindowHalfWidth = 12f, WindowHalfHeight = 7f, WindowMiddleAboveRail = 3f;

    /// <summary>
    /// From the end of a bore to the farthest corner of the range box of the module before it: a module is stretched
    /// by up to half its length so that a whole number fit, and its box lies within 3.2 m of the rails' middle.
    /// </summary>
    private const float LastModuleMetres = 1.5f * TrackModule.Metres + 3.2f;

    private readonly List<Aperture> windows = [];
    private readonly List<BoreMouth> mouths = [];
    private Camera? camera;

    /// <summary>The windows of the openings looked through, in the order they were come to.</summary>
    public IReadOnlyList<Aperture> Windows => windows;

    /// <summary>The bores' mouths that the openings looked through lead into, each once.</summary>
    public IReadOnlyList<BoreMouth> Mouths => mouths;

    /// <summary>Whether one of the openings looked through leads into a bore's mouth.</summary>
    public bool LooksInto(BoreMouth mouth) => mouths.Contains(mouth);

    /// <summary>Whether the camera is near enough an opening it looks through to see beyond it openly.</summary>
    public bool SeesOpenly { get; private set; }

    /// <summary>Forgets the last look, and takes the camera of the next.</summary>
    public void Begin(Camera looking)
    {
        camera = looking;
        windows.Clear();
        mouths.Clear();
        SeesOpenly = false;
    }

    /// <summary>
    /// Whether the camera sees through an opening within its sight: one in its picture, and not the end of a bore
    /// that is plugged before it. Each that it sees through is a window, and leads into the bore's mouth if it is one.
    /// </summary>
    public bool LooksThrough(SceneryZone.View view, float metres)
    {
        if ((view.EndsBore && IsPlugged(metres)) || !Faces(camera!, view.Opening)) return false;
        if (view.Into is { } mouth && !mouths.Contains(mouth)) mouths.Add(mouth);
        SeesOpenly |= metres < ThroughOpeningFromMetres;
        windows.Add(WindowOf(view));
        return true;
    }

    /// <summary>Whether any of an opening lies between the left and right edges of a camera's picture.</summary>
    public static bool Faces(Camera camera, Vector3 opening)
    {
        var seen = camera.Node.ToLocal(opening + Vector3.UnitY * Gauge.BoreAxis);
        var spread = camera.HalfSpread.X;
        return MathF.Abs(seen.X) - seen.Z * spread < OpeningRadius * MathF.Sqrt(1f + spread * spread);
    }

    /// <summary>
    /// Whether the end of a bore, this far from an eye inside it, lies behind the darkness that the last module before
    /// it draws across the bore (<see cref="TunnelModules.PluggedMetres"/>), which hides all beyond.
    /// </summary>
    private static bool IsPlugged(float metres)
    {
        var (nearest, farthest) = TunnelModules.PluggedMetres;
        var reach = Quality.DetailReach;
        return metres - LastModuleMetres >= nearest * reach && metres < farthest * reach;
    }

    private static Aperture WindowOf(SceneryZone.View view)
    {
        var across = Vector3.Normalize(new Vector3(view.Along.Z, 0f, -view.Along.X));
        var middle = view.Opening + Vector3.UnitY * WindowMiddleAboveRail;
        return new Aperture(middle, across * WindowHalfWidth, Vector3.UnitY * WindowHalfHeight);
    }
}
