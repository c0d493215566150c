/*
 * Buttons, Escape and the win or loss calls all work by assigning the state property, whose setter
 * sends the music event, saves or restores the clock scale and redraws the widgets. Pausing here
 * only remembers the scale and does not stop the clock. Leaving a level sets Loading first and
 * then hands over to CustomLevelLoader. With CustomUI set, the start-up steps and the widget
 * layout are skipped, but the setter's other effects remain.
 */
namespace Headway.Game;

/// <summary>
/// The menu kit's state machine inside a level. It announces the level's start and end to the music, and shows the
/// widgets of each state where a scene gives it any.
/// </summary>
public sealed class NGameMenu : Component
{
    public bool DebugMode, CustomUI;
    public bool ShowPauseButtonInEditor = true;
    public bool UseKeyboardEvents = true;
    public string LevelMode = "Standard";
    public Node? TemplateWidget, UserWidget;
    public Node? pauseButton, menuButton, restartButton, playBackButton, nextLevelButton;
    public Node? winLabel, lossLabel, controlWidget, notifyWidget, buttonBGSprite;

    private NGameMenuState st;
    private float cachedTimeScale = 1f;
    private bool showPauseButton;
    private bool hidden;

    public enum NGameMenuState { Normal, Pause, Win, Loss, Loading }

    public static NGameMenu? Instance { get; private set; }

    public NGameMenuState State => st;

    public NGameMenuState state
    {
        get => st;
        set
        {
            if (DebugMode) CDebug.Log($"Game menu: {st} to {value}");
            st = value;
            // Pause saves the scale and Normal writes it back, so a level paused at 0.5 resumes at
            // 0.5. Assigning Pause twice would save whatever scale holds during the pause.
            if (st == NGameMenuState.Pause) cachedTimeScale = Clock.Scale;
            // Relies on Normal and Pause being the first two enum members: Normal sends true,
            // Pause sends false, and the other states send nothing.
            if (st <= NGameMenuState.Pause) EventAgregator.Invoke("SpecialMusicStatus", st == NGameMenuState.Normal);
            if (st == NGameMenuState.Normal) Clock.Scale = cachedTimeScale;
            if (!CustomUI) ShowLayout();
        }
    }

    public int NextLevel
    {
        get;
        set
        {
            // An index out of range is logged and the earlier value stays. With five listed
            // scenes, 0 to 4 are accepted.
            if (value >= 0 && value < Scenes.Listed.Count) field = value;
            else Log.Error($"Level {value} not found!");
        }
    }

    /// <summary>When not empty, it is loaded in place of <see cref="NextLevel"/>.</summary>
    public string NextLevelName
    {
        get;
        set
        {
            // An empty name is accepted because it hands the choice back to the index.
            if (value == "" || Scenes.Has(value)) field = value;
            else Log.Error($"Level {value} not found!");
        }
    } = "";

    private static bool HasNextScene => Scenes.Active.Index + 1 < Scenes.Listed.Count;

    public static void LoadNewLevel(string sceneName) => CustomLevelLoader.LoadLevel(sceneName);

    public void OnPauseButton_Click()
    {
        // The check keeps a second press from overwriting the saved clock scale.
        if (st != NGameMenuState.Pause) state = NGameMenuState.Pause;
    }

    public void OnPlayBackButton_Click()
    {
        if (st == NGameMenuState.Normal) return;

        EventAgregator.Invoke("SpecialMusicOn");
        state = NGameMenuState.Normal;
        // Has to follow the state change, whose setter restores the saved scale. This button
        // therefore always resumes at 1, while Escape resumes at the saved scale.
        Clock.Scale = 1f;
    }

    public void OnMenuButton_Click()
    {
        if (Stats.CharacterMode == 1) AnalyticsGame.SessionPassangerLevelExit((int)Clock.SceneTime);
        // Loading does not touch the clock scale, so a paused clock is set going here before the
        // menu loads.
        Clock.Scale = 1f;
        LoadNextLevel("menu");
    }

