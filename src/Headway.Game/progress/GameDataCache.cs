/*
 * Keeps the figures of a drive by listening to static events from Start until OnDestroyed; other
 * classes can only read them. Trips, tickets and coins add up, while mood and passengers hold the
 * last value reported. Nothing here sets them back, so they begin at zero only with a new
 * component.
 */
namespace Headway.Game;

/// <summary>The tallies of one drive, which may hold several trips.</summary>
public sealed class GameDataCache : Component
{
    public int Trips { get; private set; }

    /// <summary>The mean mood of the last trip that carried anyone, 0 to 100.</summary>
    public int AverageMoodPassangers { get; private set; }

    public int TicketsCount { get; private set; }

    /// <summary>Earned by stopping accurately.</summary>
    public int Coins { get; private set; }

    public int PassangersCount { get; private set; }

    protected override void Start()
    {
        TicketsController.takeTicketHandler += TakeTicket;
        MoodManager.GetAverageMood += OnGetAverageMood;
        TripsCountController.TripsCountHandler += IncreaseTripsCount;
        PassangersCountController.changeAllTransferedPassangers += SetPassangersCount;
        StationStopTrain_MiniGame.onSilverAdded += OnAddSilverCoins;
    }

    protected override void OnDestroyed()
    {
        // Static events would keep a destroyed component alive and counting, so each handler added
        // in Start is removed.
        TicketsController.takeTicketHandler -= TakeTicket;
        MoodManager.GetAverageMood -= OnGetAverageMood;
        TripsCountController.TripsCountHandler -= IncreaseTripsCount;
        PassangersCountController.changeAllTransferedPassangers -= SetPassangersCount;
        StationStopTrain_MiniGame.onSilverAdded -= OnAddSilverCoins;
    }

    private void TakeTicket() => TicketsCount++;

    /// <summary>
    /// The cast cuts the fraction off instead of rounding: 79.9 is kept as 79.
    /// </summary>
    private void OnGetAverageMood(float mood) => AverageMoodPassangers = (int)mood;

    private void IncreaseTripsCount() => Trips++;

    /// <summary>
    /// Replaces the count, so reports of 12 and then 20 leave 20. Coins below are added instead: 5
    /// and then 10 leave 15.
    /// </summary>
    private void SetPassangersCount(int count) => PassangersCount = count;

    private void OnAddSilverCoins(int coins) => Coins += coins;
}
