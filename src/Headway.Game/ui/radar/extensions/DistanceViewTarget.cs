namespace RadarComponents;

/// <summary>Writes the distance to the target in whole metres.</summary>
public sealed class DistanceViewTarget : AbstractExtensionTarget
{
    public Picture? imageTarget;

    /// <summary>The text fades along with the image.</summary>
    public bool changeAlphaText;

    private Label textDistance = null!;
    private int shownMetres = -1;

    public override void UpdateExtensionView(Node player, ITarget target)
    {
        var metres = Maths.RoundToInt(Distance(player, target));
        if (metres != shownMetres) textDistance.Text = $"{shownMetres = metres}m";
        if (changeAlphaText && imageTarget != null)
            textDistance.Colour = textDistance.Colour.WithAlpha(imageTarget.Colour.A);
    }

    protected override void Wake() => textDistance = Node.Require<Label>();
}
