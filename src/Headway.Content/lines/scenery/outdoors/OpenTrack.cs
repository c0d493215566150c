namespace Headway.Content;

/// <summary>
/// Lays a track where it runs under the sky: a long bed of ballast, with modules on it near the camera.
/// </summary>
internal static class OpenTrack
{
    private const float PieceMetres = 120f;
    private const float BedMetres = 480f;
    private const float DistantRailMetres = 200f;

    /// <summary>
    /// At points the beds overlap; each track's lies this much lower than the last, so that none flickers.
    /// </summary>
    private const float BedStep = 0.006f;

    private static readonly Colour Stone = Colour.Hex(0x9C9488);
    private static readonly Colour Stained = Colour.Hex(0x6F6254);

    private static readonly Vector2[] Shoulder =
        [new(1.15f, PermanentWay.BedLevel), new(1.75f, PermanentWay.BedLevel), new(2.6f, Gauge.GroundLevel - 0.05f)];

    /// <summary>Stands for a rail from afar, and is hidden inside the real one close by.</summary>
    private static readonly Vector2[] DistantRail =
        [new(-0.013f, -0.2f), new(-0.013f, -0.02f), new(0.013f, -0.02f), new(0.013f, -0.2f)];

    public static Node Build(LineLayout layout, Track track, int trackIndex)
    {
        var node = new Node(track.Name);
        var isRunningLine = track == layout.Forward || track == layout.Backward || track == layout.TurnBack;
        foreach (var span in track.Spans.Where(span => span.Kind != StretchKind.Tunnel))
        {
            var (from, to) = OutsideSheds(layout, track, span);
            if (to <= from) continue;
            TrackModule.Lay(node, track, from, to, (_, _) => isRunningLine ? TrackModules.Open : TrackModules.Yard);

            var pieces = (int)MathF.Ceiling((to - from) / PieceMetres);
            for (var i = 0; i < pieces; i++)
            {
                var poses = Corridor.PosesAlong(track, float.Lerp(from, to, (float)i / pieces),
                    float.Lerp(from, to, (i + 1f) / pieces));
                Shape.Of(mesh => Bed(mesh, poses, trackIndex * BedStep))
                    .AttachTo(node, isStatic: true, farthest: BedMetres);
                Shape.Of(mesh => DistantRails(mesh, poses)).AttachTo(node, isStatic: true, farthest: DistantRailMetres);
            }
        }
        return node;
    }

    /// <summary>A depot models the rails in its shed itself, since they are lit by its lamps.</summary>
    private static (float From, float To) OutsideSheds(LineLayout layout, Track track, TrackSpan span)
    {
        var (from, to) = (span.From, span.To);
        foreach (var depot in layout.Depots)
        {
            if (track == depot.Out) from = DistanceAtDoor(track.Points[^1]);
            else if (track == depot.In || depot.Sidings.Contains(track)) to = DistanceAtDoor(track.Points[0]);

            float DistanceAtDoor(Vector3 outerEnd)
            {
                var door =
                    depot.Frame.At(0f, 0f, MathF.CopySign(DepotLayout.ShedHalfLength, depot.Frame.ToLocal(outerEnd).Z));
                return track.DistanceNear(door, track == depot.Out ? 0f : track.Length);
            }
        }
        return (from, to);
    }

    private static void Bed(MeshBuilder mesh, TrackPose[] poses, float lowered)
    {
        var middle = Moved(poses, 0f, -lowered);
        mesh.Use(OutdoorSurfaces.Ballast, Stone).Sweep(Shoulder, middle)
            .Sweep([.. Shoulder.Reverse().Select(point => point with { X = -point.X })], middle);
        mesh.Tint(Stained).Sweep([Shoulder[0] with { X = -Shoulder[0].X }, Shoulder[0]], middle);
    }

    private static void DistantRails(MeshBuilder mesh, TrackPose[] poses) => mesh.Use(Surfaces.Matt, 0x8A7D70)
        .Sweep(DistantRail, Moved(poses, PermanentWay.RailX, 0f))
        .Sweep(DistantRail, Moved(poses, -PermanentWay.RailX, 0f));

    private static Matrix4x4[] Moved(TrackPose[] poses, float right, float up) =>
        Array.ConvertAll(poses, pose => pose.Moved(right, up).Matrix);
}
