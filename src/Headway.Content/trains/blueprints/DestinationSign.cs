using ForgeDev.Localizator;

namespace Headway.Content;

/// <summary>
/// On a head car: keeps its destination board naming the end of the line that it is heading for. From its call at
/// the end of a run it names the other end, or the depot when the run goes there next.
/// </summary>
public sealed class DestinationSign : Component
{
    public required WorldText board;

    private LineFile? line;
    private MainTrain train = null!;
    private itemRoute? lastPoint;
    private Station? lastStation;

    protected override void Start()
    {
        train = Node.Require<MainTrain>();
        line = Scenes.Find<DrivingLine>()?.Layout.File;
    }

    protected override void Update()
    {
        if (line == null) return;
        if (line.IsCircle)
        {
            board.Text = Localizator.GetString(line.NameKey);
            return;
        }

        // The way ahead changes only from one route point, or one station, to the next.
        var (point, station) = (train.routeFollower.currentPoint, train.currentStation);
        if (point == lastPoint && station == lastStation && board.Text.Length > 0) return;
        (lastPoint, lastStation) = (point, station);
        board.Text = Localizator.GetString(CallsAhead.NextCall(train) is { Forward: var forward }
            ? (forward ? line.Stations[^1] : line.Stations[0]).NameKey
            : "train_board_depot");
    }
}
