/*
 * Turns the text of a line file into a LineFile or throws a LineFileException. LineFields checks
 * each value by itself, while this class checks what spans several: unique stations, levels that
 * join up and lengths that add up. For that an instance follows the line from the depot, keeping
 * the kind and end level of the last stretch and the metres so far. The stretches must therefore
 * be read in the order in which a train meets them, and Read makes a new instance for each file.
 */
using System.Text.Json;

namespace Headway.Content;

/// <summary>Reads a line file, which may have been downloaded: nothing in it is trusted.</summary>
public sealed class LineFileReader
{
    /// <summary>The highest rails that leave a tunnel's roof under the ground.</summary>
    public const float ShallowestTunnel = -6f;

    /// <summary>
    /// Deeper than a plain tunnel needs: rails at -8 are fine between stations but not at one.
    /// </summary>
    private const float ShallowestStation = -10f;
    /// <summary>
    /// Compared with the length of the string, so it counts characters and not bytes.
    /// </summary>
    private const int LongestFile = 256 * 1024;
    private const int MostStations = 64;
    private const int MostStretchesInARun = 8;
    private const float LongestLineMetres = 50_000f;
    private const float ShortestRunMetres = 300f;

    /// <summary>
    /// Nesting beyond 8 makes the parser throw, which is reported as invalid JSON. A stretch within
    /// a station's approach is at depth 5.
    /// </summary>
    private static readonly JsonDocumentOptions Syntax = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        MaxDepth = 8,
    };

    private readonly string fileName;
    private readonly HashSet<string> stationIds = [];
    /// <summary>
    /// These three describe the line up to the last stretch accepted. It starts in the open at
    /// level 0, with no metres behind it.
    /// </summary>
    private StretchKind kind = StretchKind.Open;
    private float level;
    private float metres;

    private LineFileReader(string fileName) => this.fileName = fileName;

    /// <exception cref="LineFileException">The text is not a sound line file.</exception>
    public static LineFile Read(string json, string fileName)
    {
        // Comes before parsing, so that no work is spent on an oversized text.
        if (json.Length > LongestFile) throw new LineFileException(fileName, "(top level)", "the file is too large");
        try
        {
            // The elements can be read only until the document is disposed, so all values have to
            // be taken within this block.
            using var document = JsonDocument.Parse(json, Syntax);
            return new LineFields(document.RootElement, fileName, "").ReadWhole(new LineFileReader(fileName).Line);
        }
        catch (JsonException error)
        {
            // The parser counts lines from 0.
            throw new LineFileException(fileName, $"(line {error.LineNumber + 1})", "is not valid JSON");
        }
        catch (InvalidOperationException)
        {
            // Half a surrogate pair passes the parser and only fails when its text is taken.
            throw new LineFileException(fileName, "(top level)", "holds text that is not valid Unicode");
        }
    }

    /// <summary>
    /// The fields are read in the order written here. Closing has to come after Stations, as it
    /// goes on from the level and length at which the last approach ended.
    /// </summary>
    private LineFile Line(LineFields fields) => new()
    {
        Source = fileName,
        Id = fields.Word("id"),
        City = fields.Choice<City>("city"),
        Label = fields.Word("label", longest: 3),
        NameKey = fields.Word("nameKey"),
        Colour = fields.Colour("colour"),
        OpensAtLevel = fields.Whole("opensAtLevel", 0, 1000),
        DailyPassengers = fields.Whole("dailyPassengers", 0, 10_000_000),
        Seed = fields.Whole("seed", 0, 1_000_000),
        Stations = fields.List("stations", 2, MostStations, Station),
        Closing = fields.Has("closing") ? Closing(fields) : [],
    };

    private StationEntry Station(LineFields fields)
    {
        var architecture = fields.Choice<Architecture>("architecture");
        // The style that suits the architecture, used whole if the file gives none and otherwise
        // for the parts it leaves out.
        var usual = StationStyle.UsualFor(architecture);
        var station = new StationEntry
        {
            Id = fields.Word("id"),
            NameKey = fields.Word("nameKey"),
            BioKey = fields.Has("bioKey") ? fields.Word("bioKey") : "",
            Architecture = architecture,
            Platforms = fields.Choice<PlatformPlan>("platforms"),
            Palette = fields.Object("palette", Palette),
            Style = fields.Has("style") ? fields.Object("style", style => Style(style, usual)) : usual,
            Approach = Run(fields, "approach"),
        };
        // Add returns false for an id that an earlier station has taken.
        if (!stationIds.Add(station.Id)) throw fields.Error("id", "is already the id of another station");
        if (station.Setting == StretchKind.Ramp) throw fields.Error("approach", "cannot end on a ramp");
        // The approach has been read by now, so level is where it ended, at the station itself.
        if (station.Setting == StretchKind.Tunnel && level > ShallowestStation)
            throw fields.Error("approach",
                $"must end at level {ShallowestStation} or below, to leave room for the hall");
        // Both sides true is an open canopy in a tunnel, and both false is another architecture in
        // the open air. Each is refused.
        if ((architecture == Architecture.OpenCanopy) == (station.Setting == StretchKind.Tunnel))
            throw fields.Error("architecture", "must be open-canopy in the open air, and only there");
        return station;
    }

    private static StationStyle Style(LineFields fields, StationStyle usual)
    {
        // A part that is left out keeps its usual value, but one that is present must be valid.
        T Pick<T>(string name, T otherwise) where T : struct, Enum =>
            fields.Has(name) ? fields.Choice<T>(name) : otherwise;

        return new StationStyle(
            Pick("roof", usual.Roof), Pick("ceiling", usual.Ceiling), Pick("lamps", usual.Lamps),
            Pick("walls", usual.Walls), Pick("floor", usual.Floor), Pick("columns", usual.Columns),
            Pick("art", usual.Art));
    }

    private static StationPalette Palette(LineFields fields) => new(
        fields.Colour("wall"), fields.Colour("accent"), fields.Colour("floor"), fields.Colour("ceiling"),
        fields.Colour("light"));

    private List<Stretch> Closing(LineFields fields)
    {
        var run = Run(fields, "closing");
        // A circle comes back to where it began, so its levels have to join as well.
        if (level != 0f) throw fields.Error("closing", "must end at level 0, where the depot is");
        return run;
    }

    private List<Stretch> Run(LineFields fields, string name)
    {
        var run = fields.List(name, 1, MostStretchesInARun, NextStretch);
        // A stretch may be as short as 100 m, so the whole run has to be checked: two of 100 m are
        // refused, three pass.
        if (run.Sum(stretch => stretch.Metres) < ShortestRunMetres)
            throw fields.Error(name, $"must be at least {ShortestRunMetres} m long");
        return run;
    }

    /// <summary>
    /// Reads one stretch, checks it against the one before and then moves the state on to its end.
    /// </summary>
    private Stretch NextStretch(LineFields fields)
    {
        var stretch = new Stretch
        {
            Field = fields.Path,
            Kind = fields.Choice<StretchKind>("kind"),
            Metres = fields.Number("metres", 100f, 2000f),
            TurnDegrees = fields.Has("turn") ? fields.Number("turn", -120f, 120f) : 0f,
            EndLevel = fields.Has("level") ? fields.Number("level", -60f, 20f) : level,
            LimitKmh = fields.Whole("limit", 20, 120),
            Lining = fields.Has("lining") ? fields.Choice<Lining>("lining") : Lining.Iron,
            District = fields.Has("district") ? fields.Choice<District>("district") : District.Streets,
        };
        // Adds up over all stations and the closing run. The other limits alone would let 64 runs
        // of 8 stretches of 2 km through, about 1,000 km.
        metres += stretch.Metres;
        if (metres > LongestLineMetres) throw fields.Error("metres", $"takes the line past {LongestLineMetres} m");
        // A ramp that ended below ground must lead into a tunnel. LevelProblem alone would accept
        // a second ramp going straight back up from -8 to 0.
        if (kind == StretchKind.Ramp && level < 0f && stretch.Kind != StretchKind.Tunnel)
            throw fields.Error("kind", "must be a tunnel at the foot of a ramp");
        // Has to come before the state moves on, as it needs the level at which this stretch
        // starts. A stretch without a level of its own stays at that level, so a ramp without one
        // is refused.
        if (LevelProblem(stretch) is { } problem) throw fields.Error("level", problem);
        (kind, level) = (stretch.Kind, stretch.EndLevel);
        return stretch;
    }

    /// <summary>
    /// Returns what is wrong with the levels of a stretch, or null if they fit its kind.
    /// </summary>
    private string? LevelProblem(Stretch stretch)
    {
        // With the lower and higher end sorted out, one test serves for going down and for going
        // up.
        var (low, high) = (Math.Min(level, stretch.EndLevel), Math.Max(level, stretch.EndLevel));
        // A tunnel cannot follow an open stretch directly, as its higher end would be 0. A ramp
        // from 0 to -9 passes, while one to -5 or -13 does not. An elevated stretch may climb from
        // 0 to 8, but must come back to 0 before an open one.
        return stretch.Kind switch
        {
            StretchKind.Tunnel when high > ShallowestTunnel => $"a tunnel stays at {ShallowestTunnel} or below",
            StretchKind.Ramp when high != 0f || low > ShallowestTunnel || low < 2f * ShallowestTunnel =>
                $"a ramp joins level 0 to a tunnel at {ShallowestTunnel} to {2f * ShallowestTunnel}",
            StretchKind.Open when low != 0f || high != 0f => "an open stretch stays at 0",
            StretchKind.Elevated when low < 0f => "an elevated stretch stays at 0 or above",
            _ => null,
        };
    }
}
