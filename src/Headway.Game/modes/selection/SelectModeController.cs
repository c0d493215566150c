/*
 * Keeps the choice as a number in Stats.CharacterMode, 1 for passenger and 0 for driver, which
 * both flags read back and each setter writes before raising its event, so handlers already see
 * the new mode.
 */
namespace Headway.Game;

/// <summary>The choice between driving and riding as a passenger.</summary>
public static class SelectModeController
{
    public static event Action onPassangerModeActivated = () => { };

    public static event Action onStandartModeActivated = () => { };

    public static bool IsPassangerModeActivated => Stats.CharacterMode == 1;

    public static bool IsStandartModeActivated => Stats.CharacterMode == 0;

    public static void SetPassangerMode()
    {
        Stats.CharacterMode = 1;
        onPassangerModeActivated();
    }

    public static void SetStandartMode()
    {
        Stats.CharacterMode = 0;
        onStandartModeActivated();
    }
}
