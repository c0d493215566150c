namespace Headway.Content;

/// <summary>A station being modelled: what it is to be, and the builders that its parts go into.</summary>
internal sealed class StationSite
{
    /// <summary>One bay, from z = 0 to here, is modelled and lit, and then repeated from end to end.</summary>
    public const float BayMetres = 2f * StationFurniture.SupportSpacing;

    public const int Bays = (int)(Gauge.PlatformLength / BayMetres);
    public const float FloorLevel = Gauge.PlatformHeight;

    private const float DetailMetres = 2f * BayMetres;

    public StationSite(StationLayout plan, LineFile line)
    {
        (Plan, Line) = (plan, line);
        Section = new HallSection(plan);
        Finishes = new StationFinishes(plan.File);
        Signs = new SignSheet(plan, line).Material;
        EndSupports = StationFurniture.RowsStopShort(plan.File) ? new BaySupports() : Supports;
    }

    public StationLayout Plan { get; }
    public LineFile Line { get; }
    public HallSection Section { get; }
    public StationFinishes Finishes { get; }

    /// <summary>The material of every part of <see cref="SignSheet"/>.</summary>
    public Material Signs { get; }

    /// <summary>The pictures that no other station shows.</summary>
    public Texture[] OwnPictures =>
        [.. new[] { Signs, Finishes.Floor, Finishes.Ceiling, Finishes.Mosaic }.Select(material => material.Texture!)];

    /// <summary>How far off it can be seen: from the end of a tunnel's sight, or of a camera's in the open.</summary>
    public float SeenWithinMetres =>
        (IsOpenAir ? Camera.FarthestByDefault : ZoneMap.FarthestSightMetres) + StationLayout.HalfLength;

    public Architecture Architecture => Plan.File.Architecture;
    public StationStyle Style => Plan.File.Style;
    public StationPalette Palette => Plan.File.Palette;
    public bool IsOpenAir => Plan.File.Setting != StretchKind.Tunnel;

    /// <summary>What in the bay casts shadows, and is seen from any distance.</summary>
    public MeshBuilder Solid { get; } = new() { Cell = BayMetres / 4f };

    /// <summary>What in the bay is seen from any distance, but is too slight to cast a shadow.</summary>
    public MeshBuilder Trim { get; } = new() { Cell = BayMetres / 2f };

    /// <summary>What in the bay is seen only from close by.</summary>
    public MeshBuilder Near { get; } = new();

    /// <summary>What stands in for <see cref="Near"/> from further off.</summary>
    public MeshBuilder Far { get; } = new();

    /// <summary>The columns, pylons and arches of every bay but the two at the ends.</summary>
    public BaySupports Supports { get; } = new();

    /// <summary>
    /// Those of the bay at the +z end; the bay at the -z end has the same turned round. Where a side platform's row
    /// stops short of the end walls they differ from <see cref="Supports"/>; elsewhere they are the same builders.
    /// </summary>
    public BaySupports EndSupports { get; }

    public bool HasShortRows => EndSupports != Supports;

    /// <summary>What is not repeated, and casts shadows: the two ends.</summary>
    public MeshBuilder Ends { get; } = new() { Cell = 2.5f };

    /// <summary>What is not repeated, and is seen from any distance: signs and pictures.</summary>
    public MeshBuilder Dressing { get; } = new();

    public MeshBuilder[] Details { get; } =
        [.. Enumerable.Range(0, (int)(Gauge.PlatformLength / DetailMetres)).Select(_ => new MeshBuilder())];

    /// <summary>The lamps of the bay, each made for a given strength once the exposure is known.</summary>
    public List<Func<float, FixedLight>> BayLights { get; } = [];

    public List<FixedLight> EndLights { get; } = [];

    /// <summary>The builder for small things near a place along the platform.</summary>
    public MeshBuilder DetailAt(float z) =>
        Details[Math.Clamp((int)((z + StationLayout.HalfLength) / DetailMetres), 0, Details.Length - 1)];

    /// <summary>The places in the bay of things so far apart, the first of them half a step in.</summary>
    public static IEnumerable<float> Every(float metres) =>
        Enumerable.Range(0, (int)MathF.Round(BayMetres / metres)).Select(i => (i + 0.5f) * metres);

    /// <summary>
    /// Builds for each end in turn as if it were the one at +z, with z = 0 at the end of the platform.
    /// </summary>
    public void AtEachEnd(Action<MeshBuilder, MeshBuilder, Matrix4x4> build)
    {
        foreach (var end in (ReadOnlySpan<int>)[1, -1])
        {
            var placing = Matrix4x4.CreateTranslation(0f, 0f, StationLayout.HalfLength)
                * Matrix4x4.CreateScale(end, 1f, end);
            var detail = DetailAt(end * StationLayout.HalfLength);
            using (Ends.Transformed(placing))
            using (Dressing.Transformed(placing))
            using (detail.Transformed(placing))
                build(Ends, detail, placing);
        }
    }
}
