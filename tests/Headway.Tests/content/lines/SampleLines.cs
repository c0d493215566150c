using System.Text.Json.Nodes;

namespace Headway.Tests;

/// <summary>Line files for tests: the shipped ones, and a ring that uses every kind of stretch.</summary>
internal static class SampleLines
{
    private static readonly string Shipped = Path.Combine(AppContext.BaseDirectory, "assets", "lines");

    public static TheoryData<string> Names =>
        [.. Directory.GetFiles(Shipped, "*.json").Select(file => Path.GetFileNameWithoutExtension(file)), "sample-ring"];

    public static string Text(string name) =>
        name == "sample-ring" ? Ring() : File.ReadAllText(Path.Combine(Shipped, name + ".json"));

    public static LineLayout Layout(string name) => new(LineFileReader.Read(Text(name), name + ".json"));

    private static string Ring()
    {
        var line = JsonNode.Parse(Text("riverside"))!;
        var stations = line["stations"]!.AsArray();
        stations.RemoveRange(4, stations.Count - 4);
        string[] approaches =
        [
            """[{ "kind": "ramp", "metres": 290, "level": -7, "limit": 60 },""" + Bend("tunnel", 90, -12) + "]",
            """[{ "kind": "tunnel", "metres": 430, "limit": 60, "lining": "box" },""" + Bend("tunnel", 90, -7) + "]",
            """[{ "kind": "ramp", "metres": 400, "level": 0, "limit": 60 }, { "kind": "open", "metres": 200, "limit": 60 },"""
                + Bend("elevated", 90, 8) + "]",
            """[{ "kind": "elevated", "metres": 300, "limit": 60 }]""",
        ];
        for (var i = 0; i < approaches.Length; i++) stations[i]!["approach"] = JsonNode.Parse(approaches[i]);
        line["closing"] = JsonNode.Parse("[" + Bend("elevated", 90, 0) + "]");
        return line.ToJsonString();

        static string Bend(string kind, int turn, int level) =>
            $$"""{ "kind": "{{kind}}", "metres": 1200, "turn": {{turn}}, "level": {{level}}, "limit": 80 }""";
    }
}
