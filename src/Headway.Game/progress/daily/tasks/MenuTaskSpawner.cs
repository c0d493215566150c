namespace Headway.Game;

/// <summary>Draws the day's tasks from the pool on its node.</summary>
public sealed class MenuTaskSpawner : Component
{
    private const string DrawDateKey = "MissionsDate";

    public required int MaxTasksPerDay;

    public static event Action onTasksChanged = () => { };

    /// <summary>Whether the saved set was drawn before today.</summary>
    public static bool IsOutOfDate => SavedDate.DaysSince(DrawDateKey) is null or > 0;

    /// <summary>Such as "1/3".</summary>
    public string Progress => $"{Holder.AssignedTasks.Count(task => task.Done)}/{MaxTasksPerDay}";

    private GameMissions Holder => Node.Require<GameMissions>();

    public void SpawnNewTasks()
    {
        foreach (var task in Holder.AllTasks) task.ResetMission();
        var UnsortedTasks = Holder.AllTasks.FindAll(task => task.IsPossible);

        // The new set is listed in the order it was drawn; only the next rebuild goes by the pool's order.
        Holder.CurrentTasks.Clear();
        for (var drawn = 0; drawn < MaxTasksPerDay; drawn++)
        {
            var task = UnsortedTasks[UnsortedTasks.Count > 1 ? Dice.Range(0, UnsortedTasks.Count - 1) : 0];
            Holder.CurrentTasks.Add(task);
            task.SetMission();
            task.SetMissionParams();
            UnsortedTasks.Remove(task);
        }

        SavedDate.Write(DrawDateKey, SavedDate.Today);
        onTasksChanged();
    }

    public void LoadMissions()
    {
        Holder.CurrentTasks.Clear();
        Holder.CurrentTasks.AddRange(Holder.AssignedTasks.Where(task => !task.Done));
        onTasksChanged();
    }
}
