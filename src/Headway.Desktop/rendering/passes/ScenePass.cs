using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Headway.Engine.Texture;

namespace Headway.Desktop;

/// <summary>
/// Draws what a viewpoint sees into the canvas in use, each model with the cheapest shader that suits it.
/// </summary>
internal sealed class ScenePass(GraphicsCard card, RoomPictures rooms)
{
    /// <summary>A moving model longer than this takes the light at both its ends.</summary>
    private const float LongModelMetres = 5f;

    /// <summary>
    /// Glass nearer than this, such as a windscreen from the cab, covers too much to be shaded finely.
    /// </summary>
    private const float CloseGlassMetres = 2f;

    private const float FineGlossMetres = 60f;

    /// <summary>The kinds of stand-in a material's pictures are tried with, should they not be painted yet.</summary>
    private static readonly Channels[] AllStandIns = [Channels.Rgba, Channels.Grey, Channels.GreyAndAlpha];
    private static readonly Channels[] OneStandIn = [Channels.Rgba];

    private readonly SceneUniforms uniforms = new();
    private readonly SkyPass sky = new(card);

    /// <summary>How each solid model of the list is shaded, worked out once for a still camera's two passes.</summary>
    private readonly List<(ShaderFeatures Features, ReflectionZone? Zone, bool IsKept)> shading = [];
    private readonly HashSet<Model> drawnTogether = [];
    private readonly HashSet<int> drawnAlong = [];
    private readonly HashSet<int> drawnAlongInParts = [];
    private SceneUniforms.LightState lightOfParts;
    private readonly List<SeenModel> copies = [];
    private readonly HiddenFigures hiddenFigures = new(card);
    private bool leavesOutHidden;
    private Matrix4x4[] placements = new Matrix4x4[16];
    private Shot shot;

    /// <summary>
    /// Draws what has been gathered from the shot's viewpoint already into the target, which with a camera standing
    /// still may start from the scenery kept from the frames before.
    /// </summary>
    public void Draw(in Shot next, DrawList list, StillScenery? still = null, Canvas? target = null)
    {
        Begin(next);
        if (still != null && target != null && still.Begin(shot, uniforms.Light, rooms.FacesTaken, target))
        {
            DrawOverStill(list, still, target);
        }
        else
        {
            card.Clear(BackgroundColour);
            Shade(list.Solid, still: null);
            DrawShaded(list.Solid, kept: false);
        }

        card.Gl.DepthMask(false);
        if (shot.Background == null && !shot.HidesSky && !shot.IsMirrorImage) sky.Draw(shot.Viewpoint, uniforms);

        card.Switch(EnableCap.Blend, true);
        DrawSeeThrough(list.SeeThrough);
        card.Switch(EnableCap.PolygonOffsetFill, false);
    }

    /// <summary>
    /// Draws what has been gathered into the canvas in use over several pictures, some thousands of the solid things'
    /// triangles a picture, each part going on over the last while the view, the light and what it sees are as they
    /// were, and starting again where they are not. From the first piece that may change unseen, as a signal's lens
    /// or what a lamp on the move lights, all comes with the last part, and the sky and the see-through things.
    /// Whether the picture is whole.
    /// </summary>
    /// <param name="parts">Where the parts drawn so far end, and what they were drawn of.</param>
    public bool DrawInParts(in Shot next, DrawList list, ref (int Next, int Seen) parts, int mostTriangles)
    {
        Begin(next);

        // The later parts take the light of the first, so that the whole is the picture of one moment: the air
        // thickening from picture to picture, as on the way into the garden line's last station, would otherwise
        // start the parts again in each.
        if (parts.Next > 0) uniforms.Hold(lightOfParts);
        var solid = list.Solid;
        Shade(solid, still: null);
        var (seen, steady) = SeenSteadily(solid);

        // One whose parts are out of date is drawn whole, in the light of now, as it was at once.
        if (parts.Seen != seen && parts.Next > 0)
        {
            Begin(next);
            (seen, steady) = SeenSteadily(solid);
            mostTriangles = int.MaxValue;
        }

        lightOfParts = uniforms.Light;
        if (parts.Seen != seen || mostTriangles == int.MaxValue) parts = (0, seen);
        if (parts.Next == 0)
        {
            card.Clear(BackgroundColour);
            drawnAlongInParts.Clear();
        }

        card.Gl.DepthMask(true);
        var isLast = parts.Next >= steady || mostTriangles == int.MaxValue;
        parts.Next = DrawShaded(
            solid, kept: false, null, isLast ? int.MaxValue : mostTriangles, (parts.Next, isLast ? solid.Length : steady),
            drawnAlongInParts);
        if (parts.Next < solid.Length) return false;

        parts = default;
        card.Gl.DepthMask(false);
        if (shot.Background == null && !shot.HidesSky && !shot.IsMirrorImage) sky.Draw(shot.Viewpoint, uniforms);
        card.Switch(EnableCap.Blend, true);
        DrawSeeThrough(list.SeeThrough);
        card.Switch(EnableCap.PolygonOffsetFill, false);
        return true;
    }

