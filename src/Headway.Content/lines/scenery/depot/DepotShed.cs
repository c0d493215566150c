/*
 * Lays the shed's shell into a MeshBuilder and tells whether a point lies within it. Build sets
 * the cut size, then lays the floor, side walls, roof and gables; a gable in turn lays its piers,
 * pediment and four doors. One side wall, one half of the roof and one end are described, and
 * mirroring or a half turn makes the others. Faces seen from within are cut to IndoorCell in the
 * near and the far build alike, so that DepotModel can find them equal and share one baked mesh.
 */
namespace Headway.Content;

/// <summary>
/// The shed's walls, roof and floor, in the depot's frame. It has a door for every road at both ends.
/// </summary>
internal static class DepotShed
{
    public const float Eaves = 7.6f;
    public const float Ridge = 10.4f;
    /// <summary>
    /// ShedInterior sets out its trusses, lamps and stores by these bays, and stops its stores four
    /// bays short of the end.
    /// </summary>
    public const int Bays = 16;
    public const float BayMetres = 2f * HalfLength / Bays;

    public const float WallThickness = 0.5f;

    private const float HalfWidth = DepotLayout.ShedHalfWidth;
    private const float HalfLength = DepotLayout.ShedHalfLength;
    /// <summary>
    /// The end walls reach out this far, so that they cover the ends of the side walls.
    /// </summary>
    private const float Corner = HalfWidth + WallThickness;
    private const float DoorHalfWidth = 2.3f;
    private const float DoorHeight = 5.2f;
    private const float Dado = 1.6f;

    /// <summary>Inside, the lamps' light falls on corners so far apart; outside, all take the sky alike.</summary>
    private const float IndoorCell = BayMetres / 2f;

    private static readonly Colour Trim = Colour.Hex(0xD8D2C4);
    private static readonly Colour Whitewash = Colour.Hex(0xCFCBBF);
    private static readonly Colour DadoGreen = Colour.Hex(0x3F6660);
    private static readonly Colour Guides = Colour.Hex(0x566672);
    /// <summary>
    /// This and HazardBlack must stand above BandsMean, which reads both: static fields are filled
    /// in the order they are written.
    /// </summary>
    private static readonly Colour HazardYellow = Colour.Hex(0xE0B229);
    private static readonly Colour HazardBlack = Colour.Hex(0x202020);

    /// <summary>Three yellow bands and two black, mixed as the light they give back mixes: tints are squared.</summary>
    private static readonly Colour BandsMean = MeanOfSquares(HazardYellow, HazardYellow, HazardYellow, HazardBlack,
        HazardBlack);

    /// <summary>
    /// Grey only, as the colour comes from the tint passed to Use. The last factor darkens the
    /// joints to 0.8.
    /// </summary>
    private static readonly Material PaintedBrick = Surfaces.Tiled("painted brick", Patterns.Grey(256, (u, v) =>
    {
        var (joint, shade) = Patterns.Bond(u, v, 8, 20, offset: 0.5f);
        return (0.78f + 0.07f * shade + 0.2f * Noise.Fractal(u, v, 2))
            * float.Lerp(0.8f, 1f, Noise.Step(0.001f, 0.005f, joint));
    }), metres: 3.2f);

    /// <summary>
    /// Must stand above Daylight, which takes its texture from here.
    /// </summary>
    private static readonly Material Window = Surfaces.Sign(128, 128, canvas =>
    {
        canvas.Fill(Colour.Hex(0x2A3036));
        // Six columns by four rows: pane 8 is in column 2, row 1, at x 44.4 and y 34. The hash
        // gives a pane the same shade on each run.
        for (var pane = 0; pane < 24; pane++)
            canvas.Rectangle(3 + pane % 6 * 20.7f, 3 + pane / 6 * 31, 18.4f, 28.5f,
                Colour.Lerp(Colour.Hex(0xA9BFD2), Colour.Hex(0xEAF1F5), Noise.Hash(pane, 0)));
    });

