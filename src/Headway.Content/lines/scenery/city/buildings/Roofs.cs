namespace Headway.Content;

/// <summary>Roofs over a block of a given size that stands on a foot.</summary>
internal static class Roofs
{
    /// <summary>A cornice of the given paint round a flat roof.</summary>
    public static void Flat(MeshBuilder mesh, Vector3 foot, Vector3 size, Colour cornice, float height = 0.8f)
    {
        var (eaves, over) = (foot + Vector3.UnitY * size.Y, new Vector3(size.X + 0.6f, height, size.Z + 0.6f));
        mesh.Use(Surfaces.Matt, cornice).Box(eaves + Vector3.UnitY * height / 2f, over, Faces.Sides | Faces.Bottom);
        mesh.Use(OutdoorSurfaces.Concrete, 0x77746F)
            .Panel(eaves + Vector3.UnitY * height, Vector3.UnitY, new(over.X, over.Z));
    }

    /// <summary>Two slopes with the ridge along x, between gables of the given wall.</summary>
    public static void Pitched(
        MeshBuilder mesh, Vector3 foot, Vector3 size, float rise, Colour covering, Material wall, Colour wallTint)
    {
        using var placed = mesh.At(foot + Vector3.UnitY * size.Y);
        var (x, z) = (size.X / 2f, size.Z / 2f);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            mesh.Use(OutdoorSurfaces.Roofing, covering).Quad(
                new(-x, -0.1f, side * (z + 0.3f)), new(x, -0.1f, side * (z + 0.3f)), new(x, rise, 0f),
                new(-x, rise, 0f),
                Vector3.UnitY);
            mesh.Use(wall, wallTint)
                .Triangle(new(side * x, 0f, -z), new(side * x, 0f, z), new(side * x, rise, 0f), Vector3.UnitX * side);
        }
    }
}
