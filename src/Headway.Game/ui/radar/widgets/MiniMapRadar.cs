namespace RadarComponents;

/// <summary>A flat map around the player, whose way ahead is up.</summary>
public sealed class MiniMapRadar : AbstractRadar
{
    /// <summary>The radius of a round map, in interface units.</summary>
    public const float CircleRadius = 60f;

    /// <summary>Metres from the player to the map's edge.</summary>
    public float distanceInsideView = 10f;

    /// <summary>The player is at the map's size divided by this.</summary>
    public Vector2 offsetVector = new(2f);

    /// <summary>A marker's size, in percent of the map's.</summary>
    public float targetViewSize = 5f;
    public bool circleRadar;
}

/// <summary>A blip on the flat map, held to its edge when the target is beyond it.</summary>
public sealed class MiniMapTargetView : BaseTargetView
{
    private MiniMapRadar radarContainer = null!;
    private Picture imageTargetView = null!;
    private Vector2 radarSize;
    private Vector2 targetSize;

    public float CheckBorder(float position, float border) =>
        position + targetSize.X > border ? border - targetSize.X : MathF.Max(0f, position);

    protected override void Prepare()
    {
        radarContainer = Node.GetInParents<MiniMapRadar>()!;
        imageTargetView = Node.Require<Picture>();
        imageTargetView.KeepsShape = true;
        radarSize = Box.Of(rootTransform).Extent;
        targetSize = radarSize * radarContainer.targetViewSize / 100f;
        var box = Box.Of(Node);
        box.AnchorMin = box.AnchorMax = box.Pivot = Vector2.UnitY;
        box.Size = targetSize;
    }

    protected override void UpdateViewTarget()
    {
        var range = radarContainer.distanceInsideView;
        var blip = radarSize / radarContainer.offsetVector + radarSize / 2f * MapOffset(range);
        if (radarContainer.targetsFadeOut) imageTargetView.Enabled = Distance <= range;
        blip = radarContainer.circleRadar
            ? WithinCircle(blip)
            : new Vector2(CheckBorder(blip.X, radarSize.X), CheckBorder(blip.Y, radarSize.Y));
        Node.LocalPosition = new Vector3(blip.X, -blip.Y, 0f);
        UpdateExtensions();
    }

    private static Vector2 WithinCircle(Vector2 blip)
    {
        var centre = new Vector2(MiniMapRadar.CircleRadius);
        var reach = Vector2.Distance(blip, centre) / MiniMapRadar.CircleRadius;
        return reach > 1f ? centre + (blip - centre) / reach : blip;
    }
}
