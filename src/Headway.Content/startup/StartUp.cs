/*
 * Assembles the loading scene and the services that outlive it. AddLoader adds the lasting nodes
 * on the first load only, applies the saved quality, and then adds the loader with its delay.
 * Register makes a failed write of the preferences show a message, so it has to run before the
 * first write that might fail.
 */
using ForgeDev.AnalyticsBridge;
using ForgeDev.VersionsManager;

namespace Headway.Content;

/// <summary>The working parts of the loading scene, and the services that last from it to the end of the run.</summary>
public static class StartUp
{
    private const float AverageTripPassengers = 100f;
    /// <summary>
    /// Added to a base of one for each level: level 0 gives 1 and level 10 gives 1.41.
    /// </summary>
    private const float DifficultyPerLevel = 0.041f;

    /// <summary>
    /// Each call subscribes once more, so a second one would show the message twice.
    /// </summary>
    public static void Register() => Preferences.WriteFailed += ReportUnwritableSave;

    /// <summary>Makes a scene the loading scene.</summary>
    public static void AddLoader(Node root)
    {
        // The guard keeps a later pass through the loading scene from making a second set of
        // services.
        if (CustomLevelLoader.firstTime) root.With(PersistentNodes());
        Game.Panels.Quality.ApplySaved();
        var node = root.AddChild("loader");
        // The inner Add runs first, so the loader is on the node before the DelayLoad that refers
        // to it.
        node.Add(new DelayLoad { loader = node.Add<CustomLevelLoader>() });
    }

    public static void AddSoundPlayer(Node root) => root.AddChild("sound player").With<Speaker>().With<SoundPlayer>();

    /// <summary>
    /// Reading Configuration.All first creates its listed holders, and the spread then copies them,
    /// so a holder listed afterwards would be missing from the container.
    /// </summary>
    private static Node[] PersistentNodes() =>
    [
        new Node("configuration").With(new ConfigDataContainer { configs = [.. Configuration.All] }),
        new Node("application values").With(new ConfigDataManager { defaultNews = MenuNotices.ShippedNews() })
            .With(ExperienceTable()),
        new Node("links").With<ForgeDev.Deeplink.DeeplinkReader>(),
        new Node("build type").With<BuildTypeHolder>(),
        new Node("start-up clock").With<DateTimeUTCRequestManager>(),
        new Node("music").With(new MusicPlayer { TrackBlueprint = new(MusicTrack) }).With<MusicPlayerFix>(),
        LogConsoleScreen.Build(),
        new Node("level bundle").With<BundleContainer>(),
        new Node("analytics").With<AnaliticsBridge>().With(new SessionCountKeySetter { key = "session" }),
        .. MenuOffers.PersistentNodes(),
        .. Consent.PersistentNodes(),
    ];

    private static void ReportUnwritableSave()
    {
        // The first write comes before the loading scene has read the string tables.
        Localizator.EnsureInited();
        // Names the folder of the user's data, so that the player can see which place could not be
        // written.
        Device.ShowMessage(string.Format(
            Localizator.CurrentCultureInfo, Localizator.GetString("save_unwritable"), Folder.UserData.Root));
    }

    /// <summary>
    /// Handed to the music player as a function, from which its blueprint makes a track.
    /// </summary>
    private static Node MusicTrack() => new Node("track").With<Speaker>().With<CustomMusicSource>();

    public static UtilSkill ExperienceTable()
    {
        var table = new UtilSkill
        {
            MiddlePassCount = AverageTripPassengers,
            DifficultLevel =
                [.. Enumerable.Range(0, UtilSkill.LevelCount).Select(level => 1 + level * DifficultyPerLevel)],
        };
        // Comes last, when the average and one difficulty for each of the levels are already in
        // the table.
        table.CheckNewInterval();
        return table;
    }
}
