/*
 * Picks one of three pop-ups, each time it is enabled, from the reason that EndGamePassanger
 * recorded.
 */
using static Headway.Game.EndGamePassanger;

namespace Headway.Game;

/// <summary>Says why a passenger's game has ended badly.</summary>
public sealed class EndPassangerView : Component
{
    public required Node TrainKillPopUp, VoltageKillPopUp, AwayStationPopUp;

    public void SetActualEndView()
    {
        TrainKillPopUp.Active = currentEndGameReasonState == TypeEndGame.TrainKill;
        VoltageKillPopUp.Active = currentEndGameReasonState == TypeEndGame.VoltageKill;
        // Takes whatever is not one of the two kills, so exactly one pop-up is active.
        AwayStationPopUp.Active = !TrainKillPopUp.Active && !VoltageKillPopUp.Active;
    }

    protected override void OnEnabled() => SetActualEndView();
}
