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

    // Chinese, Japanese and Korean share many letters but draw them differently, so each has its own font.
    private static readonly string[] regions = ["SC", "JP", "KR"];

    private static readonly Dictionary<string, Lazy<SKTypeface>> wide = regions
        .SelectMany(region => (string[])[$"{region}-Regular", $"{region}-Bold"])
        .ToDictionary(name => name, name => new Lazy<SKTypeface>(() => Load($"NotoSansCJK{name}.otf")));

    public static SKTypeface Icons => icons.Value;

    public static Font Get(FontWeight weight) => text[(int)weight].Value;

    /// <summary>
    /// The shipped Chinese, Japanese and Korean fonts, which hold the letters of the game's own texts only, the one of
    /// the system's language first.
    /// </summary>
    public static IEnumerable<SKTypeface> Wide(int weight)
    {
        var own = Device.Language switch { "zh" => "SC", "ja" => "JP", "ko" => "KR", _ => regions[0] };
        var heaviness = weight >= (int)SKFontStyleWeight.SemiBold ? "Bold" : "Regular";
        return regions.OrderBy(region => region != own).Select(region => wide[$"{region}-{heaviness}"].Value);
    }

    private static SKTypeface Load(string file)
    {
        using var data = SKData.CreateCopy(Folder.Shipped.ReadBytes($"fonts/{file}"));
        return SKTypeface.FromData(data) ?? throw new InvalidDataException($"The font {file} cannot be read.");
    }
}
