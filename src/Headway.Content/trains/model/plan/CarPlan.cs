namespace Headway.Content;

/// <summary>
/// Where everything is on one kind of car. The origin is its middle at the top of the rails, and +z is forward. Heads
/// and wagons of a train have their doors and seats in the same places.
/// </summary>
public sealed class CarPlan
{
    public const float FloorHeight = Gauge.PlatformHeight;
    public const float DoorTop = 3f;
    public const float WallThickness = 0.08f;
    public const float CabWallThickness = 0.035f;
    public const float CouplerReach = 0.3f;
    public const float CouplerHeight = 0.78f;
    public const float SeatHeight = 0.45f;
    public const float SeatDepth = 0.52f;
    public const int FineRoofSegments = 8;
    public const int FineNoseSegments = 6;

    private const float SeatPitch = 0.48f;
    private const float BonnetLength = 1.9f;
    private const float PierWidth = 0.3f;
    private const float MullionWidth = 0.16f;
    private const float CabDoorWidth = 0.62f;

    public CarPlan(TrainFile train, bool isHead)
    {
        (Train, IsHead) = (train, isHead);
        Section = new Section(train.Body, FineRoofSegments);
        Nose = new NoseSurface(train, Section, TipZ, FineNoseSegments);
        Desk = new DeskPlan(train.Face.Panes[0], Nose);
        BulkheadZ = MathF.Min(Desk.Eye.Z - 0.7f, Nose.StartZ - CabDoorWidth - 0.2f);

        // The end doors keep far enough from the cab for a leaf to slide.
        var width = train.Doors.Width;
        var endDoorZ = (train.Body.IsLocomotive ? HalfLength - 2.2f : BulkheadZ) - width - 0.05f;
        Doorways = IsLocomotive
            ? [Doorway(endDoorZ: BulkheadZ - width - 0.05f, 0, 1)]
            : [.. Enumerable.Range(0, train.Doors.Count).Select(i => Doorway(endDoorZ, i, train.Doors.Count))];
        RearZ = IsLocomotive ? Doorways[0].FromZ - width / 2 - 0.1f : -HalfLength;
        Bays = [.. Doorways.Zip(Doorways.Skip(1), (behind, ahead) => (behind.ToZ, ahead.FromZ))];
    }

    public TrainFile Train { get; }
    public bool IsHead { get; }
    public bool IsLocomotive => IsHead && Train.Body.IsLocomotive;
    public Section Section { get; }
    public NoseSurface Nose { get; }
    public DeskPlan Desk { get; }

    public float HalfLength => Train.Body.Length / 2;
    public float HalfWidth => Train.Body.Width / 2;
    public float InnerHalfWidth => Section.HalfWidthAt(FloorHeight) - WallThickness;
    public float BogieZ => HalfLength * 0.665f;

    /// <summary>How far a door's forward leaf slides to open; the rearward one slides as far the other way.</summary>
    public Vector3 LeafSlide => new(0, 0, Train.Doors.Width / 2 - 0.03f);

    /// <summary>The foremost point of the nose.</summary>
    public float TipZ => HalfLength - (Train.Body.IsLocomotive ? BonnetLength : 0);

    public float RearZ { get; }

    /// <summary>Where the straight part of the body ends.</summary>
    public float FrontZ => IsHead ? Nose.StartZ : HalfLength;

    /// <summary>The wall between the cab and the saloon.</summary>
    public float BulkheadZ { get; }

    public float SaloonFrontZ => IsHead ? BulkheadZ : HalfLength;

    /// <summary>From the rear forward.</summary>
    public Opening[] Doorways { get; }

    /// <summary>The stretches of wall between doorways.</summary>
    public (float FromZ, float ToZ)[] Bays { get; }

    /// <summary>The stretches of wall beyond the end doorways that have room for windows and seats.</summary>
    public IEnumerable<(float FromZ, float ToZ)> EndBays =>
        new[] { (RearZ + 0.15f, Doorways[0].FromZ), (Doorways[^1].ToZ, SaloonFrontZ - 0.15f) }
            .Where(bay => bay.Item2 - bay.Item1 > 1.2f);

    public Opening CabDoor =>
        new(BulkheadZ + 0.14f, BulkheadZ + 0.14f + CabDoorWidth, FloorHeight + 0.02f, DoorTop - 0.05f, 0.05f);

