/*
 * Checks push notifications from working out delivery times to handing them to the platform. The
 * first tests call the schedule, the id and argument helpers and the toast builder directly and
 * compare exact results. The rest run in a world, where saved preferences and components lead to
 * entries in LocalNotifications.Scheduled. Saved records have to be written before the component
 * that loads them is added.
 */
using ForgeDev.Native.PushNotifications;
using ForgeDev.Native.PushNotifications.Android;
using ForgeDev.Native.PushNotifications.UWP;

namespace Headway.Tests;

public sealed class NotificationTests
{
    private static readonly DateTime Wednesday = new(2026, 3, 11, 10, 0, 0);

    [Fact]
    public void ASeriesHasItsFirstDeliveryItsDayOffsetsAndThenWeekends()
    {
        var schedule = new PromoPushSchedule { mode = PromoPushScheduleMode.Series };
        var batch = schedule.ComputeSeriesDeliveryBatch(Wednesday);
        // From Wednesday the 11th the offsets are 1, 3, 5 and 7 days, giving the 12th, 14th, 16th
        // and 18th. Saturdays and Sundays follow, from 21 March to 12 April.
        Assert.Equal([12, 14, 16, 18, 21, 22, 28, 29, 4, 5, 11, 12], batch.Select(time => time.Day));
        Assert.Equal([10, 15], batch.Select(time => time.Hour).Distinct());
        // With the start of the series passed in, its first delivery is left out even though it
        // still lies ahead, and the other times stay tied to that start instead of moving by half
        // an hour.
        Assert.Equal(batch.Skip(1), schedule.ComputeSeriesDeliveryBatch(Wednesday.AddMinutes(30), Wednesday));
    }

    /// <summary>
    /// 14 March 2026 is a Saturday. One minute before noon the delivery is still that day; at noon
    /// exactly it counts as passed and moves on a week to the 21st.
    /// </summary>
    [Theory]
    [InlineData(-1, 14)]
    [InlineData(0, 21)]
    public void AWeekdayDeliveryIsTheFirstStillToCome(int minutesFromSaturdayNoon, int day) => Assert.Equal(
        new DateTime(2026, 3, day, 12, 0, 0),
        new PromoPushSchedule().ComputeNextWeekday(
            new DateTime(2026, 3, 14, 12, 0, 0).AddMinutes(minutesFromSaturdayNoon)));

    [Fact]
    public void IdsAndLaunchArgumentsKeepTheirFormats()
    {
        // Fixed numbers are pinned because an id has to be the same in every run for a later
        // cancel to find its notification; .NET's own string hash codes vary between runs.
        Assert.Equal((18652613, 0x640C292C), (AndroidPushController.StableId(""), AndroidPushController.StableId("a")));
        // A name without "=" gets an empty value, empty pieces are skipped and a repeated name
        // keeps its last value. Only the first "=" separates, so "b=1=2" gives "1=2".
        Assert.Equal(
            new Dictionary<string, string> { ["a"] = "", ["b"] = "1=2", ["c"] = "" },
            PushLaunchArguments.Parse("a&b=0&&c=&b=1=2"));
    }

    /// <summary>
    /// Markup characters are escaped in both attributes and text. The null line and "three" produce
    /// no text element, the backslash in the picture path becomes a forward slash, and an action
    /// with no content adds nothing to the actions element.
    /// </summary>
    [Fact]
    public void AToastIsEscapedAndHoldsTwoLines() => Assert.Equal(
        "<toast launch=\"a&amp;b\"><visual><binding template=\"ToastGeneric\"><text>&lt;T&gt;</text>"
            + "<text hint-style=\"captionSubtle\">one</text>"
            + "<image placement=\"hero\" src=\"ms-appx:///Data/StreamingAssets/x/y.png\"/></binding></visual>"
            + "<actions></actions></toast>",
        ToastXmlBuilder.Build(new PushContent
        {
            Title = "<T>",
            TitleIsLiteral = true,
            LaunchArgs = "a&b",
            BodyLines = [new() { Text = "one", IsLiteral = true, Style = PushTextStyle.CaptionSubtle }, null, "three"],
            Hero = new() { StreamingAssetsPath = @"x\y.png" },
            Actions = [new()],
        }));

