using System.Runtime.InteropServices;

namespace Headway.Engine;

/// <summary>A corner of a quad: a pixel from the window's bottom left, and a premultiplied RGBA8 colour.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct QuadVertex(Vector2 Position, Vector2 Uv, uint Colour);

/// <summary>Consecutive quads that share a texture; without one they use the batch's atlas.</summary>
public readonly record struct QuadRun(Texture? Texture, int FirstQuad, int QuadCount);

/// <summary>The interface as quads, back to front and already clipped. Each is the triangles 0-1-2 and 0-2-3.</summary>
public sealed class QuadBatch
{
    private readonly List<QuadVertex> vertices = [];
    private readonly List<QuadRun> runs = [];

    public Atlas Atlas { get; } = new();
    public ReadOnlySpan<QuadVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<QuadRun> Runs => CollectionsMarshal.AsSpan(runs);

    internal void Clear()
    {
        vertices.Clear();
        runs.Clear();
    }

    internal void Add(Texture? texture, params ReadOnlySpan<QuadVertex> corners)
    {
        if (runs.Count > 0 && runs[^1].Texture == texture)
            runs[^1] = runs[^1] with { QuadCount = runs[^1].QuadCount + 1 };
        else runs.Add(new QuadRun(texture, vertices.Count / 4, 1));
        vertices.AddRange(corners);
    }
}
