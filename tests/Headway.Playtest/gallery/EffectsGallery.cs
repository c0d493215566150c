/*
 * Builds one scene at a tunnel mouth and photographs it from the same spot by day and by night.
 * DayAndNight lays out the line, picks two places on it from the portals, and has the helpers add
 * the train, the gang, the floodlight and the trolley. AddTrain, AddFloodlight and AddTrolley
 * return the parts that change after dark: two lights that start switched off and a camera that
 * draws on request. The night picture therefore depends on switching the lights on first and then
 * having the camera draw again.
 */
using static Headway.Game.DataWeather;

namespace Headway.Playtest;

/// <summary>
/// Everything the renderer can do, in one place of a real line by day and by night: a gang grinding a rail at a tunnel
/// mouth under a floodlight, a camera trolley with its screen, and a train coming out of the other bore.
/// </summary>
public static class EffectsGallery
{
    private const string Line = "riverside";
    private const string Train = "81-740";

    /// <summary>How far before the mouth the gang works, and how far out of the other bore the train is.</summary>
    private const float WorkBeforeMouth = 11;
    private const float TrainOutOfMouth = 9;

    [Gallery("effects")]
    public static void DayAndNight(Player player)
    {
        var root = player.OpenStudio();
        ForgeDev.Localizator.Localizator.EnsureInited();
        var layout = new LineLayout(LineFileReader.Read(Folder.Shipped.ReadText($"lines/{Line}.json")!, Line));
        root.Add(LineScenery.Build(layout));
        // Nothing runs the signals in this scene, so their green lamps are lit by hand.
        foreach (var site in layout.Tracks.SelectMany(track => track.Signals))
        {
            var signal = SignalModel.Build(site);
            signal.Green.Active = true;
            root.Add(signal.Node);
        }

        // The first portal that leads inside marks the mouth, and the gang stands short of it:
        // with the mouth at 300, the work is at 289.
        var work = layout.Forward.PoseAt(layout.Forward.Portals.First(portal => !portal.LeadsOutside).Distance
            - WorkBeforeMouth);
        // On the other track the train has just left a tunnel, so the distance is added: with the
        // last outward portal at 300, its nose is at 309.
        var beam = AddTrain(root, layout.Backward.PoseAt(
            layout.Backward.Portals.Last(portal => portal.LeadsOutside).Distance + TrainOutOfMouth));
        AddGang(root, work);
        var floodlight = AddFloodlight(root, work);
        var watcher = AddTrolley(root, work);

        // Both points are in the frame of the work: sideways, up and along the track. The eye is 8
        // behind the gang and the target 8 beyond it, and both pictures share them so that only
        // the light differs.
        var (eye, target) = (work.At(1.7f, 1.6f, -8), work.At(-3f, 1.3f, 8));
        Show(WeatherCustom.Sun);
        player.Wait(1);
        player.ShootFrom("effects-day", eye, target, 56);

        Show(WeatherCustom.Night);
        (floodlight.Active, beam.Active) = (true, true);
        // The trolley's screen still holds the picture drawn by day. It is drawn again after the
        // lights come on, so that it shows the night.
        watcher.DrawOnce();
        player.Wait(0.5f);
        player.ShootFrom("effects-night", eye, target, 56);
    }

    private static void Show(WeatherCustom weather)
    {
        // The reset clears what the previous weather left behind before the new sky is shown.
        Atmosphere.Reset();
        Atmosphere.Show(Registry.Find<ItemWeather>(PathOf(Line, weather))!.SkyBox!);
    }

    /// <returns>The light it throws ahead, off until dark.</returns>
    private static Node AddTrain(Node root, TrackPose nose)
    {
        // The train is assembled first and then hung under a node at the nose pose, so position
        // and rotation apply to all its cars together.
        var cars = StandingTrain.Build(TrainFiles.Find(Train)!);
        var head = cars.Head;
        CabCrew.AddTo(head, isPlayer: false);
        head.Cab!.Destination.Text = Localizator.GetString("train_board_depot");
        var train = root.AddChild("train", nose.Position);
        train.LocalRotation = nose.Rotation;
        train.Add(cars.Root);
        return head.Cab.Beam;
    }

