/*
 * Gathers vertices and indices from the models below the node once, at the start, and swaps the
 * result in as a single mesh.
 */
namespace Headway.Game;

/// <summary>Merges the models under its node into the node's own, which then draws them all in its material.</summary>
public sealed class CombineMeshes : Component
{
    protected override void Start()
    {
        var own = Node.Require<Model>();
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        Matrix4x4.Invert(Node.World, out var toOwn);
        foreach (var model in Node.GetAllInChildren<Model>())
        {
            // Takes vertices to world space, then into this node's own; the order of the factors
            // matters.
            var (placement, first) = (model.Placement * toOwn, vertices.Count);
            // If 24 vertices are already gathered, this model's index 0 becomes 24.
            indices.AddRange(model.Mesh.Indices.Select(index => first + index));
            vertices.AddRange(model.Mesh.Vertices.Select(vertex => vertex with
            {
                Position = Vector3.Transform(vertex.Position, placement),
                Normal = Vector3.TransformNormal(vertex.Normal, placement).Normalised(),
            }));
            // Hides the whole source node, which would otherwise be drawn twice; this node must
            // stay active to draw the result.
            if (model.Node != Node) model.Node.Active = false;
        }

        own.Mesh = new Mesh([.. vertices], [.. indices]);
    }
}
