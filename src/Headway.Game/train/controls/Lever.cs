namespace Headway.Game;

/// <summary>What a lever value, 0 to 1, means to every control scheme.</summary>
public static class Lever
{
    /// <summary>Under this value the lever brakes.</summary>
    public const float BrakingBelow = 0.15f;

    /// <summary>The share of the lever's travel that a held key covers in a second, above the braking zone.</summary>
    public const float KeyTravelPerSecond = 0.5f;

    /// <summary>
    /// A held key takes a second to lower the lever through the braking zone, so that a driver can brake gently.
    /// </summary>
    public const float KeyBrakingPerSecond = BrakingBelow;

    private const float HoldingBelow = 0.1f;
    private const float BrakingRate = 0.25f;
    private const float RunningRate = 0.05f;

    // Metres per second that a notch aims below the present speed, for each second of the physics step.
    private const float CoastingDrag = 90f;
    private const float ServiceBrakeDrag = 880f;

    public static float Acceleration(float lever) => lever < BrakingBelow ? BrakingRate : RunningRate;

    /// <summary>How long a held key takes to bring the lever from this value down to full brake.</summary>
    public static float SecondsToBrakeByKey(float lever)
    {
        var inZone = MathF.Min(lever, BrakingBelow);
        return (lever - inZone) / KeyTravelPerSecond + inZone / KeyBrakingPerSecond;
    }

    /// <summary>How long a held key takes to bring the lever from this value into the braking zone.</summary>
    public static float SecondsToBrakingZoneByKey(float lever) => MathF.Max(0, lever - BrakingBelow) / KeyTravelPerSecond;

    /// <summary>Whether an automatic driver keeps the train still rather than letting it creep.</summary>
    public static bool HoldsAtRest(float lever, float speed) => lever < HoldingBelow && speed < TrainEngine.RestSpeed;

    /// <summary>Drives the engine for one physics step.</summary>
    public static void Apply(TrainEngine engine, float lever)
    {
        engine.acceleration = Acceleration(lever);
        engine.ChangeSpeed(lever);
    }

    public static void Coast(TrainEngine engine) => Slow(engine, CoastingDrag * Clock.Delta);

    public static void ServiceBrake(TrainEngine engine) => Slow(engine, ServiceBrakeDrag * Clock.Delta);

    /// <summary>Eases a moving train toward a speed that much lower, and holds one at rest.</summary>
    public static void Slow(TrainEngine engine, float gap) =>
        engine.speed = MathF.Max(0f, engine.speed - gap * Maths.Clamp01(Clock.Delta * engine.acceleration));
}
