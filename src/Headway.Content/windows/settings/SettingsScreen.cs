/*
 * Builds the settings dialog: four tabbed pages of option rows, each ending with the rows that
 * other features put in its slot. Most rows do no work themselves but join a control to a
 * component that reads and writes the setting. GameSettingPanel serves three of the pages, so
 * Build creates it first, with the labels it writes to, and passes it to the page builders. The
 * quality, name, cache and link rows have components of their own.
 */
using InfoPlistWrapper;
using static Headway.Content.Kit;
using QualityPanel = Headway.Game.Panels.Quality;

namespace Headway.Content;

/// <summary>The settings, on four pages. They open from the menu and from the pause window.</summary>
public static class SettingsScreen
{
    /// <summary>Rows that other features add to the pages.</summary>
    public static readonly Slot SoundRows = new(), DrivingRows = new(), GraphicsRows = new(), GeneralRows = new();

    /// <summary>
    /// The least height of the page area, which keeps the dialog from shrinking when a page with
    /// few rows is chosen. A taller page may still exceed it.
    /// </summary>
    private const float PageHeight = 216;
    private const int LongestName = 16;

    public static void Register() => WindowCatalogue.Add(WindowIds.Settings, WindowScope.Everywhere, Build);

    private static Node Build()
    {
        var soundSwitch = Switch("sound");
        // Built ahead of the pages because the panel needs their labels; the same nodes are later
        // placed in the steppers.
        var (voice, scheme, unit, lighting) = (Choice(out _), Choice(out _), Choice(out _), Choice(out _));
        var panel = new GameSettingPanel
        {
            SoundBgOn = soundSwitch.Require<Toggle>(),
            Informator = voice.Require<Label>(),
            Speed = scheme.Require<Label>(),
            Metric = unit.Require<Label>(),
            LightSettings = lighting.Require<Label>(),
        };
        // The value of the toggle is ignored here: the press calls SetSoundVolume, and the next
        // Update of SettingSwitch shows whatever SoundEnabled then says.
        soundSwitch.Add(Following(() => UserSettings.SoundEnabled, _ => panel.SetSoundVolume()));

        return Dialog(WideDialog,
                ClosableHeading("settings"),
                Pages(
                    (Tab("settings_tab_sound"), SoundPage(panel, soundSwitch, voice)),
                    (Tab("settings_tab_driving"), DrivingPage(panel, scheme, unit)),
                    (Tab("settings_tab_graphics"), GraphicsPage(panel, lighting)),
                    (Tab("settings_tab_general"), GeneralPage())),
                Actions(Version(), PrimaryButton("settings_done", Icons.Check).Closes()))
            .With(panel);
    }

    /// <summary>
    /// The tabs and pages come as pairs, so one index serves the marker, the titles and the
    /// selector. A new page needs only another pair in Build.
    /// </summary>
    private static Node Pages(params (Node Tab, Node Page)[] pages)
    {
        var tabs = Tabs(out var cursor, [.. pages.Select(page => page.Tab)]);
        var glide = cursor.Add(new PoseTween { Duration = 0.18f, Easing = Easing.Out, Enabled = false });
        var marker = tabs.Add(new PanelTweenController { tweenCursor = glide });
        // Takes the labels from the finished row of tabs, so their order follows the tabs, and
        // Set(index) relies on that.
        var titles = tabs.Add(new SettingsWindow
        {
            Active = Theme.Text,
            Non = Theme.Muted,
            Labels = [.. tabs.GetAllInChildren<Label>(includeInactive: true)],
        });
        var selector = tabs.Add(new SelectorViews { selectedItems = [.. pages.Select(page => page.Page)] });
        // Chooses the first page before any tab has been pressed.
        selector.Select(0);
        foreach (var (index, page) in pages.Index())
        {
            // Each pass of the loop has its own index, so every handler keeps the number of its
            // own tab.
            page.Tab.OnClick(() =>
            {
                marker.SetCursor(index);
                titles.Set(index);
                selector.Select(index);
            });
        }

        return Column(tabs, Column(selector.selectedItems).MinSize(0, PageHeight)).Gap(Theme.Padding);
    }

    private static Node Page(Slot more, params IEnumerable<Node> rows) =>
        Column([.. rows, .. more.Build()]).Gap(Theme.WideGap).Pad(4, 0);

    /// <summary>
    /// The sound switch comes from Build because the panel holds its toggle, while the music switch
    /// is made here and follows UserSettings directly.
    /// </summary>
    private static Node SoundPage(GameSettingPanel panel, Node soundSwitch, Node voice) =>
        Page(SoundRows,
            OptionRow("settings_sound", Icons.Volume2,
                Volume(SliderBar("sound volume").With<SoundVolumeBar>(), soundSwitch)),
            OptionRow("settings_music", Icons.Music,
                Volume(SliderBar("music volume").With<MusicVolumeBar>(),
                    Switch("music").With(Following(() => UserSettings.MusicEnabled, UserSettings.SetMusicEnabled)))),
            OptionRow("settings_voice", Icons.Megaphone, Stepper("voice", voice, _ => panel.ChangeInformator(true))));

    /// <summary>
    /// The write action is attached to the toggle, and the read one is polled in Update. A setting
    /// changed elsewhere therefore shows up without an event, and is set quietly so that it does
    /// not write itself back.
    /// </summary>
    private static SettingSwitch Following(Func<bool> read, Action<bool> write) => new() { read = read, write = write };

