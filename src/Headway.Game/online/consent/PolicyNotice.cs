/*
 * Turns the consent service's JSON into a PolicyNotice, with null for a reply that cannot be read,
 * so callers can tell that from a valid "don't show".
 */
using System.Text.Json;

namespace GDPRWrapper;

/// <summary>The consent service's reply, member for member.</summary>
internal sealed record PolicyNotice(
    bool show_on_start = false,
    string title = "",
    string start_text = "",
    string agree_button = "",
    string disagree_button = "",
    string key_link = "",
    string privacy_url = "",
    string eula_url = "",
    string tos_url = "")
{
    /// <summary>None unless a JSON object. A garbled "show_on_start" must not pass for "no need to ask".</summary>
    public static PolicyNotice? Read(string json)
    {
        try
        {
            // The JSON literal null parses without an exception, so it is caught here.
            if (JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json) is not { } reply) return null;
            // A missing flag counts as false, but one of another type, such as "true" in quotes,
            // throws and voids the whole notice.
            return new PolicyNotice(
                reply.TryGetValue(nameof(show_on_start), out var shows) && shows.Deserialize<bool>(),
                Text(nameof(title)), Text(nameof(start_text)), Text(nameof(agree_button)),
                Text(nameof(disagree_button)), Text(nameof(key_link)),
                Text(nameof(privacy_url)), Text(nameof(eula_url)), Text(nameof(tos_url)));

            // A missing name gives a default JsonElement, whose ToString is empty.
            string Text(string name) => reply.GetValueOrDefault(name).ToString();
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
