namespace Headway.Content;

/// <summary>A depot's two courses: the one that trains leave it on and the one that brings them back.</summary>
public sealed record DepotCourses(DepotLayout Layout, Course Leaving, Course Arriving);

/// <summary>The courses of a line, joined by their switches and their signals' chains.</summary>
public sealed class LineRoutes
{
    /// <summary>How far into the turning loop a train is done with the terminus and on its way back.</summary>
    private const float TurnedMetres = 120f;

    private const float ChoiceToSwitchMetres = 30f;

    private readonly Node holder;
    private readonly List<Course> courses = [];
    private readonly List<DepotCourses> depots = [];

    public LineRoutes(Node root, LineLayout layout)
    {
        holder = root.AddChild("routes");
        if (layout is { TurnBack: { } turnBack, YardLoop: { } yardLoop })
        {
            (Forward, Backward) = LayOutAndBack(layout, turnBack, yardLoop);
        }
        else
        {
            Forward = LayRing("forward", isForward: true, layout.Forward, layout.Depots[0]);
            Backward = LayRing("backward", isForward: false, layout.Backward, layout.Depots[1]);
        }
    }

    /// <summary>Calls at the stations in the line's order.</summary>
    public Course Forward { get; }

    public Course Backward { get; }
    public IReadOnlyList<Course> All => courses;

    /// <summary>The forward direction's depot first.</summary>
    public IReadOnlyList<DepotCourses> Depots => depots;

    private static void Chain(SemItem behind, SemItem ahead)
    {
        behind.nextNode = ahead;
        ahead.previosNode = behind;
    }

    /// <summary>A side road joins the main line between two signals. A train on either road closes both.</summary>
    private static void Merge(SemItem side, SemItem main, SemItem ahead)
    {
        side.parallelNodes.Add(main);
        main.parallelNodes.Add(side);
        side.nextNode = ahead;
        ahead.pointToClear = side;
    }

    private static void OfferChoice(Course main, TrackPlace points, Course branch, bool isCircle) =>
        main.PointAt(points.Track, points.Distance - ChoiceToSwitchMetres).AddAction(new ItemChooseWay
        {
            newRoute = branch.Route,
            newItemPoint = branch.Start,
            forward = branch.IsForward,
            isCircleLine = isCircle,
        });

    private Course Lay(string name, bool isForward, params Leg[] legs)
    {
        var course = new Course(holder, name, isForward, legs);
        courses.Add(course);
        return course;
    }

    private (Course, Course) LayOutAndBack(LineLayout layout, Track turnBack, Track yardLoop)
    {
        var depot = layout.Depot;
        var outward = Lay("forward", true, depot.Out, layout.Forward, new Leg(turnBack, 0f, TurnedMetres));
        var restOfLoop = new Leg(turnBack, TurnedMetres, turnBack.Length);
        var homeward = Lay("backward", false, restOfLoop, layout.Backward, depot.In);
        var yard = Lay("yard loop", true, yardLoop);
        var lineStart = new TrackPlace(layout.Forward, 0f);
        var lineEnd = new TrackPlace(layout.Backward, layout.Backward.Length);

        outward.RunOnInto(homeward, homeward.Start);
        Chain(outward.LastSignal, homeward.FirstSignal);

        // Bots never enter the depot, so it is the loop that they must find in the main chain of signals.
        OfferChoice(homeward, lineEnd, yard, isCircle: false);
        Chain(homeward.SignalBefore(lineEnd), yard.FirstSignal);
        yard.RunOnInto(outward, outward.PointAt(layout.Forward, 0f));
        Merge(outward.SignalBefore(lineStart), yard.LastSignal, outward.SignalAfter(lineStart));
        Chain(yard.LastSignal, outward.SignalAfter(lineStart));

        depots.Add(new DepotCourses(depot, outward, homeward));
        return (outward, homeward);
    }

    private Course LayRing(string name, bool isForward, Track track, DepotLayout depot)
    {
        var ring = Lay(name, isForward, track);
        var leaving = Lay(name + " depot out", isForward, depot.Out);
        var arriving = Lay(name + " depot in", isForward, depot.In);
        var (joins, leaves) = (depot.Out.Joins!.Value, depot.In.Leaves!.Value);

        ring.RunOnInto(ring, ring.Start);
        Chain(ring.LastSignal, ring.FirstSignal);
        leaving.RunOnInto(ring, ring.PointAt(track, joins.Distance));
        Merge(leaving.LastSignal, ring.SignalBefore(joins), ring.SignalAfter(joins));
        OfferChoice(ring, leaves, arriving, isCircle: true);
        arriving.FirstSignal.previosNode = ring.SignalBefore(leaves);

        depots.Add(new DepotCourses(depot, leaving, arriving));
        return ring;
    }
}
