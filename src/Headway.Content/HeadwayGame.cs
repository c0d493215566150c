namespace Headway.Content;

/// <summary>Everything the shipped game is made of.</summary>
public static class HeadwayGame
{
    /// <summary>Starts reading, on other threads, what the first frame needs. Called before the window opens.</summary>
    public static void ReadAhead()
    {
        Task.Run(() => TrainFiles.All);
        Task.Run(() => Array.ConvertAll(Enum.GetValues<FontWeight>(), Fonts.Get));
        Task.Run(() => Icons.Check);
    }

    /// <summary>Lists the game's scenes and resources with the engine. Called once, before the first scene.</summary>
    public static void Install()
    {
        StartUp.Register();
        Sounds.Register();
        Passengers.Register();

        // A run starts in the first scene that is listed and goes on to the second.
        LoadingScene.Register();
        MenuScene.Register();
        LevelLoadingScene.Register();
        Progress.Register();
        Avatar.Register();
        PreLoadWindow.Register();
        Garage.Register();
        CustomiseWindow.Register();
        Notifications.Register();
        DriverRig.Register();
        OnFoot.Register();
        TokenHunt.Register();
        SettingsScreen.Register();
        ForecastWindow.Register();
        DrivingScene.Register();
        Missions.Register();
        MenuOffers.Register();
        Consent.Register();
        Tutorial.Register();
        WinterRun.Register();
    }
}