    /// <summary>
    /// What the view, the light and each solid piece seen are now, told apart from any other by a number, and how many
    /// pieces come before the first that may change unseen.
    /// </summary>
    private (int Seen, int Steady) SeenSteadily(ReadOnlySpan<SeenModel> solid)
    {
        var seen = new HashCode();
        seen.Add(shot.Viewpoint.Eye);
        seen.Add(shot.Viewpoint.Forward);
        seen.Add(uniforms.Light);
        var steady = solid.Length;
        for (var i = 0; i < solid.Length; i++)
        {
            var (model, features) = (solid[i].Model, shading[i].Features);
            seen.Add(model);
            seen.Add(solid[i].Placement);
            seen.Add(model.Material.Version);
            seen.Add(model.Material.Texture?.Version ?? 0);
            seen.Add(model.Material.Mask?.Version ?? 0);
            seen.Add(model.Mesh.Version);
            seen.Add(features);
            if (steady < i) continue;
            if (IsKept(solid[i], features, out var light)) seen.Add(light);
            else steady = i;
        }

        return (seen.ToHashCode(), steady);
    }

    /// <summary>
    /// Draws each solid model of the list once more over the picture just drawn from it, leaving its colour and depth
    /// as they are, and counts the pixels of it that pass the depth test: none for one hidden wholly behind others.
    /// Each count waits for the card, so this is for looking into a picture, not for play.
    /// </summary>
    public void CountPixels(DrawList list, List<(Model Model, float Metres, int Pixels)> counts)
    {
        var query = card.Gl.GenQuery();
        card.Switch(EnableCap.Blend, false);
        card.Gl.ColorMask(false, false, false, false);
        card.Gl.DepthMask(false);
        foreach (ref readonly var seen in list.Solid)
        {
            card.Gl.BeginQuery(QueryTarget.SamplesPassed, query);
            Draw(seen);
            card.Gl.EndQuery(QueryTarget.SamplesPassed);
            card.Gl.GetQueryObject(query, QueryObjectParameterName.Result, out int pixels);
            counts.Add((seen.Model, seen.Distance, pixels));
        }

        card.Gl.ColorMask(true, true, true, true);
        card.Switch(EnableCap.PolygonOffsetFill, false);
        card.Gl.DeleteQuery(query);
    }

    /// <summary>
    /// Draws into the copy kept ahead for a camera soon to show a part of the scenery it would keep, some thousands of
    /// triangles, each picture going on from the last, until the copy holds all (<see cref="StillScenery.BeginAhead"/>).
    /// </summary>
    public void DrawAhead(in Shot next, DrawList list, StillScenery ahead, int samples, int mostTriangles)
    {
        Begin(next);
        var (width, height) = ((int)shot.Size.X, (int)shot.Size.Y);
        ahead.BeginAhead(shot, uniforms.Light, rooms.FacesTaken, width, height, samples);
        var solid = list.Solid;
        Shade(solid, ahead);
        if (!ahead.ContinueAhead(width, height, samples, out var clears)) return;
        card.Gl.DepthMask(true);
        if (clears) card.Clear(BackgroundColour);
        DrawShaded(solid, kept: true, ahead, mostTriangles);
        card.Switch(EnableCap.PolygonOffsetFill, false);
        ahead.EndAhead();
    }

