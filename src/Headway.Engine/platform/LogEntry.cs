namespace Headway.Engine;

/// <summary>One message of the log; only an exception has a trace.</summary>
public readonly record struct LogEntry(LogKind Kind, string Message, string Trace = "");

public enum LogKind
{
    Error, Assert, Warning, Info, Exception,
}
