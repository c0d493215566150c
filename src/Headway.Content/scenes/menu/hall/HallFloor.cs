/*
 * Builds the floor of one bay at a time, from z to z + BayLength. Bay goes across the hall from
 * left to right, laying an aisle up to each track's trough, then the trough, and a last aisle to
 * the far wall. The solid sleepers go into a mesh of their own, over a bed whose texture already
 * shows them. Painted sleepers, solid sleepers and rail feet agree only through the constants
 * shared here, so a change to one of these affects the others.
 */
using static Headway.Content.HallPlan;

namespace Headway.Content;

/// <summary>The hall's polished floor, its painted walkways, and the tracks in their troughs.</summary>
internal static class HallFloor
{
    private const float BedY = -0.21f;
    private const float SleeperPitch = 0.6f;
    private const float SleeperWidth = 0.24f;
    private const float SleeperHalfLength = 1.18f;
    private const float WalkwayHalfWidth = 0.75f;
    private const float LineWidth = 0.1f;

    /// <summary>
    /// The scale lays one picture over a bay's length, so the slabs grow with BayLength. Close to a
    /// joint the grey falls to 0.6 of the slab's own.
    /// </summary>
    private static readonly Material Screed = new()
    {
        Name = "polished screed",
        Texture = Patterns.Grey(512, (u, v) =>
        {
            var (joint, shade) = Patterns.Bond(u, v, 1, 2, offset: 0);
            var scuffs = Noise.Step(0.55f, 0.9f, Noise.Fractal(u, v, 9, 4, 4));
            var slab = 0.76f + 0.22f * Noise.Fractal(u, v, 4, 6) + 0.05f * shade - 0.08f * scuffs;
            return slab * float.Lerp(0.6f, 1, Noise.Step(0.0004f, 0.002f, joint));
        }),
        UvScale = new Vector2(1 / BayLength),
        Gloss = 0.8f,
        IsPolishedFloor = true,
    };

    /// <summary>Ballast with its sleepers painted on, which is all that shows of them from afar.</summary>
    private static readonly Material Bed = new()
    {
        Name = "track bed",
        Texture = Patterns.Grey(256, (u, v) =>
        {
            // Both distances are in metres: u = 1 gives 1.35, the trough's edge. The picture holds
            // four sleepers, with their middles at v = 1/8, 3/8, 5/8 and 7/8.
            var across = MathF.Abs(u - 0.5f) * 2 * TroughHalfWidth;
            var along = MathF.Abs(v * 4 % 1 - 0.5f) * SleeperPitch;
            var (border, shade) = Noise.Cells(u, v, 48);
            var ballast = (0.42f + 0.28f * shade) * float.Lerp(0.5f, 1, Noise.Step(0, 0.3f, border));
            return across < SleeperHalfLength && along < SleeperWidth / 2 ? 0.72f : ballast;
        }),
    };

    /// <summary>
    /// One side of a rail from the foot up, with x from the rail's middle. The foot at -0.17 rests
    /// on the sleepers' tops, which are BedY plus their height of 0.04.
    /// </summary>
    private static readonly Vector2[] RailSides =
    [
        new(-0.075f, -0.17f), new(-0.014f, -0.14f), new(-0.014f, -0.05f), new(-0.036f, -0.04f), new(-0.036f, -0.006f),
    ];

    public static void Bay(MeshBuilder mesh, MeshBuilder sleepers, float z)
    {
        // The left edge moves on past each trough, so TrackXs must be in ascending order. Four
        // tracks give five aisles.
        var left = -HalfWidth;
        foreach (var x in TrackXs)
        {
            Aisle(mesh, left, x - TroughHalfWidth, z);
            using (mesh.At(x, 0, z)) Trough(mesh);
            using (sleepers.At(x, 0, z)) Sleepers(sleepers);
            left = x + TroughHalfWidth;
        }

        Aisle(mesh, left, HalfWidth, z);
    }

