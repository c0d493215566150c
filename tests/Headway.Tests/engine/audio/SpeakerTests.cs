/*
 * Plays clips through Speaker and checks their timing and the mixed samples. World frames move the
 * speakers on, and Mixer.Render then fills a buffer that the tests read, so a frame has to run
 * before each render. Mixer's settings are static: a test that listens to the output sets IsHeard
 * first. Level makes the plain clip for the timing and volume tests, while the damage test spoils
 * a shipped recording and compares what is heard with the whole one.
 */
namespace Headway.Tests;

public sealed class SpeakerTests
{
    [Fact]
    public void AClipKeepsTimeByFramesAndHoldsInAPause() => TestWorld.Run(world =>
    {
        // The clip lasts 1 s, so at double pitch 0.25 s of play brings it to 0.5 s. The 5 s in the
        // pause add nothing, and the 0.3 s after it would need 0.6 s of clip where 0.5 s is left,
        // so it ends.
        var speaker = world.Add(new Speaker { Clip = Level(0.5f), Pitch = 2, PlayOnWake = true });
        world.Wait(0.25f);
        Mixer.Paused = true;
        world.Wait(5);
        Assert.Equal(0.5f, speaker.Time, 1e-3f);
        Mixer.Paused = false;
        world.Wait(0.3f);
        Assert.False(speaker.IsPlaying);
    });

    [Fact]
    public void TheMixFollowsVolumeNeverClipsAndFallsSilent() => TestWorld.Run(world =>
    {
        Mixer.IsHeard = true;
        var speaker = world.Add(new Speaker { Clip = Level(0.5f), Volume = 0.5f, Loop = true, PlayOnWake = true });
        Assert.Equal(0.25f, LastSample(), 1e-3f);
        // The loop gives 0.5 * 0.5 = 0.25. Four more clips bring the plain sum to at least 1.25,
        // past full scale, so the mix has to hold it at 1 or under.
        for (var i = 0; i < 4; i++) speaker.PlayOnce(Level(0.5f));
        Assert.InRange(LastSample(), 0.9f, 1f);
        speaker.Node.Active = false;
        Assert.Equal(0, LastSample());

        float LastSample()
        {
            world.Frames();
            var output = new float[2048];
            Mixer.Render(output);
            return output[^1];
        }
    });

    /// <summary>
    /// What is left of a damaged clip may be heard, but never louder than the whole clip, and the log names it once.
    /// </summary>
    [Theory]
    [InlineData("missing", true)]
    [InlineData("noise", true)]
    [InlineData("cut short", false)]
    [InlineData("scrambled", false)]
    [InlineData("scrambled setup", true)]
    public void AMissingOrDamagedClipIsSilentOrPlaysWhatIsLeft(string damage, bool isSilent) =>
        TestWorld.Run(world =>
        {
            const string Whole = "Sounds/TrainSounds/Horns/Standart/horn_loop";
            // A fresh name for each run, so that no clip loaded earlier under the same path can
            // answer for this one.
            var path = $"damaged-{Guid.NewGuid():N}/clip.ogg";
            var ogg = Folder.Shipped.ReadBytes(Whole + ".ogg")!;
            var wholePeak = Recording.Decode(Whole, out _, out _).Max(Math.Abs);
            // The missing case falls through to null, and no file is written for it. Cutting short
            // keeps the first third and scrambling spares the first half, so both leave something
            // to play, while damage near the start leaves nothing.
            byte[]? damaged = damage switch
            {
                "noise" => [.. Enumerable.Range(0, 4096).Select(i => (byte)(i * 7919 % 251))],
                "cut short" => ogg[..(ogg.Length / 3)],
                "scrambled" => [.. ogg.Select((value, i) => i > ogg.Length / 2 ? (byte)(value ^ 0x5a) : value)],
                "scrambled setup" =>
                    [.. ogg.Select((value, i) => i is > 100 and < 3000 ? (byte)(value ^ 0x5a) : value)],
                _ => null,
            };
            if (damaged is not null) Folder.Shipped.Write(path, damaged);
            List<string> told = [];
            // Listens before the clip is loaded, so that a message written during loading is
            // counted as well.
            Log.Written += entry => told.Add(entry.Message);
            try
            {
                Mixer.IsHeard = true;
                var speaker = world.Add(new Speaker { Clip = SoundClip.Load(path), Loop = true, PlayOnWake = true });
                // Room for one frame of sound at two values a sample: at 48,000 samples and 60
                // frames a second, 1,600 values.
                var (heard, output) = (0f, new float[2 * Mixer.SampleRate / Clock.FramesPerSecond]);
                for (var frame = 0; frame < 5 * Clock.FramesPerSecond; frame++)
                {
                    world.Frames();
                    Mixer.Render(output);
                    heard = Math.Max(heard, output.Max(Math.Abs));
                }

                // Silence means exactly zero. Otherwise the peak may pass the whole clip's by 0.01
                // at most.
                Assert.InRange(heard, 0, isSilent ? 0 : wholePeak + 0.01f);
                var wholeLength = SoundClip.Load(Whole + ".ogg").Length;
                Assert.True(speaker.Clip!.Length <= wholeLength, $"A damaged clip claims {speaker.Clip.Length} s.");
                Assert.Single(told, line => line.StartsWith("The sound clip is damaged", StringComparison.Ordinal));
            }
            finally
            {
                // The damaged clip was written among the shipped files, so its folder is removed
                // even when an assertion fails.
                if (damaged is not null) Directory.Delete(Path.GetDirectoryName(Folder.Shipped.FullPath(path))!, true);
            }
        });

    /// <summary>
    /// One second of a constant level, 8,000 samples at 8,000 a second, so that a rendered sample
    /// shows the gain directly.
    /// </summary>
    private static SoundClip Level(float level) => new("level", [.. Enumerable.Repeat(level, 8000)], 8000);
}
