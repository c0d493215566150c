using RadarComponents;

namespace Headway.Content;

/// <summary>What a driving scene needs for the player to walk in it, as the driver or as a passenger.</summary>
public static class OnFoot
{
    public static void Register()
    {
        WalkingScreen.Register();
        PassengerWindows.Register();
        ModeChoice.Register();
    }

    public static void AddTo(Node root, DrivingLine line)
    {
        var node = root.AddChild("on foot").With<ContainerTargetManager>();
        foreach (var (station, plan) in line.Stations.Zip(line.Layout.Stations))
            WhileOnFoot.Add(station.Node, () => StationSolids.Build(plan));
        OfficeStart.AddTo(node, line.Layout.Depot);
        foreach (var depot in line.Layout.Depots.Skip(1)) OfficeStart.AddDoorOnly(node, depot);
        PassengerMode.AddTo(node, line);
    }
}
