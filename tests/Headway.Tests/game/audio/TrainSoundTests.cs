/*
 * Checks the sounds a train makes: four speed loops, the horn and the sounds of a bot train. The
 * loop tests call AddLoops first and spawn a train afterwards, then read volume, pitch, mute state
 * or clip from the speakers. AddLoops fixes the order of those speakers, and the expected arrays
 * and the indices in the clip test rely on it.
 */
namespace Headway.Tests;

public sealed class TrainSoundTests
{
    /// <summary>
    /// Array positions follow AddLoops: engine, knock, maximum speed, train. At half speed the
    /// engine loop expects 0.225, which is 0.9 × 0.5². The last two rows differ only in the volume
    /// setting and share their pitches, so pitch must depend on speed alone, and a setting of 0
    /// must silence every loop.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, new[] { 0.9f, 0, 0, 0 }, new[] { 1f, 1, 1, 1 })]
    [InlineData(0.5f, 1f, new[] { 0.225f, 0.7f, 0.75f, 1 }, new[] { 1f, 1.35f, 1.215f, 1.1f })]
    [InlineData(1f, 0.1f, new[] { 0, 0.4f, 0.15f, 0.3f }, new[] { 1f, 1.6f, 1.43f, 1.1f })]
    [InlineData(1f, 0f, new[] { 0f, 0, 0, 0 }, new[] { 1f, 1.6f, 1.43f, 1.1f })]
    public void TheLoopsFollowSpeedAndVolume(float share, float volume, float[] volumes, float[] pitches) =>
        TestWorld.Run(world =>
        {
            UserSettings.SoundVolume = volume;
            var speakers = AddLoops(world);
            var engine = new TestSiding(world).Spawn().trainController;
            // With the controller disabled, the speed assigned next holds while the frames run.
            engine.Enabled = false;
            engine.speed = share * engine.maxSpeed;
            world.Frames(3);

            Assert.Equal(volumes, speakers.Select(speaker => speaker.Volume), Near);
            Assert.Equal(pitches, speakers.Select(speaker => speaker.Pitch), Near);
        });

    [Fact]
    public void TheLoopsAreMutedWhileSoundIsOffOrTheGameIsPaused() => TestWorld.Run(world =>
    {
        var speakers = AddLoops(world);
        new TestSiding(world).Spawn();
        world.Frames(2);
        Assert.All(speakers, speaker => Assert.False(speaker.Muted));

        (bool SoundOn, GameActivity.State Activity, bool IsMuted)[] steps =
        [
            (false, GameActivity.State.Active, true),
            (false, GameActivity.State.Stopped, true),
            (false, GameActivity.State.Active, true),
            (true, GameActivity.State.Stopped, true),
            (true, GameActivity.State.Active, false),
        ];
        foreach (var (soundOn, activity, isMuted) in steps)
        {
            UserSettings.SoundEnabled = soundOn;
            GameActivity.Set(activity);
            world.Frames(2);
            Assert.All(speakers, speaker => Assert.Equal(isMuted, speaker.Muted));
        }
    });

    /// <summary>
    /// The engine and drive clips are looked up separately because one train can mix families:
    /// AYG-27 takes its engine loop from StandartLoops and its drive sound from ModernLoops.
    /// </summary>
    [Theory]
    [InlineData("81-722", "StandartLoops", "StandartLoops")]
    [InlineData("AYG-27", "StandartLoops", "ModernLoops")]
    [InlineData("TatraT3", "TatraT3", "TatraT3")]
    public void EachFamilyHasItsClips(string train, string family, string driveFamily) => TestWorld.Run(world =>
    {
        Sounds.Register();
        var siding = new TestSiding(world);
        // The train name has to be in place before Spawn, since the clips are compared as soon as
        // that call returns.
        world.Add(new TrainSpawnManager { Spawner = siding.Spawner, SpawnPlayerTrainPoint = world.Root })
            .LoadTrainName = train;
        var speakers = AddLoops(world);
        siding.Spawn();

        Assert.Same(Sounds.Clip($"TrainSounds/{family}/Engine/EngineLoop")!, speakers[0].Clip);
        Assert.Same(Sounds.Clip($"TrainSounds/{driveFamily}/DriveSound/DriveSound")!, speakers[3].Clip);
        // Index 1 is the knock loop. TatraT3 ends up without that speaker, which is why the next
        // check filters out nulls.
        Assert.Equal(train != "TatraT3", speakers[1] != null);
        Assert.All(speakers.Where(speaker => speaker != null), speaker => Assert.True(speaker.IsPlaying));
    });

    [Fact]
    public void TheHornFadesWhenReleasedAndNeverSticks() => TestWorld.Run(world =>
    {
        Sounds.Register();
        new TestSiding(world).Spawn();
        var speaker = world.Add(new Speaker());
        var horn = world.Add(new Horn { hornSource = speaker });
        world.Frames();

        horn.VRHorn();
        world.Wait(1.75f);
        Assert.Equal(0.5f, speaker.Volume, tolerance: 0.03f);
        // The horn is sounded again while it is at half volume. Full volume two seconds later
        // shows that the earlier fade no longer pulls it down.
        horn.PlayClip();
        world.Wait(2);
        Assert.True(speaker is { Volume: 1, IsPlaying: true });

        // The release arrives while sound is off. It must still count, or the horn would be heard
        // again once sound returns.
        UserSettings.SoundEnabled = false;
        horn.Release();
        UserSettings.SoundEnabled = true;
        Assert.False(speaker.IsPlaying);
    });

    [Fact]
    public void APassengerHearsTheBotThatComesForThemUntilItHasLeft() => TestWorld.Run(world =>
    {
        Stats.CharacterMode = 1;
        var siding = new TestSiding(world);
        var bot = siding.Spawn(isPlayer: false);
        var sounds = bot.Node.AddChild("sounds");
        bot.Node.Add(new SoundsBot { SoundsTrain = sounds });
        world.Frames();

        siding.PutAtPlatform(bot);
        world.Frames(2);
        Assert.False(sounds.Active);

        // One node serves as the sounds, the passenger's camera and the pivot, so no further scene
        // is needed.
        bot.currentStation!.playerPassanger = new FPSController { FPSCamera = sounds, PivotTransform = sounds };
        bot.trainState.SetState(TrainState.State.onStationEnter);
        world.Frames(2);
        bot.trainState.SetState(TrainState.State.inTunnel);
        // The sounds must outlast the departure by about five seconds: still on 4.8 s after
        // entering the tunnel, off at 5.2 s.
        world.Wait(4.8f);
        Assert.True(sounds.Active);
        world.Wait(0.4f);
        Assert.False(sounds.Active);
    });

    private static bool Near(float expected, float actual) => MathF.Abs(expected - actual) < 1e-3f;

    private static Speaker[] AddLoops(TestWorld world)
    {
        // This order is the index order of the returned array: 0 engine, 1 knock, 2 maximum speed,
        // 3 train. Each loop gets a node with a speaker of its own, placed there before the loop.
        TrainSpeedLoop[] loops = [new EngineLoop(), new KnockTrainSound(), new MaxSpeedTrain(), new TrainSound()];
        return [.. loops.Select(loop => world.Root.AddChild("loop").With<Speaker>().With(loop).Require<Speaker>())];
    }
}
