namespace Headway.Engine;

/// <summary>Draws a mesh where its node is. A node may have several, one for each material.</summary>
public class Model : Component
{
    private static readonly List<Model> Live = [];

    private int liveIndex = -1;
    private Material? ownMaterial;

    public Model(Mesh mesh, Material material)
    {
        Mesh = mesh;
        Material = material;
    }

    /// <summary>Every model that is enabled on a live node, in no particular order.</summary>
    public static IReadOnlyList<Model> All => Live;

    public Mesh Mesh { get; set; }

    /// <summary>Usually shared with other models; see <see cref="OwnMaterial"/>.</summary>
    public Material Material { get; set; }

    /// <summary>The material, copied first if need be so that changing it changes this model alone.</summary>
    public Material OwnMaterial => ownMaterial == Material ? Material : Material = ownMaterial = Material.Copy();

    /// <summary>
    /// Scenery whose lamp light is all baked in. Any other model takes the light of the place it is in.
    /// </summary>
    public bool IsStatic { get; set; }

    /// <summary>Hidden when the camera is nearer than this, where a more detailed model stands in for it.</summary>
    public float NearestMetres { get; set; }

    /// <summary>Hidden when the camera is this far or farther.</summary>
    public float FarthestMetres { get; set; } = float.PositiveInfinity;

    /// <summary>The box, in the node's space, from which those distances count; the mesh's own when not set.</summary>
    public Bounds? RangeBounds { get; set; }

    /// <summary>For a jointed mesh, what takes each joint's corners from the rest pose to the node's space.</summary>
    public Matrix4x4[]? Bones { get; set; }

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
    }
}
