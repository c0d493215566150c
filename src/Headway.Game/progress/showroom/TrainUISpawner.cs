namespace Headway.Game;

/// <summary>The showroom's list of trains, and the selection in it.</summary>
public sealed class TrainUISpawner : Component
{
    public const string DEFAULT_PATH = "MenuBlueprints/InterfaceTrains/InterfaceTrain_";
    public const string SelectedEvent = "ClickTrainUp";
    public const int TrainCount = 25;

    public static TrainUISpawner? Instance;

    public readonly List<Node> MenuTrainsInterface = [];
    public required Node target;

    /// <summary>The train's number less one, which is not its place in the list when an item is missing.</summary>
    public int CurTrain;

    private readonly List<int> indices = [];

    public delegate void SelectTrainEvent(int index);

    public event SelectTrainEvent eventSelect = _ => { };

    public void ClickTrain(int index)
    {
        CurTrain = index;
        ClickTrain();
    }

    public void ClickTrain()
    {
        eventSelect(CurTrain);
        EventAgregator.Invoke(SelectedEvent);
    }

    public void NextTrain() => Step(1);

    public void PrevTrain() => Step(-1);

    /// <summary>Builds the numbered blueprints under a path, leaving out those that are missing.</summary>
    internal static IEnumerable<(int Number, Node Node)> BuildAll(string path)
    {
        for (var number = 1; number <= TrainCount; number++)
        {
            if (Registry.Find<Blueprint>(path + number) is { } blueprint) yield return (number, blueprint.Build());
            else Log.Error("Ошибка загрузки из Resources = " + number);
        }
    }

    protected override void OnEnabled() => Instance = this;

    protected override void Start()
    {
        foreach (var (number, item) in BuildAll(DEFAULT_PATH))
        {
            if (item.Get<uiMenuTrain>() is { } entry) entry.Index = number - 1;
            if (item.Get<ParamsTrain>() is { } figures) figures.Index = number - 1;
            MenuTrainsInterface.Add(target.Add(item));
            indices.Add(number - 1);
        }

        Run(SelectFirst());
    }

    protected override void OnDestroyed() => MenuTrainsInterface.ForEach(item => item.Destroy());

    // A frame later, when the items and the panels that listen have all started.
    private IEnumerable<Wait> SelectFirst()
    {
        yield return Wait.Frame;
        ClickTrain(indices.FirstOrDefault());
    }

    private void Step(int by)
    {
        if (indices.Count > 0) ClickTrain(indices[(indices.IndexOf(CurTrain) + by + indices.Count) % indices.Count]);
    }
}
