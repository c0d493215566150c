using System.Globalization;

namespace Headway.Playtest;

/// <summary>
/// Plays the shipped game as a person does. Set up <see cref="ScriptedRun.Host"/> first, then launch.
/// </summary>
public sealed partial class Player : ScriptedRun
{
    public Player(string userDataFolder, Options options, bool hasWindow)
        : base(userDataFolder)
    {
        Options = options;
        Host.Draws = hasWindow;
        Host.Seed = options.Number("seed", Host.Seed);
        Host.Locale = options.Text("lang") ?? Host.Locale;
    }

    public Options Options { get; }

    /// <summary>
    /// Starts the game in its first scene, after <paramref name="prepareSave"/> has written to the save. A prepared
    /// save is that of a player who has been here before.
    /// </summary>
    public void Launch(Action? prepareSave = null)
    {
        OpenStudio();
        if (prepareSave != null) LocalPrefsHelper.SetInt(FirstLaunchManager.DefaultKey, 1);
        prepareSave?.Invoke();
        Scenes.Load(0);
        Frames();
    }

    /// <summary>Starts the game and waits for its menu, declining the tutorial if that is offered.</summary>
    public void LaunchToMenu(Action? prepareSave = null)
    {
        Launch(prepareSave);
        WaitForScene("menu");
        Wait(1);
        if (CanPress("first_later")) DeclineTutorial();
        DeclineOffer();
    }

    /// <summary>
    /// Starts the engine with the game's content and an empty scene, whose root it returns: for pictures of art.
    /// </summary>
    public Node OpenStudio()
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.GetCultureInfo(Host.Locale);
        StartEngine();
        if (Host.Draws) HeadwayGame.ReadAhead();
        OpenWindow();
        HeadwayGame.Install();
        return Scenes.Active.Root;
    }

    public void WaitForScene(string name) => WaitUntil(() => Scenes.Active.Name == name, what: $"scene \"{name}\"");
}
