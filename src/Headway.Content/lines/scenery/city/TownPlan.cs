/*
 * Chooses and places the buildings of a whole line from one seeded generator. The constructor
 * works in order of priority: samples of the track, waters with their moorings, landmarks, then
 * streets with their frontages; FillPlot adds the backdrop on request. Landmarks, frontages and
 * backdrop go through TryAdd, which tests them against the waters, the given claims and the
 * buildings so far, so whatever comes first keeps its ground. FillPlot draws from the same
 * generator and extends the same list, so the order of its calls changes the town, and they must
 * not run at the same time.
 */
namespace Headway.Content;

/// <summary>Decides what stands where around a line: water first, then landmarks, streets and the backdrop.</summary>
internal sealed class TownPlan
{
    private const float FrontageOffset = Street.Offset + Street.HalfWidth + 0.3f;
    private const float BlockMetres = 130f;
    private const float LandmarksApartMetres = 900f;
    private const int StepsPerSample = 8;

    private readonly Claim[] claims;
    private readonly Random random;
    private readonly List<(Vector3 Place, Quarter Quarter)> samples = [];
    private readonly List<Building> buildings = [];
    private readonly List<Vector3> landmarks = [];

    public TownPlan(LineFile file, List<Corridor> corridors, Claim[] claims)
    {
        (this.claims, random, Style) = (claims, new Random(file.Seed), CityStyle.Of(file.City));
        // Step 0 counts, so even a short corridor leaves a sample. With no samples QuarterAt would
        // throw and PavingAt would return NaN.
        foreach (var corridor in corridors)
            samples.AddRange(corridor.Middle.Where((_, step) => step % StepsPerSample == 0)
                .Select(pose => (pose.Position, Style.QuarterOf(corridor.District))));

        Waters = [.. Waterside.AllOf(corridors).Where(water => !claims.Any(claim => water.Covers(claim.Centre)))];
        // Moorings bypass TryAdd, whose water test would refuse anything afloat, but once in the
        // list they still block later buildings.
        foreach (var water in Waters) buildings.AddRange(water.Moorings(Style, random));

        var lined = corridors.FindAll(corridor => corridor.IsDoubleTrack && !corridor.IsBesideDepot);
        foreach (var corridor in lined.Where(corridor => !corridor.IsPlatform)) AddLandmark(corridor);
        foreach (var run in Corridor.Runs(lined))
        {
            var quarter = Style.QuarterOf(run.District);
            if (quarter.Frontage.Length == 0) continue;
            // Reversing the order and each pose gives the same run travelled the other way, so the
            // right-hand side, where AddStreet builds, is the line's left.
            AddStreet([.. run.Middle.Select(pose => pose.Reversed).Reverse()], quarter);
            // In the docks the right-hand side belongs to the harbour, so only the left gets a
            // street.
            if (run.District != District.Docks) AddStreet(run.Middle, quarter);
        }
    }

    public CityStyle Style { get; }
    public Waterside[] Waters { get; }
    public IReadOnlyList<Building> Buildings => buildings;

    /// <summary>The middle line of each street, with the houses on its right.</summary>
    public List<TrackPose[]> Streets { get; } = [];

    public Quarter QuarterAt(Vector3 point) =>
        samples.MinBy(sample => Vector3.DistanceSquared(sample.Place, point)).Quarter;

    /// <summary>How much of the ground is paved, blending from one district into the next.</summary>
    public float PavingAt(Vector3 point)
    {
        var (sum, weights) = (0f, 0f);
        foreach (var (place, quarter) in samples)
        {
            // The 400 keeps the division finite on a sample itself, and cubing lets near samples
            // dominate: the weight is 15625 at 0 m, about 1953 at 20 m and 0.9 at 100 m. The
            // factor 1e4 cancels in the final quotient.
            var nearness = 1e4f / (Vector3.DistanceSquared(place, point) + 400f);
            var weight = nearness * nearness * nearness;
            (sum, weights) = (sum + weight * quarter.Paving, weights + weight);
        }
        return sum / weights;
    }

    /// <summary>Metres to the nearest water; negative on it.</summary>
    public float Inland(Vector3 point)
    {
        // Without any water this value is returned as it is, and so passes the water test in
        // TryAdd.
        var least = float.MaxValue;
        foreach (var water in Waters) least = Math.Min(least, water.Inland(point));
        return least;
    }

    /// <summary>Perhaps builds on a plot of the backdrop, square to a grid that the whole city shares.</summary>
    public void FillPlot(Vector3 foot, Claim[] nearby)
    {
        const float GridTurn = 0.12f;
        var quarter = QuarterAt(foot);
        if (random.NextSingle() > quarter.Density) return;
        // Angles here are in half turns: the grid is turned by 0.12, or 21.6 degrees, and the
        // random part adds whole quarter turns.
        var (sine, cosine) = float.SinCosPi(random.Next(4) / 2f + GridTurn);
        var building = Design(quarter.Backdrop) with { Pose = new TrackPose(foot, new Vector3(sine, 0f, cosine)) };
        TryAdd(building, nearby, quarter.Setback);
    }

    /// <summary>Each building keeps a generator of its own, because it is modelled later, on another thread.</summary>
    private Building Design(Func<Random, Building>[] choices) => random.OneOf(choices)(new Random(random.Next()));

    private void AddLandmark(Corridor corridor)
    {
        if (Style.QuarterOf(corridor.District).Landmark is not { } design) return;
        var landmark = Design([design]);
        var pose = corridor.Middle[corridor.Middle.Length * 9 / 10].Reversed;
        if (landmarks.Exists(other => Vector3.Distance(other, pose.Position) < LandmarksApartMetres)) return;
        // Only a landmark that found room is remembered, so a refused one does not keep others
        // away.
        if (TryAdd(Fronting(landmark, pose), claims, setback: 0f)) landmarks.Add(pose.Position);
    }

    private void AddStreet(TrackPose[] line, Quarter quarter)
    {
        Streets.Add([.. line.Select(pose => pose.OnTheGround.Moved(Street.Offset, 0f))]);

        var path = new TrackPath([.. line.Select(pose => pose.OnTheGround.Position)], false);
        for (float along = 0f, corner = BlockMetres; along < path.Length - 20f;)
        {
            var building = along < corner ? Design(quarter.Frontage) : Street.Turning(new Random(random.Next()));
            // The next corner moves on before the turning is tried, so a turning that doesn't fit
            // is given up for another block instead of being tried again 4 m further on.
            if (along >= corner) corner = along + BlockMetres;
            var middle = Math.Min(along + building.Width / 2f, path.Length);
            // A refusal moves on 4 m and draws a fresh design, so a narrower building may still
            // fill the gap.
            along += TryAdd(Fronting(building, path.PoseAt(middle)), claims, setback: 0f) ? building.Width + 0.6f : 4f;
        }
    }

    private static Building Fronting(Building building, TrackPose line) => building with
    {
        Pose = new TrackPose(line.OnTheGround.At(FrontageOffset + building.Depth / 2f, 0f), line.Right),
    };

    private bool TryAdd(Building building, Claim[] nearby, float setback)
    {
        // The landscape's ground ends under the middle of the bank, 8 m from the water's edge, so
        // a building must clear that by its radius.
        var isFree = Inland(building.Pose.Position) > building.Radius + Waterside.BankMetres / 2f
            && !buildings.Exists(building.Overlaps)
            && !Array.Exists(nearby, claim =>
                building.DistanceTo(claim.Centre) < claim.Radius + Math.Max(claim.Slope, setback));
        if (isFree) buildings.Add(building);
        return isFree;
    }
}
