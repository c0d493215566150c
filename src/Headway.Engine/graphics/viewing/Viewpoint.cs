using System.Runtime.InteropServices;

namespace Headway.Engine;

/// <summary>One look at the scene: a camera's, its mirror image, or one face of a room's reflection.</summary>
public sealed class Viewpoint
{
    private readonly Plane[] sides = new Plane[6];
    private readonly List<Node> behindApertures = [];

    /// <summary>Four sides through the eye for each aperture, facing into the view through it.</summary>
    private readonly List<Plane> throughApertures = [];

    /// <summary>The bore's cross-sections that the eye stands behind, each way (<see cref="LookAlong"/>).</summary>
    private readonly List<Passage> ahead = new(Bore.Sections), behind = new(Bore.Sections);

    /// <summary>The bores that the eye stands outside and looks into, from their mouths inward.</summary>
    private readonly List<Passage>[] into =
        [.. Enumerable.Range(0, Bore.MostMouths).Select(_ => new List<Passage>(Bore.Sections))];

    /// <summary>The bores that the eye does not see into, from their mouths inward.</summary>
    private readonly List<Passage>[] unseen =
        [.. Enumerable.Range(0, Bore.MostUnseen).Select(_ => new List<Passage>(Bore.Sections))];

    private int boresInto, boresUnseen;

    public Vector3 Eye { get; private set; }
    public Vector3 Right { get; private set; }
    public Vector3 Up { get; private set; }
    public Vector3 Forward { get; private set; }

    /// <summary>Half the picture's width and height, one metre ahead.</summary>
    public Vector2 HalfSpread { get; private set; }

    /// <summary>
    /// Takes a point's offset from the eye to clip space. Offsets keep precision far from the origin.
    /// </summary>
    public Matrix4x4 Projection { get; private set; }

    public int LayerMask { get; set; } = ~0;
    public bool SeesOnlyScenery { get; set; }

    /// <summary>Picks models to leave out.</summary>
    public Predicate<Model>? Ignores { get; init; }

    /// <summary>Multiplies the distances at which models give way to simpler ones.</summary>
    public float DetailReach { get; set; } = 1f;

    /// <summary>Picks models whose distances are multiplied by <see cref="SoonerReach"/> instead.</summary>
    public Predicate<Model>? ThinsSooner { get; init; }

    /// <summary>Multiplies the distances of the models that <see cref="ThinsSooner"/> picks.</summary>
    public float SoonerReach { get; set; } = 1f;

    /// <summary>What a model's distances are multiplied by for its range of detail.</summary>
    public float ReachOf(Model model) => ThinsSooner?.Invoke(model) == true ? SoonerReach : DetailReach;

    /// <summary>
    /// An eye whose car, or other group that holds it (<see cref="CullGroup.Holds"/>), is left out with the figures
    /// within it: a level mirror outside a car, as a platform's floor, cannot show the car to an eye inside it, whose
    /// every way out through the glass leads on away from the car after the mirror as before it.
    /// </summary>
    public Vector3? LeavesOutGroupHolding { get; set; }

    /// <summary>Whether left and right are swapped, as in a mirror, which turns triangles' winding about.</summary>
    public bool IsMirrored => Vector3.Dot(Vector3.Cross(Up, Forward), Right) < 0;

    public void Aim(Vector3 eye, Vector3 right, Vector3 up, Vector3 forward, Vector2 halfSpread, float near, float far)
    {
        (Eye, Right, Up, Forward, HalfSpread) = (eye, right, up, forward, halfSpread);
        var (x, y) = (right / halfSpread.X, up / halfSpread.Y);
        var z = forward * ((far + near) / (far - near));
        Projection = new Matrix4x4(
            x.X, y.X, z.X, forward.X,
            x.Y, y.Y, z.Y, forward.Y,
            x.Z, y.Z, z.Z, forward.Z,
            0, 0, -2f * far * near / (far - near), 0);

        sides[0] = new Plane(forward, 0);
        sides[1] = new Plane(-forward, far);
        sides[2] = new Plane(forward + x, 0);
        sides[3] = new Plane(forward - x, 0);
        sides[4] = new Plane(forward + y, 0);
        sides[5] = new Plane(forward - y, 0);
    }

