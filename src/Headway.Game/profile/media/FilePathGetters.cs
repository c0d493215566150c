namespace Quillon.Features.Multimedia;

/// <summary>Asks the player for a file. A callback gets no path, or an empty one, when they cancel.</summary>
public abstract class AbstractFilePathGetter
{
    protected static readonly string[] _audioFileExtensions = ["mp3", "ogg", "wav"];
    protected static readonly string[] PictureExtensions = ["png", "jpeg", "jpg"];

    public event Action onLoadingFailed = () => { };

    public abstract void GetMultimediaPath(Action<string?> callback, string[] extensions);

    public abstract void GetAudioPath(Action<string?> callback);

    public abstract void GetImageOrVideoPath(Action<string?> callback);

    protected void NotifyOnLoadingFailed() => onLoadingFailed();
}

/// <summary>Asks through the system's own picker, by the kind of file.</summary>
public sealed class FilePathGetterIOS : AbstractFilePathGetter
{
    public override void GetMultimediaPath(Action<string?> callback, string[] extensions) =>
        Device.PickFile(Localizator.GetString("files_media"), extensions, callback);

    public override void GetAudioPath(Action<string?> callback) => GetMultimediaPath(callback, _audioFileExtensions);

    /// <summary>Offers pictures only, since no saver takes a video.</summary>
    public override void GetImageOrVideoPath(Action<string?> callback) =>
        Device.PickFile(Localizator.GetString("files_pictures"), PictureExtensions, callback);
}

/// <summary>Asks through a file dialog that offers every kind of media at once, or tables.</summary>
public sealed class FilePathGetterStandalone : AbstractFilePathGetter
{
    private const string BROWSER_TITLE = "Open file";
    private const string CSV_EXTENSION = "csv";

    private static readonly string[] VideoExtensions = ["mp4", "avi", "mov"];
    private static readonly string[] _filter = [.. PictureExtensions, .. _audioFileExtensions, .. VideoExtensions];

    public override void GetMultimediaPath(Action<string?> callback, string[] extensions)
    {
        if (extensions.Contains(CSV_EXTENSION)) Device.PickFile(BROWSER_TITLE, extensions, callback);
        else Device.PickFile("Multimedia", _filter, callback);
    }

    public override void GetAudioPath(Action<string?> callback) =>
        Device.PickFile(BROWSER_TITLE, _audioFileExtensions, callback);

    public override void GetImageOrVideoPath(Action<string?> callback) =>
        Device.PickFile(BROWSER_TITLE, [.. PictureExtensions, .. VideoExtensions], callback);
}
