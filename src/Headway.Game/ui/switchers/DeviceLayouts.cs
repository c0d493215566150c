namespace Headway.Game;

/// <summary>Shows one set of nodes in a squarish window, as a tablet's is, and another in a wide one.</summary>
public sealed class DeviceLayoutSwitcher : Component
{
    private const float IPAD_ASPECT_THRESHOLD = 1.55f;

    public Node[] _ipadObjects = [], _iphoneObjects = [];

    private Vector2 laidOutFor;

    public void RefreshLayout()
    {
        var size = laidOutFor = Display.Size;
        var isTablet = MathF.Max(size.X, size.Y) / MathF.Min(size.X, size.Y) < IPAD_ASPECT_THRESHOLD;
        _ipadObjects.SetActive(isTablet);
        _iphoneObjects.SetActive(!isTablet);
    }

    protected override void Wake() => RefreshLayout();

    protected override void Update()
    {
        if (Display.Size != laidOutFor) RefreshLayout();
    }
}

/// <summary>Of four layouts for kinds of device, shows the standard one.</summary>
public sealed class ViewType : Component
{
    public required Node IphoneStandart, Ipad, Iphonex, AndroidStandart;

    protected override void OnEnabled() => NodeSwitch.Flip([AndroidStandart], [IphoneStandart, Ipad, Iphonex]);
}

/// <summary>Keeps a picture's shape in a wide window, and lets it stretch in a tall one.</summary>
public sealed class SmartBasedOn : Component
{
    public required Picture targetWidget;

    protected override void Update() => targetWidget.KeepsShape = Display.Height < Display.Width;
}

/// <summary>Makes the standard platform's calls when it wakes.</summary>
public sealed class PlatformChecker : Component
{
    public Action androidEvents = () => { };

    protected override void Wake() => androidEvents();
}
