/*
 * Turns a city's line data into drawn schemes, one hidden layer for each line, which
 * LineSchemeView receives in the order of city.Lines. Scheme lays out the strokes, stops and names
 * from a SchemePlan, and Facts prepares the texts that a stop passes to the shared station card.
 * That card must already be in the scene when Build runs. Enabling a scheme marks its first
 * station and shows its facts.
 */
using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>Draws the schemes of a city's lines. Their stations are buttons that fill in the station card.</summary>
public static class LineSchemes
{
    public static readonly Vector2 Size = new(792, 406);
    public static readonly Colour Paper = Colour.Hex(0x131B26);

    private const float StrokeWidth = 12;
    private const float HollowWidth = 4;

    public static Node Build(CityEntry city)
    {
        var card = Scenes.Find<StationInterface>() ?? throw new InvalidOperationException("There is no station card.");
        // Made into a list so that the layer and the LineSchemeView hold the same nodes; a lazy
        // query would build a second set.
        var schemes = city.Lines.Select(line => Scheme(city, line.File, card).Hidden()).ToList();
        var backdrop = Layer().With(new Picture { Sprite = SchemeBackdrop.Of(city.City) });
        return Layer([backdrop, .. schemes, Legend()]).With(new LineSchemeView { lines = schemes });
    }

    private static Node Scheme(CityEntry city, LineFile line, StationInterface card)
    {
        var plan = new SchemePlan(line);
        var marker = Disc(line.Colour.WithAlpha(0.3f), 46);
        // The coloured strokes all go down before the hollow ones. An outdoor stretch is a stroke
        // of 12 with a paper-coloured one of 4 over it, leaving 4 of colour on each side, and the
        // round end of a neighbouring stroke cannot cover the hollow. The plan must have at least
        // one stop, for the track to the depot.
        var scheme = Layer(marker, Stroke(plan.Depot, plan.Stops[0].Place, 4, line.Colour))
            .With(plan.Strokes.Select(stroke => Stroke(stroke.From, stroke.To, StrokeWidth, line.Colour)))
            .With(plan.Strokes.Where(stroke => stroke.IsOutdoors)
                .Select(stroke => Stroke(stroke.From, stroke.To, HollowWidth, Paper)))
            .With(Placed(Disc(Theme.Button, 30, Icon(Icons.Named("warehouse"), 16)), plan.Depot));
        foreach (var (index, (place, side)) in plan.Stops.Index())
        {
            var info = Facts(city, line, index, card);
            // On an open line with 5 stops, indexes 0 and 4 are termini. A circle has none.
            var isTerminus = !line.IsCircle && (index == 0 || index == plan.Stops.Count - 1);
            // The scheme has a single marker, which moves to the stop, so marking one stop unmarks
            // the last.
            var mark = () => { Box.Of(marker).Offset = place; };
            scheme.Add(Placed(Stop(line, info, isTerminus).OnClick(mark), place));
            scheme.Add(Placed(Name(info.NameStation, side).Width(plan.NameWidth), place + new Vector2(0, 26 * side)));
            // The two actions run in this order each time the scheme is enabled, so a line that is
            // shown again starts from its first station.
            if (index == 0) scheme.Add(new CustomEnableEvent { onEnable = mark + info.ShowQuietly });
        }

        return scheme;
    }

    /// <summary>
    /// The pressable piece is Theme.Target wide and high and is clear; the badge or dot inside is
    /// what the player sees.
    /// </summary>
    private static Node Stop(LineFile line, StationInfoMenu info, bool isTerminus)
    {
        var dot = isTerminus ? LineBadge(line.Label, line.Colour, 30) : Disc(line.Colour, 24, Disc(Theme.Text, 14));
        return Piece(info.NameStation, new Picture { Colour = Colour.Clear, Radius = Picture.Round },
            new Button(), info)
            .Size(Theme.Target, Theme.Target).With(dot).OnClick(info.SetInfo);
    }

    /// <summary>
    /// The pivot lies on the edge nearest the stop, so a name that wraps onto more lines grows away
    /// from the track.
    /// </summary>
    private static Node Name(string key, int side) =>
        Text(key, TextStyle.Control with { Size = 15 }).Centred().Wrapping()
            .Set<Box>(box => box.Pivot = new Vector2(0.5f, side > 0 ? 0 : 1));

    /// <summary>
    /// The level is where the last part of the station's approach ends, so the approach must not be
    /// empty. It is written with its sign: 12 gives "+12", -34 gives "−34" and 0 gives "0". In the
    /// year, the integer division rounds the index down to an even number, so stations open in
    /// pairs: indexes 4 and 5 both add 4.
    /// </summary>
    private static StationInfoMenu Facts(CityEntry city, LineFile line, int index, StationInterface card)
    {
        var station = line.Stations[index];
        var level = Maths.RoundToInt(station.Approach[^1].EndLevel);
        return new StationInfoMenu
        {
            MainInterface = card,
            NameStation = station.NameKey,
            BioStation = station.BioKey,
            TypeBuild = KeyOf(station.Architecture),
            // The network grew in the order that it opens to the player, and each line outward from its depot.
            DateBirthday = $"{city.FirstOpened + line.OpensAtLevel + index / 2 * 2}",
            LenghtDeep = $"{level:+0;−0;0} {Localizator.GetString("station_metres")}",
            NumPlatforms = station.Platforms == PlatformPlan.Island ? "1" : "2",
        };
    }

    private static string KeyOf(Architecture architecture) => architecture switch
    {
        Architecture.CofferedVault => "architecture_vault",
        Architecture.Pylon => "architecture_pylon",
        Architecture.ColumnHall => "architecture_columns",
        Architecture.SteelAndTile => "architecture_steel",
        Architecture.GlassBox => "architecture_glass",
        _ => "architecture_open",
    };

    private static Node Legend() =>
        Row(Sample(), Text("scheme_tunnel", TextStyle.Small), Space(4),
                Sample().With(Patch(Paper, Picture.Round).Size(20, 3)),
                Text("scheme_outdoors", TextStyle.Small), Space(4),
                Icon(Icons.Named("warehouse"), 14).Tint(Theme.Muted), Text("scheme_depot", TextStyle.Small))
            .Gap(6).At(Anchor.BottomLeft).Nudged(Theme.Padding, Theme.WideGap);

    private static Node Sample() => Patch(Theme.Muted, Picture.Round).Size(26, 9);

    /// <summary>
    /// A stroke is a round-ended patch, longer than the distance by its width, so that each end
    /// passes its point by half the width and strokes overlap where they meet. From (0, 0) to (30,
    /// 40) at width 12, the patch is 50 + 12 = 62 long, centred on (15, 20) and turned by about 53
    /// degrees.
    /// </summary>
    private static Node Stroke(Vector2 from, Vector2 to, float width, Colour colour)
    {
        var way = to - from;
        var stroke = Placed(Patch(colour, Picture.Round).Size(way.Length() + width, width), (from + to) / 2);
        stroke.LocalEuler = new Vector3(0, 0, Maths.Degrees(MathF.Atan2(way.Y, way.X)));
        return stroke;
    }

    private static Node Placed(Node piece, Vector2 place) => piece.Nudged(place.X, place.Y);
}
