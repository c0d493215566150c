using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>The welcome that a new player meets in the depot, and the way from it into the tutorial.</summary>
public static class FirstLaunch
{
    private const float PanelWidth = 380;
    private const float RollOutSeconds = 2.2f;
    private const float FadeSeconds = 0.5f;

    /// <summary>Call it after the menu's windows were added: it hides the first of them as it wakes.</summary>
    internal static void AddTo(Node root)
    {
        // The depot's stand shows whichever train is saved, so these only have to name it.
        var manager = new FirstLaunchManager
        {
            TutorTrain = FirstTrain(FirstLaunchManager.TutorTrainId),
            GermanTrain = FirstTrain(FirstLaunchManager.GermanTrainId),
            ChinaTrain = FirstTrain(FirstLaunchManager.ChinaTrainId),
        };
        var welcome = Welcome(manager).Hidden();
        var departure = Departure(manager).Hidden();
        (manager.StartContent, manager.StartCutTutorial) = ([welcome], [departure]);

        // Under the windows, so that one which opens by itself comes first.
        root.Add(Piece("first launch", new Overlay { DrawOrder = -1 })
            .With(new CustomEnableEvent { onEnable = FindDepotScreen }).With(manager).With(welcome, departure));

        void FindDepotScreen()
        {
            var depot = root.GetInChildren<WindowAgregator>()!.WindowsPool[0].Node.Children[0];
            (manager.BlockContent, manager.BlockAfterClick) = ([depot], [depot, welcome]);
        }
    }

    /// <summary>What stands in place of Drive for a player who chose to look around first.</summary>
    internal static Node MenuButtons()
    {
        var skip = Button("tutorial_skip", Icons.SkipForward).ShowsKey(Key.S);
        skip.OnClick(() =>
        {
            var view = skip.GetInParents<TutorialViewMenu>()!;
            view.SetTutorialMode();
            view.TutorialSet(false);
        });
        return Column(skip, HeroButton("tutorial_take", Icons.Named("graduation-cap")).ShowsKey(Key.Enter)
            .OnClick(() => FirstLaunchManager.Instance!.StartTutorial())).Hidden();
    }

    private static Node Welcome(FirstLaunchManager manager)
    {
        var panel = Panel(
            Column(Text("first_overline", TextStyle.Overline).Tint(Theme.Action), Text("first_title", TextStyle.Title))
                .Gap(4),
            Paragraph("first_text", TextStyle.Body),
            Card(Text("first_train", TextStyle.Overline), manager.TutorTrain, manager.GermanTrain, manager.ChinaTrain)
                .Gap(4),
            PrimaryButton("first_start", Icons.Named("graduation-cap")).ShowsKey(Key.Enter).OnClick(manager.StartTutorial),
            Button("first_later").ShowsKey(Key.Escape).OnClick(LookAround));
        panel.Gap(Theme.Padding).Pad(Theme.Margin).Width(PanelWidth).At(Anchor.Right).With<AlphaGroup>()
            .With<Entrance>();
        return Layer(panel).Stretched(Theme.Margin);

        void LookAround()
        {
            Array.ForEach(manager.StartContent, node => node!.Active = false);
            Array.ForEach(manager.BlockContent, node => node!.Active = true);
        }
    }

    private static Node FirstTrain(string id) => Text(TrainCatalogue.NameKey(id), TextStyle.Heading);

    /// <summary>The train rolls out of the depot, and the picture fades.</summary>
    private static Node Departure(FirstLaunchManager manager)
    {
        var fade = new AlphaTween { From = 0, To = 1, Delay = RollOutSeconds, Duration = FadeSeconds };
        fade.Finished += manager.LoadTutorial;
        return Patch(Theme.Panel).Stretched().With(new AlphaGroup { Alpha = 0 }).With(fade).With<PreGameCamTrain>();
    }
}
