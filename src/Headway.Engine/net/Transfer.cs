/*
 * Carries out one request and turns its outcome, good or bad, into a Reply. Run sets the overall
 * time limit, then either reads a shipped file or hands over to Exchange, which sends the request,
 * follows redirects within the same origin and has ReadBody collect the answer. Failures on the
 * way surface as exceptions, which Run maps to faults. Progress is volatile because the transfer
 * writes it while NetRequest reads it from another thread.
 */
using System.Net;

namespace Headway.Engine;

/// <summary>How a request ended. The status is 0 when no whole answer came; the error is empty on success.</summary>
internal sealed record Reply(int Status, byte[] Body, string Error = "", NetFault Fault = NetFault.None)
{
    public const int Ok = 200;

    /// <summary>
    /// NetRequest reports status 0 as a network error, whereas a missing shipped file gets 404 and
    /// so counts as an answer.
    /// </summary>
    public static Reply Failure(NetFault fault, string error) => new(0, [], error, fault);
}

/// <summary>The part of a request that runs off the main thread. It ends in a reply whatever goes wrong.</summary>
internal sealed class Transfer(string address, NetForm? form, IReadOnlyDictionary<string, string>? headers)
{
    private const int NotFound = 404;
    private const int LargestBodyBytes = 64 << 20;
    private const int ChunkBytes = 64 << 10;
    private const int MostRedirects = 5;

    // Redirects are followed here, where the server that they lead to can be checked first.
    private static readonly Lazy<HttpClient> Client = new(() =>
        new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false }) { Timeout = Timeout.InfiniteTimeSpan });

    private volatile float progress;
    private volatile bool isAnswering;

    public float Progress => progress;

    /// <param name="timeOut">For the whole request; the patience of every request bounds it too.</param>
    public async Task<Reply> Run(TimeSpan timeOut, CancellationToken aborted)
    {
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(aborted);
        var longest = NetRequest.Patience.LongestRequest;
        // With the usual 150 seconds, a time-out of 30 gives 30, and 200 or none gives 150.
        // Infinite is tested by itself because it is minus one millisecond, which would pass as
        // the shorter and switch the limit off.
        limit.CancelAfter(timeOut == Timeout.InfiniteTimeSpan || timeOut > longest ? longest : timeOut);
        try
        {
            if (NetRequest.IsShipped(address)) return ReadShipped();
            if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || !IsWeb(uri))
                return Reply.Failure(NetFault.Broken, "Malformed address");
            return await Exchange(uri, limit.Token);
        }
        catch (OperationCanceledException)
        {
            // An abort ends here too, but NetRequest has set its own reply by then and drops this
            // one.
            return isAnswering
                ? Reply.Failure(NetFault.TooSlow, "The answer took too long")
                : Reply.Failure(NetFault.NoAnswer, "Request timed out");
        }
        catch (HttpRequestException failure)
            when (failure.HttpRequestError is HttpRequestError.NameResolutionError or HttpRequestError.ConnectionError)
        {
            return Reply.Failure(NetFault.Unreachable, failure.HttpRequestError is HttpRequestError.NameResolutionError
                ? "Cannot find the server"
                : "Cannot connect to the server");
        }
        catch (HttpRequestException failure)
        {
            return Reply.Failure(NetFault.Broken, failure.Message);
        }
        catch (TooLargeException failure)
        {
            return Reply.Failure(NetFault.TooLarge, failure.Message);
        }
        catch (Exception failure)
            when (Folder.IsDiskFailure(failure) || failure is FormatException or ArgumentException)
        {
            return Reply.Failure(NetFault.Broken, failure.Message);
        }
    }

    private static bool IsWeb(Uri uri) => uri.Scheme is "http" or "https";

    private Reply ReadShipped() => Folder.Shipped.ReadBytes(address[NetRequest.ShippedScheme.Length..]) is { } body
        ? new Reply(Reply.Ok, body)
        : new Reply(NotFound, [], $"HTTP {NotFound} Not Found");

    private async Task<Reply> Exchange(Uri uri, CancellationToken ended)
    {
        using var silence = CancellationTokenSource.CreateLinkedTokenSource(ended);
        // This wait covers all redirects up to the first piece of the body, and is restarted only
        // from there on.
        silence.CancelAfter(NetRequest.Patience.LongestSilence);
        var sendsForm = form is not null;
        for (var redirects = 0; ; redirects++)
        {
            // A request message can be sent only once, and disposing it disposes its content, so
            // each hop builds both anew.
            using var request = new HttpRequestMessage(sendsForm ? HttpMethod.Post : HttpMethod.Get, uri);
            request.Content = sendsForm ? form!.ToContent() : null;
            foreach (var (name, value) in headers ?? new Dictionary<string, string>())
                request.Headers.Add(name, value);

            // Returns at the headers; otherwise the whole body would be buffered before ReadBody
            // could limit its size or report progress.
            using var response = await Client.Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead,
                silence.Token);
            // A redirect without a Location falls through and counts as an ordinary answer with an
            // error status.
            if (Redirect.Is(response.StatusCode) && response.Headers.Location is { } location)
            {
                var next = new Uri(uri, location);
                if (!Redirect.IsSameOrigin(uri, next))
                {
                    Redirect.LogRefusal(uri, next);
                    return Reply.Failure(NetFault.Elsewhere, Redirect.Refusal);
                }

                // The count starts at 0, so five redirects are followed with six requests in all,
                // and a sixth redirect fails.
                if (redirects == MostRedirects) return Reply.Failure(NetFault.Broken, "Too many redirects");
                // As browsers do: only these two ask for the same request again, body and all.
                sendsForm &= response.StatusCode is HttpStatusCode.TemporaryRedirect
                    or HttpStatusCode.PermanentRedirect;
                uri = next;
                continue;
            }

            // From here on a time-out is reported as TooSlow instead of NoAnswer.
            isAnswering = true;
            var body = await ReadBody(response.Content, silence);
            var status = (int)response.StatusCode;
            // An error status keeps its body too, so a caller can read what the server said.
            return new Reply(
                status, body, response.IsSuccessStatusCode ? "" : $"HTTP {status} {response.ReasonPhrase}");
        }
    }

    private async Task<byte[]> ReadBody(HttpContent content, CancellationTokenSource silence)
    {
        await using var stream = await content.ReadAsStreamAsync(silence.Token);
        using var body = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        while (await stream.ReadAsync(chunk, silence.Token) is > 0 and var count)
        {
            // Each piece earns a new wait for the next, while the linked overall limit runs on and
            // still ends an answer that only trickles in.
            silence.CancelAfter(NetRequest.Patience.LongestSilence);
            body.Write(chunk, 0, count);
            // Counted as it arrives, since the server may not state a length; the buffer passes
            // the limit by at most one chunk.
            if (body.Length > LargestBodyBytes) throw new TooLargeException();
            if (content.Headers.ContentLength is { } total) progress = (float)body.Length / total;
        }

        return body.ToArray();
    }

    private sealed class TooLargeException() : IOException("The answer is too large");
}
