namespace Headway.Engine;

/// <summary>
/// A solid or a trigger. It is fixed to the nearest <see cref="Engine.Body"/> above it when it is enabled, so one that
/// travels on its own inside a car needs a body of its own.
/// </summary>
public abstract class Volume : Component
{
    private Solid solid;
    private int shapedAt = -1;

    public Vector3 Centre { get; set => Change(out field, value); }

    public bool IsTrigger { get; set => Change(out field, value); }

    public Body? Body => Group is null ? Node.GetInParents<Body>() : Group.Body;

    /// <summary>The axis-aligned box around the volume, in the world.</summary>
    public Bounds Bounds => Solid.Bounds;

    /// <summary>Counts enablings, so that each stay in the world has its own contacts.</summary>
    internal int Ticket { get; set; }

    internal VolumeGroup? Group { get; set; }

    internal Solid Solid
    {
        get
        {
            if (shapedAt == Node.PoseVersion) return solid;
            shapedAt = Node.PoseVersion;
            var (halfSize, radius) = Measure(Vector3.Abs(Node.Scale));
            return solid = new Solid(Node.ToWorld(Centre), Node.Rotation, halfSize, radius);
        }
    }

    public bool Contains(Vector3 point) => Solid.Contains(point);

    public Vector3 ClosestPoint(Vector3 point) => Solid.ClosestPoint(point);

    /// <summary>A point inside the volume, drawn from <see cref="Dice"/>.</summary>
    public Vector3 RandomPoint()
    {
        var (centre, rotation, halfSize, radius) = Solid;
        var spread = new Vector3(Dice.Range(-1f, 1f), Dice.Range(-1f, 1f), Dice.Range(-1f, 1f));
        var offset = spread * (halfSize + new Vector3(radius));
        return ClosestPoint(centre + Vector3.Transform(offset, rotation));
    }

    /// <summary>The half size of the volume's core and the radius around it, at the node's world scale.</summary>
    private protected abstract (Vector3 HalfSize, float Radius) Measure(Vector3 scale);

    private protected void Change<T>(out T setting, T value)
    {
        setting = value;
        shapedAt = -1;
        Group?.Loosen();
    }

    protected override void OnEnabled() => Physics.Add(this);

    protected override void OnDisabled() => Physics.Remove(this);
}
