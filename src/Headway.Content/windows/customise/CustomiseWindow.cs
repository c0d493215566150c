/*
 * Registers the workshop with the menu and builds its screen of tool buttons and pages. Each tool
 * is a Workplace that ties together a button, the camera change on that button and a page. Build
 * makes them around one shared CurrentTrainForCustomize, and a press on a button goes to Show,
 * which leaves the chosen page active and the others inactive. Register hands over factories, so
 * the nodes themselves are made when the menu asks for them.
 */
using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>The depot's workshop: a row of tools under the train, and the chosen tool's panel beside it.</summary>
public static class CustomiseWindow
{
    internal const float PanelWidth = 340;
    internal const float PanelPadding = 20;

    private const int TrainCardOrder = 10;

    public static void Register()
    {
        Liveries.Register();
        WindowCatalogue.Add(WindowIds.Customise, WindowScope.Menu, Build);
        MenuSlots.TrainCard.Add(Entrance, TrainCardOrder);
        // The list of headlights is read when the factory runs, not while registering.
        MenuScene.Parts.Add(
            () => new Node("headlights").With(new HeadlightsAgregator { headlights = [.. Headlights.All] }));
        MenuScene.Parts.Add(PaintPage.Cloud);
    }

    /// <summary>A tool's panel, under its name.</summary>
    internal static Node Page(string key, params IEnumerable<Node> items) =>
        Panel([Text(key, TextStyle.Heading), .. items]).Gap(Theme.WideGap).Pad(PanelPadding);

    /// <summary>
    /// The controller sits on the column around the button, so hiding the button does not also
    /// switch off the controller's own node.
    /// </summary>
    private static Node Entrance()
    {
        var button = Button("customise", Icons.Paintbrush).MinSize(0, Theme.Target)
            .Opens(WindowIds.Customise, hideThis: true);
        return Column(button).With(new CustomizeBtnController { BtnCustomize = button });
    }

    private static Node Build()
    {
        var train = new CurrentTrainForCustomize();
        var paint = Tool("customise_paint", Icons.Paintbrush, PaintPage.Build(train, out var opener));
        var lights = Tool("customise_lights", Icons.Spotlight, LightsPage.Build());
        var board = Tool("customise_board", Icons.Signpost, BoardPage.Build());
        var cab = Tool("customise_cab", Icons.Video, CabCameraPage.Build(train));
        var figures = Tool("customise_figures", Icons.Gauge, Figures());
        // This order is also the order of the buttons along the bottom and of the pages in the
        // column.
        Workplace[] tools = [paint, lights, board, cab, figures];

        paint.Button.Add(opener);
        paint.Camera.CustomPointShow = MenuCamera.ViewPoint(new(-8.2f, 2.1f, 5.6f), new(-0.6f, 1.7f, -5f));
        lights.Camera.CustomPointShow = MenuCamera.ViewPoint(new(-1.9f, 1.5f, 6.2f), new(-1f, 1.8f, 0f));
        figures.Camera.typeChange = BtnChangeCamView.TypeCamChange.Modifications;
        foreach (var tool in tools) tool.Button.OnClick(() => Show(tool, tools));
        // Run before the screen is put together, so that it starts with the paint page active and
        // the other pages inactive.
        Show(paint, tools);

        // The paint panel sends the camera home as it opens, so its own view has to come a moment later.
        paint.Page.Add(new UpdateEnableView { buttonCamera = paint.Camera, delayCall = true });
        // The cab is left out here: its camera button goes to the CameraSettingsController below
        // instead.
        foreach (var tool in new[] { lights, board, figures })
            tool.Page.Add(new UpdateEnableView { buttonCamera = tool.Camera });

        return Screen(
            Row(BackButton(), Chip(Text("customise", TextStyle.Heading))).At(Anchor.TopLeft),
            Row(tools.Select(tool => tool.Button)).At(Anchor.BottomLeft),
            Column([StorePage.Purse(), .. tools.Select(tool => tool.Page)])
                .Gap(Theme.WideGap).Width(PanelWidth).At(Anchor.TopRight))
        .With(train)
        .With(new PointViewTablo { currentTrain = train, buttonSelect = board.Camera })
        .With(new CameraSettingsController { currentTrain = train, cameraButton = cab.Camera });
    }

    private static Workplace Tool(string key, Sprite icon, Node page)
    {
        var button = ToolButton(key, icon).Size(96, 80).Pad(new Edges(4, 17, 4, 0)).OnClick(SoundPlayer.TryPlayClick);
        var camera = button.Add(new BtnChangeCamView { typeChange = BtnChangeCamView.TypeCamChange.Custom });
        return new Workplace(button, camera, page);
    }

    /// <summary>
    /// False sorts before true, so the chosen tool comes last. If lights is chosen, then paint,
    /// board, cab and figures are switched off in that order before lights is switched on.
    /// </summary>
    private static void Show(Workplace chosen, Workplace[] tools)
    {
        // The old page goes first, so that it gives the camera back before the new one takes it.
        foreach (var tool in tools.OrderBy(tool => tool == chosen))
        {
            tool.Page.Active = tool == chosen;
            tool.Button.Require<Accent>().Colour = tool == chosen ? Theme.Action : null;
        }
    }

    /// <summary>
    /// The feed node lies inside the panel, so its enable event fires when the page is opened and
    /// asks for the figures of the train selected at that moment. A train must be selected by then,
    /// since the null-forgiving mark checks nothing.
    /// </summary>
    private static Node Figures() =>
        Panel(Characteristics.Panel()).Pad(PanelPadding).With(new Node("feed").With(new CustomEnableEvent
        {
            onEnable = () => Characteristics.Of(ContainerTrainsData.Selected!).OnClickResult(0),
        }));

    /// <summary>
    /// Being a record, it is compared by its members. Each tool has its own nodes, so the
    /// comparison in Show matches a single tool.
    /// </summary>
    private sealed record Workplace(Node Button, BtnChangeCamView Camera, Node Page);
}
