using Silk.NET.OpenGL;

namespace Headway.Desktop;

/// <summary>The scene as the polished floor of the nearest reflection zone mirrors it, small and softened.</summary>
internal sealed class FloorMirror(GraphicsCard card) : IDisposable
{
    /// <summary>From further off than this a floor is too thin a sliver to be worth a second pass.</summary>
    private const float SightMetres = 25f;

    private const float FarMetres = 150f;

    /// <summary>
    /// The mirror image keeps this many times fewer of the window's rows than of its columns: its upright blur, the
    /// wider, leaves little of the finer rows, and in software every row drawn and blurred costs time.
    /// </summary>
    private const int FewerRows = 2;

    private readonly Viewpoint mirrored = new() { Ignores = IsLeftOut };
    private readonly DrawList mirroredSeen = new();
    private readonly Canvas sharp = new(card.Gl, hasDepth: true);
    private readonly Canvas soft = new(card.Gl, hasDepth: false);

    /// <summary>The mirrored scenery, kept as the window's is while the camera stands still.</summary>
    private readonly StillScenery still = new(card);

    /// <summary>
    /// Draws and binds the mirror image, and returns the zone it is for; none if there is no floor to see.
    /// </summary>
    public ReflectionZone? Draw(
        Viewpoint viewpoint, DrawList seen, Vector2 size, ScenePass scene, bool keepsStill, bool standsAtOnce)
    {
        if (!keepsStill) still.Forget();
        if (ZoneSeen(viewpoint, seen) is not { } zone)
        {
            still.Forget();
            return null;
        }

        mirrored.Mirror(viewpoint, zone.FloorLevel, FarMetres);
        mirrored.DetailReach = viewpoint.DetailReach * (Quality.MirrorsScenery ? 0.6f : 0.25f);
        var shrink = Quality.MirrorsScenery ? 2 : 3;
        sharp.Begin((int)size.X / shrink, (int)size.Y / (shrink * FewerRows));
        mirroredSeen.Gather(mirrored);
        card.TakeMeshes(mirroredSeen);
        var shot = new Shot(mirrored)
        {
            IsReflection = true,
            IsMirrorImage = true,
            Size = size,
            StandsAtOnce = standsAtOnce,
        };
        scene.Draw(shot, mirroredSeen, keepsStill ? still : null, sharp);

        // A floor that is not quite flat draws reflections out toward the eye: upright, by a row either way of a
        // picture shrunk alike both ways.
        soft.Begin(sharp.Width, sharp.Height);
        card.DrawFlat(blends: false);
        card.Blur(sharp, new Vector2(0.6f / sharp.Width, 1f / FewerRows / sharp.Height), Vector4.One);
        card.BindBeside(ShaderProgram.MirrorUnit, TextureTarget.Texture2D, soft.Texture);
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
        soft.Dispose();
        still.Dispose();
    }

    /// <summary>
    /// A contact shadow lies on the ground, and from under the floor, where the mirror looks from, none can be seen.
    /// </summary>
    private static bool IsLeftOut(Model model) =>
        model.Material.IsPolishedFloor || model is ContactShadow
        || (model.IsStatic && model.Material.Glow == 0 && !Quality.MirrorsScenery);

    private static bool HasPolishedFloor(DrawList list)
    {
        foreach (ref readonly var seen in list.Solid)
        {
            if (seen.Model.Material.IsPolishedFloor) return true;
        }

        return false;
    }
}
