using System.Runtime.InteropServices;

namespace Headway.Content;

/// <summary>A depot's shed, office and yard, lit by the shed's lamps and the sky.</summary>
public static class DepotModel
{
    private const float InteriorMetres = 110f;

    /// <summary>Where the shell gives way to its far build, whose outside faces are whole.</summary>
    private const float FarMetres = 150f;
    private const float DaylightMetres = 12f;

    private static readonly Vector3 FromTheWindows = new(0.07f, 0.085f, 0.1f);

    /// <summary>A detached tree, placed in the world. The track outside the shed is not part of it.</summary>
    public static Node Build(DepotLayout depot, LineFile line)
    {
        var shell = Shape.Of(mesh =>
        {
            DepotShed.Build(mesh, line);
            DepotOffice.Build(mesh, depot);
        });
        // What the far shell builds as the near one does, as the faces within, is the near one's mesh, baked once.
        var farShell = new Shape([
            .. Shape.Of(mesh =>
            {
                DepotShed.Build(mesh, line, isFar: true);
                DepotOffice.Build(mesh, depot);
            }).Pieces.Select(piece => shell.Pieces.FirstOrDefault(near => IsAlike(near, piece)) is { Mesh: { } } same
                ? same
                : piece),
        ]);
        var interior = Shape.Of(mesh => ShedInterior.Build(mesh, depot));

        LightSurfaces([
            .. shell.Pieces.Concat(farShell.Pieces).Concat(interior.Pieces).Select(piece => piece.Mesh).Distinct(),
        ]);

        var node = new Node("depot") { LocalPosition = depot.Frame.Position, LocalRotation = depot.Frame.Rotation };
        shell.AttachTo(node, isStatic: true, farthest: FarMetres);
        farShell.AttachTo(node, isStatic: true, nearest: FarMetres, rangeBounds: shell.Bounds);
        interior.AttachTo(node, isStatic: true, farthest: InteriorMetres);
        Shape.Of(DepotYard.Build).AttachTo(node, isStatic: true);
        node.AddChild("reflections", Vector3.UnitY * DepotShed.Eaves / 2f).Add(new ReflectionZone
        {
            Size = new Vector3(2f * DepotLayout.ShedHalfWidth, DepotShed.Eaves, 2f * DepotLayout.ShedHalfLength),
            FloorHeight = DepotLayout.FloorLevel - DepotShed.Eaves / 2f,
        });

        return node.With(LightInTheAir(shell)).With(DepotWorker.Build())
            .With([.. DepotYard.Beacons()]);
    }

    /// <summary>
    /// The drivers' room in the depot's office, placed in the world beside <see cref="Build"/>'s tree. It is a job of
    /// its own, as it takes nearly as long to build as the rest of the depot, and the line waits for its longest job.
    /// </summary>
    public static Node DriversRoomOf(DepotLayout depot, LineFile line)
    {
        var room = DriversRoom.Build(line);
        var node = new Node("office") { LocalPosition = depot.Frame.Position, LocalRotation = depot.Frame.Rotation };
        // Behind its shut door the room would be drawn for nothing.
        node.Add(new WhileOnFoot { Build = () => room, Stays = true });
        return node;
    }

    private static bool IsAlike(Shape.Piece near, Shape.Piece far) =>
        near.Material == far.Material && near.Mesh.Indices.AsSpan().SequenceEqual(far.Mesh.Indices)
        && MemoryMarshal.AsBytes(near.Mesh.Vertices.AsSpan())
            .SequenceEqual(MemoryMarshal.AsBytes(far.Mesh.Vertices.AsSpan()));

    /// <summary>Tracing the sky through so long a hall is slow, and it comes in only at the doors anyway.</summary>
    private static void LightSurfaces(Mesh[] meshes)
    {
        var baker = Lamps(seesSky: false);
        foreach (var mesh in meshes) baker.Add(mesh, castsShadow: false);
        baker.Bake();
        foreach (var mesh in meshes)
            foreach (ref var vertex in mesh.Vertices.AsSpan())
            {
                var toDoors = DepotLayout.ShedHalfLength - MathF.Abs(vertex.Position.Z);
                vertex = DepotShed.Encloses(vertex.Position + vertex.Normal * 0.1f)
                    ? vertex with { Openness = 0.4f * Noise.Step(DaylightMetres, 0f, toDoors), Sunlit = 0f }
                    : vertex with { Light = Vector3.Zero, Openness = 1f, Sunlit = 1f };
            }
    }

    private static LightField LightInTheAir(Shape shell)
    {
        var baker = Lamps(seesSky: true);
        foreach (var piece in shell.Pieces) baker.AddBlocker(piece.Mesh);
        return baker.Bake();
    }

    private static LightBaker Lamps(bool seesSky)
    {
        var baker = new LightBaker { SeesSky = seesSky, Ambient = FromTheWindows };
        foreach (var light in ShedInterior.Lights) baker.Add(light);
        return baker;
    }
}
