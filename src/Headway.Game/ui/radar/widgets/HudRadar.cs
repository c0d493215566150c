namespace RadarComponents;

/// <summary>Marks the targets over the player's view.</summary>
public sealed class HudRadar : AbstractRadar;

/// <summary>Stays over its target on the screen. At rest it lies in the middle of the radar.</summary>
public sealed class HudTargetView : BaseTargetView
{
    private const float OutOfSightUnits = 100f;

    protected override void UpdateViewTarget()
    {
        var root = Box.Of(rootTransform);
        var seen = locator.cameraPlayer.ToScreen(targetTransform.Position);
        var place = root.ToLocal(new Vector2(seen.X, seen.Y));

        // A target level with the camera's plane projects to infinity.
        if (IsBehind || !float.IsFinite(place.X + place.Y)) place = new Vector2(0f, -OutOfSightUnits);
        Node.LocalPosition = new Vector3(place - root.Extent / 2f, 0f);
        UpdateExtensions();
    }
}
