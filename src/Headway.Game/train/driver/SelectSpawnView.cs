namespace Headway.Game;

/// <summary>Lets the player choose where the driver starts a trip.</summary>
public sealed class SelectSpawnView : Component
{
    public required List<Mode> viewsMode;
    public required Label textViewMode;

    private int curIndex;

    /// <summary>A start mode as it is saved, and the string key of its name.</summary>
    public sealed record Mode(string IdMode, string KeyMode);

    /// <summary>An id that is not listed selects the first mode.</summary>
    public void SetMode(string id) => SetModeIndex(Math.Max(0, viewsMode.FindIndex(mode => mode.IdMode == id)));

    public void NextMode() => SetModeIndex((curIndex + 1) % viewsMode.Count);

    public void PrevMode() => SetModeIndex((curIndex + viewsMode.Count - 1) % viewsMode.Count);

    protected override void Wake() => SetMode(Stats.ModeSingleDriver);

    private void SetModeIndex(int index)
    {
        curIndex = index;
        Stats.ModeSingleDriver = viewsMode[index].IdMode;
        textViewMode.Text = Localizator.GetString(viewsMode[index].KeyMode).ToUpperInvariant();
    }
}
