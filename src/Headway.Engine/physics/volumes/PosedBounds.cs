namespace Headway.Engine;

/// <summary>Takes boxes into and out of a frame that is moved and turned but not scaled.</summary>
internal static class PosedBounds
{
    public static Bounds Placed(this Bounds box, Vector3 position, Quaternion rotation) =>
        box.Transformed(Matrix4x4.CreateFromQuaternion(rotation) with { Translation = position });

    public static Bounds SeenFrom(this Bounds box, Vector3 position, Quaternion rotation) =>
        new Bounds(box.Min - position, box.Max - position).Placed(Vector3.Zero, Quaternion.Conjugate(rotation));
}
