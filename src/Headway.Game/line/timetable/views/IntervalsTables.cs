namespace Headway.Game;

/// <summary>Takes the running timetable's rows into its window.</summary>
public sealed class IntervalsGameView : Component
{
    public required Node pointSpawnCheckPoints;

    protected override void OnEnabled()
    {
        if (Scenes.Find<CheckpointInterface>() is not { } checkpointController) return;
        foreach (var row in checkpointController.CheckPoints) row.Node.SetParent(pointSpawnCheckPoints, false);
    }
}

/// <summary>Takes a finished run's rows into its window, and has the verdict given.</summary>
public sealed class ResultIntervalsView : Component
{
    public required Node pointSpawnCheckPoints;
    public required Label penaltyText;
    public required Label decisionAdmin;

    protected override void OnEnabled()
    {
        if (Scenes.Find<ResultSheludeWindow>() is not { } resultController) return;

        foreach (var row in resultController.ResultCheckPoints) row.Node.SetParent(pointSpawnCheckPoints, false);
        resultController.OnDecisionAdminHandler(penaltyText, decisionAdmin);
    }
}
