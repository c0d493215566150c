/*
 * Holds a text conversation on the thread pool while its owner polls from outside. The constructor
 * starts Converse, which connects and then runs a sending and a receiving loop until the first of
 * them ends. Two channels carry frames between those loops and the callers, and the reason for the
 * end is published in a volatile field once Converse returns.
 */
using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;

namespace Headway.Engine;

/// <summary>
/// A web socket that starts to connect when it is made. It has no time-out of its own, and follows no redirect.
/// </summary>
public sealed class TextSocket : ITextSocket
{
    private const int LargestFrameBytes = 1 << 20;
    private const int ChunkBytes = 16 << 10;
    private const int MostWaitingFrames = 16;

    // The socket's own client would follow a redirect to any server.
    private static readonly Lazy<HttpMessageInvoker> Client =
        new(() => new HttpMessageInvoker(new SocketsHttpHandler { AllowAutoRedirect = false }));

    private readonly CancellationTokenSource closing = new();
    private readonly Channel<string> outgoing = Channel.CreateUnbounded<string>();
    private readonly Channel<string> incoming = Channel.CreateBounded<string>(MostWaitingFrames);
    private volatile string ending = "";

    public TextSocket(string address) => Task.Run(async () => ending = await Converse(address));

    /// <summary>
    /// The ending is read before the count. The other way round, a last frame and the ending could
    /// both arrive in between, and the talk would look over with that frame unread.
    /// </summary>
    public string Error => ending is var reason && incoming.Reader.Count == 0 ? reason : "";

    public void Send(string frame) => outgoing.Writer.TryWrite(frame);

    public bool TryReceive(out string frame) => incoming.Reader.TryRead(out frame!);

    public void Dispose() => closing.Cancel();

    /// <summary>Runs until either side stops, and says why.</summary>
    private async Task<string> Converse(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("ws" or "wss"))
            return "Malformed address";

        using var socket = new ClientWebSocket();
        // Without this the status and headers of a refused handshake are not kept, and the
        // redirect clause below could not match.
        socket.Options.CollectHttpResponseDetails = true;
        try
        {
            await socket.ConnectAsync(uri, Client.Value, closing.Token);
            // The inner await yields whichever loop ended first, and the outer one rethrows its
            // failure. Nothing completes the outgoing channel, so a quiet end means that the
            // server sent a close frame.
            await await Task.WhenAny(SendAll(socket), ReceiveAll(socket));
            return "The server closed the connection";
        }
        catch (WebSocketException) when (Redirect.Is(socket.HttpStatusCode) && LocationOf(socket) is { } location)
        {
            Redirect.LogRefusal(uri, new Uri(uri, location));
            return Redirect.Refusal;
        }
        catch (Exception failure) when (failure is WebSocketException or IOException or OperationCanceledException)
        {
            return failure.Message;
        }
    }

    private static string? LocationOf(ClientWebSocket socket) =>
        socket.HttpResponseHeaders?.TryGetValue("Location", out var values) == true ? values.FirstOrDefault() : null;

    private async Task SendAll(WebSocket socket)
    {
        await foreach (var frame in outgoing.Reader.ReadAllAsync(closing.Token))
            await socket.SendAsync(Encoding.UTF8.GetBytes(frame), WebSocketMessageType.Text, true, closing.Token);
    }

    private async Task ReceiveAll(WebSocket socket)
    {
        using var frame = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        // A frame may span several chunks: one of 40,000 bytes needs at least three. Decoding
        // waits for the last, so a character split between chunks survives.
        while (await socket.ReceiveAsync(chunk, closing.Token) is { MessageType: not WebSocketMessageType.Close } part)
        {
            frame.Write(chunk, 0, part.Count);
            if (frame.Length > LargestFrameBytes) throw new IOException("The answer is too large");
            if (!part.EndOfMessage) continue;
            // Waits while 16 frames are unread, which also pauses reading from the socket.
            await incoming.Writer.WriteAsync(Encoding.UTF8.GetString(frame.ToArray()), closing.Token);
            frame.SetLength(0);
        }
    }
}
