using Silk.NET.OpenGL;

namespace Headway.Desktop;

/// <summary>
/// Takes one camera's picture, with its reflections and finishing, to the window or the camera's texture.
/// </summary>
internal sealed class CameraPass : IDisposable
{
    private readonly GraphicsCard card;
    private readonly RoomPictures rooms;
    private readonly ScenePass scene;
    private readonly FloorMirror mirror;
    private readonly FinishPass finish;
    private StillScenery still;

    /// <summary>The copy of the scenery drawn ahead for the camera named next, to be the window's at the cut to it.</summary>
    private StillScenery ahead;
    private Camera? drawnAheadFor;
    private readonly Viewpoint viewpoint = new();
    /// <summary>
    /// What the camera being drawn sees, and after the frame's cameras what the one named next would: a list of its
    /// own grew anew on the way into the first stations, some 115 to 135 KB of garbage.
    /// </summary>
    private readonly DrawList seen = new();
    private readonly Viewpoint nextViewpoint = new();
    private int picturesSinceLookAhead;
    private bool hasTakenAhead;
    private readonly CopyCache<Camera, Canvases> sideCanvases;
    private readonly Canvases windowCanvases;
    private readonly Canvases onceCanvases;
    private bool hasTakenOnce;

    /// <summary>
    /// Whether the textures of the scene last shown went once it had closed with no camera to follow, as at a load,
    /// and whether any did; both until the next scene's first picture.
    /// </summary>
    private bool hasLeftClosedScene, hasLeftForLoad;
    private (Scene? Scene, int Quality) rehearsed;
    private (Vector3 Eye, Vector3 Right, Vector3 Up, Matrix4x4 Projection) lastAim;
    private Camera? lastInWindow;

    public CameraPass(GraphicsCard card)
    {
        this.card = card;
        rooms = new RoomPictures(card);
        scene = new ScenePass(card, rooms);
        mirror = new FloorMirror(card);
        finish = new FinishPass(card);
        still = new StillScenery(card);
        ahead = new StillScenery(card) { Heir = still };
        still.Heir = ahead;
        windowCanvases = new Canvases(card.Gl);
        onceCanvases = new Canvases(card.Gl);
        sideCanvases = new CopyCache<Camera, Canvases>(_ => new Canvases(card.Gl));
    }

    /// <summary>Whether a window's camera standing still keeps its scenery's picture between frames.</summary>
    public bool KeepsStillScenery { get; set; } = true;

    /// <summary>What the floor's mirror image of the last window's picture drew, none if it had none.</summary>
    public (int Triangles, int Corners, int Draws) MirrorDrew { get; private set; }

    /// <summary>What the rooms' faces taken in the last window's picture drew, none if none was taken.</summary>
    public (int Triangles, int Corners, int Draws) RoomsDrew { get; private set; }

    /// <summary>What the floor's mirror image of the last window's picture looked at.</summary>
    public DrawList MirrorSeen => mirror.Seen;

    /// <summary>Whether the window's last picture started from the scenery kept from the frames before.</summary>
    public bool StartedFromKeptScenery => still.IsRestored;

    /// <summary>
    /// Whether the window's last picture was of a camera standing still, which keeps its scenery: drawn over the copy,
    /// or, where that could not be, afresh into a new one.
    /// </summary>
    public bool ViewStoodStill { get; private set; }

    /// <summary>
    /// While set, each picture of the window's camera counts here, for every solid model it draws, the pixels of it
    /// that are not hidden behind others (<see cref="ScenePass.CountPixels"/>).
    /// </summary>
    public List<(Model Model, float Metres, int Pixels)>? PixelsShown { get; set; }

    /// <summary>Whether the window's last picture was drawn in the window itself.</summary>
    public bool DrewInWindow { get; private set; }

    public void Draw(Camera camera)
    {
        var (width, height) = ((int)camera.PictureSize.X, (int)camera.PictureSize.Y);
        if (width < 1 || height < 1) return;
        var scale = ScaleOf(camera);
        var picture = Take(camera, width * scale, height * scale, scale);
        if (picture == null) return;
        if (camera.Target != null)
        {
            card.Bind(camera.Target);
            picture.CopyInto(TextureTarget.Texture2D);
        }
        else if (camera.FillsWindow && Quality.HasBloom)
        {
            finish.Draw(picture, smoothsEdges: SamplesFor(camera) == 0 && scale == 1);
        }
        else
        {
            card.BeginWindow();
            picture.CopyOut(0, 0, width, height);
        }
    }

