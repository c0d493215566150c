using System.Runtime.InteropServices;

namespace Headway.Engine;

/// <summary>A model that a viewpoint sees, with where it stands and how far away it is.</summary>
public readonly record struct SeenModel(Model Model, Matrix4x4 Placement, Vector3 Middle, float Distance);

/// <summary>
/// What one viewpoint sees, in drawing order: solid things roughly near to far, see-through ones far to near.
/// </summary>
public sealed class DrawList
{
    /// <summary>How far limbs may reach out of a jointed mesh's rest pose.</summary>
    private const float LimbMetres = 0.6f;

    private const float StrictOrderMetres = 8f;

    /// <summary>How close to taking over a finer detail must be for its texture to be painted ahead.</summary>
    private const float FinerAheadMetres = 1.5f;

    private readonly Pile solid = new();
    private readonly Pile seeThrough = new();
    private readonly Dictionary<(Mesh, Material, bool), (float Order, int Kind)> firstOfCopies = [];
    private readonly Action<Model, Viewpoint> consider;

    /// <summary>The group that holds the eye named by <see cref="Viewpoint.LeavesOutGroupHolding"/>, if any.</summary>
    private CullGroup? leftOut;

    public DrawList() => consider = Consider;

    public ReadOnlySpan<SeenModel> Solid => solid.Models;
    public ReadOnlySpan<SeenModel> SeeThrough => seeThrough.Models;

    public void Gather(Viewpoint viewpoint)
    {
        solid.Clear();
        seeThrough.Clear();
        var groups = CullGroup.All;
        leftOut = null;
        for (var g = 0; g < groups.Count && viewpoint.LeavesOutGroupHolding is { } eye; g++)
        {
            if (!groups[g].Holds(eye)) continue;
            leftOut = groups[g];
            break;
        }

        SceneryGrid.Visit(viewpoint, consider);
        for (var g = 0; g < groups.Count && !viewpoint.SeesOnlyScenery; g++)
        {
            var group = groups[g];
            if (group == leftOut || !group.MayBeSeen(viewpoint)) continue;
            var members = group.Members;
            for (var i = 0; i < members.Count; i++) Consider(members[i], viewpoint);
        }

        var models = Model.Moving;
        for (var i = 0; i < models.Count; i++) Consider(models[i], viewpoint);
        solid.GatherCopies(firstOfCopies);
        solid.Sort();
        seeThrough.Sort();
    }

    /// <summary>Fits the listed models to their viewpoint once more, after another has had them face it.</summary>
    public void FaceAgain(Viewpoint viewpoint)
    {
        foreach (ref readonly var seen in Solid) seen.Model.Face(viewpoint);
        foreach (ref readonly var seen in SeeThrough) seen.Model.Face(viewpoint);
    }

    private void Consider(Model model, Viewpoint viewpoint)
    {
        if ((viewpoint.SeesOnlyScenery && !model.IsStatic) || viewpoint.Ignores?.Invoke(model) == true) return;
        if (leftOut != null && model.Within == leftOut) return;
        if ((viewpoint.LayerMask >> model.Node.Layer & 1) == 0) return;
        if (model.FacesViewer && !model.Face(viewpoint)) return;
        if (model.Material is { Blend: >= Blend.Additive, Colour.A: 0 }) return;

        var placement = model.Placement;
        if (IsPlainlyTooFar(model, placement, viewpoint)) return;
        var margin = new Vector3(model.Bones == null ? 0f : LimbMetres);
        var box = BoxOf(model.Mesh.Min - margin, model.Mesh.Max + margin, placement);
        if (model.Mesh.IndexCount == 0 || !viewpoint.Sees(box) || viewpoint.IsBehindApertures(model, box)
            || viewpoint.IsPastBends(box))
        {
            return;
        }


        var distance = DistanceTo(box, viewpoint.Eye);
        var (range, farRange) = RangesOf(model, placement, distance, viewpoint);
        if (range < model.NearestMetres || farRange >= model.FarthestMetres) return;
        if (model.Within?.Walls is { IsRunning: true } walls && IsDrawnByItsDistance(walls, viewpoint)) return;
        if (!model.FacesViewer && !model.Face(viewpoint)) return;
        if (range < model.NearestMetres + FinerAheadMetres) model.Material.FinerTexture?.Prepare();

        var seen = new SeenModel(model, model.Placement, box.Translation, distance);
        if (model.Material.Blend >= Blend.Glass)
        {
            seeThrough.Add(seen, -distance);
            return;
        }

        solid.Add(seen, OrderOfSolid(model, NearnessOf(box, distance, viewpoint.Eye)));
    }

