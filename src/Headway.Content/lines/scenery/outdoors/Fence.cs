/*
 * Draws a fence along a row of foot points as flat cut-out panels with posts and a top rail,
 * raised on a brick wall when WallShare is above zero.
 */
namespace Headway.Content;

/// <summary>A make of fence: see-through panels between posts, perhaps on a low wall.</summary>
internal sealed record Fence(Material Panels, Colour Paint, float WallShare = 0f)
{
    public static readonly Fence GreenRailings = new(OutdoorSurfaces.Railings, Colour.Hex(0x3C5A48));
    public static readonly Fence IronOnBrick = new(OutdoorSurfaces.Railings, Colour.Hex(0x26282A), WallShare: 0.4f);
    public static readonly Fence WhiteLouvres = new(OutdoorSurfaces.Louvres, Colour.Hex(0xE4E8EA));

    private const float PanelMetres = 1.5f;

    public void Build(MeshBuilder mesh, IReadOnlyList<Vector3> feet, float height)
    {
        // At a height of 2 m and a WallShare of 0.4, the wall takes 0.8 m and the panels stand on
        // it, 1.2 m high.
        var (wall, up) = (Vector3.UnitY * height * WallShare, Vector3.UnitY * height * (1f - WallShare));
        for (var i = 0; i + 1 < feet.Count; i++)
        {
            var (from, to) = (feet[i] + wall, feet[i + 1] + wall);
            var normal = Vector3.Cross(to - from, up);
            // A whole number of pictures keeps the pattern unbroken at the posts: a 4 m gap gives
            // 4 / 1.5 = 2.67, so 3 of 1.33 m. Without the floor of 1, a 0.5 m gap would round to
            // 0.
            var panels = MathF.Max(1f, MathF.Round(Vector3.Distance(from, to) / PanelMetres));
            mesh.Use(Panels, Paint).AddQuad(
                mesh.AddVertex(from + up, normal, new Vector2(0f, 0.01f)),
                mesh.AddVertex(to + up, normal, new Vector2(panels, 0.01f)),
                mesh.AddVertex(to, normal, new Vector2(panels, 0.99f)),
                mesh.AddVertex(from, normal, new Vector2(0f, 0.99f)));
            mesh.Use(Surfaces.Matt, Paint).Box(from + up * 0.52f, new Vector3(0.1f, up.Y * 1.04f, 0.1f), Faces.Sides)
                .Beam(from + up * 0.84f, to + up * 0.84f, 0.04f, 0.06f, Faces.Left | Faces.Right);
            if (WallShare > 0f)
                mesh.Use(OutdoorSurfaces.Brick)
                    .Beam(from - wall / 2f, to - wall / 2f, 0.3f, wall.Y, Faces.Left | Faces.Right | Faces.Top);
        }
    }
}
