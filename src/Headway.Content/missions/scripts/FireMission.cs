/*
 * Stages a mission on foot: the player takes an extinguisher from a stand, then sprays three fires
 * before 110 seconds run out. Stage hangs the scenery on the platform and the rules on stage.Play,
 * which wakes when the briefing closes. Finishing the first task hides the bottle, spawns what
 * Controls builds and marks the fires. One FireContainer serves both the second task and
 * ControllerGameResult, and one countdown serves both that controller and the HUD. AddAlarm runs
 * its cut scene when Begun is raised, and hands over to the player after it.
 */
using ForgeDev.Extensions.Timers;
using Tavrel.Features.Missions.Firefighter;
using Tavrel.Features.MissionsBase;
using Tavrel.Features.Timers;
using static Headway.Content.Kit;
using static Headway.Content.StageSetting;

namespace Headway.Content;

/// <summary>Three fires on an emptied platform, and one extinguisher.</summary>
internal static class FireMission
{
    /// <summary>The fires take 45 seconds of spraying that never misses.</summary>
    private const int LimitSeconds = 110;

    private const string AlarmEvent = "FireAlarm";
    private const float AlarmShotSeconds = 2.5f;

    /// <summary>How far the seat of a fire creeps to each side, and how wide a target it is.</summary>
    private const float CreepMetres = 0.75f, SeatRadius = 0.5f;

    private static readonly Vector3 Start = new(-2.6f, 0, -13f);
    private static readonly Vector3 FirePoint = new(-1.7f, 0, -4.5f);

    public static void Stage(MissionStage stage)
    {
        var platform = stage.Platform();
        var frame = new TrackPose(platform.LocalPosition, platform.Forward);
        // The fires get harder down the platform: each seat sweeps the same 1.5 m, but its creep
        // time falls from 4.5 to 2.8 seconds as Z grows from 2.5 to 18.5.
        ItemFire[] fires =
        [
            Burning(platform, FireProps.Bins, new(2.9f, 0, 2.5f), yaw: 20, creepSeconds: 4.5f),
            Burning(platform, FireProps.LuggageCart, new(-3.2f, 0, 13f), yaw: -15, creepSeconds: 3.6f),
            Burning(platform, FireProps.Crates, new(2.6f, 0, 18.5f), yaw: 10, creepSeconds: 2.8f),
        ];
        var stand = platform.Add(new Node("fire point").Posed(FirePoint, 180).Modelled(FireProps.Stand));
        // The bottle is a node of its own, so that taking it can hide it and leave the stand in
        // place.
        var bottle = stand.Add(new Node("extinguisher").Posed(Vector3.UnitY * 0.12f).Modelled(FireProps.Extinguisher));

        stage.Brief(Shot(frame, new(0.9f, 1.3f, -2.6f), new(1.9f, 1.45f, 6f), fieldOfView: 52), LimitSeconds,
            MissionHud.Note("footprints", "mission_how_walk"),
                MissionHud.Note("fire-extinguisher", "mission_fire_how"));
        // The shot looks at a point 1.4 m above the place given to the bins, so the two have to be
        // moved together.
        AddAlarm(stage, Shot(frame, new(1.2f, 0.9f, -0.6f), new(2.9f, 1.4f, 2.5f)));

        var pool = stage.Play.Add(new FireContainer { items = [.. fires] });
        // Controls is passed as a method and not called here. Its nodes are wanted from the Spawn
        // call in the first task's handler, once the bottle is in hand.
        var controls = stage.Play.Add(new SpawnTaskView { blueprint = new Blueprint(Controls) });
        stage.AddActionTask("fire_take", stand, Icons.Named("fire-extinguisher"), "Handle1").onSuccessTask = () =>
        {
            bottle.Active = false;
            controls.Spawn();
            foreach (var fire in fires) Mark(fire);
        };
        stage.Add(new TaskFire { textTask = "fire_put_out", containerFire = pool });
        stage.OnThePlatform(platform, Start);

        // LimitTo is not used here, because ControllerGameResult and the TimerView need this same
        // timer. The mission sets no LossKey either, so the fail window keeps the default reason,
        // OutOfTime.
        var countdown = stage.Play.Add(new TimerBehaviour { targetSeconds = LimitSeconds, isCountDown = true });
        stage.Play.Add(new ControllerGameResult
        {
            containerFire = pool,
            timer = countdown,
            win = WindowCatalogue.Asset(WindowIds.MissionWon),
            fail = WindowCatalogue.Asset(WindowIds.MissionLost),
        });
        pool.onFireworkFinished = () => Array.ForEach(fires, fire => fire.particle.Node.Active = false);
        stage.Play.Add(
            MissionHud.Over(MissionHud.Objective("fire_take", new TimerView { timerController = countdown }, [])));
    }

