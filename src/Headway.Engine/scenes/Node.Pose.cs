namespace Headway.Engine;

public sealed partial class Node
{
    private const int BitsOfPlaces = 64;

    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 world;
    private Quaternion worldRotation;
    private bool poseIsStale = true;
    private int poseVersion;
    private int movedAtFrame;

    /// <summary>
    /// How many of its children are up to date, or more: one destroyed while up to date is not counted off, which only
    /// has the next marking look at them all.
    /// </summary>
    private int freshChildren;

    /// <summary>
    /// Which of the first 64 children may be up to date, a bit each by their place in the list; marking looks at those
    /// alone, and at every child past them. A change to the list sets them all.
    /// </summary>
    private ulong mayBeFresh = ulong.MaxValue;

    /// <summary>
    /// Its place in its parent's list, true where that lies below the parent's <see cref="countPlacesFrom"/>.
    /// </summary>
    private int placeInParent;

    /// <summary>
    /// From which place on its children's own record of their places may be wrong, after a change to the list; from
    /// there on all their bits are set. They are counted again at the next marking, so that a list changed again and
    /// again between two markings is counted once.
    /// </summary>
    private int countPlacesFrom;

    /// <summary>The inverse of its world matrix as of <see cref="poseVersion"/>, for nodes that have been asked for one.</summary>
    private KeptInverse? kept;

    /// <summary>Whether it holds scenery filed by place, which a move must take out of its place.</summary>
    internal bool WatchesMoves { get; set; }

    /// <summary>Drawn between its poses, and so told before each move, to keep the pose it moved from.</summary>
    internal SmoothedPose? Smoothed { get; set; }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (localPosition == value) return;
            Smoothed?.BeforeMove();
            localPosition = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            if (localRotation == value) return;
            Smoothed?.BeforeMove();
            localRotation = value;
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (localScale == value) return;
            localScale = value;
            MarkMoved();
        }
    }

    public Vector3 LocalEuler
    {
        get => Rotations.ToEuler(localRotation);
        set => LocalRotation = Rotations.FromEuler(value);
    }

    /// <summary>Takes row vectors from this node's space to the world's.</summary>
    public ref readonly Matrix4x4 World
    {
        get
        {
            if (poseIsStale) RefreshPose();
            return ref world;
        }
    }

    /// <summary>Differs from an earlier reading whenever the world pose may have changed since.</summary>
    public int PoseVersion
    {
        get
        {
            if (poseIsStale) RefreshPose();
            return poseVersion;
        }
    }

    /// <summary>The last frame in which it was moved in the world, by a move of its own or of an ancestor's.</summary>
    public int MovedAtFrame => Parent is null ? movedAtFrame : Math.Max(movedAtFrame, Parent.MovedAtFrame);

    /// <summary>
    /// Setting it where it already is leaves it alone: taken back through the parent's inverse the same place comes
    /// out a rounding off, which would mark all below it as moved. A node already marked has nothing to lose, and is
    /// not brought up to date only to be compared.
    /// </summary>
    public Vector3 Position
    {
        get => World.Translation;
        set
        {
            if (poseIsStale || value != world.Translation) LocalPosition = Parent?.ToLocal(value) ?? value;
        }
    }

    /// <summary>Like <see cref="Position"/>, setting the rotation that it already has leaves it alone.</summary>
    public Quaternion Rotation
    {
        get
        {
            if (poseIsStale) RefreshPose();
            return worldRotation;
        }
        set
        {
            if (!poseIsStale && value == worldRotation) return;
            LocalRotation =
                Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
        }
    }

    public Vector3 Euler
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.FromEuler(value);
    }

    /// <summary>Its own scale times its ancestors', axis by axis.</summary>
    public Vector3 Scale => Parent is null ? localScale : localScale * Parent.Scale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public Vector3 ToWorld(Vector3 point) => Vector3.Transform(point, World);

    public Vector3 ToLocal(Vector3 point)
    {
        ref readonly var world = ref World;
        var inverse = Inverse();
        return inverse.Exists ? Vector3.Transform(point - world.Translation, inverse.Turn) : default;
    }

    public void LookAt(Vector3 point) => Rotation = Rotations.Look(point - Position);

    /// <summary>Turns it about its own axes.</summary>
    public void Rotate(Vector3 eulerDegrees) =>
        LocalRotation = Quaternion.Normalize(localRotation * Rotations.FromEuler(eulerDegrees));

    private void MarkMoved()
    {
        movedAtFrame = Clock.Frame;
        MarkStale();
    }

    private void MarkStale()
    {
        // Below a stale node everything is stale already.
        if (poseIsStale) return;
        poseIsStale = true;
        if (Parent is not null) Parent.freshChildren--;
        if (WatchesMoves) SceneryGrid.Unfile(this);

        // Only the children that may be fresh are looked at, and none once the last fresh one is marked. A car's parts
        // are mostly brought up to date by a picture alone: at a station the rules' moves looked at 877 nodes a frame
        // to mark 191 of them, and going down the list as far as the last fresh child, 480 to mark 190. Most of those
        // marked have no fresh child, and their list is left unread.
        if (freshChildren == 0) return;
        var count = children.Count;
        for (var i = countPlacesFrom; i < count; i++) children[i].placeInParent = i;
        countPlacesFrom = count;
        var fresh = mayBeFresh;
        mayBeFresh = 0;
        for (; fresh != 0 && freshChildren > 0; fresh &= fresh - 1)
        {
            var i = BitOperations.TrailingZeroCount(fresh);
            if (i >= count) break;
            children[i].MarkStale();
        }
        for (var i = BitsOfPlaces; freshChildren > 0 && i < count; i++) children[i].MarkStale();
        freshChildren = 0;
    }

    /// <summary>Notes a change to the list of children, from which place on they are counted again.</summary>
    private void ChildrenChangedAt(int place)
    {
        countPlacesFrom = Math.Min(countPlacesFrom, place);
        mayBeFresh = ulong.MaxValue;
    }

    /// <summary>Tells the parent that this child may be fresh, by its place where that is known.</summary>
    private static void NoteFresh(Node parent, int place)
    {
        parent.freshChildren++;
        if (place < parent.countPlacesFrom && place < BitsOfPlaces) parent.mayBeFresh |= 1UL << place;
    }

    /// <summary>
    /// The turn and scale back from the world, kept with the pose it was worked out for. Most nodes asked are floors,
    /// stations and the holders of cars, which stand while many things are placed on them: a car set on its holder,
    /// or an agent found on its floor, inverted the same matrix at every step.
    /// </summary>
    private KeptInverse Inverse()
    {
        kept ??= new KeptInverse();
        if (kept.Version != poseVersion) kept.Take(world, poseVersion);
        return kept;
    }

    private void RefreshPose()
    {
        var local = Matrix4x4.CreateFromQuaternion(localRotation);
        if (localScale != Vector3.One) local = Matrix4x4.CreateScale(localScale) * local;
        local.Translation = localPosition;
        world = Parent is null ? local : local * Parent.World;
        worldRotation = Parent is null ? localRotation : Parent.worldRotation * localRotation;
        poseIsStale = false;
        if (Parent is not null) NoteFresh(Parent, placeInParent);
        poseVersion++;
    }
}
