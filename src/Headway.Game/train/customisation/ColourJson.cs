using System.Globalization;
using System.Text.Json;

namespace Headway.Game;

/// <summary>A colour as the save holds it: an object of "r", "g", "b" and "a", each from 0 to 1.</summary>
internal static class ColourJson
{
    public static string Write(Colour colour) =>
        $$"""{"r":{{Number(colour.R)}},"g":{{Number(colour.G)}},"b":{{Number(colour.B)}},"a":{{Number(colour.A)}}}""";

    /// <summary>Whatever is missing or unreadable is taken from <paramref name="fallback"/>.</summary>
    public static Colour Read(JsonElement json, Colour fallback)
    {
        return new Colour(
            Channel("r", fallback.R), Channel("g", fallback.G), Channel("b", fallback.B), Channel("a", fallback.A));

        float Channel(string name, float otherwise) =>
            Field(json, name) is { ValueKind: JsonValueKind.Number } number
                ? Maths.Clamp01(number.GetSingle())
                : otherwise;
    }

    /// <summary>A text that is not JSON gives an undefined element.</summary>
    public static JsonElement Parse(string text)
    {
        try
        {
            return JsonElement.Parse(text);
        }
        catch (JsonException)
        {
            return default;
        }
    }

    public static JsonElement Field(JsonElement json, string name) =>
        json.ValueKind == JsonValueKind.Object && json.TryGetProperty(name, out var value) ? value : default;

    private static string Number(float value) =>
        value.ToString(float.IsInteger(value) ? "0.0" : "R", CultureInfo.InvariantCulture);
}
