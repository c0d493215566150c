/*
 * Describes how a passenger is put together and supplies the pool with one blueprint per public
 * look, plus the zombie. AddPool starts preparing the public figures on a background task and goes
 * on without waiting for it. Each blueprint wraps a function that builds a standing person and
 * adds what it needs to collide, walk and behave.
 */
namespace Headway.Content;

/// <summary>The passenger blueprints, and the pool that hands them out.</summary>
public static class Passengers
{
    private const float BodyRadius = 0.2f;
    private const float BodyHeight = 1.7f;

    /// <summary>One passenger in this many would rather stand.</summary>
    private const int StandsOneIn = 5;

    public static void Register() => Registry.Add("PassangerSquid", () => Blueprint(Wardrobe.Squid));

    public static PassangersManager AddPool(Node root)
    {
        // Modelled while the level loads, or the first full platform would hold up a frame.
        if (Device.Draws) Task.Run(PrepareFigures);

        var pool = root.AddChild("passengers");
        return pool.Add(new PassangersManager
        {
            passangerBlueprints = [.. Wardrobe.Public.Select(Blueprint)],
            zombiePassanger = Blueprint(Wardrobe.Zombie),
            panikaSound = pool.AddChild("panic").With(new Speaker { Clip = Sounds.Ambience("panic") })
                .With(new SoundMute { manualVolume = true }).Require<Speaker>(),
        });
    }

    private static void PrepareFigures()
    {
        foreach (var look in Wardrobe.Public) Figure.Of(look).Prepare();
    }

    private static Blueprint<PassangerController> Blueprint(Look look) => new(() =>
    {
        var node = People.Standing(look);
        node.Name = "passenger";
        node.Tag = DeletePassanger.PassangerTag;
        // PassengerHabits requires the PassangerController on this node when it wakes, so the two
        // belong together. The capsule's centre is at half its height, 0.85, which puts its bottom
        // at the feet. Seed 9 leaves 4 and stands; seed 10 leaves 0 and may sit.
        return node.With<Body>()
            .With(new CapsuleVolume { Centre = new(0, BodyHeight / 2, 0), Radius = BodyRadius, Height = BodyHeight })
            .With(new WalkAgent { AreaMask = PassangerController.PlatformAreas })
            .With(new PassangerController { canSit = look.Seed % StandsOneIn != StandsOneIn - 1 })
            .With<PassangerPanic>()
            .With<PassengerHabits>();
    });
}
