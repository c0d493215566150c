/*
 * Covers the launch, the system's language, the keeping and repair of the save, and the hidden log
 * console. Journeys that return an array are separate runs over one user data folder, which is how
 * a restart is played. Damage is done to the files before the launch of a run, because the save is
 * read on the way to the menu. The private helpers work the settings and the damage notice, and
 * expect the menu to be showing with the settings closed.
 */
using ForgeDev.Logger;

namespace Headway.Playtest;

/// <summary>From the first scene to the menu, and what is kept from one run to the next.</summary>
public static class StartUpJourneys
{
    private const string Group = "start-up";

    public static string[] Locales => ["ru-RU", "en-US", "fi-FI"];

    [Journey(Group)]
    public static void AFreshRunWaitsThreeSecondsThenShowsTheMenu(Player player)
    {
        player.Launch();
        // Half of the three seconds, so the bar should stand at 0.5.
        player.Wait(1.5f);
        // The bar fills by the clock while the game waits, and is full when the menu begins to load.
        Assert.Equal(0.5f, Scenes.Find<LoadFillView>()!.Node.Require<Picture>().Fill, tolerance: 0.02f);
        // This makes 2.9 seconds: still loading, with the menu due within the next half second.
        player.Wait(1.4f);
        Assert.Equal("loading", Scenes.Active.Name);
        player.Sees("Loading");

        player.WaitUntil(() => Scenes.Active.Name == "menu", seconds: 0.5f);
        player.Wait(1);
        player.Press("first_later");
        Assert.Equal(("15", "0"), (player.Reads("gold"), player.Reads("silver")));
        Assert.All(Configuration.All, holder => Assert.True(holder.IsInited));
    }

    [Journey(Group)]
    public static Action<Player>[] AChangedVolumeSurvivesARestart() =>
    [
        player =>
        {
            player.LaunchToMenu();
            // Nothing is confirmed after the slider moves, so the change has to reach the disk
            // without further help from the player.
            SetSoundVolume(player, 0.25f);
        },
        player =>
        {
            player.LaunchToMenu();
            // The setting's key must not appear as plain text in the save.
            Assert.DoesNotContain("sound_vol", Folder.UserData.ReadText(SaveFile.Name)!);
            Assert.Equal(0.25f, ShownSoundVolume(player), tolerance: 0.01f);
        },
    ];

    [Journey(Group, Cases = nameof(Locales))]
    public static void TheGameSpeaksTheSystemsLanguageOrElseEnglish(Player player, string locale)
    {
        player.Host.Locale = locale;
        player.LaunchToMenu();
        player.Press("settings");
        // Finnish stands for a language the game does not speak, and must fall back to English.
        player.WaitToSee(locale == "ru-RU" ? "Настройки" : "Settings", seconds: 1);
    }

    [Journey(Group)]
    public static Action<Player>[] ADamagedSaveGivesWayToTheLastGoodOne() =>
    [
        player =>
        {
            player.LaunchToMenu(() => Stats.Silver = 70);
            SetSoundVolume(player, 0.25f);
        },
        // A second run writes the save again, which leaves the first run's as the one before it.
        player => player.LaunchToMenu(),
        player =>
        {
            var folder = new Folder(player.Host.UserDataFolder);
            var save = folder.ReadBytes(SaveFile.Name)!;
            // Cutting the file in half leaves a save that exists but cannot be read whole.
            folder.Write(SaveFile.Name, save.AsSpan(0, save.Length / 2));

            player.LaunchToMenu();
            IsToldOfTheDamage(player, "save_damaged_text");
            // Both the silver and the volume come from the first run, so the earlier save must be
            // restored in full and not just in part.
            Assert.Equal("70", player.Reads("silver"));
            Assert.Equal(0.25f, ShownSoundVolume(player), tolerance: 0.01f);
        },
        // Told once: the damaged file is out of the way, and the next run has nothing to say.
        player =>
        {
            player.LaunchToMenu();
            player.Wait(1);
            player.DoesNotSee(Player.Text("save_damaged_title"));
        },
    ];

    [Journey(Group)]
    public static Action<Player>[] WithBothSavesDamagedTheGameStartsAfreshAndSaysSo() =>
    [
        player => player.LaunchToMenu(() => Stats.Silver = 70),
        player => player.LaunchToMenu(),
        player =>
        {
            var folder = new Folder(player.Host.UserDataFolder);
            // Two different kinds of damage: well-formed content of the wrong shape, and a file
            // with nothing in it.
            folder.Write(SaveFile.Name, "[]");
            folder.Write(SaveFile.PreviousName, "");

            player.Launch();
            player.WaitForScene("menu");
            IsToldOfTheDamage(player, "save_lost_text");
            player.Wait(1);
            // Starting afresh brings back the first-run question, which can be answered once the
            // notice is closed; 15 gold and no silver are a new player's balance.
            player.Press("first_later");
            Assert.Equal(("15", "0"), (player.Reads("gold"), player.Reads("silver")));
        },
    ];

