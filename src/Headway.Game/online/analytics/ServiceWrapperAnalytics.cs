using ForgeDev.AnalyticsBridge.Core;

namespace ForgeDev.AnalyticsBridge;

/// <summary>The logger of the shipped game: it sends nothing anywhere.</summary>
public sealed class ServiceWrapperAnalytics : IAnalyticsLogger
{
    public void LogEvent(string eventName) { }

    public void LogEventWithData(string eventName, IReadOnlyDictionary<string, string>? data) { }
}