    /// <summary>
    /// Becomes another viewpoint's image in a level mirror, seeing nothing that is under that mirror.
    /// </summary>
    public void Mirror(Viewpoint other, float level, float far)
    {
        var flip = new Vector3(1, -1, 1);
        var eye = other.Eye with { Y = 2f * level - other.Eye.Y };
        Aim(eye, other.Right * flip, other.Up * flip, other.Forward * flip, other.HalfSpread, near: 1f, far);
        LayerMask = other.LayerMask;

        // Depth is measured from the mirror, which makes it the near plane; a little above, to leave the floor out.
        const float Clearance = 0.02f;
        Projection = Projection with
        {
            M13 = -Forward.X,
            M23 = 1f - Forward.Y,
            M33 = -Forward.Z,
            M43 = eye.Y - level - Clearance,
        };
        sides[0] = new Plane(Vector3.UnitY, Projection.M43);
    }

    /// <summary>
    /// Where in the picture a box may show, as the least and most of right and up over forward: (left, bottom, right,
    /// top), within the picture's own spread. What of it lies behind the eye or nearer than a hair is left out, so a
    /// floor stretching back past the eye bounds only what shows of it ahead.
    /// </summary>
    public Vector4 Spread(in Bounds box)
    {
        const float LeastAhead = 0.01f;
        Span<Vector3> corners = stackalloc Vector3[8];
        for (var i = 0; i < corners.Length; i++)
        {
            var corner = new Vector3((i & 1) == 0 ? box.Min.X : box.Max.X, (i & 2) == 0 ? box.Min.Y : box.Max.Y,
                (i & 4) == 0 ? box.Min.Z : box.Max.Z);
            corners[i] = Seen(corner - Eye);
        }

        var (least, most) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        for (var i = 0; i < corners.Length; i++)
        {
            var corner = corners[i];
            if (corner.Z >= LeastAhead) Include(corner);

            // Where an edge crosses the plane just ahead of the eye, the part of it ahead starts.
            for (var axis = 1; axis < 8; axis <<= 1)
            {
                if ((i & axis) != 0) continue;
                var other = corners[i | axis];
                if ((corner.Z < LeastAhead) == (other.Z < LeastAhead)) continue;
                Include(Vector3.Lerp(corner, other, (LeastAhead - corner.Z) / (other.Z - corner.Z)));
            }
        }

        var (from, to) = (Vector2.Max(least, -HalfSpread), Vector2.Min(most, HalfSpread));
        return new Vector4(from.X, from.Y, to.X, to.Y);

        void Include(Vector3 point)
        {
            var at = new Vector2(point.X, point.Y) / point.Z;
            (least, most) = (Vector2.Min(least, at), Vector2.Max(most, at));
        }
    }

    /// <summary>
    /// Sees only what may show within a part of the picture, given as by <see cref="Spread"/>, until aimed again.
    /// </summary>
    public void NarrowTo(Vector4 shown)
    {
        sides[2] = new Plane(Right - shown.X * Forward, 0);
        sides[3] = new Plane(shown.Z * Forward - Right, 0);
        sides[4] = new Plane(Up - shown.Y * Forward, 0);
        sides[5] = new Plane(shown.W * Forward - Up, 0);
    }

    /// <summary>
    /// Sees what lies under <paramref name="nodes"/> only through the apertures, from the eye as last aimed, or, with
    /// none, as the rest.
    /// </summary>
    public void LookThrough(IReadOnlyList<Node> nodes, IReadOnlyList<Aperture> apertures)
    {
        behindApertures.Clear();
        throughApertures.Clear();
        if (apertures.Count == 0) return;
        behindApertures.AddRange(nodes);
        // By index, as each picture of a camera in a tunnel looks through its apertures: the read-only list's
        // enumerator is boxed.
        for (var a = 0; a < apertures.Count; a++)
        {
            var aperture = apertures[a];
            var middle = aperture.Middle - Eye;
            var (across, up) = (aperture.HalfAcross, aperture.HalfUp);
            ReadOnlySpan<Vector3> corners =
                [middle - across - up, middle + across - up, middle + across + up, middle - across + up];
            for (var i = 0; i < corners.Length; i++)
            {
                var normal = Vector3.Normalize(Vector3.Cross(corners[i], corners[(i + 1) % corners.Length]));
                throughApertures.Add(new Plane(Vector3.Dot(normal, middle) < 0 ? -normal : normal, 0));
            }
        }
    }

    /// <summary>
    /// Sees the scene from within a bore, from the eye as last aimed, only through its cross-sections: those that the
    /// eye has come up to or passed, as a picture drawn between two steps of the rules may, are left out.
    /// </summary>
    public void LookAlong(Bore bore)
    {
        Narrow(bore.Ahead, ahead, fromWithin: true);
        Narrow(bore.Behind, behind, fromWithin: true);
        boresInto = 0;
        for (var i = 0; i < bore.Into.Count && boresInto < into.Length; i++)
            if (Narrow(bore.Into[i], into[boresInto], fromWithin: false)) boresInto++;
        boresUnseen = 0;
        for (var i = 0; i < bore.Unseen.Count && boresUnseen < unseen.Length; i++)
            if (Narrow(bore.Unseen[i], unseen[boresUnseen], fromWithin: false)) boresUnseen++;
    }

