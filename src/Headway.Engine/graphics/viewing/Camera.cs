namespace Headway.Engine;

/// <summary>Looks along its node's +z and draws what it sees into the window or a texture.</summary>
public sealed class Camera : Listed<Camera>
{
    private static readonly List<Camera> Waiting = [];

    /// <summary>
    /// The camera that fills the window: of several, the highest in order and then the latest enabled.
    /// </summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            for (var i = 0; i < All.Count; i++)
            {
                var camera = All[i];
                if (camera.FillsWindow && (main == null || camera.DrawOrder >= main.DrawOrder)) main = camera;
            }

            return main;
        }
    }

    /// <summary>
    /// A camera, switched off still, that is soon to fill the window, as a station's while the player's train comes
    /// in: what it will see goes to the card ahead, a little with each picture, so that the cut to it does not take
    /// it all in one.
    /// </summary>
    public static Camera? Next { get; set; }

    /// <summary>Degrees from the bottom of the picture to its top.</summary>
    public float FieldOfView { get; set; } = 60f;

    /// <summary>How far a camera draws unless told otherwise, in metres.</summary>
    public const float FarthestByDefault = 1000f;

    public float Near { get; set; } = 0.1f;
    public float Far { get; set; } = FarthestByDefault;

    /// <summary>How far it sees through the air: <see cref="Far"/>, or nearer where the fog hides all beyond.</summary>
    public float Farthest
    {
        get
        {
            // At this depth of fog less than one step of a screen colour is left.
            const float OpaqueFog = 2.4f;
            var isFoggy = Background == null && Atmosphere.AirDensity > 0;
            return isFoggy ? Math.Clamp(OpaqueFog / Atmosphere.AirDensity, Near * 2f, Far) : Far;
        }
    }

    /// <summary>Higher draws later, over the others.</summary>
    public int DrawOrder { get; set; }

    /// <summary>One bit for each node layer that it sees.</summary>
    public int LayerMask { get; set; } = ~0;

    /// <summary>
    /// Parts of the scene that the camera sees only through <see cref="Apertures"/>, as the open air from inside a
    /// tunnel; with none they are seen as the rest.
    /// </summary>
    public List<Node> SeenThroughApertures { get; } = [];

    public List<Aperture> Apertures { get; } = [];

    /// <summary>The tube that the camera stands in, whose bends hide what lies past them; empty out of one.</summary>
    public Bore Bore { get; } = new();

    /// <summary>A <see cref="Texture.Target"/> to draw into in place of the window.</summary>
    public Texture? Target { get; set; }

    /// <summary>A plain backdrop in place of the sky and the fog.</summary>
    public Colour? Background { get; set; }

    /// <summary>When off, the fog's colour lies behind everything, as it should underground.</summary>
    public bool ShowsSky { get; set; } = true;

    /// <summary>Whether it holds a still view, worth the finest edges from the default quality up.</summary>
    public bool IsShowpiece { get; set; }

    /// <summary>
    /// Whether, named <see cref="Next"/>, it only stands where another camera soon will, as the cab's once its train
    /// is put back in the depot: what it sees goes to the card ahead, but no picture of its own is drawn ahead.
    /// </summary>
    public bool OnlyLooksAhead { get; set; }

    public bool FillsWindow => Target == null;

    /// <summary>The size in pixels of what it draws.</summary>
    public Vector2 PictureSize =>
        Target != null
            ? new Vector2(Target.Width, Target.Height)
            : new Vector2(Display.Width, Display.Height);

    /// <summary>Half the picture's width and height, one metre ahead.</summary>
    public Vector2 HalfSpread =>
        new Vector2(PictureSize.X / PictureSize.Y, 1f) * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2f);

    /// <summary>Hands the renderer the next camera that asked to be drawn once.</summary>
    public static Camera? TakeWaiting()
    {
        Waiting.RemoveAll(static camera => camera == null);
        if (Waiting.Count == 0) return null;
        var first = Waiting[0];
        Waiting.RemoveAt(0);
        return first;
    }

    /// <summary>Draws into <see cref="Target"/> along with the window's next picture, even while disabled.</summary>
    public void DrawOnce()
    {
        if (Device.Draws && !Waiting.Contains(this)) Waiting.Add(this);
    }

    /// <summary>The ray through a point of the window, given in pixels from its bottom left.</summary>
    public Ray ScreenRay(Vector2 screen)
    {
        var across = (screen / PictureSize * 2f - Vector2.One) * HalfSpread;
        var direction = Vector3.Transform(new Vector3(across, 1f), Node.Rotation);
        return new Ray(Node.Position, Vector3.Normalize(direction));
    }

    /// <summary>Where a point shows, in pixels; z is its distance ahead, negative behind the camera.</summary>
    public Vector3 ToScreen(Vector3 world)
    {
        var seen = Vector3.Transform(world - Node.Position, Quaternion.Conjugate(Node.Rotation));
        var across = new Vector2(seen.X, seen.Y) / (HalfSpread * seen.Z);
        return new Vector3((across + Vector2.One) / 2f * PictureSize, seen.Z);
    }
}
