namespace Headway.Content;

/// <summary>
/// The pictures that only its node's model shows, such as a station's signs and floor, and how far away the model can
/// be seen from. <see cref="PicturesInReach"/> keeps them on the graphics card only while it may be.
/// </summary>
internal sealed class OwnPictures(IReadOnlyList<Texture> pictures, float seenWithinMetres) : Component
{
    /// <summary>Once out of reach, how long the card keeps a picture that is still being drawn.</summary>
    private const float KeptOutOfReachSeconds = 2f;

    /// <summary>For each model that shows the pictures, how far off it is drawn and how far its box reaches out.</summary>
    private (float FarthestMetres, float BoxMetres)[]? shownBy;

    public IReadOnlyList<Texture> Pictures => pictures;

    /// <summary>The zone that its model is built into, and seen only with; none until the line's scenery says.</summary>
    public SceneryZone? Zone { get; set; }

    /// <summary>
    /// How far off the pictures can be seen: no further than the model, nor than the farthest of its parts that
    /// show them is drawn, as an open-air station's finishes, which give way to a plainer far model within 150 m.
    /// </summary>
    public float SeenWithinMetres
    {
        get
        {
            shownBy ??= [.. ShownBy()];
            var drawnWithin = 0f;
            foreach (var (farthest, box) in shownBy)
                drawnWithin = MathF.Max(drawnWithin, farthest * Quality.DetailReach + box);
            return MathF.Min(seenWithinMetres, drawnWithin);
        }
    }

    public bool IsInReach { get; private set; } = true;

    /// <summary>In reach, the pictures are painted ahead and kept; out of it, they may leave the card.</summary>
    public void Reach(bool isInReach)
    {
        IsInReach = isInReach;
        foreach (var picture in pictures)
        {
            picture.KeptUnseenSeconds = isInReach ? float.PositiveInfinity : KeptOutOfReachSeconds;
            if (isInReach) picture.Prepare();
        }
    }

    private IEnumerable<(float, float)> ShownBy()
    {
        var centre = Node.Position;
        foreach (var model in Node.GetAllInChildren<Model>(includeInactive: true))
        {
            var material = model.Material;
            if (!pictures.Any(picture =>
                    picture == material.Texture || picture == material.Mask || picture == material.FinerTexture))
                continue;
            var (box, space) = model.FarthestBounds is { } farthest
                ? (farthest, model.FarthestSpace ?? model.Node)
                : (model.RangeBounds ?? new Bounds(model.Mesh.Min, model.Mesh.Max), model.Node);
            var boxMetres = 0f;
            for (var corner = 0; corner < 8; corner++)
            {
                var point = new Vector3((corner & 1) == 0 ? box.Min.X : box.Max.X,
                    (corner & 2) == 0 ? box.Min.Y : box.Max.Y, (corner & 4) == 0 ? box.Min.Z : box.Max.Z);
                boxMetres = MathF.Max(boxMetres, Vector3.Distance(centre, space.ToWorld(point)));
            }

            yield return (model.FarthestMetres, boxMetres);
        }
    }
}
