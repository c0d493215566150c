/*
 * Moves a place about in front of a camera and behind it, and checks that the pin which marks it
 * fades and stops taking clicks whenever it can't be shown whole.
 */
using static Headway.Content.Kit;

namespace Headway.Tests;

public sealed class MapPinTests
{
    [Fact]
    public void APinFadesWhereAControlCoversItTheEdgeCutsItOrItsPlaceIsBehind() => TestWorld.Run(world =>
    {
        world.Root.AddChild("eye").Add(new Camera());
        var place = world.Root.AddChild("place");
        place.LocalPosition = new Vector3(0, 0, 10);
        var cover = Piece("cover", new Picture()).Size(200, 200);
        var pin = Piece("pin", new Picture(), new Button(), new MapPin { place = place, covers = [cover] })
            .Size(80, 30).At(Anchor.BottomLeft);
        world.Show(cover, pin);
        var fade = pin.Require<AlphaGroup>();

        // The cover hides the place in the middle only while it is active. At a depth of 10, (2,
        // 1) is still well in view, 10.3 to the side is cut by the edge, and -10 is behind the
        // camera.
        foreach (var (where, covered, shown) in (ReadOnlySpan<(Vector3, bool, bool)>)
                 [
                     (new(0, 0, 10), true, false), (new(0, 0, 10), false, true), (new(0, 0, -10), false, false),
                     (new(2, 1, 10), false, true), (new(10.3f, 0, 10), false, false),
                 ])
        {
            (place.LocalPosition, cover.Active) = (where, covered);
            // The fade takes time, so the exact 0 or 1 is compared only after half a second.
            world.Wait(0.5f);
            Assert.Equal((shown ? 1 : 0, shown), (fade.Alpha, fade.Interactable));
        }
    });
}
