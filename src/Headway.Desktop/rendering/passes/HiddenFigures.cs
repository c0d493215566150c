using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Headway.Desktop;

/// <summary>
/// Finds the figures that the kept scenery of a still camera hides, as the people behind a train standing at the
/// platform, so that the pictures drawn over the same copy leave them out. A box about a figure as it is posed, grown
/// by a step, is drawn against the copy's depth alone with its pixels counted; while the copy stays the same, a figure
/// within a box of which no pixel passed is hidden, and is left out until it steps out of the box.
/// </summary>
/// <remarks>
/// A count is read a few pictures after it was asked for, once the card has finished it; until then the figure is
/// drawn, and so is one that steps out of its box until the next count. A figure left out is still posed, so that it is in the same stride when it comes
/// out as if it had been drawn all along.
/// </remarks>
internal sealed class HiddenFigures(GraphicsCard card)
{
    /// <summary>
    /// How far a figure may move before it is looked for again: someone shifting their weight stays within it, and
    /// someone walking leaves it a few times a second.
    /// </summary>
    private const float StepMetres = 0.4f;

    /// <summary>A box this near the eye may reach in front of the nearest that the picture draws.</summary>
    private const float NearestMetres = 1f;

    /// <summary>
    /// Boxes are counted together every so many pictures, and read together a few pictures later: reading a count
    /// waits for the driver's thread to take all that has been asked of it so far, so this is done once in a while
    /// and not in every picture.
    /// </summary>
    private const int PicturesBetweenLooks = 12, PicturesToReading = 3;

    private static readonly Mesh Box = BoxMesh();
    private static readonly ConditionalWeakTable<Mesh, Bounds?[]> JointBoxes = [];

    private readonly Dictionary<Model, Sighting> sightings = [];
    private readonly HashSet<Model> hidden = [];
    private readonly Stack<uint> queries = [];
    private readonly List<Model> gone = [];
    private readonly Matrix4x4[] placement = new Matrix4x4[1];
    private (StillScenery? Copy, int Version) over;
    private int pictures;

    /// <summary>
    /// Works out which of the figures in the list the copy just put in the target hides, and asks again about those
    /// that have stepped out of their boxes, against the depth drawn so far. Scenery that has come to rest and been
    /// drawn over the copy may move off again and show what it hid, so no count is taken over it.
    /// </summary>
    public void Find(ReadOnlySpan<SeenModel> solid, StillScenery still, Vector3 eye, SceneUniforms uniforms)
    {
        pictures++;
        hidden.Clear();
        if (!still.IsRestored || over != (still, still.Version)) Forget();
        if (!still.IsRestored) return;
        over = (still, still.Version);

        var (reads, looks) = (pictures % PicturesBetweenLooks == PicturesToReading, pictures % PicturesBetweenLooks == 0);
        ShaderProgram? program = null;
        foreach (ref readonly var figure in solid)
        {
            if (figure.Model.Bones == null) continue;
            var bounds = BoundsOf(figure);
            var sighting = sightings.GetValueOrDefault(figure.Model);
            if (sighting != null && Within(sighting.Box, bounds))
            {
                sighting.SeenAt = pictures;
                if (reads && sighting.IsAsking && IsReady(sighting.Query))
                {
                    card.Gl.GetQueryObject(sighting.Query, QueryObjectParameterName.Result, out int pixels);
                    (sighting.IsAsking, sighting.IsHidden) = (false, pixels == 0);
                }

                if (sighting.IsHidden) hidden.Add(figure.Model);
                if (sighting.IsHidden || sighting.IsAsking) continue;
            }

            var box = bounds.Grown(StepMetres);
            if (!looks || still.HasNewcomers || Vector3.Distance(box.Nearest(eye), eye) < NearestMetres) continue;
            if (program == null)
            {
                program = card.Use("surface.vert", "surface.frag", ShaderFeatures.Unlit);
                uniforms.GiveTo(program);
                card.Gl.ColorMask(false, false, false, false);
                card.Gl.DepthMask(false);
                card.Switch(EnableCap.CullFace, false);
                card.Switch(EnableCap.PolygonOffsetFill, false);
            }

            sighting ??= sightings[figure.Model] = new Sighting(queries.Count > 0 ? queries.Pop() : card.Gl.GenQuery());
            (sighting.Box, sighting.IsAsking, sighting.IsHidden) = (box, true, false);
            sighting.SeenAt = pictures;
            placement[0] = Matrix4x4.CreateScale(box.Size / 2f) * Matrix4x4.CreateTranslation(box.Centre - eye);
            card.Gl.BeginQuery(QueryTarget.SamplesPassed, sighting.Query);
            card.Draw(Box, Box.TriangleCount, placement);
            card.Gl.EndQuery(QueryTarget.SamplesPassed);
        }

        if (program != null)
        {
            card.Gl.ColorMask(true, true, true, true);
            card.Gl.DepthMask(true);
        }

        LetUnseenGo();
    }

