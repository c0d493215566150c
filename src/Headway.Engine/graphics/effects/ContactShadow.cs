using System.Collections.Concurrent;

namespace Headway.Engine;

/// <summary>
/// The soft dark patch under a thing that moves, without which it seems to float. It lies at its node's height.
/// </summary>
public sealed class ContactShadow : Model
{
    /// <summary>Keeps it clear of the ground's own surface.</summary>
    private const float LiftMetres = 0.012f;

    private const int CornerSteps = 3;

    /// <summary>
    /// Seen from further off than this many times its width, a patch is a pixel or two deep and the feet or wheels
    /// standing on it hide the darkest part.
    /// </summary>
    private const float SeenWithinWidths = 30f;

    private const float FarthestSeenMetres = 40f;

    private static readonly Material Shade =
        new() { Name = "contact shadow", Blend = Blend.Glass, IsUnlit = true, IsDecal = true };

    /// <summary>Each shape's patch, shared by all that cast it, so that a crowd's shadows are drawn together.</summary>
    private static readonly ConcurrentDictionary<(Vector2 Core, float Fade, float Darkness), Mesh> Patches = new();

    /// <param name="core">The width (x) and length (z) of the darkest part.</param>
    /// <param name="fadeMetres">How far beyond that it fades out.</param>
    /// <param name="darkness">How much of the ground the darkest part hides.</param>
    public ContactShadow(Vector2 core, float fadeMetres, float darkness = 0.5f)
        : base(Patches.GetOrAdd((core, fadeMetres, darkness), Patch), Shade) =>
        FarthestMetres = MathF.Min(FarthestSeenMetres, SeenWithinWidths * (MathF.Max(core.X, core.Y) + 2 * fadeMetres));

    private static Mesh Patch((Vector2 Core, float Fade, float Darkness) shape)
    {
        var (core, fadeMetres, darkness) = shape;
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        Vector2[] quarters = [new(1, 1), new(1, -1), new(-1, -1), new(-1, 1)];
        foreach (var quarter in quarters) Add(quarter * core / 2f, darkness);
        indices.AddRange(Mesh.QuadIndices(1));

        for (var corner = 0; corner < quarters.Length; corner++)
        {
            for (var step = 0; step <= CornerSteps; step++)
            {
                var (x, z) = MathF.SinCos((corner + (float)step / CornerSteps) * MathF.PI / 2f);
                Add(quarters[corner] * core / 2f + new Vector2(x, z) * fadeMetres, 0f);
                if (step > 0) indices.AddRange(corner, vertices.Count - 2, vertices.Count - 1);
            }

            var next = (corner + 1) % quarters.Length;
            var nextRim = quarters.Length + next * (CornerSteps + 1);
            indices.AddRange(corner, vertices.Count - 1, nextRim, corner, nextRim, next);
        }

        return new Mesh([.. vertices], [.. indices]);

        void Add(Vector2 point, float alpha) => vertices.Add(
            new Vertex(new(point.X, LiftMetres, point.Y), Vector3.UnitY, default, Colour.Black.WithAlpha(alpha)));
    }
}
