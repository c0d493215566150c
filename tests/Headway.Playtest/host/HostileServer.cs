using System.Diagnostics;
using System.Net;
using System.Net.WebSockets;

namespace Headway.Playtest;

/// <summary>
/// A stand-in for a service that misbehaves in one way, with a second server beside it, on another port, that answers
/// well and that the game must never reach. Both stop when it is disposed, and so do the answers under way.
/// </summary>
public sealed class HostileServer : IDisposable
{
    public const string Elsewhere = "elsewhere", Trickle = "trickle", Oversized = "oversized", Garbage = "garbage",
        Refused = "refused", Failing = "status-500";

    /// <summary>The most that the game takes in one answer.</summary>
    private const int LargestAnswerBytes = 64 << 20;

    private const double LongestJourneySeconds = 60;

    /// <summary>A server that never quite falls silent.</summary>
    private static readonly TimeSpan TrickleGap = TimeSpan.FromSeconds(2);

    /// <summary>What a byte at a time would bring, were it ever over.</summary>
    private static readonly byte[] TrickleBody = [.. Enumerable.Repeat((byte)' ', 100)];

    private static readonly byte[] GarbageBody = [0xFF, 0x00, (byte)'{', 0x89, (byte)'<', 0x01];

    private readonly long startedAt = Stopwatch.GetTimestamp();

    /// <param name="fault">One of <see cref="Faults"/>.</param>
    public HostileServer(string fault)
    {
        Fault = fault;
        // Longer than the trickle's gap, so that only the limit on the whole can end it, and short enough for a run
        // that holds each frame for its answers.
        NetRequest.Patience = new NetPatience(TimeSpan.FromSeconds(3), TimeSpan.FromSeconds(5));
        if (fault == Refused) Server.Dispose();
    }

    public static string[] Faults => [Elsewhere, Trickle, Oversized, Garbage, Refused, Failing];

    public string Fault { get; }

    public LoopbackServer Server { get; } = new();

    /// <summary>Where the redirects lead.</summary>
    public LoopbackServer Other { get; } = new();

    /// <inheritdoc cref="LoopbackServer.StandIn"/>
    public void StandIn(string setting, IHost host, string? value = null) => Server.StandIn(setting, host, value);

    /// <param name="good">What a sound server answers there, as the other server does.</param>
    public void Serve(string path, byte[] good)
    {
        Other.Serve(path, _ => new(good));
        Server.Serve(path, request => Fault switch
        {
            Elsewhere => LoopbackServer.Answer.MovedTo(Other.Address + path + (request.Query is "" ? "" : "?")
                + request.Query),
            Trickle => LoopbackServer.Answer.Trickle(TrickleBody, TrickleGap),
            Oversized => LoopbackServer.Answer.OfLength(LargestAnswerBytes + 1),
            Garbage => new(GarbageBody),
            _ => new(good, HttpStatusCode.InternalServerError),
        });
    }

    /// <summary>The same, for a web socket whose talk is text frames of at most a mebibyte.</summary>
    public void Talk(string path, Func<WebSocket, Task> good)
    {
        Other.Talk(path, good);
        switch (Fault)
        {
            case Elsewhere:
                Server.Serve(path, request => LoopbackServer.Answer.MovedTo($"{Other.Address}{path}?{request.Query}"));
                break;
            case Trickle:
                Server.Talk(path, async socket =>
                {
                    foreach (var value in TrickleBody)
                    {
                        await socket.SendAsync(new[] { value }, WebSocketMessageType.Text, false, default);
                        await Task.Delay(TrickleGap);
                    }
                });
                break;
            case Oversized:
                Server.Talk(path, socket =>
                    socket.SendAsync(new byte[(1 << 20) + 1], WebSocketMessageType.Text, true, default));
                break;
            case Garbage:
                Server.Serve(path, _ => new(GarbageBody));
                break;
            default:
                Server.Serve(path, _ => new([], HttpStatusCode.InternalServerError));
                break;
        }
    }

    /// <summary>
    /// Fails if the other server was asked anything, or if the journey so far has taken longer than a few requests
    /// may, each held to its patience.
    /// </summary>
    public void WasNeverLeftOrWaitedOn()
    {
        Assert.Empty(Other.Requests);
        Assert.InRange(Stopwatch.GetElapsedTime(startedAt).TotalSeconds, 0, LongestJourneySeconds);
    }

    public void Dispose()
    {
        Server.Dispose();
        Other.Dispose();
    }
}
