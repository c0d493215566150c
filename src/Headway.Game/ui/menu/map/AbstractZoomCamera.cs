namespace Tavrel.Features.Map3D;

/// <summary>Base of the map camera's zoom controls. Zoom is the field of view: more degrees show more map.</summary>
public abstract class AbstractZoomCamera : Component
{
    private const float ButtonStepDegrees = 2.5f;

    /// <summary>True while a flight has the camera, and false at its end.</summary>
    [AllowNull] public static Action<bool> onLockedState = _ => { };

    /// <summary>True widens the view.</summary>
    [AllowNull] public static Action<bool> onZoomButton = _ => { };

    public float zoomSensitivity = 15f;
    public float zoomSpeed = 5f;
    public float zoomMin = 10f, zoomMax = 50f;

    protected Camera cameraComponent = null!;

    /// <summary>Raised with the zoom as a share of the widest.</summary>
    public static event Action<float> onUpdateZoom = _ => { };

    public bool isLocked { get; private set; }

    public float zoom
    {
        get;
        protected set
        {
            if (field == value) return;
            field = value;
            onUpdateZoom(value / zoomMax);
        }
    }

    public void OnSetLock(bool locked)
    {
        isLocked = locked;
        if (!locked) zoom = cameraComponent.FieldOfView;
    }

    public void Zoom(bool zoomIn) => cameraComponent.FieldOfView =
        zoom = Math.Clamp(zoom + (zoomIn ? ButtonStepDegrees : -ButtonStepDegrees), zoomMin, zoomMax);

    protected override void Wake()
    {
        cameraComponent = Node.Require<Camera>();
        zoom = cameraComponent.FieldOfView;
        onLockedState += OnSetLock;
        onZoomButton += Zoom;
    }

    protected override void OnDestroyed()
    {
        onLockedState -= OnSetLock;
        onZoomButton -= Zoom;
    }
}
