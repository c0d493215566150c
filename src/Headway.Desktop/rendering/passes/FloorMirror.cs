using Silk.NET.OpenGL;

namespace Headway.Desktop;

/// <summary>The scene as the polished floor of the nearest reflection zone mirrors it, small and softened.</summary>
internal sealed class FloorMirror(GraphicsCard card) : IDisposable
{
    /// <summary>From further off than this a floor is too thin a sliver to be worth a second pass.</summary>
    private const float SightMetres = 25f;

    private const float FarMetres = 150f;

    /// <summary>
    /// What a car's distances in the mirror image are multiplied by at middling quality, where other things' are by a
    /// quarter: its middle level within 7.5 m of the eye's image, under the floor, and its far one beyond.
    /// </summary>
    private const float CarsReach = 0.15f;

    /// <summary>
    /// The mirror image keeps this many times fewer of the window's rows than of its columns: its upright blur, the
    /// wider, leaves little of the finer rows, and in software every row drawn and blurred costs time.
    /// </summary>
    private const int FewerRows = 2;

    private readonly Viewpoint mirrored = new() { Ignores = IsLeftOut, ThinsSooner = IsCar };
    private readonly DrawList mirroredSeen = new();
    private readonly Canvas sharp = new(card.Gl, hasDepth: true);

    /// <summary>The mirrored scenery, kept as the window's is while the camera stands still.</summary>
    private readonly StillScenery still = new(card);

    /// <summary>The part of the mirror image drawn last, which its kept scenery holds.</summary>
    private PixelPart? lastPart;

    /// <summary>
    /// How far either way, as a share of the mirror image, the floor's four reads of it lie: a floor that is not quite
    /// flat draws reflections out toward the eye, upright by a row either way of a picture shrunk alike both ways.
    /// </summary>
    public Vector2 Blur { get; private set; }

    /// <summary>What the mirror image last looked at.</summary>
    public DrawList Seen => mirroredSeen;

    /// <summary>
    /// Draws and binds the mirror image of the window's shot, and returns the zone it is for; none if there is no floor
    /// to see.
    /// </summary>
    /// <param name="size">
    /// The window's size in pixels, which the shot, drawn larger for a showpiece or at the highest quality, may not be.
    /// </param>
    public ReflectionZone? Draw(in Shot window, DrawList seen, Vector2 size, ScenePass scene, bool keepsStill)
    {
        var viewpoint = window.Viewpoint;
        if (!keepsStill) still.Forget();
        if (ZoneSeen(viewpoint, seen) is not { } zone)
        {
            still.Forget();
            return null;
        }

        var shrink = Quality.MirrorsScenery ? 2 : 3;
        var (width, height) = (Math.Max((int)size.X / shrink, 1), Math.Max((int)size.Y / (shrink * FewerRows), 1));
        if (FloorsPart(viewpoint, seen, width, height) is not { } part)
        {
            still.Forget();
            return null;
        }

        // The kept scenery holds only the part drawn, so a part that moves, as another floor comes into view, starts
        // it afresh. Letting it go draws into its copy, so that comes before the mirror image is begun.
        if (part != lastPart) still.Forget();
        lastPart = part;
        sharp.Begin(width, height);
        mirrored.Mirror(viewpoint, zone.FloorLevel, FarMetres);
        mirrored.NarrowTo(SpreadOf(part, viewpoint.HalfSpread));
        mirrored.DetailReach = viewpoint.DetailReach * (Quality.MirrorsScenery ? 0.6f : 0.25f);
        mirrored.SoonerReach = Quality.MirrorsScenery || window.IsShowpiece ? mirrored.DetailReach
            : viewpoint.DetailReach * CarsReach;

        // From the cab or a passenger's seat, nothing that the floor mirrors can be the car the eye sits in.
        mirrored.LeavesOutGroupHolding = viewpoint.Eye;
        mirroredSeen.Gather(mirrored);
        card.TakeMeshes(mirroredSeen);
        var shot = new Shot(mirrored)
        {
            IsReflection = true,
            IsMirrorImage = true,
            Size = size,
            StandsAtOnce = window.StandsAtOnce,
        };
        card.Switch(EnableCap.ScissorTest, true);
        card.Gl.Scissor(part.Left, part.Bottom, (uint)(part.Right - part.Left), (uint)(part.Top - part.Bottom));
        scene.Draw(shot, mirroredSeen, keepsStill ? still : null, sharp);

        // The floor blurs the image in its own four reads: a pass of its own, which the window's picture then read, made
        // the driver finish one more picture on all its threads before going on.
        card.Switch(EnableCap.ScissorTest, false);
        Blur = new Vector2(0.6f / sharp.Width, 1f / FewerRows / sharp.Height);
        card.BindBeside(ShaderProgram.MirrorUnit, TextureTarget.Texture2D, sharp.Texture);
        return zone;
    }

