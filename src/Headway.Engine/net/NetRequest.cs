using System.Text;

namespace Headway.Engine;

/// <summary>
/// A request that is under way from the moment it is made, over HTTP or to the shipped folder. It finishes only on the
/// main thread, in a later frame, and never throws: poll <see cref="IsDone"/> or wait for <see cref="Completion"/>.
/// A scripted run holds the next frame for the answer, so a request there always takes one frame.
/// </summary>
public sealed class NetRequest : IDisposable
{
    /// <summary>An address that begins with this names a file of the shipped folder.</summary>
    public const string ShippedScheme = "shipped:";

    private readonly CancellationTokenSource abort = new();
    private readonly TaskCompletionSource completion = new();
    private readonly Transfer transfer;
    private Reply? reply;

    private NetRequest(Transfer transfer, float timeOutSeconds)
    {
        this.transfer = transfer;
        // Measured on the machine's clock, not the game's, which a scripted run drives far faster than a server
        // answers.
        var timeOut = timeOutSeconds > 0 ? TimeSpan.FromSeconds(timeOutSeconds) : Timeout.InfiniteTimeSpan;
        Deliver(Task.Run(() => transfer.Run(timeOut, abort.Token)));
    }

    /// <summary>For every request; a test may shorten it.</summary>
    public static NetPatience Patience { get; set; } = NetPatience.Usual;

    public bool IsDone => reply is not null;
    public Task Completion => completion.Task;

    /// <summary>Of the download, from 0 to 1; it stays 0 while the size is unknown.</summary>
    public float Progress => IsDone ? 1 : Device.IsScripted ? 0 : transfer.Progress;

    /// <summary>The HTTP status; 0 when no answer has come.</summary>
    public int Status => reply?.Status ?? 0;

    public bool Failed => Error != "";

    /// <summary>No answer came, or the request was aborted.</summary>
    public bool IsNetworkError => Failed && Status == 0;

    public string Error => reply?.Error ?? "";

    /// <summary>None for an answer, whatever its status.</summary>
    public NetFault Fault => reply?.Fault ?? NetFault.None;
    public byte[] Bytes => reply?.Body ?? [];
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    /// <param name="timeOutSeconds">For the whole request; at 0 only the <see cref="Patience"/> bounds it.</param>
    public static NetRequest Get(
        string address, IReadOnlyDictionary<string, string>? headers = null, float timeOutSeconds = 0) =>
        new(new Transfer(address, null, headers), timeOutSeconds);

    /// <inheritdoc cref="Get"/>
    public static NetRequest Post(
        string address, NetForm form, IReadOnlyDictionary<string, string>? headers = null, float timeOutSeconds = 0) =>
        new(new Transfer(address, form, headers), timeOutSeconds);

    public static bool IsShipped(string address) => address.StartsWith(ShippedScheme, StringComparison.Ordinal);

    /// <summary>Ends a running request as a network error; a finished one keeps its answer.</summary>
    public void Abort()
    {
        if (IsDone) return;
        abort.Cancel();
        Finish(Reply.Failure(NetFault.Aborted, "Request aborted"));
    }

    public void Dispose() => Abort();

    private async void Deliver(Task<Reply> answer)
    {
        do await Later.Frame();
        while (!IsDone && !answer.IsCompleted && !Device.IsScripted);
        if (!IsDone) Finish(answer.GetAwaiter().GetResult());
    }

    private void Finish(Reply outcome)
    {
        reply = outcome;
        completion.SetResult();
    }
}
