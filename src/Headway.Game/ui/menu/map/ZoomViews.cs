namespace Tavrel.Features.Map3D;

/// <summary>Base of what follows the map's zoom while it is enabled.</summary>
public abstract class ZoomListener : Component
{
    protected abstract void OnZoom(float ratio);

    protected override void OnEnabled() => AbstractZoomCamera.onUpdateZoom += OnZoom;

    protected override void OnDisabled() => AbstractZoomCamera.onUpdateZoom -= OnZoom;
}

/// <summary>Shows the clouds while the view is more than half as wide as it can be.</summary>
public sealed class CloudsEnabler : ZoomListener
{
    public List<Node> clouds = [];

    protected override void OnZoom(float ratio) => clouds.SetActive(ratio > 0.5f);
}

/// <summary>Shows the zoom on a slider.</summary>
public sealed class MapScrollViewProgress : ZoomListener
{
    public required Slider imageView;

    protected override void OnZoom(float ratio) => imageView.Value = ratio;
}

/// <summary>Drifts the cloud texture of its model, and thins it as the camera comes closer.</summary>
public sealed class ScrollingUVs : ZoomListener
{
    private const float ClearRatio = 0.2f;

    public float scrollSpeed = -0.5f;
    public required FieldOfViewTween fov;
    public required AbstractZoomCamera zoomCamera;

    private Material rend = null!;

    protected override void Wake() => rend = Node.Require<Model>().OwnMaterial;

    protected override void Start() => OnZoom(zoomCamera.zoom / zoomCamera.zoomMax);

    protected override void Update()
    {
        rend.UvOffset = new Vector2((float)(Clock.Time * scrollSpeed % 1), 0);
        if (fov.Enabled) OnZoom(fov.Value / zoomCamera.zoomMax);
    }

    protected override void OnZoom(float ratio) => rend.Colour = Colour.White.WithAlpha(ratio - ClearRatio);
}
