using ForgeDev.AnalyticsBridge.Core;

namespace ForgeDev.AnalyticsBridge;

/// <summary>The one door for analytics events. It drops an event that repeats the last one within a second.</summary>
public sealed class AnaliticsBridge : Component
{
    private const float RepeatGapSeconds = 1f;

    private static bool isInited;
    private static string lastEventName = "";
    private static float timeLastEvent;

    public static IAnalyticsLogger analyticsLogger { get; set; } = new ForgeAnalytics();

    public static void LogEvent(string eventName)
    {
        if (PossibleSendEvent(eventName)) analyticsLogger.LogEvent(eventName);
    }

    public static void LogEventWithData(string eventName, IReadOnlyDictionary<string, string>? data)
    {
        if (PossibleSendEvent(eventName)) analyticsLogger.LogEventWithData(eventName, data);
    }

    /// <summary>Whether the gate would let the event through now.</summary>
    public static bool IsPossibleSendEvent(string eventName) =>
        eventName != lastEventName || timeLastEvent + RepeatGapSeconds < Clock.RealTime;

    /// <summary>Passes the gate if it can, and then counts as the last event.</summary>
    public static bool PossibleSendEvent(string eventName)
    {
        if (!IsPossibleSendEvent(eventName)) return false;
        lastEventName = eventName;
        timeLastEvent = Clock.RealTime;
        return true;
    }

    protected override void Wake()
    {
        if (isInited) return;
        isInited = true;
        Node.KeepAcrossScenes();
        if (!Device.IsEditor) analyticsLogger = new ServiceWrapperAnalytics();
        LogEvent("InitBalance");
        LogEvent("StartSession");
    }

    protected override void OnQuit() => LogEvent("EndSession");
}