    /// <summary>
    /// How near a solid model counts for the order of drawing. A box about the eye counts from the nearest of its
    /// sides, but no nearer than a metre: what stands within it, as the cab's desk within its walls, hides parts of
    /// it, and goes first. Counted from a side nearer the driver's eye than the desk, the walls went before it, and
    /// the desk then painted over some 52,000 of their pixels. A box just beyond the eye counts from halfway to its
    /// middle: the cab's front under the windscreen, whose side lies 0.2 m off, went before the desk standing in
    /// front of it, which then painted over its pixels.
    /// </summary>
    private static float NearnessOf(in Matrix4x4 box, float distance, Vector3 eye)
    {
        const float CloseMetres = 1f;
        if (distance <= 0) return MathF.Max(DepthWithin(box, eye), CloseMetres);
        if (distance >= CloseMetres) return distance;
        return (distance + Vector3.Distance(box.Translation, eye)) / 2f;
    }

    /// <param name="distance">How near the model counts (<see cref="NearnessOf"/>).</param>
    private static float OrderOfSolid(Model model, float distance)
    {
        // Of two boxes around the eye with sides alike near, the smaller (the cab, not the tunnel) hides more of the
        // other.
        const float SizeWeight = 0.02f;
        var metres = distance + (model.Mesh.Max - model.Mesh.Min).Length() * SizeWeight;
        if (metres < StrictOrderMetres) return metres;

        // Further off, models cover few pixels and a change of shader costs more than painting some twice. So within
        // each doubling of the distance those shaded alike go together: foliage cut out of its picture came between
        // the ground's pieces, and far off the ground's program was switched back to after nearly every tree.
        const int Kinds = 32;
        var band = MathF.ILogB(metres / StrictOrderMetres);
        var material = model.Material;
        var kind = (model.Bones != null ? 16 : 0) + (material.Blend == Blend.CutOut ? 8 : 0)
            + (material is { Texture: not null, Mask: not null } ? 4 : 0) + (material.Texture != null ? 2 : 0)
            + (material.Gloss > 0 ? 1 : 0);
        return StrictOrderMetres + band * Kinds + kind + metres / (metres + StrictOrderMetres);
    }

    /// <summary>Most models are small parts far away, and this settles them without a look at their meshes.</summary>
    private static bool IsPlainlyTooFar(Model model, in Matrix4x4 placement, Viewpoint viewpoint)
    {
        if ((model.FarthestBounds ?? model.RangeBounds) is not { } bounds) return false;
        ref readonly var space = ref model.FarthestBounds != null ? ref FarthestPlacement(model, placement) : ref placement;
        var corner = Vector3.MaxNative(Vector3.Abs(bounds.Min), Vector3.Abs(bounds.Max));
        var radius = (space.X * corner.X).Length() + (space.Y * corner.Y).Length() + (space.Z * corner.Z).Length();
        var distance = Vector3.Distance(space.Translation, viewpoint.Eye) - radius;
        return distance > model.FarthestMetres * viewpoint.ReachOf(model);
    }

    /// <summary>
    /// Whether a model without limbs is in its range of distances, reckoned as <see cref="Consider"/> reckons them, so
    /// that what it hides goes exactly as it comes.
    /// </summary>
    private static bool IsDrawnByItsDistance(Model model, Viewpoint viewpoint)
    {
        var placement = model.Placement;
        var distance = DistanceTo(BoxOf(model.Mesh.Min, model.Mesh.Max, placement), viewpoint.Eye);
        var (range, farRange) = RangesOf(model, placement, distance, viewpoint);
        return range >= model.NearestMetres && farRange < model.FarthestMetres;
    }