    /// <summary>
    /// Draws one triangle in each material of the scene, to be painted over. The shaders and textures are then
    /// ready, and meeting a new material in the middle of a trip costs no frame.
    /// </summary>
    /// <param name="models">The scene's, from <see cref="ModelsByMaterial"/>.</param>
    public void Rehearse(in Shot next, List<Model> models)
    {
        Begin(next);
        card.ChangeSceneTextures(TexturesOf(models));

        var zone = Scenes.Active.Root.GetInChildren<ReflectionZone>(includeInactive: true);
        shot = shot with { MirroredZone = zone };
        try
        {
            foreach (var model in models)
            {
                card.Switch(EnableCap.Blend, model.Material.Blend >= Blend.Glass);
                card.Gl.DepthMask(model.Material.Blend < Blend.Glass);
                var near = new SeenModel(model, model.Placement, model.Node.Position, Distance: CloseGlassMetres);
                var far = near with { Distance = float.MaxValue };
                ShaderFeatures[] ways =
                    [FeaturesOf(near, null), FeaturesOf(near, zone), Unmirrored(near, zone), FeaturesOf(far, null)];
                // Lettering is filtered aslant only near by, which the driver builds other shaders for: a station's
                // sign first seen 121 m off built them mid-ride, in a picture that took 24 ms for it.
                SeenModel[] places = model.Material.Texture?.IsLettering == true ? [near, far] : [near];
                foreach (var channels in StandInsFor(model.Material))
                {
                    card.StandsIn = channels;
                    foreach (var features in ways.Distinct())
                    {
                        foreach (var place in places)
                        {
                            var lampless = features & ~ShaderFeatures.PixelLamps;
                            Draw(new ReadOnlySpan<SeenModel>(in place), lampless, zone, 1);
                            if (!Quality.HasPixelLamps) continue;
                            Draw(new(in place), lampless | ShaderFeatures.PixelLamps, zone, 1);
                        }
                    }

                    if (model is ContactShadow) DrawTogether([near], 0);
                }
            }
        }
        finally
        {
            card.StandsIn = null;
        }

        card.Switch(EnableCap.PolygonOffsetFill, false);
    }

    /// <summary>
    /// What the card may keep of the pixels of a material's pictures, as far as the driver's shaders go. One that is
    /// painted only once in reach, as a station's own, is not painted for the trial, and it is not known until then
    /// whether it is grey, so a stand-in of each kind is tried.
    /// </summary>
    private static Channels[] StandInsFor(Material material) =>
        material.Texture?.MayLeaveCard == true || material.Mask?.MayLeaveCard == true ? AllStandIns : OneStandIn;

    /// <summary>How the model is shaded in a room other than the one mirrored, as a polished floor seen beyond it.</summary>
    private ShaderFeatures Unmirrored(in SeenModel seen, ReflectionZone? zone)
    {
        var mirrored = shot;
        shot = shot with { MirroredZone = null };
        var features = FeaturesOf(seen, zone);
        shot = mirrored;
        return features;
    }

    /// <summary>
    /// Frees the textures that only the last scene had, before the first picture of this one takes room of its own on
    /// the card; the menu's, multisampled or drawn large, takes about 30 MB. Whether there were any.
    /// </summary>
    /// <param name="models">The scene's, from <see cref="ModelsByMaterial"/>.</param>
    public bool LeaveLastScene(List<Model> models) => card.LeaveScene(TexturesOf(models));

    /// <summary>A model of each material in the scene, and of each drawn with bones, for the trial.</summary>
    public static List<Model> ModelsByMaterial() => Scenes.Active.Root.GetAllInChildren<Model>(includeInactive: true)
        .Where(model => model.Mesh.TriangleCount > 0)
        .DistinctBy(model => (model.Material, model.Bones != null))
        .ToList();

