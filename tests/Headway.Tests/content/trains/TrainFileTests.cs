/*
 * Checks how train files are read, what is said of faulty ones, and whether the shipped trains fit
 * together. The fault tests put one bad part into a good shipped file, or one broken file among
 * good ones in the user's folder. The other tests go through TrainFiles.All and measure the plans
 * and models built from each train, so a newly shipped train is covered without a change here.
 */
using System.Text.Json.Nodes;

namespace Headway.Tests;

public sealed class TrainFileTests
{
    /// <summary>
    /// Each case gives the part to replace, its new JSON and the field to be blamed. The two can
    /// differ: a body 13 long is reported at doors.count, since the doors no longer agree with it.
    /// </summary>
    [Theory]
    [InlineData("family", "\"../r211\"", "family")]
    [InlineData("body", """{ "width": 3.4 }""", "body.width")]
    [InlineData("body", """{ "widht": 2.6 }""", "body.widht")]
    [InlineData("body", """{ "roof": "thatch" }""", "body.roof")]
    [InlineData("body", """{ "length": 13 }""", "doors.count")]
    [InlineData("livery", """{ "body": "red", "line": "#FFFFFF" }""", "livery.body")]
    [InlineData("livery", """{ "body": 7, "line": "#FFFFFF" }""", "livery.body")]
    [InlineData("livery", """{ "body": "#FFFFFF" }""", "livery")]
    [InlineData("nose", """{ "profile": [[2, 0], [1, 0]] }""", "nose.profile")]
    [InlineData("nose", """{ "profile": [[1, 0], [2]] }""", "nose.profile[1]")]
    [InlineData("face", """{ "panes": [] }""", "face.panes")]
    [InlineData("face", """{ "panes": [{ "y": 9, "width": 1, "height": 1 }] }""", "face.panes[0].y")]
    [InlineData("face", """{ "headlamps": [{ "x": 1.3, "y": 3.5, "width": 0.2, "height": 0.2 }] }""", "face.headlamps")]
    public void AFaultNamesTheFileAndTheField(string part, string replacement, string field)
    {
        var json = JsonNode.Parse(Folder.Shipped.ReadText("trains/81-722.json")!)!;
        // Replaces the part whole, without merging, so a livery given only a body has lost its
        // line.
        json[part] = JsonNode.Parse(replacement);

        var error = Assert.Throws<TrainFileException>(() => TrainFileReader.Read(
            json.ToJsonString(), "mine.json", family => Folder.Shipped.ReadText($"trains/families/{family}.json")));

        // The colon after the field makes the match exact: a message about livery.body would not
        // pass for livery.
        Assert.StartsWith($"mine.json: {field}: ", error.Message);
    }

    [Fact]
    public void ABrokenFileIsReportedAndTheOthersStillLoad() => TestWorld.Run(world =>
    {
        var folder = Folder.UserData.Within("trains");
        foreach (var name in new[] { "r211.json", "families/stainless.json" })
            folder.Write(name, Folder.Shipped.ReadText("trains/" + name)!);
        folder.Write("broken.json", "{\n  \"id\": ");
        world.ExpectError("broken.json: line 2");

        // Only r211 comes back: the family file in the subfolder is there for it to build on and
        // is not listed as a train.
        Assert.Equal(["r211"], TrainFiles.ReadAll(folder).Select(train => train.Id));
    });

    [Fact]
    public void EveryShippedCabShowsItsDriverOverTheDeskAndUnderTheTopOfTheWindscreen() => TestWorld.Run(_ =>
    {
        // From outside, the panel would hide a driver at the camera's eye to the chin.
        const float EyesToShoulders = 0.2f;
        const float EyesToCapTop = 0.17f;
        foreach (var train in TrainFiles.All)
        {
            var (desk, pane) = (new CarPlan(train, isHead: true).Desk, train.Face.Panes[0]);
            // The height that hides the driver from outside: at a scale of 1, 0.075 above the
            // panel's centre.
            var hood = desk.PanelCentre.Y + desk.Scale * 0.075f;
            Assert.True(desk.FigureEye.Y - EyesToShoulders > hood, $"{train.Id}: the desk hides the shoulders");
            Assert.True(desk.FigureEye.Y + EyesToCapTop < pane.Y + pane.Height / 2, $"{train.Id}: the cap is hidden");
            Assert.InRange(desk.HandsFromShoulder.Y, -0.3f, -0.05f);
        }
    });

    [Fact]
    public void EveryShippedTrainHasMatchingDoorsAndAWorkingCab() => TestWorld.Run(_ =>
    {
        Assert.NotEmpty(TrainFiles.All);
        foreach (var train in TrainFiles.All)
        {
            var (head, wagon) = (TrainModels.Head(train), TrainModels.Wagon(train));
            // The eye must be at least half a metre ahead of the bulkhead and no farther than the
            // car's end, which lies at half its length because z is measured from the middle.
            Assert.InRange(head.Cab!.Eye.LocalPosition.Z, head.Plan.BulkheadZ + 0.5f, head.Length / 2);
            Assert.NotEmpty(wagon.Seats);

            // The last wagon is a head turned round, and keeps the wagon's leaves.
            var doorways = wagon.LeftDoors.Doorways.Select(door => MathF.Round(door.Z, 3)).ToList();
            // Doorways must mirror about the car's middle: -5, 1, 5 would become -5, -1, 5 and
            // fail. Rounding to three places keeps float noise out of the comparison.
            Assert.Equal(doorways, doorways.Select(z => 0 - z).Reverse());
            Assert.True(train.Body.IsLocomotive || head.Plan.Doorways.SequenceEqual(wagon.Plan.Doorways), train.Id);
        }
    });
}
