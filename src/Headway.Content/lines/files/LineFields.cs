/*
 * Wraps one JSON object so that a reader can take its fields by name, each checked for kind and
 * bounds. A failed check throws a LineFileException that names the file and the path to the field.
 * Each field taken goes through Required, which notes its name, and ReadWhole compares those names
 * with the object's own once the reader is done. Object and List wrap what is nested in the same
 * way, so the check for unknown fields holds at every depth that is read.
 */
using System.Text.Json;

namespace Headway.Content;

/// <summary>One object of a line file, from which only values within stated bounds can be taken.</summary>
internal sealed class LineFields
{
    private const int LongestText = 64;

    private readonly JsonElement element;
    private readonly string file;
    /// <summary>
    /// The names taken so far, whether or not they were there. ReadWhole refuses the rest.
    /// </summary>
    private readonly HashSet<string> known = [];

    public LineFields(JsonElement element, string file, string path)
    {
        this.element = element;
        this.file = file;
        Path = path;
        // Checked at once, because looking up a property on any other kind of element throws an
        // exception that names no field.
        if (element.ValueKind != JsonValueKind.Object)
            throw new LineFileException(file, path == "" ? "(top level)" : path, "must be an object");
    }

    /// <summary>
    /// Empty for the top level, and otherwise like "stations[2].approach[0]".
    /// </summary>
    public string Path { get; }

    /// <summary>
    /// Does not count as taking the field: a reader that only asks this will see the field refused
    /// as unknown. It is also true for a field that holds null, which the other methods then
    /// refuse.
    /// </summary>
    public bool Has(string name) => element.TryGetProperty(name, out _);

    /// <summary>
    /// Returns the exception for the caller to throw, which lets it stand in an expression.
    /// </summary>
    public LineFileException Error(string name, string problem) => new(file, PathOf(name), problem);

    /// <summary>An id or a text key: safe to use in a path or a preference key.</summary>
    public string Word(string name, int longest = LongestText)
    {
        var text = Text(name);
        if (text.Length == 0 || text.Length > longest
            || !text.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-'))
            throw Error(name, $"must be 1 to {longest} letters, digits, '_' or '-'");
        return text;
    }

    public float Number(string name, float least, float most)
    {
        var value = Required(name);
        // The kind comes first because TryGetSingle throws on anything but a number. The bounds
        // are written as a negated "within", so that a value which compares with nothing, such as
        // NaN, would be refused too.
        if (value.ValueKind != JsonValueKind.Number || !value.TryGetSingle(out var number)
            || !(number >= least && number <= most))
            throw Error(name, FormattableString.Invariant($"must be a number from {least} to {most}"));
        return number;
    }

    public int Whole(string name, int least, int most)
    {
        var value = Required(name);
        // TryGetInt32 fails on a fraction such as 1.5 and on a number too large for an int, so
        // neither is rounded or cut.
        if (value.ValueKind != JsonValueKind.Number || !value.TryGetInt32(out var number)
            || number < least || number > most)
            throw Error(name, $"must be a whole number from {least} to {most}");
        return number;
    }

    /// <summary>
    /// The type is written as Engine.Colour because this method's own name hides it here.
    /// </summary>
    public Colour Colour(string name) =>
        Engine.Colour.TryParse(Text(name), out var colour) ? colour : throw Error(name, "must be a colour, #RRGGBB");

    /// <summary>A member of an enumeration, written in lower case with hyphens between its words.</summary>
    public T Choice<T>(string name) where T : struct, Enum
    {
        // PortAlder is written "port-alder". The match is exact, so other casing or a member's
        // number is refused.
        static string Written(T choice) => JsonNamingPolicy.KebabCaseLower.ConvertName(choice.ToString());

        var text = Text(name);
        foreach (var choice in Enum.GetValues<T>())
            if (Written(choice) == text) return choice;
        throw Error(name, $"must be one of {string.Join(", ", Enum.GetValues<T>().Select(Written))}");
    }

    public T Object<T>(string name, Func<LineFields, T> read) =>
        new LineFields(Required(name), file, PathOf(name)).ReadWhole(read);

    public List<T> List<T>(string name, int fewest, int most, Func<LineFields, T> read)
    {
        var list = Required(name);
        if (list.ValueKind != JsonValueKind.Array || list.GetArrayLength() < fewest || list.GetArrayLength() > most)
            throw Error(name, $"must be a list of {fewest} to {most} entries");
        // The entries are read at once and in order, which readers that carry state from one entry
        // to the next depend on.
        return [.. list.EnumerateArray()
            .Select((entry, index) => new LineFields(entry, file, $"{PathOf(name)}[{index}]").ReadWhole(read))];
    }

    /// <summary>Reads the object and refuses a field that was not asked for, which is most likely misspelt.</summary>
    public T ReadWhole<T>(Func<LineFields, T> read)
    {
        // Has to run first, as it is what fills the set of known names.
        var result = read(this);
        foreach (var property in element.EnumerateObject())
            if (!known.Contains(property.Name))
                throw Error(property.Name[..Math.Min(property.Name.Length, LongestText)], "is not a known field");
        return result;
    }

    private string Text(string name)
    {
        var value = Required(name);
        return value.ValueKind == JsonValueKind.String ? value.GetString()! : throw Error(name, "must be a text");
    }

    private JsonElement Required(string name)
    {
        // Noted before the lookup, so each way of taking a field counts.
        known.Add(name);
        return element.TryGetProperty(name, out var value) ? value : throw Error(name, "is missing");
    }

    /// <summary>
    /// "kind" within "closing[1]" becomes "closing[1].kind".
    /// </summary>
    private string PathOf(string name) => Path == "" ? name : $"{Path}.{name}";
}