    private static readonly Material Slabs = Surfaces.Tiled("shed floor", Patterns.Grey(512, (u, v) =>
    {
        var (joint, shade) = Patterns.Bond(u, v, 3, 3, offset: 0f);
        var oil = 0.3f * Noise.Step(0.6f, 0.75f, Noise.Fractal(u, v, 7, 4, seed: 9));
        // One value for each texel, so 512 here must match the size of the texture.
        var grain = 0.06f * Noise.Hash((int)(u * 512), (int)(v * 512));
        return (0.7f + 0.1f * shade + 0.2f * Noise.Fractal(u, v, 4) + grain - oil)
            * float.Lerp(0.55f, 1f, Noise.Step(0.0005f, 0.003f, joint));
    }), metres: 9.6f);

    /// <summary>The windows, as they are seen from inside.</summary>
    public static readonly Material Daylight = new() { Name = "shed daylight", Texture = Window.Texture, Glow = 0.9f };

    private static readonly Material Numbers = Surfaces.Sign(256, 64, canvas =>
    {
        canvas.Fill(Colour.Hex(0x1D3550));
        // Road 2 is written as "3" at x 160, the middle of the third of four 64-pixel cells. Door
        // picks the same cell with TexturePart.Cell.
        for (var road = 0; road < 4; road++) canvas.Text($"{road + 1}", 32 + 64 * road, 32, 50, Colour.White);
    });

    /// <summary>The middles of the four roads.</summary>
    public static IEnumerable<float> Roads => Enumerable.Range(0, 4)
        .Select(road => (road - 1.5f) * DepotLayout.RoadSpacing);

    /// <summary>Whether a point is indoors. The corners of the walls count, though they lie in the masonry.</summary>
    public static bool Encloses(Vector3 point)
    {
        // DepotModel asks about points moved 0.1 m off a face along its normal. The walls' outer
        // faces lie 0.5 m out, well beyond this margin, so they count as outdoors.
        const float IntoTheWalls = 0.2f;
        // The height of the ceiling over this x, on the same slope as Roof's: 10.4 in the middle,
        // 9 halfway to the wall and 7.6 at it.
        var roof = float.Lerp(Ridge, Eaves, MathF.Abs(point.X) / HalfWidth);
        // There is no lower limit, so a point under the floor counts as indoors too.
        return MathF.Abs(point.X) < HalfWidth + IntoTheWalls && point.Y < roof + IntoTheWalls
            && MathF.Abs(point.Z) < HalfLength + IntoTheWalls;
    }

    /// <param name="isFar">
    /// For the shed seen from afar: only the faces within are cut for the lamps' light, which shows only through the
    /// doors, and a hazard post is one box of its bands' mean colour, a pixel wide there.
    /// </param>
    public static void Build(MeshBuilder mesh, LineFile line, bool isFar = false)
    {
        // From afar the outside faces stay whole. The CutTo scopes below still cut the inside ones
        // as the near build does; a different cut there would end the sharing of meshes.
        mesh.Cell = isFar ? float.PositiveInfinity : IndoorCell;
        var corner = new Vector3(HalfWidth, DepotLayout.FloorLevel, HalfLength);
        using (mesh.CutTo(IndoorCell))
            mesh.Use(Slabs, 0x8E8B84).Block(-corner with { Y = Gauge.GroundLevel }, corner, Faces.Top);
        SideWall(mesh, hasOfficeDoor: true);
        using (mesh.OnSide(-1)) SideWall(mesh, hasOfficeDoor: false);
        mesh.BothSides(() => Roof(mesh));
        Gable(mesh, line, isFar);
        using (mesh.At(Vector3.Zero, yaw: 180f)) Gable(mesh, line, isFar);
    }

