namespace Headway.Content;

/// <summary>Fits a station for passengers: platforms to walk on, places to wait, and ways out.</summary>
public static class PlatformBoarding
{
    /// <summary>Keeps shoulders clear of walls and of passing trains.</summary>
    private const float EdgeClearance = 0.5f;

    private const float PassageWidth = 1.2f;

    /// <summary>How far beyond the end wall people walk before they are gone.</summary>
    private const float PassageDepth = 2f;

    public static void AddTo(Station station, StationLayout plan)
    {
        var floor = new WalkMeshBuilder(clearanceMetres: 0.35f);
        foreach (var platform in plan.Platforms) floor.Floor(Middle(platform), Size(platform.Grown(-EdgeClearance)));
        foreach (var piece in plan.Furniture) floor.Obstacle(Middle(piece.Footprint), Size(piece.Footprint));
        foreach (var mouth in plan.Exits)
        {
            var end = mouth with { Z = MathF.CopySign(StationLayout.HalfLength + PassageDepth, mouth.Z) };
            floor.Floor((mouth + end) / 2, new Vector2(PassageWidth, Vector3.Distance(mouth, end)));
            station.exitPoint.Add(Exit(station, end));
        }

        station.Node.Add(new WalkSurface { Mesh = floor.Build() });
        station.PassSpawnForward = WaitingArea(station, plan.Forward.WaitingArea, plan.TrackOffset);
        station.PassSpawnReverse = WaitingArea(station, plan.Backward.WaitingArea, -plan.TrackOffset);
    }

    private static Vector3 Middle(Patch patch) => patch.Centre(Gauge.PlatformHeight);

    private static Vector2 Size(Patch patch) => new(patch.Width, patch.Length);

    private static Node Exit(Station station, Vector3 place) => station.Node.AddChild("exit", place)
        .With(new BoxVolume { IsTrigger = true, Centre = Vector3.UnitY, Size = new Vector3(PassageWidth, 2, 0.4f) })
        .With(new DeletePassanger { StationManager = station });

    /// <summary>Faces its track, as those who wait in it will.</summary>
    private static BoxVolume WaitingArea(Station station, Patch patch, float trackX)
    {
        var node = station.Node.AddChild("waiting area", Middle(patch));
        node.LocalRotation = Rotations.Look(Vector3.UnitX * (trackX - node.LocalPosition.X));
        return node.Add(new BoxVolume { IsTrigger = true, Size = new Vector3(patch.Length, 0.01f, patch.Width) });
    }
}
