/*
 * Checks everything spoken in the game: station announcements, the dispatcher's radio dialogue and
 * the hints to the driver. Prepare sets up the language and the sounds before it creates a siding,
 * so every test calls it before it builds a train or a radio. The tests then move time forward and
 * watch which clip a speaker holds, or whether it plays, instead of asking the components what
 * they intend to say. WithAnnouncer and Phrase supply a train with an announcer and one-second
 * phrases whose names show up in the results.
 */
using static System.FormattableString;

namespace Headway.Tests;

public sealed class VoiceTests
{
    /// <summary>
    /// Each expected text lists clip names with the second at which each one starts. The rows also
    /// pin the differences by language: on arrival the Russian script goes on to the interchange,
    /// while the English one ends with a warning.
    /// </summary>
    [Theory]
    [InlineData("en", AutoInformator.Stage.BeforeStation, "next 0, here 1.85, left 4")]
    [InlineData("en", AutoInformator.Stage.Leaving, "next 0, ahead 1.85, right 4")]
    [InlineData("en", AutoInformator.Stage.Arrived, "here 0, warning 3")]
    [InlineData("ru", AutoInformator.Stage.Arrived, "arrival 0, here 1.2, change 3.4, other 4.8, its line 6.3")]
    [InlineData("ru", AutoInformator.Stage.LastStation, "arrival 0, here 1.2, terminus 4, warning 9.5")]
    [InlineData("en", AutoInformator.Stage.ToDepo, "terminus 0")]
    public void EachStageHasItsAnnouncement(string locale, AutoInformator.Stage stage, string expected) =>
        TestWorld.Run(world =>
        {
            world.Host.Locale = locale;
            var siding = Prepare(world);
            var train = WithAnnouncer(world, siding.Spawn());
            siding.PutAtPlatform(train);
            train.currentStation!.InformatorStation = new StationPhrase
            {
                NameStation = Phrase("here"),
                LeftPlatform = true,
                ChangeStation = Phrase("other"),
                ChangeLine = Phrase("its line"),
                NextStation = new StationPhrase { NameStation = Phrase("ahead") },
            };
            train.InformatorTrain!.State = stage;
            train.InformatorTrain.TryPlay();

            var speaker = train.InformatorTrain.Node.Require<Speaker>();
            var said = new List<(SoundClip Clip, float Seconds)>();
            for (var frame = 0; frame < 12 * Clock.FramesPerSecond; frame++, world.Frames())
            {
                // A phrase is noted only when the clip differs from the last one noted, so the
                // same clip played twice in a row would appear once.
                if (said.Count == 0 || said[^1].Clip != speaker.Clip) said.Add((speaker.Clip!, frame / 60f));
            }

            // Invariant formatting keeps the decimal point that the expected texts use, whatever
            // the culture of the machine.
            var script = said.Select(phrase => Invariant($"{phrase.Clip.Name} {phrase.Seconds:0.##}"));
            Assert.Equal(expected, string.Join(", ", script));
        });

    [Fact]
    public void OnlyItsOwnTrainMovesAnAnnouncerOn() => TestWorld.Run(world =>
    {
        var siding = Prepare(world);
        var (own, bot) = (WithAnnouncer(world, siding.Spawn()), WithAnnouncer(world, siding.Spawn(isPlayer: false)));
        // Both trains were given a manager, yet only the player's train ends up with an announcer.
        Assert.Null(bot.InformatorTrain);
        var (announcer, entries) = (own.InformatorTrain!, 0);
        EventAgregator.AddListener("EnterInformatorStation", () => entries++);

        Boundary(isTerminus: false).StationFunction(own);
        Boundary(isTerminus: false).StationFunction(bot);
        // The count of 2 shows that the event is raised for the bot as well, while the stage
        // remains the one set by the player's own train.
        Assert.Equal((AutoInformator.Stage.Arrived, 2), (announcer.State, entries));

        Boundary(isTerminus: true).StationFunction(own);
        Assert.Equal(AutoInformator.Stage.LastStation, announcer.State);
        // After the terminus the announcer needs the stay and then the tunnel to reach ToDepo. The
        // boundary that follows shows that ToDepo is not final: an ordinary station brings it back
        // to Arrived.
        announcer.TryPlay();
        announcer.ChangeState(TrainState.State.onStationStay);
        announcer.ChangeState(TrainState.State.inTunnel);
        Assert.Equal(AutoInformator.Stage.ToDepo, announcer.State);

        Boundary(isTerminus: false).StationFunction(own);
        Assert.Equal(AutoInformator.Stage.Arrived, announcer.State);

        // Builds an entry boundary at a fresh station; isTerminus alone decides between Arrived
        // and LastStation.
        StationEnter Boundary(bool isTerminus) => new()
        {
            enter = true,
            station = new Node("station").Add(new Station { containerLine = null!, EndStationForward = isTerminus }),
            Target = world.Root,
            StartTarget = world.Root,
        };
    });