    private static HashSet<Texture> TexturesOf(List<Model> models) =>
        [.. models.SelectMany(model => new[] { model.Material.Texture, model.Material.Mask }).OfType<Texture>()];

    /// <summary>Half the diagonal of the box about the model where it stands, scaled as it is.</summary>
    private static float Radius(in SeenModel seen) =>
        new Bounds(seen.Model.Mesh.Min, seen.Model.Mesh.Max).Transformed(seen.Placement).Size.Length() / 2f;

    private void Begin(in Shot next)
    {
        shot = next;
        uniforms.Begin(shot);
        card.Switch(EnableCap.DepthTest, true);
        card.Switch(EnableCap.Blend, false);
    }

    private Colour BackgroundColour => shot.IsMirrorImage ? Colour.Clear : shot.Background ?? Atmosphere.FogColour;

    /// <summary>
    /// Far to near, but for contact shadows: those of one shape are drawn together, where the farthest of them comes.
    /// They lie on the ground, under what else is see-through about them, and a crowd casts dozens of them, each a
    /// draw of its own that the driver sets up as it would a train's.
    /// </summary>
    private void DrawSeeThrough(ReadOnlySpan<SeenModel> seeThrough)
    {
        drawnTogether.Clear();
        for (var i = 0; i < seeThrough.Length; i++)
        {
            if (seeThrough[i].Model is not ContactShadow) Draw(seeThrough[i]);
            else if (!drawnTogether.Contains(seeThrough[i].Model)) DrawTogether(seeThrough, i);
        }
    }

    /// <summary>
    /// Draws the shadow at <paramref name="first"/> with those after it that share its mesh and material.
    /// </summary>
    private void DrawTogether(ReadOnlySpan<SeenModel> seeThrough, int first)
    {
        var seen = seeThrough[first];
        var features = FeaturesOf(seen, null) & ~ShaderFeatures.Jointed;
        var program = card.Use("surface.vert", "surface.frag", features);
        uniforms.GiveTo(program);
        SetMaterial(program, seen.Model.Material, seen.Distance);
        card.TurnFaces(!IsTurnedOver(seen));

        var count = 0;
        for (var i = first; i < seeThrough.Length; i++)
        {
            var other = seeThrough[i];
            if (other.Model is not ContactShadow || other.Model.Mesh != seen.Model.Mesh
                || other.Model.Material != seen.Model.Material || IsTurnedOver(other) != IsTurnedOver(seen)
                || !drawnTogether.Add(other.Model)) continue;

            // A figure's patch follows the joint that all its corners hang from, which carries it along the ground.
            var placement = other.Model.Bones is { } bones ? bones.Current[0] * other.Placement : other.Placement;
            if (count == placements.Length) Array.Resize(ref placements, count * 2);
            placements[count++] = FromEye(placement);
        }

        card.Draw(seen.Model.Mesh, seen.Model.Mesh.TriangleCount, placements.AsSpan(0, count));
    }

    private bool IsTurnedOver(in SeenModel seen) =>
        shot.Viewpoint.IsMirrored != seen.Placement.GetDeterminant() < 0;

    /// <summary>Starts from the kept scenery if all is as it was, or draws and keeps it; then draws the rest.</summary>
    private void DrawOverStill(DrawList list, StillScenery still, Canvas target)
    {
        var solid = list.Solid;
        Shade(solid, still);
        card.Gl.DepthMask(true);
        if (!still.TryRestore(target))
        {
            card.Clear(BackgroundColour);
            DrawShaded(solid, kept: true);
            if (still.IsSettled) still.Keep(target);
        }
        else if (still.HasNewcomers)
        {
            // What has come to rest is drawn over the copy, as it would be over the kept scenery drawn afresh.
            DrawShaded(solid, kept: true, still);
            if (still.IsSettled) still.Keep(target);
        }

        // Over the copy's depth alone, the people that the scenery hides are found for the next picture.
        leavesOutHidden = !shot.IsMirrorImage;
        if (leavesOutHidden) hiddenFigures.Find(solid, still, shot.Viewpoint.Eye, uniforms);

        DrawShaded(solid, kept: false);
        leavesOutHidden = false;
    }

