namespace Headway.Engine;

/// <summary>Draws a mesh where its node is. A node may have several, one for each material.</summary>
public class Model : Component
{
    private static readonly List<Model> Live = [];
    private static readonly List<Model> LiveMoving = [];

    private int liveIndex = -1;
    private int movingIndex = -1;
    private Material? ownMaterial;
    private Mesh mesh;
    private bool isStatic;
    private Bounds? wholeBounds;

    /// <summary>The pose version of <see cref="wholeInWorld"/>; none is ever 0.</summary>
    private int wholePoseVersion;

    private Bounds wholeInWorld;

    public Model(Mesh mesh, Material material)
    {
        this.mesh = mesh;
        Material = material;
    }

    /// <summary>Every model that is enabled on a live node, in no particular order.</summary>
    public static IReadOnlyList<Model> All => Live;

    /// <summary>Every enabled model on a live node but the scenery, which is filed by place.</summary>
    internal static IReadOnlyList<Model> Moving => LiveMoving;

    public Mesh Mesh
    {
        get => mesh;
        set
        {
            if (mesh == value) return;
            mesh = value;
            if (liveIndex >= 0 && IsFiledByPlace) Refile();
        }
    }

    /// <summary>Usually shared with other models; see <see cref="OwnMaterial"/>.</summary>
    public Material Material { get; set; }

    /// <summary>The material, copied first if need be so that changing it changes this model alone.</summary>
    public Material OwnMaterial => ownMaterial == Material ? Material : Material = ownMaterial = Material.Copy();

    /// <summary>
    /// Scenery whose lamp light is all baked in. Any other model takes the light of the place it is in.
    /// </summary>
    public bool IsStatic
    {
        get => isStatic;
        set
        {
            if (isStatic == value) return;
            if (liveIndex >= 0) Unlist();
            isStatic = value;
            if (liveIndex >= 0) List();
        }
    }

    /// <summary>
    /// Scenery that is switched on and off often, as a signal's lit lens. A camera standing still draws it afresh in
    /// every picture, over the scenery it keeps, so that switching it does not draw all that scenery again.
    /// </summary>
    public bool SwitchesOften { get; set; }

    /// <summary>The scenery grid's cell that holds it; none while it waits to be filed.</summary>
    internal SceneryGrid.Cell? SceneryCell { get; set; }

    /// <summary>The group of a car or the like that holds it, if any: what tells a car's parts from the rest.</summary>
    public CullGroup? Group { get; private set; }

    internal int GroupSlot { get; set; } = -1;

    /// <summary>For a jointed figure, the group that it is within, whose walls may hide it.</summary>
    internal CullGroup? Within { get; private set; }

    /// <summary>Its index in that cell, or among those waiting.</summary>
    internal int ScenerySlot { get; set; } = -1;

    /// <summary>Hidden when the camera is nearer than this, where a more detailed model stands in for it.</summary>
    public float NearestMetres { get; set; }

    /// <summary>Hidden when the camera is this far or farther.</summary>
    public float FarthestMetres { get; set; } = float.PositiveInfinity;

    /// <summary>The box, in the node's space, from which those distances count; the mesh's own when not set.</summary>
    public Bounds? RangeBounds { get; set; }

    /// <summary>
    /// The box, in the node's space, from which <see cref="FarthestMetres"/> counts instead, when set: that of a
    /// whole which a joined model stands in for once all of it is so far, as a station's bays are from outside it.
    /// </summary>
    public Bounds? FarthestBounds { get; set; }

    /// <summary>
    /// The ancestor in whose space <see cref="FarthestBounds"/> lies instead of the node's own: that of the joined
    /// model. Both then measure the same box from the same placement, and agree to the last bit on which is drawn.
    /// </summary>
    public Node? FarthestSpace { get; set; }

    /// <summary>
    /// The box, in the node's space, of the mesh this one was cut from, if it was: a length of a station's hall is
    /// shaded as the whole hall would be, taking the room that the whole takes, and is kept with the still scenery or
    /// drawn afresh with the rest of it. It is for a model drawn where its node is.
    /// </summary>
    public Bounds? WholeBounds
    {
        get => wholeBounds;
        set
        {
            wholeBounds = value;
            wholePoseVersion = 0;
        }
    }

    /// <summary>
    /// <see cref="WholeBounds"/> in the world, kept with the pose it was worked out for: a hall's glossy lengths are
    /// asked for it in every picture, and the hall stands.
    /// </summary>
    public Bounds? WholeInWorld
    {
        get
        {
            if (wholeBounds is not { } whole) return null;
            var version = Node.PoseVersion;
            if (wholePoseVersion != version) (wholeInWorld, wholePoseVersion) = (whole.Transformed(Placement), version);
            return wholeInWorld;
        }
    }

    /// <summary>For a jointed mesh, what takes each joint's corners from the rest pose to the node's space.</summary>
    public Joints? Bones { get; set; }

    /// <summary>Takes the mesh to the world.</summary>
    public virtual Matrix4x4 Placement => Node.World;

    /// <summary>
    /// Whether the mesh or its placement depends on who looks, so that <see cref="Face"/> precedes culling.
    /// </summary>
    internal virtual bool FacesViewer => false;

    /// <summary>Fits the model to a viewpoint that is about to draw it. False hides it from that viewpoint.</summary>
    internal virtual bool Face(Viewpoint viewpoint) => true;

    protected override void OnEnabled()
    {
        liveIndex = Live.Count;
        Live.Add(this);
        List();
        Material.Prepare();
    }

    protected override void OnDisabled()
    {
        if (liveIndex < 0) return;
        var last = Live[^1];
        Live[liveIndex] = last;
        last.liveIndex = liveIndex;
        Live.RemoveAt(Live.Count - 1);
        liveIndex = -1;
        Unlist();
    }

    /// <summary>Scenery goes to the grid, unless where it stands depends on who looks.</summary>
    private bool IsFiledByPlace => isStatic && !FacesViewer;

    /// <summary>Lists it again, as when it may have left its group or joined one.</summary>
    internal void Relist()
    {
        if (liveIndex < 0) return;
        Unlist();
        List();
    }

    private void List()
    {
        if (IsFiledByPlace)
        {
            SceneryGrid.Add(this);
            return;
        }

        if (Bones == null && !FacesViewer && Node.GetInParents<CullGroup>() is { IsListed: true } group)
        {
            (Group = group).Hold(this);
            return;
        }

        if (Bones != null) Within = Node.GetInParents<CullGroup>();
        movingIndex = LiveMoving.Count;
        LiveMoving.Add(this);
    }

    private void Unlist()
    {
        if (IsFiledByPlace)
        {
            SceneryGrid.Remove(this);
            return;
        }

        if (Group is { } group)
        {
            group.Release(this);
            Group = null;
            return;
        }

        Within = null;
        var last = LiveMoving[^1];
        LiveMoving[movingIndex] = last;
        last.movingIndex = movingIndex;
        LiveMoving.RemoveAt(LiveMoving.Count - 1);
        movingIndex = -1;
    }

    private void Refile()
    {
        SceneryGrid.Remove(this);
        SceneryGrid.Add(this);
    }
}