    /// <summary>Whether a figure is hidden behind the copy in this picture.</summary>
    public bool Hides(Model figure) => hidden.Count > 0 && hidden.Contains(figure);

    private void Forget()
    {
        foreach (var sighting in sightings.Values) queries.Push(sighting.Query);
        sightings.Clear();
        over = default;
    }

    /// <summary>Those not in the list, as figures that have gone or changed their detail, are forgotten.</summary>
    private void LetUnseenGo()
    {
        foreach (var (figure, sighting) in sightings)
        {
            if (sighting.SeenAt != pictures) gone.Add(figure);
        }

        foreach (var figure in gone)
        {
            queries.Push(sightings[figure].Query);
            sightings.Remove(figure);
        }

        gone.Clear();
    }

    /// <summary>
    /// The box about a figure as it is posed: each corner lies between where the two joints it follows would take it,
    /// so within the boxes of the corners of each joint, each taken where its joint is.
    /// </summary>
    private static Bounds BoundsOf(in SeenModel figure)
    {
        var joints = figure.Model.Bones!.Current;
        var boxes = JointBoxes.GetValue(figure.Model.Mesh, ByJoint);
        var bounds = Bounds.Empty;
        for (var joint = 0; joint < boxes.Length && joint < joints.Length; joint++)
        {
            if (boxes[joint] is { } box) bounds = bounds.Including(box.Transformed(joints[joint] * figure.Placement));
        }

        return bounds;
    }

    /// <summary>
    /// The box of the corners that each joint moves, wholly or in part, in the rest pose. It holds only the joints up
    /// to the last that moves a corner: one is kept for every person's figure, made as a platform's crowd grows.
    /// </summary>
    private static Bounds?[] ByJoint(Mesh mesh)
    {
        var (vertices, indices) = (mesh.Vertices, mesh.Indices);
        var last = 0;
        foreach (var index in indices)
            last = Math.Max(last, Math.Max(vertices[index].Bone, vertices[index].SecondBone));
        var boxes = new Bounds?[last + 1];
        foreach (var index in indices)
        {
            ref readonly var corner = ref vertices[index];
            boxes[corner.Bone] = (boxes[corner.Bone] ?? Bounds.Empty).Including(corner.Position);
            boxes[corner.SecondBone] = (boxes[corner.SecondBone] ?? Bounds.Empty).Including(corner.Position);
        }

        return boxes;
    }

    private static bool Within(Bounds outer, Bounds inner) =>
        Vector3.Min(outer.Min, inner.Min) == outer.Min && Vector3.Max(outer.Max, inner.Max) == outer.Max;

    private bool IsReady(uint query)
    {
        card.Gl.GetQueryObject(query, QueryObjectParameterName.ResultAvailable, out int ready);
        return ready != 0;
    }

    /// <summary>A cube from -1 to 1 each way.</summary>
    private static Mesh BoxMesh()
    {
        var corners = new Vertex[8];
        for (var i = 0; i < 8; i++)
        {
            var at = new Vector3((i & 1) * 2 - 1, (i >> 1 & 1) * 2 - 1, (i >> 2 & 1) * 2 - 1);
            corners[i] = new Vertex(at, Vector3.UnitY);
        }

        int[] faces = [0, 2, 3, 1, 4, 5, 7, 6, 0, 1, 5, 4, 2, 6, 7, 3, 0, 4, 6, 2, 1, 3, 7, 5];
        var indices = new int[36];
        for (var face = 0; face < 6; face++)
        {
            var (a, b, c, d) = (faces[face * 4], faces[face * 4 + 1], faces[face * 4 + 2], faces[face * 4 + 3]);
            int[] two = [a, b, c, a, c, d];
            two.CopyTo(indices, face * 6);
        }

        return new Mesh(corners, indices);
    }

    private sealed class Sighting(uint query)
    {
        public uint Query { get; } = query;
        public Bounds Box { get; set; }
        public bool IsAsking { get; set; }
        public bool IsHidden { get; set; }
        public int SeenAt { get; set; }
    }
}
