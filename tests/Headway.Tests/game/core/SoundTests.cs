/*
 * Drives sound effects, music, loops and volume settings inside a test world and judges them by
 * what a speaker or slider reports. Sounds are registered before the player is added, the world's
 * waits move time on, and then the result is read. Clip makes silent audio of a known length, so
 * how long a speaker plays tells which clip was chosen. StartMusic gives the music tests a
 * ten-second track that is just fading in.
 */
namespace Headway.Tests;

public sealed class SoundTests
{
    [Fact]
    public void AnEffectIsFoundByNameOrPartOfItAndOnlyWhileSoundIsOn() => TestWorld.Run(world =>
    {
        Registry.Add("Sounds/horn", () => Clip("horn", 1));
        Registry.Add("Sounds/trains/hornTram", () => Clip("hornTram", 3));
        StartUp.AddSoundPlayer(world.Root);
        var speaker = Scenes.Find<Speaker>()!;
        bool IsHeardAfter(string name, float seconds)
        {
            // Stopping first keeps a sound left over from the call before from being taken for
            // this one.
            speaker.Stop();
            SoundPlayer.TryPlay(name);
            world.Wait(seconds);
            return speaker.IsPlaying;
        }

        // Both clips contain "horn" in their names. Silence after 2 s shows that the one-second
        // exact match was played, not the three-second hornTram.
        Assert.Equal((true, false), (IsHeardAfter("horn", 0.5f), IsHeardAfter("horn", 2)));
        Assert.Equal((true, false), (IsHeardAfter("Tram", 2), IsHeardAfter("bell", 0)));
        UserSettings.SoundEnabled = false;
        Assert.False(IsHeardAfter("horn", 0));
    });

    [Fact]
    public void OnePressClicksOnce() => TestWorld.Run(world =>
    {
        Registry.Add("Sounds/click", () => Clip("click", 1));
        StartUp.AddSoundPlayer(world.Root);
        var speaker = Scenes.Find<Speaker>()!;
        bool Clicks()
        {
            speaker.Stop();
            SoundPlayer.TryPlayClick();
            return speaker.IsPlaying;
        }

        // The second click falls in the same frame as the first and stays silent; after the next
        // frame a click is heard again.
        Assert.Equal((true, false), (Clicks(), Clicks()));
        world.Frames();
        Assert.True(Clicks());
    });

    [Fact]
    public void MusicFadesInStaysSilentWhileOffAndGoesOnFromWhereItWas() => TestWorld.Run(world =>
    {
        var speaker = StartMusic(world);
        Assert.InRange(speaker.Volume, 0, 0.1f);
        world.Wait(3);
        Assert.Equal(1, speaker.Volume);

        UserSettings.MusicEnabled = false;
        world.Wait(2);
        // A volume change while music is off must not make it audible, yet 0.5 is the level it
        // comes back at.
        UserSettings.MusicVolume = 0.5f;
        world.Wait(30);
        Assert.Equal((false, 0), (speaker.IsPlaying, speaker.Volume));

        UserSettings.MusicEnabled = true;
        world.Frames();
        Assert.Equal((true, 0.5f), (speaker.IsPlaying, speaker.Volume));
        // About 3 s had played at the switch-off, so a position near 4.5 means the track ran on
        // for some 1.5 s and then kept its place.
        Assert.InRange(speaker.Time, 4.4f, 4.7f);
    });

    [Fact]
    public void ATrackFadesOutAndTheNextOneFollows() => TestWorld.Run(world =>
    {
        var first = StartMusic(world);
        world.Wait(9.7f);
        Assert.InRange(first.Volume, 0.01f, 0.3f);
        world.Wait(1);
        // The variable still holds its reference, so this needs the == operator, which reports a
        // destroyed speaker as null.
        Assert.True(first == null);
        Assert.True(Assert.Single(Scenes.FindAll<Speaker>()).IsPlaying);
    });

    [Fact]
    public void ALoopPausedBetweenTwoClipsGoesOn() => TestWorld.Run(world =>
    {
        var loop = new CustomAudioSource { AutoPlay = true, CustomLoop = true, LoopInterval = 5 };
        loop.LoopSounds.Add(Clip("drip", 1));
        var speaker = world.Root.Add(new Node().With<Speaker>().With(loop)).Require<Speaker>();
        // After 2 s the one-second clip is over and the next is not yet due, so the pause falls
        // between two clips.
        world.Wait(2);
        GameActivity.Set(GameActivity.State.Stopped);
        world.Wait(10);
        Assert.False(speaker.IsPlaying);

        GameActivity.Set(GameActivity.State.Active);
        world.WaitUntil(() => speaker.IsPlaying, 0.1f);
        world.WaitUntil(() => !speaker.IsPlaying, 2);
        world.WaitUntil(() => speaker.IsPlaying, 5);
    });

    [Fact]
    public void AVolumeBarAndItsSwitchFollowEachOtherUntilTheBarIsDestroyed() => TestWorld.Run(world =>
    {
        UserSettings.SoundVolume = 0.3f;
        var slider = world.Root.Add(new Node().With<Slider>().With<SoundVolumeBar>()).Require<Slider>();
        world.Wait(1);
        Assert.Equal((0.3f, 0.3f), (slider.Value, UserSettings.SoundVolume));
        slider.Value = 0.7f;
        UserSettings.SoundEnabled = false;
        Assert.Equal((0, 0), (slider.Value, UserSettings.SoundVolume));
        UserSettings.SoundEnabled = true;
        Assert.Equal((0.7f, 0.7f), (slider.Value, UserSettings.SoundVolume));

        UserSettings.SoundEnabled = false;
        // Moving the bar while sound is off switches sound on again.
        slider.Value = 0.2f;
        Assert.True(UserSettings.SoundEnabled);

        slider.Node.Destroy();
        world.Frames();
        UserSettings.SoundEnabled = false;
        // With a living bar the switch set the volume to 0. Now 0.2 stays, so the destroyed bar no
        // longer listens.
        Assert.Equal(0.2f, UserSettings.SoundVolume);
    });

    private static SoundClip Clip(string name, int seconds) => new(name, new float[seconds * 100], sampleRate: 100);

    private static Speaker StartMusic(TestWorld world)
    {
        Registry.Add("Music/Menu/calm", () => Clip("calm", 10));
        world.Add(new MusicPlayer { TrackBlueprint = new(() => new Node().With<Speaker>().With<CustomMusicSource>()) });
        world.Frames(3);
        return Scenes.Find<Speaker>()!;
    }
}