    /// <summary>
    /// Whether a box lies wholly beyond a cross-section of the bore that the eye stands in, or wholly within a bore
    /// that it looks into and beyond one of its cross-sections, and none of the picture that shows through that one
    /// and those before it shows the box; or wholly within a bore that it does not see into.
    /// </summary>
    public bool IsPastBends(in Matrix4x4 box)
    {
        if (IsHiddenAlong(ahead, box) || IsHiddenAlong(behind, box)) return true;
        for (var i = 0; i < boresInto; i++)
            if (IsHiddenAlong(into[i], box) && IsWithinBore(into[i], box)) return true;
        for (var i = 0; i < boresUnseen; i++)
            if (IsBeyondFirst(unseen[i], box) && IsWithinBore(unseen[i], box)) return true;

        return false;
    }

    /// <summary>Whether any of a box may be in view. Its half axes are the rows of <paramref name="box"/>.</summary>
    public bool Sees(in Matrix4x4 box) => IsWithin(sides, box);

    /// <summary>Whether a model lies where only the apertures show it, and none of them does.</summary>
    public bool IsBehindApertures(Model model, in Matrix4x4 box)
    {
        if (behindApertures.Count == 0 || !IsUnderApertures(model.Node)) return false;
        var planes = CollectionsMarshal.AsSpan(throughApertures);
        for (var i = 0; i < planes.Length; i += 4)
            if (IsWithin(planes.Slice(i, 4), box)) return false;

        return true;
    }

    private bool IsUnderApertures(Node? node)
    {
        for (; node != null; node = node.Parent)
            if (behindApertures.Contains(node)) return true;

        return false;
    }

    /// <summary>
    /// Finds what shows through each cross-section from the eye. From within the bore, those that the eye has
    /// passed are left out; from outside it, the eye must stand before the first, or the bore is not looked into.
    /// </summary>
    /// <returns>Whether any cross-section is left to look through.</returns>
    private bool Narrow(List<Aperture> sections, List<Passage> passages, bool fromWithin)
    {
        // Nearer than this, a cross-section's plane is too close to the eye to tell which side a box is on.
        const float StandOffMetres = 0.05f;
        passages.Clear();
        var shown = Passage.Whole;
        for (var i = 0; i < sections.Count; i++)
        {
            var section = sections[i];
            var middle = section.Middle - Eye;
            var outward = Vector3.Normalize(Vector3.Cross(section.HalfAcross, section.HalfUp));
            var depth = Vector3.Dot(outward, middle);
            if (depth < StandOffMetres)
            {
                if (passages.Count == 0 && fromWithin) continue;
                break;
            }

            var (across, up) = (section.HalfAcross, section.HalfUp);
            shown = Passage.Narrowed(shown,
                [Seen(middle - across - up), Seen(middle + across - up), Seen(middle + across + up),
                    Seen(middle - across + up)]);
            passages.Add(new Passage(new Plane(outward, -depth), shown, middle,
                across / across.LengthSquared(), up / up.LengthSquared()));
        }

        return passages.Count > 0;
    }

    /// <summary>
    /// Whether every corner of a box lies within the bore: beyond a cross-section and short of the next, within the
    /// first one's edges. Past the last, the bore is not known.
    /// </summary>
    private bool IsWithinBore(List<Passage> passages, in Matrix4x4 box)
    {
        var offset = box.Translation - Eye;
        var (x, y, z) = (box.X.AsVector3(), box.Y.AsVector3(), box.Z.AsVector3());
        var last = passages.Count - 1;
        for (var i = 0; i < 8; i++)
        {
            var corner = offset + ((i & 1) == 0 ? -x : x) + ((i & 2) == 0 ? -y : y) + ((i & 4) == 0 ? -z : z);
            if (Plane.DotCoordinate(passages[last].Beyond, corner) > 0) return false;
            var (found, before) = (0, last - 1);
            while (found < before)
            {
                var middle = (found + before + 1) / 2;
                if (Plane.DotCoordinate(passages[middle].Beyond, corner) > 0) found = middle;
                else before = middle - 1;
            }

            var passage = passages[found];
            var from = corner - passage.Middle;
            if (MathF.Abs(Vector3.Dot(from, passage.Across)) > 1f || MathF.Abs(Vector3.Dot(from, passage.Up)) > 1f)
                return false;
        }

        return true;
    }

