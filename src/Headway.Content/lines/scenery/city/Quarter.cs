namespace Headway.Content;

/// <summary>How one city builds one kind of district. Each list is drawn from evenly, so repeats add weight.</summary>
internal sealed record Quarter
{
    /// <summary>What stands shoulder to shoulder along a street beside the line; none means no street.</summary>
    public Func<Random, Building>[] Frontage { get; init; } = [];

    /// <summary>What stands behind, out to the horizon.</summary>
    public required Func<Random, Building>[] Backdrop { get; init; }

    /// <summary>What the district is remembered by. It stands on the left, near the end of a stretch.</summary>
    public Func<Random, Building>? Landmark { get; init; }

    /// <summary>The share of the backdrop's plots that are built on.</summary>
    public float Density { get; init; } = 1f;

    /// <summary>How far the backdrop keeps from the railway, in metres.</summary>
    public float Setback { get; init; } = 14f;

    /// <summary>How much of the ground is paved or trodden bare, and so has no trees.</summary>
    public float Paving { get; init; }
}
