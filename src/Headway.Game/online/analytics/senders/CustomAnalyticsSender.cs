namespace ForgeDev.AnalyticsBridge;

/// <summary>
/// Sends an event with some of the analytics words, after a delay that lets others set those words first.
/// </summary>
public class CustomAnalyticsSender : Component
{
    public required string eventName;

    /// <summary>The words that go with the event.</summary>
    public List<string> paramKeys = [];

    /// <summary>Words that this sender sets when it is triggered.</summary>
    public Parameters? parameters;

    /// <summary>In seconds.</summary>
    public float delay = 0.15f;

    public void CustomSend()
    {
        if (delay <= float.Epsilon) Send();
        else if (Node.IsLive) Run(WaitAction(delay, Send));
        else After(delay, Send);
    }

    public void Send()
    {
        if (paramKeys.Count == 0) AnaliticsBridge.LogEvent(eventName);
        else AnaliticsBridge.LogEventWithData(eventName, new Dictionary<string, string>().TryAddWords(paramKeys));
    }

    protected void Trigger()
    {
        parameters?.SetParameters();
        CustomSend();
    }

    private static IEnumerable<Wait> WaitAction(float timer, Action action)
    {
        yield return Wait.RealSeconds(timer);
        action();
    }
}

/// <summary>Sends when the button on its node is clicked.</summary>
public class ButtonCustomAnalyticsSender : CustomAnalyticsSender
{
    private Button button = null!;

    protected override void Wake()
    {
        button = Node.Require<Button>();
        button.Clicked += Trigger;
    }

    protected override void OnDestroyed() => button.Clicked -= Trigger;
}

/// <summary>Sends each time it is enabled.</summary>
public sealed class CustomEnableAnalyticsSender : CustomAnalyticsSender
{
    protected override void OnEnabled() => Trigger();
}

/// <summary>Sends each time it is disabled.</summary>
public sealed class CustomDisableAnalyticsSender : CustomAnalyticsSender
{
    protected override void OnDisabled() => Trigger();
}
