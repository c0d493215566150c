/*
 * Builds the boxes that keep a walker inside the depot, gathered on one holder node. Build pens in
 * shed and office as a single area, parts the two with walls inside that pen, then blocks
 * furniture, obstacles and railings up to Top. The cab steps end at heights of their own, so that
 * they can be climbed.
 */
namespace Headway.Content;

/// <summary>The shed, the office and the steps to the cab as a walker meets them, in the depot's frame.</summary>
internal static class DepotSolids
{
    private const float Floor = DepotLayout.FloorLevel;
    private const float Top = 4f;
    private const float HalfWidth = DepotLayout.ShedHalfWidth;
    private const float HalfLength = DepotLayout.ShedHalfLength;

    public static Node Build()
    {
        var room = OfficePlan.Room;
        var solids = Blocks.Group("solids")
            .Pen(new Patch(-HalfWidth, -HalfLength, room.MaxX, HalfLength), Floor, Top, Top);
        // Fills the strip between shed and office except along the doorway's stretch of z, which
        // stays open.
        solids.Solid(new Patch(HalfWidth, -HalfLength, room.MinX, OfficePlan.Doorway.MinZ), Floor, Top)
            .Solid(new Patch(HalfWidth, OfficePlan.Doorway.MaxZ, room.MinX, HalfLength), Floor, Top)
            .Solid(room with { MinZ = room.MinZ - 1f, MaxZ = room.MinZ }, Floor, Top)
            .Solid(room with { MinZ = room.MaxZ, MaxZ = room.MaxZ + 1f }, Floor, Top);
        foreach (var footprint in OfficePlan.Furniture.Concat(ShedInterior.Obstacles).Concat(CabSteps.Railings))
            solids.Solid(footprint, Floor, Top);
        foreach (var (tread, height) in CabSteps.Treads) solids.Solid(tread, Floor, height);
        return solids;
    }
}
