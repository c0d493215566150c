using System.Reflection;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Headway.Tests;

/// <summary>A name that the game asks for, and the class or file that spells it.</summary>
internal sealed record Use(string Name, string Origin);

/// <summary>Everything that the code reachable from an entry point asks for by name.</summary>
internal sealed partial class UsedContent(Action entry)
{
    private readonly TextFlows flows = new(new Reachability(entry.Method).Methods);

    public IEnumerable<Use> StringKeys => GivenTo(typeof(Localizator), nameof(Localizator.GetString)).Concat(
        from text in GivenTo(typeof(Localizator), nameof(Localizator.Localize))
        from key in BracketedKey().Matches(text.Name)
        select text with { Name = key.Groups[1].Value });

    public IEnumerable<Use> Sounds => GivenTo(typeof(SoundPlayer), nameof(SoundPlayer.Play));

    public IEnumerable<Use> Windows =>
    [
        .. GivenTo(typeof(WindowAgregator), nameof(WindowAgregator.SetWindowHandler)),
        .. GivenTo(typeof(WindowAgregator), nameof(WindowAgregator.SetWindowHandlerWithParam)),
        .. GivenTo(typeof(WindowCatalogue), nameof(WindowCatalogue.Asset)),
    ];

    public IEnumerable<Use> Resources => GivenTo(typeof(Registry), nameof(Registry.Find));
    public IEnumerable<Use> SceneNames => GivenTo(typeof(CustomLevelLoader), nameof(CustomLevelLoader.LoadLevel));

    /// <summary>Keys that the bus is listened to on; see <see cref="BusKeys"/>.</summary>
    public IEnumerable<Use> Listened => BusKeys(nameof(EventAgregator.AddListener),
        overload => overload.GetParameters()[1].ParameterType == typeof(EventAgregator.EventHandlerArg));

    /// <summary>Keys that events are raised on.</summary>
    public IEnumerable<Use> Raised =>
        BusKeys(nameof(EventAgregator.Invoke), overload => overload.GetParameters().Length == 2);

    /// <summary>In the shipped data files, a text is a string key when its property's name ends in "Key".</summary>
    public static IEnumerable<Use> StringKeysInData() =>
        from file in Folder.Shipped.Files("", "*.json")
        where file.Contains('/')
        from key in KeysIn(JsonDocument.Parse(Folder.Shipped.ReadBytes(file), LenientJson).RootElement)
        select new Use(key, file);

    private static JsonDocumentOptions LenientJson =>
        new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    private static IEnumerable<string> KeysIn(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Array => element.EnumerateArray().SelectMany(KeysIn),
        JsonValueKind.Object => element.EnumerateObject().SelectMany(property =>
            property.Name.EndsWith("Key", StringComparison.Ordinal) && property.Value.ValueKind == JsonValueKind.String
                ? [property.Value.GetString()!]
                : KeysIn(property.Value)),
        _ => [],
    };

    [GeneratedRegex(@"\[([^\[\]]+)\]")]
    private static partial Regex BracketedKey();

    /// <summary>
    /// An event with an argument and one without are apart even under one key, so the first are marked.
    /// </summary>
    private IEnumerable<Use> BusKeys(string member, Func<MethodInfo, bool> carriesArgument) =>
        from overload in typeof(EventAgregator).GetMethods(BindingFlags.Public | BindingFlags.Static)
        where overload.Name == member
        from use in GivenTo(overload)
        select carriesArgument(overload) ? use with { Name = use.Name + " (with an argument)" } : use;

    private IEnumerable<Use> GivenTo(Type type, string member) =>
        from overload in type.GetMember(member, BindingFlags.Public | BindingFlags.Static | BindingFlags.Instance)
        from use in GivenTo(overload)
        select use;

    private IEnumerable<Use> GivenTo(MemberInfo overload) =>
        from text in flows.GivenTo(overload)
        where text.Key != ""
        select new Use(text.Key, text.Value);
}
