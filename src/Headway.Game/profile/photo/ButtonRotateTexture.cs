/*
 * A press reads the stored photo, has a worker decode, turn and encode it, then writes the PNG to
 * the same path and refreshes the preview and the picture. The routine carries this across frames,
 * and isBlocked ignores further presses until both the work and the cool-down are over.
 */
using DezaViz.Extensions;
using Quillon.Features.Multimedia;
using Tavrel.Features.Photos;

namespace Tavrel.Features.GenerateFace;

/// <summary>Turns the stored photo a quarter clockwise. The file keeps its name, and holds a PNG afterwards.</summary>
public sealed class ButtonRotateTexture : AbstractButtonView
{
    private const float CoolDownSeconds = 1;

    public required Picture image;

    private bool isBlocked;

    protected override void OnButtonClicked()
    {
        if (!isBlocked) Run(Turn(AvatarPathSaver.Path));
    }

    protected override void OnDisabled()
    {
        // A stopped routine does not reach its last line, so the flag is cleared here; otherwise
        // the button would ignore presses after being enabled again.
        StopRoutines();
        isBlocked = false;
    }

    private static (Texture Picture, byte[] File)? rotateTexture(byte[]? file, bool clockwise) =>
        file is not null && Texture.Decode(file)?.Turned(clockwise) is { } turned ? (turned, turned.EncodePng()) : null;

    private IEnumerable<Wait> Turn(string path)
    {
        isBlocked = true;
        var coolDown = Run([Wait.RealSeconds(CoolDownSeconds)]);

        // A camera's photo takes seconds to encode.
        var file = ImageFileLoader.Read(path);
        var turning = Later.OnWorker(() => rotateTexture(file, clockwise: true));
        yield return Wait.For(turning);
        // Another photo may have been stored, or this one deleted, while the worker ran, so a
        // changed path drops the result. A file that could not be read or decoded gives null and
        // is dropped too.
        if (turning.Result is { } turned && path == AvatarPathSaver.Path) Store(path, turned.Picture, turned.File);

        yield return Wait.For(coolDown);
        isBlocked = false;
    }

    private void Store(string path, Texture picture, byte[] file)
    {
        try
        {
            // Written first: when the disk fails, the preview and the picture stay as they were.
            Folder.UserData.Write(path, file);
            PhotoPreview.Texture = picture;
            PhotoPreview.ShowOn(image);
        }
        catch (Exception failure) when (Folder.IsDiskFailure(failure))
        {
            Log.Warning(failure.Message);
        }
    }
}
