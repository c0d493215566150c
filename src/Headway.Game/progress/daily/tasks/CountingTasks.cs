namespace Headway.Game;

/// <summary>A task that counts an event of the bus, in the save, until there have been enough.</summary>
public abstract class CountingTask(string busKey, string countKey) : BaseTask
{
    private bool isListening;

    public override (int Made, int Needed) Steps => (Done ? Needed : LocalPrefsHelper.GetInt(countKey), Needed);

    protected virtual int Needed => Koef;

    protected virtual bool Counts => true;

    public override void SubscribeMission()
    {
        if (Done || isListening) return;
        isListening = true;
        EventAgregator.AddListener(busKey, Check);
    }

    public override void DisubscribeMission()
    {
        isListening = false;
        EventAgregator.RemoveListener(busKey, Check);
    }

    public override void ResetMission()
    {
        base.ResetMission();
        LocalPrefsHelper.DeleteKey(countKey);
    }

    private void Check()
    {
        if (!Counts) return;
        var count = LocalPrefsHelper.GetInt(countKey) + 1;
        LocalPrefsHelper.SetInt(countKey, count);
        if (count >= Needed) Finish();
    }
}

/// <summary>Sound the horn so many times.</summary>
public sealed class HornTask() : CountingTask("Horn", "HornsMission")
{
    protected override void ReportToAnalytics() => AnalyticsGame.TaskHorn();
}

/// <summary>Make so many announcements through the microphone.</summary>
public sealed class MicrophoneTask() : CountingTask("MicMission", "MicMission")
{
    public override bool IsPossible => Device.Microphone != null;

    protected override void ReportToAnalytics() => AnalyticsGame.TaskSayStation();
}

/// <summary>Finish so many trips.</summary>
public sealed class MoreTripsTask() : CountingTask("MoreTrips", "TripsMission")
{
    protected override void ReportToAnalytics() => AnalyticsGame.TaskTrip();
}

/// <summary>Finish one trip without a penalty ticket.</summary>
public sealed class NoneTicketsTask() : CountingTask("MoreTrips", "CleanTripsMission")
{
    protected override int Needed => 1;

    protected override bool Counts => TicketsController.GetCurrentTickets() == 0;

    protected override void ReportToAnalytics() => AnalyticsGame.TaskNoTicket();
}

/// <summary>Take more than so many passengers aboard.</summary>
public sealed class PassangersTask() : CountingTask("PassengerTick", "PassMission")
{
    protected override int Needed => Koef + 1;

    protected override void ReportToAnalytics() => AnalyticsGame.TaskPassengersDone();
}
