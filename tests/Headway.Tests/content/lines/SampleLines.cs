using System.Text.Json.Nodes;

namespace Headway.Tests;

/// <summary>Line files for tests: the shipped ones, and a ring that uses every kind of stretch.</summary>
internal static class SampleLines
{
    private static readonly string Shipped = Path.Combine(AppContext.BaseDirectory, "assets", "lines");

    public static TheoryData<string> Names =>
        [.. new DirectoryInfo(Shipped).GetFiles("*.json").Select(file => file.Name[..^".json".Length]), "sample-ring"];

    public static string Text(string name) =>
        name == "sample-ring" ? Ring() : File.ReadAllText(Path.Combine(Shipped, name + ".json"));

    public static LineLayout Layout(string name) => new(LineFileReader.Read(Text(name), name + ".json"));

    private static string Ring()
    {
        var line = JsonNode.Parse(Text("riverside"))!;
        var stations = line["stations"]!.AsArray();
        stations.RemoveRange(4, stations.Count - 4);
        JsonArray[] approaches =
        [
            [Stretch("ramp", 290, 0, -7), Stretch("tunnel", 1200, 90, -12)],
            [Stretch("tunnel", 430, 0, -12), Stretch("tunnel", 1200, 90, -10)],
            [Stretch("ramp", 400, 0, 0), Stretch("open", 200, 0, 0), Stretch("elevated", 1200, 90, 8)],
            [Stretch("elevated", 300, 0, 8)],
        ];
        for (var i = 0; i < approaches.Length; i++) stations[i]!["approach"] = approaches[i];
        foreach (var elevated in stations.Skip(2)) elevated!["architecture"] = "open-canopy";
        line["closing"] = new JsonArray(Stretch("elevated", 1200, 90, 0));
        return line.ToJsonString();
    }

    private static JsonNode Stretch(string kind, int metres, int turn, int level) =>
        new JsonObject { ["kind"] = kind, ["metres"] = metres, ["turn"] = turn, ["level"] = level, ["limit"] = 70 };
}
