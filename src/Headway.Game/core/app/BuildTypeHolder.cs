/*
 * Turns the buildType text of a shipped JSON file into a BuildType and keeps it in a static
 * property. On waking, the instance that holds the singleton reads the file, hands the text to
 * Parse and stores the outcome through SetBuildType; a disk or JSON failure stores Error instead.
 * Nothing announces a change, so BuildTypeObjectSwitcher sees whatever value stands when it
 * applies its rules.
 */
using System.Text.Json;

namespace ForgeDev.VersionsManager;

/// <summary>What kind of build this is; the last two mean that "BuildData.json" could not be understood.</summary>
public enum BuildType
{
    /// <summary>
    /// As the first member, this is also what CurrentBuildType holds before Wake has run.
    /// </summary>
    Unknown,
    Build,
    DebugBuild,
    ReleaseBuild,
    ReleaseTestBuild,
    Invalid,
    Error,
}

/// <summary>Reads the build type from the shipped "BuildData.json", once a run.</summary>
public sealed class BuildTypeHolder : GenericSingleton<BuildTypeHolder>
{
    private const string FileName = "BuildData.json";

    public static BuildType CurrentBuildType { get; private set; }

    /// <param name="json">Null when there is no file.</param>
    public static BuildType Parse(string? json)
    {
        if (json is null) return Warn(BuildType.Unknown, "BuildData.json not found. Type build = Unknown");
        // A file holding only the JSON word null, or lacking buildType, gives null here and so
        // Invalid; malformed JSON throws and ends as Error in Wake.
        var value = JsonSerializer.Deserialize<BuildData>(json)?.buildType;
        if (string.IsNullOrWhiteSpace(value)) return Warn(BuildType.Invalid, "Incorrect format BuildData.json");
        // Case is ignored but spaces are not: "Debug_Build" gives DebugBuild, while "build " falls
        // through to Invalid.
        return value.ToLowerInvariant() switch
        {
            "build" => BuildType.Build,
            "debug_build" => BuildType.DebugBuild,
            "release_build" => BuildType.ReleaseBuild,
            "release_test_build" => BuildType.ReleaseTestBuild,
            _ => Warn(BuildType.Invalid, $"Uknown type build in JSON: '{value}'"),
        };
    }

    public void SetBuildType(BuildType type) => CurrentBuildType = type;

    protected override void Wake()
    {
        base.Wake();
        if (Instance != this) return;
        try
        {
            SetBuildType(Parse(Folder.Shipped.ReadText(FileName)));
            Log.Info($"[BuildTypeHolder] Type Build : {CurrentBuildType}");
        }
        catch (Exception failure) when (failure is JsonException || Folder.IsDiskFailure(failure))
        {
            Log.Error("[BuildTypeHolder] Error read BuildData.json: " + failure.Message);
            SetBuildType(BuildType.Error);
        }
    }

    private static BuildType Warn(BuildType outcome, string message)
    {
        Log.Warning("[BuildTypeHolder] " + message);
        return outcome;
    }

    private sealed record BuildData(string? buildType);
}
