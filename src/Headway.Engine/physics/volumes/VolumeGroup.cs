namespace Headway.Engine;

/// <summary>The volumes of one body, or one volume without a body: what the broad phase sorts.</summary>
internal sealed class VolumeGroup(Node anchor, Body? body)
{
    /// <summary>Room for a car's superstructure to sway between two fittings.</summary>
    private const float SlackMetres = 0.1f;

    private readonly List<Volume> volumes = [];
    private readonly List<Bounds> boxes = [];

    /// <summary>Each volume's <see cref="Node.PoseVersion"/> at the last sweep, while the anchor stood still.</summary>
    private readonly List<int> sweptPoses = [];
    private int anchorSweptAt;
    private bool arePosesSwept;
    private Bounds local;
    private int placedAt;
    private Vector3 position;
    private Quaternion rotation;
    private bool isFitted;

    public Body? Body => body;

    public int Count => volumes.Count;

    public bool HasTrigger { get; private set; }

    /// <summary>
    /// Whether any volume may stand or measure otherwise than at the sweep before, as of <see cref="NoteSweep"/>. Two
    /// groups that have not would only offer the sweep the same pairs again, which it has already taken or turned
    /// down.
    /// </summary>
    public bool HasMoved { get; private set; } = true;

    /// <summary>The box around all the volumes in the world, as of the last <see cref="Place"/>.</summary>
    public Bounds Bounds { get; private set; }

    public void Add(Volume volume)
    {
        volumes.Add(volume);
        Loosen();
    }

    public void Remove(Volume volume)
    {
        volumes.Remove(volume);
        Loosen();
    }

    /// <summary>Has the volumes measured afresh at the next placing.</summary>
    public void Loosen() => (isFitted, arePosesSwept) = (false, false);

    /// <summary>
    /// Compares the group with the last sweep. A moving body is taken as moved without looking at its volumes, and
    /// they are noted once it stands still.
    /// </summary>
    public void NoteSweep()
    {
        var version = anchor.PoseVersion;
        if (version != anchorSweptAt)
        {
            (anchorSweptAt, arePosesSwept, HasMoved) = (version, false, true);
            return;
        }
        HasMoved = !arePosesSwept;
        if (!arePosesSwept) sweptPoses.Clear();
        for (int i = 0; i < volumes.Count; i++)
        {
            var pose = volumes[i].Node.PoseVersion;
            if (i == sweptPoses.Count) sweptPoses.Add(pose);
            else if (sweptPoses[i] != pose) (sweptPoses[i], HasMoved) = (pose, true);
        }
        arePosesSwept = true;
    }

    public void Place()
    {
        if (isFitted && anchor.PoseVersion == placedAt) return;
        placedAt = anchor.PoseVersion;
        position = anchor.Position;
        rotation = anchor.Rotation;
        if (!isFitted || body is null) Fit();
        Bounds = local.Placed(position, rotation);
    }

    /// <summary>Adds the volumes that may reach into a box of the world.</summary>
    public void Collect(in Bounds region, List<Volume> found)
    {
        if (volumes.Count == 1)
        {
            found.Add(volumes[0]);
            return;
        }
        var seen = region.SeenFrom(position, rotation);
        for (int i = 0; i < volumes.Count; i++)
        {
            if (boxes[i].Overlaps(seen)) found.Add(volumes[i]);
        }
    }

    private void Fit()
    {
        var inverse = Quaternion.Conjugate(rotation);
        boxes.Clear();
        HasTrigger = false;
        foreach (var volume in volumes)
        {
            var solid = volume.Solid;
            var centre = Vector3.Transform(solid.Centre - position, inverse);
            var bounds =
                (solid with { Centre = centre, Rotation = inverse * solid.Rotation }).Bounds.Grown(SlackMetres);
            local = boxes.Count == 0 ? bounds : local.Including(bounds);
            boxes.Add(bounds);
            HasTrigger |= volume.IsTrigger;
        }
        isFitted = true;
    }
}
