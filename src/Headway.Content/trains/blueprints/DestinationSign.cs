namespace Headway.Content;

/// <summary>On a head car: keeps its destination board naming the end of the line that it is heading for.</summary>
public sealed class DestinationSign : Component
{
    public required WorldText board;

    private LineFile? line;
    private RouteFollower follower = null!;

    protected override void Start()
    {
        follower = Node.Require<RouteFollower>();
        line = Scenes.Find<DrivingLine>()?.Layout.File;
    }

    protected override void Update()
    {
        if (line == null) return;
        var terminus = follower.forward ? line.Stations[^1] : line.Stations[0];
        board.Text = Localizator.GetString(line.IsCircle ? line.NameKey : terminus.NameKey);
    }
}
