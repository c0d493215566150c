namespace Headway.Game;

/// <summary>
/// Whenever the main window is shown, puts a locked train back and saves the selection as the train to drive.
/// </summary>
public sealed class MainWindowTrainView : Component
{
    public List<Node> mainContainer = [];
    public Label? allListTrainsInfo, nameCurrentTrain;
    public Picture? logoCurrentTrain, logoCurrentTavrelSystem;

    private bool isInit;

    public void UpdateIformation()
    {
        var catalogue = ContainerTrainsData.Instance;
        SetContainer(catalogue != null);
        if (catalogue == null) return;
        CheckAllTrainsAccess(catalogue);
        LoadCurrentTrain(catalogue.CurrentTrainData!);
    }

    public void SetContainer(bool shown) => mainContainer.SetActive(shown);

    protected override void Start()
    {
        UpdateIformation();
        isInit = true;
    }

    protected override void OnEnabled()
    {
        if (isInit) UpdateIformation();
    }

    private void CheckAllTrainsAccess(ContainerTrainsData catalogue)
    {
        if (allListTrainsInfo != null) allListTrainsInfo.Text = " ";
        if (catalogue.CurrentTrainData is not { MayBeDriven: true }) catalogue.ResetTrainList();
        // The saved train is locked too once its rent or its trial is over.
        if (!catalogue.CurrentTrainData!.MayBeDriven) catalogue.SetTrain(catalogue.TrainsData[0].Id);
        SaveTrainGamePlay.SaveTrain(catalogue.CurrentTrainData);
    }

    private void LoadCurrentTrain(TrainData train) =>
        train.ParametersTrain.ShowOn(nameCurrentTrain, logoCurrentTrain, logoCurrentTavrelSystem);
}
