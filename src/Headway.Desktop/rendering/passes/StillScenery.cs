using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Headway.Desktop;

/// <summary>
/// A copy of the scenery's picture and depth, taken while the window's camera stands still, as a platform's camera
/// does while the doors are open. Each frame then starts from the copy and draws only what moves, for the same picture.
/// </summary>
/// <remarks>
/// The copy is used only while the view, the sky's light and every piece of scenery in it are exactly as when it was
/// taken: the same models in the same places, with the same meshes, materials, textures and shading. Scenery that a
/// moving lamp may reach, or that is switched often, is never kept. The copy is taken in the first frame that finds
/// the view still, in the frame after one that started from it, and otherwise once the scenery has stayed so for two
/// frames, so that scenery that changes all the time costs no copy in every frame.
/// A thing that may move, as a train standing at the platform, is kept with the scenery once it has stood exactly as
/// it is for a while, so that one moving now and then, as a wiper, does not draw all the scenery again each time.
/// What joins is drawn over the copy, and the copy taken again: only scenery that leaves or changes draws all afresh,
/// and what is then drawn is copied at once.
/// </remarks>
internal sealed class StillScenery(GraphicsCard card) : IDisposable
{
    private const int StillFrames = 30, JoinEveryFrames = 30;

    private Canvas copy = new(card.Gl, hasDepth: true);
    private readonly List<Held> kept = [];
    private readonly HashSet<Held> inCopy = [];
    private readonly HashSet<Model> modelsInCopy = [];
    private List<Held> seen = [];
    private List<Held> seenBefore = [];
    /// <summary>How each thing that may move was last seen, and the frame since which it has been so.</summary>
    private readonly Dictionary<Model, (Held State, int SinceFrame)> standing = [];
    private View? lastView;
    private bool isKept;
    private bool wasRestored;
    private bool wasStill;
    private bool isFirstStill;
    private bool isDrawingAhead;

    /// <summary>
    /// The copy that takes this one's picture, room and all, when the camera moves on and it has none: the copy drawn
    /// ahead for the next station then starts in the room of the last stay's, and is not made anew in a picture of
    /// the approach.
    /// </summary>
    public StillScenery? Heir { get; set; }

    /// <summary>Counts the changes to what the copy holds, so that what was found of it can be told still to hold.</summary>
    public int Version { get; private set; }

    /// <summary>Whether the last picture started from the kept scenery.</summary>
    public bool IsRestored { get; private set; }

    /// <summary>Whether the view of the last picture begun was still, so that its scenery could be kept.</summary>
    public bool IsStill => wasStill;

    /// <summary>Whether scenery noted this frame has joined what the copy holds, to be drawn over it.</summary>
    public bool HasNewcomers { get; private set; }

    /// <summary>
    /// Whether the scenery noted this frame is worth keeping: in the first frame that the view stands still, as the
    /// frame before had it, or in the frame after one that started from the copy, whatever has just left it, joined
    /// it or changed, as a train setting off or a piece repainted. (Scenery that a lamp coming nearer reaches leaves
    /// frame after frame, and costs no copy in each; a view that has just come to stand costs one, which at a cut to a
    /// stay's camera saves drawing all of its scenery a third time.)
    /// </summary>
    public bool IsSettled => wasRestored || isFirstStill || Same(seen, seenBefore);

    /// <summary>
    /// Compares this frame's view with the last. A view seen twice running is still, and its scenery worth noting, as
    /// is the first view of a camera that has stood (<see cref="Shot.StandsAtOnce"/>).
    /// </summary>
    public bool Begin(in Shot shot, in SceneUniforms.LightState light, int roomsTaken, Canvas target)
    {
        var view = new View(
            shot.Viewpoint.Eye, shot.Viewpoint.Right, shot.Viewpoint.Up, shot.Viewpoint.Projection, shot.Size,
            shot.Background, shot.HidesSky, new Vector2(target.Width, target.Height), target.Samples, Quality.Level,
            light, roomsTaken);
        wasRestored = IsRestored;
        (IsRestored, HasNewcomers) = (false, false);
        var isStill = view == lastView;
        lastView = view;
        (seen, seenBefore) = (seenBefore, seen);
        seen.Clear();
        (isFirstStill, wasStill) = (isStill && !wasStill, isStill);
        if (isStill) return true;

        seenBefore.Clear();
        standing.Clear();
        if (isKept || HasRoom)
        {
            // Letting the copy go makes it the canvas drawn to: the target is drawn to again, or the picture would be
            // drawn where it never shows, and the target show the one from before the camera moved.
            Forget(keepsRoom: shot.StandsAtOnce, handsRoomOn: true);
            target.Begin(target.Width, target.Height, target.Samples);
        }

        // Copied only in the second picture, a stay's view was drawn whole twice running after the cut to it.
        if (!shot.StandsAtOnce) return false;
        (isFirstStill, wasStill) = (true, true);
        return true;
    }

