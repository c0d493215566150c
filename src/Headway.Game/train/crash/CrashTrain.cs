namespace Headway.Game;

/// <summary>Turns the speed of a crash into debris, smoke, fire, panic and a loss of mood.</summary>
public sealed class CrashTrain : Component
{
    /// <summary>Seconds from a crash of the player's train to the fail window.</summary>
    public const int TIME_DELAY_CRASH_VIEW = 5;

    private const float SeverityPerSpeed = 3.9f;

    // The top of each band of severity.
    private const float Scrape = 5f;
    private const float Bump = 15f;
    private const float Serious = 40f;
    private const float Heavy = 60f;

    private const float SmokeDelaySeconds = 2f;
    private const float FlameDelaySeconds = 3f;
    private const float LightestSoundSeconds = 1.1f;
    private const float FullVolume = 3f;
    private const float FadeStep = 0.1f;

    /// <summary>In a depot nobody is aboard to panic.</summary>
    public bool depo;

    public required Speaker crashSound;
    public required Speaker fireSound;
    public Node? trashParticle, bigTrashParticle, cloudParticle, smallSmokeParticle, bigSmokeParticle, flameParticle;

    /// <summary>A scripted crash is running, which has its own ending.</summary>
    public bool SimpleCrash;

    /// <summary>The train has hit something, however lightly.</summary>
    public Action onImpact = () => { };

    private float localVolume = FullVolume;
    private MainTrain? thisTrain;

    /// <summary>Only the player's own crash reaches the lever, the passengers and the trip.</summary>
    private bool IsPlayers => thisTrain is { isPlayer: true };

    /// <param name="speed">Metres per second, as a boxed float.</param>
    public void Crash(object speed)
    {
        var severity = (float)speed * SeverityPerSpeed;
        ChangeVolume();
        if (severity > 0f) trashParticle.SetActive(true);
        if (severity > Scrape) bigTrashParticle.SetActive(true);
        if (severity > Bump) Wreck(severity);

        if (crashSound.Clip is { } clip)
        {
            crashSound.Play();
            var latestStart = MathF.Max(0f, clip.Length - LightestSoundSeconds);
            crashSound.Time = latestStart * (1f - Maths.Clamp01(severity / Heavy));
        }

        onImpact();
        if (IsPlayers) EventAgregator.Invoke("BrakeSpeed");
    }

    public void CrashSimple(object running) => SimpleCrash = (bool)running;

    public void DeactivateAll()
    {
        // Any train that passes the start of a route asks for this, and must not put out a wreck.
        if (thisTrain != null && thisTrain.IsWrecked) return;

        StopRoutines();
        Node?[] effects =
            [trashParticle, bigTrashParticle, cloudParticle, smallSmokeParticle, bigSmokeParticle, flameParticle];
        effects.SetActive(false);
        Run(FadeSounds());
    }

    public void ChangeVolume() =>
        crashSound.Volume = fireSound.Volume = UserSettings.SoundEnabled ? UserSettings.SoundVolume * localVolume : 0f;

    public IEnumerable<Wait> ActiveInvoke(Node? effect, float seconds)
    {
        yield return Wait.Seconds(seconds);
        effect.SetActive(true);
    }

    protected override void Wake() => thisTrain = Node.GetInParents<MainTrain>();

    protected override void Start() => ChangeVolume();

    protected override void OnEnabled()
    {
        if (IsPlayers) EventAgregator.AddListener("Crash", Crash);
        EventAgregator.AddListener("RespawnTrain", DeactivateAll);
        EventAgregator.AddListener("CrashSimple", CrashSimple);
        UserSettings.SoundVolumeChanged += ChangeVolume;
    }

    protected override void OnDisabled()
    {
        if (IsPlayers) EventAgregator.RemoveListener("Crash", Crash);
        EventAgregator.RemoveListener("RespawnTrain", DeactivateAll);
        EventAgregator.RemoveListener("CrashSimple", CrashSimple);
        UserSettings.SoundVolumeChanged -= ChangeVolume;
    }

    private void Wreck(float severity)
    {
        cloudParticle.SetActive(true);
        Run(ActiveInvoke(severity > Serious ? bigSmokeParticle : smallSmokeParticle, SmokeDelaySeconds));
        if (severity > Heavy)
        {
            Run(ActiveInvoke(flameParticle, FlameDelaySeconds));
            fireSound.Play();
        }

        if (IsPlayers) UpsetTrip(severity);
    }

    private void UpsetTrip(float severity)
    {
        if (!depo) EventAgregator.Invoke("PassangersPanic");
        if (CallsForRescue(severity)) EventAgregator.Invoke("MiniGameCrash");
        if (severity > Heavy) EventAgregator.Invoke("CrashDamage", true);
        else if (severity > Serious) EventAgregator.Invoke("CrashDamage");

        var moodLost = severity > Heavy ? 60 : severity > Serious ? 40 : 20;
        if (MoodManager.Instance != null) MoodManager.Instance.ChangeMood(-moodLost);
    }

    private bool CallsForRescue(float severity) =>
        Train.player != null && Train.player.routeFollower.forward && !Stats.NeedTutor
        && (severity <= Serious || !SimpleCrash);

    private IEnumerable<Wait> FadeSounds()
    {
        while (localVolume > 0f)
        {
            yield return Wait.Seconds(FadeStep);
            localVolume = MathF.Max(0f, localVolume - FadeStep);
            ChangeVolume();
        }

        crashSound.Stop();
        fireSound.Stop();
        localVolume = FullVolume;
        ChangeVolume();
    }
}
