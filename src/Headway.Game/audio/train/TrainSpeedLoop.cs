namespace Headway.Game;

/// <summary>A loop on the player's train that follows its speed, from the moment that the train exists.</summary>
public abstract class TrainSpeedLoop : Component
{
    protected Speaker source = null!;

    private bool isInited;

    /// <summary>Gives the speaker the clip of the train's family.</summary>
    protected abstract void SetFile();

    /// <param name="share">The speed as a share of the train's highest.</param>
    /// <param name="volume">The player's sound volume.</param>
    protected abstract void Follow(float share, float volume);

    protected override void Wake() => source = Node.Require<Speaker>();

    protected override void Start()
    {
        if (MainTrain.Inited) SetComponents();
        else MainTrain.onInitedEvent += SetComponents;
        GameActivity.onChangeGameActivity += CheckPause;
        UserSettings.SoundChanged += CheckPause;
    }

    protected override void FixedStep()
    {
        if (isInited && GameActivity.GameRunning) FollowPlayer();
    }

    protected override void OnDestroyed()
    {
        MainTrain.onInitedEvent -= SetComponents;
        GameActivity.onChangeGameActivity -= CheckPause;
        UserSettings.SoundChanged -= CheckPause;
    }

    private void SetComponents()
    {
        SetFile();
        source.PlayOnWake = false;
        source.Loop = true;
        CheckPause();
        FollowPlayer();
        source.Play();
        isInited = true;
    }

    private void FollowPlayer()
    {
        if (Train.player != null) Follow(Train.player.trainController.SpeedShare, UserSettings.SoundVolume);
    }

    private void CheckPause() => source.Muted = !UserSettings.IsDriveHeard;
}
