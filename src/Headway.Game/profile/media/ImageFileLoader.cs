namespace Quillon.Features.Multimedia;

/// <summary>Lets a caller that holds a list of savers reach a loader by its own type.</summary>
public interface IFileLoader
{
    void Accept(IAttachVisitor visitor, string filePath);
}

/// <summary>Is handed the loader that can read a file.</summary>
public interface IAttachVisitor
{
    void AttachFile(ImageFileLoader loader, string filePath);
}

/// <summary>Stores and reads PNG and JPEG pictures.</summary>
public sealed class ImageFileLoader() : AbstractFileLoader<Sprite>(IMAGE_FOLDER_NAME), IFileLoader
{
    public const string IMAGE_FOLDER_NAME = "Image";

    private static readonly string[] _imageExtension = [".png", ".jpeg", ".jpg"];

    /// <summary>The picture in a file of the user-data folder; none when there is none to be read.</summary>
    public static Texture? Decode(string path) => Read(path) is { } bytes ? Texture.Decode(bytes) : null;

    /// <summary>The bytes of a file of the user-data folder; none when they cannot be had.</summary>
    public static byte[]? Read(string path)
    {
        try
        {
            return Folder.UserData.ReadBytes(path);
        }
        catch (Exception failure) when (Folder.IsDiskFailure(failure))
        {
            return null;
        }
    }

    public override bool IsSupportedFormat(string extension) => _imageExtension.Contains(extension.ToLowerInvariant());

    public override void LoadFromProjectFolder(string path, Action<Sprite, string> callback) =>
        LoadTexture(path, (texture, _) => callback(Sprite.Of(texture), path));

    public void LoadTexture(string path, Action<Texture, string> callback)
    {
        try
        {
            var picture = Decode(path)
                ?? throw new InvalidDataException($"The file in {IMAGE_FOLDER_NAME}/ is no picture.");
            callback(picture, path);
        }
        catch (Exception failure)
        {
            Log.Warning(failure.Message);
            NotifyOnLoadFailed();
        }
    }

    public void Accept(IAttachVisitor visitor, string filePath) => visitor.AttachFile(this, filePath);

    protected override bool IsSupportedContent(byte[] bytes) => Texture.Decode(bytes) is not null;
}
