/*
 * Converts a save between JSON bytes and one dictionary of values. Each value's runtime type
 * decides which of three sections it is written to, and Parse reads the sections back into a
 * single dictionary. Parse takes a save whole or not at all: it returns null rather than a partly
 * filled result.
 */
using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Headway.Engine;

/// <summary>
/// The contents of the save file: the device identifier, and values that are texts, integers or floats.
/// </summary>
internal sealed record SaveData(string Device, Dictionary<string, object> Values)
{
    /// <summary>None when the bytes are not a whole save. A text editor's byte-order mark is passed over.</summary>
    public static SaveData? Parse(byte[] bytes)
    {
        try
        {
            var text = bytes.AsMemory();
            // The mark is three bytes in UTF-8, and JsonDocument would reject it as invalid JSON.
            if (text.Span.StartsWith("\uFEFF"u8)) text = text[3..];
            using var document = JsonDocument.Parse(text);
            var root = document.RootElement;
            var values = new Dictionary<string, object>();
            ReadSection("texts", value => value.GetString() ?? "");
            ReadSection("integers", value => value.GetInt32());
            ReadSection("floats", value => float.Parse(value.GetString() ?? "", CultureInfo.InvariantCulture));
            return root.GetProperty("device").GetString() is { Length: > 0 } device
                ? new SaveData(device, values)
                : null;

            void ReadSection(string name, Func<JsonElement, object> read)
            {
                // A missing section throws, which makes Parse give up the whole save. A name found
                // in two sections keeps the value read last.
                foreach (var entry in root.GetProperty(name).EnumerateObject()) values[entry.Name] = read(entry.Value);
            }
        }
        catch (Exception exception)
            when (exception is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            // A missing property, a wrong JSON kind and an integer beyond 32 bits all end here.
            return null;
        }
    }

    public ReadOnlySpan<byte> ToBytes()
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        json.WriteString("device", Device);
        WriteSection<string>("texts", json.WriteString);
        WriteSection<int>("integers", json.WriteNumber);
        // As text, since JSON numbers cannot be infinite.
        WriteSection<float>("floats", (key, value) =>
            json.WriteString(key, value.ToString(CultureInfo.InvariantCulture)));
        json.WriteEndObject();
        // The writer holds bytes back until it is flushed, so a span taken before this would lack
        // them.
        json.Flush();
        return buffer.WrittenSpan;

        void WriteSection<T>(string name, Action<string, T> write)
        {
            json.WriteStartObject(name);
            foreach (var (key, value) in Values)
            {
                if (value is T typed) write(key, typed);
            }
            json.WriteEndObject();
        }
    }
}
