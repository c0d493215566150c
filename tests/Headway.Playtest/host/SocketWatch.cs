using System.Diagnostics.Tracing;

namespace Headway.Playtest;

/// <summary>Counts the connections and name look-ups that this process begins, as the runtime reports them.</summary>
public sealed class SocketWatch : EventListener
{
    private int count;

    public int Count => count;

    protected override void OnEventSourceCreated(EventSource eventSource)
    {
        if (eventSource.Name is "System.Net.Sockets" or "System.Net.NameResolution")
            EnableEvents(eventSource, EventLevel.Informational);
    }

    protected override void OnEventWritten(EventWrittenEventArgs eventData)
    {
        if (eventData.EventName is "ConnectStart" or "AcceptStart" or "ResolutionStart")
            Interlocked.Increment(ref count);
    }
}