    /// <summary>
    /// How far a model is for its range of detail, at full detail: from the part that it is chosen by, or from its
    /// box, and from the whole that it goes with.
    /// </summary>
    private static (float Range, float FarRange) RangesOf(
        Model model, in Matrix4x4 placement, float distance, Viewpoint viewpoint)
    {
        var range = model.RangeBounds is { } bounds
            ? DistanceTo(BoxOf(bounds.Min, bounds.Max, placement), viewpoint.Eye)
            : distance;
        var farRange = model.FarthestBounds is { } whole
            ? DistanceTo(BoxOf(whole.Min, whole.Max, FarthestPlacement(model, placement)), viewpoint.Eye)
            : range;
        var reach = viewpoint.ReachOf(model);
        return (range / reach, farRange / reach);
    }

    /// <summary>Takes the box that the farthest distance counts from to the world.</summary>
    internal static ref readonly Matrix4x4 FarthestPlacement(Model model, in Matrix4x4 placement) =>
        ref model.FarthestSpace is { } space ? ref space.World : ref placement;

    internal static Matrix4x4 BoxOf(Vector3 min, Vector3 max, in Matrix4x4 placement)
    {
        var half = Vector3.Max((max - min) / 2f, new Vector3(0.001f));
        var middle = Vector4.Transform((min + max) / 2f, placement);
        return Matrix4x4.Create(placement.X * half.X, placement.Y * half.Y, placement.Z * half.Z, middle);
    }

    internal static float DistanceTo(in Matrix4x4 box, Vector3 point)
    {
        var offset = point - box.Translation;
        return new Vector3(Beyond(box.X), Beyond(box.Y), Beyond(box.Z)).Length();

        float Beyond(Vector4 halfAxis)
        {
            var length = MathF.Max(halfAxis.Length(), 1e-6f);
            return MathF.Max(0f, MathF.Abs(Vector3.Dot(offset, halfAxis.AsVector3())) / length - length);
        }
    }

    /// <summary>How far a point within a box is from the nearest of its sides.</summary>
    private static float DepthWithin(in Matrix4x4 box, Vector3 point)
    {
        var offset = point - box.Translation;
        return MathF.Min(Within(box.X), MathF.Min(Within(box.Y), Within(box.Z)));

        float Within(Vector4 halfAxis)
        {
            var length = MathF.Max(halfAxis.Length(), 1e-6f);
            return MathF.Max(0f, length - MathF.Abs(Vector3.Dot(offset, halfAxis.AsVector3())) / length);
        }
    }

    private sealed class Pile
    {
        private readonly List<SeenModel> models = [];
        private readonly List<(float Order, int Kind)> keys = [];

        public Span<SeenModel> Models => CollectionsMarshal.AsSpan(models);

        public void Add(in SeenModel seen, float key)
        {
            models.Add(seen);
            keys.Add((key, 0));
        }

        public void Sort() => CollectionsMarshal.AsSpan(keys).Sort(Models);

        /// <summary>
        /// Puts the models without limbs that show one mesh in one material, from beyond the strict order, beside each
        /// other where the nearest of them stands, so that they can be drawn as copies in one go: pieces of scenery
        /// always, moving ones where they take the same light. Each kind of copy has a number of its own, so that two
        /// kinds placed alike, as the materials of one piece, do not come mixed.
        /// </summary>
        public void GatherCopies(Dictionary<(Mesh, Material, bool), (float Order, int Kind)> first)
        {
            first.Clear();
            var seen = Models;
            var order = CollectionsMarshal.AsSpan(keys);
            for (var pass = 0; pass < 2; pass++)
            {
                for (var i = 0; i < seen.Length; i++)
                {
                    var model = seen[i].Model;
                    if (order[i].Order < StrictOrderMetres || model.Bones != null) continue;
                    ref var key = ref CollectionsMarshal.GetValueRefOrAddDefault(
                        first, (model.Mesh, model.Material, model.IsStatic), out var exists);
                    if (pass == 0 && !exists) key = (order[i].Order, first.Count);
                    else if (pass == 0 && order[i].Order < key.Order) key.Order = order[i].Order;
                    else if (pass == 1) order[i] = key;
                }
            }
        }

        public void Clear()
        {
            models.Clear();
            keys.Clear();
        }
    }
}
