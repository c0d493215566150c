/*
 * Brings the menu from Loading to Normal once the strings are ready, then changes state as the
 * button methods are called. Changes go through the state property, which resets the clock and,
 * without CustomUI, redraws the layout. The first Start in a run also initialises the strings and
 * announces completion; later ones take a shorter path, since InitComplete is static. Clicks on
 * the sound and music buttons only write UserSettings, whose events then redraw those buttons.
 */
namespace Headway.Game;

/// <summary>
/// The menu scene's state machine. It finishes start-up and, unless <see cref="CustomUI"/> leaves the screens to the
/// window manager, shows the buttons and panels of each state.
/// </summary>
public sealed partial class NMenu : Component
{
    public bool HasSelectLevelMenu, HasStatisticMenu, CustomUI, ShowExitButton;
    public bool UseKeyboardEvents = true;
    public Node? TemplateRoot, TemplateWidget, UserWidget;
    public BannerSetup? BannerSetter;
    public Node? playButton, exitButton, backButton, settingsButton;
    public Node? soundEnabledButton, musicEnabledButton, soundDisabledButton, musicDisabledButton;
    public Node? LoadingLabel, LoadingIndicator, SettingsPanel, SelectLevelPanel, StatisticButton, StatisticPanel;

    private NMenuState st;
    private bool hidden;

    public event Action OnInitComplete = () => { };

    public enum NMenuState { Normal, Settings, Select, Statistic, Loading }

    public static NMenu? Instance { get; private set; }

    /// <summary>Whether a menu has finished its start-up in this run.</summary>
    public static bool InitComplete { get; private set; }

    public NMenuState State => st;

    public NMenuState state
    {
        get => st;
        // The time scale returns to 1 on every change, so a scale left over from a trip cannot
        // slow or freeze the menu. The new state is stored before ShowLayout, which reads it.
        set
        {
            (Clock.Scale, st) = (1f, value);
            if (!CustomUI) ShowLayout();
        }
    }

    public void OnPlayButton_Click()
    {
        // With a level menu, the first click in Normal opens Select, and a click there goes on to
        // Loading. Without one, the first click loads. The state is set before the load so that
        // the loading view is already on.
        state = HasSelectLevelMenu && st == NMenuState.Normal ? NMenuState.Select : NMenuState.Loading;
        if (st == NMenuState.Loading) LoadNewLevel();
    }

    public void OnSettingsButton_Click() => state = NMenuState.Settings;

    public void OnBackButton_Click() => state = NMenuState.Normal;

    public void OnStatisticButton_Click() => state = NMenuState.Statistic;

    public void OnSoundDisabledButton_Click() => UserSettings.SetSoundEnabled(true);

    public void OnMusicDisabledButton_Click() => UserSettings.SetMusicEnabled(true);

    public void OnSoundEnabledButton_Click() => UserSettings.SetSoundEnabled(false);

    public void OnMusicEnabledButton_Click() => UserSettings.SetMusicEnabled(false);

    public void OnExitButton_Click() => Device.Quit();

    public void Hide() => SetShown(false, withUserWidget: false);

    public void HideAll() => SetShown(false, withUserWidget: true);

    public void Show() => SetShown(true, withUserWidget: false);

    public void ShowAll() => SetShown(true, withUserWidget: true);

    public void SwitchSoundButton() => ShowSwitch(soundEnabledButton, soundDisabledButton, UserSettings.SoundEnabled);

    public void SwitchMusicButton() => ShowSwitch(musicEnabledButton, musicDisabledButton, UserSettings.MusicEnabled);

    protected override void Wake()
    {
        if (Instance != null) Destroy();
        else Instance = this;
    }

    protected override void OnEnabled()
    {
        UserSettings.SoundChanged += SwitchSoundButton;
        UserSettings.MusicChanged += SwitchMusicButton;
    }

    protected override void OnDisabled()
    {
        UserSettings.SoundChanged -= SwitchSoundButton;
        UserSettings.MusicChanged -= SwitchMusicButton;
    }

