using System.Globalization;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Headway.Engine.Texture;

namespace Headway.Desktop;

/// <summary>The OpenGL context, what it can afford, and everything that the passes keep on it.</summary>
internal sealed class GraphicsCard
{
    private const int TrianglesPerFlush = 10000;
    private const float LetteringAnisotropy = 8f;

    /// <summary>
    /// Beyond this lettering is too small to be read aslant. Filtered anisotropically, a software driver was seen to take
    /// a third of a second over a hall's signs 100 m off round a bend, and as long again for the same picture.
    /// </summary>
    private const float LetteringMetres = 60f;

    private static readonly string[] SoftwareNames =
        ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    private readonly Dictionary<(string Fragment, ShaderFeatures Features), ShaderProgram> programs = [];
    private readonly Dictionary<Mesh, MeshCopy> meshes = [];
    private readonly MeshBlocks blocks;
    private readonly CopyCache<Texture, TextureCopy> textures;
    private readonly Dictionary<
        (bool Repeats, bool HasMipmaps, bool IsWide, bool IsTall, bool IsLettering, Channels Channels), Texture>
        standIns = [];
    private readonly uint noVertices;

    /// <summary>
    /// As many copies as one draw's part of the placements buffer holds, as the surface shader's block declares; a
    /// draw of more goes in several.
    /// </summary>
    private const int MostCopies = 1024;
    private const int PlacementsPartBytes = MostCopies * 64;

    /// <summary>Several pictures' worth of placements, written one draw after another.</summary>
    private const int PlacementsRingBytes = 1 << 20;

    /// <summary>Where each copy of the meshes drawn stands, the draws' placements one after another.</summary>
    private readonly uint placementBuffer;
    private readonly int placementAlignment;
    private int placedAt, nextPlaceAt;

    /// <summary>What the placements buffer holds where the draw last bound it.</summary>
    private Matrix4x4[] placed = [];
    private int placedCount = -1;
    private readonly int mostSamples;
    private readonly float mostAnisotropy;
    private readonly bool isSoftware;
    private HashSet<Texture> sceneTextures = [];

    /// <summary>What <see cref="FreeUnseen"/> lets go of, kept from call to call so that it makes no garbage.</summary>
    private readonly List<Texture> leaving = [];
    private Func<Texture, TextureCopy, bool>? isUnseen;
    private float unseenAt;
    private Texture? uploading;
    private ShaderProgram? inUse;

    /// <summary>
    /// The capabilities as this card last set them, and the faces' turn; none until first set. The scenes switch a
    /// handful, so they are looked through in the order first set rather than hashed.
    /// </summary>
    private readonly List<(EnableCap Feature, bool IsOn)> switched = [];
    private bool? facesClockwise;

    /// <summary>The vertex array bound, if the card knows it; none otherwise.</summary>
    private uint boundLayout;
    private int unflushedTriangles;
    private Action? showFirst;

