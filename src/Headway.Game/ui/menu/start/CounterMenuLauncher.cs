namespace Headway.Game;

/// <summary>Counts the runs of the game that reach the menu.</summary>
public sealed class CounterMenuLauncher : Component
{
    private const string Key = "SessionMenu";

    private static bool isCounted;

    /// <summary>Holds for the whole of the first run, before it is counted and after.</summary>
    public static bool IsFirstRun => LocalPrefsHelper.GetInt(Key) <= (isCounted ? 1 : 0);

    public int sessionMenuDevice => LocalPrefsHelper.GetInt(Key);

    protected override void Start()
    {
        if (isCounted) return;
        isCounted = true;
        LocalPrefsHelper.SetInt(Key, sessionMenuDevice + 1);
    }
}
