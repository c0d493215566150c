/*
 * Chooses and models blocks of flats. Pick draws the size, heading and colours from a city's
 * ranges, and Build turns the resulting values into mesh without any further chance. All lengths
 * are whole bays and storeys of one facade cell, which keeps the windows unbroken at the edges.
 */
namespace Headway.Content;

/// <summary>A block of flats: a long slab or a tower, measured in bays and storeys.</summary>
internal sealed record CityBlock(TrackPose Pose, int BaysWide, int BaysDeep, int Storeys, Colour Wall, Colour Accent)
{
    private const float Cell = OutdoorSurfaces.FacadeCell;

    private static readonly uint[] Accents = [0xB5654A, 0x5F87A3, 0xC9A45C, 0x6E9478];

    /// <summary>
    /// Half the diagonal of the footprint, so it holds whichever way the block is turned.
    /// </summary>
    public float Radius => new Vector2(BaysWide, BaysDeep).Length() * Cell / 2f;

    public static CityBlock Pick(Vector3 foot, City city, Random random)
    {
        var (walls, slabStoreys, towerStoreys) = city switch
        {
            City.Velgrad => (new uint[] { 0xE6E1D6, 0xD8CDB8, 0xC9CDD0, 0xE3D2BE }, 9, 17),
            City.PortAlder => ([0xB5765A, 0x9C6A55, 0xC49A78, 0x8F7F74], 5, 11),
            _ => ([0xDCE6EC, 0xB4C8D6, 0xF0F0EC, 0x9FB4BF], 14, 30),
        };
        // The angle is in half turns, so this gives 21.6 degrees plus a multiple of 90, and all
        // blocks stand on one grid. The order of the random draws matters: changing it alters
        // every block from the same seed.
        var (sine, cosine) = float.SinCosPi(random.Next(4) / 2f + 0.12f);
        var isTower = random.Next(5) < 2;
        // Towers are 8 by 7 bays, slabs 16, 20 or 24 by 4. A slab in Velgrad has 9, 12 or 15
        // storeys.
        return new CityBlock(new TrackPose(foot, new Vector3(sine, 0f, cosine)),
            isTower ? 8 : 16 + 4 * random.Next(3), isTower ? 7 : 4,
            (isTower ? towerStoreys : slabStoreys) + 3 * random.Next(3),
            Colour.Hex(walls[random.Next(walls.Length)]), Colour.Hex(Accents[random.Next(Accents.Length)]));
    }

    public void Build(MeshBuilder tile, bool hasLoggias)
    {
        // Modelled from its own corner and then stamped, so that the windows line up with its edges.
        var size = new Vector3(BaysWide, Storeys, BaysDeep) * Cell;
        var shape = Shape.Of(mesh =>
        {
            mesh.Use(OutdoorSurfaces.Facade, Wall).Block(Vector3.Zero, size, Faces.Sides);
            for (var bay = 1; hasLoggias && bay < BaysWide; bay += 4) Loggias(mesh, bay, size);
            mesh.Use(Surfaces.Matt, Wall.Scaled(0.55f))
                .Block(new(-0.1f, 0f, -0.1f), new(size.X + 0.1f, 0.8f, size.Z + 0.1f), Faces.Sides);
            mesh.Tint(Accent).Block(new(-0.2f, size.Y, -0.2f), size + new Vector3(0.2f, 1.3f, 0.2f));
            mesh.Tint(Wall.Scaled(0.8f));
            // One box for each eight bays. Its centre is 2.6 up and it is 2.6 high, so it rests on
            // the roof block, whose top is at 1.3.
            for (var x = 4f * Cell; x < size.X; x += 8f * Cell)
                mesh.Box(new(x, size.Y + 2.6f, size.Z / 2f), new(6f, 2.6f, 5f), Faces.NoBottom);
        });
        // The shift is applied first and puts the middle of the footprint on the origin, so that
        // the pose turns the block about its middle.
        using (tile.Transformed(Matrix4x4.CreateTranslation(-size.X / 2f, 0f, -size.Z / 2f) * Pose.Matrix))
            tile.Add(shape);
    }

    private void Loggias(MeshBuilder mesh, int bay, Vector3 size)
    {
        const float Depth = 1.1f;
        // One box runs right through the block and stands out at front and back, so both sides get
        // their loggias at once. It starts one storey up.
        var (corner, opposite) =
            (new Vector3(bay * Cell, Cell, -Depth), new Vector3((bay + 1) * Cell, size.Y, size.Z + Depth));
        mesh.Use(Surfaces.Matt, Accent).Block(corner, opposite, Faces.NoEnds);

        mesh.Use(OutdoorSurfaces.Facade, Wall).Block(corner, opposite, Faces.Back | Faces.Front);
    }
}
