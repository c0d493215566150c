/*
 * Writes analytics events to the log; an event with data is first flattened into text and then
 * takes the same path as a plain one.
 */
using System.Globalization;
using ForgeDev.AnalyticsBridge.Core;

namespace ForgeDev.AnalyticsBridge;

/// <summary>Echoes analytics events to the log, for development.</summary>
public sealed class ForgeAnalytics : IAnalyticsLogger
{
    private const string LOG_FORMAT = "[<color=green>Editor Analytics</color>]:{0}";

    public void LogEvent(string eventName) =>
        Log.Info(string.Format(CultureInfo.InvariantCulture, LOG_FORMAT, eventName));

    public void LogEventWithData(string eventName, IReadOnlyDictionary<string, string>? data)
    {
        // Null data leaves this empty, while an entry a=1 becomes "a - 1" and a line break.
        var pairs = data is null ? "" : string.Concat(data.Select(pair => $"{pair.Key} - {pair.Value}\n"));
        LogEvent($"eventName : {eventName};\ndata : {pairs};");
    }
}
