/*
 * Scrolls the strip by the player's heading and places each marker by the screen column of its
 * target. Both redraw on the locator's updates, and a marker's distance from the middle also sets
 * its colour.
 */
namespace RadarComponents;

/// <summary>A strip whose picture scrolls with the player's heading.</summary>
public sealed class HorizontalCompass : AbstractRadar
{
    private Picture compassImage = null!;

    protected override void Wake()
    {
        // Fetched first, because base.Wake subscribes OnUpdateRadar, which needs the picture.
        compassImage = Node.Require<Picture>();
        base.Wake();
    }

    protected override void OnUpdateRadar()
    {
        // A full turn scrolls by 1, so a heading of 90 degrees gives 0.25.
        if (locator != null) compassImage.Scroll = new Vector2(locator.Node.LocalEuler.Y / 360f, 0f);
    }
}

/// <summary>Slides along the strip with its target, and fades toward the ends.</summary>
public sealed class HorizontalTargetView : BaseTargetView
{
    public Colour arrowIn = Colour.White;
    public Colour arrowOut = Colour.Clear;

    protected override void Prepare() => iconTarget!.KeepsShape = true;

    protected override void UpdateViewTarget()
    {
        // A target behind the camera counts as lying at pixel 0, which sends its marker to the
        // left.
        var pixel = IsBehind ? 0f : locator.cameraPlayer.ToScreen(targetTransform.Position).X;
        var reach = Box.Of(rootTransform).Extent.X / 2f;
        var aside = Math.Clamp((pixel - Display.Width / 2) / Display.Density, -reach, reach);
        iconTarget!.Node.LocalPosition = Vector3.UnitX * aside;
        // With a reach of 200, a marker 50 units aside is blended a quarter of the way to
        // arrowOut.
        iconTarget.Colour = Colour.Lerp(arrowIn, arrowOut, MathF.Abs(aside) / reach);
        UpdateExtensions();
    }
}