    /// <summary>Works out how each solid model is shaded, and with a still camera which of them it keeps.</summary>
    private void Shade(ReadOnlySpan<SeenModel> solid, StillScenery? still)
    {
        shading.Clear();
        foreach (ref readonly var seen in solid)
        {
            var zone = ZoneOf(seen);
            var features = FeaturesOf(seen, zone);
            var isKept = still != null && IsKept(seen, features, out var light) && still.Note(seen, features, light);
            shading.Add((features, zone, isKept));
        }
    }

    /// <summary>Draws the solid models kept or not, the copies of one piece among them in one draw.</summary>
    /// <param name="overCopy">The copy drawn over, whose scenery is not drawn again.</param>
    /// <param name="mostTriangles">For a copy drawn ahead, the triangles after which its part ends.</param>
    /// <param name="part">For a picture drawn in parts, where the part may start and end.</param>
    /// <param name="along">For a picture drawn in parts, the copies drawn by the parts before, in the list's order.</param>
    /// <returns>Where the part ends.</returns>
    private int DrawShaded(
        ReadOnlySpan<SeenModel> solid, bool kept, StillScenery? overCopy = null, int mostTriangles = int.MaxValue,
        (int From, int Until)? part = null, HashSet<int>? along = null)
    {
        var drawnAlong = along ?? this.drawnAlong;
        if (along == null) drawnAlong.Clear();
        var (from, until) = part ?? (0, solid.Length);
        var triangles = 0;
        var i = from;
        for (; i < until && triangles < mostTriangles; i++)
        {
            if (!IsDrawnNow(solid[i], i, kept, overCopy) || drawnAlong.Contains(i)) continue;

            // Copies lie side by side in the list, but in no order among themselves, and those shaded or lit alike
            // need not come one after another.
            var (features, zone, _) = shading[i];
            copies.Clear();
            copies.Add(solid[i]);
            for (var j = i + 1; j < solid.Length && MayBeCopies(solid[i].Model, solid[j].Model); j++)
            {
                if (!IsDrawnNow(solid[j], j, kept, overCopy) || shading[j] != shading[i] || drawnAlong.Contains(j)
                    || !AreCopies(solid[i], solid[j])) continue;
                copies.Add(solid[j]);
                drawnAlong.Add(j);
            }

            Draw(CollectionsMarshal.AsSpan(copies), features, zone, solid[i].Model.Mesh.TriangleCount);
            triangles += solid[i].Model.Mesh.TriangleCount * copies.Count;
            foreach (var copy in CollectionsMarshal.AsSpan(copies)) overCopy?.DrawnAhead(copy.Model);
        }

        return i;
    }

    private bool IsDrawnNow(in SeenModel seen, int index, bool kept, StillScenery? overCopy) =>
        shading[index].IsKept == kept && overCopy?.Holds(seen.Model) != true && !IsLeftOut(seen, kept);

    /// <summary>Whether a figure is hidden behind the kept scenery; it is posed all the same, to keep its stride.</summary>
    private bool IsLeftOut(in SeenModel seen, bool kept)
    {
        if (kept || !leavesOutHidden || seen.Model.Bones is not { } bones || !hiddenFigures.Hides(seen.Model)) return false;
        _ = bones.Current;
        return true;
    }

    private static bool MayBeCopies(Model model, Model copy) => copy.Mesh == model.Mesh
        && copy.Material == model.Material && model.Bones == null && copy.Bones == null;

    /// <summary>
    /// Scenery takes the same light wherever it stands, so two pieces of one mesh in one material, shaded alike, differ
    /// only in their placement. A moving thing takes the light of where it is, so two of them, as the middle cars of a
    /// train under the open sky, are copies only where they take the same. Lettering is left alone: how it is filtered
    /// depends on its distance.
    /// </summary>
    private static bool AreCopies(in SeenModel first, in SeenModel other)
    {
        var (model, copy) = (first.Model, other.Model);
        return MayBeCopies(model, copy) && model.IsStatic == copy.IsStatic && model.Material.Texture?.IsLettering != true
            && first.Placement.GetDeterminant() < 0 == other.Placement.GetDeterminant() < 0
            && (model.IsStatic || model.Material.IsUnlit || LightOf(first) == LightOf(other));
    }

