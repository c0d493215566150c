using static Headway.Content.HallPlan;

namespace Headway.Content;

/// <summary>
/// The depot hall behind the main menu. The shown train stands with its nose at the origin, facing +z, and y = 0 is
/// the top of its rails.
/// </summary>
public static class MenuHall
{
    public const float FieldOfView = 46f;

    /// <summary>Where the menu's camera stands, for a three-quarter view of the nose.</summary>
    public static readonly Vector3 Eye = new(-5.1f, 1.6f, 6.7f);

    public static readonly Vector3 LookAt = new(0f, 2f, -2.7f);

    private const int BaysPerSection = 3;
    private const float CloseUpMetres = 26f;
    private const float CraneZ = -21f;

    /// <summary>Modelled once: the player comes back to the menu after every trip.</summary>
    private static readonly Lazy<Modelled> Shapes = new(Model);

    /// <summary>Builds the hall as a detached tree; any thread may call it.</summary>
    public static Node Build()
    {
        var hall = new Node("Hall") { LocalPosition = new Vector3(-ShownTrackX, 0, 0) };
        if (!Device.Draws) return hall;

        foreach (var (shape, farthest) in Shapes.Value.Parts) shape.AttachTo(hall, isStatic: true, farthest: farthest);
        hall.Add(Shapes.Value.Light.Copy());
        Shape[] kept = [.. Shapes.Value.Parts.Select(part => part.Shape)];
        hall.Add(new PackedWhileAway { shapes = Task.FromResult(kept) });
        var size = new Vector3(HalfWidth * 2, EavesY - FloorY, FrontZ - BackZ);
        var middle = new Vector3(0, FloorY + size.Y / 2, (FrontZ + BackZ) / 2);
        var beforeTheNose = new Vector3(ShownTrackX, 2.2f, 1f);
        hall.AddChild("Reflections", middle)
            .Add(new ReflectionZone { Size = size, Standpoint = beforeTheNose - middle });
        return hall;
    }

    /// <summary>Sets the hall's air: a cool haze that swallows the far end.</summary>
    public static void SetAtmosphere()
    {
        Atmosphere.Reset();
        Atmosphere.FogColour = Colour.Hex(0x2A3440);
        Atmosphere.FogDensity = 0.015f;
    }

    private static Modelled Model()
    {
        var parts =
            Enumerable.Range(0, BayCount).Chunk(BaysPerSection).AsParallel().AsOrdered().SelectMany(Section).ToList();
        parts.Add((Shape.Of(Ends), float.PositiveInfinity));

        var baker = new LightBaker { Ambient = new Vector3(0.08f, 0.09f, 0.11f), Bounce = 0.25f };
        foreach (var (shape, _) in parts) shape.AddTo(baker);
        foreach (var z in Enumerable.Range(0, BayCount).Select(BayZ))
        {
            foreach (var light in HallRoof.Lights(z)) baker.Add(light);
            baker.Add(HallWalls.WindowLight(z, side: -1));
            baker.Add(HallWalls.WindowLight(z, side: 1));
        }

        // Unseen floodlights lift the shown train out of the hall.
        foreach (var flood in (Vector3[])[new(-5f, 5f, 6f), new(-6.5f, 4.5f, -7f)])
        {
            var aim = new Vector3(0, 1.5f, flood.Z - 7f) - flood;
            baker.Add(FixedLight.Spot(flood + Vector3.UnitX * ShownTrackX, aim, 75, Colour.Hex(0xFFF2E0), 1.3f, 22));
        }

        return new Modelled(parts, baker.Bake());
    }

    private static (Shape Shape, float FarthestMetres)[] Section(int[] bays)
    {
        var (mesh, closeUp, sleepers) = (new MeshBuilder { Cell = 2f }, new MeshBuilder(), new MeshBuilder());
        foreach (var bay in bays)
        {
            var z = BayZ(bay);
            HallFloor.Bay(mesh, sleepers, z);
            foreach (var side in (int[])[-1, 1])
            {
                if (bay % 2 == 0) HallFittings.WallNotice(closeUp, z, side);
                using var mirrored = mesh.OnSide(side);
                using var closeUpMirrored = closeUp.OnSide(side);
                HallWalls.Bay(mesh, z);
                HallRoof.Bay(mesh, closeUp, z);
                HallFittings.Bay(closeUp, z, pick: bay + 1 - side);
            }
        }

        return [(mesh.Build(), float.PositiveInfinity), (closeUp.Build(), CloseUpMetres), (sleepers.Build(), 8f)];
    }

    private static void Ends(MeshBuilder mesh)
    {
        mesh.Cell = 2f;
        using (mesh.At(0, 0, FrontZ)) HallWalls.Gable(mesh);
        using (mesh.At(new Vector3(0, 0, BackZ), yaw: 180)) HallWalls.Gable(mesh);
        using (mesh.At(0, 0, CraneZ)) HallRoof.Crane(mesh);
    }

    private sealed record Modelled(List<(Shape Shape, float FarthestMetres)> Parts, LightField Light);
}
