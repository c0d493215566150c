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
        if (isBlocked) return;
        Run(CoolDown());

        var path = AvatarPathSaver.Path;
        if (ImageFileLoader.Decode(path)?.Turned(clockwise: true) is not { } turned) return;
        try
        {
            Folder.UserData.Write(path, turned.EncodePng());
        }
        catch (Exception failure) when (Folder.IsDiskFailure(failure))
        {
            Log.Warning(failure.Message);
            return;
        }

        PhotoPreview.Texture = turned;
        PhotoPreview.ShowOn(image);
    }

    // Hiding the button ends its cool-down routine too.
    protected override void OnDisabled() => isBlocked = false;

    private IEnumerable<Wait> CoolDown()
    {
        isBlocked = true;
        yield return Wait.RealSeconds(CoolDownSeconds);
        isBlocked = false;
    }
}
