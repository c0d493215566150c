/*
 * Models the ramp that leads from the ground down into a tunnel. Walls is given one piece of the
 * ramp at a time, while Portal and Aprons take the whole ramp, since they need its true ends.
 * Ground level is y = 0 in the world: what follows the track uses the sloping poses, and what
 * stays level with the ground uses the same poses passed through Level. Walls and Portal finish by
 * shading their vertices by depth.
 */
namespace Headway.Content;

/// <summary>The walled ramp between the ground and a tunnel, and the portal at its foot.</summary>
internal static class Cutting
{
    /// <summary>From the outer track to the wall's face.</summary>
    public const float WallOffset = TunnelMouth.HalfWidth + 0.2f;

    private const float WallThickness = 0.5f;
    private const float ParapetTop = 0.35f;
    private const float WallPictureMetres = 13f;

    /// <summary>The ramp brings its own ground this far out, over the ragged edge of the landscape's.</summary>
    private const float ApronMetres = 9f;

    private static readonly Colour Wall = Colour.Hex(0xAAA294);
    private static readonly Colour Coping = Colour.Hex(0xC4BEB0);

    private static readonly Vector2[] Drain =
        [new(-0.45f, Gauge.GroundLevel), new(-0.4f, -0.4f), new(0.4f, -0.4f), new(0.45f, Gauge.GroundLevel)];

    public static void Walls(MeshBuilder mesh, MeshBuilder trim, Corridor piece, Fence fence)
    {
        // The bed spans from wall to wall, its width taken anew at each pose, so it follows tracks
        // that draw together or apart.
        mesh.Use(OutdoorSurfaces.Ballast, 0x9C9488).Loft(
            [.. piece.Middle.Select((pose, i) =>
                Across(pose, piece.TrackOffsets[i] + WallOffset, Gauge.GroundLevel + 0.02f))]);
        // Both edges run with the outside on their right, so Side needs no mirrored case.
        foreach (var edge in piece.Edges) Side(mesh, trim, edge, fence);
        mesh.Use(OutdoorSurfaces.Concrete, Wall).Sweep(Drain, Array.ConvertAll(piece.Middle, pose => pose.Matrix));
        // Comes last, because it changes vertices that are already in the mesh.
        ShadeByDepth(mesh);
    }

    /// <summary>The head wall with both tunnels' mouths, their openings curved to a level of detail.</summary>
    public static void Portal(MeshBuilder mesh, Corridor ramp, LineFile line, Detail detail)
    {
        // In the foot's frame y = 0 is the track's level, so the ground lies as far above it as
        // the foot lies below zero.
        var ((foot, footOffset), _) = Ends(ramp);
        using (mesh.Transformed(foot.Matrix))
            HeadWall(mesh, footOffset, -foot.Position.Y, ramp.PortalLining, line, detail);
        ShadeByDepth(mesh);
    }

    /// <summary>The ground beyond each end of the ramp, apart from the head wall, as it reaches the top.</summary>
    public static void Aprons(MeshBuilder mesh, Corridor ramp)
    {
        var ((foot, footOffset), (head, headOffset)) = Ends(ramp);
        // Moved 0.3 further out along the foot's heading, into the ground over the tunnel.
        EndApron(mesh, Level(foot).Moved(0f, 0f, 0.3f), footOffset);
        EndApron(mesh, Level(head), headOffset);
    }

    /// <summary>The ramp's foot, facing into the tunnel, and its head, facing out, with their track offsets.</summary>
    private static ((TrackPose Pose, float Offset) Foot, (TrackPose Pose, float Offset) Head) Ends(Corridor ramp)
    {
        // Poses point from first to last, so the first must be reversed to face out of the ramp.
        // If both ends are equally high, the first counts as the foot.
        var (first, last) = (ramp.Middle[0], ramp.Middle[^1]);
        var (firstOffset, lastOffset) = (ramp.TrackOffsets[0], ramp.TrackOffsets[^1]);
        return last.Position.Y < first.Position.Y
            ? ((last, lastOffset), (first.Reversed, firstOffset))
            : ((first.Reversed, firstOffset), (last, lastOffset));
    }

