namespace Headway.Content;

/// <summary>The places of a line that rain and snow do not reach: sheds, offices, canopies and tunnels.</summary>
internal static class Shelters
{
    /// <summary>Nothing that falls is drawn further from the daylight than this.</summary>
    private const float IntoTunnelMetres = 100f;

    private const float TunnelStepMetres = 25f;
    private const float OfficeHeight = 5f;

    public static Node Of(LineLayout layout) => new Node("shelters").With(
    [
        .. layout.Depots.SelectMany(InDepot),
        .. layout.Stations.Where(station => station.File.Setting != StretchKind.Tunnel).SelectMany(UnderCanopy),
        .. layout.Tracks.SelectMany(BehindPortals),
    ]);

    /// <summary>A little larger than the body, since a streak reaches beyond its drop.</summary>
    public static Node InCar(CarModel car)
    {
        const float Margin = 0.3f;
        var body = car.Plan.Train.Body;
        return Over(TrackPose.Origin, Patch.Around(0f, 0f, body.Width, car.Length).Grown(Margin), body.Height);
    }

    /// <summary>Over a patch of a frame, from the ground to a height.</summary>
    public static Node Over(TrackPose frame, Patch patch, float height)
    {
        var middle = frame.ToWorld(patch.Centre((height + Gauge.GroundLevel) / 2f));
        return new Node("shelter") { LocalPosition = middle, LocalRotation = frame.Rotation }
            .With(new Shelter { Size = new Vector3(patch.Width, height - Gauge.GroundLevel, patch.Length) });
    }

    private static Node[] InDepot(DepotLayout depot)
    {
        var shed = Patch.Around(0f, 0f, 2f * DepotLayout.ShedHalfWidth, 2f * DepotLayout.ShedHalfLength);
        return
        [
            Over(depot.Frame, shed.Grown(DepotShed.WallThickness), DepotShed.Ridge),
            Over(depot.Frame, depot.Office, OfficeHeight),
        ];
    }

    private static Node[] UnderCanopy(StationLayout station)
    {
        var section = new HallSection(station);
        var nave = section.Naves[0];
        var half = new Patch(nave.Inner.X, -Gauge.PlatformLength / 2f, nave.Outer.X, Gauge.PlatformLength / 2f);
        return [Over(station.Frame, half, section.Crown), Over(station.Frame, half.Mirrored(), section.Crown)];
    }

    private static IEnumerable<Node> BehindPortals(Track track)
    {
        var length = Patch.Around(0f, 0f, 3f * Gauge.BoreRadius, TunnelStepMetres + 1f);
        foreach (var portal in track.Portals)
            for (var depth = TunnelStepMetres / 2f; depth < IntoTunnelMetres; depth += TunnelStepMetres)
                yield return Over(
                    track.PoseAt(portal.Distance + (portal.LeadsOutside ? -depth : depth)), length, TunnelMouth.Top);
    }
}
