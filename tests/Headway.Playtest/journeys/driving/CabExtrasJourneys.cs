/*
 * Drives to the places where the cab's extras come into play and checks their effect on
 * passengers, the cab and achievements. The microphone is scripted and must be handed to the host
 * before the trip starts. The goods are chosen through the pause window, and Choose checks both
 * what the last launch left and what this one puts there.
 */
namespace Headway.Playtest;

/// <summary>The microphone, the cab's goods and the rescue.</summary>
public static class CabExtrasJourneys
{
    private const string Group = "driving";

    [Journey(Group)]
    public static void AnAnnouncementPlaysBackAndHurriesThePassengers(Player player)
    {
        var microphone = new ScriptedMicrophone();
        player.Host.Microphone = microphone;
        player.StartTrip();
        // Speaking needs open doors at a station as well as a microphone.
        Assert.False(player.CanPress("cab_speak"));
        player.DriveTo(station: 0);
        player.OpenDoors();
        var voice = VoiceManager.Instance!.voice;
        var crowd = Scenes.FindAll<PassangerController>();

        // Two takes that are each too short do not add up to one that is long enough.
        Speak(1.5f);
        Speak(1.5f);
        Assert.False(voice.IsPlaying);

        // Three seconds in one take is accepted, though the two takes of 1.5 before it add up to
        // the same length.
        Speak(3);
        player.Wait(1);
        Assert.True(voice.IsPlaying && !microphone.IsOpen);
        Assert.Equal(3, voice.Clip!.Length, tolerance: 0.1f);
        // Each sample takes two bytes, and the WAV file must be longer than that for its header.
        Assert.True(Folder.UserData.Length("announcement.wav") > voice.Clip.Pcm.Length * sizeof(short));
        Assert.Contains(crowd, passenger => passenger.PaceMultiplier > 1.19f);

        player.Wait(4);
        // The hurry wears off: five seconds after the take the whole crowd is back at its normal
        // pace.
        Assert.All(crowd, passenger => Assert.Equal(1, passenger.PaceMultiplier));

        void Speak(float seconds)
        {
            player.Press("cab_speak");
            player.Wait(seconds);
            player.Sees(Player.Text("cab_recording"));
            player.Tap(Key.M);
        }
    }

    [Journey(Group)]
    public static void WithoutAMicrophoneTheButtonSaysSo(Player player)
    {
        player.StartTrip();
        player.DriveTo(station: 0);
        player.OpenDoors();

        player.Sees(Player.Text("cab_no_microphone"));
        Assert.False(player.CanPress("cab_speak"));
    }

    /// <summary>
    /// Each launch must find what the one before left, so taking the duck away has to be remembered
    /// just as choosing it was.
    /// </summary>
    [Journey(Group)]
    public static Action<Player>[] GoodsAndTheirRemovalAreRemembered() =>
    [
        player => Choose(player, found: null, "goods_duck", left: "duck"),
        player => Choose(player, found: "duck", "goods_none", left: null),
        player => Choose(player, found: null, "goods_pennant", left: "pennant"),
    ];

    [Journey(Group)]
    public static void ThePennantSwingsAndTheCabSwaysUntilShakingIsSwitchedOff(Player player)
    {
        player.StartTrip();
        // The sway is put on the camera's parent, so that node must return exactly to rest once
        // shaking is off.
        var rig = Player.OwnTrain.trainUserController.camInside.Node.Parent!;
        player.Press("Pause");
        player.WaitToPress("goods_title");
        player.WaitToPress("goods_pennant");
        player.Tap(Key.Escape);
        player.WaitToPress("pause_resume");
        player.SetLever(1);
        player.Wait(3);

        // Pulling away leaves it hanging back.
        Assert.InRange(Scenes.Find<ShakeComponent>()!.Node.LocalEuler.X, 1, 20);
        Assert.NotEqual(Quaternion.Identity, rig.LocalRotation);

        player.Press("Pause");
        player.WaitToPress("settings");
        player.WaitToPress("settings_tab_graphics");
        player.WaitToPress("shake");
        player.Tap(Key.Escape);
        player.WaitToPress("pause_resume");
        player.Wait(1);
        Assert.Equal((Vector3.Zero, Quaternion.Identity), (rig.LocalPosition, rig.LocalRotation));
    }

    [Journey(Group)]
    public static void AFireOnTheWayHomeIsARaceToTheDepot(Player player)
    {
        player.RideUntilFire();
        player.WaitToSee(Player.Text("rescue_title"));

        // The autopilot takes the burning train home, for which up to 300 seconds are allowed.
        player.SwitchAutopilot();
        player.WaitUntil(() => !GameActivity.GameRunning, seconds: 300);
        player.WaitUntil(() => player.CanPress("drive_again"));

        Assert.Equal(1, AchivementController.Instance!.GetAchiv("savior")!.current_progress);
        Assert.True(AchivementController.Instance.GetAchiv("rebel")!.current_progress > 0);
    }

    private static void Choose(Player player, string? found, string tile, string? left)
    {
        player.StartTrip();
        var cab = Scenes.Find<GoodsGameplay>()!;
        Assert.Equal(found, cab.ModelGoods?.Name);

        player.Press("Pause");
        player.WaitToPress("goods_title");
        player.WaitToPress(tile);
        Assert.Equal(left, cab.ModelGoods?.Name);
    }
}