    /// <summary>The zone whose floor the viewpoint sees mirror the scene, if any.</summary>
    public static ReflectionZone? ZoneSeen(Viewpoint viewpoint, DrawList seen) =>
        Quality.HasReflections && ReflectionZone.Near(viewpoint.Eye, SightMetres) is { } zone
        && viewpoint.Eye.Y > zone.FloorLevel && HasPolishedFloor(seen) ? zone : null;

    /// <summary>Lets the kept scenery go, as at a load.</summary>
    public void Forget() => still.Forget();

    /// <inheritdoc cref="StillScenery.MarkShown"/>
    public void MarkShown() => still.MarkShown();

    public void Dispose()
    {
        sharp.Dispose();
        still.Dispose();
    }

    /// <summary>
    /// The parts of the trains' cars, which their cars' groups hold, give way to coarser levels and do not end. People
    /// and flares, whose last level ends, keep the mirror's reach, so that none goes from it sooner.
    /// </summary>
    private static bool IsCar(Model model) => model.Group != null;

    /// <summary>
    /// A contact shadow lies on the ground, and from under the floor, where the mirror looks from, none can be seen.
    /// </summary>
    private static bool IsLeftOut(Model model) =>
        model.Material.IsPolishedFloor || model is ContactShadow
        || (model.IsStatic && model.Material.Glow == 0 && !Quality.MirrorsScenery);

    /// <summary>
    /// The part of the mirror image in which the polished floors seen may show it, in its pixels, or none if none shows
    /// ahead. From the cab at a platform that is the window's lower part to one side: the rest was drawn and blurred
    /// for nothing, and what the mirror sees only there was taken to the driver.
    /// </summary>
    private static PixelPart? FloorsPart(Viewpoint viewpoint, DrawList list, int width, int height)
    {
        // The floor reads its image a row or so off where its grain tilts it, through the blur's reach of a pixel and
        // more, each read filtered: what those reads meet must be drawn and blurred too.
        const int Margin = 4;
        var (least, most) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        foreach (ref readonly var seen in list.Solid)
        {
            if (!seen.Model.Material.IsPolishedFloor) continue;
            var box = new Bounds(seen.Model.Mesh.Min, seen.Model.Mesh.Max).Transformed(seen.Placement);
            var spread = viewpoint.Spread(box);
            (least, most) = (Vector2.Min(least, new(spread.X, spread.Y)), Vector2.Max(most, new(spread.Z, spread.W)));
        }

        if (least.X > most.X || least.Y > most.Y) return null;
        var size = new Vector2(width, height);
        var (from, to) = ((least / viewpoint.HalfSpread + Vector2.One) / 2f * size,
            (most / viewpoint.HalfSpread + Vector2.One) / 2f * size);
        return new PixelPart(
            Math.Max((int)MathF.Floor(from.X) - Margin, 0), Math.Max((int)MathF.Floor(from.Y) - Margin, 0),
            Math.Min((int)MathF.Ceiling(to.X) + Margin, width), Math.Min((int)MathF.Ceiling(to.Y) + Margin, height));
    }

    /// <summary>The part as the least and most of right and up over forward, as a viewpoint narrows to it.</summary>
    private Vector4 SpreadOf(PixelPart part, Vector2 halfSpread)
    {
        var size = new Vector2(sharp.Width, sharp.Height);
        var from = (new Vector2(part.Left, part.Bottom) / size * 2f - Vector2.One) * halfSpread;
        var to = (new Vector2(part.Right, part.Top) / size * 2f - Vector2.One) * halfSpread;
        return new Vector4(from.X, from.Y, to.X, to.Y);
    }

    private static bool HasPolishedFloor(DrawList list)
    {
        foreach (ref readonly var seen in list.Solid)
        {
            if (seen.Model.Material.IsPolishedFloor) return true;
        }

        return false;
    }

    /// <summary>A rectangle of the mirror image's pixels, from its left and bottom up to its right and top.</summary>
    private readonly record struct PixelPart(int Left, int Bottom, int Right, int Top);
}
