/*
 * Checks what follows a collision: which events a crash raises at a given speed, how the rescue
 * countdown ends, and when a bot stops for a train ahead. The tests add the component under test
 * to a bare train or world, trigger it, and compare the log of events or a flag.
 */
namespace Headway.Tests;

public sealed class CrashTests
{
    [Theory]
    [InlineData(true, 1f, "BrakeSpeed")]
    [InlineData(true, 10f, "PassangersPanic MiniGameCrash BrakeSpeed")]
    [InlineData(true, 13f, "PassangersPanic MiniGameCrash CrashDamage BrakeSpeed")]
    [InlineData(false, 13f, "")]
    public void OnlyThePlayersCrashReachesTheTrip(bool isPlayer, float speed, string events) => TestWorld.Run(world =>
    {
        Stats.NeedTutor = false;
        var own = world.AddTrain();
        // The player's train exists in the bot's case as well, so silence there comes from whose
        // crash it is and not from a missing player.
        var train = isPlayer ? own : world.AddTrain(isPlayer: false);
        var debris = new Node("debris") { Active = false };
        var crash = train.Node.Add(new CrashTrain { crashSound = new(), fireSound = new(), trashParticle = debris });
        var heard = LineFixture.Overhear("PassangersPanic", "MiniGameCrash", "CrashDamage", "BrakeSpeed");

        crash.Crash(speed);

        Assert.True(debris.Active);
        Assert.Equal(events, string.Join(' ', heard));
    });

    [Fact]
    public void ARescueCountsDownAndIsLostOnceHoweverManyCrashesAreReported() => TestWorld.Run(world =>
    {
        var rescue = world.Add(new MiniGameCrashController());
        var log = new List<string>();
        rescue.onChange += seconds => log.Add($"{seconds}");
        rescue.onLoose += () => log.Add("lost");

        rescue.StartMiniGame(3);
        // A start during a running countdown must change nothing, or 60 would appear in the log.
        rescue.StartMiniGame(60);
        world.Wait(4);
        EventAgregator.Invoke("MiniGameCrash");
        world.Wait(1);
        // The log has room for two losses, from one countdown and two crash reports, so this
        // second report must not add its own.
        EventAgregator.Invoke("MiniGameCrash");
        world.Wait(7);

        Assert.Equal(["3", "2", "1", "lost", "lost"], log);
    });

    [Theory]
    [InlineData(true, 19f, false)]
    [InlineData(true, 21f, true)]
    [InlineData(false, 5f, true)]
    public void ABotFreezesOnlyBehindThePlayer(bool isPlayer, float gap, bool canMove) => TestWorld.Run(world =>
    {
        var (bot, ahead) = (world.AddTrain(isPlayer: false), world.AddTrain(isPlayer));
        // The box is 2 deep and centred at gap + 1, so its near face lies exactly at the gap. The
        // stopper's reach is thereby held between 19 and 21.
        ahead.Node.Add(new BoxVolume { Centre = Vector3.UnitZ * (gap + 1), Size = new Vector3(2), IsTrigger = true });
        bot.Node.Add(new TrainRaycastStopper { trainComponent = bot });

        world.Wait(1.1f);

        Assert.Equal(canMove, bot.canMove);
    });
}
