namespace Tavrel.Features.AvatarCharacter;

/// <summary>What the choices of hair and of uniform have in common.</summary>
internal static class Variants
{
    /// <summary>Past either end lies the other.</summary>
    public static int Wrapped(int index, int last) => index > last ? 0 : index < 0 ? last : index;

    public static string Label(int index, int last) => $"{Localizator.GetString("Variant")} {index + 1}/{last + 1}";
}