    protected override void Start()
    {
        // Must come before ContinueLoad, which shows the widgets that are found here.
        if (!CustomUI) FindWidgets();
        state = NMenuState.Loading;
        Device.KeepsScreenAwake = true;
        if (InitComplete)
        {
            ContinueLoad();
            return;
        }

        // The strings may be ready at once or only later. ContinueLoad covers the first case and
        // this routine the second; until then the menu stays in Loading.
        Run(AwaitStrings());
        Localizator.EnsureInited();
        ContinueLoad();
        // Subscribers run before InitComplete is set, so a handler that reads it here still sees
        // false.
        OnInitComplete();
        InitComplete = true;
    }

    protected override void Update()
    {
        // Escape leads back only from Settings, Select and Statistic. It does not quit from Normal
        // or interrupt Loading, and a hidden menu ignores it.
        if (hidden || !UseKeyboardEvents || !Keys.WentDown(Key.Escape)) return;
        if (st is NMenuState.Settings or NMenuState.Select or NMenuState.Statistic) state = NMenuState.Normal;
    }

    private IEnumerable<Wait> AwaitStrings()
    {
        yield return Wait.Until(() => Localizator.IsInited);
        state = NMenuState.Normal;
    }

    private void ContinueLoad()
    {
        if (Localizator.IsInited) state = NMenuState.Normal;
        if (CustomUI) return;
        UserWidget.SetActive(true);
        TemplateWidget.SetActive(true);
    }

    private void FindWidgets()
    {
        if (TemplateRoot == null)
        {
            // The root is taken only when the scene has a single Overlay. With none or several it
            // stays null, and then the widgets must have been assigned beforehand.
            var roots = Scenes.Active.Root.GetAllInChildren<Overlay>();
            if (roots.Count > 1) CDebug.LogError("Several UI Root found! Set TemplateRoot in Inspector.");
            else TemplateRoot = roots.FirstOrDefault()?.Node;
        }

        // The nodes are looked up by the names of these fields, so renaming a field here means
        // renaming its node in the scene.
        TemplateWidget ??= TemplateRoot?.Find(nameof(TemplateWidget));
        UserWidget ??= TemplateRoot?.Find(nameof(UserWidget));
        BannerSetter ??= Node.Get<BannerSetup>();
        if (SettingsPanel == null) CDebug.LogError("Settings panel not assigned!");
        if (BannerSetter == null) return;
        var menu = BannerSetter.menuWidget.Node;
        menu.Parent.SetActive(true);
        foreach (var picture in menu.GetAllInChildren<Picture>()) picture.KeepsShape = picture.Sprite is not null;
    }

    private void ShowLayout()
    {
        var isNormal = st == NMenuState.Normal;
        playButton.SetActive(isNormal);
        settingsButton.SetActive(isNormal);
        exitButton.SetActive(isNormal && ShowExitButton);
        StatisticButton.SetActive(isNormal && HasStatisticMenu);
        backButton.SetActive(!isNormal && st != NMenuState.Loading);
        SettingsPanel.SetActive(st == NMenuState.Settings);
        SelectLevelPanel.SetActive(st == NMenuState.Select);
        StatisticPanel.SetActive(st == NMenuState.Statistic);
        LoadingIndicator.SetActive(st == NMenuState.Loading);
        LoadingLabel.SetActive(false);
        // These two depend on the state as well as on the settings, so they are redrawn on each
        // change of state and not only on the events.
        SwitchSoundButton();
        SwitchMusicButton();
    }

    private void ShowSwitch(Node? whileOn, Node? whileOff, bool isOn)
    {
        // The events reach this method without passing through ShowLayout, so CustomUI has to be
        // checked here again. In Settings one of the pair shows; in any other state both are
        // hidden.
        if (CustomUI) return;
        whileOn.SetActive(st == NMenuState.Settings && isOn);
        whileOff.SetActive(st == NMenuState.Settings && !isOn);
    }

    /// <summary>
    /// The state is left alone, so showing the menu again returns to the same screen. CustomUI
    /// protects only the template widget: the user widget is switched whenever it is asked for.
    /// </summary>
    private void SetShown(bool shown, bool withUserWidget)
    {
        hidden = !shown;
        if (!CustomUI) TemplateWidget.SetActive(shown);
        if (withUserWidget) UserWidget.SetActive(shown);
    }
}
