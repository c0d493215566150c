using SkiaSharp;

namespace Headway.Engine;

/// <summary>How heavy the letters are.</summary>
public enum FontWeight
{
    Regular,
    Medium,
    SemiBold,
    Bold,
}

/// <summary>The shipped fonts, loaded when first asked for.</summary>
public static class Fonts
{
    private static readonly Lazy<Font>[] text = Array.ConvertAll(
        Enum.GetValues<FontWeight>(), weight => new Lazy<Font>(() => new Font(Load($"Inter-{weight}.otf"))));

    private static readonly Lazy<SKTypeface> icons = new(() => Load("Lucide.ttf"));

    public static SKTypeface Icons => icons.Value;

    public static Font Get(FontWeight weight) => text[(int)weight].Value;

    private static SKTypeface Load(string file)
    {
        using var data = SKData.CreateCopy(Folder.Shipped.ReadBytes($"fonts/{file}"));
        return SKTypeface.FromData(data) ?? throw new InvalidDataException($"The font {file} cannot be read.");
    }
}
