using Tavrel.Features.LoadFromServer;
using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>The scene that fetches and opens the chosen line, or says why it cannot.</summary>
public static class LevelLoadingScene
{
    /// <summary>The folder of the level server. Level bundles are data, so every platform shares it.</summary>
    private const string ServerFolder = "levels";

    private const float DownloadShare = 0.3f;

    public static void Register() => Scenes.Add(SceneSource.Of("loadingAsset", Build));

    private static void Build(Node root)
    {
        var loader = new LoaderBundle { AndroidVersionBundle = ServerFolder, iOSVersionBundle = ServerFolder };
        // The download's own bar is not shown: it is the first part of one that goes on to the building of the line.
        var download = Bar(out var downloaded).Hidden();
        var waiting = LoadingScreen.Build(
            () => Maths.Lerp(DownloadShare * downloaded.Fill, 1, loader.OpeningProgress),
            Text("loading", TextStyle.Note).Out(out Node status));
        var failure = ErrorPanel(out var reason, out var back).Hidden();
        var screen = new InterfaceBundle
        {
            UsualLoad = status.Parent!,
            DownloadObject = waiting.GetInChildren<LoadingBar>()!.Node,
            ErrorWindow = failure,
            ErrorCode = reason,
            BarDownload = downloaded,
        };
        back.OnClick(screen.LoadMenu);

        StartUp.AddSoundPlayer(root);
        root.Add(Piece("canvas", new Overlay(), screen).With(download, waiting, failure));
        root.AddChild("asset step")
            .With(loader)
            .With(new TimeOutCheckerLoad
            {
                integerConfigView = Configuration.LevelLoadTimeOut,
                onGaveUp = loader.GiveUp,
            });
    }

    private static Node ErrorPanel(out Label reason, out Node back) =>
        Dialog(WideDialog,
            Heading("level_error_title"),
            Paragraph("level_error_advice"),
            Card(Row(
                Icon(Icons.CircleAlert).Tint(Theme.Bad),
                Value("", TextStyle.Body).Wrapping().Grow().Out(out reason)).Gap(Theme.WideGap)),
            Actions(PrimaryButton("level_error_back", Icons.House).ShowsKey(Key.Escape).Out(out back)));
}
