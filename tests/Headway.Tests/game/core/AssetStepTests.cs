/*
 * Runs the loading of a downloadable level from request to opened scene, against a loopback
 * server. Serve publishes a version number and a level, registers the loading scenes and installs
 * a reader that turns the level's text into a scene or a failure. Open then starts a load and
 * returns whichever comes first, the scene's name or the error shown. The tests compare that
 * result with the number of requests the server counted.
 */
namespace Headway.Tests;

/// <summary>The asset step against a server, with a level that is only a name.</summary>
public sealed class AssetStepTests
{
    private const string VersionPath = "Android/levels/Version/CurrentVersion.txt";
    private const string LevelPath = "Android/levels/harbour";

    [Fact]
    public void ALevelIsFetchedAgainOnlyWhenTheServersVersionRises() => TestWorld.Run(world =>
    {
        using var server = Serve(world, version: "3", level: "sound");
        (string Version, int Downloads)[] visits = [("3", 1), ("3\n", 1), ("4", 2)];
        foreach (var (version, downloads) in visits)
        {
            server.Serve(VersionPath, version);
            Assert.Equal(("harbour", downloads), (Open(world, "harbour"), server.CountOf(LevelPath)));
        }

        world.Host.IsReachable = false;
        // Three version requests and two downloads make five. The offline visit must add none and
        // still open the stored level.
        Assert.Equal(("harbour", visits.Length + 2), (Open(world, "harbour"), server.Requests.Count));
    });

    /// <summary>
    /// A damaged level is downloaded twice before the error appears. The name with "../" would lead
    /// back to the served harbour file, so its count of 0 shows that the name was refused before
    /// any download.
    /// </summary>
    [Theory]
    [InlineData("harbour", "1", "garbled", 2, "The file of this line is damaged.")]
    [InlineData("harbour", "1", "unbuildable", 2, "The file of this line is damaged.")]
    [InlineData("harbour", "<html>", "sound", 0, "The server sent an unreadable version number.")]
    [InlineData("absent", "1", "sound", 0, "HTTP 404 NotFound")]
    [InlineData("../levels/harbour", "1", "sound", 0, "This line's name is not valid, so it was not fetched.")]
    public void AFailureEndsInAnError(string name, string version, string level, int downloads, string error) =>
        TestWorld.Run(world =>
        {
            world.ExpectError("unbuildable");
            using var server = Serve(world, version, level);
            Assert.Equal((error, downloads), (Open(world, name), server.CountOf(LevelPath)));
            // The version is remembered once it has been read, even if the level then turns out
            // damaged or absent. An unreadable version or an invalid name leaves no entry.
            Assert.Equal(version == "1" && !name.Contains('/'), LocalPrefsHelper.HasKey("LastVersion_levels"));
        });

    private static LoopbackServer Serve(TestWorld world, string version, string level)
    {
        var server = new LoopbackServer();
        server.StandIn("levelServer", world.Host);
        server.Serve(VersionPath, version);
        server.Serve(LevelPath, level);
        CustomLevelLoader.firstTime = false;
        Scenes.Add(SceneSource.Of("loading", StartUp.AddLoader));
        LevelLoadingScene.Register();
        // "garbled" falls to the last case and fails while being read; "unbuildable" is read well
        // and throws only when its scene is built.
        Bundle.SceneReader = bundle => bundle.Text switch
        {
            "sound" => SceneSource.Of(bundle.Name, _ => { }),
            "unbuildable" => SceneSource.Of(bundle.Name, _ => throw new InvalidDataException("unbuildable")),
            _ => throw new InvalidDataException(),
        };
        return server;
    }

    /// <returns>The scene that opened, or the error that was shown.</returns>
    private static string Open(TestWorld world, string level)
    {
        string? error = null;
        LoaderBundle.ShowError += text => error = text;
        Stats.LevelAsset = level;
        CustomLevelLoader.LoadLevel("loadingAsset");
        // On a repeated visit the active scene already has this name, so checking before a frame
        // has passed could succeed on the old scene.
        world.Frames();
        world.WaitUntil(() => error is not null || Scenes.Active.Name == level);
        return error ?? level;
    }
}
