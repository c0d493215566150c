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

    private OwnPictures[] places = [];

    /// <summary>Before the scene's first picture, which would take all stations' pictures to the card.</summary>
    protected override void Wake()
    {
        places = [.. Node.GetAllInChildren<OwnPictures>(includeInactive: true)];
        LateUpdate();
    }

    protected override void LateUpdate()
    {
        if (Camera.Main is not { } camera) return;
        var eye = camera.Node.Position;
        foreach (var place in places)
        {
            var reach = place.SeenWithinMetres + LeadMetres + (place.IsInReach ? SlackMetres : 0f);
            var isInReach = Vector3.DistanceSquared(eye, place.Node.Position) < reach * reach;
            if (isInReach != place.IsInReach) place.Reach(isInReach);
        }
    }
}
