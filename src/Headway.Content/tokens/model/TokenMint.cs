using SkiaSharp;

namespace Headway.Content;

/// <summary>Models a token from its design: a blank, and on each face relief with bevelled edges.</summary>
public static class TokenMint
{
    /// <summary>The size of every model, whose front faces -z.</summary>
    public const float MetresAcross = 0.86f;

    /// <summary>The width of a bevel for each unit of its height.</summary>
    private const float Draught = 0.42f;

    /// <summary>
    /// How far the normals lean at the rim. A flat face would mirror one spot of the room; the field is shaded as a
    /// dish and the relief as a dome, so that light sweeps over them in opposite ways.
    /// </summary>
    private const float FieldDish = -0.2f, ReliefDome = 0.3f;

    private const float SharpCornerCosine = 0.75f;

    /// <summary>A token brings its own light, so that it gleams in the darkest corner of a station.</summary>
    private static readonly Vector3 OwnLight = new(0.62f);

    /// <summary>Shows the token a few frames after it is first seen: modelling one takes that long.</summary>
    public static Node Strike(TokenDesign design) =>
        Device.Draws ? new Node().With(new Striking { design = design }) : new Node();

    public static Shape Model(TokenDesign design) => Shape.Of(mesh =>
    {
        var scale = MetresAcross / 2 / TokenDesign.Radius;
        using (mesh.At(Vector3.Zero, scale: scale)) Face(mesh, design, isBack: false);
        using (mesh.At(Vector3.Zero, yaw: 180, scale: scale)) Face(mesh, design, isBack: true);
        mesh.Adjust(vertex => vertex with { Light = OwnLight, Openness = 0, Sunlit = 0 });
    });

    private static void Face(MeshBuilder mesh, TokenDesign design, bool isBack)
    {
        var layers = design.Face(isBack).ConvertAll(layer => (Layer: layer, Shape: layer.Trace()));
        var wear = TokenWear.Paint(layers.Where(each => each.Layer.IsRaised).Select(each => each.Shape));
        var metal = new Material { Name = "token metal", Texture = wear, Gloss = 0.84f, Metal = 1 };
        var gloss = new Material { Name = "token enamel", Texture = wear, Gloss = 0.72f };
        var field = design.Thickness / 2;

        using var blank = design.Blank(isBack);
        var outline = Loops(blank);
        mesh.Use(design.Finish == TokenFinish.Metal ? metal : gloss, design.Ink);
        Top(mesh, outline, field, FieldDish);
        Wall(mesh, outline, new(Outset: 1.1f, field, Lean: 0.45f), new(Outset: 1.5f, Height: 0, Lean: 0));

        foreach (var (layer, shape) in layers)
        {
            var loops = Loops(shape);
            mesh.Use(layer.Finish == TokenFinish.Metal ? metal : gloss, layer.Ink);
            var top = field + layer.Height;
            Top(mesh, loops, top, layer.IsRaised ? ReliefDome : FieldDish);
            if (layer.IsRaised)
                Wall(mesh, loops, new(Outset: 0, top, Lean: 2.2f), new(layer.Height * Draught, field, Lean: 0.3f));
            shape.Dispose();
        }
    }

    private static List<List<Vector2>> Loops(SKPath shape)
    {
        var loops = Contours.Of(shape);
        Contours.Orient(loops);
        return loops;
    }

    private static void Top(MeshBuilder mesh, List<List<Vector2>> loops, float height, float dome)
    {
        foreach (var patch in Contours.Fill(loops))
        {
            var corners = Array.ConvertAll(patch, point => mesh.AddVertex(
                InSpace(point, height), InSpace(point / TokenDesign.Radius * dome, 1), TokenWear.Uv(point)));
            mesh.AddQuad(corners[0], corners[1], corners[2], corners[3]);
        }
    }

    private static void Wall(MeshBuilder mesh, List<List<Vector2>> loops, WallEdge top, WallEdge foot)
    {
        foreach (var loop in loops)
        {
            var outward = loop.Select((corner, i) => Contours.Outward(corner, loop[(i + 1) % loop.Count])).ToList();
            for (var i = 0; i < loop.Count; i++)
            {
                var (before, after) = ((i + loop.Count - 1) % loop.Count, (i + 1) % loop.Count);
                var start = Post(loop[i], outward[i], outward[before]);
                var end = Post(loop[after], outward[i], outward[after]);
                mesh.AddQuad(start.Top, end.Top, end.Foot, start.Foot);
            }
        }

        // Neighbouring pieces meet in a mitre, and share their normal there unless the corner is sharp.
        (int Top, int Foot) Post(Vector2 corner, Vector2 own, Vector2 neighbours)
        {
            var cosine = Vector2.Dot(own, neighbours);
            var mitre = (own + neighbours) / MathF.Max(1 + cosine, 0.6f);
            var facing = cosine > SharpCornerCosine ? Vector2.Normalize(own + neighbours) : own;
            return (Add(top), Add(foot));

            int Add(WallEdge edge) => mesh.AddVertex(
                InSpace(corner + mitre * edge.Outset, edge.Height), InSpace(facing, edge.Lean), TokenWear.Uv(corner));
        }
    }

    private static Vector3 InSpace(Vector2 onFace, float height) => new(onFace.X, -onFace.Y, -height);

    /// <param name="Lean">How far the normal turns from straight outward toward the face, as a tangent.</param>
    private readonly record struct WallEdge(float Outset, float Height, float Lean);

    private sealed class Striking : Component
    {
        public required TokenDesign design;

        private Task<Shape>? modelling;

        protected override void Update()
        {
            if (!(modelling ??= Later.OnWorker(() => Model(design))).IsCompleted) return;
            Enabled = false;
            modelling.Result.AttachTo(Node, isStatic: true);
        }
    }
}
