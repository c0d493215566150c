namespace Headway.Content;

/// <summary>Models a station: its hall, platforms and furniture, but not its track.</summary>
public static class StationModel
{
    /// <summary>A detached tree in the station's frame. Called on a worker thread.</summary>
    public static Node Build(StationLayout station, LineFile line)
    {
        const float Ceiling = 6f;
        var halfWidth = Math.Max(station.TrackOffset + TunnelMouth.HalfWidth, station.Platforms[0].MaxX);
        var corner = new Vector3(halfWidth, Ceiling, StationLayout.HalfLength);
        var isUnderground = station.File.Setting == StretchKind.Tunnel;
        var mesh = new MeshBuilder { Cell = 4f };
        mesh.Use(Surfaces.Granite, station.File.Palette.Floor);
        foreach (var platform in station.Platforms)
            mesh.Block(new(platform.MinX, TunnelMouth.Bottom, platform.MinZ),
                new(platform.MaxX, Gauge.PlatformHeight, platform.MaxZ), Faces.NoBottom);
        if (isUnderground)
            mesh.Use(Surfaces.Tile, station.File.Palette.Wall).Room(-corner with { Y = -0.3f }, corner, Faces.NoEnds);

        var shape = mesh.Build();
        var baker = new LightBaker { Ambient = new Vector3(0.6f), SeesSky = !isUnderground };
        shape.AddTo(baker);
        return shape.AttachTo(new Node($"{line.Id} {station.File.Id}"), isStatic: true).With(baker.Bake());
    }
}
