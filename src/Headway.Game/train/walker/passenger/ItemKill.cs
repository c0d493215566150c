/*
 * Ends the passenger's game, or starts the countdown to its end, when the walker enters this
 * volume. StateDeath selects the event, the sound and the reported reason; End disables the player
 * before it raises the event, so that listeners find the passenger already dead.
 */
namespace Headway.Game;

/// <summary>A place that ends a passenger's game. It fires once in a scene.</summary>
public sealed class ItemKill : Component, ITriggerEnter
{
    public TypeDeath StateDeath;

    private bool _checked;

    public enum TypeDeath
    {
        TrainKill,
        AmperageKill,
        AwayStation,
        TimerDeath,
        AwayDepo,
    }

    public void OnTriggerEnter(Volume other)
    {
        if (_checked || !FPSController.Owns(other)) return;
        // Set before the alive and riding checks, so the walker's first touch counts even if it
        // ends nothing.
        _checked = true;
        if (!PlayerPassanger.IsAliveIn(other)) return;
        var isRiding = other.Node.Require<StationPlayerPassanger>().currentTrain != null;
        switch (StateDeath)
        {
            case < TypeDeath.TrainKill or > TypeDeath.AwayDepo:
                End(kill: true, "AwayGameOver", "Error");
                break;
            case TypeDeath.AwayDepo:
                End(kill: false, "AwayGameOver", "AwayDepo");
                break;
            // Order matters: the cases above apply to riders too, those below only to someone on
            // foot.
            case var _ when isRiding:
                break;
            case TypeDeath.TrainKill:
                End(kill: true, "DeathTrainKill", "TrainKill");
                SoundPlayer.TryPlay("impact_body", 1f);
                break;
            case TypeDeath.AmperageKill:
                End(kill: true, "DeathAmperage", "Amperage");
                SoundPlayer.TryPlay("impact_electro", 1f);
                break;
            case TypeDeath.AwayStation:
                End(kill: false, "AwayGameOver", "AwayStation");
                break;
            case TypeDeath.TimerDeath:
                // The passenger is not stopped here; the listeners' countdown brings the end.
                EventAgregator.Invoke("TimerDeath");
                EventAgregator.Invoke("PassangersPanic");
                break;
        }
    }

    private static void End(bool kill, string ending, string reason)
    {
        PlayerPassanger.Instance!.DeadPlayer(kill);
        EventAgregator.Invoke(ending);
        AnalyticsGame.SessionPassangerLevelFail((int)Clock.SceneTime, reason);
    }
}
