namespace Headway.Engine;

/// <summary>How a request ended. The status is 0 when no whole answer came; the error is empty on success.</summary>
internal sealed record Reply(int Status, byte[] Body, string Error = "")
{
    public const int Ok = 200;

    public static Reply Failure(string error) => new(0, [], error);
}

/// <summary>The part of a request that runs off the main thread. It ends in a reply whatever goes wrong.</summary>
internal sealed class Transfer(string address, NetForm? form, IReadOnlyDictionary<string, string>? headers)
{
    private const int NotFound = 404;
    private const int LargestBodyBytes = 64 << 20;
    private const int ChunkBytes = 64 << 10;

    /// <summary>A server that says nothing for this long is given up even when the request has no time-out.</summary>
    private static readonly TimeSpan LongestSilence = TimeSpan.FromSeconds(120);

    private static readonly Lazy<HttpClient> Client = new(() => new HttpClient { Timeout = Timeout.InfiniteTimeSpan });

    private volatile float progress;

    public float Progress => progress;

    public async Task<Reply> Run(TimeSpan timeOut, CancellationToken aborted)
    {
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(aborted);
        limit.CancelAfter(timeOut);
        try
        {
            if (NetRequest.IsShipped(address)) return ReadShipped();
            if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
                return Reply.Failure("Malformed address");
            return await Exchange(uri, limit.Token);
        }
        catch (OperationCanceledException)
        {
            return Reply.Failure("Request timed out");
        }
        catch (HttpRequestException failure)
        {
            return Reply.Failure(failure.HttpRequestError switch
            {
                HttpRequestError.NameResolutionError => "Cannot find the server",
                HttpRequestError.ConnectionError => "Cannot connect to the server",
                _ => failure.Message,
            });
        }
        catch (Exception failure)
            when (Folder.IsDiskFailure(failure) || failure is FormatException or ArgumentException)
        {
            return Reply.Failure(failure.Message);
        }
    }

    private Reply ReadShipped() => Folder.Shipped.ReadBytes(address[NetRequest.ShippedScheme.Length..]) is { } body
        ? new Reply(Reply.Ok, body)
        : new Reply(NotFound, [], $"HTTP {NotFound} Not Found");

    private async Task<Reply> Exchange(Uri uri, CancellationToken ended)
    {
        using var silence = CancellationTokenSource.CreateLinkedTokenSource(ended);
        silence.CancelAfter(LongestSilence);
        using var request = new HttpRequestMessage(form is null ? HttpMethod.Get : HttpMethod.Post, uri);
        request.Content = form?.ToContent();
        foreach (var (name, value) in headers ?? new Dictionary<string, string>())
            request.Headers.Add(name, value);

        using var response =
            await Client.Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, silence.Token);
        var body = await ReadBody(response.Content, silence);
        var status = (int)response.StatusCode;
        return new Reply(status, body, response.IsSuccessStatusCode ? "" : $"HTTP {status} {response.ReasonPhrase}");
    }

    private async Task<byte[]> ReadBody(HttpContent content, CancellationTokenSource silence)
    {
        await using var stream = await content.ReadAsStreamAsync(silence.Token);
        using var body = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        while (await stream.ReadAsync(chunk, silence.Token) is > 0 and var count)
        {
            silence.CancelAfter(LongestSilence);
            body.Write(chunk, 0, count);
            if (body.Length > LargestBodyBytes) throw new IOException("The answer is too large");
            if (content.Headers.ContentLength is { } total) progress = (float)body.Length / total;
        }

        return body.ToArray();
    }
}