    /// <summary>
    /// Takes to the card, a few at a time, the meshes that a camera soon to fill the window will see (<see
    /// cref="Camera.Next"/>), and keeps them there until it does. At a cut to a station's camera, the first picture
    /// took 86 to 122 meshes to the card that the cab's view had not shown.
    /// </summary>
    public void LookAhead(Camera next)
    {
        // Looking in every picture would cost each of the approach's pictures a gathering; once the card holds all
        // that the view shows, a look now and then finds what comes into it, and keeps the rest there.
        const int PicturesBetweenLooks = 8, PicturesBetweenLooksOnceTaken = 30, MostMeshesALook = 16;
        var between = hasTakenAhead ? PicturesBetweenLooksOnceTaken : PicturesBetweenLooks;
        var looks = ++picturesSinceLookAhead >= between;
        var drawsAhead = hasTakenAhead && DrawsAhead(next) && (looks || drawnAheadFor != next || !ahead.IsDrawnAhead);
        if (!looks && !drawsAhead) return;
        Aim(next, nextViewpoint);
        seen.Gather(nextViewpoint);
        if (looks)
        {
            picturesSinceLookAhead = 0;
            hasTakenAhead = card.TakeMeshesAhead(seen, MostMeshesALook);
        }

        if (drawsAhead) DrawAhead(next);
    }

    /// <summary>
    /// Lets go of the copy drawn ahead, once no camera is named next. Between stations it keeps the room that the last
    /// stay's copy handed on, which the next copy drawn ahead takes.
    /// </summary>
    public void LetAheadGo()
    {
        if (drawnAheadFor != null) ForgetAhead();
    }

    private void ForgetAhead()
    {
        ahead.Forget();
        drawnAheadFor = null;
    }

    /// <summary>
    /// Whether the scenery of the camera named next is drawn ahead into a copy, for the cut to it to start from: so it
    /// is for one that stands and will fill the window through the finishing pass, which a still camera's copy goes to.
    /// </summary>
    private bool DrawsAhead(Camera next) =>
        KeepsStillScenery && Quality.HasBloom
        && next is { FillsWindow: true, IsShowpiece: false, OnlyLooksAhead: false }
        && next.Node.MovedAtFrame < Clock.Frame;

    /// <summary>
    /// Draws a part of what the camera named next would keep of its scenery into the copy kept ahead: at the cut to a
    /// station's camera, the first picture drew all its scenery whole, where the pictures after it started from the copy.
    /// </summary>
    private void DrawAhead(Camera next)
    {
        const int MostTrianglesAPicture = 4000;
        if (drawnAheadFor != next) ahead.Forget(keepsRoom: true);
        drawnAheadFor = next;
        var (width, height) = ((int)next.PictureSize.X, (int)next.PictureSize.Y);
        var scale = ScaleOf(next);
        var shot = new Shot(nextViewpoint)
        {
            Background = next.Background,
            HidesSky = !next.ShowsSky,
            Size = new Vector2(width * scale, height * scale),
            MirroredZone = FloorMirror.ZoneSeen(nextViewpoint, seen),
        };
        // A camera not yet running counts as one drawn once, which is multisampled: this one will be running.
        scene.DrawAhead(shot, seen, ahead, card.Samples, MostTrianglesAPicture);
    }

    /// <summary>
    /// Lets go of the pictures that the cameras drawn once drew into, once the frame's are taken. They are multisampled
    /// with depth: the menu's three postcards held 57 MB in pictures of their own, kept until the next sweep.
    /// </summary>
    public void LetTakenOnceGo()
    {
        if (!hasTakenOnce) return;
        hasTakenOnce = false;
        onceCanvases.Drawn.Begin(1, 1);
        onceCanvases.Merged.Begin(1, 1);
    }

    /// <summary>For when no camera fills the window any more, as at a load, when memory is scarcest.</summary>
    public void Rest()
    {
        windowCanvases.Drawn.Begin(1, 1);
        windowCanvases.Merged.Begin(1, 1);
        still.Forget();
        ForgetAhead();
        mirror.Forget();
        lastInWindow = null;
        if (!LeaveClosedScene()) card.LetDriverRelease();
    }

    /// <summary>
    /// While no camera fills the window, lets the textures of the scene last shown go once that scene has closed, as
    /// when the loading screen opens: the menu's were otherwise held through the whole build of a line. Within a
    /// scene they stay, however long no camera draws: the next picture would be of the same scene, and would paint
    /// them all again. Tells whether any went.
    /// </summary>
    public bool LeaveClosedScene()
    {
        if (hasLeftClosedScene || rehearsed.Scene == null || rehearsed.Scene == Scenes.Active) return false;
        hasLeftClosedScene = true;
        hasLeftForLoad = card.LeaveSceneForLoad();
        return hasLeftForLoad;
    }

