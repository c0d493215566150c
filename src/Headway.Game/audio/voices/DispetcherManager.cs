namespace Headway.Game;

/// <summary>
/// The cab radio: an endless talk between the dispatcher and other drivers. The last entry of a list is never drawn,
/// unless it is the only one, and a missing phrase is passed over.
/// </summary>
public sealed class DispetcherManager : Component
{
    // The longest of each random wait, in seconds.
    private const float BeforeExchange = 7f, BeforeAnswer = 3f, AfterAnswer = 10f, AfterExchange = 15f;

    /// <summary>Of a hundred draws, those above this let the dispatcher speak first.</summary>
    private const int DispatcherAbove = 50;

    private const int curVoiceMach = 0;

    /// <summary>The effects that open and close a transmission.</summary>
    public required string PreRadioName, PostRadioName;

    public required PhraseSound DispRoute;
    public required MachinistPhrase MachRoute;

    /// <summary>The trains, in the order of <see cref="MachNames"/>.</summary>
    public required PhraseSound[] DispNames;

    public required MachinistPhrase[] MachNames;

    /// <summary>In the order of <see cref="MachAnswers"/>.</summary>
    public required PhraseSound[] Questions;

    public required MachinistPhrase[] MachAnswers;

    /// <summary>What a driver reports unasked.</summary>
    public required MachinistPhrase[] MachSpeak;

    public required Speaker source;

    /// <summary>The dispatcher acknowledges with the first.</summary>
    public required PhraseSound[] DispSpeak;

    private int curName;
    private int curQuestion;

    public delegate void AudioCallback();

    /// <summary>The step that comes next.</summary>
    public enum StatusRadio
    {
        Waiting,
        DispSayRoute,
        DispSayName,
        DispQuestion,
        WaitingAfterQuest,
        MachSayRoute,
        MachSayNumber,
        MachSayStatus,
        WaitingAfterMach,
        DispAnswer,
        MachSay,
        MachSayR,
        MachSayN,
        End,
    }

    public StatusRadio Radio { get; private set; }

    public bool working { get; private set; }

    public void Check()
    {
        working = !working;
        if (working) StartRadio();
        else StopRadio();
    }

    protected override void OnEnabled()
    {
        EventAgregator.AddListener("Radio", Check);
        UserSettings.SoundVolumeChanged += ChangeVolume;
        UserSettings.SoundChanged += ChangeVolume;
        ChangeVolume();
    }

    protected override void OnDisabled()
    {
        EventAgregator.RemoveListener("Radio", Check);
        UserSettings.SoundVolumeChanged -= ChangeVolume;
        UserSettings.SoundChanged -= ChangeVolume;
    }

    private static int Pick<T>(T[] entries) => entries.Length > 1 ? Dice.Range(0, entries.Length - 1) : 0;

    private void ChangeVolume() =>
        (source.Muted, source.Volume) = (!UserSettings.SoundEnabled, UserSettings.SoundVolume);

    private void StartRadio()
    {
        Radio = StatusRadio.Waiting;
        SetStatus();
        SoundPlayer.TryPlay(PreRadioName);
    }

    private void StopRadio()
    {
        source.Stop();
        Radio = StatusRadio.Waiting;

        // The wait for the end of a phrase goes too, or it would drive a second dialogue once the radio is on again.
        CancelCalls();
        SoundPlayer.TryPlay(PostRadioName);
    }

    private void SetStatus()
    {
        switch (Radio)
        {
            case StatusRadio.Waiting:
                var isCalled = Dice.Range(0, 100) > DispatcherAbove;
                Rest(BeforeExchange, isCalled ? StatusRadio.DispSayRoute : StatusRadio.MachSay);
                break;
            case StatusRadio.DispSayRoute:
                SoundPlayer.TryPlay(PreRadioName);
                Say(DispRoute, StatusRadio.DispSayName);
                break;
            case StatusRadio.DispSayName:
                (curQuestion, curName) = (Pick(Questions), Pick(DispNames));
                Say(DispNames.ElementAtOrDefault(curName), StatusRadio.DispQuestion);
                break;
            case StatusRadio.DispQuestion:
                Say(Questions.ElementAtOrDefault(curQuestion), StatusRadio.WaitingAfterQuest);
                break;
            case StatusRadio.WaitingAfterQuest:
                Rest(BeforeAnswer, StatusRadio.MachSayRoute);
                break;
            case StatusRadio.MachSayRoute:
                Say(MachRoute, StatusRadio.MachSayNumber);
                break;
            case StatusRadio.MachSayNumber:
                Say(MachNames.ElementAtOrDefault(curName), StatusRadio.MachSayStatus);
                break;
            case StatusRadio.MachSayStatus:
                Say(MachAnswers.ElementAtOrDefault(curQuestion), StatusRadio.WaitingAfterMach);
                SoundPlayer.TryPlay(PostRadioName);
                break;
            case StatusRadio.WaitingAfterMach:
                Rest(AfterAnswer, StatusRadio.End);
                break;
            case StatusRadio.MachSay:
                Say(MachSpeak.ElementAtOrDefault(Pick(MachSpeak)), StatusRadio.MachSayR);
                break;
            case StatusRadio.MachSayR:
                Say(MachRoute, StatusRadio.MachSayN);
                break;
            case StatusRadio.MachSayN:
                Say(MachNames.ElementAtOrDefault(Pick(MachNames)), StatusRadio.DispAnswer);
                SoundPlayer.TryPlay(PreRadioName);
                break;
            case StatusRadio.DispAnswer:
                Say(DispSpeak.FirstOrDefault(), StatusRadio.End);
                SoundPlayer.TryPlay(PreRadioName);
                break;
            case StatusRadio.End:
                SoundPlayer.TryPlay(PostRadioName);
                Rest(AfterExchange, StatusRadio.Waiting);
                break;
        }
    }

    private void Rest(float longestSeconds, StatusRadio next)
    {
        Radio = next;
        After(Dice.Range(0f, longestSeconds), SetStatus);
    }

    private void Say(PhraseSound? phrase, StatusRadio next)
    {
        Radio = next;
        PlaySoundWithCallback(phrase?.GetPhrase(), OnFinishedClip);
    }

    private void Say(MachinistPhrase? phrase, StatusRadio next)
    {
        Radio = next;
        PlaySoundWithCallback(phrase?.GetPhrase(curVoiceMach), OnFinishedClip);
    }

    private void PlaySoundWithCallback(SoundClip? clip, AudioCallback callback)
    {
        source.PlayOnce(clip);
        After(clip?.Length ?? 0f, callback.Invoke);
    }

    private void OnFinishedClip() => SetStatus();
}
