namespace Headway.Game;

/// <summary>The bars of the characteristics panel. Those of speed and power turn red for a damaged train.</summary>
public sealed class TrainStatistic : Component
{
    public const float MaxSpeed = 120, MaxPower = 10, MaxWeight = 60, MaxCapacity = 390;

    /// <summary>The loss of top speed, in km/h, from which a train counts as damaged.</summary>
    private const float DamagedFrom = 40;

    public static TrainStatistic? Instance;

    /// <summary>The figures of the train last shown.</summary>
    public static float Speed, Power, Weight, Capacity;

    /// <summary>Power, speed, weight and capacity.</summary>
    public required Picture[] trainStat;

    public Colour blue, red;
    public float duration = 1f, durationColor = 0.3f;

    public void SetTrain(string NameTrain, float speed, float power, float weight, float capacity)
    {
        (Speed, Power, Weight, Capacity) = (speed, power, weight, capacity);
        StopRoutines();
        var damaged = Stats.GetDamageTrain(NameTrain) >= DamagedFrom
            || Stats.RepairProccess(NameTrain) || Stats.GetDamaged(NameTrain);
        Run(Tint(damaged ? red : blue));
        float[] fills = [power / MaxPower, speed / MaxSpeed, weight / MaxWeight, capacity / MaxCapacity];
        foreach (var (bar, fill) in trainStat.Zip(fills)) Run(BarGlide.To(bar, fill, duration));
    }

    // Several windows have these bars: those that are shown are the ones that are written to.
    protected override void OnEnabled() => Instance = this;

    private IEnumerable<Wait> Tint(Colour to)
    {
        var from = trainStat[0].Colour;
        for (var elapsed = 0f; elapsed < durationColor; elapsed += Clock.Delta)
        {
            trainStat[0].Colour = trainStat[1].Colour = Colour.Lerp(from, to, elapsed / durationColor);
            yield return Wait.Frame;
        }
    }
}