    public void Dispose()
    {
        windowCanvases.Dispose();
        onceCanvases.Dispose();
        rooms.Dispose();
        mirror.Dispose();
        finish.Dispose();
        still.Dispose();
        ahead.Dispose();
    }

    /// <summary>Has the card keep what the kept scenery shows, before it frees what went undrawn.</summary>
    public void MarkShown()
    {
        still.MarkShown();
        ahead.MarkShown();
        mirror.MarkShown();
    }

    public void FreeUnused()
    {
        rooms.FreeDestroyed();
        sideCanvases.Sweep(static camera => !camera.IsRunning);
    }

    /// <summary>The camera's picture, or none if it went straight to the window.</summary>
    private Canvas? Take(Camera camera, int width, int height, int scale)
    {
        Aim(camera, viewpoint);
        var size = new Vector2(width, height);
        var shot = new Shot(viewpoint)
        {
            Background = camera.Background,
            HidesSky = !camera.ShowsSky,
            Size = size,
            IsShowpiece = camera.IsShowpiece,
        };
        // A showpiece, as the menu's, is multisampled or drawn large, so its copy would take four times the memory,
        // where a frame's time matters least. Nor does the cab keep a copy while one is drawn ahead for the camera
        // that shows once it stands: made anew in the first picture at the stop, a second before the cut let it go,
        // it was a third picture of 7 MB held at once, and the process's peak came there.
        var givesWayAhead = drawnAheadFor != null && drawnAheadFor != camera;
        var keeps = camera.FillsWindow && KeepsStillScenery && !camera.IsShowpiece && !givesWayAhead;
        if (camera.FillsWindow)
        {
            // The copy of a trip's last stay, 7 MB with its depth, was otherwise kept through the whole menu.
            if (camera.IsShowpiece)
            {
                still.Forget();
                ForgetAhead();
            }
            else if (givesWayAhead)
            {
                still.Forget();
            }

            shot = shot with { StandsAtOnce = camera != lastInWindow && camera.Node.MovedAtFrame < Clock.Frame };
            lastInWindow = camera;
            if (shot.StandsAtOnce && keeps && camera == drawnAheadFor && ahead.IsDrawnAhead)
            {
                (still, ahead) = (ahead, still);
                ahead.Forget();
                drawnAheadFor = null;
            }
        }

        var rehearses = camera.FillsWindow && rehearsed != (Scenes.Active, Quality.Level);
        // The leaving and the trial look for the same models, a walk of the whole scene: some 7 ms on two cores for
        // the garden line's.
        var models = rehearses ? ScenePass.ModelsByMaterial() : null;

        // After another scene, the garbage of the load and the last scene's textures go before this one's pictures
        // come to the card beside them. The room's faces taken at once near the eye came first: in the line's first
        // picture they took their pictures to the card with the load's managed heap, 90 to 105 MB committed, still
        // held, and the process rose 2 to 6 MB above the rest of the load.
        // The textures of a scene left for a load went as it began, but its garbage and the load's are still to go.
        if (models != null && (scene.LeaveLastScene(models) | hasLeftForLoad)) ProcessMemory.Trim();
        if (models != null) hasLeftClosedScene = hasLeftForLoad = false;

        var beforeRooms = card.Counts;
        rooms.TakeNear(viewpoint.Eye, scene);
        if (camera.FillsWindow) RoomsDrew = card.CountsSince(beforeRooms);

        seen.Gather(viewpoint);
        card.TakeMeshes(seen);
        if (camera.FillsWindow)
        {
            var beforeMirror = card.Counts;
            var zone = mirror.Draw(shot, seen, camera.PictureSize, scene, keeps);
            shot = shot with { MirroredZone = zone, MirrorBlur = mirror.Blur };
            MirrorDrew = card.CountsSince(beforeMirror);
        }

        var samples = SamplesFor(camera);
        var canvases = CanvasesOf(camera);
        var isStraight = IsStraight(camera, samples, scale, keeps);
        if (isStraight)
        {
            still.Forget();
            card.BeginWindow();
            ViewStoodStill = false;
        }
        else
        {
            canvases.Drawn.Begin(width, height, samples);
        }

        if (models != null)
        {
            rehearsed = (Scenes.Active, Quality.Level);
            scene.Rehearse(shot, models);
            if (keeps && samples == 0 && !Quality.HasBloom)
                RehearseKept(shot, models, canvases.Drawn, width, height, isStraight);
            // The collection before the trial took the load's garbage, and the trial leaves a few megabytes: a second
            // one took 10 to 14 ms of the scene's first picture on two cores. Before the first scene there is none,
            // and the menu's load collects what the start left.
            ProcessMemory.TrimHeapAside();
        }

        if (shot.MirroredZone != null) seen.FaceAgain(viewpoint);
        if (isStraight)
        {
            scene.Draw(shot, seen);
            CountPixels(camera);
            return null;
        }

        scene.Draw(shot, seen, keeps ? still : null, canvases.Drawn);
        if (camera.FillsWindow) ViewStoodStill = keeps && still.IsStill;
        CountPixels(camera);
        var picture = canvases.Drawn;
        if (samples > 0)
        {
            picture = canvases.Merged;
            picture.Begin(width, height);
            canvases.Drawn.CopyOut(0, 0, width, height);
        }

        return picture;
    }

