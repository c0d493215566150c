namespace Headway.Content;

/// <summary>The shed's walls, roof and floor, in the depot's frame. It has a door for every road at both ends.</summary>
internal static class DepotShed
{
    public const float Eaves = 7.6f;
    public const float Ridge = 10.4f;
    public const int Bays = 16;
    public const float BayMetres = 2f * HalfLength / Bays;

    /// <summary>Thick enough that the baker's light does not leak through.</summary>
    public const float WallThickness = 0.5f;

    private const float HalfWidth = DepotLayout.ShedHalfWidth;
    private const float HalfLength = DepotLayout.ShedHalfLength;
    private const float DoorHalfWidth = 2.3f;
    private const float DoorHeight = 5.2f;
    private const float Dado = 1.6f;

    private static readonly Colour Trim = Colour.Hex(0xD8D2C4);
    private static readonly Colour Whitewash = Colour.Hex(0xCFCBBF);
    private static readonly Colour DadoGreen = Colour.Hex(0x3F6660);

    private static readonly Material Window = Surfaces.Sign(128, 128, canvas =>
    {
        canvas.Fill(Colour.Hex(0x2A3036));
        for (var pane = 0; pane < 24; pane++)
            canvas.Rectangle(3 + pane % 6 * 20.7f, 3 + pane / 6 * 31, 18.4f, 28.5f,
                Colour.Lerp(Colour.Hex(0xA9BFD2), Colour.Hex(0xEAF1F5), Noise.Hash(pane, 0)));
    });

    private static readonly Material Daylight = new() { Name = "shed daylight", Texture = Window.Texture, Glow = 0.9f };

    private static readonly Material Numbers = Surfaces.Sign(256, 64, canvas =>
    {
        canvas.Fill(Colour.Hex(0x1D3550));
        for (var road = 0; road < 4; road++) canvas.Text($"{road + 1}", 32 + 64 * road, 32, 50, Colour.White);
    });

    /// <summary>The middles of the four roads.</summary>
    public static IEnumerable<float> Roads => Enumerable.Range(0, 4).Select(road => (road - 1.5f) * DepotLayout.RoadSpacing);

    public static void Build(MeshBuilder mesh, LineFile line)
    {
        const float ApronMetres = 0.6f;
        mesh.Cell = 2.6f;
        mesh.Use(Surfaces.Concrete, 0x8E8B84).Block(
            new(-HalfWidth - ApronMetres, Gauge.GroundLevel, -HalfLength - ApronMetres),
            new(HalfWidth + ApronMetres, DepotLayout.FloorLevel, HalfLength + ApronMetres), Faces.NoBottom);
        mesh.Cell = BayMetres / 2f;
        mesh.BothSides(() =>
        {
            SideWall(mesh);
            Roof(mesh);
        });
        Gable(mesh, line);
        using (mesh.At(Vector3.Zero, yaw: 180f)) Gable(mesh, line);
    }

    private static void SideWall(MeshBuilder mesh)
    {
        const float Outer = HalfWidth + WallThickness;
        mesh.Use(OutdoorSurfaces.Brick).Block(new(HalfWidth, Gauge.GroundLevel, -HalfLength), new(Outer, Eaves, HalfLength), Faces.Right);
        mesh.Use(Surfaces.Plaster, DadoGreen).Block(new(HalfWidth, DepotLayout.FloorLevel, -HalfLength), new(Outer, Dado, HalfLength), Faces.Left);
        mesh.Tint(Whitewash).Block(new(HalfWidth, Dado, -HalfLength), new(Outer, Eaves, HalfLength), Faces.Left);
        for (var bay = 0; bay < Bays; bay++)
        {
            var z = (bay + 0.5f) * BayMetres - HalfLength;
            var size = new Vector2(4.6f, 3.2f);
            mesh.Use(Daylight).Picture(new(HalfWidth - 0.03f, 4.9f, z), -Vector3.UnitX, size);
            mesh.Use(Window, 0x66727E).Picture(new(Outer + 0.03f, 4.9f, z), Vector3.UnitX, size);
            mesh.Use(OutdoorSurfaces.Concrete, Trim).Box(new(Outer + 0.1f, Eaves / 2f - 0.3f, z - BayMetres / 2f + 0.35f),
                new(0.3f, Eaves + 0.6f, 0.7f), Faces.Right | Faces.Back | Faces.Front);
        }
    }

