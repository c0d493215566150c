/*
 * Builds both hands into one mesh, already placed at the wrists of the given look. Each hand is a
 * palm wrapped over rings, with four fingers and a thumb made of tubes that end in spheres. The
 * shapes are written once, for the right hand, and the loop in Build mirrors them for the left.
 * All of a hand is tied to its forearm's joint, so the fingers do not bend on their own.
 */
namespace Headway.Content;

/// <summary>Models a pair of hands with fingers, at rest. They take their colour from a head's texture.</summary>
internal static class HandSculpt
{
    // Measured from the wrist, for the right hand, whose palm faces the thigh.
    private static readonly Ring[] Palm =
    [
        new(-0.097f, 0.002f, 0.03f, 0.03f), new(-0.09f, 0.012f, 0.039f, 0.039f), new(-0.06f, 0.015f, 0.04f, 0.038f),
        new(-0.025f, 0.018f, 0.033f, 0.03f), new(0.015f, 0.018f, 0.024f, 0.024f),
    ];

    private static readonly (float Z, float Length)[] Fingers =
        [(0.028f, 0.072f), (0.009f, 0.08f), (-0.01f, 0.075f), (-0.028f, 0.06f)];

    public static Mesh Build(Look look)
    {
        var mesh = new FigureMesh(Fineness.Near) { PlainUv = HeadSculpt.SkinUv };
        var wrist = new Vector3(Skeleton.ShoulderOffset(look), Skeleton.WristHeight, 0);
        var size = look.IsWoman ? 0.88f : 1f;
        foreach (var side in (ReadOnlySpan<float>)[1, -1])
        {
            var joint = Joint.Forearm.On(side);
            mesh.Wrap(Palm, 12, (ring, around) =>
                new(wrist + ring.At(around, 0.2f) * size, HeadSculpt.SkinUv, joint), side: side);

            var digits = mesh.Prop(joint, Colour.White);
            // Mirrors the digits until the end of this pass of the loop. The palm does not go
            // through this builder and is given its side directly.
            using var mirrored = digits.OnSide(side);
            foreach (var (z, length) in Fingers)
            {
                // The root at -0.082 lies inside the palm, which reaches down to -0.097, so no gap
                // shows at the knuckle. The falling x curls the finger inwards.
                Digit(0.009f, new(0.001f, -0.082f, z), new(-0.004f, -0.09f - length * 0.5f, z * 1.05f),
                    new(-0.022f, -0.09f - length * 0.92f, z));
            }
            Digit(0.0108f, new(-0.004f, -0.025f, 0.02f), new(-0.014f, -0.065f, 0.045f), new(-0.022f, -0.103f, 0.048f));

            void Digit(float radius, params Vector3[] joints)
            {
                // Scaled before the wrist is added, so that a smaller hand shrinks towards its
                // wrist and stays joined to the arm.
                var points = Array.ConvertAll(joints, point => wrist + point * size);
                digits.Tube(points, radius * size, sides: 8).Sphere(points[^1], radius * size, sides: 8);
            }
        }
        return mesh.Build();
    }
}