    public GraphicsCard(GL gl)
    {
        Gl = gl;
        textures = new CopyCache<Texture, TextureCopy>(_ => new TextureCopy(gl));
        noVertices = gl.GenVertexArray();
        blocks = new MeshBlocks(gl, () => boundLayout = 0);
        placementBuffer = gl.GenBuffer();
        placementAlignment = Math.Max(gl.GetInteger(GLEnum.UniformBufferOffsetAlignment), 16);
        GivePlacementsStorage();
        isSoftware = SoftwareNames.Any(gl.GetStringS(StringName.Renderer).Contains);
        mostSamples = gl.GetInteger(GLEnum.MaxSamples);
        if (gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic"))
            mostAnisotropy = gl.GetFloat(GLEnum.MaxTextureMaxAnisotropy);
        if (!isSoftware) gl.Enable(EnableCap.TextureCubeMapSeamless);
        Canvas.CanCopyImages = gl.IsExtensionPresent("GL_ARB_copy_image");
    }

    public GL Gl { get; }
    public int Triangles { get; private set; }

    /// <summary>
    /// Corners that the driver shades: each of a mesh's, once a copy, however its triangles share them, as its
    /// counts of vertex shader runs bear out.
    /// </summary>
    public int Corners { get; private set; }
    public int Draws { get; private set; }

    /// <summary>The changes of program, texture, uniform and state that the draws of this picture asked for.</summary>
    public DriverCalls Calls { get; } = new();

    /// <summary>The shader programs made so far, by their fragment shader and features.</summary>
    public IReadOnlyCollection<string> Programs => [.. programs.Keys.Select(key =>
        string.Create(CultureInfo.InvariantCulture, $"{key.Fragment} ({key.Features})"))];

    /// <summary>Meshes that this picture took to the card, for the first time or again after they had left it.</summary>
    public int MeshesTaken { get; private set; }

    /// <summary>Whether this picture took its turn at work that is spread over several.</summary>
    public bool WorkedAhead { get; set; }

    /// <summary>Samples a pixel against jagged edges: nearly free on a real card, dear on a software one.</summary>
    public int Samples => Quality.Level < (isSoftware ? 3 : 1) ? 0 : Math.Min(mostSamples, Quality.Level == 5 ? 8 : 4);

    /// <summary>
    /// Pixels drawn across each of the window's. It stands in for anisotropy, which software does badly.
    /// </summary>
    public int Oversampling => isSoftware && Quality.Level == Quality.Highest && FitsTwice ? 2 : 1;

    /// <summary>
    /// Whether a showpiece, as the menu's, is drawn at twice the window's size each way in place of multisampling.
    /// A software driver has been seen to keep a freed multisampled picture, some 50 MB, all through the next scene.
    /// </summary>
    public bool OversamplesShowpieces => isSoftware && FitsTwice;

    /// <summary>Whether a picture twice the window's size each way is affordable.</summary>
    private static bool FitsTwice => Display.Height <= 1080;

    private Filtering Filtering => new(
        BlendsMipmaps: !isSoftware || Quality.Level >= 3,
        Anisotropy: MathF.Min(mostAnisotropy, isSoftware || Quality.Level == Quality.Lowest ? 1 : 8));

    /// <summary>
    /// Writing seen aslant blurs past reading a few metres off without anisotropy, and covers too few pixels for it
    /// to cost much even in software, while it is near enough to be read.
    /// </summary>
    private Filtering FilteringOf(Texture texture, float metres) =>
        texture.IsLettering && metres < LetteringMetres && Quality.Level > Quality.Lowest
            ? Filtering with { Anisotropy = MathF.Min(mostAnisotropy, LetteringAnisotropy) }
            : Filtering;

    public void ResetCounts()
    {
        (Triangles, Corners, Draws, MeshesTaken, unflushedTriangles, WorkedAhead) = (0, 0, 0, 0, 0, false);
        DrawsBeforeShowing = null;
        Calls.Reset();
    }

    /// <summary>
    /// Has the window's last picture shown just before the window is next drawn to, by then behind every picture of
    /// this one that goes into a canvas of its own.
    /// </summary>
    public void ShowBeforeWindow(Action show) => showFirst = show;

    /// <summary>The draws of this picture made before it showed the last one, none if it showed none.</summary>
    public int? DrawsBeforeShowing { get; private set; }

    /// <summary>Makes the window the place that is drawn to.</summary>
    public void BeginWindow()
    {
        if (showFirst is { } show)
        {
            (showFirst, DrawsBeforeShowing) = (null, Draws);
            show();
        }

        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Gl.Viewport(0, 0, (uint)Display.Width, (uint)Display.Height);
    }

    public ShaderProgram Use(string vertexFile, string fragmentFile, ShaderFeatures features = ShaderFeatures.None)
    {
        if (!programs.TryGetValue((fragmentFile, features), out var program))
            programs[(fragmentFile, features)] = program = new ShaderProgram(Gl, vertexFile, fragmentFile, features, Calls);

        // Most draws of a scene go on with the program of the one before.
        if (program == inUse) return program;
        program.Use();
        Calls.Programs++;
        inUse = program;
        return program;
    }

    /// <summary>
    /// While set, a texture that may leave the card and is not on it is not painted for the draw: a blank one of the
    /// same kind stands in, with which the driver prepares the same shaders, keeping these channels of each pixel.
    /// </summary>
    public Channels? StandsIn { get; set; }

    /// <param name="metres">How far off the nearest part drawn with it is.</param>
    public void Bind(Texture texture, float metres = 0)
    {
        var copy = textures[texture];
        if (!copy.Holds(texture))
        {
            var drawn = StandsIn is { } channels && texture.MayLeaveCard
                ? StandInFor(texture, channels)
                : texture.ReadyOrMeanwhile();
            if (drawn != texture) (texture, copy) = (drawn, textures[drawn]);
        }

        copy.Bind(texture, FilteringOf(texture, metres));
        Calls.Textures++;
    }

    /// <summary>
    /// Alike as far as the driver's shaders go: in tiling, mipmaps, sides of powers of two, the filtering of lettering
    /// near by, and the channels the card keeps, for which a software driver builds shaders of their own. A white
    /// stand-in kept one grey channel where a station's pictures are in colour, so that with the driver's shader cache
    /// empty the first sight of a station, and of its polished floor, built shaders again mid-ride.
    /// </summary>
    private Texture StandInFor(Texture texture, Channels channels)
    {
        if (texture.IsRedAndGreen) channels = Channels.RedAndGreen;
        var kind = (texture.Repeats, texture.HasMipmaps, IsWide: !BitOperations.IsPow2(texture.Width),
            IsTall: !BitOperations.IsPow2(texture.Height), texture.IsLettering, channels);
        if (!standIns.TryGetValue(kind, out var standIn))
        {
            var colour = channels switch
            {
                Channels.Rgba => new Colour(1f, 0.5f, 0.25f),
                Channels.GreyAndAlpha => new Colour(1f, 1f, 1f, 0.5f),
                _ => Colour.White,
            };
            standIn = Texture.FromPixels(kind.IsWide ? 3 : 2, kind.IsTall ? 3 : 2, (_, _) => colour);
            (standIn.Repeats, standIn.HasMipmaps, standIn.IsLettering, standIn.IsRedAndGreen) =
                (texture.Repeats, texture.HasMipmaps, texture.IsLettering, texture.IsRedAndGreen);
            standIns[kind] = standIn;
        }

        return standIn;
    }

    /// <summary>Binds a texture to one of the units beside the first, which stays the active one.</summary>
    public void BindBeside(int unit, TextureTarget target, uint handle)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        Gl.BindTexture(target, handle);
        Gl.ActiveTexture(TextureUnit.Texture0);
        Calls.Textures++;
    }

