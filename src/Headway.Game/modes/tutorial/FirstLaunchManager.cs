namespace Headway.Game;

/// <summary>
/// On an installation's very first launch, turns the menu into an offer of the tutorial and picks the first train.
/// </summary>
public sealed class FirstLaunchManager : Component
{
    public const string DefaultKey = "FirstLaunch";
    public const string TutorialLevel = "game0";
    public const string TutorTrainId = "81-722", GermanTrainId = "F76", ChinaTrainId = "DKZ15";

    public static FirstLaunchManager? Instance;

    public string KeyPrefs = DefaultKey;

    /// <summary>The menu's usual content, and what stands in its place on the first launch.</summary>
    public Node?[] BlockContent = [], StartContent = [];

    /// <summary>The scene that leads into the tutorial, and what it hides.</summary>
    public Node?[] StartCutTutorial = [], BlockAfterClick = [];

    /// <summary>The usual display of the train, in a menu where it cannot show the first one.</summary>
    public Node? TrainStandart;

    public required Node TutorTrain, GermanTrain, ChinaTrain;

    public void StartTutorial()
    {
        StartCutTutorial.SetActive(true);
        BlockAfterClick.SetActive(false);
    }

    public void LoadTutorial()
    {
        Stats.LevelAsset = TutorialLevel;
        CustomLevelLoader.LoadLevel("loadingAsset");
    }

    protected override void OnEnabled()
    {
        Instance = this;
        var isFirstLaunch = Stats.Passangers <= 0 && LocalPrefsHelper.GetInt(KeyPrefs) == 0;
        Stats.NeedTutor = isFirstLaunch;
        if (!isFirstLaunch) return;

        LocalPrefsHelper.SetInt(KeyPrefs, 1);
        BlockContent.SetActive(false);
        StartContent.SetActive(true);
        TrainStandart.SetActive(false);
        ChooseFirstTrain();
    }

    private void ChooseFirstTrain()
    {
        (var shown, Stats.GameTrainName) = DeviceLanguage.Current switch
        {
            Language.German => (GermanTrain, GermanTrainId),
            Language.Chinese or Language.ChineseSimplified or Language.ChineseTraditional
                or Language.Japanese or Language.Korean => (ChinaTrain, ChinaTrainId),
            _ => (TutorTrain, TutorTrainId),
        };
        foreach (var train in (Node[])[TutorTrain, GermanTrain, ChinaTrain]) train.Active = train == shown;
    }
}