    /// <summary>Whether a solid model may be kept with the scenery, if it stands still.</summary>
    public static bool Keeps(Model model, ShaderFeatures features) =>
        model is { Bones: null, SwitchesOften: false } && (features & ShaderFeatures.Mirror) == 0
        && model.Material.Texture?.IsTarget != true && model.Material.Mask?.IsTarget != true;

    /// <summary>
    /// Notes a piece of scenery to be kept, with the light that lamps standing still give it. Whether it is kept: a
    /// thing that may move is kept only once it has stood still.
    /// </summary>
    public bool Note(in SeenModel model, ShaderFeatures features, in SceneUniforms.SteadyLight lamps)
    {
        var (material, mesh) = (model.Model.Material, model.Model.Mesh);
        var held = new Held(
            model.Model, model.Placement, material, material.Version, material.Texture?.Version ?? 0,
            material.Mask?.Version ?? 0, mesh, mesh.Version, features, lamps);
        if ((!model.Model.IsStatic || HasMovedLately(model.Model)) && !HasStoodStill(held)) return false;
        seen.Add(held);
        return true;
    }

    /// <summary>
    /// Whether a piece of scenery has moved within the time that a thing which may move waits to join, as a platform's
    /// screen rising as the doors open does: kept as it rose, it left the copy in each picture, and all the stay's
    /// scenery was drawn afresh in each for over a second.
    /// </summary>
    private static bool HasMovedLately(Model model) =>
        Clock.Frame - model.Node.MovedAtFrame < StillFrames + JoinEveryFrames;

    /// <summary>
    /// Whether a thing that may move has stood as it is for half a second, counted to the next half second, so that
    /// the parts of a train coming to rest join the kept scenery together. What changes again and again, as a door's
    /// leaves or a lamp whose colour the player chose, <see cref="Model.SwitchesOften"/> and never joins: each time
    /// it left, all the scenery was drawn afresh. Waiting two seconds, a train that had just come to rest was drawn
    /// over the copy for two to three seconds, at the busiest stay some 27,000 triangles in each picture. A thing
    /// first noted in this view has stood since it was last moved: after a cut to a stay's other camera, the trains
    /// standing at the platform waited two seconds more over the copy, some 40,000 triangles in each picture.
    /// </summary>
    private bool HasStoodStill(in Held held)
    {
        var frame = Clock.Frame;
        var isKnown = standing.TryGetValue(held.Model, out var before);
        var since = !isKnown ? Math.Min(frame, held.Model.Node.MovedAtFrame)
            : before.State == held ? before.SinceFrame : frame;
        if (!isKnown || before.State != held) standing[held.Model] = (held, since);
        return frame >= (since + StillFrames + JoinEveryFrames - 1) / JoinEveryFrames * JoinEveryFrames;
    }

    /// <summary>
    /// Whether the copy holds none but the scenery noted this frame, each piece as it is now; then it is put in the
    /// target. Noted scenery that the copy lacks, as a train that has just come to rest, is then to be drawn over it
    /// (<see cref="HasNewcomers"/>, <see cref="Holds"/>).
    /// </summary>
    public bool TryRestore(Canvas target)
    {
        SortSeen();
        HasNewcomers = false;
        if (!isKept) return false;
        if (!Same(seen, kept))
        {
            // Each piece is noted once a frame, so the copy holds only noted scenery if all it holds is among them.
            var held = 0;
            foreach (var piece in CollectionsMarshal.AsSpan(seen)) held += inCopy.Contains(piece) ? 1 : 0;
            if (held < kept.Count) return false;
            HasNewcomers = true;
        }

        copy.CopyAllInto(target);
        return IsRestored = true;
    }

    /// <summary>
    /// Whether a model is in the copy that the last picture started from, as it is now, or, while the copy is drawn
    /// ahead, among what has been drawn into it already.
    /// </summary>
    public bool Holds(Model model) => (IsRestored || isDrawingAhead) && modelsInCopy.Contains(model);

    /// <summary>Whether all the scenery that the camera drawn ahead for sees is in the copy.</summary>
    public bool IsDrawnAhead => isKept && !isDrawingAhead;

    /// <summary>
    /// Begins a part of the copy drawn ahead for a camera that has stood where it is and is soon to show, as a
    /// station's while the train comes in, so that the cut to it starts from the copy (<see cref="Begin"/> then finds
    /// the view still). A change of view starts the copy afresh.
    /// </summary>
    public void BeginAhead(in Shot shot, in SceneUniforms.LightState light, int roomsTaken, int width, int height,
        int samples)
    {
        var view = new View(
            shot.Viewpoint.Eye, shot.Viewpoint.Right, shot.Viewpoint.Up, shot.Viewpoint.Projection, shot.Size,
            shot.Background, shot.HidesSky, new Vector2(width, height), samples, Quality.Level, light, roomsTaken);
        (IsRestored, HasNewcomers, wasStill, wasRestored) = (false, false, false, false);
        (seen, seenBefore) = (seenBefore, seen);
        seen.Clear();
        if (view != lastView) Forget(keepsRoom: true);
        lastView = view;
    }

