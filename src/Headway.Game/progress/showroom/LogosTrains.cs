/*
 * Each time the list raises its selection event, takes the train's name from
 * TrainsManagerInterface and shows the sprite that stands at that name's place in a table.
 */
namespace Headway.Game;

/// <summary>The logo of the showroom's train.</summary>
public sealed class LogosTrains : Component
{
    private const int DefaultIcon = 2;

    /// <summary>The train that each of <see cref="IcnTrains"/> stands for.</summary>
    public static readonly IReadOnlyList<string> IconOwners =
    [
        "81-717.2M", "81-717.5", "AYG-27", "81-540.1", "81-720", "DKZ15", "81-722", "81-740", "81-707.E", "BRC-482",
        "R-68", "MF-01", "F76", "R-160", "Santa", "81-714.6", "81-7021", "M200", "81-717.5M",
    ];

    public required Picture MainIcn;
    public required Sprite[] IcnTrains;
    public string NameTrain = "";

    protected override void OnEnabled() => EventAgregator.AddListener(TrainUISpawner.SelectedEvent, ShowLogo);

    protected override void OnDisabled() => EventAgregator.RemoveListener(TrainUISpawner.SelectedEvent, ShowLogo);

    private void ShowLogo()
    {
        if (TrainsManagerInterface.Instance == null) return;
        NameTrain = TrainsManagerInterface.Instance.NameTrain;
        // The place in IconOwners is used as the place in IcnTrains, so both must keep the same
        // order. TatraT3 borrows place 4, that of 81-720, and a name not listed gives -1, which
        // becomes DefaultIcon.
        var icon = IconOwners.ToList().IndexOf(NameTrain == "TatraT3" ? "81-720" : NameTrain);
        MainIcn.Sprite = IcnTrains[icon < 0 ? DefaultIcon : icon];
    }
}
