namespace Headway.Content;

/// <summary>
/// Keeps the <see cref="OwnPictures"/> under its node on the graphics card only while the camera is near enough to see
/// their models, and has them painted ahead as it comes. A line's stations would otherwise each hold theirs from one
/// end of a trip to the other. So too the <see cref="SharedPicture"/>s of the line: each while the camera is near
/// enough to one of the pieces that show it, in a zone that it is in or near enough to an opening into, and a lead
/// beyond all round.
/// </summary>
internal sealed class PicturesInReach(ZoneMap map, IReadOnlyList<SharedPicture> shared) : Component
{
    /// <summary>Ten seconds at full speed, for painting the pictures and taking them to the card.</summary>
    private const float LeadMetres = 250f;

    /// <summary>Further out before they go, so that a camera moving to and fro does not paint them each time.</summary>
    private const float SlackMetres = 150f;

    /// <summary>
    /// For a picture that pieces all along the line share, twice the lead: it is judged from all its places at once,
    /// and not by whether the camera comes toward them or goes.
    /// </summary>
    private const float SharedLeadMetres = 2f * LeadMetres;

    /// <summary>
    /// How far the camera moves toward a place or away from it before it counts as coming or going: a driver's head
    /// sways, and a camera that stands still goes on as it last went.
    /// </summary>
    private const float MovedMetres = 5f;

    private Judged[] places = [];

    /// <summary>Where the camera, and the one named next, stood when the shared pictures were last judged.</summary>
    private Vector3 sharedJudgedAt = new(float.NaN), nextJudgedAt = new(float.NaN);

    /// <summary>The zones near enough to be seen soon, within the lead, and within the lead and the slack.</summary>
    private readonly HashSet<SceneryZone> nearZones = [], keptZones = [];

    /// <summary>
    /// The zones that the camera and the one named next may see into, whichever way they look (<see
    /// cref="ZoneMap.AddZonesInSight"/>), and so all that <see cref="SceneryCuller"/> may show them. A place left
    /// behind does not come back into sight while the camera goes on away from it, so no slack is needed, and a
    /// picture still drawn is kept a while beyond its reach anyway.
    /// </summary>
    private readonly HashSet<SceneryZone> sightZones = [];
    private Camera? judgedFrom;

    /// <summary>Where the shared pictures may be seen from soon.</summary>
    private readonly List<Vector3> eyes = [];

    public IReadOnlyList<SharedPicture> Shared => shared;

    /// <summary>Before the scene's first picture, which would take all stations' pictures to the card.</summary>
    protected override void Wake()
    {
        places =
        [
            .. Node.GetAllInChildren<OwnPictures>(includeInactive: true).Select(place => new Judged(place)),
        ];
        LateUpdate();
    }

    /// <summary>
    /// The lead is for places the camera is coming to: those it leaves go once it is out of their sight, or once their
    /// zone is out of sight of the camera and the one named next. Judged by distance alone, a station in a tunnel left
    /// behind kept its pictures, 7.2 MB, until the cab was 605 m from it, on the way into the garden line's last
    /// station where a trip is highest.
    /// </summary>
    protected override void LateUpdate()
    {
        if (Camera.Main is not { } camera) return;
        var eye = camera.Node.Position;
        // The camera named next, as a station's while the train comes in, may look out where the cab does not.
        var nextEye = Camera.Next is { } next && next != camera ? next.Node.Position : eye;
        var isJudged = Vector3.Distance(eye, sharedJudgedAt) < MovedMetres
            && Vector3.Distance(nextEye, nextJudgedAt) < MovedMetres;
        if (!isJudged)
        {
            (sharedJudgedAt, nextJudgedAt) = (eye, nextEye);
            sightZones.Clear();
            map.AddZonesInSight(eye, sightZones);
            map.AddZonesInSight(nextEye, sightZones);
        }

        JudgePlaces(eye, isCut: camera != judgedFrom);
        judgedFrom = camera;
        if (!isJudged) JudgeShared(eye, nextEye);
    }

