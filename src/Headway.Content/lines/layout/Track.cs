namespace Headway.Content;

/// <summary>A place on a track.</summary>
public readonly record struct TrackPlace(Track Track, float Distance)
{
    public TrackPose Pose => Track.PoseAt(Distance);
}

/// <summary>A length of track with the same surroundings and speed limit throughout.</summary>
public sealed record TrackSpan(float From, float To, StretchKind Kind, Lining Lining, int LimitKmh, bool IsPlatform)
{
    public float Length => To - From;
}

/// <summary>A tunnel's mouth, which a train on this track passes going out or going in.</summary>
public sealed record Portal(float Distance, bool LeadsOutside);

/// <summary>One pair of rails, measured in the direction that trains drive along it.</summary>
public sealed class Track : TrackPath
{
    public Track(string name, IEnumerable<Vector3> points, bool isClosed = false) : base(points, isClosed) =>
        Name = name;

    public string Name { get; }

    /// <summary>From start to end, without gaps.</summary>
    public IReadOnlyList<TrackSpan> Spans { get; internal set; } = [];

    public IReadOnlyList<SignalSite> Signals { get; internal set; } = [];

    /// <summary>Where its start comes off another track; nowhere on a ring or from a buffer stop.</summary>
    public TrackPlace? Leaves { get; internal set; }

    /// <summary>Where its end runs onto another track; nowhere on a ring or at a buffer stop.</summary>
    public TrackPlace? Joins { get; internal set; }

    public IEnumerable<Portal> Portals =>
        from pair in Spans.Zip(Spans.Skip(1))
        where pair.First.Kind == StretchKind.Tunnel != (pair.Second.Kind == StretchKind.Tunnel)
        select new Portal(pair.First.To, LeadsOutside: pair.First.Kind == StretchKind.Tunnel);

    public TrackSpan SpanAt(float distance)
    {
        for (var i = 0; i < Spans.Count - 1; i++)
            if (distance < Spans[i].To) return Spans[i];
        return Spans[^1];
    }

    internal Track Throughout(StretchKind kind, int limitKmh, Lining lining = Lining.Iron)
    {
        Spans = [new TrackSpan(0f, Length, kind, lining, limitKmh, IsPlatform: false)];
        return this;
    }
}
