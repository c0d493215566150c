/*
 * Plays from the first launch to a trip and back, and through map, line and conditions, with the
 * keyboard alone. PressByKey is given a control together with the key expected for it, so a
 * changed shortcut breaks the journey at that control. After nearly every press the journey waits
 * until the next page's control can be pressed, because the same key, Escape above all, means
 * something different on each page. ShowsKey checks the caps that must go dark beneath a dialog
 * and light up again after it.
 */
namespace Headway.Playtest;

/// <summary>A newcomer with only a keyboard, reading every key off the cap of the control that it presses.</summary>
public static class KeyJourneys
{
    [Journey("menus")]
    public static void EveryWayOnShowsItsKeyAndOnlyTheKeysThatWorkShowBrightly(Player player)
    {
        player.LaunchToWelcome();
        player.PressByKey("first_later", Key.Escape);
        player.WaitUntil(() => player.CanPress("tutorial_skip"), what: "the depot");
        player.PressByKey("tutorial_skip", Key.S);
        player.WaitUntil(() => player.CanPress("drive"), what: "the way out onto the line");

        // Beneath a dialog the menu's keys press nothing, so their caps must not look as if they did.
        Assert.True(Player.ShowsKey("menu_missions", Key.D2));
        // The cap was lit just before, so finding it dark now can only be the dialog's doing.
        // "drive" is checked as well because Enter is a key of its own and not one of the numbers.
        player.PressByKey("quit", Key.Escape);
        player.WaitUntil(() => player.CanPress("quit_stay"));
        Assert.False(Player.ShowsKey("menu_missions", Key.D2));
        Assert.False(Player.ShowsKey("drive", Key.Enter));
        player.PressByKey("quit_stay", Key.Escape);
        // The caps need not light up in the same frame in which the dialog closes, hence a wait
        // and not a plain check.
        player.WaitUntil(() => Player.ShowsKey("menu_missions", Key.D2), what: "the menu's keys lit again");

        player.PressByKey("menu_missions", Key.D2);
        player.WaitUntil(() => player.CanPress("winter_title"));
        player.PressByKey("winter_title", Key.D7);
        player.WaitUntil(() => player.CanPress("mission_start"), what: "the winter run's page");
        player.PressByKey("Close", Key.Escape);
        player.WaitUntil(() => player.CanPress("parade_title"));
        player.PressByKey("parade_title", Key.D8);
        player.WaitUntil(() => player.CanPress("back"), what: "the parade");
        player.PressByKey("back", Key.Escape);
        player.WaitUntil(() => player.CanPress("Close"), what: "the missions again");
        // Closing the parade leads back to the missions and not to the depot, so a second Escape
        // is needed before "drive" can be reached.
        player.PressByKey("Close", Key.Escape);
        player.WaitUntil(() => player.CanPress("drive"));

        player.EnterDrive();
        player.PressByKey("start_skip", Key.Escape);
        player.WaitUntil(() => player.CanPress("cab_autopilot"), what: "the cab screen");
        player.PressByKey("Pause", Key.Escape);
        player.WaitUntil(() => player.CanPress("pause_resume"));
        // The pause covers the cab as a dialog covers the menu: the headlamps' cap goes dark, and
        // has to be bright again once the trip resumes.
        Assert.False(Player.ShowsKey("cab_headlamps", Key.L));
        player.PressByKey("pause_resume", Key.Escape);
        player.WaitUntil(() => player.CanPress("cab_autopilot"));
        Assert.True(Player.ShowsKey("cab_headlamps", Key.L));

        // The pause is a numbered choice, so that the way out of a trip is in reach of the keys too.
        player.PressByKey("Pause", Key.Escape);
        player.WaitUntil(() => player.CanPress("pause_to_menu"));
        player.PressByKey("pause_to_menu", Key.D4);
        player.WaitForScene("menu");
    }

