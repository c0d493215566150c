namespace DezaViz.Store;

/// <summary>Finds out whether the internet really answers, by fetching a small page from the file server.</summary>
public sealed class InternetChecker : GenericSingletonClass<InternetChecker>
{
    private const string CheckPage = "/admin/files/check_connection.html";

    /// <summary>In seconds.</summary>
    public int maxLoadTime = 10;

    private Action? OnSuccess, OnFail;
    private Routine? checkTasklet;
    private NetRequest? request;

    public static bool IsInternetEnabled => Device.IsReachable;

    /// <summary>Empty when no file server is set.</summary>
    private static string url => Services.Get("fileServer") is { Length: > 0 } server
        ? server.TrimEnd('/') + CheckPage
        : "";

    /// <summary>Calls one of the two. A later check takes the place of one that is still under way.</summary>
    public static void Check(Action success, Action fail) => Instance.InternetRequest(success, fail);

    public void InternetRequest(Action success, Action fail)
    {
        Cancel();
        (OnSuccess, OnFail) = (success, fail);
        if (IsInternetEnabled && url != "") CheckInternetConnection();
        else InternetIsNotAvailable();
    }

    public void CheckInternetConnection()
    {
        Cancel();
        checkTasklet = Run(Fetch());
    }

    public void InternetAvailable() => Answer(ref OnSuccess);

    public void InternetIsNotAvailable() => Answer(ref OnFail);

    protected override void OnDisabled() => Cancel();

    // Cleared first, so that a handler may start another check.
    private static void Answer(ref Action? handler)
    {
        (var answer, handler) = (handler, null);
        answer?.Invoke();
    }

    private void Cancel()
    {
        checkTasklet?.Stop();
        request?.Dispose();
        (checkTasklet, request) = (null, null);
    }

    private IEnumerable<Wait> Fetch()
    {
        using var page = request = NetRequest.Get(url, timeOutSeconds: maxLoadTime);
        yield return Wait.For(page.Completion);
        (checkTasklet, request) = (null, null);
        if (page.Failed || page.Bytes.Length == 0) InternetIsNotAvailable();
        else InternetAvailable();
    }
}
