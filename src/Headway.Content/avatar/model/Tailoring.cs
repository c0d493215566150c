using static Headway.Content.Look;

namespace Headway.Content;

/// <summary>Models a uniform for a close-up: the usual clothes rounded off, with a collar and insignia.</summary>
internal static class Tailoring
{
    private static readonly Colour Brass = Colour.Hex(0xD9B04A);

    public static Mesh Build(Look look)
    {
        var mesh = new FigureMesh(Fineness.Near) { IsCloseUp = true };
        new BodyModel(mesh, look).AddClothes();
        if (look.Top == Tops.Puffer) AddCollar(mesh, look, look.Accent, thickness: 0.028f);
        else AddCollar(mesh, look, look.Top == Tops.Uniform ? look.Shirt : look.TopColour.Scaled(0.8f), 0.004f);
        if (look.Top == Tops.Uniform) AddInsignia(mesh, look);
        return mesh.Build();
    }

    private static void AddInsignia(FigureMesh mesh, Look look)
    {
        var throat = look.IsWoman ? new Vector3(0, 1.455f, 0.056f) : new Vector3(0, 1.463f, 0.06f);
        mesh.Prop(Joint.Chest, look.Accent.Scaled(0.9f)).Sphere(throat, new Vector3(0.012f, 0.016f, 0.009f));

        var middle = look.IsWoman ? new Vector3(0.118f, 1.444f, -0.012f) : new Vector3(0.136f, 1.449f, -0.012f);
        var boards = mesh.Prop(Joint.Chest, Brass);
        boards.BothSides(() =>
        {
            using var placing = boards.At(middle, roll: -29);
            boards.Tint(look.TopColour.Scaled(0.6f)).BevelledBox(Vector3.Zero, new Vector3(0.09f, 0.009f, 0.046f), 0.003f);
            foreach (var x in (ReadOnlySpan<float>)[0.012f, 0.028f])
                boards.Tint(Brass).Box(new Vector3(x, 0.001f, 0), new Vector3(0.008f, 0.009f, 0.047f));
            boards.Sphere(new Vector3(-0.028f, 0.004f, 0), 0.006f, sides: 6);
        });
    }

    /// <summary>A shirt's collar or, when thick, a scarf. It sits lower at the throat than at the nape.</summary>
    private static void AddCollar(FigureMesh mesh, Look look, Colour colour, float thickness)
    {
        var neck = look.IsWoman ? new Ring(0, 0.05f, 0.04f, 0.061f) : new Ring(0, 0.056f, 0.042f, 0.067f);
        var top = look.IsWoman ? 1.492f : 1.501f;
        Ring[] turn =
        [
            neck.Grown(0.012f + thickness * 0.8f) with { Y = top - 0.034f - thickness * 0.5f },
            neck.Grown(0.006f + thickness * 1.3f) with { Y = top - 0.02f },
            neck.Grown(thickness * 0.7f) with { Y = top },
            neck.Grown(-0.012f) with { Y = top },
        ];
        mesh.Wrap(turn, 12, (ring, around) =>
        {
            var point = ring.At(around);
            return new(point - Vector3.UnitY * point.Z * 0.24f, mesh.PlainUv, Joint.Chest);
        }, colour);
    }
}