    private static void Roof(MeshBuilder mesh)
    {
        const float Overhang = 1.1f;
        const float Thickness = 0.45f;
        var slope = (Ridge - Eaves) / HalfWidth;
        Vector2 Under(float x) => new(x, Ridge - slope * x);
        Vector2 Over(float x) => Under(x) + Vector2.UnitY * Thickness;

        var edge = HalfWidth + Overhang;
        mesh.Use(OutdoorSurfaces.Roofing, 0x7E8A90).Sweep([Over(0f), Over(edge), Under(edge), Under(HalfWidth)], -HalfLength - 0.9f, HalfLength + 0.9f);
        mesh.Use(Surfaces.Corrugated, 0x9AA0A2).Sweep([Under(HalfWidth), Under(9f), Under(4.5f), Under(0f)], -HalfLength, HalfLength);
        var inward = Vector3.Normalize(new Vector3(-slope, -1f, 0f));
        for (var bay = 0; bay < Bays; bay++)
            mesh.Use(Daylight).Picture(new Vector3(Under(3.4f), (bay + 0.5f) * BayMetres - HalfLength) + inward * 0.04f, inward, new(5.4f, 2.6f));
    }

    /// <summary>The end wall at -z.</summary>
    private static void Gable(MeshBuilder mesh, LineFile line)
    {
        const float Outer = -HalfLength - WallThickness;
        const float Corner = HalfWidth + WallThickness;
        float[] edges = [-Corner, .. Roads.SelectMany(x => new[] { x - DoorHalfWidth, x + DoorHalfWidth }), Corner];
        for (var i = 0; i < edges.Length; i += 2)
        {
            var (corner, opposite) = (new Vector3(edges[i], Gauge.GroundLevel, Outer), new Vector3(edges[i + 1], DoorHeight, -HalfLength));
            mesh.Use(OutdoorSurfaces.Brick).Block(corner, opposite, Faces.Back | Faces.Left | Faces.Right);
            mesh.Use(Surfaces.Plaster, Whitewash).Block(corner, opposite, Faces.Front);
        }

        Vector2[] pediment = Outlines.Mirrored([new(Corner, DoorHeight), new(Corner, Eaves + 0.5f), new(0f, Ridge + 0.7f)]);
        mesh.Use(OutdoorSurfaces.Brick).Polygon([.. pediment.Select(point => new Vector3(point, Outer))], -Vector3.UnitZ);
        mesh.Use(Surfaces.Plaster, Whitewash).Polygon([.. pediment.Select(point => new Vector3(point, -HalfLength))], Vector3.UnitZ);
        mesh.Use(OutdoorSurfaces.Concrete, Trim).Block(new(-Corner - 0.1f, DoorHeight - 0.02f, Outer - 0.15f), new(Corner + 0.1f, DoorHeight + 0.5f, -HalfLength + 0.1f));
        mesh.BothSides(() => mesh.Beam(new(Corner + 0.8f, Eaves + 0.3f, Outer - 0.1f), new(0f, Ridge + 0.65f, Outer - 0.1f), 1.2f, 0.55f));

        foreach (var (road, x) in Roads.Index())
        {
            mesh.Use(Numbers).Picture(new(x, DoorHeight + 1.1f, Outer - 0.05f), -Vector3.UnitZ, new(0.9f, 0.9f), TexturePart.Cell(road, 0, 4, 1));
            mesh.Use(Surfaces.Corrugated, line.Colour.Scaled(0.8f))
                .Box(new(x, DoorHeight - 0.35f, Outer + 0.25f), new(2f * DoorHalfWidth, 0.66f, 0.12f));
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f]) HazardPost(mesh, new(x + side * DoorHalfWidth, DepotLayout.FloorLevel, Outer + 0.25f));
        }
        LineBadge.Build(mesh, line, new Vector3(0f, 8.3f, Outer - 0.14f), radius: 1.35f);
    }

    private static void HazardPost(MeshBuilder mesh, Vector3 foot)
    {
        const float Band = 0.4f;
        for (var i = 0; i < 5; i++)
            mesh.Use(Surfaces.Matt, i % 2 == 0 ? 0xE0B229u : 0x202020u)
                .Box(foot + Vector3.UnitY * Band * (i + 0.5f), new(0.22f, Band, WallThickness + 0.1f), Faces.Sides);
    }
}
