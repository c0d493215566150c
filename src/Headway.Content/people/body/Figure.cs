using System.Collections.Concurrent;

namespace Headway.Content;

/// <summary>The meshes and the material of one look, made once and shared by everyone who has that look.</summary>
internal sealed class Figure
{
    private const float NearMetres = 7;
    private const float MiddleMetres = 20;
    private const float FarMetres = 130;

    private static readonly ConcurrentDictionary<Look, Figure> Made = new();
    private static readonly Bounds Range = new(new Vector3(-0.3f, 0, -0.3f), new Vector3(0.3f, Skeleton.Height, 0.3f));

    private readonly Material material;
    private readonly Mesh[] meshes;

    private Figure(Look look)
    {
        material = new Material { Name = "person", Texture = Swatch.TextureOf(look) };
        meshes = [.. Enum.GetValues<Fineness>().Select(detail => WithRoomToMove(BodyModel.Build(look, detail)))];
    }

    public static Figure Of(Look look) => Made.GetOrAdd(look, static look => new Figure(look));

    /// <summary>Starts painting the texture in the background, ahead of the figure's first appearance.</summary>
    public void Prepare() => material.Texture!.Prepare();

    public void AttachTo(Node node, Matrix4x4[] bones, float hiddenWithinMetres)
    {
        Show(meshes[(int)Fineness.Near], hiddenWithinMetres, NearMetres);
        Show(meshes[(int)Fineness.Middle], NearMetres, MiddleMetres);
        Show(meshes[(int)Fineness.Far], MiddleMetres, FarMetres);
        node.Add(new ContactShadow(new Vector2(0.2f, 0.12f), fadeMetres: 0.26f, darkness: 0.42f) { Bones = bones });

        void Show(Mesh mesh, float nearest, float farthest) => node.Add(new Model(mesh, material)
        {
            Bones = bones,
            NearestMetres = nearest,
            FarthestMetres = farthest,
            RangeBounds = Range,
        });
    }

    /// <summary>A further part of a figure, which is shown exactly when its finest mesh is.</summary>
    public static Model NearPart(Mesh mesh, Material material, Matrix4x4[] bones, float hiddenWithinMetres) =>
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
