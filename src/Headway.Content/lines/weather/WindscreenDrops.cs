/*
 * Keeps a wetness for each drop place on the glass and shows it as the alpha of that drop's quad.
 * Where the device draws, the first enabling calls Build, which makes one mesh and the drops array
 * in the same order. LateUpdate then wets, dries or wipes each drop and writes the tints back,
 * while the "WeatherStatus" event says whether the train is in the open.
 */
namespace Headway.Content;

/// <summary>Drops that gather on the glass in the open, dry in shelter, and are swept off by the wipers.</summary>
internal sealed class WindscreenDrops(CarModel car, Material material, Func<SurfacePoint[]> findPlaces) : Component
{
    /// <summary>
    /// The chance per second that a drop is hit: at 60 frames a second, about 0.9 percent in each
    /// frame.
    /// </summary>
    private const float HitsPerSecond = 0.55f;
    /// <summary>
    /// A drop of wetness 1 is dry after about 6.7 seconds in shelter.
    /// </summary>
    private const float DriedPerSecond = 0.15f;

    /// <summary>The widest drop, as a share of its distance from the driver's eye.</summary>
    private const float WidestPerMetre = 0.026f;

    private readonly Random random = new(1);
    private Drop[] drops = [];
    private Model? model;
    private float lastSweep;
    private bool isInOpen;

    /// <param name="SweptAt">The wipers' angle at which a blade passes over it; none if no blade reaches.</param>
    private record struct Drop(float? SweptAt, float Wetness = 0f);

    private CabModel Cab => car.Cab!;

    protected override void OnEnabled()
    {
        // Built once and kept when the component is disabled and enabled again. On a device that
        // does not draw, model stays null and LateUpdate does nothing.
        if (Device.Draws) model ??= Node.Add(new Model(Build(), material) { FarthestMetres = 8f });
        EventAgregator.AddListener("WeatherStatus", SetInOpen);
    }

    protected override void OnDisabled() => EventAgregator.RemoveListener("WeatherStatus", SetInOpen);

    protected override void LateUpdate()
    {
        if (model == null) return;
        // Being in the open is not enough: a point 2 m up and 1 m beyond the car's front end must
        // also be uncovered.
        var isRainedOn = isInOpen && !Shelter.Covers(Node.ToWorld(new Vector3(0f, 2f, car.Length / 2f + 1f)));
        // The model is off only when each drop is dry, so lastSweep may go stale meanwhile without
        // harm.
        if (!isRainedOn && !model.Enabled) return;

        // The first wiper's angle stands for the whole set.
        var sweep = Maths.DeltaAngle(0f, Cab.Wipers[0].LocalEuler.Z);
        var wettest = 0f;
        foreach (ref var drop in drops.AsSpan())
        {
            // A blade has passed if the drop's angle lies between the last two sweeps: from -30 to
            // -40, a drop at -35 is below one and not the other. Wiping is tested first, so it
            // wins over a hit in the same frame.
            if (drop.SweptAt is { } angle && angle < sweep != angle < lastSweep) drop.Wetness = 0f;
            else if (!isRainedOn) drop.Wetness = MathF.Max(0f, drop.Wetness - DriedPerSecond * Clock.Delta);
            else if (random.NextSingle() < HitsPerSecond * Clock.Delta) drop.Wetness = 0.5f + random.NextSingle() / 2f;
            wettest = MathF.Max(wettest, drop.Wetness);
        }

        lastSweep = sweep;
        model.Enabled = wettest > 0f;
        var corners = model.Mesh.Vertices;
        // Each drop owns four vertices in a row, so vertices 8 to 11 take the wetness of drop 2.
        // Corners must keep yielding four to a place.
        for (var i = 0; i < corners.Length; i++) corners[i].Tint = Colour.White.WithAlpha(drops[i / 4].Wetness);
        model.Mesh.Changed();
    }

    private void SetInOpen(object status) => isInOpen = (bool)status;

    private Mesh Build()
    {
        var places = findPlaces();
        drops = Array.ConvertAll(places, place => new Drop(SweptAt(Node.ToWorld(place.Position))));
        return new Mesh([.. places.SelectMany(Corners)], Mesh.QuadIndices(places.Length));
    }

    private IEnumerable<Vertex> Corners(SurfacePoint place)
    {
        // The product of two random numbers leans towards zero, so small drops are common: the
        // average share is about 0.51.
        var share = float.Lerp(0.35f, 1f, random.NextSingle() * random.NextSingle());
        var width = WidestPerMetre * car.Plan.Desk.EyeMetres * share;
        var across = Vector3.Cross(Vector3.UnitY, place.Normal).Normalised() * width;
        var up = Vector3.Cross(place.Normal, across) * (1f + 0.5f * random.NextSingle());
        return Mesh.Square.Vertices.Select(corner => new Vertex(
            place.Raised(0.01f) + across * corner.Position.X + up * corner.Position.Y, Vector3.UnitY, corner.Uv));
    }

    /// <summary>
    /// Measures the angle in the frame of the wiper's parent, so that the wiper's own turning does
    /// not change it. Zero is the parked position and the sweep runs negative. The first wiper
    /// whose blade reaches the point decides; with null the drop can only dry.
    /// </summary>
    private float? SweptAt(Vector3 point)
    {
        var length = CabRig.WiperLength(car.Plan);
        foreach (var wiper in Cab.Wipers)
        {
            var arm = wiper.Parent!.ToLocal(point).AsVector2();
            var angle = float.RadiansToDegrees(MathF.Atan2(-arm.X, arm.Y)) - CabControls.WiperParkedDegrees;
            var isUnderBlade = arm.Length() < length && arm.Length() > length * CabControls.WiperBladeFrom;
            if (isUnderBlade && angle is < 0f and > CabModel.WiperSweep) return angle;
        }
        return null;
    }
}
