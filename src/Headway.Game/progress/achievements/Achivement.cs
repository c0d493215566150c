namespace Headway.Game;

/// <summary>A saved counter with a goal.</summary>
public sealed class Achivement
{
    public required string id;
    public required string localizeName;
    public required string localizeDecription;
    public required Sprite openIcon;
    public required Sprite closeIcon;
    public required int max_progress;

    public int current_progress
    {
        get => LocalPrefsHelper.GetInt(ProgressKey);
        set => LocalPrefsHelper.SetInt(ProgressKey, value);
    }

    public bool IsCompleted => current_progress >= max_progress;

    /// <summary>How much of the goal is reached, 0 to 1.</summary>
    public float Ratio => max_progress == 0 ? 0 : Maths.Clamp01((float)current_progress / max_progress);

    private string ProgressKey => id + "_AchivProgress";
}
