using Tavrel.Features.WinterMadness;
using static Headway.Content.WinterCourse;

namespace Headway.Content;

/// <summary>Lays the winter run's route points, with their junctions, presents and drifts.</summary>
internal sealed class WinterRoutePlacer(Node holder, WinterRace race, WinterTrain train)
{
    /// <summary>At full speed this leaves the needle two whole swings.</summary>
    private const float NeedleMetres = 192f;

    /// <summary>
    /// A point is reached by the middle of the head car, whose shown nose is about this far ahead of it.
    /// </summary>
    private const float NoseMetres = 6f;

    /// <returns>The points up to the first junction.</returns>
    public List<Node> Place() => OpenStretch(0, PointSpacing);

    private static itemRoute PointAt(List<Node> points, float z) =>
        points.MinBy(point => MathF.Abs(point.Position.Z - z))!.Require<itemRoute>();

    /// <summary>The single track up to a junction, or after the last one to the finish.</summary>
    private List<Node> OpenStretch(int junction, float fromZ)
    {
        if (junction == Junctions.Length)
        {
            var home = Points(fromZ, EndZ, lane: 0);
            PointAt(home, FinishZ - NoseMetres).Actions += race.Finish;
            return home;
        }

        var z = JunctionZ(junction);
        var points = Points(fromZ, z, lane: 0);
        PointAt(points, z - NeedleMetres).AddAction(new ItemRouteSelectView { showSelector = true });

        var onward = OpenStretch(junction + 1, z + BranchMetres + PointSpacing);
        var fork = PointAt(points, z);
        fork.Actions += race.TakeJunction;
        fork.AddAction(new ItemShakeComponent { duration = 0.3f, power = 0.04f });
        fork.AddAction(new ItemRouteRandom
        {
            routes = [.. Junctions[junction].Select((kind, i) =>
                new ItemRouteRandom.LineRoute([.. Branch(z, i - 1, kind), .. onward]))],
        });
        return points;
    }

    private List<Node> Branch(float fromZ, int lane, WinterRoute kind)
    {
        var points = Points(fromZ, fromZ + BranchMetres, lane);
        if (kind == WinterRoute.Presents)
        {
            PointAt(points, fromZ + PointSpacing).Actions += () => race.SetOnIce(true);
            PointAt(points, fromZ + BranchMetres).Actions += () => race.SetOnIce(false);
            foreach (var metres in PresentMetres)
                Meet(metres, WinterProps.Present((int)(metres / 30)), Theme.Gold, race.TakePresent);
        }
        else if (kind == WinterRoute.Drifts)
        {
            foreach (var metres in DriftMetres)
            {
                Meet(metres, WinterProps.Drift(), Colour.White, race.HitDrift)
                    .AddAction(new ItemShakeComponent { duration = 0.5f, power = 0.18f });
            }
        }

        return points;

        itemRoute Meet(float metres, Node thing, Colour burst, Action effect)
        {
            var pose = PoseAt(fromZ + metres, lane);
            holder.Add(thing).SetPose(pose.Position, pose.Rotation);
            var point = PointAt(points, fromZ + metres - NoseMetres);
            point.Actions += effect + (() =>
            {
                thing.Active = false;
                train.Burst(burst);
            });
            return point;
        }
    }

    private List<Node> Points(float fromZ, float toZ, int lane)
    {
        var points = new List<Node>();
        for (var z = fromZ; z <= toZ; z += PointSpacing)
        {
            var pose = PoseAt(z, lane);
            points.Add(holder.Add(
                new Node("point") { LocalPosition = pose.Position, LocalRotation = pose.Rotation }.With<itemRoute>()));
        }

        return points;
    }
}
