/*
 * Lofts a closed deck through the poses of a corridor's middle line, as wide at each as its tracks
 * need, sets piers under it at intervals, and edges it with parapets and railings except at
 * platforms. Heights are relative to the track, so only Pier has to work out where the ground
 * lies.
 */
namespace Headway.Content;

/// <summary>A concrete deck on piers, for the elevated stretches.</summary>
internal static class Viaduct
{
    private const float DeckTop = Gauge.GroundLevel + 0.03f;
    private const float DeckBottom = -1.9f;
    private const float EdgeOffset = 2.9f;
    private const int StepsPerPier = 4;

    private static readonly Vector2[] Parapet =
        [new(EdgeOffset - 0.2f, DeckTop), new(EdgeOffset - 0.2f, 0.2f), new(EdgeOffset, 0.2f),
            new(EdgeOffset, DeckTop)];

    public static void Build(MeshBuilder mesh, Corridor piece)
    {
        mesh.Use(OutdoorSurfaces.Concrete, 0xBDB8AC).Loft(
            [.. piece.Middle.Select((pose, i) => Section(pose, piece.TrackOffsets[i] + EdgeOffset))], closed: true);
        // One metre beside the track keeps the pier's head 0.3 m inside the deck's underside,
        // which ends at 2.9 - 1.6 = 1.3 m.
        for (var i = StepsPerPier / 2; i < piece.Middle.Length; i += StepsPerPier)
            Pier(mesh, piece.Middle[i], piece.TrackOffsets[i] + 1f);
        if (piece.IsPlatform) return;

        foreach (var edge in piece.Edges)
        {
            mesh.Use(OutdoorSurfaces.Concrete, 0xD3CEC2).Sweep(Parapet, Array.ConvertAll(edge, pose => pose.Matrix));
            Verge.Railings(mesh, Array.ConvertAll(edge, pose => pose.At(EdgeOffset - 0.1f, 0.2f)), 0.9f);
        }
    }

    private static Vector3[] Section(TrackPose pose, float halfWidth) =>
    [
        pose.At(-halfWidth, DeckTop), pose.At(halfWidth, DeckTop), pose.At(halfWidth, DeckTop - 0.4f),
        pose.At(halfWidth - 1.6f, DeckBottom), pose.At(1.6f - halfWidth, DeckBottom),
        pose.At(-halfWidth, DeckTop - 0.4f),
    ];

    private static void Pier(MeshBuilder mesh, TrackPose pose, float halfWidth)
    {
        // The ground's height in the pose's own frame, and half a metre deeper so that the pier
        // stands in it. A pier under half a metre long is left out.
        var foot = Gauge.GroundLevel - 0.5f - pose.Position.Y;
        if (foot > DeckBottom - 0.5f) return;
        // The neck lies 1.6 m below the deck, or 0.2 m above the foot of a pier too short for
        // that, so the outline cannot fold over.
        var neck = new Vector2(halfWidth * 0.45f, Math.Max(foot + 0.2f, DeckBottom - 1.6f));
        using (mesh.Transformed(pose.Matrix))
            mesh.Extrude(Outlines.Mirrored([new(halfWidth, DeckBottom), neck, neck with { Y = foot }]), -0.7f, 0.7f);
    }
}
