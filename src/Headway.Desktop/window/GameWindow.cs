using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;
using Texture = Headway.Engine.Texture;

namespace Headway.Desktop;

/// <summary>
/// The game's one window: its events go to the engine's input, and the engine's scene is drawn in it.
/// </summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int LeastWidth = 960;
    private const int LeastHeight = 540;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly Renderer renderer;
    private readonly WindowInput input;
    private readonly Action present;

    /// <summary>Whether a picture drawn by <see cref="DrawShowingLast"/> waits to be shown.</summary>
    private bool holdsPicture;

    private GameWindow(SDL_Window* window, SDL_GLContextState* context)
    {
        this.window = window;
        this.context = context;
        renderer = new Renderer(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
        input = new WindowInput(window);
        present = Present;
        SDL_SetWindowMinimumSize(window, LeastWidth, LeastHeight);
        SDL_GL_SetSwapInterval(1);
        ReadSize();
    }

    /// <summary>Triangles in the last picture, reflections and interface included.</summary>
    public int Triangles => renderer.Card.Triangles;

    /// <summary>Corners shaded in the last picture.</summary>
    public int Corners => renderer.Card.Corners;

    /// <summary>Draw calls in the last picture.</summary>
    public int Draws => renderer.Card.Draws;

    /// <summary>
    /// The draw calls of the last picture made before it showed the one before (<see cref="DrawShowingLast"/>), none
    /// if it showed none.
    /// </summary>
    public int? DrawsBeforeShowing => renderer.Card.DrawsBeforeShowing;

    /// <summary>What the floor's mirror image of the last picture drew: triangles, corners and draws.</summary>
    public (int Triangles, int Corners, int Draws) MirrorDrew => renderer.MirrorDrew;

    /// <summary>What the rooms' faces taken in the last picture drew: triangles, corners and draws.</summary>
    public (int Triangles, int Corners, int Draws) RoomsDrew => renderer.RoomsDrew;

    /// <summary>
    /// The solid models that the floor's mirror image of the last picture looked at, with their distances: the
    /// renderer's own list, as it stands until the next picture.
    /// </summary>
    public ReadOnlySpan<SeenModel> MirrorSeenSolid => renderer.MirrorSeen.Solid;

    /// <summary>The see-through models that it looked at, as <see cref="MirrorSeenSolid"/>.</summary>
    public ReadOnlySpan<SeenModel> MirrorSeenThrough => renderer.MirrorSeen.SeeThrough;

    /// <summary>The changes of program, texture, uniform and state that the last picture's draws asked for.</summary>
    public string DriverCalls => renderer.Card.Calls.ToString();

    /// <summary>What the card holds of the game's meshes, textures and pictures drawn into, in bytes.</summary>
    public (long Meshes, long Textures, long Canvases) HeldBytes() => renderer.Card.HeldBytes();

    /// <summary>The textures that the card holds, each with its bytes there.</summary>
    public IEnumerable<(Texture Texture, long Bytes)> TexturesHeld() => renderer.Card.TexturesHeld();

    /// <summary>The shader programs made so far, each for one set of features.</summary>
    public IReadOnlyCollection<string> Programs => renderer.Card.Programs;

    /// <summary>Meshes that the last picture took to the card, for the first time or again.</summary>
    public int MeshesTaken => renderer.Card.MeshesTaken;

    /// <summary>Whether the last picture also readied a texture or a room's reflection for later ones.</summary>
    public bool WorkedAhead => renderer.Card.WorkedAhead;

    /// <summary>
    /// Whether a camera standing still keeps its scenery's picture between frames; off, every frame is drawn afresh,
    /// to check that both give the same picture.
    /// </summary>
    public bool KeepsStillScenery
    {
        get => renderer.KeepsStillScenery;
        set => renderer.KeepsStillScenery = value;
    }

    /// <summary>Whether the last picture started from the scenery kept from the frames before.</summary>
    public bool StartedFromKeptScenery => renderer.StartedFromKeptScenery;

    /// <summary>Whether the last picture was of a camera standing still, which keeps its scenery between pictures.</summary>
    public bool ViewStoodStill => renderer.ViewStoodStill;

    /// <summary>
    /// While set, each picture counts here, for every solid model that the window's camera draws, with its distance,
    /// the pixels of it that are not hidden behind others: a model with none costs the driver its triangles and its
    /// draw for nothing. Counting makes each picture wait for the card, model by model.
    /// </summary>
    public List<(Model Model, float Metres, int Pixels)>? PixelsShown
    {
        get => renderer.PixelsShown;
        set => renderer.PixelsShown = value;
    }

    /// <summary>Whether the last picture was drawn in the window itself, and not copied there.</summary>
    public bool DrewInWindow => renderer.DrewInWindow;

    /// <summary>For the system's dialogs, which want to know their parent.</summary>
    internal SDL_Window* Handle => window;

    /// <summary>
    /// Sets the C library's heap for a renderer that keeps its pictures there: the one way into it for a program, which
    /// must call it first thing, before anything else starts a thread. The library makes a heap for each thread that
    /// allocates at once, and reads the limit on their number only until its ninth heap is made: asked as the window
    /// opened, there were more by then, and the limit took no hold.
    /// </summary>
    public static void PrepareProcess() => ProcessMemory.Prepare();

    /// <exception cref="DisplayException">There is no display, or it has no OpenGL 3.3.</exception>
    public static GameWindow Open(int width, int height)
    {
        DriverThread.Ask();
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // With no display to be had, SDL falls back on drivers that show nothing.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new DisplayException("Headway needs a display to open its window on, and found none.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        // For the pictures drawn straight into the window.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var window = SDL_CreateWindow("Headway", width, height, Flags);
        var context = window == null ? null : SDL_GL_CreateContext(window);
        if (context != null) return new GameWindow(window, context);

        if (window != null) SDL_DestroyWindow(window);
        throw new DisplayException("Headway needs OpenGL 3.3, which this computer's graphics driver does not offer.");
    }

    public void SetIcon(Texture icon)
    {
        fixed (byte* pixels = icon.Pixels)
        {
            var surface = SDL_CreateSurfaceFrom(
                icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels,
                icon.Width * Texture.BytesPerPixel);
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>Passes on what the player did since the last call. False once they have closed the window.</summary>
    public bool PumpEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            switch (next.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    return false;
                case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                    ReadSize();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                    GameLoop.SetFocus(true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    InputFeed.ReleaseAll();
                    GameLoop.SetFocus(false);
                    break;
                case SDL_EventType.SDL_EVENT_KEY_DOWN when next.key.key == SDL_Keycode.SDLK_F11:
                    if (!next.key.repeat) ToggleFullScreen();
                    break;
                default:
                    input.Feed(next);
                    break;
            }
        }

        input.FollowTextEntry();
        WindowInput.FollowScreenSleep();
        return true;
    }

    /// <summary>Draws the cameras, then the interface. Nothing shows until <see cref="Present"/>.</summary>
    public void Draw() => renderer.Draw();

    /// <summary>
    /// Draws a picture as the game's own loop does, and shows the one drawn before it once this one's scene has been
    /// asked for, just before its finishing: a software driver then fills the last picture's finishing and interface
    /// while it takes this one's scene on its other thread, where with the swap after each picture's finishing the
    /// two waited on each other. This picture shows at the next call, or at <see cref="Present"/>.
    /// </summary>
    public void DrawShowingLast()
    {
        renderer.Draw(holdsPicture ? present : null);
        holdsPicture = true;
    }

    public void Present()
    {
        SDL_GL_SwapWindow(window);
        holdsPicture = false;
    }

    /// <summary>Waits until the graphics card has done all it was given.</summary>
    public void Finish() => renderer.Card.Gl.Finish();

    public void Resize(int width, int height)
    {
        SDL_SetWindowSize(window, width, height);
        SDL_SyncWindow(window);
        ReadSize();
        // Some drivers resize their buffers only at a swap.
        Present();
    }

    /// <summary>What has been drawn and not yet presented.</summary>
    public Texture ReadPicture() => renderer.ReadPicture();

    /// <summary>Saves what has been drawn and not yet presented.</summary>
    public void SavePng(string path) => File.WriteAllBytes(path, ReadPicture().EncodePng());

    /// <summary>The time to draw and present one textured full screen: the floor under any frame time.</summary>
    public double MeasureFillMs() => renderer.MeasureFillMs(Present);

    public void Dispose()
    {
        renderer.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private void ToggleFullScreen() =>
        SDL_SetWindowFullscreen(window, (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) == 0);

    private void ReadSize()
    {
        int width, height;
        if (SDL_GetWindowSizeInPixels(window, &width, &height) && width > 0 && height > 0)
            Display.Resize(width, height);
    }
}