    /// <param name="isCut">
    /// Whether the window has cut to another camera since the last frame, which neither comes nor goes: the cut back to
    /// the cab as the train left the garden line's first station stood further from the next, which then went out of
    /// reach as one left behind, and came back into it four seconds later.
    /// </param>
    private void JudgePlaces(Vector3 eye, bool isCut)
    {
        var detailReach = Quality.DetailReach;
        foreach (ref var each in places.AsSpan())
        {
            var metres = Vector3.Distance(eye, each.Node.Position);
            if (float.IsNaN(each.JudgedAtMetres) || isCut) each.JudgedAtMetres = metres;
            else if (MathF.Abs(metres - each.JudgedAtMetres) >= MovedMetres)
                (each.JudgedAtMetres, each.IsComing) = (metres, metres < each.JudgedAtMetres);
            if (each.SeenAtDetail != detailReach)
                (each.SeenWithinMetres, each.SeenAtDetail) = (each.Place.SeenWithinMetres, detailReach);
            var reach = each.SeenWithinMetres + (each.IsComing ? LeadMetres : 0f)
                + (each.IsInReach ? SlackMetres : 0f);
            var isInReach = metres < reach && (each.IsComing || IsInSight(each.Place.Zone));
            if (isInReach == each.IsInReach) continue;
            each.Place.Reach(isInReach);
            each.IsInReach = isInReach;
        }
    }

    /// <summary>Whether a zone may be seen from the camera or the one named next.</summary>
    private bool IsInSight(SceneryZone? zone) => zone == null || sightZones.Contains(zone);

    private void JudgeShared(Vector3 eye, Vector3 nextEye)
    {
        // So may what is pictured from within a station as soon as it is named or wakes, well ahead of the cab: at
        // 201 s of the garden line's trip, judged from the cab and the camera named next alone, the trees were
        // painted in the picture that first drew them, which took 218 ms.
        eyes.Clear();
        eyes.Add(eye);
        eyes.Add(nextEye);
        foreach (var each in places)
            if (Vector3.Distance(eye, each.Node.Position) < SharedLeadMetres) eyes.Add(each.Node.Position);
        nearZones.Clear();
        keptZones.Clear();
        foreach (var from in eyes)
        {
            map.AddZonesNear(from, SharedLeadMetres, nearZones);
            map.AddZonesNear(from, SharedLeadMetres + SlackMetres, keptZones);
        }

        foreach (var picture in shared)
        {
            var leadMetres = SharedLeadMetres + (picture.IsInReach ? SlackMetres : 0f);
            var isInReach = picture.IsShownIn(picture.IsInReach ? keptZones : nearZones)
                && IsNearAny(picture, leadMetres);
            if (isInReach != picture.IsInReach) picture.Reach(isInReach);
        }
    }

    private bool IsNearAny(SharedPicture picture, float leadMetres)
    {
        foreach (var from in eyes)
            if (picture.MetresOutOfSight(from) < leadMetres) return true;
        return false;
    }

    protected override void OnDestroyed()
    {
        foreach (var picture in shared) picture.Forget();
    }

    /// <summary>
    /// A place's pictures as last judged, with what the judging reads of the place kept beside it: judged every frame,
    /// reaching each place's own object, its node and its models' reaches through it waited on memory at each one.
    /// Only this judges them, so whether they are in reach is known here; how far off they can be seen changes only
    /// with the quality.
    /// </summary>
    private struct Judged(OwnPictures place)
    {
        public readonly OwnPictures Place = place;
        public readonly Node Node = place.Node;
        public float JudgedAtMetres = float.NaN;
        public bool IsComing = true;
        public bool IsInReach = place.IsInReach;
        public float SeenWithinMetres;
        public float SeenAtDetail = float.NaN;
    }
}
