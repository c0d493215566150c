using System.Globalization;
using Tavrel.Features.Photos;

namespace Quillon.Features.Multimedia;

/// <summary>Copies a picked file into the user-data folder, where it becomes the player's photo.</summary>
public abstract class AbstractFileSaver(string folderName)
{
    private const string TIME_FORMAT = "MM-dd-yyyy-HH-mm-ss";
    private const string FILE_NAME_FORMAT = "{0}({1}){2}";

    /// <param name="extension">With its dot, in either case.</param>
    public abstract bool IsSupportedFormat(string extension);

    /// <summary>A file that cannot be copied, or is not what its name says, leaves nothing behind.</summary>
    public void SaveToProjectFolder(string path, Action<string> callback)
    {
        if (Copy(path) is not { } savedPath)
        {
            OnSaveFailed();
            return;
        }

        Log.Warning(savedPath);
        callback(savedPath);
        AvatarPathSaver.Path = savedPath;
    }

    protected abstract bool IsSupportedContent(byte[] bytes);

    protected abstract void OnSaveFailed();

    private string? Copy(string path)
    {
        var stamp = Clock.Now.ToString(TIME_FORMAT, CultureInfo.InvariantCulture);
        var name = string.Format(
            CultureInfo.InvariantCulture, FILE_NAME_FORMAT, Path.GetFileNameWithoutExtension(path), stamp,
            Path.GetExtension(path));
        try
        {
            if (Folder.Holding(path).ReadBytes(path) is not { } bytes || !IsSupportedContent(bytes)) return null;
            var folder = Folder.UserData.Within(folderName);
            folder.Write(name, bytes);
            return folder.FullPath(name);
        }
        catch (Exception failure) when (Folder.IsDiskFailure(failure))
        {
            Log.Warning(failure.Message);
            return null;
        }
    }
}