    private void CountPixels(Camera camera)
    {
        if (!camera.FillsWindow || PixelsShown is not { } counts) return;
        counts.Clear();
        scene.CountPixels(seen, counts);
    }

    private Canvases CanvasesOf(Camera camera)
    {
        if (camera.FillsWindow) return windowCanvases;
        if (camera.IsRunning) return sideCanvases[camera];
        hasTakenOnce = true;
        return onceCanvases;
    }

    /// <summary>
    /// Below level 2 a camera standing still draws into a picture of its own and copies it to the window, and a moving
    /// one draws straight into the window. A software driver prepares its shaders again for each kind of picture that
    /// they draw into, and took 25 to 30 ms over the first copy of a scene, in the picture where the train first stood,
    /// and 2.5 ms over the next; the ride's first picture drawn into the camera's own, with the train standing in the
    /// tunnel out of the depot, took 47 ms where the next took 20 (two cores). So the scene's materials are tried on
    /// the other kind of picture and the copy is made once here, at the scene's first picture, and the window's
    /// picture is drawn over it.
    /// </summary>
    private void RehearseKept(in Shot shot, List<Model> models, Canvas drawn, int width, int height, bool isStraight)
    {
        if (isStraight) drawn.Begin(width, height);
        else card.BeginWindow();
        scene.Rehearse(shot, models);
        drawn.Begin(width, height);
        card.BeginWindow();
        drawn.CopyOut(0, 0, width, height);
        if (!isStraight) drawn.Begin(width, height);
    }

    /// <summary>
    /// Whether the window's picture is drawn in the window itself, saving its copy there. So it is when nothing is
    /// done to the picture after, unless the camera stands still, when its scenery is kept in a picture of its own.
    /// </summary>
    private bool IsStraight(Camera camera, int samples, int scale, bool keeps)
    {
        if (!camera.FillsWindow) return false;
        var aim = (viewpoint.Eye, viewpoint.Right, viewpoint.Up, viewpoint.Projection);
        var hasMoved = aim != lastAim;
        lastAim = aim;
        DrewInWindow = !Quality.HasBloom && samples == 0 && scale == 1 && (hasMoved || !keeps);
        return DrewInWindow;
    }

    /// <summary>Pixels drawn across each of the window's.</summary>
    private int ScaleOf(Camera camera)
    {
        if (!camera.FillsWindow) return 1;
        return IsOversampledShowpiece(camera) ? Math.Max(2, card.Oversampling) : card.Oversampling;
    }

    private bool IsOversampledShowpiece(Camera camera) =>
        camera is { FillsWindow: true, IsShowpiece: true } && card.OversamplesShowpieces
        && Quality.Level >= Quality.Default;

    private int SamplesFor(Camera camera)
    {
        const int FineSamples = 4;
        if (IsOversampledShowpiece(camera)) return 0;
        var isTakenOnce = !camera.IsRunning;
        var deservesFine = isTakenOnce || (camera.IsShowpiece && Quality.Level >= Quality.Default);
        return Math.Max(card.Samples, deservesFine ? FineSamples : 0);
    }

    private static void Aim(Camera camera, Viewpoint viewpoint)
    {
        // A texture's first row is its top, and a framebuffer's its bottom.
        var node = camera.Node;
        var up = camera.Target == null ? node.Up : -node.Up;
        viewpoint.Aim(node.Position, node.Right, up, node.Forward, camera.HalfSpread, camera.Near, camera.Farthest);
        viewpoint.LayerMask = camera.LayerMask;
        viewpoint.DetailReach = Quality.DetailReach;
        viewpoint.LookThrough(camera.SeenThroughApertures, camera.Apertures);
        viewpoint.LookAlong(camera.Bore);
    }

    private sealed class Canvases(GL gl) : IDisposable
    {
        public Canvas Drawn { get; } = new(gl, hasDepth: true);
        public Canvas Merged { get; } = new(gl, hasDepth: false);

        public void Dispose()
        {
            Drawn.Dispose();
            Merged.Dispose();
        }
    }
}
