/*
 * Shows the station's name, the line's name and a warning to leave the train, driven by global
 * events while enabled. Station names are localization keys picked by the index that comes with
 * the event.
 */
namespace Headway.Game;

/// <summary>Names the passenger's station from a list of keys, for a scene that has no line records.</summary>
public sealed class PassangerPopUp : Component
{
    public required string[] NameStations;
    public string NameLine = "";
    public required Label StationUI, LineUI;
    public required Node PopUpStation, PopUpWarningTrain;

    public void SetCurrentStation(object number)
    {
        // The argument must be a boxed int within NameStations; another type or a null fails at
        // the cast.
        StationUI.Text = Localizator.GetString(NameStations[(int)number]);
        PopUpStation.Active = true;
    }

    public void SetWarning() => PopUpWarningTrain.Active = true;

    public void CloseWarning() => PopUpWarningTrain.Active = false;

    protected override void OnEnabled()
    {
        EventAgregator.AddListener("PopUpEnterStation", SetCurrentStation);
        EventAgregator.AddListener("PopUpExitTrain", SetWarning);
        EventAgregator.AddListener("PopUpExitTrainClose", CloseWarning);
    }

    /// <summary>
    /// Read once, so a later change of NameLine does not reach the label.
    /// </summary>
    protected override void Start() => LineUI.Text = NameLine == "" ? "" : Localizator.GetString(NameLine);

    protected override void OnDisabled()
    {
        EventAgregator.RemoveListener("PopUpEnterStation", SetCurrentStation);
        EventAgregator.RemoveListener("PopUpExitTrain", SetWarning);
        EventAgregator.RemoveListener("PopUpExitTrainClose", CloseWarning);
    }
}