    /// <summary>
    /// Builds the wall at +x; Build mirrors it for -x. The wall is laid in three stretches, so that
    /// the middle one can start above the office's door.
    /// </summary>
    private static void SideWall(MeshBuilder mesh, bool hasOfficeDoor)
    {
        const float Outer = HalfWidth + WallThickness;
        // Lays a stretch from foot up to the eaves, brick outside and paint within. If foot is at
        // or above Dado the green band is left out, and Max starts the whitewash at foot, so that
        // neither closes the doorway.
        void Masonry(float from, float to, float foot)
        {
            mesh.Use(OutdoorSurfaces.Brick).Block(new(HalfWidth, foot, from), new(Outer, Eaves, to), Faces.Right);
            using var indoors = mesh.CutTo(IndoorCell);
            if (foot < Dado)
                mesh.Use(Surfaces.Plaster, DadoGreen)
                    .Block(new(HalfWidth, foot, from), new(Outer, Dado, to), Faces.Left);
            mesh.Use(PaintedBrick, Whitewash)
                .Block(new(HalfWidth, MathF.Max(foot, Dado), from), new(Outer, Eaves, to), Faces.Left);
        }

        var doorway = OfficePlan.Doorway;
        Masonry(-HalfLength, doorway.MinZ, Gauge.GroundLevel);
        Masonry(doorway.MinZ, doorway.MaxZ,
            hasOfficeDoor ? OfficePlan.Floor + OfficePlan.DoorHeight : Gauge.GroundLevel);
        Masonry(doorway.MaxZ, HalfLength, Gauge.GroundLevel);
        for (var bay = 0; bay < Bays; bay++)
        {
            // The middle of the bay, so the windows stand half a bay from either border.
            var z = (bay + 0.5f) * BayMetres - HalfLength;
            var size = new Vector2(4.6f, 3.2f);
            using (mesh.CutTo(IndoorCell))
                mesh.Use(Daylight).Picture(new(HalfWidth - 0.03f, 4.9f, z), -Vector3.UnitX, size);
            mesh.Use(Window, 0x66727E).Picture(new(Outer + 0.03f, 4.9f, z), Vector3.UnitX, size);
            // The buttress begins at the bay's border and is 0.7 m wide. It is sunk 5 cm into the
            // wall and runs from y -0.6 to the eaves.
            mesh.Use(OutdoorSurfaces.Concrete, Trim)
                .Box(new(Outer + 0.1f, Eaves / 2f - 0.3f, z - BayMetres / 2f + 0.35f),
                new(0.3f, Eaves + 0.6f, 0.7f), Faces.Right | Faces.Back | Faces.Front);
        }
    }

    /// <summary>
    /// Builds the half over +x, which Build mirrors at the ridge. Under gives the line of the
    /// ceiling, and Over the roof's top 0.45 m above it.
    /// </summary>
    private static void Roof(MeshBuilder mesh)
    {
        const float Overhang = 1.1f;
        const float Thickness = 0.45f;
        var slope = (Ridge - Eaves) / HalfWidth;
        Vector2 Under(float x) => new(x, Ridge - slope * x);
        Vector2 Over(float x) => Under(x) + Vector2.UnitY * Thickness;

        var edge = HalfWidth + Overhang;
        // The profile runs down the top, round the edge and back under the overhang to the wall,
        // where the ceiling takes over.
        mesh.Use(OutdoorSurfaces.Roofing, 0x7E8A90)
            .Sweep([Over(0f), Over(edge), Under(edge), Under(HalfWidth)], -HalfLength - 0.9f, HalfLength + 0.9f);
        using var indoors = mesh.CutTo(IndoorCell);
        // Runs from the wall to the ridge, the way the overhang's underside runs, so that it faces
        // down. The points at 9 and 4.5 lie on the same straight line and add corners without a
        // bend.
        mesh.Use(Surfaces.Corrugated, 0x9AA0A2)
            .Sweep([Under(HalfWidth), Under(9f), Under(4.5f), Under(0f)], -HalfLength, HalfLength);
        // Square to the slope (1, -slope), pointing down and towards the middle. The skylights
        // hang 4 cm off the ceiling along it.
        var inward = Vector3.Normalize(new Vector3(-slope, -1f, 0f));
        for (var bay = 0; bay < Bays; bay++)
            mesh.Use(Daylight).Picture(new Vector3(Under(3.4f), (bay + 0.5f) * BayMetres - HalfLength) + inward * 0.04f,
                inward, new(5.4f, 2.6f));
    }

