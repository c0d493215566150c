/*
 * Looks up the mode whose id matches Stats.CharacterMode when the scene starts, runs its steps,
 * and keeps it in currentMode so that destruction undoes the steps of that same mode.
 */
namespace Headway.Game;

/// <summary>Runs the game mode of the character that the player chose.</summary>
public sealed class GameSwitcher : Component
{
    public List<AbstractGameMode> modesGame = [];
    public AbstractGameMode? currentMode;

    public void Init()
    {
        var id = Stats.CharacterMode == 1 ? GameMode.Passenger : GameMode.Driver;
        currentMode = modesGame.Find(mode => mode.IdMode == id);
        if (currentMode == null)
        {
            Log.Error("Выбранный мод не найден! Запускаем первый что есть в листе.");
            // An empty list gives null here, so no steps run now and none are undone later.
            currentMode = modesGame.FirstOrDefault();
        }

        currentMode?.InitMode();
    }

    /// <summary>
    /// Changes only the number that Init reads, so a mode already running carries on.
    /// SelectModeController.SetPassangerMode also raises an event.
    /// </summary>
    public void SetPassanger()
    {
        Stats.CharacterMode = 1;
        CDebug.Log("Режим Пассажира Активирован.");
    }

    public void SetMachinist()
    {
        Stats.CharacterMode = 0;
        CDebug.Log("Режим Машиниста Активирован.");
    }

    public void SetMissionMode()
    {
        Stats.IsMissionMode = true;
        CDebug.Log("Режим миссии Активирован.");
    }

    public void SetMissionModeOff()
    {
        Stats.IsMissionMode = false;
        CDebug.Log("Режим миссии выключен.");
    }

    protected override void Start() => Init();

    protected override void OnDestroyed() => currentMode?.DisableMode();
}
