namespace Headway.Content;

/// <summary>Leaves only the scene behind its window. The driver's screen works on, unseen.</summary>
public sealed class CabScreenHider : Component
{
    protected override void OnEnabled() => SetCabAlpha(0);

    protected override void OnDisabled() => SetCabAlpha(1);

    private void SetCabAlpha(float alpha)
    {
        if (Node.Parent?.Find(WindowIds.Cab)?.Get<AlphaGroup>() is { } cab) cab.Alpha = alpha;
    }
}