    private static void HeadWall(
        MeshBuilder mesh, float trackOffset, float depth, Lining lining, LineFile line, Detail detail)
    {
        // With the foot 6 metres down, the wall's top is at 7.6 in this frame, or 1.6 above the
        // ground.
        var (halfWidth, top) = (trackOffset + WallOffset + WallThickness, depth + 1.6f);
        mesh.BothSides(() =>
        {
            mesh.Use(OutdoorSurfaces.Concrete, Wall);
            using (mesh.At(trackOffset, 0f, 0f))
            {
                TunnelMouth.Build(mesh, lining, detail);
                TunnelMouth.Surround(mesh.Tint(Coping), lining, width: 0.45f, depth: 0.3f, detail);
            }
            mesh.Tint(Wall)
                .Block(new(trackOffset + TunnelMouth.HalfWidth, TunnelMouth.Bottom, -0.35f), new(halfWidth, top, 0f));
        });
        // The pier between the mouths reaches from the inner edge of one to that of the other.
        var pier = trackOffset - TunnelMouth.HalfWidth;
        mesh.Block(new(-pier, TunnelMouth.Bottom, -0.35f), new(pier, TunnelMouth.Top, 0f));
        // The city's own facing fills the height from the top of the mouths to the top of the
        // wall.
        var facing = CityStyle.Of(line.City).PortalFacing;
        mesh.Use(facing.Material, facing.Tint)
            .Block(new(-halfWidth + 0.1f, TunnelMouth.Top, -0.02f), new(halfWidth - 0.1f, top, 0.6f));
        mesh.Use(OutdoorSurfaces.Concrete, Coping)
            .Block(new(-halfWidth, TunnelMouth.Top, -0.4f), new(halfWidth, TunnelMouth.Top + 0.3f, 0f))
            .Block(new(-halfWidth - 0.2f, top, -0.55f), new(halfWidth + 0.2f, top + 0.35f, 0.8f));
        // Faces -z, towards a train coming down the ramp, as the frame looks into the tunnel. The
        // badge's upper edge is 1.05 - 0.85 = 0.2 below the wall's top.
        LineBadge.Build(mesh, line, new Vector3(0f, top - 1.05f, -0.12f), radius: 0.85f);
    }

    private static void Side(MeshBuilder mesh, MeshBuilder trim, TrackPose[] edge, Fence fence)
    {
        const float Outer = WallOffset + WallThickness;
        // The same places in plan, but at ground level and without the slope, for the coping,
        // posts, fence and lamps.
        var level = Array.ConvertAll(edge, pose => Level(pose).Matrix);

        // The picture hangs from the top of the wall, where its streaks begin.
        mesh.Use(OutdoorSurfaces.RetainingWall, Wall);
        foreach (var (step, pose) in edge.Index())
        {
            var (foot, top) = (pose.At(WallOffset, Gauge.GroundLevel), Level(pose).At(WallOffset, ParapetTop));
            // The picture repeats every two poses along the wall, and its height stands for 13
            // metres, so a wall 6.5 high shows the upper half.
            mesh.AddVertex(top, -pose.Right, new Vector2(step / 2f, 0.01f));
            var last = mesh.AddVertex(foot, -pose.Right, new Vector2(step / 2f, (top.Y - foot.Y) / WallPictureMetres));
            // Each pose adds a top and a foot vertex, so the four latest make the quad back to the
            // pose before. The first pose has none to join.
            if (step > 0) mesh.AddQuad(last - 3, last - 2, last, last - 1);
        }
        mesh.Use(OutdoorSurfaces.Concrete, Coping).Sweep(
        [
            new(WallOffset, ParapetTop - 0.2f), new(WallOffset - 0.2f, ParapetTop - 0.2f),
            new(WallOffset - 0.2f, ParapetTop + 0.05f), new(Outer, ParapetTop + 0.05f), new(Outer, Gauge.GroundLevel),
        ], level);
        // The last pose is left out, because the next piece begins with it and builds that post.
        foreach (var pose in edge.SkipLast(1))
            using (mesh.Transformed(Level(pose).Matrix))
                mesh.Block(new(WallOffset - 0.3f, pose.Position.Y + Gauge.GroundLevel, -0.3f),
                    new(Outer + 0.05f, ParapetTop + 0.3f, 0.3f), Faces.NoBottom);

        fence.Build(trim, Array.ConvertAll(edge, pose => Level(pose).At(WallOffset + 0.2f, ParapetTop)), 1.2f);
        Cables(trim, edge);
        // Poses 2, 7, 12 and 17 of a full piece. A piece advances by 20 steps, a multiple of 5, so
        // the spacing stays even across the joints.
        for (var i = 2; i < edge.Length; i += 5)
        {
            using (trim.Transformed(Level(edge[i]).Moved(Outer + 0.4f, Gauge.GroundLevel).Matrix))
                Verge.LampPost(trim, 7.5f);
            // The lamp stands on the level ground, but its pool of light must lie on the track, so
            // it takes the sloping pose.
            using (trim.Transformed(edge[i].Matrix))
                Lamplight.AddPool(trim, Vector3.UnitY * Gauge.GroundLevel, radii: new(5f, 12f));
        }

        Apron(mesh, [.. edge.Select(Level).Select(pose => (pose.At(Outer, 0f), pose.At(Outer + ApronMetres, 0f)))]);
    }

