namespace Headway.Content;

/// <summary>
/// Tells a passenger on a platform how long they will wait for the next train on their side of it: with light traffic
/// that can be several minutes, which would otherwise look as if no more trains came.
/// </summary>
public sealed class NextTrainNote : Component
{
    public const string MinutesKey = "foot_next_train", SoonKey = "foot_next_train_soon";

    private const float CheckSeconds = 1f;
    private const float SecondsPerMinute = 60f;

    public required Node note;
    public required Label text;

    private DrivingLine? line;

    protected override void Start()
    {
        line = Scenes.Find<DrivingLine>();
        note.Active = false;
        Every(0f, CheckSeconds, Check);
    }

    private void Check()
    {
        var seconds = line != null && PlatformOfPassenger(line.Layout) is { } stop ? Wait(line, stop) : null;
        note.Active = seconds != null;
        if (seconds is not { } wait) return;
        text.Text = wait < SecondsPerMinute
            ? Localizator.GetString(SoonKey)
            : string.Format(
                Localizator.CurrentCultureInfo,
                Localizator.GetString(MinutesKey),
                (int)MathF.Round(wait / SecondsPerMinute));
    }

    /// <summary>None while a train has come in there: then there is nothing to wait for.</summary>
    private static float? Wait(DrivingLine line, PlatformStop stop)
    {
        if (BotsSpawnManager.SpawnPoint is not { } spawned) return null;
        var bots = spawned.Children.Select(node => node.Get<MainTrain>()).OfType<MainTrain>().ToList();
        return NextTrain.Wait(line.Layout, stop, bots);
    }

    /// <summary>The platform edge that the passenger waits at, while they stand at a station and not in a train.</summary>
    private static PlatformStop? PlatformOfPassenger(LineLayout layout)
    {
        if (PlayerPassanger.Instance is not { } passenger) return null;
        var state = passenger.Node.Require<StationPlayerPassanger>();
        if (state is not { currentTrain: null, CurrentStationPlayer: { } at }) return null;
        var plan = layout.Stations.FirstOrDefault(station => station.File.Id == at.id);
        return plan == null ? null : NextTrain.StopFor(layout, plan, passenger.Node.Position);
    }
}
