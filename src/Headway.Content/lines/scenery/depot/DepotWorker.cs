namespace Headway.Content;

/// <summary>A shed's worker, who keeps to the aisle between the roads, in view of the waiting cab.</summary>
internal static class DepotWorker
{
    private const float WalkingSpeed = 1.1f;

    private static readonly Patch Aisle = new(-0.6f, 29f, 0.6f, 61f);

    /// <summary>In metres along the shed from its middle.</summary>
    private static readonly float[] Stops = [59f, 52f, 43f, 31f, 54f];

    /// <summary>No part of the scenery: a floor that came and went with the view would reroute every walker.</summary>
    public static Node Floor(DepotLayout depot)
    {
        var floor = new WalkMeshBuilder().Floor(Aisle.Centre(DepotLayout.FloorLevel), new(Aisle.Width, Aisle.Length));
        return new Node("aisle") { LocalPosition = depot.Frame.Position, LocalRotation = depot.Frame.Rotation }
            .With(new WalkSurface { Mesh = floor.Build() });
    }

    /// <summary>In the depot's frame.</summary>
    public static Node Build()
    {
        var round = new Node("worker's round");
        Node[] points = [.. Stops.Select(z => round.AddChild("stop", new Vector3(0f, DepotLayout.FloorLevel, z)))];
        var person = round.Add(People.DepotWorker());
        person.LocalPosition = points[0].LocalPosition;
        person.Add(new WorkerController
        {
            animControl = person.Require<MotionPlayer>(),
            worker = person.Add(new WalkAgent { Speed = WalkingSpeed }),
            points = points,
        });
        return round;
    }
}