    /// <summary>The end wall at -z.</summary>
    private static void Gable(MeshBuilder mesh, LineFile line, bool isFar)
    {
        // From here z 0 is the wall's inner face and -z leads outdoors.
        using var placed = mesh.At(0f, 0f, -HalfLength);
        mesh.Use(OutdoorSurfaces.Concrete, 0x8E8B84).Block(
            new(-Corner, Gauge.GroundLevel, -WallThickness - 0.3f), new(Corner, DepotLayout.FloorLevel, 0f),
            Faces.NoBottom);
        // Ten edges in rising order make five piers: corner to first door, three between doors,
        // last door to corner. Roads must therefore run from -x to +x and lie more than 4.6 m
        // apart, or a pier would have its sides swapped.
        float[] edges = [-Corner, .. Roads.SelectMany(x => new[] { x - DoorHalfWidth, x + DoorHalfWidth }), Corner];
        for (var i = 0; i < edges.Length; i += 2) Pier(mesh, edges[i], edges[i + 1]);
        Pediment(mesh);
        foreach (var (road, x) in Roads.Index())
            using (mesh.At(x, 0f, 0f)) Door(mesh, road, line.Colour, isFar);
        LineBadge.Build(mesh, line, new Vector3(0f, 8.3f, -WallThickness - 0.14f), radius: 1.35f);
    }

    private static void Pier(MeshBuilder mesh, float left, float right)
    {
        var (foot, top) = (new Vector3(left, Gauge.GroundLevel, -WallThickness), new Vector3(right, DoorHeight, 0f));
        mesh.Use(OutdoorSurfaces.Brick).Block(foot, top, Faces.Back | Faces.Left | Faces.Right);
        // The outer piers start at the shed's outside corners, but within they may show only as
        // far as the side walls' inner faces.
        using var indoors = mesh.CutTo(IndoorCell);
        (foot.X, top.X) = (Math.Max(left, -HalfWidth), Math.Min(right, HalfWidth));
        mesh.Use(Surfaces.Plaster, DadoGreen).Block(foot, top with { Y = Dado }, Faces.Front);
        mesh.Use(PaintedBrick, Whitewash).Block(foot with { Y = Dado }, top, Faces.Front);
    }

    private static void Pediment(MeshBuilder mesh)
    {
        // Half a gable's outline, mirrored to five corners. It starts at DoorHeight, where the
        // piers end, and so spans the doorways as well.
        static Vector3[] Outline(float halfWidth, float raised, float z) => Array.ConvertAll(
            Outlines.Mirrored([new(halfWidth, DoorHeight), new(halfWidth, Eaves + raised), new(0f, Ridge + raised)]),
            point => new Vector3(point, z));

        const float Face = -WallThickness;
        // Raised by 0.55, this stands above the roof's 0.45 m of thickness; the inner face below
        // follows the ceiling itself.
        mesh.Use(OutdoorSurfaces.Brick).Polygon(Outline(Corner, 0.55f, Face), -Vector3.UnitZ);
        using (mesh.CutTo(IndoorCell))
        {
            mesh.Use(PaintedBrick, Whitewash).Polygon(Outline(HalfWidth, 0f, 0f), Vector3.UnitZ);
            // Drawn in towards the ridge, as the windows' tops at 8.05 are higher than the eaves
            // at 7.6.
            foreach (var x in Roads)
                mesh.Use(Daylight).Picture(new(x * 0.75f, 7.2f, 0.03f), Vector3.UnitZ, new(3.4f, 1.7f));
        }

        // Covers the seam between piers and pediment, and serves as the lintel of the doors.
        mesh.Use(OutdoorSurfaces.Concrete, Trim).Block(
            new(-Corner - 0.1f, DoorHeight - 0.02f, Face - 0.15f), new(Corner + 0.1f, DoorHeight + 0.5f, -0.05f));
        var (eaves, ridge) = (new Vector3(Corner + 0.8f, Eaves + 0.3f, Face), new Vector3(0f, Ridge + 0.65f, Face));
        mesh.BothSides(() => mesh.Beam(eaves, ridge, 1.2f, 0.55f));
    }

