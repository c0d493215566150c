namespace Headway.Game;

/// <summary>The tallies of one drive, which may hold several trips.</summary>
public sealed class GameDataCache : Component
{
    /// <summary>A drive that is left sooner than this pays nothing.</summary>
    private const float ShortestPaidSeconds = 60f;

    /// <summary>Of one trip, at the level that the drive began with.</summary>
    private int salary;

    private float paidUntil;
    private int paidCoins;

    public int Salary => salary * Trips;

    public int Trips { get; private set; }

    /// <summary>The mean mood of the last trip that carried anyone, 0 to 100.</summary>
    public int AverageMoodPassangers { get; private set; }

    public int TicketsCount { get; private set; }

    /// <summary>Earned by stopping accurately.</summary>
    public int Coins { get; private set; }

    public int PassangersCount { get; private set; }

    /// <summary>Pays for a drive that is left before its results: one trip's salary, and the coins.</summary>
    public void SaveSessionData()
    {
        if (Clock.SceneTime - paidUntil <= ShortestPaidSeconds) return;
        Stats.Silver += salary + Coins - paidCoins;
        NotePayout();
    }

    /// <summary>The drive so far has been paid for, so leaving it must not pay for that again.</summary>
    public void NotePayout() => (paidUntil, paidCoins) = (Clock.SceneTime, Coins);

    protected override void Start()
    {
        TicketsController.takeTicketHandler += TakeTicket;
        MoodManager.GetAverageMood += OnGetAverageMood;
        TripsCountController.TripsCountHandler += IncreaseTripsCount;
        PassangersCountController.changeAllTransferedPassangers += SetPassangersCount;
        SaveProgressEventButton.onExitToMenu += SaveSessionData;
        StationStopTrain_MiniGame.onSilverAdded += OnAddSilverCoins;
        salary = SalaryCalculator.GetCurrentSalary(Stats.Level);
    }

    protected override void OnDestroyed()
    {
        TicketsController.takeTicketHandler -= TakeTicket;
        MoodManager.GetAverageMood -= OnGetAverageMood;
        TripsCountController.TripsCountHandler -= IncreaseTripsCount;
        PassangersCountController.changeAllTransferedPassangers -= SetPassangersCount;
        SaveProgressEventButton.onExitToMenu -= SaveSessionData;
        StationStopTrain_MiniGame.onSilverAdded -= OnAddSilverCoins;
    }

    private void TakeTicket() => TicketsCount++;

    private void OnGetAverageMood(float mood) => AverageMoodPassangers = (int)mood;

    private void IncreaseTripsCount() => Trips++;

    private void SetPassangersCount(int count) => PassangersCount = count;

    private void OnAddSilverCoins(int coins) => Coins += coins;
}
