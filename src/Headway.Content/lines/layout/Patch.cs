namespace Headway.Content;

/// <summary>A level rectangle in the frame of a station or a depot.</summary>
public readonly record struct Patch(float MinX, float MinZ, float MaxX, float MaxZ)
{
    public float Width => MaxX - MinX;
    public float Length => MaxZ - MinZ;

    public static Patch Around(float x, float z, float width, float length) =>
        new(x - width / 2f, z - length / 2f, x + width / 2f, z + length / 2f);

    public Vector3 Centre(float height = 0f) => new((MinX + MaxX) / 2f, height, (MinZ + MaxZ) / 2f);

    public Patch Grown(float margin) => new(MinX - margin, MinZ - margin, MaxX + margin, MaxZ + margin);

    /// <summary>The same rectangle on the other side of the centre line.</summary>
    public Patch Mirrored() => new(-MaxX, MinZ, -MinX, MaxZ);

    public bool Contains(Vector3 point) => point.X >= MinX && point.X <= MaxX && point.Z >= MinZ && point.Z <= MaxZ;
}
