/*
 * Collects the station keys from the JSON line files, looks up each one's English and Russian
 * names in the XML string tables, and yields a line named by the key for the announcers to speak.
 */
using System.Text.Json;
using System.Xml.Linq;

namespace Headway.Baker;

/// <summary>The name of every station in the line files, from the string tables.</summary>
internal static class StationNames
{
    // At a terminus the English announcer repeats the name after 1.2 s. Russian always has longer.
    private const double EnglishSeconds = 1.2, RussianSeconds = 2.15;

    public static IEnumerable<Line> Read()
    {
        // A lookup gives an empty sequence for an unknown key, so a missing text reaches the
        // BakeException in Spoken.
        var texts = Directory.GetFiles(Path.Combine(Oven.Assets, "Loc"), "*.xml")
            .SelectMany(table => XDocument.Load(table).Descendants("Line"))
            .ToLookup(line => (string?)line.Attribute("text"));
        var lineFiles = Directory.GetFiles(Path.Combine(Oven.Assets, "lines"), "*.json");
        // A station on several lines is spoken once; repeats would yield clips with the same path.
        foreach (var key in lineFiles.SelectMany(Keys).Distinct())
        {
            yield return new Line(key, Spoken(key, "EN"), Spoken(key, "RU"), RussianSeconds)
            {
                EnglishSeconds = EnglishSeconds,
            };
        }

        string Spoken(string key, string language)
        {
            var name = (string?)texts[key].Elements(language).FirstOrDefault()
                ?? throw new BakeException($"No string table has {key} in {language}.");
            return name + ".";
        }
    }

    private static List<string> Keys(string lineFile)
    {
        using var line = JsonDocument.Parse(File.ReadAllText(lineFile));
        var stations = line.RootElement.GetProperty("stations").EnumerateArray();
        // Copied into a list before the document is disposed, as a lazy query would read it too
        // late.
        return [.. stations.Select(station => station.GetProperty("nameKey").GetString()!)];
    }
}
