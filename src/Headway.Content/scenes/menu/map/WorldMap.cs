using Tavrel.Features.Map3D;

namespace Headway.Content;

/// <summary>
/// The map's part of the menu scene: the relief, its cities and its camera. It lies far below the depot, out of that
/// camera's sight, and is turned about so that its camera faces the scene's -z. Within it, +x is east and +z north.
/// </summary>
public sealed class WorldMap : Component
{
    public const string CameraId = "map";
    public const float ClosestZoomShare = ClosestZoom / WidestZoom;

    private const float WidestZoom = 50, ClosestZoom = 11, CityZoom = 16, ApproachZoom = 46;
    private const float ApproachShare = 0.1f;
    private const float CameraHeight = 116, CameraPitch = 48;

    /// <summary>From the camera to the point that it looks at, on the ground.</summary>
    private const float LookAhead = 104;

    /// <summary>How far north and south of the middle that point can go, and how far east and west.</summary>
    private static readonly Vector2 Reach = new(75, 40);

    /// <summary>A city sits this far left of the picture's middle, clear of its card.</summary>
    private const float CardAllowance = 8;

    /// <summary>The point to look at for the whole island to be clear of the card.</summary>
    private static readonly Vector2 Overview = new(25, 0);

    private Node view = null!;
    private OnCountrySelected approach = null!;

    public MoveCamera Panning { get; private set; } = null!;
    public IReadOnlyList<MapSite> Sites { get; private set; } = [];

    public MapSite CurrentSite => Sites.First(site => site.Entry == CityEntry.Current);

    public static Node Build() =>
        new Node("map") { LocalPosition = new(0, -3000, Reach.Y - LookAhead), LocalEuler = new(0, 180, 0) }
            .With<WorldMap>();

    /// <summary>Sinks a little toward the current city, and keeps the others in view.</summary>
    public void ApproachCurrentSite()
    {
        var toward = Relief.CentreOf(CurrentSite.Entry.City) * ApproachShare;
        approach.targetTransform.LocalPosition = CameraPlace(Overview + toward);
        approach.OnPressed();
    }

    protected override void Wake()
    {
        view = new Node("view").Hidden().With(new CustomEnableEvent { onEnable = SetAtmosphere });
        var camera = view.AddChild("map camera", CameraPlace(Overview))
            .Add(new Camera { FieldOfView = WidestZoom, Near = 10, Far = 900, IsShowpiece = true });
        camera.Background = ReliefPainting.Deep;
        camera.Node.LocalEuler = new Vector3(CameraPitch, 0, 0);
        var zoom = camera.Node.Add(
            new ZoomScrollCamera { zoomMin = ClosestZoom, zoomMax = WidestZoom, zoomSensitivity = 30 });
        Panning = camera.Node.Add(
            new MoveCamera { abstractZoomCamera = zoom, border = Reach with { Y = 2 * Reach.Y }, speed = 45 });

        // The zoom comes first, so that it has arrived when the end of the move hands the camera back.
        var widening = camera.Node.Add(new FieldOfViewTween { Duration = 1, Easing = Easing.InOut, Enabled = false });
        var moving = camera.Node.Add(new PositionTween { Duration = 1, Easing = Easing.InOut, Enabled = false });
        approach = view.AddChild("approach").Add(Flight(Vector2.Zero, ApproachZoom));
        Sites =
            [.. CityEntry.All.Select(city => MapSite.AddTo(view, city, Flight(Relief.CentreOf(city.City), CityZoom)))];
        if (Device.Draws)
        {
            view.With(new MapScenery { sites = Sites }).With(new PackedWhileAway { shapes = MapScenery.Modelling })
                .Add(MapClouds.Build(widening, zoom));
        }

        Node.Add(view);
        Node.Add(new CameraMenu { id = CameraId, cameraView = view });

        OnCountrySelected Flight(Vector2 place, float degrees) => new()
        {
            position = moving,
            fov = widening,
            cameraLocation = camera,
            targetFov = degrees,
            targetTransform = view.AddChild("anchor", CameraPlace(place + new Vector2(CardAllowance, 2))),
        };
    }

    private static Vector3 CameraPlace(Vector2 lookAt) => new(lookAt.X, CameraHeight, lookAt.Y - LookAhead);

    private static void SetAtmosphere()
    {
        Atmosphere.Reset();
        // Turned about, as the map is.
        Atmosphere.SunDirection = ReliefPainting.ToSun * new Vector3(1, -1, 1);
        Atmosphere.SunStrength = 1.5f;
    }
}