    /// <summary>A track worker at the rail, and the sparks and the fumes of the grinder at his feet.</summary>
    private static void AddGang(Node root, TrackPose work)
    {
        var worker = root.Add(People.DepotWorker());
        worker.Position = work.At(1.15f, 0);
        // The target takes the worker's own height, so he turns towards the rail without tilting.
        worker.LookAt(work.At(0.4f, 0, 0.3f) with { Y = worker.Position.Y });

        var grinder = root.AddChild("grinder", work.At(0.78f, 0.18f, 0.3f));
        // The target has the same 0.18 height in the track's frame as the grinder, which keeps the
        // tool level with the track while it points across it.
        grinder.LookAt(work.At(-3, 0.18f, -1));
        var tool = new MeshBuilder();
        tool.Use(Surfaces.Paint, 0xD8562A)
            .BevelledBox(new Vector3(0.12f, 0.1f, 0.1f), new Vector3(0.16f, 0.12f, 0.3f), 0.02f)
            .Use(Surfaces.Satin, 0x55595E).Cylinder(new Vector3(0, 0.06f, 0), new Vector3(0.05f, 0.06f, 0), 0.09f, 16);
        tool.Build().AttachTo(grinder);
        // The sparks: at 260 a second living 0.7 seconds, about 182 are in the air at once.
        grinder.Add(new Particles
        {
            Rate = 260,
            Lifetime = 0.7f,
            Velocity = new Vector3(0, 2.2f, 4.5f),
            Spread = 1.4f,
            Gravity = 9,
            Box = new Vector3(0.04f),
            Size = 0.022f,
            Stretch = 0.045f,
            Colour = Colour.Hex(0xFFB040),
            IsAdditive = true,
        });
        // The fumes: 9 a second living 3 seconds keep about 27 puffs alive, slow and growing,
        // where the sparks are quick and small.
        grinder.Add(new Particles
        {
            Rate = 9,
            Lifetime = 3,
            Velocity = new Vector3(0.2f, 0.45f, 0.3f),
            Spread = 0.2f,
            Box = new Vector3(0.15f),
            Size = 0.3f,
            Growth = 3.5f,
            Colour = Colour.Hex(0xB4B6BA, 0.4f),
        });
    }

    /// <returns>Its lamp, off by day.</returns>
    private static Node AddFloodlight(Node root, TrackPose work)
    {
        var foot = work.At(2.6f, 0, -3.5f);
        var stand = new MeshBuilder();
        stand.Use(Surfaces.Paint, 0x30343A);
        // Three legs, 120 degrees apart, run from a circle of radius 0.55 on the ground to one
        // point 1.2 up. The leg at 0 degrees stands at (0, 0, 0.55).
        foreach (var leg in (float[])[0, 120, 240])
        {
            var angle = float.DegreesToRadians(leg);
            stand.Cylinder(new Vector3(MathF.Sin(angle) * 0.55f, 0, MathF.Cos(angle) * 0.55f), new Vector3(0, 1.2f, 0),
                0.02f, 6);
        }

        stand.Cylinder(new Vector3(0, 1.2f, 0), new Vector3(0, 2.7f, 0), 0.025f, 6);
        stand.Use(Surfaces.Paint, 0xE8B020)
            .BevelledBox(new Vector3(0, 2.85f, 0), new Vector3(0.5f, 0.36f, 0.2f), 0.03f);
        var post = root.AddChild("floodlight", foot);
        stand.Build().AttachTo(post);

        // The lamp sits at the centre of the housing built above, so the two heights of 2.85 must
        // change together.
        var lamp = post.AddChild("lamp", new Vector3(0, 2.85f, 0));
        // The flare and the glass belong to this node too, so the one flag switches the whole
        // light.
        lamp.Active = false;
        lamp.LookAt(work.At(0.8f, 0, 0.5f));
        lamp.With(new Lamp { Colour = Colour.Hex(0xFFE4B8), SpotDegrees = 64, Strength = 7, Range = 26 })
            .Add(new Flare { Size = 1.6f, Colour = Colour.Hex(0xFFE4B8) });
        var glass = lamp.AddChild("glass", new Vector3(0, 0, 0.11f));
        // The half turn makes the image face along the lamp's aim. The trolley's screen, which
        // faces the other way along Z, has none.
        glass.LocalEuler = new Vector3(0, 180, 0);
        glass.Add(new WorldImage
        {
            Colour = Colour.Hex(0xFFF2D8),
            Size = new Vector2(0.42f, 0.28f),
            Glow = 3,
        });
        return lamp;
    }

