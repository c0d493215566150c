namespace Headway.Engine;

/// <summary>Moves its node in its parent's space. An interface node is at its laid-out place at zero.</summary>
public sealed class PositionTween() : ValueTween<Vector3>(Vector3.Zero)
{
    public override Vector3 Value { get => Node.LocalPosition; set => Node.LocalPosition = value; }

    protected override Vector3 Between(Vector3 from, Vector3 to, float factor) => Vector3.Lerp(from, to, factor);
}

/// <summary>Turns its node between two sets of Euler angles, by as many degrees as they differ.</summary>
public sealed class RotationTween() : ValueTween<Vector3>(Vector3.Zero)
{
    public override Vector3 Value { get => Node.LocalEuler; set => Node.LocalEuler = value; }

    protected override Vector3 Between(Vector3 from, Vector3 to, float factor) => Vector3.Lerp(from, to, factor);
}

/// <summary>Scales its node.</summary>
public sealed class ScaleTween() : ValueTween<Vector3>(Vector3.One)
{
    public override Vector3 Value { get => Node.LocalScale; set => Node.LocalScale = value; }

    protected override Vector3 Between(Vector3 from, Vector3 to, float factor) => Vector3.Lerp(from, to, factor);
}

/// <summary>Fades its node and all under it, through an alpha group that it adds when there is none.</summary>
public sealed class AlphaTween() : ValueTween<float>(1f)
{
    public override float Value { get => Group.Alpha; set => Group.Alpha = value; }

    private AlphaGroup Group => field ??= Node.Get<AlphaGroup>() ?? Node.Add(new AlphaGroup());

    protected override float Between(float from, float to, float factor) => float.Lerp(from, to, factor);
}

/// <summary>Zooms the camera of its node.</summary>
public sealed class FieldOfViewTween() : ValueTween<float>(60f)
{
    public override float Value { get => Camera.FieldOfView; set => Camera.FieldOfView = value; }

    private Camera Camera => field ??= Node.Require<Camera>();

    protected override float Between(float from, float to, float factor) => float.Lerp(from, to, factor);
}
