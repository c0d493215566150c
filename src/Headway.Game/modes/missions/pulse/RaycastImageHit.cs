namespace Tavrel.Features.Missions;

/// <summary>The monitor's detection point. A mark that is seen there makes it a target for a moment.</summary>
public sealed class RaycastImageHit : Component
{
    private const float HoldSeconds = 0.2f;

    private bool isTarget;

    public bool IsTarget => isTarget;

    protected override void Update()
    {
        if (!isTarget && SeesMark()) Run(Hold());
    }

    // A hold that is cut short would otherwise never end.
    protected override void OnDisabled() => isTarget = false;

    private bool SeesMark()
    {
        var point = Box.Of(Node).ScreenRect.Centre;
        for (var i = 0; i < Overlays.Shown.Count; i++)
        {
            var box = Overlays.Shown[i];
            if (box.Node.Name == PulseSpawner.MarkName && box.ScreenRect.Contains(point)) return true;
        }

        return false;
    }

    private IEnumerable<Wait> Hold()
    {
        isTarget = true;
        yield return Wait.RealSeconds(HoldSeconds);
        isTarget = false;
    }
}
