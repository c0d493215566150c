/*
 * Builds the garage page: tabs, a grid filled by SpawnTrainsList, and a GarageFilter that shows or
 * hides the cards. One table supplies both the tab titles and the tests, and a tab's index links
 * the two.
 */
using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>The whole fleet as a grid of cards, filtered by ownership or by category.</summary>
public static class GarageWindow
{
    /// <summary>
    /// The order here is the order of the tabs. The first entry is the one shown before any tab is
    /// pressed, as the filter starts at index 0.
    /// </summary>
    private static readonly (string Key, Func<TrainData, bool> Passes)[] Filters =
    [
        ("garage_all", _ => true),
        ("garage_mine", train => train.MayBeDriven),
        ("type_standart", Of(CategoryTrain.standart)),
        ("type_rare", Of(CategoryTrain.rare)),
        ("type_retro", Of(CategoryTrain.retro)),
        ("type_legend", Of(CategoryTrain.legendary)),
        ("type_holiday", Of(CategoryTrain.holiday)),
    ];

    public static Node Build()
    {
        // Made into a list so that the row and the click handlers below share the same nodes; a
        // lazy query would build new tabs each time it was read.
        var tabs = Filters.Select(filter => StorePage.Tab(filter.Key)).ToList();
        var row = StorePage.Tabs(tabs, out var glide, out var titles);
        var grid = Tiles(TrainTile.Columns);
        var list = new SpawnTrainsList { blueprintTrainList = new(TrainTile.Build), pointSpawn = grid };
        var title = Row(Text("garage_trains", TextStyle.Title), Value("", TextStyle.Note).Out(out Label owned), Spacer(),
            Button("showroom", Icons.Named("list")).Opens(WindowIds.Showroom, hideThis: true));
        var body = StorePage.Body(grid, EmptyState("garage_none", Icons.TrainFront).Out(out Node empty));
        var filter = new GarageFilter
        {
            list = list,
            tests = [.. Filters.Select(filter => filter.Passes)],
            titles = titles,
            cursor = row.Add(new PanelTweenController { tweenCursor = glide }),
            scroll = body.Require<ScrollView>(),
            ownedCount = owned,
            emptyState = empty,
        };
        foreach (var (index, tab) in tabs.Index()) tab.OnClick(() => filter.Choose(index));
        // The list goes on before the filter, which reads its cards.
        return StorePage.Build(title.Gap(Theme.Padding), row, body).With(list).With(filter);
    }

    private static Func<TrainData, bool> Of(CategoryTrain category) =>
        train => train.ParametersTrain.trainCategory == category;
}
