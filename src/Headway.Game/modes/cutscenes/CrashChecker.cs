namespace Headway.Game;

/// <summary>Flags a scripted crash on the bus for as long as it is enabled.</summary>
public sealed class CrashChecker : Component
{
    protected override void OnEnabled() => Announce(true);

    protected override void OnDisabled() => Announce(false);

    private static void Announce(bool running)
    {
        EventAgregator.Invoke("CrashSimple", running);
        EventAgregator.Invoke("FireCrashStatus", running);
    }
}
