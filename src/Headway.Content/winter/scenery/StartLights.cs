/*
 * Builds the board of start lights and hands its lamps to the countdown component. Build places
 * the board above the middle track, and Lamp makes one node per number, from 0 up to the
 * countdown. The nodes exist even when nothing is drawn, so the component has its full list either
 * way.
 */
using Tavrel.Features.TimeGame;

namespace Headway.Content;

/// <summary>The winter run's start lights, hung over the track.</summary>
internal static class StartLights
{
    private const float Spacing = 1.7f;
    private const float Radius = 0.62f;
    private const float Height = 8.2f;

    public static Node Build(int countdown)
    {
        var place = WinterCourse.At(WinterCourse.StartLightsZ, 0) + new Vector3(0, Height, -0.5f);
        var node = new Node("start lights") { LocalPosition = place };
        // One lamp more than the countdown, for zero. The list is in number order, so an index is
        // also the number shown.
        var lamps = Enumerable.Range(0, countdown + 1).Select(number => Lamp(number, countdown)).ToList();
        if (Device.Draws)
        {
            Shape.Of(mesh =>
            {
                mesh.Use(Surfaces.Matt, 0x161A20)
                    .BevelledBox(Vector3.Zero, new(lamps.Count * Spacing + 0.3f, 1.8f, 0.5f), 0.12f);
                // These dark discs belong to the board, just behind the lamps and just proud of
                // its face.
                foreach (var lamp in lamps)
                    mesh.Tint(0x3A4048).Disc(lamp.LocalPosition + Vector3.UnitZ * 0.03f, -Vector3.UnitZ, Radius, 16);
            }).AttachTo(node, isStatic: true);
        }

        return node.With(lamps).With(new RemainTimerSvetofor { items = lamps });
    }

    private static Node Lamp(int number, int countdown)
    {
        var colour = number switch { 0 => Theme.Good, 1 => Theme.Action, _ => Colour.Hex(0xFF2A1E) };
        // Centres the row: with a countdown of 3, lamps 0 to 3 stand at x 2.55, 0.85, -0.85 and
        // -2.55.
        var lamp = new Node($"lamp {number}") { LocalPosition = new((countdown / 2f - number) * Spacing, 0, -0.32f) };
        if (!Device.Draws) return lamp;
        return Shape.Of(mesh => mesh.Use(Surfaces.Lamp, colour).Disc(Vector3.Zero, -Vector3.UnitZ, Radius, 16))
            .AttachTo(lamp).With(new Flare { Colour = colour, Size = 4.5f });
    }
}
