/*
 * Runs the editing of one livery slot between the view's controls, the TrainColor on the model and
 * the save. Enabling finds the train, and InitTrainColor wires the buttons and opens the chosen
 * slot. Edits go into nowMaterial and straight onto the model, but reach the save only through
 * SaveClick or SaveFreeClick. OpenSlot reloads all slots from the save, so anything to be kept
 * must be written before it runs.
 */
namespace Headway.Game;

/// <summary>The paint panel's rules: editing the slots of the train in the depot, and paying to keep them.</summary>
public sealed class ColorChangerController : Component
{
    public const int PriceGold = 15;

    private const string Achievement = "designer";

    public required ColorChangerView view;

    private TrainsPoolManager poolModels = null!;
    private TrainColor? trainColor;
    private bool firstInited;

    public event Action onTrainChanged = () => { };

    /// <summary>
    /// After OpenSlot this is the very object in savedSlots at nowSlot, so editing it edits the
    /// slot that Save will write.
    /// </summary>
    public TrainColor.TrainMaterial nowMaterial { get; private set; } = new();
    public int nowSlot { get; private set; }

    public bool isChanged
    {
        get;
        private set
        {
            field = value;
            view.ActivateSaveButton(value);
        }
    }

    // The panel's controls are wired only once there is a train to paint.
    private TrainColor Edited => trainColor!;

    public TrainColor? GetTrainColor() => trainColor;

    public void SetTrainColor(TrainColor? tColor)
    {
        trainColor = tColor;
        onTrainChanged();
    }

    public void ActivateView() => view.Activate(InitTrainColor);

    /// <summary>Goes back to the saved livery.</summary>
    public void Deactivate()
    {
        if (trainColor != null) OpenSlot(trainColor.ChosenSlot);
    }

    /// <summary>
    /// Runs again after each save; the view replaces a button's former listener, so clicks do not
    /// add up.
    /// </summary>
    public void InitTrainColor()
    {
        view.AddListenerForMainColorClick(MainColorClick);
        view.AddListenerForLineColorClick(LineColorClick);
        view.AddListenerForSaveClick(SaveClick);
        view.AddListenerForOpenSlots(OpenSlot, Edited);
        view.AddListenerForChangeMask(Edited);
        OpenSlot(Edited.ChosenSlot);
    }

    /// <summary>Drops unsaved edits. A colour slot is chosen by this; the flag slot by picking a flag.</summary>
    public void OpenSlot(int slotNum)
    {
        // Comes before nowMaterial is replaced, so the cloud has the colours of the livery being
        // left.
        if (slotNum != Edited.ChosenSlot) PlayEffect();
        Edited.LoadSlots(Edited.savedSlots.Count);
        (nowSlot, nowMaterial) = (slotNum, Edited.savedSlots[slotNum]);
        Edited.ChangeColor(nowMaterial);
        MainColorClick();
        DrawSlots();

        var isFlag = Edited.masksFiles[nowMaterial.maskNum].isFlags;
        // If slot 2 is worn and a flag slot is merely opened, ChosenSlot stays 2, and Deactivate
        // goes back to it.
        if (!isFlag) Edited.ChosenSlot = slotNum;
        isChanged = false;
        view.ShowChoices(isFlag);
    }

    public void MainColorClick() => view.EditColour(view.buttonMainColor, nowMaterial.baseColor, BaseColorChanged);

    public void LineColorClick() => view.EditColour(view.buttonLineColor, nowMaterial.lineColor, LineColorChange);

    public void BaseColorChanged(Colour colour)
    {
        nowMaterial.baseColor = colour;
        ShowEdit();
    }

    public void LineColorChange(Colour colour)
    {
        nowMaterial.lineColor = colour;
        ShowEdit();
    }

    /// <summary>A flag is saved at once, for nothing; a colour mask only along with a paid change of colour.</summary>
    public void ChangeMask(int maskNum)
    {
        nowMaterial.maskNum = maskNum;
        Edited.ChangeColor(nowMaterial);
        Edited.ExteriorMaterial.Prepare();
        PlayEffect();
        DrawSlots();
        Edited.ChosenSlot = nowSlot;
        // Mask 5 is saved here without payment; mask 2 stays in memory, and the next OpenSlot
        // drops it unless a save comes first.
        if (maskNum >= TrainColor.FirstFlag) SaveFreeClick();
    }

    public void SaveClick()
    {
        // With 14 gold the edits are thrown away and the saved livery returns; with 15 the sale
        // goes through and leaves 0.
        if (Stats.Gold < PriceGold)
        {
            Deactivate();
            return;
        }

        Stats.Gold -= PriceGold;
        SoundPlayer.TryPlay("coins");
        Edited.SaveAll();
        SaveFreeClick();
    }

    public void SaveFreeClick()
    {
        PlayEffect();
        Edited.Save(nowSlot);
        // Must precede InitTrainColor, which opens ChosenSlot and would otherwise go back to the
        // slot worn before.
        Edited.ChosenSlot = nowSlot;
        InitTrainColor();
        AchivementController.Report(Achievement);
    }

    public static void SoundColor() => SoundPlayer.TryPlay("colorSelect");

    protected override void Wake() => poolModels = Scenes.Find<TrainsPoolManager>()!;

    protected override void OnEnabled()
    {
        SetTrainColor(poolModels.CurrentTrain!.Get<TrainColor>());
        // False on the first showing, when Start does the activating instead; later showings
        // activate here.
        if (firstInited && trainColor != null) ActivateView();
    }

    protected override void Start()
    {
        if (trainColor != null) ActivateView();
        firstInited = true;
    }

    protected override void OnDisabled() => Deactivate();

    private void ShowEdit()
    {
        Edited.ChangeColor(nowMaterial);
        isChanged = true;
    }

    private void DrawSlots()
    {
        view.UpdateSlotsImages(Edited);
        view.ClickChange(nowSlot);
    }

    private void PlayEffect() => ColorChangerView.SetEffect(nowMaterial.baseColor, nowMaterial.lineColor);
}
