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

    /// <summary>
    /// A file that cannot be copied, or is not what its name says, leaves nothing behind. A new copy replaces the ones
    /// before it.
    /// </summary>
    public void SaveToProjectFolder(string path, Action<string> callback)
    {
        if (Copy(path) is not { } savedPath)
        {
            OnSaveFailed();
            return;
        }

        // By its folder only: the name is the player's own, and may say more than they would put in a report.
        Log.Warning($"A file has been stored in {folderName}/.");
        callback(savedPath);
        AvatarPathSaver.Path = savedPath;
        DeleteAll(except: savedPath);
    }

    /// <summary>Deletes every copy that this saver has stored, but the one given.</summary>
    public void DeleteAll(string except = "")
    {
        var userData = Folder.UserData;
        foreach (var file in userData.Files(folderName).Where(file => userData.FullPath(file) != except))
        {
            try
            {
                userData.Delete(file);
            }
            catch (Exception failure) when (Folder.IsDiskFailure(failure))
            {
                Log.Warning($"A file in {folderName}/ could not be deleted: {failure.GetType().Name}");
            }
        }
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
