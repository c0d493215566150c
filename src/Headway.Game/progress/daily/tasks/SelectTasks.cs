namespace Headway.Game;

/// <summary>One of the lines or trains that a task may ask for.</summary>
public readonly record struct TaskChoice(string Name, bool IsOpen, bool IsChosen);

/// <summary>A task done by setting out with the right choice. Its number is a place in a list, from 1.</summary>
public abstract class SelectTask : BaseTask
{
    /// <summary>The whole list as it stands now, always in one order.</summary>
    public required Func<IReadOnlyList<TaskChoice>> choices;

    protected override string Subject => Wanted.Name;

    private TaskChoice Wanted => choices().ElementAtOrDefault(Koef - 1);

    // A mission is no shift: the chosen train may only stand by in it, or not be there at all.
    public override void SubscribeMission()
    {
        if (Wanted.IsChosen && !Stats.IsMissionMode) Finish();
    }

    // Only what is open to the player is asked for.
    protected override int DrawKoef()
    {
        var open = choices().Index().Where(choice => choice.Item.IsOpen).ToList();
        return open.Count == 0 ? 1 : open[Dice.Range(0, open.Count)].Index + 1;
    }
}

/// <summary>Drive a given line.</summary>
public sealed class SelectLineTask : SelectTask
{
    protected override void ReportToAnalytics() => AnalyticsGame.TaskLine();
}

/// <summary>Drive a given train.</summary>
public sealed class SelectTrainTask : SelectTask
{
    protected override void ReportToAnalytics() => AnalyticsGame.TaskTrain();
}
