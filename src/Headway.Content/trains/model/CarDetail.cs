namespace Headway.Content;

/// <summary>How finely a car is modelled, and between which distances that model is shown.</summary>
internal sealed record CarDetail(int CornerSegments, int RoofSegments, int NoseSegments, float Nearest, float Farthest)
{
    public static readonly CarDetail Near = new(3, CarPlan.FineRoofSegments, CarPlan.FineNoseSegments, 0, 13);
    public static readonly CarDetail Middle = new(0, 4, 3, Near.Farthest, 50);

    /// <summary>A closed shell, with its doors painted on and its windows lit from the surface.</summary>
    public static readonly CarDetail Far = new(0, 3, 2, Middle.Farthest, float.PositiveInfinity);

    public bool IsNear => this == Near;
    public bool IsFar => this == Far;
}