    private void Draw(in SeenModel seen)
    {
        var zone = ZoneOf(seen);
        Draw(new ReadOnlySpan<SeenModel>(in seen), FeaturesOf(seen, zone), zone, seen.Model.Mesh.TriangleCount);
    }

    /// <summary>The placement with the eye at the origin, which keeps far figures exact in single floats.</summary>
    private Matrix4x4 FromEye(in Matrix4x4 placement) =>
        placement with { Translation = placement.Translation - shot.Viewpoint.Eye };

    /// <summary>
    /// Scenery that a moving lamp may reach is drawn afresh, so that a train coming by does not change the rest. Lamps
    /// standing still, as the headlights of a train at the platform, light the kept scenery as they would afresh.
    /// </summary>
    private bool IsKept(in SeenModel seen, ShaderFeatures features, out SceneUniforms.SteadyLight light)
    {
        light = default;
        if (!StillScenery.Keeps(seen.Model, features)) return false;
        var (middle, radius) = WholeOf(seen);
        (light, var isChanging) = uniforms.LightOn(middle, radius);
        return !isChanging;
    }

    private ReflectionZone? ZoneOf(in SeenModel seen)
    {
        var model = seen.Model;
        if (model.Material.Gloss <= 0) return null;
        var zone = ReflectionZone.Near(WholeOf(seen).Middle, model.IsStatic ? 3f : 1f);
        return zone != null && rooms.IsReady(zone) ? zone : null;
    }

    /// <summary>
    /// The middle of the model where it stands, and its radius; for a length cut from a whole, the whole's. A length at
    /// a hall's end lies outside the platform's room, and kept while the length beside it is drawn afresh for a lamp
    /// going by, the faces where the two meet at one depth showed in the other order.
    /// </summary>
    private static (Vector3 Middle, float Radius) WholeOf(in SeenModel seen)
    {
        if (seen.Model.WholeInWorld is not { } box) return (seen.Middle, Radius(seen));
        return (box.Centre, box.Size.Length() / 2f);
    }

    private ShaderFeatures FeaturesOf(in SeenModel seen, ReflectionZone? zone)
    {
        var material = seen.Model.Material;
        var features = material.Blend switch
        {
            Blend.Opaque => ShaderFeatures.None,
            Blend.CutOut => ShaderFeatures.CutOut,
            _ => ShaderFeatures.SeeThrough,
        };
        if (material.Texture != null) features |= ShaderFeatures.Textured;
        if (material is { Texture: not null, Mask: not null }) features |= ShaderFeatures.Masked;
        if (seen.Model.Bones != null) features |= ShaderFeatures.Jointed;
        if (material.IsUnlit) return features | ShaderFeatures.Unlit;
        if (material.Snow > 0) features |= ShaderFeatures.Snowy;
        if (Quality.HasPixelLamps && !shot.IsReflection && uniforms.LampsReach(seen.Middle, Radius(seen)))
            features |= ShaderFeatures.PixelLamps;
        return material.Gloss > 0 ? features | GlossOf(seen, zone) : features;
    }

    private ShaderFeatures GlossOf(in SeenModel seen, ReflectionZone? zone)
    {
        var material = seen.Model.Material;
        if (material.IsPolishedFloor && zone != null && zone == shot.MirroredZone)
            return ShaderFeatures.PixelGloss | ShaderFeatures.Mirror;

        var isCloseGlass = material.Blend == Blend.Glass && seen.Distance < CloseGlassMetres && !Quality.HasPixelLamps;
        if (shot.IsReflection || isCloseGlass || material.Gloss < Quality.FineGlossFrom
            || seen.Distance > FineGlossMetres * Quality.DetailReach)
            return ShaderFeatures.VertexGloss;
        return zone == null ? ShaderFeatures.PixelGloss : ShaderFeatures.PixelGloss | ShaderFeatures.Room;
    }

