namespace Headway.Content;

/// <summary>
/// Keeps awake only the zones that the main camera, or the one named to fill the window next, can see into. A tunnel
/// hides the one beside it and all that is above, so the cost of a frame does not depend on the length of the line.
/// From well inside a tunnel the zones beyond its mouth are seen only through it, and the camera is told so, as it is
/// told the bore that it stands in (<see cref="BoreSight"/>).
/// </summary>
internal sealed class SceneryCuller(ZoneMap map) : Component
{
    private readonly HashSet<SceneryZone> inSight = [];
    private readonly HashSet<SceneryZone> inSightOfNext = [];
    private readonly NarrowedLook look = new();
    private readonly List<BoreMouth> mouthsAside = [];
    private readonly BoreSight boreOfMain = new(), boreOfNext = new();
    private readonly HallBox[] halls = [.. map.Halls];
    private Camera? told;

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
    /// openings that it looks through (<see cref="NarrowedLook"/>).
    /// </summary>
    private void FindZonesInSight(Camera camera, HashSet<SceneryZone> inSight, BoreSight bore)
    {
        var eye = camera.Node.Position;
        inSight.Clear();
        look.Begin(camera);
        var here = map.AddZonesInSight(eye, inSight, look);
        var seesOpenly = look.SeesOpenly || here == map.Outdoors;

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
        camera.Apertures.AddRange(look.Windows);
        foreach (var zone in inSight)
            if (zone != here) camera.SeenThroughApertures.Add(zone.Node);
    }

    /// <summary>Tells a camera in a hall the bores that it looks into, and those whose mouths lie aside.</summary>
    private void LookIntoBores(Camera camera, SceneryZone hall)
    {
        var mouths = look.Mouths;
        for (var i = 0; i < mouths.Count; i++) camera.Bore.Into.Add(mouths[i].Sections(Quality.DetailReach));
        // A bore whose mouth lies outside the picture may still be awake for another look, as the other track's
        // tunnel for a stay's camera, and from the hall all within it is hidden then.
        mouthsAside.Clear();
        foreach (var view in hall.Views)
        {
            if (view.Into is not { } aside || NarrowedLook.Faces(camera, view.Opening) || look.LooksInto(aside)
                || mouthsAside.Contains(aside))
                continue;
            mouthsAside.Add(aside);
            camera.Bore.Into.Add(aside.FromCollar(Quality.DetailReach));
        }
    }
}
