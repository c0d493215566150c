namespace Headway.Game;

/// <summary>The catalogue in the menu, and the selected train. Unless locked, that is saved at the end.</summary>
public sealed class ContainerTrainsData : Component
{
    public const string FallbackTrain = "r211";

    public static ContainerTrainsData? Instance;
    public static event Action ChangeTrainHandler = () => { };

    /// <summary>The selection was stepped: true to the next train, false to the previous.</summary>
    [AllowNull] public static Action<bool> ChangeTrainButton = _ => { };

    public static event Action ChangeIndexHandler = () => { };

    public List<TrainData> TrainsData = [];

    private int curIndex;
    private TrainData? data;

    /// <summary>-1 while no train is selected.</summary>
    public int CurIndex
    {
        get => curIndex;
        set
        {
            curIndex = value;
            ChangeIndexHandler();
        }
    }

    public TrainData? CurrentTrainData
    {
        get => data;
        set
        {
            data = value;
            ChangeTrainHandler();
        }
    }

    /// <summary>The selected train; none outside the menu.</summary>
    public static TrainData? Selected => Instance != null ? Instance.data : null;

    /// <summary>Has every view read the selected train again, after it was bought, rented or repaired.</summary>
    public static void AnnounceChange() => ChangeTrainHandler();

    /// <summary>Goes back to the saved train.</summary>
    public void ResetTrainList()
    {
        CurrentTrainData = Find(Stats.GameTrainName);
        if (data == null)
        {
            Stats.GameTrainName = FallbackTrain;
            CurrentTrainData = TrainsData[0];
        }

        CurIndex = TrainsData.IndexOf(data!);
        ChangeTrainHandler();
    }

    public void ChangeTrain(bool next)
    {
        CurIndex = curIndex + (next ? 1 : -1);
        if (curIndex >= TrainsData.Count) CurIndex = 0;
        else if (curIndex < 0) CurIndex = TrainsData.Count - 1;
        CurrentTrainData = TrainsData[curIndex];
        ChangeTrainButton(next);
    }

    public void SetTrain(string idTrain)
    {
        CurrentTrainData = Find(idTrain);
        CurIndex = IndexOf(idTrain);
    }

    protected override void Wake()
    {
        Instance = this;
        ResetTrainList();
    }

    protected override void Start()
    {
        // After a fallback the saved train need not be the first entry, which was selected on waking.
        curIndex = IndexOf(Stats.GameTrainName);
        CurrentTrainData = Find(Stats.GameTrainName);
    }

    protected override void OnDestroyed()
    {
        if (data is { MayBeDriven: true }) Stats.GameTrainName = data.Id;
    }

    private int IndexOf(string id) => TrainsData.FindIndex(train => train.BaseData.IdTrain == id);

    private TrainData? Find(string id) => TrainsData.ElementAtOrDefault(IndexOf(id));
}
