/*
 * Two views for the passenger: a card with line and station, and a warning to leave the train. The
 * card takes its line from the scene's DataLineContainer, found in Start, and its station from
 * StationPlayerPassanger's static event. The warning simply follows the flag sent with its event.
 */
namespace Headway.Game;

/// <summary>The card that names the line, and the station that the passenger is at or coming into.</summary>
public sealed class PassangerStationPopUpView : Component
{
    public required Node view;
    public required Label nameStation, nameLine, headerLine;
    public required Visual colorLine;

    private DataLineContainer? container;

    public void Init(StationData? station)
    {
        // Until Start has found the container, station changes are ignored.
        if (container == null) return;
        ChangeViewStatus();
        // A null station still shows the card and leaves the previous name on it.
        if (station != null) InitStation(station);
    }

    public void InitLine(LineParamsData line)
    {
        nameLine.Text = line.LocalizeNameLine.ToUpperInvariant();
        colorLine.Colour = line.colorLine;
        headerLine.Text = line.idLineInterface;
    }

    public void InitStation(StationData station) => nameStation.Text = station.NameStation;

    public void ChangeViewStatus()
    {
        view.Active = true;
        if (container != null) InitLine(container.DataLine);
    }

    protected override void OnEnabled()
    {
        StationPlayerPassanger.onSetCurrentStation += Init;
        EventAgregator.AddListener("PopUpEnterStation", ChangeViewStatus);
    }

    protected override void Start()
    {
        container = Scenes.Find<DataLineContainer>();
        // Begins with the container's default station, so the card is filled before any station is
        // announced.
        if (container != null) Init(container.DataLine.GetStationData(container.defaultStation));
    }

    protected override void OnDisabled()
    {
        StationPlayerPassanger.onSetCurrentStation -= Init;
        EventAgregator.RemoveListener("PopUpEnterStation", ChangeViewStatus);
    }
}

/// <summary>Asks the passenger to leave a train that goes no further.</summary>
public sealed class WarningViewPassanger : Component
{
    public required Node view;

    /// <summary>
    /// The event must carry a boxed bool, as PlayerEnterTrain sends it: true on boarding, false on
    /// leaving.
    /// </summary>
    public void ChangeStatusWarningView(object isShown) => view.Active = (bool)isShown;

    protected override void OnEnabled() => EventAgregator.AddListener("PopUpExitTrain", ChangeStatusWarningView);

    protected override void OnDisabled() => EventAgregator.RemoveListener("PopUpExitTrain", ChangeStatusWarningView);
}
