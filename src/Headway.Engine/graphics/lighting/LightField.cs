namespace Headway.Engine;

/// <summary>
/// The light in the air of a baked place, for what moves through it. It goes on the baked meshes' node.
/// </summary>
public sealed class LightField : Listed<LightField>
{
    private const int RememberedPoints = 1024;

    private readonly BakedPlace place;
    private (int X, int Y, int Z, bool IsKnown, PlaceLight Light)[]? remembered;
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
        remembered ??= new (int, int, int, bool, PlaceLight)[RememberedPoints];
        ref var slot = ref remembered[(x * 73 + y * 331 + z * 7) & (RememberedPoints - 1)];
        if (!slot.IsKnown || (slot.X, slot.Y, slot.Z) != (x, y, z))
            slot = (x, y, z, true, place.LightInAir(new Vector3(x, y, z)));
        return slot.Light;
    }
}
