/*
 * Turns the stored photo into an installed head through chained routines. GenerateFace starts
 * Request, which reads the photo and passes it to AskService or, when no service is set, to
 * AskStandIn. Both end in Install, which has HeadFiles unpack and check the archive, and Announce
 * then tells listeners that a head is ready. Disabling the component or deleting the data abandons
 * the run.
 */
using Quillon.Features.Multimedia;
using Tavrel.Features.Photos;

namespace Tavrel.Features.GenerateFace;

/// <summary>Has the photo made into a head, by the service or on this machine, and installs the answer.</summary>
public sealed class GenerateFaceController : AbstractFaceController
{
    private const int FirstErrorStatus = 400;
    /// <summary>
    /// Spent twice, in Install and again in Announce, so onGenerate comes at least 2 seconds after
    /// the answer.
    /// </summary>
    private const float PauseSeconds = 1;

    /// <summary>Answers a photo with the same archive as the service, when none is set. Runs on a worker.</summary>
    public required Func<Texture, byte[]> standIn;

    private Routine? requestRoutine;
    private NetRequest? request;

    /// <summary>A new head is ready to load.</summary>
    public static event Action onGenerate = () => { };

    /// <summary>The service answered with an error status.</summary>
    public static event Action onError = () => { };

    /// <summary>Abandons a request that is under way.</summary>
    public override void GenerateFace()
    {
        OnStartLoad();
        requestRoutine?.Stop();
        request?.Abort();
        requestRoutine = Run(Request());
    }

    protected override void OnEnabled() => ButtonDeleteResult.onDataDeleted += Abandon;

    protected override void OnDisabled()
    {
        ButtonDeleteResult.onDataDeleted -= Abandon;
        Abandon();
    }

    private void Abandon()
    {
        StopRoutines();
        request?.Abort();
    }

    private IEnumerable<Wait> Request()
    {
        // SaveToProjectFolder calls its callback before it sets AvatarPathSaver.Path, so a
        // GenerateFace made from that callback would read the old path without this wait.
        yield return Wait.Frame;
        var path = AvatarPathSaver.Path;
        if (ImageFileLoader.Read(path) is not { } photo || Texture.Decode(photo) is not { } picture)
        {
            OnLoadFailed(Localizator.GetString("photo_unreadable"));
            yield break;
        }

        var extension = Path.GetExtension(path).TrimStart('.');
        Log.Info("Ext = " + extension);
        foreach (var wait in FaceService.IsSet ? AskService(photo, extension) : AskStandIn(picture)) yield return wait;
    }

    private IEnumerable<Wait> AskStandIn(Texture photo)
    {
        var answer = Later.OnWorker(() => standIn(photo));
        yield return Wait.For(answer);
        foreach (var wait in Install(answer.Result)) yield return wait;
    }

    private IEnumerable<Wait> AskService(byte[] photo, string extension)
    {
        if (!FaceService.IsSecure)
        {
            OnLoadFailed(Localizator.GetString("face_insecure"));
            yield break;
        }

        var sent = request = FaceService.Send(photo, extension);
        yield return Wait.For(sent.Completion);
        if (!sent.IsNetworkError) Log.Info($"request.responseCode {sent.Status}");

        // Statuses from 400 up, such as 404 or 500, raise onError and not OnLoadFailed. Below
        // that, an empty body counts as no answer, and Trim drops the space left over when Error
        // is empty.
        if (sent.Status >= FirstErrorStatus) onError();
        else if (sent.Bytes.Length == 0) OnLoadFailed($"{Localizator.GetString("face_no_answer")} {sent.Error}".Trim());
        else foreach (var wait in Install(sent.Bytes)) yield return wait;
    }

    private IEnumerable<Wait> Install(byte[] archive)
    {
        OnLoadSuccess();
        yield return Wait.RealSeconds(PauseSeconds);

        var totalBytes = Zip.StatedSize(archive);
        Log.Info(totalBytes is null ? "Валидация архива провалена" : $"Старт распаковки {totalBytes}");
        // A null size keeps TryInstall from writing anything. When TryInstall itself refuses the
        // archive, the head in use stays.
        if (totalBytes is not null && HeadFiles.TryInstall(archive)) Run(Announce());
        else OnLoadFailed(Localizator.GetString("face_bad_answer"));
    }

    private IEnumerable<Wait> Announce()
    {
        OnZipStarted();
        Log.Info("Начало распаковки");
        yield return Wait.RealSeconds(PauseSeconds);
        OnZipFinished();
        onGenerate();
        Log.Info("Финиш");
    }
}
