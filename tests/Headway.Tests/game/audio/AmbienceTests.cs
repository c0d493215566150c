/*
 * Checks that the surroundings of the game sound right when it pauses, when someone walks through
 * the office door and when seasonal music exists twice. Each test builds its nodes inside
 * TestWorld.Run, steps frames so that the components start, then drives them by state changes,
 * trigger calls or bus events. GameActivity, UserSettings and Stats are static, so a test sets the
 * values it depends on.
 */
namespace Headway.Tests;

public sealed class AmbienceTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheWeatherComesBackAfterAPauseOnlyWhereThereIsOpenAir(bool hasOpenAir) => TestWorld.Run(world =>
    {
        var all = world.Root.AddChild("all");
        var open = all.AddChild("open");
        world.Add(new WeatherSoundsGame
        {
            soundsMain = all,
            GameAudioObject = open,
            InAudio = open.Add<Speaker>(),
            OutAudio = open.Add<Speaker>(),
            GroundDepo = hasOpenAir,
        });
        world.Frames();

        GameActivity.Set(GameActivity.State.Stopped);
        // Turning sound on during the pause must not wake the weather; only the return to Active
        // may.
        UserSettings.SoundEnabled = true;
        Assert.False(all.Active);
        GameActivity.Set(GameActivity.State.Active);
        Assert.Equal(hasOpenAir, all.Active);
    });

    [Fact]
    public void EachPassThroughTheOfficeDoorSwapsTheSounds() => TestWorld.Run(world =>
    {
        Stats.ModeSingleDriver = DriverPositionController.StartInOffice;
        var (office, depot) = (world.Root.AddChild("office"), world.Root.AddChild("depot"));
        world.Add(new SoundsOffice { officeObjects = [office], depoObjects = [depot] });
        var door = world.Add(new DriverOnTriggerSounds());
        world.Frames();

        (string, bool)[] passes = [("Passanger", true), ("CharacterMode", false), ("CharacterMode", true)];
        foreach (var (tag, isInOffice) in passes)
        {
            var passer = new Node("passer") { Tag = tag }.Add<SphereVolume>();
            door.OnTriggerEnter(passer);
            door.OnTriggerExit(passer);
            Assert.Equal((isInOffice, !isInOffice), (office.Active, depot.Active));
        }
    });

    [Fact]
    public void TheFirstSeasonalMusicOutlivesADuplicateAndFadesIn() => TestWorld.Run(world =>
    {
        var first = world.Add(new NYMusic { Music = world.Add(new Speaker()), duration = 2 });
        var second = world.Add(new NYMusic { Music = world.Add(new Speaker()) });
        world.Frames(2);
        Assert.True(second == null);
        Assert.Same(first, NYMusic.Instance);

        // Starting from silence makes the expected value plain: 1 s of a 2 s fade gives 0.5.
        first.Music.Volume = 0;
        EventAgregator.Invoke("SpecialMusicStatus", true);
        world.Wait(1);
        Assert.Equal(0.5f, first.Music.Volume, tolerance: 0.03f);
    });
}