    private static void Aisle(MeshBuilder mesh, float left, float right, float z)
    {
        const uint Concrete = 0x83817C;
        var middle = (left + right) / 2;
        // An inner aisle is 3.1 m wide and gets the full 0.75; an outer one is 2.35 m and gets
        // 1.175 - 0.65 = 0.525. That keeps at least 0.55 m of bare concrete beyond each line. An
        // aisle must be wider than 1.3 m, or the half turns negative.
        var half = MathF.Min(WalkwayHalfWidth, (right - left) / 2 - 0.65f);
        // The five stripes share their edges and one height, so none may overlap another.
        Stripe(left, middle - half - LineWidth, Concrete);
        Stripe(middle - half - LineWidth, middle - half, SafetyYellow);
        Stripe(middle - half, middle + half, 0x32665A);
        Stripe(middle + half, middle + half + LineWidth, SafetyYellow);
        Stripe(middle + half + LineWidth, right, Concrete);

        void Stripe(float from, float to, uint colour) => mesh.Use(Screed, colour)
            .Panel(new((from + to) / 2, FloorY, z + BayLength / 2), Vector3.UnitY, new(to - from, BayLength));
    }

    private static void Trough(MeshBuilder mesh)
    {
        const float PictureLength = SleeperPitch * 4;
        // Three lengths of 2 m take v from 0 to 2.5, which is ten whole sleepers, so the painted
        // ones keep their pitch where the next bay starts again at 0.
        const int Lengths = 3;
        mesh.Use(Bed, 0x8A8478);
        var first = mesh.NextIndex;
        for (var i = 0; i <= Lengths; i++)
        {
            var z = BayLength * i / Lengths;
            mesh.AddVertex(new Vector3(-TroughHalfWidth, BedY, z), Vector3.UnitY, new Vector2(0, z / PictureLength));
            mesh.AddVertex(new Vector3(TroughHalfWidth, BedY, z), Vector3.UnitY, new Vector2(1, z / PictureLength));
            // Joins this pair of vertices to the pair before, going round the quad: for i = 1 the
            // offsets are 0, 1, 3, 2. The first pair has nothing behind it.
            if (i > 0) mesh.AddQuad(first + i * 2 - 2, first + i * 2 - 1, first + i * 2 + 1, first + i * 2);
        }

        using var uncut = mesh.CutTo(BayLength);
        mesh.BothSides(() =>
        {
            mesh.Use(Surfaces.Matt, 0x6E6A64)
                .Sweep([new(TroughHalfWidth, BedY), new(TroughHalfWidth, FloorY)], 0, BayLength);
            // Half a rail head is added to half the gauge, so the head's inner face, not its
            // middle, lies on the gauge line.
            using (mesh.At(Gauge.BetweenRails / 2 + 0.036f, 0, 0))
            {
                mesh.Tint(0x54423A).BothSides(() => mesh.Sweep(RailSides, 0, BayLength));
                // The head spans both sides of the rail already, so it stays outside the inner
                // mirroring. Its crown is at y = 0, from which the hall's heights are measured.
                mesh.Use(Surfaces.Chrome, 0xC4C8CC)
                    .Sweep([RailSides[^1], new(0, 0), new(0.036f, -0.006f)], 0, BayLength);
            }
        });
    }

    private static void Sleepers(MeshBuilder mesh)
    {
        const float Height = 0.04f;
        // Six metres at 0.6 make ten sleepers. Taking off 0.5 puts the limit at 9.5, so a rounding
        // error in the division cannot add or lose one.
        for (var i = 0; i < BayLength / SleeperPitch - 0.5f; i++)
        {
            var z = (i + 0.5f) * SleeperPitch;
            mesh.Use(Surfaces.Concrete, Colour.Hex(0x7E786E).Scaled(0.85f + 0.2f * Noise.Hash(i, 3)))
                .Box(new(0, BedY + Height / 2, z), new(SleeperHalfLength * 2, Height, SleeperWidth), Faces.NoBottom);
        }
    }
}
