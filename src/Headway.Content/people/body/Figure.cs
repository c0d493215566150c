using System.Collections.Concurrent;

namespace Headway.Content;

/// <summary>The meshes and the materials of one look, made once and shared by everyone who has that look.</summary>
internal sealed class Figure
{
    private const float NearMetres = 7;
    private const float MiddleMetres = 20;
    private const float FarMetres = 130;

    /// <summary>
    /// Only nearer than this does a figure in the window show more of its texture than the smaller copy holds, which
    /// has half its pixels each way.
    /// </summary>
    private const float CloseMetres = 5;

    private const float SmallerSharpness = 0.5f;

    /// <summary>
    /// The full texture is on the graphics card only while someone of the look is close, and so few at a time. This
    /// long unseen, it goes, to be painted again when someone of the look comes close once more.
    /// </summary>
    private const float FullTextureKeptSeconds = 5f;

    private static readonly ConcurrentDictionary<Look, Figure> Made = new();
    private static readonly Bounds Range = new(new Vector3(-0.3f, 0, -0.3f), new Vector3(0.3f, Skeleton.Height, 0.3f));

    private readonly Material close, near, further;
    private readonly Mesh[] meshes;

    private Figure(Look look)
    {
        var (full, smaller) = (Swatch.TextureOf(look), Swatch.TextureOf(look, SmallerSharpness));
        (full.KeptUnseenSeconds, full.Meanwhile) = (FullTextureKeptSeconds, smaller);
        close = new Material { Name = "person", Texture = full };
        near = new Material { Name = "person", Texture = smaller, FinerTexture = full };
        further = new Material { Name = "person", Texture = smaller };
        meshes = [.. Enum.GetValues<Fineness>().Select(detail => WithRoomToMove(BodyModel.Build(look, detail)))];
    }

    public static Figure Of(Look look) => Made.GetOrAdd(look, static look => new Figure(look));

    /// <summary>
    /// Starts painting the texture seen from further off in the background, ahead of the figure's first appearance.
    /// </summary>
    public void Prepare() => further.Texture!.Prepare();

    public void AttachTo(Node node, Joints bones, float hiddenWithinMetres)
    {
        Show(meshes[(int)Fineness.Near], close, hiddenWithinMetres, CloseMetres);
        Show(meshes[(int)Fineness.Near], near, MathF.Max(hiddenWithinMetres, CloseMetres), NearMetres);
        Show(meshes[(int)Fineness.Middle], further, NearMetres, MiddleMetres);
        Show(meshes[(int)Fineness.Far], further, MiddleMetres, FarMetres);
        node.Add(new ContactShadow(new Vector2(0.2f, 0.12f), fadeMetres: 0.26f, darkness: 0.42f) { Bones = bones });

        void Show(Mesh mesh, Material material, float nearest, float farthest) => node.Add(new Model(mesh, material)
        {
            Bones = bones,
            NearestMetres = nearest,
            FarthestMetres = farthest,
            RangeBounds = Range,
        });
    }

    /// <summary>A further part of a figure, which is shown exactly when its finest mesh is.</summary>
    public static Model NearPart(Mesh mesh, Material material, Joints bones, float hiddenWithinMetres) =>
        new(WithRoomToMove(mesh), material)
        {
            Bones = bones,
            NearestMetres = hiddenWithinMetres,
            FarthestMetres = NearMetres,
            RangeBounds = Range,
        };

    /// <summary>
    /// Two corners that no triangle uses widen the box that culling sees to all that the limbs can reach.
    /// </summary>
    public static Mesh WithRoomToMove(Mesh mesh) => new(
        [.. mesh.Vertices, new(new Vector3(-0.5f, 0, -0.8f), Vector3.UnitY),
            new(new Vector3(0.5f, 2, 0.8f), Vector3.UnitY)],
        mesh.Indices);
}
