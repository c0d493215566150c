namespace Headway.Tests;

public sealed class SpeakerTests
{
    [Fact]
    public void AClipKeepsTimeByFramesAndHoldsInAPause() => TestWorld.Run(world =>
    {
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

    private static SoundClip Level(float level) => new("level", [.. Enumerable.Repeat(level, 8000)], 8000);
}