    public void BindBeside(int unit, Texture texture)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        Bind(texture);
        Gl.ActiveTexture(TextureUnit.Texture0);
    }

    /// <summary>
    /// Turns a capability on or off, unless it is so already: nearly every draw of a scene sets its culling and its
    /// offset, and most leave them as the draw before did.
    /// </summary>
    public void Switch(EnableCap feature, bool isOn)
    {
        var known = CollectionsMarshal.AsSpan(switched);
        var at = 0;
        while (at < known.Length && known[at].Feature != feature) at++;
        if (at == known.Length) switched.Add((feature, isOn));
        else if (known[at].IsOn == isOn) return;
        else known[at].IsOn = isOn;

        if (isOn) Gl.Enable(feature);
        else Gl.Disable(feature);
        Calls.Switches++;
    }

    /// <summary>Sets which way round the faces drawn next are turned to the viewer, unless they are so already.</summary>
    public void TurnFaces(bool isClockwise)
    {
        if (facesClockwise == isClockwise) return;
        facesClockwise = isClockwise;
        Gl.FrontFace(isClockwise ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
        Calls.Faces++;
    }

    /// <summary>Sets the state for flat drawing: no depth, no culling, and premultiplied blending if any.</summary>
    public void DrawFlat(bool blends)
    {
        Switch(EnableCap.DepthTest, false);
        Switch(EnableCap.CullFace, false);
        Switch(EnableCap.Blend, blends);
    }

    public void Clear(Colour colour)
    {
        Gl.DepthMask(true);
        Gl.ClearColor(colour.R * colour.A, colour.G * colour.A, colour.B * colour.A, colour.A);
        Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>
    /// Takes to the card, before any of a picture's draws, the meshes of what it sees that the card lacks or holds out
    /// of date. A driver on a thread of its own (<see cref="DriverThread"/>) works through every call before it takes
    /// a mesh of more than a few kilobytes: taken between the draws, the 150 meshes of a change of view waited 35 to
    /// 40 ms for it, one by one. Taken first, they find it with little left to do.
    /// </summary>
    public void TakeMeshes(DrawList list)
    {
        foreach (ref readonly var seen in list.Solid) CopyOf(seen.Model.Mesh).Take(seen.Model.Mesh);
        foreach (ref readonly var seen in list.SeeThrough) CopyOf(seen.Model.Mesh).Take(seen.Model.Mesh);
    }

    /// <summary>
    /// Takes to the card at most this many of the meshes that a view soon to be drawn sees and the card lacks, and
    /// keeps those it holds as though drawn, until the view is. Whether all of them are there now.
    /// </summary>
    public bool TakeMeshesAhead(DrawList list, int most)
    {
        foreach (ref readonly var seen in list.Solid)
            if (!TakeAhead(seen.Model.Mesh, ref most)) return false;
        foreach (ref readonly var seen in list.SeeThrough)
            if (!TakeAhead(seen.Model.Mesh, ref most)) return false;
        return true;
    }

    private bool TakeAhead(Mesh mesh, ref int most)
    {
        var isHeld = meshes.TryGetValue(mesh, out var copy) && copy.Holds(mesh);
        if (!isHeld && most-- <= 0) return false;
        copy ??= CopyOf(mesh);
        copy.Take(mesh);
        copy.MarkShown();
        return true;
    }

    /// <summary>Draws copies of a mesh, one where each placement puts it, in one call.</summary>
    public void Draw(Mesh mesh, int triangles, ReadOnlySpan<Matrix4x4> placements)
    {
        var copy = CopyOf(mesh);
        copy.Take(mesh);
        BindLayout(copy.Layout);
        for (var first = 0; first < placements.Length; first += MostCopies)
        {
            var part = placements.Slice(first, Math.Min(MostCopies, placements.Length - first));
            Place(part);
            copy.Draw(mesh, triangles, part.Length);
        }

        triangles *= placements.Length;
        Count(triangles, mesh.VertexCount * placements.Length);

        // A software renderer transforms on this thread and fills pixels on others, which wait to be handed work.
        unflushedTriangles += triangles;
        if (!isSoftware || unflushedTriangles < TrianglesPerFlush) return;
        unflushedTriangles = 0;
        Gl.Flush();
    }

    /// <summary>
    /// Writes the placements after those of the draws before, unless they are those bound already: the materials of
    /// one piece, as the cab's desk or a station's length, are drawn one after another where it stands. The vertex
    /// shader reads them by the copy's number from the part bound, so the draws' vertex arrays hold only the meshes'
    /// own corners. A software driver took a fill that gave the buffer new storage, at nearly every draw, only once it
    /// had worked through every call before it, with the game's thread waiting; here the buffer is given new storage
    /// only once its end is reached.
    /// </summary>
    private void Place(ReadOnlySpan<Matrix4x4> placements)
    {
        if (placements.Length == placedCount
            && MemoryMarshal.AsBytes(placements).SequenceEqual(MemoryMarshal.AsBytes(placed.AsSpan(0, placedCount))))
            return;
        var bytes = MemoryMarshal.AsBytes(placements);
        if (nextPlaceAt + bytes.Length > PlacementsRingBytes) GivePlacementsStorage();
        placedAt = nextPlaceAt;
        Gl.BufferSubData(BufferTargetARB.UniformBuffer, placedAt, bytes);
        Gl.BindBufferRange(
            BufferTargetARB.UniformBuffer, ShaderProgram.PlacementsBinding, placementBuffer, placedAt,
            PlacementsPartBytes);
        nextPlaceAt = (placedAt + bytes.Length + placementAlignment - 1) / placementAlignment * placementAlignment;
        if (placed.Length < placements.Length) placed = new Matrix4x4[placements.Length * 2];
        placements.CopyTo(placed);
        placedCount = placements.Length;
        Calls.Uploads++;
    }

    /// <summary>
    /// Gives the placements buffer new storage, to be written from its start, with a part's room beyond its end, so
    /// that each draw is given a whole part whatever it holds.
    /// </summary>
    private unsafe void GivePlacementsStorage()
    {
        Gl.BindBuffer(BufferTargetARB.UniformBuffer, placementBuffer);
        Gl.BufferData(
            BufferTargetARB.UniformBuffer, PlacementsRingBytes + PlacementsPartBytes, null, BufferUsageARB.StreamDraw);
        nextPlaceAt = 0;
    }

    private MeshCopy CopyOf(Mesh mesh)
    {
        if (meshes.TryGetValue(mesh, out var copy)) return copy;
        meshes[mesh] = copy = new MeshCopy(Gl, blocks);
        MeshesTaken++;
        return copy;
    }

    /// <summary>
    /// Binds a vertex array, unless it is bound already: the meshes that share a block are drawn with its one.
    /// </summary>
    public void BindLayout(uint layout)
    {
        if (layout == boundLayout) return;
        Gl.BindVertexArray(layout);
        boundLayout = layout;
        Calls.Layouts++;
    }

    /// <summary>Runs the program in use, whose vertex shader is screen.vert, over the whole picture.</summary>
    public void CoverPicture()
    {
        BindLayout(noVertices);
        Gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
        Count(2, 4);
    }

    /// <summary>Draws a canvas over the whole picture, blurred by a step that is a fraction of its size.</summary>
    public void Blur(Canvas source, Vector2 step, Vector4 weight, ShaderFeatures features = ShaderFeatures.None)
    {
        var program = Use("screen.vert", "blur.frag", features);
        program.Set("uStep", step);
        program.Set("uWeight", weight);
        Gl.BindTexture(TextureTarget.Texture2D, source.Texture);
        CoverPicture();
    }

    public void Count(int triangles, int corners) =>
        (Triangles, Corners, Draws) = (Triangles + triangles, Corners + corners, Draws + 1);

    /// <summary>The triangles, corners and draws counted so far in this picture: a mark to count a part from.</summary>
    public (int Triangles, int Corners, int Draws) Counts => (Triangles, Corners, Draws);

    /// <summary>What was drawn since a mark taken from <see cref="Counts"/> earlier in the same picture.</summary>
    public (int Triangles, int Corners, int Draws) CountsSince((int Triangles, int Corners, int Draws) mark) =>
        (Triangles - mark.Triangles, Corners - mark.Corners, Draws - mark.Draws);

    /// <summary>
    /// What the card holds of the game's meshes, of its textures, smaller copies counted, and of the pictures drawn
    /// into, in bytes.
    /// </summary>
    public (long Meshes, long Textures, long Canvases) HeldBytes()
    {
        var meshBytes = meshes.Keys.Sum(mesh => (long)mesh.VertexCount * Unsafe.SizeOf<Vertex>()
            + mesh.IndexCount * (mesh.VertexCount > ushort.MaxValue + 1 ? sizeof(int) : sizeof(ushort)));
        return (meshBytes, TexturesHeld().Sum(each => each.Bytes), Canvas.AllBytes);
    }

    /// <summary>The textures whose pixels the card holds, each with its bytes there, smaller copies counted.</summary>
    public IEnumerable<(Texture Texture, long Bytes)> TexturesHeld() =>
        textures.Held().Where(each => each.Copy.Holds(each.Original))
            .Select(each => (each.Original, (long)TextureCopy.PixelsWithMipmaps(each.Original) * each.Copy.BytesPerPixel));

    /// <summary>
    /// Keeps a mesh's copy as though it had been drawn, while a kept picture shows it: drawn afresh after a long stay,
    /// a station's scenery took some 200 meshes to the card again in one picture.
    /// </summary>
    public void MarkShown(Mesh mesh)
    {
        if (meshes.TryGetValue(mesh, out var copy)) copy.MarkShown();
    }

    /// <summary>
    /// Frees the copies of what the game has let go of or is done with, of meshes not drawn (or shown,
    /// <see cref="MarkShown"/>) since the last call, and of textures unseen for longer than they are kept.
    /// </summary>
    public void FreeIdle()
    {
        foreach (var (mesh, copy) in meshes)
        {
            if (!copy.TakeWasIdle()) continue;
            copy.Dispose();
            meshes.Remove(mesh);
        }

        var now = Clock.UnscaledTime;
        var unseen = FreeCopies((texture, copy) => texture.IsDone || HasGoneUnseen(texture, copy, now));
        foreach (var texture in unseen) texture.LeaveCard();
    }

    /// <summary>
    /// Frees the copies of textures that may leave the card and have gone unseen for longer than they are kept, between
    /// the sweeps of <see cref="FreeIdle"/>. A figure's full texture is held for a few seconds after the figure was
    /// last close: left to the sweep every five, the cab coming along a platform held 22 of them at 0.7 MB each, none
    /// drawn for 2 to 7 seconds.
    /// </summary>
    public void FreeUnseen()
    {
        unseenAt = Clock.UnscaledTime;
        textures.Sweep(isUnseen ??= IsUnseen);
        foreach (var texture in leaving) texture.LeaveCard();
        leaving.Clear();
    }

    private bool IsUnseen(Texture texture, TextureCopy copy)
    {
        if (!HasGoneUnseen(texture, copy, unseenAt)) return false;
        leaving.Add(texture);
        return true;
    }

    /// <summary>
    /// Has the C heap's free room given back where a software driver keeps its copies there. The meshes, textures
    /// and batches that it frees while driving left 6 to 17 MB of it in memory within five seconds, and a trim took
    /// 1 to 3 ms, so it goes on a worker.
    /// </summary>
    public void TrimFreedRoom()
    {
        if (isSoftware) ProcessMemory.TrimHeapAside();
    }

    /// <summary>Whether a texture that may leave the card has gone undrawn for longer than it is kept.</summary>
    private static bool HasGoneUnseen(Texture texture, TextureCopy copy, float now) =>
        texture.MayLeaveCard && copy.Holds(texture) && now - copy.BoundAt > texture.KeptUnseenSeconds;

    /// <summary>Frees the copies of the textures that <paramref name="goes"/> picks, and tells which.</summary>
    private List<Texture> FreeCopies(Func<Texture, TextureCopy, bool> goes)
    {
        var freed = new List<Texture>();
        textures.Sweep((texture, copy) =>
        {
            if (!goes(texture, copy)) return false;
            freed.Add(texture);
            return true;
        });
        return freed;
    }

    /// <summary>
    /// Uploads a few of the textures painted ahead of need, so that they do not all come at once: a picture's worth of
    /// pixels at most, with their smaller copies, and a larger texture in bands over several pictures.
    /// </summary>
    public void UploadPrepared()
    {
        const int PixelsAPicture = 512 * 512;
        for (var pixels = 0; pixels < PixelsAPicture && (uploading ?? Texture.TakePrepared()) is { } texture;)
        {
            var copy = textures[texture];
            uploading = null;
            if (copy.Holds(texture)) continue;
            pixels += copy.Bind(texture, FilteringOf(texture, metres: 0), PixelsAPicture - pixels);
            if (!copy.Holds(texture)) uploading = texture;
            WorkedAhead = true;

            // Such as the passengers', which come after the scene's first picture and go with its own. The sky and
            // the interface, whose pictures have no smaller copies, keep theirs from scene to scene.
            if (texture.HasMipmaps) sceneTextures.Add(texture);
        }
    }

    /// <summary>
    /// Frees the textures that only the last scene's models had, and those of any that may leave the card, such as
    /// the interface's larger pictures, that the next scene's models do not have, and has the driver let go of them.
    /// Tells whether there were any.
    /// </summary>
    public bool LeaveScene(HashSet<Texture> next) => LeaveScene(next, keepsMayLeave: false);

    /// <summary>
    /// Frees the last scene's own textures as a load begins, while only the interface is drawn: the menu's, 42 to 49
    /// MB, were otherwise held through the whole build beside the line's scenery and its pictures painted ahead, where
    /// twenty trips had their peak. The interface's pictures that may leave the card stay, as the loading screen may
    /// show them, and so do those lent to all who show them, as a train's skin, which the next scene may show too and
    /// would paint again at its first picture. Those go then if it does not. Tells whether any went.
    /// </summary>
    public bool LeaveSceneForLoad() =>
        LeaveScene(sceneTextures.Where(texture => texture.IsLent).ToHashSet(), keepsMayLeave: true);

    private bool LeaveScene(HashSet<Texture> next, bool keepsMayLeave)
    {
        var leaving = sceneTextures.Where(texture => !texture.IsTarget && !next.Contains(texture)).ToHashSet();
        sceneTextures.ExceptWith(leaving);
        leaving.UnionWith(FreeCopies((texture, copy) => leaving.Contains(texture) || texture.IsDone ||
            (!keepsMayLeave && texture.MayLeaveCard && copy.Holds(texture) && !next.Contains(texture))));
        foreach (var texture in leaving) texture.LeaveCard();

        // One partly taken to the card lets go of its painted pixels too, or they would hold back the painting ahead.
        if (uploading != null && leaving.Contains(uploading))
        {
            uploading.ReleasePixels();
            uploading = null;
        }

        if (leaving.Count == 0) return false;
        LetDriverRelease();
        return true;
    }

    /// <summary>Uploads the textures of a scene's models, once <see cref="LeaveScene"/> has freed the last scene's.</summary>
    public void ChangeSceneTextures(HashSet<Texture> next)
    {
        sceneTextures.UnionWith(next);

        // Those that may leave the card come to it when their owners prepare them.
        next.RemoveWhere(texture => texture.MayLeaveCard);
        foreach (var texture in next) texture.Prepare();
        var left = next.Where(texture => !textures[texture].Holds(texture)).ToHashSet();
        while (left.Count > 0)
        {
            // Those painted ahead first, which lets the next be painted; otherwise this thread paints one as well.
            var texture = Texture.TakePrepared() ?? left.First();
            left.Remove(texture);
            if (textures[texture].Holds(texture)) continue;
            Bind(texture);
            if (texture.HasMipmaps) sceneTextures.Add(texture);
        }
    }

    /// <summary>
    /// Has a software driver let go of what has been freed. Such a driver keeps the textures and pictures that each
    /// batch of its queue drew with until it queues another batch in that one's place, which the light frames of a
    /// menu or a load may never make it do: the last scene's pictures, 60 MB and more, were seen to stay through the
    /// whole of the next. Clearing the window again and again goes through the queue. One pixel of it is cleared: that
    /// queues a batch as well, and a whole window each time took 0.17 s or more of a load.
    /// </summary>
    public void LetDriverRelease()
    {
        const int Batches = 64;
        if (!isSoftware) return;
        BeginWindow();
        Switch(EnableCap.ScissorTest, true);
        Gl.Scissor(0, 0, 1, 1);
        for (var batch = 0; batch < Batches; batch++)
        {
            Clear(Colour.Black);
            Gl.Flush();
        }

        Switch(EnableCap.ScissorTest, false);
        unflushedTriangles = 0;
    }

    /// <summary>Frees every mesh, and the textures that the game has let go of.</summary>
    public void FreeAll()
    {
        foreach (var copy in meshes.Values) copy.Dispose();
        meshes.Clear();
        textures.Sweep();
    }
}
