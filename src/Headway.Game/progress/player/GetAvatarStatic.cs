namespace Headway.Game;

/// <summary>The driver's portrait, which is the same at every level.</summary>
public static class GetAvatarStatic
{
    public const string PATH = "Images/Avatars/Driver_";

    public static Sprite? GetAvatar(int level) => Registry.Find<Sprite>(PATH + 1);
}