    /// <summary>Whether the whole of a box lies beyond the first cross-section.</summary>
    private bool IsBeyondFirst(List<Passage> passages, in Matrix4x4 box)
    {
        var side = passages[0].Beyond;
        var reach = MathF.Abs(Vector3.Dot(side.Normal, box.X.AsVector3()))
            + MathF.Abs(Vector3.Dot(side.Normal, box.Y.AsVector3())) + MathF.Abs(Vector3.Dot(side.Normal, box.Z.AsVector3()));
        return Plane.DotCoordinate(side, box.Translation - Eye) > reach;
    }

    private bool IsHiddenAlong(List<Passage> passages, in Matrix4x4 box)
    {
        if (passages.Count == 0) return false;
        var offset = box.Translation - Eye;
        var (x, y, z) = (box.X.AsVector3(), box.Y.AsVector3(), box.Z.AsVector3());

        // The farthest cross-section that the whole box lies beyond, found by halves as they follow one another
        // outward; any found so is one that it does lie beyond.
        var (found, last) = (-1, passages.Count - 1);
        while (found < last)
        {
            var middle = (found + last + 1) / 2;
            var side = passages[middle].Beyond;
            var reach = MathF.Abs(Vector3.Dot(side.Normal, x)) + MathF.Abs(Vector3.Dot(side.Normal, y))
                + MathF.Abs(Vector3.Dot(side.Normal, z));
            if (Plane.DotCoordinate(side, offset) > reach) found = middle;
            else last = middle - 1;
        }

        if (found < 0) return false;
        var shown = passages[found].Shown;
        if (Passage.IsNone(shown)) return true;
        Span<Vector3> corners = stackalloc Vector3[8];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = Seen(offset + ((i & 1) == 0 ? -x : x) + ((i & 2) == 0 ? -y : y) + ((i & 4) == 0 ? -z : z));
        var seen = Passage.Narrowed(shown, corners);
        return Passage.IsNone(seen);
    }

    /// <summary>An offset from the eye along the picture's right, up and forward.</summary>
    private Vector3 Seen(Vector3 offset) =>
        new(Vector3.Dot(offset, Right), Vector3.Dot(offset, Up), Vector3.Dot(offset, Forward));

    private bool IsWithin(ReadOnlySpan<Plane> planes, in Matrix4x4 box)
    {
        var offset = box.Translation - Eye;
        var (x, y, z) = (box.X.AsVector3(), box.Y.AsVector3(), box.Z.AsVector3());
        foreach (var side in planes)
        {
            var reach = MathF.Abs(Vector3.Dot(side.Normal, x)) + MathF.Abs(Vector3.Dot(side.Normal, y))
                + MathF.Abs(Vector3.Dot(side.Normal, z));
            if (Plane.DotCoordinate(side, offset) < -reach) return false;
        }

        return true;
    }

    /// <param name="Beyond">Positive, from the eye, beyond the cross-section.</param>
    /// <param name="Shown">
    /// What of the picture shows through it and those before it, as the least and most of right and up over forward:
    /// (left, bottom, right, top).
    /// </param>
    /// <param name="Middle">The cross-section's middle, from the eye.</param>
    /// <param name="Across">From its middle toward its side edge, over the square of the way there.</param>
    /// <param name="Up">From its middle toward its top edge, over the square of the way there.</param>
    private readonly record struct Passage(Plane Beyond, Vector4 Shown, Vector3 Middle, Vector3 Across, Vector3 Up)
    {
        /// <summary>Nearer ahead than this, a point's place in the picture is not worth bounding.</summary>
        private const float LeastAhead = 0.01f;

        public static readonly Vector4 Whole = new(float.NegativeInfinity, float.NegativeInfinity,
            float.PositiveInfinity, float.PositiveInfinity);

        public static bool IsNone(Vector4 shown) => shown.X > shown.Z || shown.Y > shown.W;

        /// <summary>
        /// What of <paramref name="shown"/> the points cover the bounds of; all of it where one of them is not ahead.
        /// </summary>
        public static Vector4 Narrowed(Vector4 shown, ReadOnlySpan<Vector3> seen)
        {
            var (least, most) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
            foreach (var point in seen)
            {
                if (point.Z < LeastAhead) return shown;
                var at = new Vector2(point.X, point.Y) / point.Z;
                (least, most) = (Vector2.Min(least, at), Vector2.Max(most, at));
            }

            var (from, to) = (Vector2.Max(new(shown.X, shown.Y), least), Vector2.Min(new(shown.Z, shown.W), most));
            return new Vector4(from.X, from.Y, to.X, to.Y);
        }
    }
}
