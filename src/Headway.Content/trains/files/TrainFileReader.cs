/*
 * Builds a checked train from two JSON texts, its own and its family's. Read parses both into
 * trees, lays the train's over the family's, and only then deserializes, so a required field may
 * come from either. CheckLimits next walks the finished object by reflection, and CarPlan.Fault
 * judges the train as a whole. Malformed JSON, an unreadable value, a broken limit and a plan
 * fault are each reported as a TrainFileException with the place in the file.
 */
using System.Collections;
using System.ComponentModel.DataAnnotations;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Headway.Content;

/// <summary>Reads a train file over its family's, and checks it.</summary>
public static class TrainFileReader
{
    /// <summary>
    /// A field written twice is an error here; otherwise one value would silently win.
    /// </summary>
    private static readonly JsonDocumentOptions Syntax = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowDuplicateProperties = false,
    };

    /// <summary>
    /// A misspelt field name is refused, not skipped, and so is null for a property whose type
    /// doesn't allow it. Enums are read by camelCase name only, never by number.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        Converters =
        {
            new JsonStringEnumConverter(JsonNamingPolicy.CamelCase, allowIntegerValues: false),
            new Reading<string, Colour>(ColourOf),
            new Reading<string, Ink>(InkOf),
            new Reading<float[], Vector2>(PairOf),
        },
    };

    /// <param name="familyText">Gives a family's file by its name, or none.</param>
    /// <exception cref="TrainFileException">
    /// The file is malformed, or describes a train that cannot be built.
    /// </exception>
    public static TrainFile Read(string json, string fileName, Func<string, string?> familyText)
    {
        var own = Parse(json, fileName);
        // A missing family, or one that is not a string, becomes "" and fails below with the same
        // message as an unknown name.
        var familyName = own["family"] is JsonValue value && value.TryGetValue(out string? name) ? name : "";
        var family = familyName.Length > 0 && familyName.All(char.IsAsciiLetter) ? familyText(familyName) : null;
        if (family == null) throw new TrainFileException(fileName, "family", $"there is no family \"{familyName}\"");

        TrainFile train;
        try
        {
            // A malformed family file is reported under its own name: Parse throws a
            // TrainFileException, which the catch below lets through.
            train = Overlay(Parse(family, familyName + ".json"), own).Deserialize<TrainFile>(Format)!;
        }
        catch (JsonException error)
        {
            // A path such as "$.body.length" becomes "body.length", and the path that the
            // serializer appends to its message is cut off.
            throw new TrainFileException(
                fileName, error.Path?.TrimStart('$', '.') ?? "", error.Message.Split(" Path:")[0]);
        }

        // Limits come first, so CarPlan.Fault only meets trains whose fields have passed them.
        CheckLimits(train, fileName, path: "");
        if (CarPlan.Fault(train) is var (field, problem)) throw new TrainFileException(fileName, field, problem);
        return train;
    }

    private static JsonObject Parse(string json, string fileName)
    {
        try
        {
            return JsonNode.Parse(json, documentOptions: Syntax) as JsonObject
                ?? throw new JsonException("is no object");
        }
        catch (JsonException error)
        {
            throw new TrainFileException(fileName, $"line {error.LineNumber + 1 ?? 1}", error.Message);
        }
    }

    /// <summary>Objects are merged field by field; anything else, lists too, is replaced whole.</summary>
    private static JsonObject Overlay(JsonObject under, JsonObject over)
    {
        foreach (var (name, value) in over)
        {
            // The clone is needed because a node can have only one parent. An explicit null
            // replaces the family's value, which is how a train drops an optional part such as the
            // end door.
            if (under[name] is JsonObject inner && value is JsonObject changes) Overlay(inner, changes);
            else under[name] = value?.DeepClone();
        }
        return under;
    }

    private static void CheckLimits(object? value, string fileName, string path)
    {
        if (value is IList items)
        {
            for (var i = 0; i < items.Count; i++)
            {
                // The serializer's null check does not reach into list elements, so they are
                // checked here.
                if (items[i] == null) throw new TrainFileException(fileName, $"{path}[{i}]", "is empty");
                CheckLimits(items[i], fileName, $"{path}[{i}]");
            }
            return;
        }

        // Structs end the walk, so nothing inside an Ink, a Vector2 or the catalogue's JsonElement
        // is checked.
        if (value is null or string or ValueType) return;
        foreach (var property in value.GetType().GetProperties())
        {
            var field = $"{path}.{JsonNamingPolicy.CamelCase.ConvertName(property.Name)}".TrimStart('.');
            // As a double, the float 2.7 is about 2.70000005, while the cast to decimal rounds it
            // to 2.7. Floats from 1e9 up skip that cast, which throws on overflow.
            var held = property.GetValue(value);

            // Through decimal, or a limit of 2.7 would refuse the float nearest to 2.7.
            var stated = held is float number && MathF.Abs(number) < 1e9f ? (double)(decimal)number : held;
            // A property can carry one validation attribute at most, since this lookup throws when
            // it finds two.
            if (property.GetCustomAttribute<ValidationAttribute>() is { } limit && !limit.IsValid(stated))
                throw new TrainFileException(fileName, field, limit.FormatErrorMessage(property.Name));
            CheckLimits(held, fileName, field);
        }
    }

    /// <summary>
    /// The serializer adds the path to this exception on its way out, and Read takes the field name
    /// from it.
    /// </summary>
    private static Colour ColourOf(string text) =>
        Colour.TryParse(text, out var colour)
            ? colour
            : throw new JsonException($"\"{text}\" is no colour like #RRGGBB");

    private static Ink InkOf(string text) =>
        text switch { "body" => Ink.Body, "line" => Ink.Line, _ => new Ink(ColourOf(text)) };

    private static Vector2 PairOf(float[] numbers) =>
        numbers is [var x, var y] ? new Vector2(x, y) : throw new JsonException("needs two numbers");

    /// <summary>Reads a value that files write in a simpler form.</summary>
    private sealed class Reading<TWritten, T>(Func<TWritten, T> convert) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            TWritten? written;
            try
            {
                // A value of another kind, such as a number for a colour, lands in the catch and
                // is then refused as "is no colour".
                written = JsonSerializer.Deserialize<TWritten>(ref reader);
            }
            catch (JsonException)
            {
                // Thrown afresh below, to get the path within the file and not the one within this value.
                written = default;
            }
            return convert(written ?? throw new JsonException($"is no {typeof(T).Name.ToLowerInvariant()}"));
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Train files are only read.");
    }
}
