namespace Headway.Content;

/// <summary>A tree or a bush, drawn as two crossed pictures.</summary>
internal readonly record struct Tree(Vector3 Foot, TreeKind Kind, float Height, float Width, float Luck)
{
    /// <summary>The share of its picture, from the top, that is left when the trunk is cut off.</summary>
    private const float CrownShare = 0.74f;

    /// <summary>Only a crown, sitting on the ground: a bush or a distant thicket.</summary>
    public bool IsBush { get; init; }

    public static Tree Grown(Vector3 foot, TreeKind kind, float luck)
    {
        var (height, spread) = kind switch
        {
            TreeKind.Lime => (12f, 0.68f),
            TreeKind.Maple => (10f, 0.8f),
            TreeKind.Willow => (9f, 0.95f),
            TreeKind.Blossom => (6f, 1.1f),
            TreeKind.Bamboo => (8f, 0.65f),
            _ => (12f, 0.52f),
        };
        height *= 1f + 0.6f * luck;
        return new Tree(foot, kind, height, height * spread, luck);
    }

    /// <summary>Of the kind given if that has a round crown, and otherwise plain green.</summary>
    public static Tree Bush(Vector3 foot, TreeKind kind, float height, float luck) =>
        new(foot, kind is TreeKind.Maple or TreeKind.Blossom ? kind : TreeKind.Lime, height, height * 1.6f, luck)
        {
            IsBush = true,
        };

    public void Build(MeshBuilder mesh)
    {
        var (left, top, right, bottom) = TreePictures.Of(Kind);
        if (IsBush) bottom *= CrownShare;
        mesh.Use(OutdoorSurfaces.Foliage, Colour.Lerp(Colour.Hex(0xD2DFD0), Colour.Hex(0xFFFBE0), Luck));
        for (var card = 0; card < 2; card++)
        {
            var (sine, cosine) = float.SinCosPi(Luck * 7f + card / 2f);

            // The back of a card shows the same picture mirrored, lit as a face of its own: the material turns the
            // normal, which leans up so that all are lit alike, to the side in view.
            var across = new Vector3(cosine, 0f, sine) * Width / 2f;
            var normal = new Vector3(-sine * 0.3f, 1f, cosine * 0.3f);
            var up = Vector3.UnitY * Height;
            mesh.AddQuad(
                mesh.AddVertex(Foot - across + up, normal, new Vector2(left, top)),
                mesh.AddVertex(Foot + across + up, normal, new Vector2(right, top)),
                mesh.AddVertex(Foot + across, normal, new Vector2(right, bottom)),
                mesh.AddVertex(Foot - across, normal, new Vector2(left, bottom)));
        }
    }

    /// <summary>How much of the sun its crown takes from a point on the ground, from 0 to 1.</summary>
    public float ShadeAt(Vector3 point, Vector3 shadowPerMetre)
    {
        var distance = Vector3.Distance(point, Foot + shadowPerMetre * Height * 0.55f);
        return Noise.Step(Width * 0.5f + 2.5f, Width * 0.2f, distance) * Math.Min(1f, Height / 10f);
    }
}