    private static Node Volume(Node bar, Node onOff) => Row(bar.Width(260), onOff).Gap(Theme.Padding);

    /// <summary>
    /// ChangeType receives the direction of the arrow that was pressed. The unit row discards it
    /// and passes true, so both of its arrows make the same call; the voice and lighting rows do
    /// likewise.
    /// </summary>
    private static Node DrivingPage(GameSettingPanel panel, Node scheme, Node unit) =>
        Page(DrivingRows,
            OptionRow("settings_scheme", Icons.Named("sliders-vertical"), Stepper("scheme", scheme, panel.ChangeType)),
            OptionRow("settings_unit", Icons.Gauge, Stepper("unit", unit, _ => panel.ChangeMetric(true))),
            OptionRow("settings_platform_mode", Icons.Named("target"), SavedSwitch("PlatformMode")),
            OptionRow("settings_mood_mode", Icons.Smile, SavedSwitch("MoodMode")));

    /// <summary>
    /// The key names the piece and is also the key given to ItemSettings, so changing it parts the
    /// switch from the value saved under it. A switch with nothing saved starts from the default,
    /// on.
    /// </summary>
    private static Node SavedSwitch(string savedKey)
    {
        var piece = Switch(savedKey).Out(out Toggle toggle);
        var setting = piece.Add(new ItemSettings { Key = savedKey, toggle = toggle, DefaultValue = true });
        // SaveData takes no value, since the component holds the toggle itself.
        toggle.Changed += _ => setting.SaveData();
        return piece;
    }

    private static Node GraphicsPage(GameSettingPanel panel, Node lighting)
    {
        var level = Choice(out var label);
        // Attached to the page at the end, and reached from the stepper through Step, which turns
        // the arrow's direction into one of two calls.
        var quality = new QualityPanel
        {
            qualityParameters =
                ["[quality_0]", "[quality_1]", "[quality_2]", "[quality_3]", "[quality_4]", "[quality_5]"],
            nowQualityText = label,
            QualityTwn = level.Require<Tween>(),
        };
        return Page(GraphicsRows,
                OptionRow("settings_quality", Icons.Named("sparkles"), Stepper("quality", level, Step)),
                OptionRow("settings_lighting", Icons.Lightbulb,
                    Stepper("lighting", lighting, _ => panel.ChangeLighting(true))),
                OptionRow("settings_shake", Icons.Video, Switch("shake").With<ShakeViewToggle>()))
            .With(quality);

        void Step(bool next)
        {
            if (next) quality.NextQuality();
            else quality.PreviosQuality();
        }
    }

    private static Node GeneralPage()
    {
        // The row is what gets shown or hidden, while the separate links are what Mirror checks:
        // one active link is enough to keep the row.
        var (links, privacy, shown) = PageLinks();
        return Page(GeneralRows,
                OptionRow("settings_name", Icons.User, NameField()),
                OptionRow("settings_cache", Icons.Named("hard-drive"), CacheButton()),
                links)
            .With(new PolicyManager { PolicyBtn = privacy })
            // A row with no address to offer would leave a gap in the page.
            .With(new Mirror { Read = () => shown.Any(link => link.Active), Show = any => links.Active = any });
    }

    private static Node NameField()
    {
        // At most 16 characters are accepted. Markup is off in both the text and the placeholder,
        // so a name containing tags is shown as it was typed.
        var piece = Field("EnterName").Size(228, Theme.Target).Out(out TextField field);
        var name = piece.Add(new InputName { inputName = field, placeHolder = field.Placeholder!.Require<Label>() });
        (field.MaxLength, field.Label.Markup, name.placeHolder.Markup) = (LongestName, false, false);
        // The submitted text is not passed on, because InputName already holds the field.
        field.Submitted += _ => name.SetInfo();
        return piece;
    }

    private static Node CacheButton()
    {
        // The tick appears on the click, after the clearing call, and is hidden whenever the row
        // is enabled, so that a reopened page does not still show the last result.
        var (cache, done) = (new ClearCache(), Icon(Icons.Check).Tint(Theme.Good).Hidden());
        return Row(done, LowButton("settings_clear", Icons.Named("trash-2")).Width(228).With(cache)
                .OnClick(cache.ClearCacheAssetBundles).OnClick(() => done.Active = true))
            .Gap(Theme.WideGap).With(new CustomEnableEvent { onEnable = () => done.Active = false });
    }

    /// <summary>The pages that have an address; the privacy button waits until its page is known.</summary>
    private static (Node Row, Node Privacy, Node[] Links) PageLinks()
    {
        var (privacy, social) = (LowButton("settings_privacy").With(new TermsButton { term = 0 }), new SocialClubs());
        var terms = LowButton("settings_terms").With(new TermsButton { term = 1 });
        // The next line hides the terms and community buttons when their addresses are empty. That
        // is settled once, as the page is built; the privacy button is left to PolicyManager.
        var community = LowButton("settings_social").With(social).OnClick(social.SocialPageOpen);
        (terms.Active, community.Active) = (GDPRWrapper.Policy.GetTosUrl() != "", SocialClubs.Address != "");
        Node[] links = [privacy, terms, community];
        return (EvenRow(links.Select(link => link.With<ButtonInternetCheck>())), privacy, links);
    }

    private static Node LowButton(string key, Sprite? icon = null) => Button(key, icon).MinSize(0, Theme.Target);

    private static Node Version() =>
        Row(Value("", TextStyle.Small).Named("version")
            .With(new FullVersionView { nameVersion = Localizator.GetString("settings_version") }));
}
