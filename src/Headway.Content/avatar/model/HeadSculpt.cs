namespace Headway.Content;

/// <summary>
/// A head fine enough for a close-up, with its features in relief. Like a generated one it is right-handed, in metres
/// and about its own middle. All heads have one skull, so that any hair fits.
/// </summary>
internal static class HeadSculpt
{
    public const float Bottom = 1.43f;
    public const float Crown = Skeleton.Height;
    public const float Widest = 1.635f;

    /// <summary>The texture spans this far each way from the middle of the face to the back of the head.</summary>
    public const float HalfGirth = 0.13f;

    public static readonly Vector3 Middle = new(0, 1.6f, 0);

    /// <summary>Plain skin below the ear, which ears and hands take their colour from.</summary>
    public static readonly Vector2 SkinUv = Uv(0.66f, 1.548f);

    private const int Sides = 72;
    private const float RowMetres = 0.0036f;

    private static readonly Ring[] Skull =
    [
        new(Bottom, 0.05f, 0.034f, 0.058f), new(1.47f, 0.047f, 0.036f, 0.054f), new(1.488f, 0.047f, 0.042f, 0.054f),
        new(1.494f, 0.048f, 0.07f, 0.054f), new(1.501f, 0.051f, 0.087f, 0.054f), new(1.518f, 0.06f, 0.094f, 0.056f),
        new(1.545f, 0.067f, 0.097f, 0.066f), new(1.58f, 0.073f, 0.096f, 0.084f), new(1.607f, 0.0745f, 0.095f, 0.094f),
        new(Widest, 0.0755f, 0.096f, 0.098f),
    ];

    public static Mesh Build(bool isWoman)
    {
        float[] rows =
        [
            Bottom, 1.455f, 1.475f,
            .. Enumerable.Range(0, 42).Select(row => 1.486f + row * RowMetres),
            .. Enumerable.Range(0, 11).Select(row => float.Lerp(Widest + 0.004f, Crown, float.SinPi(row / 20f))),
        ];
        var mesh = new FigureMesh(Fineness.Near) { PlainUv = SkinUv };
        mesh.Wrap(rows, Sides, (y, around) => new(Sculpted(around, y, isWoman), Uv(around, y), Joint.Head));
        AddEars(mesh.Prop(Joint.Head, Colour.White));
        return Mirrored(mesh.Build(), -Middle, bone: 0);
    }

    /// <summary>Takes a head to where a figure's skeleton carries it.</summary>
    public static Mesh OnSkeleton(Mesh head) => Mirrored(head, Middle, (byte)Joint.Head);

    /// <param name="around">0 at the front, 1 and -1 at the back.</param>
    public static Vector2 Uv(float around, float y) => new((around + 1) / 2, (Crown - y) / (Crown - Bottom));

    /// <summary>A point of the bare skull, or of a layer that stands off it.</summary>
    public static Vector3 Surface(float around, float y, float standoff = 0)
    {
        var rise = Maths.InverseLerp(Widest, Crown, y);
        var dome = MathF.Pow(MathF.Max(0, 1 - MathF.Pow(rise, 2.3f)), 1 / 2.3f);
        var cut = Ring.Between(Skull, MathF.Min(y, Widest)).Grown(standoff);
        var point = cut.At(HeadModel.Crowded(around), squareness: 0) * dome;
        return point with { Y = y + standoff * rise };
    }

    private static Vector3 Sculpted(float around, float y, bool isWoman)
    {
        // The jaw climbs from the chin to the ear, and below it the neck begins.
        var jawRise = 0.03f * Noise.Step(0.12f, 0.62f, MathF.Abs(around)) * Noise.Step(1.59f, 1.52f, y);
        var cutAt = y - jawRise;
        var point = (Surface(around, cutAt - 0.003f) + Surface(around, cutAt + 0.003f)) / 2;
        point = (y > Widest ? Surface(around, y) : point) with { Y = y };

        var isFront = Noise.Step(0.6f, 0.42f, MathF.Abs(around));
        point.X *= 1 - (isWoman ? 0.09f : -0.03f) * Noise.Step(1.59f, 1.52f, y);
        point.Z += isFront * Relief(MathF.Abs(around) * HalfGirth, y, isWoman);
        return point;
    }

    private static float Relief(float x, float y, bool isWoman)
    {
        float Swell(float atX, float atY, float width, float height) =>
            MathF.Exp(-MathF.Pow((x - atX) / width, 2) - MathF.Pow((y - atY) / height, 2));

        var bridge = Noise.Step(1.626f, 1.568f, y) * Noise.Step(1.559f, 1.572f, y);
        var nose = 0.021f * bridge * Swell(0, y, 0.0075f + 0.004f * bridge, 1)
            + 0.008f * Swell(0.013f, 1.569f, 0.006f, 0.006f);
        var eyes = 0.004f * Swell(0.032f, 1.607f, 0.011f, 0.006f) - 0.008f * Swell(0.027f, 1.608f, 0.016f, 0.011f);
        var brow = (isWoman ? 0.002f : 0.004f) * Swell(0.034f, 1.626f, 0.024f, 0.007f);
        var cheek = 0.008f * Swell(0.046f, 1.58f, 0.018f, 0.02f);
        var lips = 0.004f * Swell(0, 1.5425f, 0.018f, 0.005f) + 0.004f * Swell(0, 1.534f, 0.015f, 0.004f);
        var chin = (isWoman ? 0.004f : 0.006f) * Swell(0, 1.507f, 0.022f, 0.011f)
            - 0.002f * Swell(0, 1.524f, 0.016f, 0.005f);
        return nose * (isWoman ? 0.82f : 1) + eyes + brow + cheek + lips + chin;
    }

    private static void AddEars(MeshBuilder ears) => ears.BothSides(() =>
    {
        using var placing = ears.At(new Vector3(0.075f, 1.594f, -0.01f), yaw: -24, pitch: -12);
        ears.Sphere(Vector3.Zero, new Vector3(0.004f, 0.025f, 0.014f), sides: 8);
        ears.Tube([.. Enumerable.Range(0, 13).Select(RimPoint)], 0.0032f, sides: 5);

        static Vector3 RimPoint(int step)
        {
            var (sin, cos) = float.SinCosPi(0.15f + step * 0.14f);
            return new Vector3(0.003f, sin * 0.024f, cos * (0.012f + 0.003f * sin));
        }
    });

    private static Mesh Mirrored(Mesh mesh, Vector3 shift, byte bone)
    {
        var mirror = new Vector3(-1, 1, 1);
        return new Mesh(
            Array.ConvertAll(mesh.Vertices, vertex => vertex with
            {
                Position = vertex.Position * mirror + shift,
                Normal = vertex.Normal * mirror,
                Bone = bone,
            }),
            [.. mesh.Indices.Chunk(3).SelectMany(corners => (int[])[corners[0], corners[2], corners[1]])]);
    }
}
