/*
 * Switches a bot's sound node on and off as its train changes state. The node starts off and stays
 * so unless the character mode is 1, since only then does it subscribe to the train's states.
 */
namespace Headway.Game;

/// <summary>Lets a bot be heard only by a passenger who waits for it or rides it.</summary>
public sealed class SoundsBot : Component
{
    private const float LeavingSeconds = 5f;

    public required Node SoundsTrain;

    private MainTrain? train;

    public void DisableSound() => SoundsTrain.Active = false;

    protected override void Start()
    {
        DisableSound();
        if (Stats.CharacterMode != 1) return;
        train = Node.Require<MainTrain>();
        train.trainState.onStateChange += CheckTrain;
    }

    protected override void OnDisabled()
    {
        if (train is not null) train.trainState.onStateChange -= CheckTrain;
    }

    private void CheckTrain(TrainState.State state) => Run(CheckTrainRoutine(train!, state));

    private IEnumerable<Wait> CheckTrainRoutine(MainTrain bot, TrainState.State state)
    {
        // The state is the one the event carried, but rider and station are read a frame later.
        yield return Wait.Frame;
        var isRidden = bot.PlayerPassanger != null;
        var isAwaited = bot.currentStation != null && bot.currentStation.playerPassanger != null;
        // Entering a station also silences a bot that is neither ridden nor awaited there.
        if (state == TrainState.State.onStationEnter) SoundsTrain.Active = isRidden || isAwaited;
        else if (state == TrainState.State.inTunnel && isRidden) SoundsTrain.Active = true;
        else if (state == TrainState.State.inTunnel) After(LeavingSeconds, DisableSound);
    }
}
