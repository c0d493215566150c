/*
 * Photographs a trip's less usual moments: other levers, goods in the cab, a timetabled run, a
 * failed trip, a crash and a rescue. Each gallery method starts its own trip and brings the
 * situation about through the player's helpers, then waits for a text, a button or a game state.
 * Most pictures go through the local Shoot, which lets the screen settle and checks that its text
 * fits.
 */
namespace Headway.Playtest;

/// <summary>The levers, the timetable, the cab's extras, and what the driver sees when things go wrong.</summary>
public static class DutyGallery
{
    [Gallery("duty")]
    public static void LeversAndGoods(Player player)
    {
        player.StartTrip(() => Stats.SetTypeSpeed(ControlManager.ControlsType.FixedSlider));
        player.DragSlider(NotchedLever.Name, 0.75f);
        player.Wait(38);
        Shoot(player, "duty-notched-lever");

        // The lever is changed in the middle of the trip, so the new control is waited for before
        // it is pressed.
        Player.OwnTrain.controlManager.SetControlsType(ControlManager.ControlsType.SwitchSlider);
        player.WaitToPress(SwitchLever.Up);
        player.Press(SwitchLever.Up);
        Shoot(player, "duty-switch-lever");

        foreach (var goods in CabGoods.All)
        {
            player.Press("Pause");
            // The pause and goods windows are photographed on the first round only; later rounds
            // pass through them to put the next goods in the cab.
            if (goods == CabGoods.All[0]) Shoot(player, "window-pause");
            player.WaitToPress("goods_title");
            player.WaitToPress(goods.KeyLocalizeName);
            if (goods == CabGoods.All[0]) Shoot(player, "window-goods");
            // Two windows lie over the cab here, so the goods window is closed and then the pause
            // is ended before the cab is photographed.
            player.WaitToPress("Close");
            player.WaitToPress("pause_resume");
            Shoot(player, "duty-goods-" + goods.IdGoods);
        }
    }

    [Gallery("duty")]
    public static void Timetable(Player player)
    {
        // The scripted microphone is in place before the trip starts, ready for when the speak
        // button is pressed.
        player.Host.Microphone = new ScriptedMicrophone();
        player.StartTimetabledTrip();
        Shoot(player, "window-timetable-start");
        player.Press("timetable_accept");
        Shoot(player, "duty-dispatcher");
        player.WaitToSee(Player.Text("dispatcher_go"));
        player.CallByTheClock(station: 0);
        player.DriveTo(station: 1);
        player.OpenDoors();
        player.Press("cab_speak");
        Shoot(player, "duty-microphone");
        player.Tap(Key.T);
        player.Wait(0.5f);
        Shoot(player, "window-timetable");

        player.Press("Close");
        player.WaitToPress("cab_autopilot");
        // The autopilot finishes the trip by itself, which takes far longer than other waits,
        // hence the limit of 900 seconds.
        player.WaitUntil(() => !GameActivity.GameRunning, seconds: 900);
        Shoot(player, "window-timetable-results");
    }

    [Gallery("duty")]
    public static void Tickets(Player player)
    {
        player.StartTripWithTickets();
        player.SetLever(1);
        player.WaitToSee(Player.Text("StationMiss"), seconds: 120);
        Shoot(player, "duty-warnings");
        player.SpeedUntilFailed();
        Shoot(player, "window-fail");
        player.WriteNote("The rails were wet today");
        Shoot(player, "window-note");
        player.Press("note_sign");
        player.Wait(1);
        Shoot(player, "window-note-stamped");
    }

    [Gallery("duty")]
    public static void Crash(Player player)
    {
        player.RunIntoABot(17);
        // The impact and the fire use the player's own Shoot, since the local one would wait
        // another 0.6 seconds and miss the moment.
        player.Wait(0.45f);
        player.Shoot("duty-crash-impact");
        player.Wait(4.2f);
        player.Shoot("duty-crash-fire");
        player.Wait(1);
        Shoot(player, "window-crash");
    }

    [Gallery("duty")]
    public static void Rescue(Player player)
    {
        player.RideUntilFire();
        player.Wait(4);
        Shoot(player, "duty-rescue");

        player.SwitchAutopilot();
        // First the rescue has to end, then the train has to slow below 3, so that the last
        // picture shows it almost at rest.
        player.WaitUntil(() => !MiniGameCrashController.isPlaing, seconds: 300);
        player.WaitUntil(() => Player.OwnTrain.trainController.speed < 3);
        Shoot(player, "duty-rescued");
    }

    private static void Shoot(Player player, string name)
    {
        player.Wait(0.6f);
        player.ChecksTextFits();
        player.Shoot(name);
    }
}
