namespace Headway.Content;

/// <summary>A road that crosses the line on a girder bridge between two embankments.</summary>
internal sealed record RoadBridge(TrackPose Pose, float TrackOffset, CityStyle Style)
{
    public const float Road = 6.5f;
    public const float HalfWidth = 6f;

    /// <summary>How far an embankment spreads to each side of its road.</summary>
    public const float BankWidth = (Road - Gauge.GroundLevel) * BankSlope;

    private const float Soffit = 5.3f;
    private const float BankMetres = 120f;
    private const float BankSlope = 1.5f;
    private const int BankSteps = 8;

    private static readonly Colour Asphalt = Colour.Hex(0x55565A);
    private static readonly Material Shade = new() { Name = "shade", Blend = Blend.Glass, IsUnlit = true };

    private float HalfSpan => TrackOffset + 9f;

    public IEnumerable<Claim> Claims =>
        from step in Enumerable.Range(-16, 33)
        select new Claim(Pose.At(step * (HalfSpan + BankMetres) / 16f, 0f), HalfWidth + 1f) { Slope = BankWidth };

    public bool Overhangs(Vector3 point) =>
        Pose.ToLocal(point) is var local && Math.Abs(local.X) < HalfSpan && Math.Abs(local.Z) < HalfWidth + 3f;

    public Node Shelter() => Shelters.Over(Pose, Patch.Around(0f, 0f, 2f * HalfSpan, 2f * HalfWidth), Road);

    public void Build(MeshBuilder mesh)
    {
        using var placed = mesh.Transformed(Pose.Matrix);
        Deck(mesh);
        Style.OverRoadBridge?.Invoke(mesh.Use(Surfaces.Matt, Style.Steelwork), HalfSpan);
        mesh.BothSides(() =>
        {
            Abutment(mesh);
            Embankment(mesh);
        });

        Shadow(mesh);

        // What is under the deck gets no sun and little sky.
        mesh.Adjust(vertex =>
        {
            var local = Pose.ToLocal(vertex.Position);
            var isUnder =
                local.Y < Road - 0.2f && Math.Abs(local.X) < HalfSpan + 0.1f && Math.Abs(local.Z) < HalfWidth - 0.6f;
            return isUnder ? vertex with { Sunlit = 0f, Openness = 0.7f } : vertex;
        });
    }

    /// <summary>A dark veil just above the sleepers, since the track under it is shared and cannot be shaded.</summary>
    private void Shadow(MeshBuilder mesh)
    {
        const float Penumbra = 1.2f;
        mesh.Use(Shade);
        foreach (var (row, z) in new[] { -HalfWidth - Penumbra, -HalfWidth, HalfWidth, HalfWidth + Penumbra }.Index())
        {
            mesh.Tint(Colour.Black.WithAlpha(row is 1 or 2 ? 0.5f : 0f));
            mesh.AddVertex(new(-HalfSpan, PermanentWay.SleeperTop + 0.02f, z), Vector3.UnitY);
            var last = mesh.AddVertex(new(HalfSpan, PermanentWay.SleeperTop + 0.02f, z), Vector3.UnitY);
            if (row > 0) mesh.AddQuad(last - 3, last - 2, last, last - 1);
        }
    }

    private void Deck(MeshBuilder mesh)
    {
        var end = HalfSpan + 1f;
        mesh.Use(OutdoorSurfaces.Concrete, 0xC6C1B5)
            .Block(new(-end, Road - 0.35f, -HalfWidth), new(end, Road, HalfWidth));
        mesh.Use(Surfaces.Matt, Style.Steelwork);
        for (var z = -HalfWidth + 0.5f; z < HalfWidth; z += (2f * HalfWidth - 1f) / 4f)
            mesh.Block(new(-end, Soffit, z - 0.06f), new(end, Road - 0.35f, z + 0.06f), Faces.Back | Faces.Front)
                .Block(new(-end, Soffit - 0.06f, z - 0.25f), new(end, Soffit, z + 0.25f));
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            mesh.Use(Surfaces.Matt, Style.Steelwork.Scaled(0.8f));
            for (var x = -HalfSpan + 0.7f; x < HalfSpan; x += 1.6f)
                mesh.Box(new(x, (Soffit + Road - 0.35f) / 2f, side * (HalfWidth - 0.38f)),
                    new(0.08f, Road - 0.35f - Soffit, 0.2f), Faces.Sides);
            var z = side * (HalfWidth - 0.15f);
            Style.Fence.Build(mesh, [.. Enumerable.Range(-4, 9).Select(i => new Vector3(i * end / 4f, Road, z))], 1.2f);
            using (mesh.At(new Vector3(side * HalfSpan, Road, z), yaw: -90f * side)) Verge.LampPost(mesh, 8f);
        }
    }

    private void Abutment(MeshBuilder mesh)
    {
        const float Toe = HalfWidth + BankWidth;
        mesh.Use(Style.Masonry.Material, Style.Masonry.Tint);
        using (mesh.At(new Vector3(HalfSpan, 0f, 0f), yaw: 90f))
            mesh.Extrude(
                Outlines.Mirrored([new(HalfWidth + 0.2f, Road - 0.05f), new(Toe + 1f, Gauge.GroundLevel)]), 0f, 1f);
        for (var z = -4.4f; z < HalfWidth; z += 4.4f)
            mesh.Cylinder(new(TrackOffset + 4.6f, Gauge.GroundLevel, z), new(TrackOffset + 4.6f, Soffit - 0.6f, z),
                0.42f, sides: 10, caps: false);
        mesh.Box(new(TrackOffset + 4.6f, Soffit - 0.36f, 0f), new(1.1f, 0.6f, 2f * HalfWidth - 0.6f));
    }

    private void Embankment(MeshBuilder mesh)
    {
        for (var step = 0; step < BankSteps; step++)
        {
            var (near, far) = (Crown(step), Crown(step + 1));
            var half = Vector3.UnitZ * HalfWidth;
            mesh.Use(OutdoorSurfaces.Concrete, Asphalt)
                .Quad(near - half, near + half, far + half, far - half, Vector3.UnitY);
            mesh.Use(OutdoorSurfaces.Ground, Terrain.Turf(Pose.Position, 10f));
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
                mesh.Quad(near + half * side, far + half * side, Toe(far, side), Toe(near, side), Vector3.UnitY);
        }

        Vector3 Crown(int step) => new(HalfSpan + 1f + BankMetres * step / BankSteps,
            float.Lerp(Road, Gauge.GroundLevel + 0.03f, Noise.Step(0f, BankSteps, step)), 0f);

        static Vector3 Toe(Vector3 crown, float side) =>
            new(crown.X, Gauge.GroundLevel, side * (HalfWidth + (crown.Y - Gauge.GroundLevel) * BankSlope));
    }
}