    [Journey("menus")]
    public static void TheMapTheLinesAndTheTripsConditionsAreSetByTheKeysOnTheirCaps(Player player)
    {
        player.LaunchToMenu();
        // The train that waits is chosen by the arrows beside it.
        var train = SelectedTrain();
        player.PressByKey("next train", Key.Right);
        player.WaitUntil(() => SelectedTrain() != train, what: "the next train");
        player.PressByKey("previous train", Key.Left);
        player.WaitUntil(() => SelectedTrain() == train, what: "the first train again");
        player.PressByKey("drive", Key.Enter);
        player.WaitUntil(() => player.CanPress("map_choose"), what: "the map");

        // The cities are numbered along their row, and the zoom's keys are held as its buttons are.
        var city = CityEntry.All[^1];
        // The digit keys follow one another, so the last of three cities would have D1 + 3 - 1,
        // which is D3. This works for up to nine cities.
        player.PressByKey(city.NameKey, Key.D1 + CityEntry.All.Count - 1);
        player.WaitUntil(() => ViewMapController.MapStaticData == city.Map, what: $"{city.NameKey} chosen");
        // Choosing a city sends the camera on a flight. The field of view is read only after it,
        // or the flight's own change would be counted as zoom.
        player.Wait(2);
        var camera = Camera.Main!;
        var near = camera.FieldOfView;
        Assert.True(Player.ShowsKey("zoom out", Key.Minus));
        player.HoldKey(Key.Minus);
        player.Wait(1);
        // The key must be let go before the other one is held, or the two zooms would work against
        // each other.
        player.ReleaseKey(Key.Minus);
        Assert.True(camera.FieldOfView > near + 5, $"the view widened from {near} only to {camera.FieldOfView}");
        var wide = camera.FieldOfView;
        Assert.True(Player.ShowsKey("zoom in", Key.Plus));
        player.HoldKey(Key.Plus);
        player.Wait(0.5f);
        player.ReleaseKey(Key.Plus);
        // This key is held for half as long as the other, so a smaller change is enough.
        Assert.True(camera.FieldOfView < wide - 2, $"the view narrowed from {wide} only to {camera.FieldOfView}");

        // The last city need not have a line, while this one is taken from a shipped line and so
        // has at least one to show.
        var home = CityEntry.Of(ShippedLines.All[0].File.City);
        // The position in the row gives the key, counted from zero: the first city has D1 and the
        // second D2.
        player.PressByKey(home.NameKey, Key.D1 + CityEntry.All.ToList().IndexOf(home));
        player.WaitUntil(() => ViewMapController.MapStaticData == home.Map, what: $"{home.NameKey} chosen");
        player.PressByKey("map_choose", Key.Enter);
        player.WaitUntil(() => player.CanPress("next line"), what: "the line page");
        // Kept for both waits: the next line must differ from it, and the step back must lead to
        // the very same one.
        var shown = ViewMapController.SelectedLine;
        player.PressByKey("next line", Key.Right);
        player.WaitUntil(() => ViewMapController.SelectedLine != shown, what: "the next line");
        player.PressByKey("previous line", Key.Left);
        player.WaitUntil(() => ViewMapController.SelectedLine == shown, what: "the first line again");

        // Each row of the conditions has a number, which steps its value on or throws its switch.
        player.PressByKey("line_start", Key.Enter);
        player.WaitUntil(() => player.CanPress("next cars"), what: "the trip's conditions");
        // The values are noted before any key is pressed, so the journey asks only for a change
        // and does not depend on what the conditions start with.
        var (traffic, cars, timetable) = (Stats.GetTraffic(), Stats.VagonsCount, Reach<Toggle>("timetable").IsOn);
        player.PressByKey("timetable", Key.D2);
        player.PressByKey("next traffic", Key.D3);
        player.PressByKey("next cars", Key.D6);
        // One wait covers all three keys, so it ends only when every one of them has had its
        // effect.
        player.WaitUntil(() => Stats.GetTraffic() != traffic && Stats.VagonsCount != cars
            && Reach<Toggle>("timetable").IsOn != timetable, what: "the traffic, the cars and the timetable changed");

        // The tabs lie left and right, as their arrows do: the rider's page has its own numbered row.
        player.PressByKey("pregame_passenger", Key.Right);
        player.WaitUntil(() => player.CanPress("next departure"), what: "the rider's page");
        // D1 works a row of the rider's page here, so the page must have come up first.
        player.PressByKey("next departure", Key.D1);
        player.PressByKey("pregame_driver", Key.Left);
        player.WaitUntil(() => player.CanPress("timetable"), what: "the driver's page again");
    }

    private static string SelectedTrain() => ContainerTrainsData.Instance!.CurrentTrainData!.BaseData.IdTrain;

    /// <summary>
    /// Fails with the name and the type whether the node is missing or only its component, so a
    /// renamed control is easy to find.
    /// </summary>
    private static T Reach<T>(string name) where T : Component =>
        Scenes.FindNamed(name)?.Get<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} \"{name}\".");
}
