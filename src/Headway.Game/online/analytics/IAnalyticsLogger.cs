namespace ForgeDev.AnalyticsBridge.Core;

/// <summary>Where analytics events end up; a back end goes behind this.</summary>
public interface IAnalyticsLogger
{
    void LogEvent(string eventName);

    void LogEventWithData(string eventName, IReadOnlyDictionary<string, string>? data);
}
