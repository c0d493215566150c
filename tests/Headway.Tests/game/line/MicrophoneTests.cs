/*
 * Covers the passenger announcement from the microphone: a recording that ends by itself, and the
 * saving of a trimmed clip as a WAV file. The first test listens to the manager's events through a
 * scripted microphone, and the second compares the stored bytes.
 */
namespace Headway.Tests;

public sealed class MicrophoneTests
{
    [Fact]
    public void AnAnnouncementCutOffByTheLimitCalmsThePassengersButCountsForNoTask() => TestWorld.Run(world =>
    {
        world.Host.Microphone = new ScriptedMicrophone();
        var manager = world.Add(new VoiceManager
        {
            MicObj = new Node("button"),
            mainTween = world.Add(new ScaleTween()),
            voice = world.Add(new Speaker()),
            isStation = true,
        });
        var heard = LineFixture.Overhear("MicMission");
        VoiceManager.startEvent += () => heard.Add("start");
        VoiceManager.endEvent += () => heard.Add("end");

        // Nothing clicks a second time, so the end must come from the limit. "MicMission" is
        // listened for only to show that it stays out.
        manager.ClickRecord();
        world.Wait(11);

        // Sound keeps real time, so in a pause the clip runs out before its timer does.
        Clock.Scale = 0;
        world.Frames(12 * 60);
        Clock.Scale = 1;
        world.Wait(10);

        Assert.Equal(["start", "end"], heard);
    });

    [Fact]
    public void AClipIsSavedAsAWavFileInTheUserDataFolder() => TestWorld.Run(_ =>
    {
        float[] samples = [0f, 0.01f, 0.5f, -1f, 0.01f];
        // At a threshold of 0.1 the quiet samples at both ends go, which leaves 0.5 and -1.
        var clip = VoiceRecFile.TrimSilence(samples, threshold: 0.1f, channels: 1, sampleRate: 10000);

        // Save adds the extension itself: the name has none here, yet the file is read back as
        // take.wav.
        VoiceRecFile.Save("voices/take", clip);

        Assert.Equal(
            "52494646" + "28000000" + "57415645666D7420" + "10000000" + "0100" + "0100" + "10270000" + "204E0000"
            + "0200" + "1000" + "64617461" + "04000000" + "FF3F" + "0180",
            Convert.ToHexString(Folder.UserData.ReadBytes("voices/take.wav")!));
        Assert.Throws<UnauthorizedAccessException>(() => VoiceRecFile.Save("../take", clip));
    });
}
