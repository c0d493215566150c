/*
 * Uploads a batch's vertices afresh at each draw and issues one indexed draw call per run,
 * switching texture between runs. Draw first brings the atlas texture up to date through Refresh,
 * then fills the vertex buffer and has IndexAtLeast grow the shared index buffer if needed. Both
 * helpers remember what the card already holds, so unchanged pixels and indices are not sent
 * again.
 */
using Silk.NET.OpenGL;

namespace Headway.Desktop;

/// <summary>Draws the interface's batch of quads over the window.</summary>
internal sealed unsafe class InterfacePass
{
    private readonly GraphicsCard card;
    private readonly GL gl;
    private readonly uint layout, vertices, atlasTexture;
    private int indexedQuads;
    private int atlasSize;

    public InterfacePass(GraphicsCard card)
    {
        (this.card, gl) = (card, card.Gl);
        (layout, vertices, atlasTexture) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenTexture());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        // The vertex array remembers this binding, so the buffer's name need not be kept; the
        // ArrayBuffer binding is not remembered, and Draw makes it again.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        var stride = (uint)sizeof(QuadVertex);
        gl.VertexAttribPointer(0, 2, VertexAttribPointerType.Float, false, stride, null);
        gl.VertexAttribPointer(1, 2, VertexAttribPointerType.Float, false, stride, (void*)sizeof(Vector2));
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.UnsignedByte, true, stride, (void*)(2 * sizeof(Vector2)));
        for (var index = 0u; index < 3; index++) gl.EnableVertexAttribArray(index);
    }

    public void Draw(QuadBatch batch)
    {
        // An empty batch also skips Refresh, leaving atlas changes for the next batch that has
        // vertices.
        if (batch.Vertices.IsEmpty) return;
        card.DrawFlat(blends: true);
        card.Use("interface.vert", "interface.frag")
            .Set("uPixelToClip", new Vector2(2f / Display.Width, 2f / Display.Height));
        Refresh(batch.Atlas);
        card.BindLayout(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, batch.Vertices, BufferUsageARB.StreamDraw);
        // Must follow BindLayout, since the element buffer it fills is the one belonging to the
        // bound vertex array.
        IndexAtLeast(batch.Vertices.Length / 4);

        foreach (var run in batch.Runs)
        {
            if (run.Texture == null) gl.BindTexture(TextureTarget.Texture2D, atlasTexture);
            else card.Bind(run.Texture);
            // An offset in bytes, not indices: a run starting at quad 10 begins at 10 * 6 * 4 =
            // 240.
            var first = (void*)(run.FirstQuad * 6 * sizeof(int));
            gl.DrawElements(PrimitiveType.Triangles, (uint)run.QuadCount * 6, DrawElementsType.UnsignedInt, first);
            card.Count(run.QuadCount * 2, run.QuadCount * 4);
        }
    }

    private void IndexAtLeast(int quads)
    {
        if (quads <= indexedQuads) return;
        // Doubled so that a slowly growing batch seldom uploads again: 100 quads make room for
        // 200.
        indexedQuads = quads * 2;
        gl.BufferData<int>(
            BufferTargetARB.ElementArrayBuffer, Mesh.QuadIndices(indexedQuads), BufferUsageARB.StaticDraw);
    }

    private void Refresh(Atlas atlas)
    {
        gl.BindTexture(TextureTarget.Texture2D, atlasTexture);
        var hasChanged = atlas.TakeChangedRows(out var first, out var count);
        // The size starts at zero, so the first atlas with any size is allocated whole.
        if (atlas.Size != atlasSize)
        {
            atlasSize = atlas.Size;
            TextureCopy.Allocate(gl, atlasSize, atlasSize, atlas.Pixels);
        }
        else if (hasChanged)
        {
            gl.TexSubImage2D<byte>(
                TextureTarget.Texture2D, 0, 0, first, (uint)atlasSize, (uint)count, PixelFormat.Rgba,
                PixelType.UnsignedByte, atlas.Pixels.AsSpan(first * atlasSize * Engine.Texture.BytesPerPixel));
        }
    }
}
