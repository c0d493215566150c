namespace Headway.Game;

/// <summary>The saved state of a train's rent, which runs on the wall clock, also while the game is closed.</summary>
public static class TrainRent
{
    public const int RENT_HOURS = 24;

    private const string StartKey = "RentTime";

    private static readonly TimeSpan Term = TimeSpan.FromHours(RENT_HOURS) - TimeSpan.FromSeconds(10);

    public static void Begin(string id)
    {
        SavedDate.Write(StartKey + id, Clock.Now);
        Stats.SetRentTrain(id, true);
    }

    /// <summary>Also forgets the counted views, so the next rent has to be earned anew.</summary>
    public static void ResetRentTrain(string id)
    {
        LocalPrefsHelper.DeleteKey("WatchedRewardsTrain_" + id);
        Stats.SetRentTrain(id, false);
    }

    /// <summary>The time left of a rent. One that has run out, or whose start is unreadable, is ended here.</summary>
    public static TimeSpan? Check(string id)
    {
        if (SavedDate.Read(StartKey + id) is not { } start)
            CDebug.LogError("Не получена информация из Prefs'ов об аренде поезда.");
        else if (Term - (Clock.Now - start) is { Ticks: >= 0 } left)
            return left;

        ResetRentTrain(id);
        return null;
    }

    /// <summary>Writes the time left once a second for as long as the rent lasts.</summary>
    public static IEnumerable<Wait> Countdown(string id, Label timer, Action onEnded)
    {
        while (Check(id) is { } left)
        {
            timer.Text = ClockText.Of(left);
            yield return Wait.RealSeconds(1);
        }

        timer.Text = "";
        onEnded();
    }

    public static void EndExpired(IEnumerable<TrainData> trains)
    {
        foreach (var train in trains.Where(train => Stats.GetRentTrainStatus(train.Id))) Check(train.Id);
    }
}
