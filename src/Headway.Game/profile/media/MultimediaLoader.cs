/*
 * Takes a picked file from the system's picker to a stored copy. Audio and image picks pass
 * through CheckFile and CheckFileSize before SaveFileInProject, while LoadFileFromDevice goes
 * there directly. SaveFileInProject finds a saver by extension, and that saver makes the copy and
 * calls the callback. Failures of the picker and the image saver are forwarded to the static
 * onLoadFailed until Dispose.
 */
namespace Quillon.Features.Multimedia;

/// <summary>
/// Lets the player pick a file and stores a copy. Every pick ends in its callback or in one of the static events.
/// </summary>
public sealed class MultimediaLoader : IDisposable
{
    public const int MAX_FILE_SIZE_IN_MEGABYTES = 75;

    /// <summary>
    /// The constructor forwards failures from the image loader alone, so a saver added here needs
    /// its own link to onLoadFailed.
    /// </summary>
    public readonly List<AbstractFileSaver> FileSavers;

    private static readonly string[] _allFilesExtensions =
        ["mp3", "ogg", "wav", "mp4", "avi", "mov", "png", "jpeg", "jpg"];

    private readonly FilePathGetterIOS _filePathGetter = new();
    private readonly ImageFileLoader _imageFileLoader = new();
    /// <summary>
    /// Read only when the copy is made, so a pick started before the last one has ended replaces
    /// the callback for both.
    /// </summary>
    private Action<string> _callback = _ => { };

    public MultimediaLoader()
    {
        FileSavers = [_imageFileLoader];
        _imageFileLoader.onLoadFailed += OnLoadFailed;
        _filePathGetter.onLoadingFailed += OnLoadFailed;
    }

    public static event Action onLoadLargeFile = () => { };
    public static event Action onFileNotChoosed = () => { };
    public static event Action onLoadFailed = () => { };

    public static float ConvertBytesToMegabytes(long bytes) => bytes / 1024f / 1024f;

    public static void DeleteFileFromProject(string filePath)
    {
        if (Folder.UserData.Exists(filePath)) Folder.UserData.Delete(filePath);
    }

    /// <summary>Takes a file of any size.</summary>
    public void LoadFileFromDevice(Action<string> callback)
    {
        _callback = callback;
        _filePathGetter.GetMultimediaPath(SaveFileInProject, _allFilesExtensions);
    }

    public void LoadAudioFromDevice(Action<string> callback)
    {
        _callback = callback;
        _filePathGetter.GetAudioPath(CheckFile);
    }

    public void LoadImageOrVideoFromDevice(Action<string> callback)
    {
        _callback = callback;
        _filePathGetter.GetImageOrVideoPath(CheckFile);
    }

    public void Dispose()
    {
        _imageFileLoader.onLoadFailed -= OnLoadFailed;
        _filePathGetter.onLoadingFailed -= OnLoadFailed;
    }

    private void OnLoadFailed() => onLoadFailed();

    private void CheckFile(string? filePath)
    {
        if (string.IsNullOrWhiteSpace(filePath)) onFileNotChoosed();
        else CheckFileSize(filePath);
    }

    private void CheckFileSize(string filePath)
    {
        long fileSize;
        try
        {
            fileSize = Folder.Holding(filePath).Length(filePath);
        }
        catch (Exception failure) when (Folder.IsDiskFailure(failure))
        {
            OnLoadFailed();
            return;
        }

        // A megabyte is 1024 * 1024 bytes here and the limit itself is refused: 78,643,200 bytes
        // give exactly 75 and raise onLoadLargeFile.
        if (ConvertBytesToMegabytes(fileSize) >= MAX_FILE_SIZE_IN_MEGABYTES) onLoadLargeFile();
        else SaveFileInProject(filePath);
    }

    private void SaveFileInProject(string? filePath)
    {
        // GetExtension passes null through, so a cancelled pick reaches the check below without
        // throwing. A name with no extension also counts as not chosen, whereas "a.mp3" ends in
        // OnLoadFailed while the image loader is the only saver.
        var extension = Path.GetExtension(filePath);
        if (filePath is null || string.IsNullOrWhiteSpace(extension)) onFileNotChoosed();
        else if (FileSavers.Find(each => each.IsSupportedFormat(extension)) is not { } saver) OnLoadFailed();
        else saver.SaveToProjectFolder(filePath, _callback);
    }
}
