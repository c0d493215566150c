using DezaViz.Extensions;

namespace ForgeDev.AnalyticsBridge;

/// <summary>Logs an event when its button is clicked.</summary>
public sealed class LogEventButton : AbstractButtonView
{
    public string customEvent = "Event";

    protected override void OnButtonClicked() => PlacedEvent.Send(customEvent);
}

/// <summary>Logs an event each time it is enabled.</summary>
public sealed class LogEventOnEnable : Component
{
    public string customEvent = "Event";

    protected override void OnEnabled() => PlacedEvent.Send(customEvent);
}

/// <summary>Logs an event with one parameter when its button is clicked.</summary>
public sealed class LogEventWithDataButton : AbstractButtonView
{
    public string customEvent = "Event", key = "key", value = "value";

    protected override void OnButtonClicked() => PlacedEvent.Send(customEvent, key, value);
}

/// <summary>Logs an event with one parameter each time it is enabled.</summary>
public sealed class LogEventWithDataOnEnable : Component
{
    public string customEvent = "Event", key = "key", value = "value";

    protected override void OnEnabled() => PlacedEvent.Send(customEvent, key, value);
}

/// <summary>Sends the events of these components, and echoes them in a development run.</summary>
file static class PlacedEvent
{
    public static void Send(string name)
    {
        AnaliticsBridge.LogEvent(name);
        Echo(name);
    }

    public static void Send(string name, string key, string value)
    {
        AnaliticsBridge.LogEventWithData(name, new Dictionary<string, string> { [key] = value });
        Echo($"{name}: {key} - {value}");
    }

    private static void Echo(string text)
    {
        if (Device.IsEditor) Log.Info("<color=#00AA00>[Analytics]:</color> " + text);
    }
}
