namespace Headway.Game;

/// <summary>
/// The levels gained that the level-up window has not celebrated yet. They are gained at the end of a drive, where the
/// window would stand over the cab, so the menu shows them; the save keeps them until it does.
/// </summary>
public static class PendingLevelUp
{
    /// <summary>The level, counted from 0, that the player had before the first of those levels.</summary>
    private const string FromKey = "LevelUpFrom";

    public static bool IsWaiting => LocalPrefsHelper.HasKey(FromKey);

    /// <summary>After the saved level has been recomputed. A level lost and won back within a drive counts once.</summary>
    public static void Note(int before, int after)
    {
        if (after <= before) return;
        if (!IsWaiting || before < LocalPrefsHelper.GetInt(FromKey)) LocalPrefsHelper.SetInt(FromKey, before);
    }

    /// <summary>The levels gained since the first noted, none when the level has fallen back since; forgets them.</summary>
    public static int Take()
    {
        if (!IsWaiting) return 0;
        var gained = Stats.Level - LocalPrefsHelper.GetInt(FromKey);
        LocalPrefsHelper.DeleteKey(FromKey);
        return Math.Max(0, gained);
    }
}
