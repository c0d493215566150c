/*
 * Builds a pair of parabolic arches, one 0.2 m outside each edge of the road, with hangers down to
 * it. The two entry methods choose only the rise and whether there is bracing; the loop they share
 * walks the panels from one end to the other.
 */
namespace Headway.Content;

/// <summary>The two arches that a road bridge hangs from, in the bridge's frame and in the paint in force.</summary>
internal static class Bowstring
{
    private const int Panels = 10;

    public static void Braced(MeshBuilder mesh, float halfSpan) => Arches(mesh, halfSpan, rise: 4.6f, isBraced: true);

    public static void Slender(MeshBuilder mesh, float halfSpan) => Arches(mesh, halfSpan, rise: 10f, isBraced: false);

    private static void Arches(MeshBuilder mesh, float halfSpan, float rise, bool isBraced)
    {
        foreach (var z in (ReadOnlySpan<float>)[-RoadBridge.HalfWidth - 0.2f, RoadBridge.HalfWidth + 0.2f])
            for (var panel = 0; panel < Panels; panel++)
            {
                var (start, to) = (OnArch(panel, z), OnArch(panel + 1, z));
                mesh.Beam(start, to, 0.6f, 0.6f);
                if (panel == 0) continue;
                var hanger = isBraced ? 0.22f : 0.09f;
                mesh.Beam(start with { Y = RoadBridge.Road - 0.5f }, start, hanger, hanger, Faces.NoEnds);
                // Crossed braces fill panels 1 to 8 alone, as the first and last have a corner at
                // the arch's foot.
                if (!isBraced || panel == Panels - 1) continue;
                mesh.Beam(start, to with { Y = RoadBridge.Road }, 0.12f, 0.12f, Faces.NoEnds)
                    .Beam(start with { Y = RoadBridge.Road }, to, 0.12f, 0.12f, Faces.NoEnds);
            }

        Vector3 OnArch(int panel, float z)
        {
            // Runs from -1 to 1, so the ends lie 0.3 m below the road and panel 5, at 0, gets the
            // full rise.
            var across = 2f * panel / Panels - 1f;
            return new Vector3(across * halfSpan, RoadBridge.Road - 0.3f + rise * (1f - across * across), z);
        }
    }
}
