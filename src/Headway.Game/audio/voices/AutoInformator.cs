namespace Headway.Game;

/// <summary>
/// A train's recorded announcer. Each announcement is a run of phrases at fixed times, so every clip has to fit the
/// gap after it.
/// </summary>
public sealed class AutoInformator : Component
{
    private const float ReadySeconds = 0.4f;

    // From the middle of a train: full strength in every car, and nothing at the next station.
    private const float AboardMetres = 60f;
    private const float EarshotMetres = 120f;

    public required InformatorPhrase NextStationMessage, WarningMessage, LastStationMessage, DoorsCloseMessage;
    public required InformatorPhrase StationMessage, PlatformLeft, PlatformRight, ChangeLine;

    public Stage State;

    /// <summary>The terminus has been announced.</summary>
    public bool ToDepo;

    /// <summary>Speaks by itself at each change of phase, while the player rides the train.</summary>
    public bool AutoPlay;

    private Speaker? source;
    private MainTrain? train;

    /// <summary>Where the train is, which decides what is announced.</summary>
    public enum Stage
    {
        BeforeStation,
        Leaving,
        Arrived,
        DoorsOpen,
        LastStation,
        ToDepo,
    }

    public bool IsSpeaking => source != null && source.IsPlaying;

    /// <summary>The station that the train stands at or, between stations, the one ahead.</summary>
    private StationPhrase? Here =>
        train != null && train.currentStation != null ? train.currentStation.InformatorStation : null;

    private StationPhrase? Next => train != null && train.routeFollower.forward ? Here?.NextStation : Here?.PrevStation;

    /// <summary>Takes its phases and stations from this train alone.</summary>
    public void Follow(MainTrain? followed)
    {
        if (train is not null) train.trainState.onStateChange -= ChangeState;
        train = followed;
        if (train is not null) train.trainState.onStateChange += ChangeState;
    }

    /// <summary>Begins the announcement of the current state, unless a phrase is being spoken.</summary>
    public void TryPlay()
    {
        GameActivity.Set(GameActivity.State.Active);
        if (source == null || source.IsPlaying) return;

        // What is left of an earlier announcement would cut into this one.
        CancelCalls();
        switch (State)
        {
            case Stage.BeforeStation:
                Announce(NextStation, (1.85f, NameStation), (4f, Platform));
                break;
            case Stage.Leaving:
                Announce(NextStation, (1.85f, NameNextStation), (4f, PlatformNext));
                break;
            case Stage.Arrived:
                Station();
                break;
            case Stage.DoorsOpen:
                Announce(DoorsClose, (3f, NextStation), (4.8f, NameNextStation), (7.5f, PlatformNext));
                break;
            case Stage.LastStation:
                ToDepo = true;
                Announce(Arrival, (1.2f, NameStation), (4f, LastStation), (9.5f, WarningPassengers));
                break;
            case Stage.ToDepo:
                LastStation();
                break;
        }
    }

    /// <summary>Its train is entering a station that does not end the line.</summary>
    public void OnStation()
    {
        if (State != Stage.LastStation) (State, ToDepo) = (Stage.BeforeStation, false);
    }

    /// <summary>Its train is leaving a station.</summary>
    public void OnStationLeft()
    {
        if (State != Stage.ToDepo) State = Stage.BeforeStation;
    }

    public void ChangeState(TrainState.State phase)
    {
        State = StageAfter(phase);
        if (!AutoPlay || train == null || train.PlayerPassanger == null) return;

        var isStaying = phase == TrainState.State.onStationStay;
        if (phase == TrainState.State.inTunnel || (isStaying && State != Stage.ToDepo)) return;
        TryPlay();
        // At the terminus the rider is shown the warning to leave the train.
        if (isStaying) EventAgregator.Invoke("PopUpExitTrain", true);
        if (phase == TrainState.State.onStationEnter && train.currentStation != null)
            EventAgregator.Invoke("PopUpEnterStation", train.currentStation.IndexStation);
    }

