using System.Diagnostics;
using Silk.NET.OpenGL;
using Texture = Headway.Engine.Texture;

namespace Headway.Desktop;

/// <summary>Draws the window's picture: the cameras in their order, then the interface.</summary>
internal sealed class Renderer
{
    private const int PicturesBetweenSweeps = 300;

    private readonly GL gl;
    private readonly CameraPass cameras;
    private readonly InterfacePass overlays;
    private readonly List<Camera> queue = [];
    private Scene? scene;
    private int pictures;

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

    public void Draw()
    {
        Card.ResetCounts();
        FreeUnused();
        while (Camera.TakeWaiting() is { } once)
        {
            if (once.Target != null) cameras.Draw(once);
        }

        if (Camera.Main == null)
        {
            BeginWindow();
            Card.Clear(Colour.Black);
        }

        foreach (var camera in QueueCameras()) cameras.Draw(camera);
        BeginWindow();
        overlays.Draw(Overlays.Paint());
    }

    /// <summary>What has been drawn and not yet presented.</summary>
    public Texture ReadPicture()
    {
        BeginWindow();
        var picture = new Texture(Display.Width, Display.Height);
        var rowBytes = picture.Width * Texture.BytesPerPixel;
        var upward = new byte[picture.Pixels.Length];
        gl.ReadPixels(0, 0, (uint)picture.Width, (uint)picture.Height, PixelFormat.Rgba, PixelType.UnsignedByte, upward.AsSpan());
        for (var i = Texture.BytesPerPixel - 1; i < upward.Length; i += Texture.BytesPerPixel) upward[i] = byte.MaxValue;
        for (var row = 0; row < picture.Height; row++)
            upward.AsSpan((picture.Height - 1 - row) * rowBytes, rowBytes).CopyTo(picture.Pixels.AsSpan(row * rowBytes));
        return picture;
    }

    /// <summary>The median time of one picture that is nothing but a texture, presented.</summary>
    public double MeasureFillMs(Action present)
    {
        const int Rounds = 31;
        var random = new Random(1);
        var wall = Texture.FromPixels(512, 512, (_, _) => Colour.White.Scaled(random.NextSingle()));
        var times = new double[Rounds];
        for (var round = 0; round < Rounds; round++)
        {
            var start = Stopwatch.GetTimestamp();
            BeginWindow();
            Card.Clear(Colour.Black);
            Card.DrawFlat(blends: false);
            Card.Bind(wall);
            Card.Filter((uint)gl.GetInteger(GetPName.TextureBinding2D), ShaderFeatures.None, Vector2.Zero, Vector4.One);
            present();
            gl.Finish();
            times[round] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return times.Order().ElementAt(Rounds / 2);
    }

    private void BeginWindow()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)Display.Width, (uint)Display.Height);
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

        queue.Sort(static (a, b) =>
            (a.Target == null, a.DrawOrder, !a.FillsWindow).CompareTo((b.Target == null, b.DrawOrder, !b.FillsWindow)));
        return queue;
    }

    private void FreeUnused()
    {
        if (scene != Scenes.Active) Card.FreeAll();
        else if (++pictures % PicturesBetweenSweeps == 0) Card.FreeCollected();
        else return;
        scene = Scenes.Active;
        cameras.FreeUnused();
    }
}
