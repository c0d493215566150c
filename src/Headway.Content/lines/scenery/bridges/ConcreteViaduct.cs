/*
 * Builds a raised railway in one of two styles along a corridor piece, and a cable-stayed pylon
 * over a corridor. Plain and Sleek hand Deck their pier shape, then add parapets with railings or
 * screens along the edges, except at platforms. Outlines are given in the frame of each track
 * pose, while pier feet are worked back from the ground level, so piers grow with the line's
 * height.
 */
namespace Headway.Content;

/// <summary>A concrete deck on piers: plain and grey, or white and slender with glass screens.</summary>
internal static class ConcreteViaduct
{
    public const float DeckTop = Gauge.GroundLevel + 0.03f;

    /// <summary>From the outer track to the deck's edge.</summary>
    public const float EdgeOffset = 2.9f;

    private const float DeckBottom = -1.9f;
    private const float ParapetTop = 0.2f;
    private const int StepsPerPier = 4;

    private static readonly Colour White = Colour.Hex(0xF0F0EC);
    /// <summary>
    /// Two-sided because a screen is swept as a single sheet, with no back of its own.
    /// </summary>
    private static readonly Material Screen = new() { Name = "screen", Blend = Blend.Glass, IsTwoSided = true };

    private static readonly Vector2[] Parapet =
    [
        new(EdgeOffset - 0.2f, DeckTop), new(EdgeOffset - 0.2f, ParapetTop), new(EdgeOffset, ParapetTop),
        new(EdgeOffset, DeckTop),
    ];

    public static void Plain(MeshBuilder mesh, MeshBuilder trim, Corridor piece)
    {
        Deck(mesh.Use(OutdoorSurfaces.Concrete, 0xBDB8AC), piece, WallPier);
        if (piece.IsPlatform) return;
        foreach (var edge in piece.Edges)
        {
            mesh.Use(OutdoorSurfaces.Concrete, 0xD3CEC2).Sweep(Parapet, Array.ConvertAll(edge, pose => pose.Matrix));
            Fence.GreenRailings.Build(trim, Array.ConvertAll(edge, pose => pose.At(EdgeOffset - 0.1f, ParapetTop)),
                0.9f);
        }
    }

    public static void Sleek(MeshBuilder mesh, MeshBuilder trim, Corridor piece)
    {
        Deck(mesh.Use(OutdoorSurfaces.Concrete, 0xBCBEBE), piece, FlaredPier);
        if (piece.IsPlatform) return;
        foreach (var edge in piece.Edges)
        {
            var poses = Array.ConvertAll(edge, pose => pose.Matrix);
            Vector2 foot = new(EdgeOffset - 0.1f, ParapetTop), top = new(EdgeOffset + 0.1f, 1.25f);
            mesh.Use(OutdoorSurfaces.Concrete, White).Sweep(Parapet, poses);
            trim.Use(Screen, Colour.Hex(0x6CC4D0).WithAlpha(0.35f)).Sweep([foot, top], poses);
            trim.Use(Surfaces.Matt, White).Sweep(Outlines.Arc(top, 0.06f, 210f, -30f, 2), poses);
            foreach (var (step, pose) in edge.SkipLast(1).Index())
            {
                trim.Use(Surfaces.Matt, White)
                    .Beam(pose.At(foot.X, foot.Y), pose.At(top.X, top.Y), 0.1f, 0.1f, Faces.NoEnds);
                // Each step has a screen post, but only steps 2, 7, 12 and so on carry a lamp as
                // well.
                if (step % 5 != 2) continue;
                using (trim.Transformed(pose.Moved(EdgeOffset + 0.1f, DeckTop - 0.3f).Matrix)) Verge.LampPost(trim, 7f);
            }
        }
    }