    /// <summary>The one in the cab door, and one ahead of it where there is room.</summary>
    public IEnumerable<Opening> CabWindows
    {
        get
        {
            if (!IsHead) yield break;
            var (bottom, top) = (Train.Windows.Bottom + 0.08f, MathF.Min(Train.Windows.Top, CabDoor.Top - 0.12f));
            var radius = MathF.Min(Train.Windows.Radius, 0.1f);
            yield return new Opening(CabDoor.FromZ + 0.1f, CabDoor.ToZ - 0.1f, bottom, top, radius);
            var reach = Nose.Slice(top, 1)[2].Z - 0.12f;
            if (reach - CabDoor.ToZ > 0.5f) yield return new Opening(CabDoor.ToZ + 0.14f, reach, bottom, top, radius);
        }
    }

    public IEnumerable<Opening> Windows => Bays.Concat(EndBays).SelectMany(WindowsIn);

    /// <summary>The field that makes a train impossible to build, and why; none for a sound train.</summary>
    public static (string Field, string Problem)? Fault(TrainFile train)
    {
        var profile = train.Nose.Profile;
        var rises = profile.Zip(profile.Skip(1)).All(pair => pair.First.X < pair.Second.X);
        if (!rises || profile.Any(at => at.Y is < 0 or > 2))
            return ("nose.profile", "heights must rise, and each setback lie between 0 and 2");

        var nose = new NoseSurface(train, new Section(train.Body, FineRoofSegments), 0, FineNoseSegments);
        var face = train.Face;
        (string Name, FacePanel?[] Panels)[] fittings =
        [
            ("panes", face.Panes), ("headlamps", face.Headlamps), ("tailLamps", face.TailLamps),
            ("board", [face.Board]),
            ("endDoor", [face.EndDoor]), ("badge", [face.Badge]),
        ];
        foreach (var (name, panels) in fittings)
        {
            if (panels.Any(panel => panel != null && !panel.Outline(cornerSegments: 2).All(nose.Covers)))
                return ($"face.{name}", "reaches past the edge of the front");
        }

        var crowded = new CarPlan(train, isHead: false).Bays.Any(bay => bay.ToZ - bay.FromZ < train.Doors.Width);
        return crowded ? ("doors.count", "leaves no room for the doors to slide") : null;
    }

    public Opening Leaf(Opening doorway, bool isAhead) =>
        isAhead ? doorway with { FromZ = doorway.MiddleZ } : doorway with { ToZ = doorway.MiddleZ };

    public Opening WindowOf(Opening leaf) => new(
        leaf.FromZ + 0.13f, leaf.ToZ - 0.13f, Train.Doors.WindowBottom, MathF.Min(Train.Windows.Top, DoorTop - 0.14f),
        Train.Doors.WindowRadius);

    /// <summary>The middles of the seats along one stretch of wall.</summary>
    public static float[] SeatsIn((float FromZ, float ToZ) bay)
    {
        var count = (int)((bay.ToZ - bay.FromZ - 0.3f) / SeatPitch);
        var first = (bay.FromZ + bay.ToZ - (count - 1) * SeatPitch) / 2;
        return [.. Enumerable.Range(0, count).Select(i => first + i * SeatPitch)];
    }

    private Opening Doorway(float endDoorZ, int index, int count)
    {
        var middle = count == 1 ? endDoorZ : float.Lerp(-endDoorZ, endDoorZ, index / (count - 1f));
        return new Opening(middle - Train.Doors.Width / 2, middle + Train.Doors.Width / 2, FloorHeight, DoorTop);
    }

    private IEnumerable<Opening> WindowsIn((float FromZ, float ToZ) bay)
    {
        var design = Train.Windows;
        var (room, usual) = (bay.ToZ - bay.FromZ - PierWidth * 2, Bays[0].ToZ - Bays[0].FromZ - PierWidth * 2);
        var count = Math.Max(1, (int)MathF.Round(design.PerBay * room / usual));
        var pitch = (room + MullionWidth) / count;
        return Enumerable.Range(0, count).Select(i => bay.FromZ + PierWidth + i * pitch)
            .Select(from => new Opening(from, from + pitch - MullionWidth, design.Bottom, design.Top, design.Radius));
    }
}
