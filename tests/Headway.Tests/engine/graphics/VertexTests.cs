using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Headway.Tests;

public sealed class VertexTests
{
    private const float TenthOfADegree = 0.1f * MathF.PI / 180f;

    /// <summary>A normal reads back as the direction written, of unit length, whatever its length was.</summary>
    [Fact]
    public void ANormalKeepsItsDirection()
    {
        Vector3[] written =
        [
            Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ,
            new(0.3f, -0.8f, 0.52f), new(-0.001f, 1f, 0.002f), new(5f, -5f, 5f), new(0.01f, 0.02f, -0.03f),
        ];

        foreach (var direction in written)
        {
            var read = new Vertex(Vector3.Zero, direction).Normal;
            Assert.Equal(1f, read.Length(), 4);
            var angle = MathF.Acos(Math.Clamp(Vector3.Dot(read, Vector3.Normalize(direction)), -1f, 1f));
            Assert.True(angle < TenthOfADegree, $"{direction} read back as {read}, {angle} radians off");
        }

        Assert.Equal(Vector3.Zero, new Vertex(Vector3.Zero, Vector3.Zero).Normal);
    }

    /// <summary>
    /// The card reads the normal as ten signed bits an axis, x lowest, each a 511th: the renderer's layout says so,
    /// and a corner is forty bytes.
    /// </summary>
    [Fact]
    public void ANormalIsPackedAsTheCardReadsIt()
    {
        Assert.Equal(40, Unsafe.SizeOf<Vertex>());
        var vertex = new Vertex(Vector3.One, new Vector3(1f, -1f, 0f));
        var bits = MemoryMarshal.Read<uint>(MemoryMarshal.AsBytes(new ReadOnlySpan<Vertex>(ref vertex))[12..]);
        var axes = new[] { bits, bits >> 10, bits >> 20 }.Select(axis => ((int)(axis << 22) >> 22) / 511f).ToArray();
        Assert.Equal([MathF.Sqrt(0.5f), -MathF.Sqrt(0.5f), 0f], axes, (a, b) => MathF.Abs(a - b) < 1f / 511);
    }
}
