namespace RadarComponents;

/// <summary>A map that is an object of the scene, ten of its own units across.</summary>
public sealed class MiniMap3D : AbstractRadar
{
    public float insideRadarDistance = 5f;

    /// <summary>The player is at the map's scale divided by this; 0 is the middle.</summary>
    public float offsetPosition = 2f;
}

/// <summary>A model that stands over the map where its target is.</summary>
public sealed class TargetMiniMap3D : BaseTargetView
{
    private const float Border = 5f;
    private const float ShareOfRadar = 0.05f;
    private const float Height = 2f;

    private MiniMap3D radarContainer = null!;
    private Model modelTargetView = null!;
    private Vector2 radarSize;

    public float CheckBorder(float position, float border)
    {
        var targetWidth = radarSize.X * ShareOfRadar;
        return targetWidth + position >= border ? border - targetWidth : MathF.Max(-border, position);
    }

    protected override void Prepare()
    {
        radarContainer = Node.GetInParents<MiniMap3D>()!;
        modelTargetView = Node.Require<Model>();
        radarSize = new Vector2(radarContainer.Node.LocalScale.X, radarContainer.Node.LocalScale.Y);
        Node.SetParent(radarContainer.Node);
    }

    protected override void UpdateViewTarget()
    {
        var blip = radarSize / 2f * MapOffset(radarSize.X);
        if (radarContainer.offsetPosition != 0f) blip += radarSize / radarContainer.offsetPosition;
        if (radarContainer.targetsFadeOut) modelTargetView.Enabled = Distance <= radarContainer.insideRadarDistance;
        Node.LocalPosition = new Vector3(CheckBorder(blip.X, Border), Height, -CheckBorder(blip.Y, Border));
    }
}