    [Fact]
    public void SwitchingTheRadioOffAndOnInAPhraseLeavesOneDialogue() => TestWorld.Run(world =>
    {
        Prepare(world);
        var radio = world.Root.Add(Voices.Radio()).Require<DispetcherManager>();
        EventAgregator.Invoke("Radio");
        // The switch falls in the middle of a phrase in each round, and repeating it ten times
        // tries different points of the dialogue.
        for (var round = 0; round < 10; round++)
        {
            world.WaitUntil(() => radio.source.IsPlaying, seconds: 40);
            EventAgregator.Invoke("Radio");
            // No frame passes between the event and this check, so switching off has to silence
            // the source within the call itself.
            Assert.False(radio.source.IsPlaying);
            EventAgregator.Invoke("Radio");

            // No phrase is shorter than this, so a quicker step can only be a second dialogue's.
            const float ShortestPhraseSeconds = 0.4f;
            world.WaitUntil(() => radio.source.IsPlaying, seconds: 7.1f);
            for (var step = 0; step < 3; step++)
            {
                // Measures how long one status lasts. A dialogue left over from before the switch
                // would advance the status between the new one's steps and make an interval too
                // short.
                var (status, since) = (radio.Radio, Clock.Time);
                world.WaitUntil(() => radio.Radio != status);
                Assert.True(Clock.Time - since > ShortestPhraseSeconds);
            }
        }
    });

    [Fact]
    public void EachQuestionHasItsAnswerAndEachCalledTrainItsDriver() => TestWorld.Run(world =>
    {
        Prepare(world);
        // The radio is only built, not added to the world, because the test reads its phrase
        // tables and plays nothing.
        var radio = Voices.Radio().Require<DispetcherManager>();
        (PhraseSound[] Asked, PhraseSound[] Answered)[] pairs =
        [
            (radio.Questions, [.. radio.MachAnswers.Select(answer => answer.Machinists[0])]),
            (radio.DispNames, [.. radio.MachNames.Select(name => name.Machinists[0])]),
        ];
        foreach (var (asked, answered) in pairs)
        {
            // The radio never draws the last entry, so every phrase that was baked comes before it.
            Assert.Equal(asked.Length, answered.Length);
            // At least two pairs must remain once the last is skipped; Assert.All would pass on an
            // empty sequence.
            Assert.True(asked.Length > 2);
            Assert.All(asked.Zip(answered).SkipLast(1), pair =>
            {
                Assert.NotNull(pair.First.Ru);
                Assert.NotNull(pair.Second.Ru);
                Assert.Equal(Number(pair.First.En!), Number(pair.Second.En!));
            });
        }

        // Question and answer are matched by the digits in their clip names, joined in order: a
        // name such as "a1_2" would give "12".
        static string Number(SoundClip clip) => string.Concat(clip.Name.Where(char.IsDigit));
    });

    [Fact]
    public void HintsKeepApartAndTheStartHintIsGivenTwice() => TestWorld.Run(world =>
    {
        var siding = Prepare(world);
        var train = siding.Spawn();
        siding.PutAtPlatform(train);
        // The limits component is stopped in all three ways, disabled, calls cancelled and
        // routines ended, so that nothing resets the overspeed flag set below.
        train.trainSpeedLimits.Enabled = false;
        train.trainSpeedLimits.CancelCalls();
        train.trainSpeedLimits.StopRoutines();
        train.trainSpeedLimits.isOverSpeed = true;
        var hints = new SoundManager { startIdle = Voices.Hint("start"), overSpeedAndStop = Voices.Hint("over_limit") };
        var speaker = world.Root.Add(new Node("hints").With<Speaker>().With(hints)).Require<Speaker>();

        // The start hint and the overspeed hint are both due from the beginning. They must come
        // one at a time, five seconds apart, with the start hint given twice before the other gets
        // its turn.
        foreach (var (second, name) in new[] { (5, "start"), (10, "start"), (15, "over_limit"), (20, "over_limit") })
        {
            world.WaitUntil(() => speaker.IsPlaying);
            // The cast drops the fraction, so a hint may begin anywhere within the named second.
            Assert.Equal((second, name), ((int)Clock.SceneTime, speaker.Clip!.Name));
            // Waiting for silence keeps the next round from catching the same hint again.
            world.WaitUntil(() => !speaker.IsPlaying);
        }
    });

    private static TestSiding Prepare(TestWorld world)
    {
        Localizator.Init();
        Sounds.Register();
        return new TestSiding(world);
    }

    private static MainTrain WithAnnouncer(TestWorld world, MainTrain train)
    {
        train.Node.Add(new ManagerInformator { trainThis = train });
        world.Wait(0.5f);
        return train;
    }

    /// <summary>
    /// The same clip fills both language slots, so its name reads the same in either locale. 8000
    /// samples at 8000 per second last one second.
    /// </summary>
    private static InformatorPhrase Phrase(string name)
    {
        var clip = new SoundClip(name, new float[8000], 8000);
        return new InformatorPhrase(new PhraseSound(clip, clip), new PhraseSound(clip, clip));
    }
}
