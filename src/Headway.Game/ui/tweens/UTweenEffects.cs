/*
 * Turns the time that UTween passes to Effect into alpha, colour, position or size, by
 * interpolating from From to To at time / Duration. UTween plays only when Duration is above zero,
 * which keeps that division valid at the start.
 */
namespace Headway.Game;

/// <summary>Fades the alpha group of its node, adding one when there is none.</summary>
public sealed class UTweenAlpha : UTween
{
    public float From;
    public float To;

    private AlphaGroup myCanvasGroup = null!;

    /// <summary>
    /// Found once here, so that Effect need not search the node each frame.
    /// </summary>
    protected override void Wake() => myCanvasGroup = Node.Get<AlphaGroup>() ?? Node.Add<AlphaGroup>();

    /// <summary>
    /// From 0 to 1 over a Duration of 2, a time of 0.5 gives an alpha of 0.25.
    /// </summary>
    protected override void Effect(float time) => myCanvasGroup.Alpha = float.Lerp(From, To, time / Duration);
}

/// <summary>Tints every picture on and under its node.</summary>
public sealed class UTweenColor : UTween
{
    public Colour From;
    public Colour To;

    private List<Picture> Images { get; } = [];

    /// <summary>
    /// Gathered once, inactive nodes included; pictures added under the node later are not tinted.
    /// </summary>
    protected override void Start() => Images.AddRange(Node.GetAllInChildren<Picture>(includeInactive: true));

    protected override void Effect(float time)
    {
        foreach (var image in Images) image.Colour = Colour.Lerp(From, To, time / Duration);
    }
}

/// <summary>Moves its node.</summary>
public sealed class UTweenPosition : UTween
{
    public Vector3 From;
    public Vector3 To;
    public PositionStyle RePosition;

    public enum PositionStyle
    {
        local,
        world,
        anchor,
    }

    protected override void Effect(float time)
    {
        var position = Vector3.Lerp(From, To, time / Duration);
        // Local is relative to the parent and world is not; the remaining style moves the box's
        // offset and drops Z.
        if (RePosition == PositionStyle.local) Node.LocalPosition = position;
        else if (RePosition == PositionStyle.world) Node.Position = position;
        else Box.Of(Node).Offset = position.AsVector2();
    }
}

/// <summary>Scales its node, or resizes its box.</summary>
public sealed class UTweenScale : UTween
{
    public Vector2 From;
    public Vector2 To;
    public SystemCoord CoordScale;

    public enum SystemCoord
    {
        Relative,
        Absolute,
    }

    protected override void Effect(float time)
    {
        var size = Vector2.Lerp(From, To, time / Duration);
        // Absolute reads From and To as box sizes, Relative as scale factors.
        if (CoordScale == SystemCoord.Absolute) Box.Of(Node).Size = size;
        else Node.LocalScale = new Vector3(size, 0);
    }
}
