namespace UIS.Extensions.Animations;

/// <summary>Fades the picture of its node; without one it removes itself.</summary>
public sealed class CurveAlpha : BaseCurveAnim
{
    public float From, To = 1f;

    private Picture image = null!;

    protected override void Wake()
    {
        if (Node.Get<Picture>() is { } picture) image = picture;
        else Destroy();
    }

    protected override void Show() => image.Colour = image.Colour.WithAlpha(Maths.Lerp(From, To, GraphValue));
}

/// <summary>Moves its node in its parent.</summary>
public sealed class CurvePosition : BaseCurveAnim
{
    public Vector3 From, To = Vector3.One;

    protected override void Show() => Node.LocalPosition = Maths.Lerp(From, To, GraphValue);
}

/// <summary>Turns its node between two sets of Euler angles.</summary>
public sealed class CurveRotation : BaseCurveAnim
{
    public Vector3 From, To;

    protected override void Show() =>
        Node.Rotation = Rotations.Blend(Rotations.FromEuler(From), Rotations.FromEuler(To), GraphValue);
}

/// <summary>Scales its node by the curve's value, which may overshoot.</summary>
public sealed class CurveScale : BaseCurveAnim
{
    public Vector3 From, To = Vector3.One;

    protected override void Start()
    {
        base.Start();
        Node.LocalScale = From;
    }

    protected override void Show() => Node.LocalScale = To * GraphValue;
}

/// <summary>Carries its node from the pose of one node to that of another.</summary>
public sealed class CurveTransform : BaseCurveAnim
{
    public required Node From, To;

    protected override void Show()
    {
        Node.LocalPosition = Maths.Lerp(From.LocalPosition, To.LocalPosition, GraphValue);
        Node.LocalScale = Maths.Lerp(From.LocalScale, To.LocalScale, GraphValue);
        Node.Rotation = Rotations.Blend(From.Rotation, To.Rotation, GraphValue);
    }
}
