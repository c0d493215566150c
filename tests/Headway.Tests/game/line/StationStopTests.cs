/*
 * Checks how a stop at a station is graded and what it does to silver, passenger mood and the
 * explorer achievement. Arrange brings the mood from 100 down to 80 and hands out the train, the
 * stop game and the mood manager; the test then moves the train and calls OpenDoors, which
 * triggers the scoring. The waits of 1.1 s matter, because a mood change that arrives while
 * another is being shown is lost.
 */
namespace Headway.Tests;

public sealed class StationStopTests
{
    private const float ZoneMetres = 40;

    /// <summary>The mood starts at 80, so that a gain shows as well as a loss.</summary>
    [Theory]
    [InlineData(2.7f, "Good", 10, 100)]
    [InlineData(3.1f, "Normal", 10, 65)]
    [InlineData(2.3f, "Normal", 10, 65)]
    [InlineData(12f, "Bad", 0, 50)]
    [InlineData(-2.7f, "Bad", 0, 50)]
    [InlineData(30f, "VeryBad", 0, 80)]
    public void AStopIsScoredWhenTheDoorsOpen(float metresShort, string grade, int silver, float moodAfter) =>
        TestWorld.Run(world =>
        {
            var (train, game, mood) = Arrange(world);
            var heard = LineFixture.Overhear(
                "MiniGameStop_Good", "MiniGameStop_Normal", "MiniGameStop_Bad", "MiniGameStop_VeryBad");
            var stopPoint = world.Root.AddChild("stop", new Vector3(0, 0, ZoneMetres));
            game.SetTransform(world.Root, stopPoint, train);

            var rest = new Vector3(0, 0, ZoneMetres - metresShort);
            // The train is moved in steps of 0.2 m with a frame after each, so the game sees it
            // approach. The last step lands exactly on the target, which ends the loop.
            while (train.Node.Position != rest)
            {
                train.Node.Position = train.Node.Position.MovedTowards(rest, 0.2f);
                world.Frames();
            }

            world.Frames(5);
            OpenDoors(world, train);

            Assert.Equal(["MiniGameStop_" + grade], heard);
            Assert.Equal(silver, Stats.Silver);
            Assert.Equal(moodAfter, mood.MoodPercent);
        });

    [Fact]
    public void WithoutAStopGameOpeningTheDoorsPleasesAndTheTripsMoodIsTheMean() => TestWorld.Run(world =>
    {
        var (train, _, mood) = Arrange(world);
        OpenDoors(world, train);

        Assert.Equal([100, 80, 100], mood.NumbersMood);
        world.Add(new MoodSetter());
        // The mean of the three recorded moods: (100 + 80 + 100) / 3 = 93.33.
        Assert.Equal(93.33f, Stats.MainPassMood, 0.01f);
    });

    [Fact]
    public void EachStationOfEachLevelIsExploredOnce() => TestWorld.Run(world =>
    {
        var explorer = world.AddAchievement("young_explorer", goal: 10);
        foreach (var level in new[] { "foundry", "harbour", "foundry" })
        {
            // Each pass creates a new Station, so the second "foundry" is recognised by its level
            // and not by the object.
            world.AddStation(level).TrainPlayerOnlyCheck(TrainState.State.onStationStay);
        }

        Assert.Equal(2, explorer.current_progress);
    });

    private static (MainTrain, StationStopTrain_MiniGame, MoodManager) Arrange(TestWorld world)
    {
        var train = world.AddTrain();
        var (game, mood) = (world.Add(new StationStopTrain_MiniGame()), world.Add(new MoodManager()));
        world.Frames(2);
        // Silver is reset so that the test reads only what the stop itself earned.
        Stats.Silver = 0;
        PassangersCountController.CountBoarding();
        world.Wait(1.1f);

        // The second change comes while the first is being shown, and is dropped.
        mood.OnWrongSpeedHandler();
        mood.OnTrainGoingToDepoWithPass();
        world.Wait(1.1f);
        return (train, game, mood);
    }

    private static void OpenDoors(TestWorld world, MainTrain train)
    {
        // The train must count as standing at the station before the doors' event is raised.
        train.trainState.SetState(TrainState.State.onStationStay);
        EventAgregator.Invoke("OpenDoors");
        world.Wait(1.1f);
    }
}
