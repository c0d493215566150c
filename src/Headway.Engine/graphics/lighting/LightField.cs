namespace Headway.Engine;

/// <summary>
/// The light in the air of a baked place, for what moves through it. It goes on the baked meshes' node.
/// </summary>
public sealed class LightField : Listed<LightField>
{
    private const int RememberedPoints = 8192;

    /// <summary>Recent answers of all fields. A point that falls on a taken slot replaces what was there.</summary>
    private static readonly (Vector4 Key, PlaceLight Light)[] Remembered = new (Vector4, PlaceLight)[RememberedPoints];

    private static int fieldsMade;

    private readonly BakedPlace place;
    private readonly int number = Interlocked.Increment(ref fieldsMade);
    private Matrix4x4 toLocal;

    internal LightField(BakedPlace place) => this.place = place;

    /// <summary>The same light for another node, when baked meshes are used again.</summary>
    public LightField Copy() => new(place);

    /// <summary>Blends the light at the four nearest points of a one-metre lattice; false outside the place.</summary>
    public bool TrySample(Vector3 world, out PlaceLight light)
    {
        light = default;
        var point = Vector3.Transform(world, toLocal);
        if (!place.Solids.Spans(point)) return false;

        // Rounded upward, so that no lattice point lies under the floor.
        var (x, y, z) = ((int)MathF.Floor(point.X), (int)MathF.Ceiling(point.Y), (int)MathF.Floor(point.Z));
        var near = PlaceLight.Lerp(At(x, y, z), At(x + 1, y, z), point.X - x);
        var far = PlaceLight.Lerp(At(x, y, z + 1), At(x + 1, y, z + 1), point.X - x);
        light = PlaceLight.Lerp(near, far, point.Z - z);
        light = light with { Slant = Vector3.Transform(light.Slant, Node.Rotation) };
        return true;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Matrix4x4.Invert(Node.World, out toLocal);
    }

    private PlaceLight At(int x, int y, int z)
    {
        var key = new Vector4(x, y, z, number);
        ref var slot = ref Remembered[(x * 173 + y * 2731 + z * 7 + number * 1237) & (RememberedPoints - 1)];
        if (slot.Key != key) slot = (key, place.LightInAir(key.AsVector3()));
        return slot.Light;
    }
}
