/*
 * Checks the shipped clips for presence, length, smooth looping, repeated decoding and total size.
 * The tests run in a test world and call Sounds.Register first, since they find the clips through
 * the registry.
 */
namespace Headway.Tests;

/// <summary>The baked clips, as the game's own decoder reads them.</summary>
public sealed class ClipTests
{
    private static readonly string[] Folders = ["Sounds", "Ambience", "Voices", "Music"];

    [Fact]
    public void EveryAnnouncementIsBakedAndEndsBeforeTheNextBegins() => TestWorld.Run(_ =>
    {
        Sounds.Register();
        var stations = Folder.Shipped.Files("lines")
            .SelectMany(file => LineFileReader.Read(Folder.Shipped.ReadText(file)!, file).Stations).ToList();
        // The seconds are the longest that a station's name may last in that language; the other
        // phrases have the same limit in both.
        foreach (var (language, nameSeconds) in new[] { ("en", 1.2f), ("ru", 2.15f) })
        {
            (string Name, float Gap)[] phrases =
            [
                ("doors", 3), ("next", 1.8f), ("arrival", 1.2f), ("change", 1.4f), ("terminus", 5.5f),
                .. stations.Select(station => (station.NameKey, nameSeconds)),
            ];
            foreach (var (path, gap) in
                from voice in new[] { "female", "male" }
                from phrase in phrases
                select ($"Voices/{language}/{voice}/{phrase.Name}", phrase.Gap))
            {
                // A clip that isn't registered counts as 0 seconds long, so it fails as missing
                // and not with a null reference.
                var seconds = Registry.Find<SoundClip>(path)?.Length ?? 0;
                Assert.True(seconds > 0, $"{path} is missing: run tools/bake.");
                Assert.True(seconds <= gap, $"{path} lasts {seconds} s of {gap}.");
            }
        }
    });

    [Fact]
    public void NoLoopHasASeam() => TestWorld.Run(_ =>
    {
        Sounds.Register();
        string[] loops =
        [
            .. Registry.Paths<SoundClip>("Sounds/TrainSounds").Where(path => !path.Contains("Doors")),
            .. Registry.Paths<SoundClip>("Ambience").Where(path => !path.EndsWith("panic", StringComparison.Ordinal)),
            "Sounds/fire", "Sounds/brake_loop", "Sounds/siren", "Music/Seasonal/first_snow",
        ];
        Assert.All(loops, path =>
        {
            const int Near = 2000;
            const float Inaudible = 0.004f;
            var samples = Recording.Decode(path, out var _, out var channels);
            // Samples of the channels alternate, so neighbours in one channel lie "channels"
            // apart. The largest step near the start tells how much this sound moves from one
            // sample to the next.
            var usualStep = Enumerable.Range(0, Near).Max(i => Math.Abs(samples[i + channels] - samples[i]));
            // The jump from the last frame back to the first, in the first channel, may be twice
            // the usual step. With a usual step of 0.001 that is only 0.002, so the limit becomes
            // 0.004.
            Assert.InRange(Math.Abs(samples[0] - samples[^channels]), 0, Math.Max(2 * usualStep, Inaudible));
        });
    });

    [Fact]
    public void AClipReadFromAFileDecodesWholeEachTimeItIsHeard() => TestWorld.Run(_ =>
    {
        Sounds.Register();
        // A short clip keeps its samples; a long one lets them go and is read from its file again.
        foreach (var path in (string[])["Sounds/fire", "Music/Seasonal/first_snow"])
        {
            var clip = Registry.Find<SoundClip>(path)!;
            var frames = clip.Pcm.Length / clip.Channels;
            // One frame of leeway either way allows for rounding in the length, which is in
            // seconds.
            Assert.InRange(frames, clip.Length * clip.SampleRate - 1, clip.Length * clip.SampleRate + 1);
            // Samples that nothing holds any more are collected here, so the second reading of Pcm
            // has to bring back just as many frames.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            Assert.Equal(frames, clip.Pcm.Length / clip.Channels);
        }
    });

    [Fact]
    public void AllSoundTogetherIsUnder25Megabytes() => TestWorld.Run(_ =>
    {
        Sounds.Register();
        var paths = Folders.SelectMany(Registry.Paths<SoundClip>);
        // This counts the .ogg files as shipped, not the decoded samples. The lower bound of 1
        // keeps an empty list of paths from passing.
        Assert.InRange(paths.Sum(path => Folder.Shipped.ReadBytes(path + ".ogg")!.Length), 1, 25_000_000);
    });
}
