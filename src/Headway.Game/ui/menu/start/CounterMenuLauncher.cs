namespace Headway.Game;

/// <summary>Counts the runs of the game that reach the menu.</summary>
public sealed class CounterMenuLauncher : Component
{
    private const string Key = "SessionMenu";

    private static bool isCounted;

    public int sessionMenuDevice => LocalPrefsHelper.GetInt(Key);

    protected override void Start()
    {
        if (isCounted) return;
        isCounted = true;
        LocalPrefsHelper.SetInt(Key, sessionMenuDevice + 1);
    }
}