    private static void Cables(MeshBuilder mesh, TrackPose[] edge)
    {
        for (var cable = 0; cable < 4; cable++)
        {
            var height = 1.1f + 0.24f * cable;
            // A cable runs only where it is below the ground's level. The heights go from 1.1 to
            // 1.82 above the track, so the higher ones stop sooner on the way up. Fewer than two
            // poses leave nothing to sweep along.
            Matrix4x4[] poses = [.. edge.Where(pose => pose.Position.Y + height < 0f).Select(pose => pose.Matrix)];
            if (poses.Length < 2) continue;
            mesh.Use(Surfaces.Matt, cable == 1 ? 0xA2472Au : 0x2A2929u)
                .Sweep(Outlines.Arc(new Vector2(WallOffset - 0.05f, height), 0.05f, 270f, 90f, 2), poses);
        }
    }

    private static void EndApron(MeshBuilder mesh, TrackPose outward, float trackOffset)
    {
        // Wide enough to meet the outer edges of the aprons along the sides, which also end
        // ApronMetres beyond the wall.
        var reach = trackOffset + WallOffset + ApronMetres;
        Apron(mesh, [.. new[] { -reach, 0f, reach }.Select(x => (outward.At(x, 0f), outward.At(x, 0f, reach + 1f)))]);
    }

    /// <summary>Lies just under the landscape's ground, and shows only where that is left out.</summary>
    private static void Apron(MeshBuilder mesh, (Vector3 Inner, Vector3 Outer)[] spokes)
    {
        const float Level = Gauge.GroundLevel - 0.02f;
        mesh.Use(OutdoorSurfaces.Ground);
        foreach (var (index, (inner, outer)) in spokes.Index())
        {
            mesh.Tint(Terrain.Turf(inner, 3f)).AddVertex(inner with { Y = Level }, Vector3.UnitY);
            var last = mesh.Tint(Terrain.Turf(outer, ApronMetres))
                .AddVertex(outer with { Y = Level }, Vector3.UnitY);
            // Joins this spoke's inner and outer points to the two of the spoke before, so the
            // spokes must come in order along the edge.
            if (index > 0) mesh.AddQuad(last - 3, last - 2, last, last - 1);
        }
    }

    /// <summary>The deeper a point lies, the less sky it sees and the more grime it has gathered.</summary>
    private static void ShadeByDepth(MeshBuilder mesh) => mesh.Adjust(vertex =>
    {
        // Nothing changes above -0.7. From -7 downwards the depth is 1, which gives an openness of
        // 0.9 and a tint of 0.86.
        var depth = Noise.Step(-0.7f, -7f, vertex.Position.Y);
        return vertex with { Openness = 1f - 0.1f * depth, Tint = vertex.Tint.Scaled(1f - 0.14f * depth) };
    });

    private static Vector3[] Across(TrackPose pose, float halfWidth, float height) =>
        [pose.At(-halfWidth, height), pose.At(halfWidth, height)];

    /// <summary>
    /// The heading must be normalised again, as dropping its slope shortens it. A pose pointing
    /// straight up or down would leave no heading at all.
    /// </summary>
    private static TrackPose Level(TrackPose pose) =>
        new(pose.Position with { Y = 0f }, Vector3.Normalize(pose.Forward with { Y = 0f }));
}
