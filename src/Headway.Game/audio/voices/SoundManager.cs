namespace Headway.Game;

/// <summary>Speaks short hints to the driver, never two close together.</summary>
public sealed class SoundManager : Component
{
    private const float HintVolume = 0.3f;
    private const float DawdlingSpeed = 1f;

    /// <summary>While set, the start hint is given and the hint to speed up is not.</summary>
    public bool checkStart = true;

    public SoundClip? startIdle, overSpeedAndStop, slowDown, speedUp;
    public int startIdleMaxCount = 2;

    /// <summary>The least seconds since the last hint.</summary>
    public float generalDelay = 5f, slowDownDelay = 15f;

    private Speaker source = null!;
    private int startIdleCurCount;
    private float lastSpeechTime;

    /// <summary>Cuts off the hint before it. The volume is its own, but a slider at zero means silence.</summary>
    public void Play(SoundClip? clip)
    {
        if (!UserSettings.SoundEnabled || UserSettings.SoundVolume == 0f) return;
        source.Volume = HintVolume;
        source.Clip = clip;
        source.Play();
    }

    protected override void Start()
    {
        source = Node.Require<Speaker>();
        source.PlayOnWake = false;
    }

    protected override void Update()
    {
        if (!GameActivity.GameRunning) return;
        var train = Train.player;
        var spoke = CheckStartIdle()
            || (train != null && (CheckOverSpeedOnStation(train) || CheckOverSpeed(train) || CheckTooSlow(train)));
        if (spoke) lastSpeechTime = Clock.SceneTime;
    }

    private bool CheckStartIdle()
    {
        var isDue = checkStart && startIdleCurCount < startIdleMaxCount && TrainSpawnManager.currentSpawner <= 0;
        if (!Hint(isDue, generalDelay, startIdle)) return false;
        startIdleCurCount++;
        return true;
    }

    private bool CheckOverSpeedOnStation(MainTrain train) =>
        Hint(train.currentStation != null && train.trainSpeedLimits.isOverSpeed, generalDelay, overSpeedAndStop);

    private bool CheckOverSpeed(MainTrain train)
    {
        var control = TrainSpeedControlManager.Instance;
        return Hint(train.currentStation == null && control != null && control.isOverSpeeding, slowDownDelay, slowDown);
    }

    private bool CheckTooSlow(MainTrain train)
    {
        var isDawdling = train.currentStation == null && train.trainController.speed < DawdlingSpeed;
        return Hint(!checkStart && isDawdling, generalDelay, speedUp);
    }

    private bool Hint(bool isDue, float delay, SoundClip? clip)
    {
        if (!isDue || Clock.SceneTime <= lastSpeechTime + delay) return false;
        Play(clip);
        return true;
    }
}