    /// <summary>A raised roller shutter in its guides, with the road's number on both sides.</summary>
    private static void Door(MeshBuilder mesh, int road, Colour shutter, bool isFar)
    {
        const float Middle = -WallThickness / 2f;
        var number = TexturePart.Cell(road, 0, 4, 1);
        mesh.Use(Numbers)
            .Picture(new(0f, DoorHeight + 1.1f, -WallThickness - 0.05f), -Vector3.UnitZ, new(0.9f), number)
            .Picture(new(0f, DoorHeight + 0.25f, 0.32f), Vector3.UnitZ, new(0.7f), number);
        // Only the lowest part of the raised shutter shows, from 4.52 to 5.18, just under the
        // door's head.
        mesh.Use(Surfaces.Corrugated, shutter.Scaled(0.8f))
            .Box(new(0f, DoorHeight - 0.35f, Middle), new(2f * DoorHalfWidth, 0.66f, 0.12f));
        mesh.Use(Surfaces.WornPaint, Guides)
            .Box(new(0f, DoorHeight + 0.2f, 0.1f), new(2f * DoorHalfWidth + 0.5f, 0.8f, 0.4f));
        mesh.BothSides(() =>
        {
            mesh.Use(Surfaces.WornPaint, Guides)
                .Box(new(DoorHalfWidth + 0.1f, DoorHeight / 2f, 0.05f), new(0.22f, DoorHeight, 0.2f), Faces.Sides);
            HazardPost(mesh, new(DoorHalfWidth, DepotLayout.FloorLevel, Middle), isFar);
        });
    }

    private static void HazardPost(MeshBuilder mesh, Vector3 foot, bool isFar)
    {
        // Five bands starting with yellow give three yellow and two black. BandsMean is mixed in
        // that proportion, so change them together.
        const int Bands = 5;
        const float Band = 0.4f;
        var size = new Vector3(0.26f, Band, WallThickness + 0.36f);
        if (isFar)
        {
            // As tall as the five bands, 2 m, with its middle 1 m above the foot, so the outline
            // stays the same where the builds change over.
            mesh.Use(Surfaces.Matt, BandsMean).Box(foot + Vector3.UnitY * Band * Bands / 2f,
                size with { Y = Band * Bands }, Faces.Sides);
            return;
        }

        for (var i = 0; i < Bands; i++)
            mesh.Use(Surfaces.Matt, i % 2 == 0 ? HazardYellow : HazardBlack)
                .Box(foot + Vector3.UnitY * Band * (i + 0.5f), size, Faces.Sides);
    }

    /// <summary>
    /// Averages the squares of each channel and takes the root. Three of 0.9 and two of 0.1 give
    /// 2.45 / 5 = 0.49, so 0.7, where a plain mean would give 0.58. An empty list makes Average
    /// throw.
    /// </summary>
    private static Colour MeanOfSquares(params Colour[] colours)
    {
        float Mean(Func<Colour, float> channel) =>
            MathF.Sqrt(colours.Average(colour => channel(colour) * channel(colour)));
        return new Colour(Mean(colour => colour.R), Mean(colour => colour.G), Mean(colour => colour.B), 1f);
    }
}
