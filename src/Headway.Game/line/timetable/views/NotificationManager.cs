namespace Headway.Game;

/// <summary>Shows, and speaks, the dispatcher's messages to a driver who runs to a timetable.</summary>
public sealed class NotificationManager : Component
{
    private const string CountdownId = "command_timer";

    /// <summary>Raised with the id of the message.</summary>
    [AllowNull] public static Action<string> NotificationHandler = _ => { };

    /// <summary>The countdown to the departure, as a duration.</summary>
    [AllowNull] public static Action<string> changeDelayTimer = _ => { };

    /// <summary>The dispatcher counts down to a departure, until which the train is to stand.</summary>
    public static bool IsCountingDown { get; private set; }

    public required Node windowNotification;
    public required Label headerMessage;
    public required Label description;
    public required Picture icon;
    public required Label timerMessage;
    public List<DataNotification> allMessages = [];

    public void SearchMessage(string id)
    {
        if (allMessages.Find(message => message.IdNotification == id) is { } found) SetNewMessage(found);
    }

    public void SetNewMessage(DataNotification message)
    {
        CancelCalls(DisableMessage);
        After(message.SecondsShow, DisableMessage);
        headerMessage.Text = Localizator.GetString(message.HeaderNotification);
        description.Text = Localizator.GetString(message.Description);
        icon.Sprite = message.IconNotification;
        windowNotification.Active = true;
        IsCountingDown = timerMessage.Node.Active = message.IdNotification == CountdownId;

        if (message.VoiceMessage?.GetPhrase() is { } clip && SoundPlayer.Instance != null)
            SoundPlayer.Instance.Play(clip);
    }

    public void DisableMessage() => windowNotification.Active = IsCountingDown = false;

    public void SetTimerText(string countdown)
    {
        timerMessage.Node.Active = true;
        timerMessage.Text = countdown;
    }

    protected override void OnEnabled()
    {
        if (!Stats.GetIntervals()) return;

        NotificationHandler += SearchMessage;
        changeDelayTimer += SetTimerText;
    }

    protected override void OnDisabled()
    {
        NotificationHandler -= SearchMessage;
        changeDelayTimer -= SetTimerText;
        IsCountingDown = false;
    }
}

/// <summary>One of the dispatcher's messages. Its two texts are string keys.</summary>
public sealed record DataNotification(
    string IdNotification,
    Sprite IconNotification,
    string HeaderNotification,
    string Description,
    int SecondsShow,
    PhraseSound? VoiceMessage = null);
