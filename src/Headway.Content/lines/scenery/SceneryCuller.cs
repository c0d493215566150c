namespace Headway.Content;

/// <summary>
/// Keeps awake only the zones that the main camera, or the one named to fill the window next, can see into. A tunnel
/// hides the one beside it and all that is above, so the cost of a frame does not depend on the length of the line.
/// From well inside a tunnel the zones beyond its mouth are seen only through it, and the camera is told so, as it is
/// told the bore that it stands in (<see cref="BoreSight"/>).
/// </summary>
internal sealed class SceneryCuller(ZoneMap map) : Component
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

    private readonly HashSet<SceneryZone> inSight = [];
    private readonly HashSet<SceneryZone> inSightOfNext = [];
    private readonly List<Aperture> apertures = [];
    private readonly List<BoreMouth> mouths = [], mouthsAside = [];
    private readonly BoreSight boreOfMain = new(), boreOfNext = new();
    private readonly HallBox[] halls = [.. map.Halls];
    private Camera? told;

    /// <summary>
    /// The camera whose zones in sight are being found, and whether it sees out of its own zone openly, not only
    /// through the windows of the openings it looks through.
    /// </summary>
    private Camera? looking;
    private bool seesOpenly;

    /// <summary><see cref="LooksThrough"/>, made once.</summary>
    private Func<SceneryZone.View, float, bool>? looksThrough;

    /// <summary>
    /// The camera's pose and spread, the camera named next with its pose, and the reach of detail, which moves where a
    /// bore is closed, when the zones in sight were last found: they follow from nothing else, so a camera that stands
    /// still, as at a stay, is not looked through again every frame.
    /// </summary>
    private (int PoseVersion, Vector2 HalfSpread, Camera? Next, int NextPoseVersion, float Reach) lookedFrom;

    /// <summary>
    /// The same for the camera named next alone: a stay's camera stands while the cab comes in, so what it sees is not
    /// looked for again with every step of the cab's.
    /// </summary>
    private (Camera? Next, int PoseVersion, Vector2 HalfSpread, float Reach) nextLookedFrom;

    protected override void LateUpdate()
    {
        if (Camera.Main is not { } camera) return;
        var next = Camera.Next is { } named && named != camera ? named : null;
        var from = (camera.Node.PoseVersion, camera.HalfSpread, next, next?.Node.PoseVersion ?? 0, Quality.DetailReach);
        if (told != camera || from != lookedFrom)
        {
            if (told != camera)
            {
                // The camera that was main may be named next again, with its openings cleared.
                told?.Apertures.Clear();
                told?.Bore.Clear();
                nextLookedFrom = default;
            }
            (told, lookedFrom) = (camera, from);
            FindZonesInSight(camera, inSight, boreOfMain);

            // What a camera soon to fill the window will see goes to the card ahead, as a station's while the train
            // comes in, and it may see into a zone that the cab does not: at the cut at 466 s of the garden line's
            // trip, 13 of a tunnel's pieces came to the card in its first picture.
            if (next != null)
            {
                var fromNext = (next, next.Node.PoseVersion, next.HalfSpread, Quality.DetailReach);
                if (fromNext != nextLookedFrom)
                {
                    nextLookedFrom = fromNext;
                    FindZonesInSight(next, inSightOfNext, boreOfNext);
                }
                // Not UnionWith, which takes the other set as any sequence and boxes its enumerator, each frame
                // that the cab moves while a camera is named next.
                foreach (var zone in inSightOfNext) inSight.Add(zone);
            }
        }

        for (var i = 0; i < map.All.Count; i++)
        {
            var zone = map.All[i];
            if (zone.Node.Active != inSight.Contains(zone)) zone.Node.Active = !zone.Node.Active;
        }
    }

    /// <summary>
    /// The zones that the camera sees into: of those it may see into whichever way it looks, only through the
    /// openings that it looks through (<see cref="LooksThrough"/>).
    /// </summary>
    private void FindZonesInSight(Camera camera, HashSet<SceneryZone> inSight, BoreSight bore)
    {
        var eye = camera.Node.Position;
        inSight.Clear();
        apertures.Clear();
        mouths.Clear();
        (looking, seesOpenly) = (camera, false);
        var here = map.AddZonesInSight(eye, inSight, looksThrough ??= LooksThrough);
        seesOpenly |= here == map.Outdoors;

        camera.Apertures.Clear();
        camera.SeenThroughApertures.Clear();
        bore.Fill(camera.Bore, eye, map.NearestTo(eye));
        // From a station's hall, what lies within a bore that it looks into shows only through the bore's mouth. Not
        // so from the open air, nor from a bore's end: beside the track there, the bores may be seen from outside.
        if (camera.Bore.IsEmpty && map.IsHall(here)) LookIntoBores(camera, here);
        // What stands within a hall that is not in sight is hidden, as the hall itself is: the other train at the
        // next station, seen from the open air down the line, with the hill between.
        camera.Bore.Unseen.Clear();
        for (var i = 0; i < halls.Length && camera.Bore.Unseen.Count < Bore.MostUnseen; i++)
        {
            var hall = halls[i];
            if (hall.Zone != here && !inSight.Contains(hall.Zone) && hall.SeenFrom(eye, camera.Farthest) is { } ends)
                camera.Bore.Unseen.Add(ends);
        }
        if (seesOpenly) return;
        camera.Apertures.AddRange(apertures);
        foreach (var zone in inSight)
            if (zone != here) camera.SeenThroughApertures.Add(zone.Node);
    }

    /// <summary>
    /// Whether the camera looked from sees through an opening within its sight: one in its picture, and not the end
    /// of a bore that is plugged before it. Each that it sees through is a window, and leads into the bore's mouth if
    /// it is one.
    /// </summary>
    private bool LooksThrough(SceneryZone.View view, float metres)
    {
        if ((view.EndsBore && IsPlugged(metres)) || !Faces(looking!, view.Opening)) return false;
        if (view.Into is { } mouth && !mouths.Contains(mouth)) mouths.Add(mouth);
        seesOpenly |= metres < ThroughOpeningFromMetres;
        apertures.Add(WindowOf(view));
        return true;
    }

    /// <summary>Tells a camera in a hall the bores that it looks into, and those whose mouths lie aside.</summary>
    private void LookIntoBores(Camera camera, SceneryZone hall)
    {
        for (var i = 0; i < mouths.Count; i++) camera.Bore.Into.Add(mouths[i].Sections(Quality.DetailReach));
        // A bore whose mouth lies outside the picture may still be awake for another look, as the other track's
        // tunnel for a stay's camera, and from the hall all within it is hidden then.
        mouthsAside.Clear();
        foreach (var view in hall.Views)
        {
            if (view.Into is not { } aside || Faces(camera, view.Opening) || mouths.Contains(aside)
                || mouthsAside.Contains(aside))
                continue;
            mouthsAside.Add(aside);
            camera.Bore.Into.Add(aside.FromCollar(Quality.DetailReach));
        }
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

    /// <summary>Whether any of an opening lies between the left and right edges of the picture.</summary>
    private static bool Faces(Camera camera, Vector3 opening)
    {
        var seen = camera.Node.ToLocal(opening + Vector3.UnitY * Gauge.BoreAxis);
        var spread = camera.HalfSpread.X;
        return MathF.Abs(seen.X) - seen.Z * spread < OpeningRadius * MathF.Sqrt(1f + spread * spread);
    }
}
