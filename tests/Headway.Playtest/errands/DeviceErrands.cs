namespace Headway.Playtest;

/// <summary>
/// The game in a real window, heard through the machine's sound server: what its sink plays is recorded from the
/// sink's monitor, and its pipe source is the microphone. The server runs in the runtime folder that the verb was
/// started in; the faults stop it and start it again.
/// </summary>
public static class DeviceErrands
{
    private const string Group = "device";

    /// <summary>Quieter than this, a stretch counts as unheard.</summary>
    private const double Audible = -50;

    /// <summary>The mixer bends what would clip toward full scale, so a mix that is too loud shows just under it.</summary>
    private const float Loudest = 0.95f;

    /// <summary>The speed, as a share of the highest, at which the train counts as starting, and as at speed.</summary>
    private const float Starting = 0.25f, AtSpeed = 0.6f;

    /// <summary>Where the loudest of the motors' tones lies between those two speeds.</summary>
    private const int MotorFrom = 400, MotorTo = 520;

    private const string DoorsChime = "Sounds/TrainSounds/Doors/Standart/doors_open";

    [Errand(Group)]
    public static void TheMenuAndATripSoundAsTheSettingsSay(Player player)
    {
        player.LaunchToMenu();
        player.HearDevice();
        player.Wait(2);
        var music = Heard(player.RecordDevice(4), "the menu's music");
        Assert.True(music.Decibels > Audible, $"The menu's music is not heard: {music.Decibels:0.0} dB.");

        player.Press("settings");
        player.WaitToPress("settings_tab_sound");
        player.Press("sound");
        player.Wait(1);
        var loud = Heard(player.RecordDevice(2), "music alone, at full volume");
        player.DragSlider("music volume", 0.25f);
        var quiet = Heard(player.RecordDevice(2, () => player.Wait(0.5f)), "music alone, at a quarter");
        Assert.InRange(loud.Decibels - quiet.Decibels, 8, 16);
        player.Press("music");
        player.Wait(1);
        Assert.Equal(0, Heard(player.RecordDevice(2), "sound and music switched off").Peak);
        player.Press("sound");
        player.Wait(1);
        var effects = Heard(player.RecordDevice(2), "sound alone");
        Assert.True(effects.Decibels > Audible, $"The menu's sounds are not heard: {effects.Decibels:0.0} dB.");
        player.Press("settings_done");

        player.EnterDrive();
        player.SkipStart();

        // Until the greeting is over.
        player.Wait(10);
        player.DriveTo(station: 0);
        var doors = Heard(player.RecordDevice(3, player.OpenDoors), "the doors opening");
        Assert.True(doors.Find(DoorsChime) is { From: < 1 }, "The doors' chime is not heard as they open.");
        var announcement = Heard(player.RecordDevice(11, () => player.Press("cab_announce")), "the announcement");
        Assert.NotNull(announcement.Find("Voices/en/female/doors"));
        Assert.NotNull(announcement.Find("Voices/en/female/next"));
        player.CloseDoors();

        // At rest, where no loop is held at its loudest by the speed.
        var full = Heard(player.RecordDevice(2), "at rest, at full volume");
        ChangeSettings(player, () => player.DragSlider("sound volume", 0.5f));
        var half = Heard(player.RecordDevice(2), "at rest, at half volume");
        Assert.InRange(full.Decibels - half.Decibels, 4.5, 7.5);

        var (slow, fast) = (RecordAt(Starting), RecordAt(AtSpeed));
        var slowHertz = slow.StrongestHertzOver(0.5f, MotorFrom, MotorTo).ToList();
        var fastHertz = fast.StrongestHertzOver(0.5f, MotorFrom, MotorTo).ToList();
        Console.WriteLine($"  the motors' strongest tone, by half seconds: starting {string.Join(' ', slowHertz)} Hz, "
            + $"at speed {string.Join(' ', fastHertz)} Hz");
        Assert.True(fastHertz.Min() > slowHertz.Max() + 30, "The motors are not higher at speed than when starting.");
        Assert.True(fast.Decibels > slow.Decibels + 2, $"{slow.Decibels:0.0} dB starting, {fast.Decibels:0.0} dB at speed.");

        ChangeSettings(player, () => player.Press("sound"));
        Assert.Equal(0, Heard(player.RecordDevice(3), "the drive with sound and music off").Peak);

        Recording RecordAt(float shareOfTopSpeed)
        {
            player.SetLever(1);
            player.WaitUntil(() => Player.OwnTrain.trainController.SpeedShare >= shareOfTopSpeed);
            player.SetLever(shareOfTopSpeed);
            player.Wait(1);
            return Heard(player.RecordDevice(2), $"the drive at {shareOfTopSpeed:P0} of the highest speed");
        }
    }

    /// <summary>Prints how loud a recording is, and checks that nothing in it comes near clipping.</summary>
    private static Recording Heard(Recording recording, string what)
    {
        Console.WriteLine($"  {what}: {recording.Seconds:0.0} s, {recording.Decibels:0.0} dB, peak {recording.Peak:0.000}");
        Assert.True(recording.Seconds > 0, $"Nothing was recorded of {what}.");
        Assert.True(recording.Peak < Loudest, $"{what} comes near clipping: peak {recording.Peak}.");
        return recording;
    }

    /// <summary>Changes the sound settings from the pause window, and goes back to the drive.</summary>
    private static void ChangeSettings(Player player, Action change)
    {
        player.Tap(Key.Escape);
        player.WaitToPress("settings");
        player.WaitToPress("settings_tab_sound");
        change();
        player.Tap(Key.Escape);
        player.WaitToPress("pause_resume");
        player.Wait(1);
    }
}
