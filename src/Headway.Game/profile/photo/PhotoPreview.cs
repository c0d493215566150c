using Quillon.Features.Multimedia;

namespace Tavrel.Features.Photos;

/// <summary>A small copy of the player's photo, kept so that no window has to decode a large one again.</summary>
public static class PhotoPreview
{
    private const int LargestSide = 512;

    private static Texture? kept;

    /// <summary>None when there is no photo, or its file cannot be read. Set to none, it is read again.</summary>
    public static Texture? Texture
    {
        get => kept ??= ImageFileLoader.Decode(AvatarPathSaver.Path)?.Shrunk(LargestSide);
        set => kept = value?.Shrunk(LargestSide);
    }

    /// <summary>Leaves the picture as it is when there is no photo to show.</summary>
    public static void ShowOn(Picture image)
    {
        if (Texture is { } photo) (image.Sprite, image.KeepsShape) = (Sprite.Of(photo), true);
    }
}
