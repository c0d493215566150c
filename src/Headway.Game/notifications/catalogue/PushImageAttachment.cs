/*
 * Picks one picture from a notification's content and turns its relative path into a full one,
 * provided the file can be read and is not too large.
 */
namespace ForgeDev.Native.PushNotifications;

/// <summary>Picks and checks the picture for a platform that attaches files to its notifications.</summary>
public static class PushImageAttachment
{
    public const int MAX_BYTES = 10 * Megabyte;

    private const int Megabyte = 1024 * 1024;

    /// <summary>
    /// The hero wins when both are set, and null, when neither is, can be passed straight to
    /// TryResolvePath.
    /// </summary>
    public static PushImage? ResolveHeroOrInline(PushContent content) =>
        content.Hero.HasImage ? content.Hero : content.Inline.HasImage ? content.Inline : null;

    public static bool TryResolvePath(PushImage? picture, string logPrefix, out string path)
    {
        path = "";
        // Having no picture is an ordinary case, so it fails without a log line.
        if (picture is not { HasImage: true, StreamingAssetsPath: var relative }) return false;
        var full = Folder.Shipped.FullPath(relative);
        switch (Folder.Shipped.ReadBytes(relative)?.Length)
        {
            case null:
                Log.Warning($"{logPrefix} Вложение '{relative}' не найдено по пути {full}, пуш уйдёт без картинки");
                return false;
            // Exactly 10485760 bytes still passes. Whole-number division rounds the logged size
            // down, so 10.9 shows as 10MB.
            case > MAX_BYTES and var bytes:
                Log.Error($"{logPrefix} Вложение '{relative}' весит {bytes / Megabyte}MB, "
                    + "лимит Apple на картинку 10MB, не прикрепляем");
                return false;
            default:
                path = full;
                return true;
        }
    }
}
