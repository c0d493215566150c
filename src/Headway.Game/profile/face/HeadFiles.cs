namespace Tavrel.Features.GenerateFace;

/// <summary>The generated head's files in the user-data folder.</summary>
public static class HeadFiles
{
    public const string Archive = "archive";
    public const string ResultFolder = "archiveRes";
    public const string ModelName = "input.obj";

    private const string IncomingFolder = "archiveNew";

    public static bool Exist => Folder.UserData.Within(ResultFolder).Exists(ModelName);

    /// <summary>Throws what <see cref="ObjReader.IsBadFile"/> knows.</summary>
    public static Node Read() => ObjReader.Read(Folder.UserData.Within(ResultFolder), ModelName);

    /// <summary>
    /// Unpacks an archive beside the head in use, which is replaced only once the new one has proved readable.
    /// </summary>
    public static bool TryInstall(byte[] archive)
    {
        var userData = Folder.UserData;
        try
        {
            userData.Write(Archive, archive);
            userData.Delete(IncomingFolder);
            Zip.Unpack(archive, userData.Within(IncomingFolder));
            ObjReader.Read(userData.Within(IncomingFolder), ModelName);
            userData.ReplaceSubfolder(ResultFolder, IncomingFolder);
            return true;
        }
        catch (Exception failure) when (ObjReader.IsBadFile(failure))
        {
            Log.Warning(failure.Message);
            TryDelete(IncomingFolder);
            return false;
        }
    }

    /// <summary>Deletes the head and all it was made from: the archive, and whatever an install left.</summary>
    public static void Delete()
    {
        foreach (var made in (string[])[ResultFolder, Archive, IncomingFolder, ResultFolder + ".old"]) TryDelete(made);
    }

    private static void TryDelete(string subfolder)
    {
        try
        {
            Folder.UserData.Delete(subfolder);
        }
        catch (Exception failure) when (Folder.IsDiskFailure(failure))
        {
            Log.Warning(failure.Message);
        }
    }
}
