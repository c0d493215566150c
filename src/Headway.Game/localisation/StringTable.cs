using System.Xml;
using System.Xml.Linq;

namespace ForgeDev.Localizator;

/// <summary>Texts by key and language, gathered from XML tables.</summary>
public sealed class StringTable
{
    private const string EMPTY_STRING = "-";

    private readonly Dictionary<string, Dictionary<Language, string>> strings = [];

    public IReadOnlyDictionary<string, Dictionary<Language, string>> Strings => strings;

    /// <summary>
    /// Adds the texts that a table has in the given languages. Within a table the lowest line wins; between tables, the
    /// one added first. A fault is logged, naming <paramref name="source"/>, and ends the table, keeping what has been
    /// read.
    /// </summary>
    public void ParseXml(string xml, IReadOnlyDictionary<string, Language> languages, string source = "")
    {
        var named = source == "" ? "" : $" ({source})";
        try
        {
            var body = XDocument.Parse(xml, LoadOptions.PreserveWhitespace).Descendants("body").LastOrDefault();
            if (body is null)
            {
                Log.Error("Localizator: <body> tag в loc файле не найден!" + named);
                return;
            }

            var text = body.Elements("Text").LastOrDefault() ?? throw new XmlException("The body has no Text.");
            foreach (var line in text.Elements("Line").Reverse()) ParseText(line, languages);
        }
        catch (XmlException failure)
        {
            Log.Error("Localizator: Невозможно распарсить loc файл по причине " + failure.Message + named);
        }
    }

    private void ParseText(XElement line, IReadOnlyDictionary<string, Language> languages)
    {
        foreach (var column in line.Elements())
        {
            var token = LanguageTokens.ConvertLanguageToken(column.Name.LocalName.ToUpperInvariant());
            if (languages.TryGetValue(token, out var language))
                AddString(line.Attribute("text")?.Value, language, line.Elements(column.Name).Last().Value);
        }
    }

    private void AddString(string? key, Language language, string text)
    {
        if (text.Trim() is "" or EMPTY_STRING) return;
        if (key is null) throw new XmlException("A Line has no \"text\" attribute.");
        if (!strings.TryGetValue(key, out var texts)) strings[key] = texts = [];
        texts.TryAdd(language, text);
    }
}
