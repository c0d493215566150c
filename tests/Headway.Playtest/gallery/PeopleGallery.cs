namespace Headway.Playtest;

/// <summary>
/// People on the island of a shipped station: crowds, faces, the named figures and their gaits. The row stands at the
/// origin, across the platform and facing +z along it, just clear of a bench; the bench, map and bin after that are
/// far enough on that every view of the row passes them by.
/// </summary>
public static class PeopleGallery
{
    private const float Spacing = 0.75f;

    /// <summary>A hall with nothing but the vault over its island, in the colours the look was drawn in.</summary>
    private const string Line = "riverside", Hall = "riverside";

    /// <summary>Where the row stands along the island, from its middle.</summary>
    private const float RowAlong = -5.8f;

    [Gallery("people")]
    public static void Public(Player player)
    {
        var studio = OpenStudio(player);
        Row(studio, Wardrobe.Public.Take(12).Select(People.Standing));
        player.Wait(2);
        player.ShootFrom("people-row", new Vector3(0, 1.3f, 5.4f), new Vector3(0, 0.9f, 0), 52);
        player.ShootFrom("people-backs", new Vector3(-3, 1.6f, -4.5f), new Vector3(0, 0.9f, 0), 52);
        player.ShootFrom("people-faces", new Vector3(3.1f, 1.6f, 2.4f), new Vector3(2.7f, 1.4f, 0), 30);
        // From as far off as the middle and the far figures are shown, from the side so as to see past the benches.
        player.ShootFrom("people-middle-distance", new Vector3(4, 1.6f, 11.3f), new Vector3(0, 0.9f, 0), 25);
        player.ShootFrom("people-far", new Vector3(9.5f, 1.6f, 25), new Vector3(0, 0.9f, 0), 12);
    }

    [Gallery("people")]
    public static void Portraits(Player player)
    {
        var studio = OpenStudio(player);
        Row(studio, Wardrobe.Public.Skip(12).Take(6).Select(People.Standing), spacing: 0.42f);
        player.Frames(2);
        player.ShootFrom("people-portraits", new Vector3(0.4f, 1.6f, 3), new Vector3(0, 1.45f, 0), 26);
    }

    [Gallery("people")]
    public static void Named(Player player)
    {
        var studio = OpenStudio(player);
        Look[] standing = [Wardrobe.DepotWorker, Wardrobe.Zombie, Wardrobe.Squid];
        Node[] seated =
            [People.Driver(), People.Mascot(), People.Seated(Wardrobe.Public[11]), People.Seated(Wardrobe.Public[2])];
        Row(studio, standing.Select(People.Standing).Concat(seated));
        Shape.Of(bench =>
        {
            // In the platform benches' wood and iron, at a car seat's height.
            bench.Tint(0x4B4C50).Block(
                new Vector3(-0.2f, 0, -0.6f), new Vector3(2.5f, CarPlan.SeatHeight - 0.06f, -0.24f), Faces.NoBottom);
            bench.Use(Surfaces.Satin, 0xA8672F).Block(
                new Vector3(-0.4f, CarPlan.SeatHeight - 0.06f, -0.68f), new Vector3(2.7f, CarPlan.SeatHeight, -0.16f));
        }).AttachTo(studio, isStatic: false);
        player.Wait(2);
        player.ShootFrom("people-named", new Vector3(1.2f, 1.4f, 4.2f), new Vector3(0, 0.95f, 0), 40);
    }

    [Gallery("people")]
    public static void Gaits(Player player)
    {
        var studio = OpenStudio(player);
        foreach (var (name, speed) in new[] { ("walking", 1.3f), ("running", 3.6f) })
        {
            // Each sets off a little later than the last, so one picture shows a whole step.
            var people = Row(studio, Wardrobe.Public.Skip(4).Take(8).Select(People.Standing), spacing: 0);
            for (var frame = 0; frame < 120; frame++)
            {
                for (var i = 0; i < people.Length; i++)
                {
                    var metres = speed * (Math.Max(frame, i * 5) - 120) / 60;
                    people[i].SetPose(
                        Vector3.UnitX * (metres + (i - 3.5f) * 1.05f), Rotations.FromEuler(new Vector3(0, 90, 0)));
                }
                player.Frames(1);
            }
            player.ShootFrom("people-" + name, new Vector3(0, 1.1f, 5.5f), new Vector3(0, 0.9f, 0), 48);
            foreach (var person in people) person.Destroy();
        }
    }

    private static Node OpenStudio(Player player)
    {
        var studio = player.OpenStudio();
        ForgeDev.Localizator.Localizator.EnsureInited();
        Atmosphere.Reset();
        var layout = new LineLayout(LineFileReader.Read(Folder.Shipped.ReadText($"lines/{Line}.json")!, Line));
        var frame = layout.Stations.Single(station => station.File.Id == Hall).Frame;

        // The line is turned and moved so that the middle of the island's floor is the origin.
        var turn = Quaternion.Inverse(frame.Rotation);
        var floor = frame.At(0f, Gauge.PlatformHeight, RowAlong);
        studio.Add(LineScenery.Build(layout)).SetPose(-Vector3.Transform(floor, turn), turn);
        return studio;
    }

    private static Node[] Row(Node studio, IEnumerable<Node> people, float spacing = Spacing)
    {
        var row = people.ToArray();
        for (var i = 0; i < row.Length; i++)
            studio.Add(row[i]).Position = Vector3.UnitX * (i - (row.Length - 1) / 2f) * spacing;
        return row;
    }
}