    /// <summary>
    /// After the scenery is noted, begins the copy as the canvas drawn to, and tells whether it is to be cleared:
    /// so it is when a piece already drawn into it has left the view or changed since, as one that the lamp of a
    /// train coming in now reaches. Whether there is anything left to draw.
    /// </summary>
    public bool ContinueAhead(int width, int height, int samples, out bool clears)
    {
        SortSeen();
        clears = false;
        if (isKept && !isDrawingAhead && Same(seen, kept)) return false;

        var held = 0;
        foreach (var piece in CollectionsMarshal.AsSpan(seen)) held += inCopy.Contains(piece) ? 1 : 0;
        if (held < inCopy.Count || !isKept)
        {
            inCopy.Clear();
            modelsInCopy.Clear();
            clears = true;
        }

        TakeRoomBack();
        copy.Begin(width, height, samples);
        (isKept, isDrawingAhead) = (true, true);
        Version++;
        return true;
    }

    /// <summary>Counts a piece as drawn into the copy ahead.</summary>
    public void DrawnAhead(Model model)
    {
        if (!isDrawingAhead) return;
        modelsInCopy.Add(model);
        foreach (var piece in CollectionsMarshal.AsSpan(seen))
        {
            if (piece.Model == model) inCopy.Add(piece);
        }
    }

    /// <summary>Ends a part drawn ahead; once all that is noted has been drawn, the copy is whole.</summary>
    public void EndAhead()
    {
        if (!isDrawingAhead || inCopy.Count < seen.Count) return;
        kept.Clear();
        kept.AddRange(seen);
        isDrawingAhead = false;
    }

    /// <summary>Has the card keep the meshes of the scenery in the copy, which shows them without drawing them.</summary>
    public void MarkShown()
    {
        if (!isKept) return;
        foreach (var piece in CollectionsMarshal.AsSpan(kept)) card.MarkShown(piece.Mesh);
    }

    /// <summary>Takes a copy of the target, in which the noted scenery and nothing else has just been drawn.</summary>
    public void Keep(Canvas target)
    {
        TakeRoomBack();
        copy.Begin(target.Width, target.Height, target.Samples);
        target.CopyAllInto(copy);
        target.Begin(target.Width, target.Height, target.Samples);
        Version++;
        kept.Clear();
        kept.AddRange(seen);
        inCopy.Clear();
        modelsInCopy.Clear();
        foreach (var piece in CollectionsMarshal.AsSpan(kept))
        {
            inCopy.Add(piece);
            modelsInCopy.Add(piece.Model);
        }

        isKept = true;
    }

    /// <summary>Models as far off as each other may be listed in either order, which changes nothing in the picture.</summary>
    private void SortSeen() => CollectionsMarshal.AsSpan(seen).Sort(static (one, other) =>
        RuntimeHelpers.GetHashCode(one.Model).CompareTo(RuntimeHelpers.GetHashCode(other.Model)));

    private static bool Same(List<Held> some, List<Held> others) =>
        CollectionsMarshal.AsSpan(some).SequenceEqual(CollectionsMarshal.AsSpan(others));

    /// <summary>Lets the copy go, as once the camera moves on, since it is of use only to a still camera.</summary>
    /// <param name="keepsRoom">Whether its picture keeps its size, for a view to be copied at once.</param>
    /// <param name="handsRoomOn">Whether its picture goes to the <see cref="Heir"/>, if that has none.</param>
    public void Forget(bool keepsRoom = false, bool handsRoomOn = false)
    {
        (IsRestored, HasNewcomers, wasStill, isDrawingAhead) = (false, false, false, false);
        Version++;
        standing.Clear();
        if (!keepsRoom && HasRoom)
        {
            if (handsRoomOn && Heir is { HasRoom: false } heir) (copy, heir.copy) = (heir.copy, copy);
            else copy.Begin(1, 1);
        }

        if (!isKept) return;
        kept.Clear();
        inCopy.Clear();
        modelsInCopy.Clear();
        isKept = false;
    }

    /// <summary>
    /// Takes back the room handed to the <see cref="Heir"/>, if it holds no copy in it yet, as when the cab comes to
    /// stand at a signal between stations, which would otherwise make a third picture of the window's size.
    /// </summary>
    private void TakeRoomBack()
    {
        if (!HasRoom && Heir is { HasRoom: true, isKept: false } heir) (copy, heir.copy) = (heir.copy, copy);
    }

    /// <summary>Whether its picture has the room of a camera's, whether or not it holds a copy.</summary>
    private bool HasRoom => copy.Width > 1;

    public void Dispose() => copy.Dispose();

    private readonly record struct View(
        Vector3 Eye, Vector3 Right, Vector3 Up, Matrix4x4 Projection, Vector2 Size, Colour? Background,
        bool HidesSky, Vector2 Canvas, int Samples, int Quality, SceneUniforms.LightState Light, int RoomsTaken);

    private readonly record struct Held(
        Model Model, Matrix4x4 Placement, Material Material, int MaterialVersion, int TextureVersion, int MaskVersion,
        Mesh Mesh, int MeshVersion, ShaderFeatures Features, SceneUniforms.SteadyLight Lamps);
}
