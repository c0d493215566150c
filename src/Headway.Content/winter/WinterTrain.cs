/*
 * Drives the run's train and its camera from the mover's position. LateUpdate closes part of the
 * gap to the mover, takes a smoothed speed from that step, then poses the cars and after them the
 * camera, which is placed from the head car's new pose. Rails turns a distance into a point on the
 * track, using the lanes held by the race. The constructor needs finished cars, such as BuildCars
 * returns.
 */
using ForgeDev.Localizator;
using Tavrel.Features.WinterMadness;

namespace Headway.Content;

/// <summary>
/// The holiday train and its camera. The mover's pace jumps with every boost, so the cars follow it a little behind,
/// which turns the jumps into surges.
/// </summary>
internal sealed class WinterTrain : Component
{
    private const string TrainId = "Santa";
    private const float CatchUpPerSecond = 6f;
    private const float BogieMetres = 6.3f;
    private const float SwingSeconds = 2f;
    private const float RestDegrees = 56f, DegreesPerSpeed = 0.3f;

    /// <summary>
    /// Where the camera is and what it looks at, from the head car: while racing, and while standing.
    /// </summary>
    private static readonly (Vector3 Eye, Vector3 Target) Chase = (new(4.2f, 5.6f, -4f), new(0.4f, 2.6f, 26f));

    private static readonly (Vector3 Eye, Vector3 Target) Portrait = (new(5.6f, 1.9f, 17.5f), new(1.6f, 2.3f, 5f));

    /// <summary>At this speed a line's snowfall would hide the way ahead.</summary>
    private static readonly Downfall LightSnow =
        Downfall.Of(DataWeather.WeatherCustom.Snow)! with { Drops = 600, Size = 0.04f, Stretch = 0.004f };

    private readonly TrainMadnessMover mover;
    private readonly WinterRace race;
    private readonly StandingTrain.Cars cars;
    private readonly Node rig = new("camera rig");
    private readonly Camera camera;
    private readonly Particles spray, burst;
    private float z, speed, chasing;

    public WinterTrain(TrainMadnessMover mover, WinterRace race, StandingTrain.Cars cars)
    {
        (this.mover, this.race, this.cars) = (mover, race, cars);
        camera = rig.AddChild("lens").With<Ears>().With<ShakeCameraTween>()
            .Add(new Camera { Near = 0.3f, Far = 1200f });
        // The snow hangs on the rig, so it travels with the camera.
        if (Device.Draws) LightSnow.AboutTheEye.Spawn(rig);

        var nose = cars.Head.Root.AddChild("plough", new Vector3(0, 0.6f, cars.Head.Length / 2 + 0.5f));
        spray = nose.Add(
            new Particles { Box = new(3f, 0.3f, 1f), Spread = 3f, Gravity = 6f, Size = 0.5f, Lifetime = 0.6f });
        // Not playing by itself: it throws particles when Burst calls Emit.
        burst = nose.Add(
            new Particles { Box = new(3f, 3f, 3f), Spread = 8f, Gravity = 7f, Size = 0.5f, IsPlaying = false });
    }

    public Node Lens => rig;

    public static StandingTrain.Cars BuildCars()
    {
        var cars = StandingTrain.Build(TrainFiles.Find(TrainId)!);
        cars.Head.Cab!.Beam.Active = true;
        CabCrew.AddTo(cars.Head, isPlayer: false);
        return cars;
    }

    public void Burst(Colour colour)
    {
        (burst.Colour, burst.Velocity) = (colour, new Vector3(0, 7f, speed * 0.7f));
        burst.Emit(90);
    }

    protected override void Start() => cars.Head.Cab!.Destination.Text = Localizator.GetString("winter_board");

    protected override void LateUpdate()
    {
        // Closes a share of the gap, not a fixed distance: at 60 frames a second it is 6 / 60, a
        // tenth per frame. The clamp keeps a long frame from overshooting the mover.
        var step = (mover.Node.Position.Z - z) * Maths.Clamp01(CatchUpPerSecond * Clock.Delta);
        z += step;
        // A frame of no duration would divide by zero, so the speed then stays as it was.
        if (Clock.Delta > 0) speed = float.Lerp(speed, step / Clock.Delta, Maths.Clamp01(2f * Clock.Delta));
        (spray.Rate, spray.Velocity) = (speed * 3f, new Vector3(0, 3f, speed * 0.6f));
        PlaceCars();
        PlaceCamera();
    }

    private Vector3 Rails(float at)
    {
        // A stretch outside the junctions, or a junction with no lane in the race's list yet,
        // falls back to the middle lane, 0.
        var junction = WinterCourse.JunctionAt(at);
        return WinterCourse.At(at, junction >= 0 && junction < race.Lanes.Count ? race.Lanes[junction] : 0);
    }

    private void PlaceCars()
    {
        var at = z;
        for (var i = 0; i < cars.All.Count; i++)
        {
            // Two points on the rails, 6.3 m either side of the car's middle, give both place and
            // heading, so a car cuts across a bend as a rigid body does.
            var (front, rear) = (Rails(at + BogieMetres), Rails(at - BogieMetres));
            cars.All[i].Root.SetPose((front + rear) / 2, Rotations.Look(front - rear));
            var pitch = cars.Head.CouplingPitch;
            // The pitch is measured along the track but the course is addressed by z, so only the
            // z share of the direction counts. Where the track runs 3 sideways for 4 ahead, that
            // share is 0.8.
            at -= pitch * Vector3.Normalize(Rails(at) - Rails(at - pitch)).Z;
        }
    }

    private void PlaceCamera()
    {
        // Moves evenly between 0 for the portrait and 1 for the chase, taking two seconds, and
        // turns back from wherever it is when the race finishes.
        chasing = Maths.MoveTowards(chasing, race.HasBegun && !race.IsFinished ? 1 : 0, Clock.Delta / SwingSeconds);
        var share = Noise.Step(0, 1, chasing);
        // Swings the eye out sideways on the way: nothing at either end, 3 m at the halfway point.
        var wide = Vector3.UnitX * (3f * float.SinPi(share));
        var head = cars.Head.Root;
        rig.Position = head.ToWorld(Vector3.Lerp(Portrait.Eye, Chase.Eye, share) + wide);
        // Squaring the share makes the gaze trail the eye: with the eye halfway, the target has
        // gone a quarter of its way.
        rig.LookAt(head.ToWorld(Vector3.Lerp(Portrait.Target, Chase.Target, share * share)));
        camera.FieldOfView = RestDegrees + DegreesPerSpeed * speed;
    }
}