    protected override void OnEnabled()
    {
        EventAgregator.AddListener("ClickInformator", TryPlay);
        EventAgregator.AddListener("PopUpExitTrain", TryPlayPassanger);
        UserSettings.SoundChanged += FollowSettings;
        UserSettings.SoundVolumeChanged += FollowSettings;
        AutoPlay = Stats.CharacterMode == 1;
        Follow(Train.player);
    }

    protected override void Start() => Run(AddSource());

    protected override void OnDisabled()
    {
        EventAgregator.RemoveListener("ClickInformator", TryPlay);
        EventAgregator.RemoveListener("PopUpExitTrain", TryPlayPassanger);
        UserSettings.SoundChanged -= FollowSettings;
        UserSettings.SoundVolumeChanged -= FollowSettings;
        Follow(null);
    }

    private Stage StageAfter(TrainState.State phase) => phase switch
    {
        TrainState.State.onStationStay when ToDepo => Stage.ToDepo,
        _ when ToDepo => State,
        TrainState.State.inTunnel or TrainState.State.empty => Stage.BeforeStation,
        TrainState.State.onStationExit => Stage.Leaving,
        _ when State == Stage.LastStation => State,
        TrainState.State.onStationEnter => Stage.Arrived,
        TrainState.State.onStationStay => Stage.DoorsOpen,
        _ => State,
    };

    private IEnumerable<Wait> AddSource()
    {
        yield return Wait.RealSeconds(ReadySeconds);
        source = Node.Add(new Speaker
        {
            IsPositional = Stats.CharacterMode == 1,
            NearMetres = AboardMetres,
            FarMetres = EarshotMetres,
        });
        FollowSettings();
    }

    private void FollowSettings()
    {
        if (source != null) (source.Muted, source.Volume) = (!UserSettings.SoundEnabled, UserSettings.SoundVolume);
    }

    private void TryPlayPassanger() => TryPlay();

    private void Station()
    {
        if (!PhraseSound.IsRussian) Announce(Arrival, (3f, WarningPassengers));
        else if (Here?.ChangeStation is null) Announce(Arrival, (1.2f, NameStation), (4f, WarningPassengers));
        else StationWithChange();
    }

    private void StationWithChange() =>
        Announce(Arrival, (1.2f, NameStation), (3.4f, ChangeLineMessage), (4.8f, NameStationLine), (6.3f, NameLine));

    private void Announce(Action now, params ReadOnlySpan<(float Seconds, Action Step)> later)
    {
        now();
        foreach (var (seconds, step) in later) After(seconds, step);
    }

    /// <summary>Russian leads in with the word for a station; English gives the bare name.</summary>
    private void Arrival() => PlaySound(PhraseSound.IsRussian ? StationMessage : Here?.NameStation);

    private void NextStation() => PlaySound(NextStationMessage);

    private void NameStation() => PlaySound(Here?.NameStation);

    private void Platform() => PlaySound(GetClipPlatform(Here));

    private void NameNextStation() => PlaySound(Next?.NameStation);

    private void PlatformNext() => PlaySound(GetClipPlatform(Next));

    private void DoorsClose() => PlaySound(DoorsCloseMessage);

    private void LastStation() => PlaySound(LastStationMessage);

    private void WarningPassengers() => PlaySound(WarningMessage);

    private void ChangeLineMessage() => PlaySound(ChangeLine);

    private void NameStationLine() => PlaySound(Here?.ChangeStation);

    private void NameLine() => PlaySound(Here?.ChangeLine);

    private InformatorPhrase? GetClipPlatform(StationPhrase? station) =>
        station is null ? null : station.LeftPlatform ? PlatformLeft : PlatformRight;

    private void PlaySound(InformatorPhrase? phrase)
    {
        if (source == null || phrase?.GetPhrase() is not { } clip) return;
        source.Clip = clip;
        source.Play();
    }
}