    /// <summary>The siren sounds over a close look at the nearest fire, and then the driver is let go.</summary>
    private static void AddAlarm(MissionStage stage, Node shot)
    {
        // The siren is a child of the shot, so it comes and goes with the shot's Active flag.
        stage.Node.Add(shot).Add(Sounds.Loop(Sounds.Clip("siren")).With<SoundMute>());
        stage.Node.Add(new ItemCutScene
        {
            idEvent = AlarmEvent,
            DurationCut = AlarmShotSeconds,
            Events = () => shot.Active = true,
            AfterEvents = () =>
            {
                shot.Active = false;
                HandOver();
            },
        });
        // Begin wakes Play before it raises Begun, so the countdown is already awake while the
        // alarm shot is on screen.
        stage.Begun += () =>
        {
            shot.Active = true;
            EventAgregator.Invoke(AlarmEvent);
        };
    }

    /// <summary>The seat of the fire creeps along the top of what burns, so that the jet has to follow it.</summary>
    private static ItemFire Burning(Node platform, Action<MeshBuilder> fuel, Vector3 place, float yaw,
        float creepSeconds)
    {
        var size = FireProps.FuelSize;
        var heap = platform.Add(new Node("fuel").Posed(place, yaw).Modelled(fuel))
            .Solid(new(-size.X / 2, 0, -size.Z / 2), size with { X = size.X / 2, Z = size.Z / 2 })
            .With(new ContactShadow(new Vector2(size.X, size.Z), 0.9f, 0.75f));
        // The seat's centre lies half a radius above the fuel: with a radius of 0.5 m the sphere
        // reaches from 0.25 m below the top of the heap to 0.75 m above it.
        var middle = Vector3.UnitY * (size.Y + SeatRadius / 2);
        // The tween works in the heap's own space, so the creep runs along the heap's X axis
        // whatever its yaw. The sphere is a trigger, and the solid box on the heap is what blocks
        // the player.
        var seat = heap.Add(new Node("fire") { Layer = Hose.FireLayer, LocalPosition = middle })
            .With<Body>().With(new SphereVolume { Radius = SeatRadius, IsTrigger = true })
            .With(new PositionTween
            {
                From = middle - Vector3.UnitX * CreepMetres,
                To = middle + Vector3.UnitX * CreepMetres,
                Duration = creepSeconds,
                Style = TweenStyle.PingPong,
                Easing = Easing.InOut,
                RealTime = false,
            });
        // Lowering the flames by the same 0.25 m sets their base exactly on top of the fuel, and
        // as children of the seat they creep with it.
        seat.Add(Flames.Build(out var flames)).LocalPosition = -Vector3.UnitY * SeatRadius / 2;
        var fire = seat.Add(new ItemFire { particle = flames });
        fire.onPercentChanged += _ => flames.Node.Require<Flames>().Strength = fire.Percent / ItemFire.FullStrength;
        return fire;
    }

    /// <summary>Over the flames, clear of the sight.</summary>
    private static void Mark(ItemFire fire) =>
        fire.particle.Node.AddChild("marker", Vector3.UnitY * 1.3f)
            .Add(FootTargets.Marker("fire", Icons.Named("flame"), moves: true));

    private static Node Controls()
    {
        var trigger = MissionHud.KeyedButton("fire_spray", "fire-extinguisher", Key.Space).Out(out Button button);
        // The hose needs the walking player's camera, so an FPSController has to be in the scene
        // by the time this runs. It gets the same button that Space presses.
        var hose = Hose.HandTo(Scenes.Find<FPSController>()!.FPSCamera, button);
        var sight = Ring(34, out var onTarget).With(Disc(Theme.Text, 5));
        var progress =
            Panel(Row(Icon(Icons.Named("flame")).Tint(Theme.Bad), Bar(out var fill, 1).Width(320)).Gap(Theme.WideGap))
            .Named("fire left").With(new AlphaGroup { BlocksFingers = false });
        fill.Colour = Theme.Bad;
        return Layer(trigger.At(Anchor.BottomRight), sight.At(Anchor.Centre), progress.At(Anchor.Top))
            .Stretched(Theme.Margin)
            .With(new ViewFireProgress { fillProgress = fill, mainView = progress })
            .With(new Mirror { Read = () => hose.IsOnTarget, Show = isOn => onTarget.Fill = isOn ? 1 : 0 });
    }
}
