namespace Headway.Engine;

/// <summary>
/// Rain or snow. Each drop falls for ever through a lattice of boxes, and only its copy in one box is drawn: the box
/// ahead of whoever looks, or a fixed one. So it needs no time to build up, and no train outruns it.
/// </summary>
public sealed class Precipitation(int count, Texture picture)
    : Model(Mesh.Square, new Material { Texture = picture, Blend = Blend.Glass, IsUnlit = true, IsTwoSided = true })
{
    /// <summary>A drop is never drawn narrower than this share of its distance, or it would shimmer.</summary>
    private const float LeastWidthPerMetre = 0.0028f;

    private const float NearestDropMetres = 0.9f;
    private const float FixedBoxSightMetres = 150f;

    /// <summary>A camera that seems to move faster than this has been cut to another place.</summary>
    private const float FastestViewer = 70f;

    private const float ViewerSmoothing = 0.12f;

    private readonly List<Matrix4x4> shelters = [];
    private Vector4[] drops = [];
    private Vector3 lastEye;
    private Vector3 viewerVelocity;

    /// <summary>Of the fall and the wind together, in metres a second.</summary>
    public required Vector3 Velocity { get; init; }

    /// <summary>A drop's width in metres.</summary>
    public required float Size { get; init; }

    /// <summary>The sides of the smallest and the largest boxes. Small ones crowd their drops about the eye.</summary>
    public required (float Least, float Most) BoxMetres { get; init; }

    /// <summary>Whether the boxes stand on the node, reaching along its +z, and do not follow the eye.</summary>
    public bool IsFixed { get; init; }

    /// <summary>The seconds of travel past the eye that each drop is drawn out over.</summary>
    public float Stretch { get; init; }

    /// <summary>How far in metres a flake wanders from its straight fall.</summary>
    public float Flutter { get; init; }

    public Colour Colour { get => Material.Colour; init => Material.Colour = value; }

    public override Matrix4x4 Placement => Matrix4x4.Identity;

    internal override bool FacesViewer => true;

    internal override bool Face(Viewpoint viewpoint)
    {
        if (viewpoint.IsMirrored) return false;
        if (IsFixed && Vector3.Distance(viewpoint.Eye, Node.Position) > FixedBoxSightMetres) return false;
        if (drops.Length == 0) Scatter();

        var (origin, ahead) = IsFixed ? (Node.Position, Node.Forward) : (viewpoint.Eye, viewpoint.Forward);
        FindShelters(origin);
        for (var i = 0; i < drops.Length; i++)
            Shape(Mesh.Vertices.AsSpan(i * 4, 4), drops[i], origin, ahead, viewpoint);
        Mesh.Changed();
        return true;
    }

    protected override void LateUpdate()
    {
        if (!Device.Draws || Clock.Delta <= 0 || Camera.Main is not { } camera) return;
        var velocity = (camera.Node.Position - lastEye) / Clock.Delta;
        lastEye = camera.Node.Position;
        if (velocity.Length() < FastestViewer) viewerVelocity = Vector3.Lerp(viewerVelocity, velocity, ViewerSmoothing);
    }

    /// <summary>Gives each drop a place in its box, and a value of its own from 0 to 1.</summary>
    private void Scatter()
    {
        var random = new Random(count);
        drops = new Vector4[count];
        foreach (ref var drop in drops.AsSpan())
            drop = new Vector4(random.NextSingle(), random.NextSingle(), random.NextSingle(), random.NextSingle());
        Mesh = new Mesh(new Vertex[count * 4], Mesh.QuadIndices(count));
    }

    private void FindShelters(Vector3 origin)
    {
        shelters.Clear();
        for (var i = 0; i < Shelter.All.Count; i++)
        {
            if (Shelter.All[i].IsWithin(BoxMetres.Most * 1.2f, origin)) shelters.Add(Shelter.All[i].ToCube());
        }
    }

    private bool IsSheltered(Vector3 point)
    {
        foreach (var toCube in shelters)
        {
            if (Shelter.IsInCube(Vector3.Transform(point, toCube))) return true;
        }

        return false;
    }

    private void Shape(Span<Vertex> corners, Vector4 drop, Vector3 origin, Vector3 ahead, Viewpoint viewpoint)
    {
        var (seconds, luck) = ((float)Clock.SceneTime, drop.X * 37f % 1f);
        var side = float.Lerp(BoxMetres.Least, BoxMetres.Most, drop.W * drop.W);
        var box = new Vector3(side, side * 0.55f, side);
        var middle = origin + (ahead * 0.46f + Vector3.UnitY * 0.1f) * side;

        var velocity = Velocity * (0.8f + 0.4f * luck);
        var (sine, cosine) = Flutter > 0 ? MathF.SinCos(seconds * (0.7f + luck) + drop.Y * 50f) : (0f, 0f);
        var within = drop.AsVector3() + (velocity * seconds + new Vector3(sine, 0f, cosine) * Flutter - middle) / box;
        within -= Vector3.Round(within);
        var position = middle + within * box;

        var sight = position - viewpoint.Eye;
        var distance = sight.Length();
        if (distance < NearestDropMetres || Vector3.Dot(sight, viewpoint.Forward) < 0 || IsSheltered(position))
        {
            corners.Fill(new Vertex(middle, Vector3.UnitY));
            return;
        }

        var size = Size * (0.6f + 0.8f * luck);
        var width = MathF.Max(size, distance * LeastWidthPerMetre);
        var trail = (viewerVelocity - velocity) * Stretch;
        var across = Vector3.Cross(trail, sight).Normalised() * width;
        var along = trail + Vector3.Cross(sight / distance, across);

        // It fades toward the faces of its box, where it leaves to come in again opposite.
        var edge = Vector3.Abs(within);
        var fade = MathF.Min(1f, (0.5f - MathF.Max(edge.X, MathF.Max(edge.Y, edge.Z))) * 14f);
        var tint = Colour.White.WithAlpha(fade * float.Lerp(0.45f, 1f, size / width));
        for (var i = 0; i < corners.Length; i++)
        {
            var corner = Mesh.Square.Vertices[i];
            var offset = across * corner.Position.X + along * corner.Position.Y;
            corners[i] = new Vertex(position + trail / 2f + offset, Vector3.UnitY, corner.Uv, tint);
        }
    }
}