    /// <summary>A trolley whose camera films the tunnel lining, with its picture on a screen for the gang.</summary>
    /// <returns>The camera, which draws into the screen once each time it is asked.</returns>
    private static Camera AddTrolley(Node root, TrackPose work)
    {
        var trolley = root.AddChild("trolley", work.At(-0.1f, 0, -3));
        trolley.LocalRotation = work.Rotation;
        var mesh = new MeshBuilder();
        mesh.Use(Surfaces.Paint, 0xE8B020).BevelledBox(new Vector3(0, 0.42f, 0), new Vector3(1.3f, 0.14f, 1.1f), 0.02f);
        mesh.Use(Surfaces.Matt, 0x2A2C30);
        // Four wheels of radius 0.15 with their centres 0.16 up, each 0.08 wide and lying along X.
        foreach (var (x, z) in new[] { (-0.72f, -0.4f), (0.72f, -0.4f), (-0.72f, 0.4f), (0.72f, 0.4f) })
            mesh.Cylinder(new Vector3(x - 0.04f, 0.16f, z), new Vector3(x + 0.04f, 0.16f, z), 0.15f, 12);
        // Two sloping bars and a crossbar make the push handle. The fourth cylinder is the
        // screen's post; its top at 1.05 reaches just into the screen's box, whose underside is at
        // 1.04.
        mesh.Use(Surfaces.Chrome, 0xD8DCE0)
            .Cylinder(new Vector3(-0.5f, 0.5f, -0.5f), new Vector3(-0.5f, 1.15f, -0.75f), 0.018f, 8)
            .Cylinder(new Vector3(0.5f, 0.5f, -0.5f), new Vector3(0.5f, 1.15f, -0.75f), 0.018f, 8)
            .Cylinder(new Vector3(-0.5f, 1.15f, -0.75f), new Vector3(0.5f, 1.15f, -0.75f), 0.018f, 8)
            .Cylinder(new Vector3(0, 0.5f, 0.3f), new Vector3(0, 1.05f, 0.3f), 0.03f, 8);
        mesh.Use(Surfaces.Satin, 0x1A1C20)
            .BevelledBox(new Vector3(0, 1.25f, 0.3f), new Vector3(0.66f, 0.42f, 0.05f), 0.015f)
            .BevelledBox(new Vector3(0, 0.62f, 0.45f), new Vector3(0.2f, 0.16f, 0.22f), 0.02f);
        // The camera's body ends at 0.45 + 0.11 = 0.56, so the lens at 0.565 stands just clear of
        // it and does not flicker against its face.
        mesh.Use(Surfaces.Glass, 0x0C1016).Disc(new Vector3(0, 0.62f, 0.565f), Vector3.UnitZ, 0.05f, 16);
        mesh.Build().AttachTo(trolley);

        var picture = Texture.Target(256, 144);
        // The camera sits ahead of the lens, which keeps the trolley's own body out of its
        // picture. With Enabled off, it draws only when DrawOnce asks.
        var camera = trolley.AddChild("camera", new Vector3(0, 0.62f, 0.6f))
            .Add(new Camera { Target = picture, Enabled = false, FieldOfView = 60 });
        // Gives the screen a picture for the daylight view.
        camera.DrawOnce();
        // At 0.27 the image lies just in front of the box, whose face on this side is at 0.275.
        // Its size is close to the 16:9 of the texture, so the picture is hardly stretched.
        trolley.AddChild("screen", new Vector3(0, 1.25f, 0.27f))
            .Add(new WorldImage { Texture = picture, Size = new Vector2(0.6f, 0.34f), Glow = 0.8f });
        return camera;
    }
}