    /// <param name="copies">One model, or copies of one mesh in one material that differ only in placement.</param>
    private void Draw(ReadOnlySpan<SeenModel> copies, ShaderFeatures features, ReflectionZone? zone, int triangles)
    {
        ref readonly var seen = ref copies[0];
        var (model, material) = (seen.Model, seen.Model.Material);
        var program = card.Use("surface.vert", "surface.frag", features);
        uniforms.GiveTo(program);
        if (placements.Length < copies.Length) placements = new Matrix4x4[copies.Length * 2];
        for (var i = 0; i < copies.Length; i++) placements[i] = FromEye(copies[i].Placement);

        if (model.Bones != null) program.Set("uBones", model.Bones.Current);
        if (!material.IsUnlit) SetPlaceLight(program, seen);
        if ((features & ShaderFeatures.Room) != 0) rooms.Bind(zone!, program, shot.Viewpoint.Eye, material.Gloss);
        SetMaterial(program, material, seen.Distance);

        card.TurnFaces(!IsTurnedOver(seen));
        var brightens = material.Blend == Blend.Brightening;
        if (brightens) card.Gl.BlendFunc(BlendingFactor.DstColor, BlendingFactor.One);
        card.Draw(model.Mesh, triangles, placements.AsSpan(0, copies.Length));
        if (brightens) card.Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    private void SetMaterial(ShaderProgram program, Material material, float metres)
    {
        var glow = (material.GlowColour ?? material.Colour).ToVector().AsVector3();
        program.Set("uColour", material.Colour.ToVector());
        program.Set("uGlow", glow * glow * material.Glow);
        program.Set("uFinish",
            new Vector3(material.Gloss, material.Gloss > 0 ? material.Metal : 0f, material.TurnsToEye ? 1f : 0f));
        if (material.Snow > 0) program.Set("uSnow", material.Snow);
        if (material.Blend >= Blend.Glass) program.Set("uCover", material.Blend == Blend.Glass ? 1f : 0f);
        if (material.Texture != null)
        {
            program.Set("uUvMap", new Vector4(material.UvScale, material.UvOffset.X, material.UvOffset.Y));
            card.Bind(material.Texture, metres);
        }

        if (material.Mask != null)
        {
            program.Set("uInks", material.FirstInk.ToVector(), material.SecondInk.ToVector());
            card.BindBeside(ShaderProgram.MaskUnit, material.Mask);
        }

        card.Switch(EnableCap.CullFace, !material.IsTwoSided);
        card.Switch(EnableCap.PolygonOffsetFill, material.IsDecal);
    }

    private static void SetPlaceLight(ShaderProgram program, in SeenModel seen)
    {
        var (rear, front, blend) = LightOf(seen);
        program.Set("uPlaceLamps", new Vector4(rear.Lamps, rear.Openness), new Vector4(front.Lamps, front.Openness));
        program.Set("uPlaceSlant", new Vector4(rear.Slant, rear.Sunlit), new Vector4(front.Slant, front.Sunlit));
        program.Set("uPlaceBlend", blend);
    }

    /// <summary>The light at a model's two ends, and how its vertices blend them by their place along it.</summary>
    private static (PlaceLight Rear, PlaceLight Front, Vector3 Blend) LightOf(in SeenModel seen)
    {
        var (model, mesh) = (seen.Model, seen.Model.Mesh);
        if (model.IsStatic) return (PlaceLight.Outdoors, PlaceLight.Outdoors, new Vector3(0, 0, 1f));

        var length = mesh.Max.Z - mesh.Min.Z;
        if (length <= LongModelMetres)
        {
            var light = PlaceLight.At(seen.Middle, ridesInCabins: model.Bones != null);
            return (light, light, Vector3.Zero);
        }

        var half = seen.Placement.Z.AsVector3() * (length / 2f);
        return (PlaceLight.At(seen.Middle - half), PlaceLight.At(seen.Middle + half),
            new Vector3(1f / length, -mesh.Min.Z / length, 0f));
    }
}
