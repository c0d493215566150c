namespace Headway.Content;

/// <summary>
/// Keeps the <see cref="OwnPictures"/> under its node on the graphics card only while the camera is near enough to see
/// their models, and has them painted ahead as it comes. A line's stations would otherwise each hold theirs from one
/// end of a trip to the other.
/// </summary>
internal sealed class PicturesInReach : Component
{
    /// <summary>Ten seconds at full speed, for painting the pictures and taking them to the card.</summary>
    private const float LeadMetres = 250f;

    /// <summary>Further out before they go, so that a camera moving to and fro does not paint them each time.</summary>
    private const float SlackMetres = 150f;

    /// <summary>
    /// How far the camera moves toward a place or away from it before it counts as coming or going: a driver's head
    /// sways, and a camera that stands still goes on as it last went.
    /// </summary>
    private const float MovedMetres = 5f;

    private (OwnPictures Place, float JudgedAtMetres, bool IsComing)[] places = [];

    /// <summary>Before the scene's first picture, which would take all stations' pictures to the card.</summary>
    protected override void Wake()
    {
        places =
        [
            .. Node.GetAllInChildren<OwnPictures>(includeInactive: true)
                .Select(place => (place, JudgedAtMetres: float.NaN, IsComing: true)),
        ];
        LateUpdate();
    }

    /// <summary>The lead is for places the camera is coming to: those it leaves go once it is out of their sight.</summary>
    protected override void LateUpdate()
    {
        if (Camera.Main is not { } camera) return;
        var eye = camera.Node.Position;
        foreach (ref var each in places.AsSpan())
        {
            var place = each.Place;
            var metres = Vector3.Distance(eye, place.Node.Position);
            if (float.IsNaN(each.JudgedAtMetres)) each.JudgedAtMetres = metres;
            else if (MathF.Abs(metres - each.JudgedAtMetres) >= MovedMetres)
                (each.JudgedAtMetres, each.IsComing) = (metres, metres < each.JudgedAtMetres);
            var reach = place.SeenWithinMetres + (each.IsComing ? LeadMetres : 0f)
                + (place.IsInReach ? SlackMetres : 0f);
            var isInReach = metres < reach;
            if (isInReach != place.IsInReach) place.Reach(isInReach);
        }
    }
}
