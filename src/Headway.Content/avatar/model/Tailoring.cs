/*
 * Dresses a figure for a close-up by filling one mesh in layers. BodyModel adds the clothes first,
 * then Build lays a collar round the neck, and a uniform also gets epaulettes. Collar and
 * epaulettes are tied to the chest, so they stay put when the head turns.
 */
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
        var collar = look.Top == Tops.Uniform ? look.Shirt.Scaled(0.93f) : look.TopColour.Scaled(0.8f);
        // A puffer jacket gets a scarf in the accent colour, made by the same method as a collar
        // but 30 mm thick instead of 4 mm.
        if (look.Top == Tops.Puffer) AddCollar(mesh, look, look.Accent, thickness: 0.03f);
        else AddCollar(mesh, look, collar, thickness: 0.004f);
        if (look.Top == Tops.Uniform) AddEpaulettes(mesh, look);
        return mesh.Build();
    }

    private static void AddEpaulettes(FigureMesh mesh, Look look)
    {
        var middle = look.IsWoman ? new Vector3(0.118f, 1.441f, -0.012f) : new Vector3(0.136f, 1.446f, -0.012f);
        var boards = mesh.Prop(Joint.Chest, Brass);
        boards.BothSides(() =>
        {
            using var placing = boards.At(middle, roll: -29);
            boards.Tint(look.TopColour.Scaled(0.6f))
                .BevelledBox(Vector3.Zero, new Vector3(0.09f, 0.009f, 0.046f), 0.003f);
            // The stripes sit 1 mm higher than the board and are slightly deeper, so they show on
            // its surface instead of sharing it.
            foreach (var x in (ReadOnlySpan<float>)[0.012f, 0.028f])
                boards.Tint(Brass).Box(new Vector3(x, 0.001f, 0), new Vector3(0.008f, 0.009f, 0.047f));
            boards.Sphere(new Vector3(-0.028f, 0.004f, 0), 0.006f, sides: 6);
        });
    }

    /// <summary>A turned-down collar or, when thick, a scarf. It sits lower at the throat than at the nape.</summary>
    private static void AddCollar(FigureMesh mesh, Look look, Colour colour, float thickness)
    {
        var neck = look.IsWoman ? new Ring(0, 0.048f, 0.042f, 0.057f) : new Ring(0, 0.054f, 0.044f, 0.06f);
        // A thicker collar also rises higher, by 9 mm for the scarf.
        var top = (look.IsWoman ? 1.49f : 1.497f) + thickness * 0.3f;
        (float Standoff, float Drop)[] turn =
        [
            (0.03f + thickness * 0.5f, 0.032f + thickness), (0.014f + thickness * 1.2f, 0.017f),
            (thickness * 0.8f, 0), (-0.014f, 0.002f),
        ];
        // The steps run from the outer edge up over the fold and down inside. For a 4 mm collar
        // the outer edge stands 32 mm off and hangs 36 mm, and the last step goes 14 mm into the
        // neck, which hides the inner edge.
        mesh.Wrap(turn, 24, (step, around) =>
        {
            // A collar's points part over the knot of the tie.
            var parting = look.Top == Tops.Uniform ? 0.6f * Noise.Step(0.13f, 0, MathF.Abs(around)) : 0;
            // At the very front of a uniform only 40% of the standoff and drop remain, so the
            // outer edge goes from 32 mm off to about 13 mm.
            var point = neck.Grown(step.Standoff * (1 - parting)).At(around);
            // Only points ahead of the neck's middle are lowered, by 8 mm at 5 cm forward.
            point.Y = top - step.Drop * (1 - parting) - 0.16f * MathF.Max(0, point.Z);
            return new(point, mesh.PlainUv, Joint.Chest);
        }, colour);
    }
}