    /// <summary>
    /// A notification with a picture is not handed over at once, as the picture must first be
    /// copied to a real file. Cancelling in that gap has to stop the pending one, not just look
    /// among those already scheduled.
    /// </summary>
    [Fact]
    public void ACancelDuringThePictureCopyHolds() => TestWorld.Run(world =>
    {
        var controller = new AndroidPushController();
        var content = new PushContent { Hero = new() { StreamingAssetsPath = "trains/pictures/r211.jpg" } };
        controller.Schedule(content, Clock.Now.AddHours(1), "cancelled");
        controller.Schedule(content, Clock.Now.AddHours(1), "kept");
        controller.Cancel("cancelled");
        // Gives the copies time to finish; a cancelled notification that still got through would
        // show up here as a second entry.
        world.Frames(5);
        var sent = Assert.Single(LocalNotifications.Scheduled);
        Assert.Equal(AndroidPushController.StableId("kept"), sent.Id);
        Assert.True(File.Exists(sent.BigPicture!.Picture));
    });

    [Fact]
    public void APendingRecordSurvivesAFillAndAnUnreadableNeighbour() => TestWorld.Run(world =>
    {
        var tomorrow = PushJson.WriteDate(Clock.Now.AddDays(1));
        // Both records are marked as waiting to be sent, but the first has a date that cannot be
        // read. It has to be logged and dropped without taking its neighbour with it.
        Preferences.SetString("pushesInfoKey", $$"""
            {"PushesInfo": [
              {"Id": "bad", "IsSending": true, "ChangedStatus": true, "SendingDatetime": "soon"},
              {"Id": "good", "IsSending": true, "ChangedStatus": true, "Header": "As stored",
               "SendingDatetime": "{{tomorrow}}"}]}
            """);
        world.ExpectError("Ошибка парсинга даты");
        world.Add(new CrossPlatformPushNotifications());
        var always = new TagsConditionsContainer { allConditionsCheck = true };
        // The container has the same id as the stored record but no texts, so registering it must
        // not overwrite the stored header.
        world.Add(new PushRegisterController { segmentsPushes = [new(always, [new PushContainer { id = "good" }])] });

        Assert.Equal("As stored", Assert.Single(LocalNotifications.Scheduled).Title);
        Assert.DoesNotContain("bad", Preferences.GetString("pushesInfoKey"));
    });

    [Fact]
    public void ARefusedPastTimeDoesNotUseUpTheOneShot() => TestWorld.Run(world =>
    {
        HeadwayGame.Install();
        ForgeDev.Localizator.Localizator.Init();
        Preferences.SetString("PromoPush_Variant", "");
        var node = new Node();
        var facade = node.Add<PromoPushFacade>();
        var remote = node.Add<PromoPushRemoteConfigModule>();
        var oneShot = new PromoPushSchedule { mode = PromoPushScheduleMode.Weekday, repeatWeekly = false };
        var scheduling = new PromoPushSchedulingModule { schedule = oneShot };
        // The modules are listed before the node joins the world, so the facade has all of them
        // when it starts.
        facade.modules = [node.Add<PromoPushPlatformModule>(), remote, node.Add(scheduling)];
        world.Root.Add(node);

        // Ten days is more than the week within which the next weekday delivery falls. No frame
        // runs between this jump and the JSON, and the attempt it causes must leave the one-shot
        // unspent.
        world.Host.Now += TimeSpan.FromDays(10);
        remote.ApplyRemoteJson("""{"notifications": [{"id": "promo", "variant": "with_price"}]}""");
        Assert.Equal(0, Preferences.GetInt("PromoPush_OneShotConsumed"));

        // After a minute of running and a return of focus, scheduling is tried again and this time
        // the one-shot is used up.
        world.Wait(61);
        GameLoop.SetFocus(false);
        GameLoop.SetFocus(true);
        Assert.Equal(1, Preferences.GetInt("PromoPush_OneShotConsumed"));
    });
}