    public void OnRestartButton_Click()
    {
        state = NGameMenuState.Loading;
        AnalyticsGame.Replay();
        LoadNewLevel(Scenes.Active.Name);
    }

    public void OnNextLevelButton_Click()
    {
        state = NGameMenuState.Loading;
        if (NextLevelName != "") LoadNewLevel(NextLevelName);
        else CustomLevelLoader.LoadLevel(NextLevel);
    }

    public void LoadNextLevel(string sceneName)
    {
        state = NGameMenuState.Loading;
        LoadNewLevel(sceneName);
    }

    public void OnWon()
    {
        SafeAnalytics.LevelWin(Scenes.Active.Name, LevelMode);
        // The last listed scene has nothing after it, so winning it also counts as the end of the
        // game.
        if (!HasNextScene) SafeAnalytics.GameOver(LevelMode);
        state = NGameMenuState.Win;
    }

    public void OnLost()
    {
        SafeAnalytics.LevelLose(Scenes.Active.Name, LevelMode);
        state = NGameMenuState.Loss;
    }

    public void Hide() => SetShown(false, withUserWidget: false);

    public void HideAll() => SetShown(false, withUserWidget: true);

    public void Show() => SetShown(true, withUserWidget: false);

    public void ShowAll() => SetShown(true, withUserWidget: true);

    protected override void Wake()
    {
        // The first menu keeps the shared instance; a later one destroys itself.
        if (Instance != null) Destroy();
        else Instance = this;

        // On a desktop Escape does the pause button's work.
        showPauseButton = Device.IsEditor && ShowPauseButtonInEditor;
    }

    protected override void Start()
    {
        if (CustomUI) return;

        Device.KeepsScreenAwake = true;
        if (NMenu.AutoUnlock && HasNextScene) NextLevel = Scenes.Active.Index + 1;
        // Must come before the next line, because entering Normal writes this value to the clock.
        cachedTimeScale = Clock.Scale;
        state = NGameMenuState.Normal;
        SafeAnalytics.StartLevel(Scenes.Active.Name, LevelMode);
    }

    protected override void Update()
    {
        // A hidden menu ignores Escape. While Loading, the key matches none of the branches below
        // and does nothing.
        if (hidden || !UseKeyboardEvents || !Keys.WentDown(Key.Escape)) return;

        if (st is NGameMenuState.Win or NGameMenuState.Loss) OnMenuButton_Click();
        else if (st == NGameMenuState.Pause) state = NGameMenuState.Normal;
        else if (st == NGameMenuState.Normal) state = NGameMenuState.Pause;
    }

    private void ShowLayout()
    {
        var isMenuUp = st is NGameMenuState.Pause or NGameMenuState.Win or NGameMenuState.Loss;
        // Locked levels hold back the next level unless AutoUnlock is on.
        var offersNext = st == NGameMenuState.Win && HasNextScene && (!NMenu.LockedLevels || NMenu.AutoUnlock);
        new[] { menuButton, restartButton, buttonBGSprite }.SetActive(isMenuUp);
        pauseButton.SetActive(st == NGameMenuState.Normal && showPauseButton);
        controlWidget.SetActive(st == NGameMenuState.Normal);
        notifyWidget.SetActive(st != NGameMenuState.Loading);
        playBackButton.SetActive(st == NGameMenuState.Pause);
        winLabel.SetActive(st == NGameMenuState.Win);
        lossLabel.SetActive(st == NGameMenuState.Loss);
        nextLevelButton.SetActive(offersNext);
        if (offersNext) NMenu.UnlockLevel(Scenes.Active.Index + 1);
    }

    private void SetShown(bool shown, bool withUserWidget)
    {
        // Set even with CustomUI, so hiding always silences Escape too.
        hidden = !shown;
        if (!CustomUI) TemplateWidget.SetActive(shown);
        if (withUserWidget) UserWidget.SetActive(shown);
    }
}
