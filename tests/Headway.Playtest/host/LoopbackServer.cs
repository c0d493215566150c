using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Headway.Playtest;

/// <summary>A small HTTP server on this machine, to stand in for an outside service.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource closing = new();
    private readonly ConcurrentDictionary<string, Func<Request, Answer?>> routes = new();
    private readonly ConcurrentDictionary<string, Func<WebSocket, Task>> talks = new();
    private readonly ConcurrentQueue<Request> requests = new();

    public LoopbackServer()
    {
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}/";
        Task.Run(Listen);
    }

    /// <summary>Ends with "/". Once the server is disposed, nothing answers there.</summary>
    public string Address { get; }

    public IReadOnlyCollection<Request> Requests => requests;

    /// <summary>Points a setting of the game's services at this server. Call it before the game reads any.</summary>
    /// <param name="value">For a setting that is not a plain address.</param>
    public void StandIn(string setting, IHost host, string? value = null)
    {
        var folder = new Folder(host.UserDataFolder);
        var settings =
            JsonSerializer.Deserialize<Dictionary<string, string>>(folder.ReadText(Services.FileName) ?? "{}")!;
        settings[setting] = value ?? Address;
        folder.Write(Services.FileName, JsonSerializer.Serialize(settings));
    }

    /// <param name="path">Without the leading "/" or a query. Any other path gets a 404.</param>
    /// <param name="answer">Runs on another thread; none leaves the caller waiting.</param>
    public void Serve(string path, Func<Request, Answer?> answer) => routes[path] = answer;

    public void Serve(string path, string text) => Serve(path, _ => new Answer(Encoding.UTF8.GetBytes(text)));

    /// <summary>Takes web sockets at a path, unless that is served. Each is closed when the talk ends.</summary>
    public void Talk(string path, Func<WebSocket, Task> talk) => talks[path] = talk;

    public int CountOf(string path) => requests.Count(request => request.Path == path);

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    private static async Task<Request> Read(Stream stream)
    {
        // Latin-1 maps bytes to characters one to one, so the body survives being read as text.
        using var reader = new StreamReader(stream, Encoding.Latin1, false, leaveOpen: true);
        var start = (await reader.ReadLineAsync())!.Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while ((await reader.ReadLineAsync())?.Split(':', 2) is [var name, var value]) headers[name] = value.Trim();

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"), CultureInfo.InvariantCulture)];
        if (body.Length > 0) await reader.ReadBlockAsync(body);
        var target = start[1].TrimStart('/').Split('?', 2);
        return new Request(
            start[0], target[0], target.ElementAtOrDefault(1) ?? "", headers, Encoding.Latin1.GetBytes(body));
    }

    private static async Task<WebSocket> Upgrade(Stream stream, Request request)
    {
        const string HandshakeSuffix = "258EAFA5-E914-47DA-95CA-C5AB0DC85B11";
#pragma warning disable CA5350 // The WebSocket handshake's proof is SHA-1 by the protocol; nothing is kept secret.
        var proof = SHA1.HashData(Encoding.ASCII.GetBytes(request.Headers["Sec-WebSocket-Key"] + HandshakeSuffix));
#pragma warning restore CA5350
        await stream.WriteAsync(Encoding.ASCII.GetBytes(
            "HTTP/1.1 101 Switching Protocols\r\nConnection: Upgrade\r\nUpgrade: websocket\r\n"
            + $"Sec-WebSocket-Accept: {Convert.ToBase64String(proof)}\r\n\r\n"));
        return WebSocket.CreateFromStream(stream, new WebSocketCreationOptions { IsServer = true });
    }

    private async Task Listen()
    {
        while (true) _ = Converse(await listener.AcceptTcpClientAsync(closing.Token));
    }

    private async Task Converse(TcpClient accepted)
    {
        using var client = accepted;
        var stream = client.GetStream();
        var request = await Read(stream);
        requests.Enqueue(request);
        if (!routes.ContainsKey(request.Path) && talks.TryGetValue(request.Path, out var talk))
        {
            using var socket = await Upgrade(stream, request);
            await talk(socket);
            await socket.CloseAsync(WebSocketCloseStatus.NormalClosure, "", closing.Token);
            return;
        }

        var answer =
            routes.TryGetValue(request.Path, out var route) ? route(request) : new Answer([], HttpStatusCode.NotFound);
        if (answer is null)
        {
            await Task.Delay(Timeout.Infinite, closing.Token);
            return;
        }

        var head = new StringBuilder(
            string.Create(CultureInfo.InvariantCulture, $"HTTP/1.1 {(int)answer.Status} {answer.Status}\r\n"));
        if (answer.Writer is null)
            head.Append(CultureInfo.InvariantCulture, $"Content-Length: {answer.Body.Length}\r\n");
        foreach (var (name, value) in answer.Headers) head.Append(CultureInfo.InvariantCulture, $"{name}: {value}\r\n");
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head + "Connection: close\r\n\r\n"));
        try
        {
            if (answer.Writer is { } write) await write(stream, closing.Token);
            else await stream.WriteAsync(answer.Body);
        }
        catch (Exception gone) when (gone is IOException or OperationCanceledException)
        {
            // The game hung up, or the server was closed: either ends the answer.
        }
    }

    public sealed record Request(
        string Method, string Path, string Query, Dictionary<string, string> Headers, byte[] Body);

    public sealed record Answer(byte[] Body, HttpStatusCode Status = HttpStatusCode.OK)
    {
        public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();

        /// <summary>Writes the body in place of <see cref="Body"/>, which then has no stated length.</summary>
        public Func<Stream, CancellationToken, Task>? Writer { get; init; }

        public static Answer MovedTo(string address, HttpStatusCode status = HttpStatusCode.TemporaryRedirect) =>
            new([], status) { Headers = new Dictionary<string, string> { ["Location"] = address } };

        /// <summary>Sends the body a byte at a time; it ends with the body, or when the game hangs up.</summary>
        public static Answer Trickle(byte[] body, TimeSpan between) => new(body)
        {
            Writer = async (stream, closing) =>
            {
                foreach (var value in body)
                {
                    await stream.WriteAsync(new[] { value }, closing);
                    await stream.FlushAsync(closing);
                    await Task.Delay(between, closing);
                }
            },
        };

        /// <summary>A body of zeros of any length, sent without being held in memory.</summary>
        public static Answer OfLength(long bytes) => new([])
        {
            Writer = async (stream, closing) =>
            {
                var chunk = new byte[64 << 10];
                for (var left = bytes; left > 0; left -= chunk.Length)
                    await stream.WriteAsync(chunk.AsMemory(0, (int)Math.Min(left, chunk.Length)), closing);
            },
        };
    }
}
