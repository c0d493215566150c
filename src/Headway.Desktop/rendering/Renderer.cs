using System.Diagnostics;
using Silk.NET.OpenGL;
using Texture = Headway.Engine.Texture;

namespace Headway.Desktop;

/// <summary>Draws the window's picture: the cameras in their order, then the interface.</summary>
internal sealed class Renderer : IDisposable
{
    private const double SecondsBetweenSweeps = 5;

    /// <summary>
    /// Trimmed only at each sweep, the C heap kept 30 to 45 MB free at a stay, where a stretch of the trip had its
    /// highest moment.
    /// </summary>
    private const double SecondsBetweenTrims = 1;

    private readonly GL gl;
    private readonly CameraPass cameras;
    private readonly InterfacePass overlays;
    private readonly List<Camera> queue = [];
    private Scene? scene;
    private double sweptAt;
    private double trimmedAt;
    private bool isResting;

    public Renderer(GL gl)
    {
        this.gl = gl;
        Card = new GraphicsCard(gl);
        cameras = new CameraPass(Card);
        overlays = new InterfacePass(Card);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.PolygonOffset(-1f, -2f);
    }

    public GraphicsCard Card { get; }

    public bool KeepsStillScenery
    {
        get => cameras.KeepsStillScenery;
        set => cameras.KeepsStillScenery = value;
    }

    public bool StartedFromKeptScenery => cameras.StartedFromKeptScenery;

    public bool ViewStoodStill => cameras.ViewStoodStill;

    public List<(Model Model, float Metres, int Pixels)>? PixelsShown
    {
        get => cameras.PixelsShown;
        set => cameras.PixelsShown = value;
    }

    public bool DrewInWindow => cameras.DrewInWindow;

    public (int Triangles, int Corners, int Draws) MirrorDrew => cameras.MirrorDrew;

    public (int Triangles, int Corners, int Draws) RoomsDrew => cameras.RoomsDrew;

    public DrawList MirrorSeen => cameras.MirrorSeen;

    /// <summary>
    /// Draws the cameras, then the interface. Given a way to show the last picture, it shows it once this one's own
    /// canvases (the mirror, the rooms' faces, the scene) are asked for, just before the window is drawn to.
    /// </summary>
    public void Draw(Action? showLast = null)
    {
        Card.ResetCounts();
        if (showLast != null) Card.ShowBeforeWindow(showLast);
        FreeUnused();
        Card.UploadPrepared();
        while (Camera.TakeWaiting() is { } once)
        {
            if (once.Target != null) cameras.Draw(once);
        }

        cameras.LetTakenOnceGo();

        if (Camera.Main == null)
        {
            // A scene may close while the window already rests, its camera having gone off within it.
            if (!isResting) cameras.Rest();
            else cameras.LeaveClosedScene();
            Card.BeginWindow();
            Card.Clear(Colour.Black);
        }

        isResting = Camera.Main == null;

        foreach (var camera in QueueCameras()) cameras.Draw(camera);
        if (Camera.Next is { } next && next != Camera.Main) cameras.LookAhead(next);
        else cameras.LetAheadGo();
        Card.BeginWindow();
        overlays.Draw(Overlays.Paint());
    }

    /// <summary>Frees the pictures the cameras keep; the window's OpenGL context must still be current.</summary>
    public void Dispose() => cameras.Dispose();

    /// <summary>What has been drawn and not yet presented.</summary>
    public Texture ReadPicture()
    {
        Card.BeginWindow();
        var picture = new Texture(Display.Width, Display.Height);
        var rowBytes = picture.Width * Texture.BytesPerPixel;
        var upward = new byte[picture.Pixels.Length];
        gl.ReadPixels(
            0, 0, (uint)picture.Width, (uint)picture.Height, PixelFormat.Rgba, PixelType.UnsignedByte, upward.AsSpan());
        for (var i = Texture.BytesPerPixel - 1; i < upward.Length; i += Texture.BytesPerPixel)
            upward[i] = byte.MaxValue;
        for (var row = 0; row < picture.Height; row++)
            upward.AsSpan((picture.Height - 1 - row) * rowBytes, rowBytes).CopyTo(
                picture.Pixels.AsSpan(row * rowBytes));
        return picture;
    }

    /// <summary>The median time of a picture, at the lowest quality, of nothing but one textured wall.</summary>
    public double MeasureFillMs(Action present)
    {
        const int Rounds = 31;
        const int SpareLayer = 30;
        var random = new Random(1);
        var texture = Texture.FromPixels(512, 512, (_, _) => Colour.White.Scaled(random.NextSingle()));
        var stand = Scenes.Active.Root.AddChild("fill", new Vector3(0, 10000, 0));
        var camera = stand.Add(new Camera { LayerMask = 1 << SpareLayer, Background = Colour.Black });
        stand.Add(new Node("wall") { Layer = SpareLayer, LocalPosition = Vector3.UnitZ, LocalScale = new Vector3(3) })
            .Add(new Model(Mesh.Square, new Material { Texture = texture, UvScale = new Vector2(4) }));
        (var chosen, Quality.Level) = (Quality.Level, Quality.Lowest);

        var times = new double[Rounds];
        for (var round = 0; round < Rounds; round++)
        {
            var start = Stopwatch.GetTimestamp();
            cameras.Draw(camera);
            present();
            gl.Finish();
            times[round] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        Quality.Level = chosen;
        stand.Active = false;
        stand.Destroy();
        return times.Order().ElementAt(Rounds / 2);
    }

    /// <summary>Textures first, since the window may show them; then all that the main camera does not cover.</summary>
    private List<Camera> QueueCameras()
    {
        queue.Clear();
        var main = Camera.Main;
        for (var i = 0; i < Camera.All.Count; i++)
        {
            var camera = Camera.All[i];
            var isCovered = camera.FillsWindow || camera.DrawOrder < main?.DrawOrder;
            if (camera.Target != null || camera == main || !isCovered) queue.Add(camera);
        }

        queue.Sort(static (a, b) => (a.Target == null, a.DrawOrder).CompareTo((b.Target == null, b.DrawOrder)));
        return queue;
    }

    private void FreeUnused()
    {
        if (Clock.UnscaledTime - trimmedAt > SecondsBetweenTrims)
        {
            Card.FreeUnseen();
            Card.TrimFreedRoom();
            trimmedAt = Clock.UnscaledTime;
        }

        if (scene != Scenes.Active) Card.FreeAll();
        else if (Clock.UnscaledTime - sweptAt > SecondsBetweenSweeps)
        {
            cameras.MarkShown();
            Card.FreeIdle();
        }
        else
        {
            return;
        }

        (scene, sweptAt) = (Scenes.Active, Clock.UnscaledTime);
        cameras.FreeUnused();
    }
}
