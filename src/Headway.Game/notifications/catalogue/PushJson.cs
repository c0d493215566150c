/*
 * Turns notification records into JSON and back, and dates into a fixed, culture-independent text
 * and back.
 */
using System.Globalization;
using System.Text.Json;

namespace ForgeDev.Native.PushNotifications;

/// <summary>How the notification records are written as text.</summary>
public static class PushJson
{
    private const string DATETIME_FORMAT = "dd.MM.yyyy HH:mm:ss";

    /// <summary>
    /// Makes a JSON null in a non-nullable property, such as Title, fail as a JsonException, which
    /// TryRead passes to onFailure.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new() { RespectNullableAnnotations = true };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>
    /// The text "null" also gives null, but without a call to onFailure.
    /// </summary>
    public static T? TryRead<T>(string json, Action<JsonException> onFailure) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, Options);
        }
        catch (JsonException failure)
        {
            onFailure(failure);
            return null;
        }
    }

    /// <summary>
    /// Keeps whole seconds; fractions and the DateTime's Kind are lost.
    /// </summary>
    public static string WriteDate(DateTime moment) => moment.ToString(DATETIME_FORMAT, CultureInfo.InvariantCulture);

    public static DateTime? ReadDate(string text) =>
        DateTime.TryParseExact(text, DATETIME_FORMAT, CultureInfo.InvariantCulture, DateTimeStyles.None, out var moment)
            ? moment
            : null;
}