    /// <summary>A pylon astride the deck, with two fans of stays.</summary>
    public static void Stays(MeshBuilder mesh, Corridor corridor)
    {
        const float Height = 46f;
        const int Pairs = 6;
        var middle = corridor.Middle.Length / 2;
        var (pylon, halfWidth) = (corridor.Middle[middle], corridor.TrackOffsets[middle] + EdgeOffset + 1.8f);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var (knee, head) = (pylon.At(side * halfWidth, 2f), pylon.At(side * 0.5f, Height));
            mesh.Use(Surfaces.Matt, White).Cylinder(knee with { Y = Gauge.GroundLevel }, knee, 1.2f, 8, caps: false)
                .Cylinder(knee - Vector3.UnitY * 0.3f, head, 1.2f, sides: 8, endRadius: 0.6f);
            for (var stay = -Pairs; stay <= Pairs; stay++)
            {
                // Anchors sit two steps apart, up to 12 steps either side of the middle, so the
                // corridor needs at least 25 poses.
                var step = middle + 2 * stay;
                var anchor = corridor.Middle[step].At(side * (corridor.TrackOffsets[step] + EdgeOffset + 0.2f),
                    DeckTop);
                if (stay == 0) continue;
                // The farther out a stay is anchored, the higher it meets the pylon, from 0.71 of
                // the way up the leg to 0.96, so the stays of a fan do not cross.
                mesh.Tint(0xD8503C).Cylinder(
                    anchor, Vector3.Lerp(knee, head, 0.66f + 0.05f * Math.Abs(stay)), 0.11f, sides: 4, caps: false);
            }
        }
    }

    private static void Deck(MeshBuilder mesh, Corridor piece, Action<MeshBuilder, float, float> pier)
    {
        mesh.Loft([.. piece.Middle.Select((pose, i) => Section(pose, piece.TrackOffsets[i] + EdgeOffset))],
            closed: true);
        // Starting half a spacing in, at poses 2, 6, 10, keeps the piers even across a join
        // between pieces whose steps are a multiple of four.
        for (var i = StepsPerPier / 2; i < piece.Middle.Length; i += StepsPerPier)
        {
            // The foot in the pose's frame, half a metre into the ground: -10.5 for track 10 m
            // above ground level. Track less than 1.9 m above it leaves too little room under the
            // deck and gets no pier.
            var foot = Gauge.GroundLevel - 0.5f - piece.Middle[i].Position.Y;
            if (foot > DeckBottom - 0.5f) continue;
            using (mesh.Transformed(piece.Middle[i].Matrix)) pier(mesh, piece.TrackOffsets[i] + 1f, foot);
        }
        if (!piece.IsPlatform) TrackMedian.Build(mesh, piece);
    }

    private static Vector3[] Section(TrackPose pose, float halfWidth) =>
    [
        pose.At(-halfWidth, DeckTop), pose.At(halfWidth, DeckTop), pose.At(halfWidth, DeckTop - 0.4f),
        pose.At(halfWidth - 1.6f, DeckBottom), pose.At(1.6f - halfWidth, DeckBottom),
        pose.At(-halfWidth, DeckTop - 0.4f),
    ];

    private static void WallPier(MeshBuilder mesh, float halfWidth, float foot)
    {
        // The neck is 1.6 m below the deck, or 0.2 m above the foot of a short pier. The
        // shallowest foot that Deck lets through, -2.4, puts it at -2.2, still under the deck.
        var neck = new Vector2(halfWidth * 0.45f, Math.Max(foot + 0.2f, DeckBottom - 1.6f));
        mesh.Extrude(Outlines.Mirrored([new(halfWidth, DeckBottom), neck, neck with { Y = foot }]), -0.7f, 0.7f);
    }

    private static void FlaredPier(MeshBuilder mesh, float halfWidth, float foot)
    {
        var neck = Math.Max(foot + 0.2f, DeckBottom - 4f);
        // The profile below has a top radius of 2, so this makes it halfWidth across the track and
        // 1.6 m along it. Heights stay unscaled, as foot is already in metres.
        using (mesh.Transformed(Matrix4x4.CreateScale(halfWidth / 2f, 1f, 0.8f)))
            mesh.Lathe(Vector3.Zero,
                [new(0.8f, foot), new(0.8f, neck), new(1.1f, (neck + DeckBottom) / 2f), new(2f, DeckBottom)], sides: 8);
    }
}
