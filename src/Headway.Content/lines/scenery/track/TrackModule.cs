using System.Collections.Concurrent;

namespace Headway.Content;

/// <summary>
/// A short length of track and its surroundings, modelled and lit once and then laid end to end. Curves use bent
/// copies, shared between all places of about the same radius, so a longer line needs no more meshes.
/// </summary>
internal sealed class TrackModule(IReadOnlyList<TrackModule.Layer> layers)
{
    public const float Metres = 12f;

    /// <summary>Rounding a curvature to this moves the rails by under a centimetre.</summary>
    private const float CurvatureStep = 0.001f;

    private readonly ConcurrentDictionary<int, Lazy<TrackModule>> bent = [];

    /// <summary>What is drawn between two distances from the camera.</summary>
    public readonly record struct Layer(Shape Shape, float Nearest, float Farthest);

    public IReadOnlyList<Layer> Layers => layers;

    /// <summary>Adds what is not a mesh, such as halos and the light for passing trains, to each laid copy.</summary>
    public Action<Node> Equip { get; init; } = _ => { };

    /// <summary>Another module that this one only adds to, and that is laid with it.</summary>
    public TrackModule? Under { get; init; }

    /// <summary>Lays modules along part of a path, stretched a little so that a whole number fits.</summary>
    /// <param name="choose">Gives the module for a place, from its index and the number of places.</param>
    public static void Lay(Node parent, TrackPath path, float from, float to, Func<int, int, TrackModule> choose)
    {
        var count = Math.Max(1, (int)MathF.Round((to - from) / Metres));
        for (var i = 0; i < count; i++)
        {
            var (start, end) = (float.Lerp(from, to, (float)i / count), float.Lerp(from, to, (i + 1f) / count));
            var origin = path.PoseAt(start).Position;
            var chord = path.PoseAt(end).Position - origin;
            var node = parent.AddChild("module", origin);
            node.LocalRotation = new TrackPose(origin, Vector3.Normalize(chord)).Rotation;
            node.LocalScale = new Vector3(1f, 1f, chord.Length() / Metres);
            for (var module = choose(i, count); module != null; module = module.Under)
                module.BentTo(path.CurvatureBetween(start, end)).AttachTo(node);
        }
    }

    public TrackModule WithVertices(Func<Vertex, Vertex> change)
    {
        Shape Changed(Shape shape) =>
            new([.. shape.Pieces.Select(piece => piece with { Mesh = piece.Mesh.WithVertices(change) })]);

        return new TrackModule([.. layers.Select(layer => layer with { Shape = Changed(layer.Shape) })])
        {
            Equip = Equip,
        };
    }

    private TrackModule BentTo(float curvature)
    {
        var steps = (int)MathF.Round(curvature / CurvatureStep);
        return steps == 0 ? this : bent.GetOrAdd(steps, _ => new(() => Bend(steps * CurvatureStep))).Value;
    }

    /// <summary>Bows the module about its chord, so that both ends stay where they were.</summary>
    private TrackModule Bend(float curvature) => WithVertices(vertex =>
    {
        var (x, y, z) = (vertex.Position.X, vertex.Position.Y, vertex.Position.Z);
        var heading = curvature * (z - Metres / 2f);
        return vertex with { Position = new Vector3(x + curvature * z * (z - Metres) / 2f, y, z - x * heading) };
    });

    private void AttachTo(Node node)
    {
        // One box for all layers, so that each takes over at exactly the distance where another leaves off.
        var range = new Bounds(new Vector3(-1f, 0f, 0f), new Vector3(1f, 3f, Metres));
        foreach (var (shape, nearest, farthest) in layers)
            foreach (var (mesh, material) in shape.Pieces)
                node.Add(new Model(mesh, material)
                {
                    IsStatic = true,
                    NearestMetres = nearest,
                    FarthestMetres = farthest,
                    RangeBounds = range,
                });
        Equip(node);
    }
}