    [Journey(Group)]
    public static void TheLogConsoleOpensOnlyWithItsCode(Player player)
    {
        player.LaunchToMenu();
        AskForConsole(player, code: "a guess");
        player.DoesNotSee(Player.Text("console_title"));
        player.Tap(Key.Escape);
        // One Escape only ends the typing, as the next journey shows, so the prompt is still up
        // when these taps begin. AskForConsole adds six of its own before it needs the field.
        for (var tap = 0; tap < 6; tap++) player.Press("console zone");

        AskForConsole(player, Services.Get("logConsoleCode"));
        QelLogger.GetInstance("doors").Log("opened");
        QelLogger.GetInstance("doors").LogWarning("jammed");
        player.WaitToSee("doors opened", seconds: 1);
        player.Press("console_warning");
        player.Press("console_copy");
        // Copying follows the filter: with warnings chosen, the plain "opened" entry must be left
        // out.
        Assert.Equal("doors jammed\n", player.Host.Clipboard);
        player.Press("console_close");
        player.DoesNotSee("doors jammed");
    }

    [Journey("start-up")]
    public static void TheCodePromptGivesWayToTheWayBack(Player player)
    {
        player.LaunchToMenu();
        player.Customise("customise_cab");
        AskForConsole(player, code: "a guess");
        // While the prompt is up it holds the way out of the workshop shut.
        Assert.False(player.CanPress("back"));

        // The first press ends the typing, the second puts the prompt away.
        player.Tap(Key.Escape);
        player.Tap(Key.Escape);
        player.Frames(2);
        Assert.True(player.CanPress("back"));
        player.LeaveWorkshop();
    }

    [Journey("start-up")]
    public static void AnUnwritableSaveIsReportedOnce(Player player)
    {
        // A folder already bearing the temporary file's name keeps a file from being written
        // there. It must exist before the launch, so that the first save fails.
        Directory.CreateDirectory(Path.Combine(player.Host.UserDataFolder, SaveFile.Name + ".tmp"));
        player.LaunchToMenu();
        // The disk answers in its own time, however fast the frames run.
        player.WaitUntil(() => player.Host.Messages.Count > 0, seconds: 10_000);
        // A changed setting gives the game another reason to save; the failure must not produce a
        // second message.
        SetSoundVolume(player, 0.4f);
        player.Wait(5);
        Assert.Contains("cannot be saved", Assert.Single(player.Host.Messages));
    }

    /// <summary>The notice names the file that was set aside, and the log on disk says so too.</summary>
    private static void IsToldOfTheDamage(Player player, string textKey)
    {
        player.WaitToSee(Player.Text("save_damaged_title"), seconds: 2);
        player.Sees(Player.Text(textKey));
        // The label's first line is the full path of the file set aside, which is why the text is
        // split before the file is looked for.
        var kept = Scenes.FindNamed("damaged save")!.Require<Label>().Text;
        Assert.Contains(Path.Combine(player.Host.UserDataFolder, SaveFile.Name + ".damaged-"), kept);
        Assert.True(File.Exists(kept.Split('\n')[0]));
        Assert.Contains("is unreadable and has been kept as", Folder.UserData.ReadText(Log.FileName));
        // Closing the notice is part of the check, and it leaves the menu free for the caller's
        // next step.
        player.Press("alert_ok");
        player.Frames(2);
        player.DoesNotSee(Player.Text("save_damaged_title"));
    }

    /// <summary>
    /// Six taps on the zone bring up the prompt. No Enter follows the typing, so the code is judged
    /// as it stands, and two frames pass for the result to show.
    /// </summary>
    public static void AskForConsole(Player player, string code)
    {
        for (var tap = 0; tap < 6; tap++) player.Press("console zone");
        player.WaitToPress("console_code");
        player.Type(code);
        player.Frames(2);
    }

    /// <summary>
    /// Leaves the settings window open, as ShownSoundVolume does, so neither can be called again
    /// until it is closed.
    /// </summary>
    private static void SetSoundVolume(Player player, float volume)
    {
        player.Press("settings");
        player.Wait(0.5f);
        player.DragSlider("sound volume", volume);
    }

    private static float ShownSoundVolume(Player player)
    {
        player.Press("settings");
        player.Wait(0.5f);
        // Reads the slider on screen rather than the stored setting, so the check covers loading
        // as well as display.
        return Scenes.FindNamed("sound volume")!.Require<Slider>().Value;
    }
}
