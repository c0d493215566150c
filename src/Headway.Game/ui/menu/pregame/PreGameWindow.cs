/*
 * Takes a level with its station keys, steps a passenger's departure through those stations, and
 * charges the fare. Every change of station passes through Depart, which keeps the index, the
 * saved preference and the label in step. A payment sets the character mode and switches on the
 * animation node, while loading the level is left to a separate call of StartGame. Call
 * SetGamePlaySettings first, because the station list is empty until then.
 */
namespace Headway.Game;

/// <summary>The last step before a trip: who the player will be, where a passenger sets out, and the start.</summary>
public sealed class PreGameWindow : Component
{
    public const int PassengerFare = 50;

    /// <summary>Saves the index of a passenger's first station among the line's stations.</summary>
    public const string DepartureKey = "SpawnStationPass";

    public required Node PreGameAnimation;
    public required Label CurrentStationDeparture;

    private List<string> StationsPassangerMode = [];
    private int departureIndex;

    public static PreGameWindow? Instance { get; private set; }

    /// <param name="inputStations">The keys of the line's station names.</param>
    public void SetGamePlaySettings(List<string> inputStations, string selectedLevel)
    {
        (Stats.LevelAsset, StationsPassangerMode) = (selectedLevel, inputStations);
        // A new level starts again at its first station, and this overwrites the index saved for
        // the last one.
        Depart(0);
    }

    public void SelectStationPassenger(bool next) =>
        Depart(Cycle.Step(departureIndex, StationsPassangerMode.Count, next));

    public void TryPayGold()
    {
        // The active animation also acts as a lock, so a second tap while it is on takes no second
        // fare. A balance of exactly 50 is enough and leaves 0.
        if (Stats.Gold < PassengerFare || PreGameAnimation.Active) return;
        Stats.Gold -= PassengerFare;
        StartAsPassenger();
    }

    public void TryPaySilver()
    {
        if (Stats.Silver < PassengerFare || PreGameAnimation.Active) return;
        Stats.Silver -= PassengerFare;
        StartAsPassenger();
    }

    public void SetCharacterMode(int mode) => Stats.CharacterMode = mode;

    public void StartPreGameAnimation() => PreGameAnimation.Active = true;

    public void StartGame() => CustomLevelLoader.LoadLevel("loadingAsset");

    protected override void OnEnabled() => Instance = this;

    protected override void OnDestroyed() => Instance = null;

    private void StartAsPassenger()
    {
        SetCharacterMode(1);
        StartPreGameAnimation();
    }

    /// <summary>
    /// An index outside the list gives a blank label instead of an exception, so an empty list is
    /// accepted, though the index is still saved.
    /// </summary>
    private void Depart(int index)
    {
        departureIndex = index;
        LocalPrefsHelper.SetInt(DepartureKey, index);
        CurrentStationDeparture.Text =
            StationsPassangerMode.ElementAtOrDefault(index) is { } key ? Localizator.GetString(key) : "";
    }
}
