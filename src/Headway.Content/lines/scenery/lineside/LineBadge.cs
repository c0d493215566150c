namespace Headway.Content;

/// <summary>The line's round badge, as it hangs over portals and depot doors.</summary>
internal static class LineBadge
{
    /// <summary>Builds it facing -z.</summary>
    public static void Build(MeshBuilder mesh, LineFile line, Vector3 centre, float radius)
    {
        var face = Surfaces.Sign(128, 128, canvas =>
        {
            canvas.Fill(line.Colour);
            canvas.Text(line.Label, 64, 64, 104, Colour.White, widest: 110);
        });
        mesh.Use(Surfaces.Matt, 0xF1EEE6).Cylinder(centre, centre + Vector3.UnitZ * 0.12f, radius, sides: 24);
        mesh.Tint(line.Colour).Disc(centre - Vector3.UnitZ * 0.02f, -Vector3.UnitZ, radius * 0.88f, sides: 24);
        mesh.Use(face).Picture(centre - Vector3.UnitZ * 0.04f, -Vector3.UnitZ, new Vector2(radius * 1.2f));
    }
}
