using System.Diagnostics;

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

    /// <summary>
    /// How long the train at rest is heard at half volume, and how much longer at full volume, so that the first holds
    /// all of the second however the frames fell against real time after the loops were put back.
    /// </summary>
    private const float AtRestSeconds = 4, AtRestSlack = 2;

    /// <summary>
    /// The sound of a device that comes back is compared over this first stretch with the loudest of the same place
    /// before the server ended and after: the sounds begun while it was starting must not all come out at once.
    /// </summary>
    private const float ComingBackSeconds = 0.3f, ComingBackBurst = 1.5f;

    /// <summary>How long the music is heard at each volume.</summary>
    private const float RecordingSeconds = 2;

    /// <summary>In stretches of what length one recording is weighed against another, or against a piece.</summary>
    private const float StretchSeconds = 0.25f;

    private const string DoorsChime = "Sounds/TrainSounds/Doors/Standart/doors_open";
    private const string AnnouncementFile = "announcement.wav";

    /// <summary>How much of a clip's start is looked for: as long as the two notes that the doors' sound begins with.</summary>
    private const float StartSeconds = 0.5f;

    /// <summary>Every recording is kept here, to be listened to.</summary>
    private static readonly string Kept = Path.Combine("artifacts", "device");

    private static int recordings;

    [Errand(Group)]
    public static void TheMenuAndATripSoundAsTheSettingsSay(Player player)
    {
        player.LaunchToMenu();
        player.HearDevice();
        player.Wait(2);
        var menu = Heard(player.RecordDevice(4), "the menu");
        Assert.True(menu.Decibels > Audible, $"The menu is not heard: {menu.Decibels:0.0} dB.");

        player.Press("settings");
        player.WaitToPress("settings_tab_sound");
        player.Press("sound");
        player.Wait(1);

        // Both volumes are heard over the same bars of the same piece, to which the music is put back each time, and
        // each is weighed against those bars as the game holds them.
        var bars = Scenes.FindAll<CustomMusicSource>().Single(track => track.IsPlaying).Node.Require<Speaker>().Time;
        var (loud, loudGain) = HearMusicFrom(player, bars, "music alone, at full volume");
        Assert.True(loud.Decibels > Audible, $"The music is not heard: {loud.Decibels:0.0} dB.");
        player.DragSlider("music volume", 0.25f);
        var (quiet, quietGain) = HearMusicFrom(player, bars, "music alone, at a quarter");
        var quieter = -20 * Math.Log10(UserSettings.MusicVolume);
        Console.WriteLine($"  the music against the piece: {loudGain?.Decibels:0.00} dB at full volume over "
            + $"{loudGain?.Stretches} of {loudGain?.Of} stretches, {quietGain?.Decibels:0.00} dB at "
            + $"{UserSettings.MusicVolume:0.00} over {quietGain?.Stretches} of {quietGain?.Of}, which should be "
            + $"{quieter:0.0} dB quieter");
        Assert.True(loudGain is not null && quietGain is not null, "The music heard is not the piece that plays.");
        Assert.InRange(loudGain.Value.Decibels - quietGain.Value.Decibels, quieter - 1, quieter + 1);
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
        Assert.True(doors.FindStart(DoorsChime, StartSeconds) is { From: < 1 }, "The doors' chime is not heard as they open.");
        var announcement = Heard(player.RecordDevice(11, () => player.Press("cab_announce")), "the announcement");
        Assert.NotNull(announcement.FindStart("Voices/en/female/doors", StartSeconds));
        Assert.NotNull(announcement.FindStart("Voices/en/female/next", StartSeconds));
        player.CloseDoors();

        // The train at rest, heard at both volumes over the same sounds: every loop that plays is put back to the same
        // moment of its clip each time, or the compressor, which runs for a fifth of its loop, may be heard in one
        // recording and not in the other. Each stretch of the quieter is weighed against where it lies in the louder,
        // and one that a passenger's step or a door is heard in, in only one of the two, is left out.
        var loops = Scenes.FindAll<Speaker>().Where(speaker => speaker.Loop && speaker.IsPlaying)
            .ToDictionary(speaker => speaker, speaker => speaker.Time);
        var full = HearLoopsFrom(player, loops, AtRestSeconds + AtRestSlack, "at rest, at full volume");
        ChangeSettings(player, () => player.DragSlider("sound volume", 0.5f));
        var half = HearLoopsFrom(player, loops, AtRestSeconds, "at rest, at half volume");
        var gain = half.DecibelsAgainst(full, StretchSeconds);
        var expected = -20 * Math.Log10(UserSettings.SoundVolume);
        Console.WriteLine($"  at rest, at {UserSettings.SoundVolume:0.00} against full volume: {gain?.Decibels:0.00} dB "
            + $"over {gain?.Stretches} of {gain?.Of} stretches, which should be {-expected:0.00} dB");
        Assert.True(gain is not null, "The train at rest is not heard to play the same sounds at both volumes.");
        Assert.InRange(-gain.Value.Decibels, expected - 1, expected + 1);

        var (slow, fast) = (RecordAt(Starting), RecordAt(AtSpeed));
        var slowHertz = slow.StrongestHertzOver(0.5f, MotorFrom, MotorTo).ToList();
        var fastHertz = fast.StrongestHertzOver(0.5f, MotorFrom, MotorTo).ToList();
        Console.WriteLine($"  the motors' strongest tone, by half seconds: starting {string.Join(' ', slowHertz)} Hz, "
            + $"at speed {string.Join(' ', fastHertz)} Hz");
        // Taken at the middle half-second, since a window can fall on a moment when the motors change their note.
        Assert.True(Middle(fastHertz) > Middle(slowHertz) + 30, "The motors are not higher at speed than when starting.");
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

    /// <summary>
    /// At a platform with the doors open, the driver speaks into the microphone between two presses of its button:
    /// a phrase too short is dropped, and one long enough is kept in a file and played back, hurrying the passengers.
    /// </summary>
    [Errand(Group)]
    public static void AnAnnouncementIsRecordedAndPlayedBack(Player player)
    {
        var (phrase, shortPhrase) = (Phrase(player, "phrase"), Phrase(player, "short-phrase"));
        player.StartTrip(() => UserSettings.MusicEnabled = false);
        player.HearDevice();
        player.DriveTo(station: 0);
        player.OpenDoors();
        var voice = VoiceManager.Instance!.voice;
        var crowd = Scenes.FindAll<PassangerController>();

        Speak(shortPhrase, holdSeconds: 1.5f);
        player.Wait(1);
        Assert.False(voice.IsPlaying, "A phrase under two seconds is played.");
        Assert.False(Folder.UserData.Exists(AnnouncementFile), "A phrase under two seconds is kept.");

        // The recording begins before the second press, whose release plays the phrase back at once.
        var speaking = Hold(phrase, holdSeconds: Seconds(phrase) + 0.5f);
        var played = Heard(player.RecordDevice(Seconds(phrase) + 1, () =>
        {
            Release(speaking);
            player.Wait(1);
            Assert.Contains(crowd, passenger => passenger.PaceMultiplier > 1.19f);
        }), "the announcement played back");
        var kept = WaveFile.Read(Folder.UserData.ReadBytes(AnnouncementFile)!);
        var spoken = new WaveFile(SoundServer.MicrophoneRate, 1, WaveFile.FromPcm(phrase));
        Console.WriteLine($"  spoken: {spoken.Seconds:0.00} s, {spoken.Decibels:0.0} dB, peak {spoken.Peak:0.000}; "
            + $"kept: {kept.Seconds:0.00} s at {kept.SampleRate} Hz, {kept.Decibels:0.0} dB, peak {kept.Peak:0.000}");
        Assert.True(kept.Decibels > Audible, $"The announcement kept is silent: {kept.Decibels:0.0} dB.");
        Assert.Equal(spoken.Seconds, kept.Seconds, tolerance: 0.25f);
        Assert.InRange(kept.Decibels - spoken.Decibels, -2, 2);
        var heardAt = played.FindStart(Recording.AtMixerRate(kept.Samples, kept.SampleRate, kept.Channels), seconds: 1.5f);
        Assert.True(heardAt is { From: < 0.5f }, "The announcement is not heard from the device as it is played.");

        player.Wait(2);
        Assert.False(voice.IsPlaying);
        Assert.All(crowd, passenger => Assert.Equal(1, passenger.PaceMultiplier));

        void Speak(byte[] words, float holdSeconds) => Release(Hold(words, holdSeconds));

        Task Hold(byte[] words, float holdSeconds)
        {
            player.Press("cab_speak");
            var speaking = SoundServer.Speak(words);
            player.Wait(holdSeconds);
            player.Sees(Player.Text("cab_recording"));
            return speaking;
        }

        void Release(Task speaking)
        {
            player.Press("cab_speak");
            Assert.True(speaking.Wait(TimeSpan.FromSeconds(5)), "The phrase was not taken by the microphone.");
        }
    }

    /// <summary>The server ends in the middle of a trip, and starts again a little later.</summary>
    [Errand(Group)]
    public static void TheDeviceGoesDuringATripAndComesBack(Player player)
    {
        player.StartTrip(() => UserSettings.MusicEnabled = false);
        player.HearDevice();
        var before = Heard(player.RecordDevice(2), "before the server ends");
        Assert.True(before.Decibels > Audible);
        try
        {
            SoundServer.Stop();
            player.DriveTo(station: 0);
            Assert.False(player.Sound!.IsPlaying);
            player.OpenDoors();

            // The microphone went with the server. It may still be listed, and then refuses to start.
            if (player.CanPress("cab_speak")) player.Press("cab_speak");
            player.Sees(Player.Text("cab_no_microphone"));
        }
        finally
        {
            if (!SoundServer.IsRunning) SoundServer.Start();
        }

        // Heard from before the game finds the server again, so that the first of its sound is in the recording.
        player.HearDevice();
        var back = Heard(player.RecordDevice(ComingBackSeconds + 2, () =>
            player.WaitUntil(() => player.Sound!.IsPlaying, seconds: 10, what: "the device to be back")),
            "once the server is back");
        var heardFrom = back.FirstHeard(Audible)
            ?? throw new InvalidOperationException("Nothing is heard once the server is back.");
        var (first, after) = (back.Part(heardFrom, ComingBackSeconds), back.Part(heardFrom + ComingBackSeconds, 1.5f));
        Console.WriteLine($"  the sound comes back at {heardFrom:0.00} s: peak {first.Peak:0.000} in its first "
            + $"{ComingBackSeconds} s, {after.Peak:0.000} after");
        Assert.True(after.Decibels > Audible, "The sound does not go on once the server is back.");
        var loudest = Math.Max(before.Part(0, before.Seconds).Peak, after.Peak);
        Assert.True(first.Peak < ComingBackBurst * loudest, "The sound comes back with a burst.");
        player.CloseDoors();
        player.DriveTo(station: 1);
        player.OpenDoors();
        Assert.True(player.CanPress("cab_speak"), "The microphone is not offered again.");
        Assert.Single(player.Logged, entry => entry.Message.Contains("The sound device has gone"));
    }

    [Errand(Group)]
    public static void WithoutAServerTheGamePlaysSilentUntilOneStarts(Player player)
    {
        SoundServer.Stop();
        try
        {
            player.LaunchToMenu();
            player.Wait(4);
            Assert.False(player.Sound!.IsPlaying);
        }
        finally
        {
            SoundServer.Start();
        }

        player.WaitUntil(() => player.Sound!.IsPlaying, seconds: 30, what: "the device to be found");
        player.HearDevice();
        player.Wait(1);
        Assert.True(Heard(player.RecordDevice(3), "the menu once the server is there").Decibels > Audible);
        Assert.Single(player.Logged, entry => entry.Message.Contains("There is no sound device"));
    }

    [Errand(Group)]
    public static void WithoutAMicrophoneTheButtonSaysSo(Player player)
    {
        SoundServer.UnplugMicrophone();
        try
        {
            player.StartTrip(() => UserSettings.MusicEnabled = false);
            player.DriveTo(station: 0);
            player.OpenDoors();
            player.Sees(Player.Text("cab_no_microphone"));
            Assert.False(player.CanPress("cab_speak"));
        }
        finally
        {
            SoundServer.PlugInMicrophone();
        }

        player.CloseDoors();
        player.DriveTo(station: 1);
        player.OpenDoors();
        Assert.True(player.CanPress("cab_speak"), "The microphone is not offered once it is plugged in.");
    }

    /// <summary>
    /// Puts the music back to a moment of its piece and hears it from there, with how loud it is heard against the
    /// piece itself. The device plays in real time, which on a busy machine runs ahead of the frames, so the piece is
    /// looked at for as long as has really passed.
    /// </summary>
    private static (Recording Heard, (double Decibels, int Stretches, int Of)? Gain) HearMusicFrom(
        Player player, float seconds, string what)
    {
        const float Settle = 0.5f, Slack = 0.5f;
        var track = Scenes.FindAll<CustomMusicSource>().Single(track => track.IsPlaying);
        var putBack = Stopwatch.GetTimestamp();
        track.Node.Require<Speaker>().Time = seconds;
        player.Wait(Settle);
        var heard = Heard(player.RecordDevice(RecordingSeconds), what);
        var piece = Recording.Of(track.Clip!, seconds, (float)Stopwatch.GetElapsedTime(putBack).TotalSeconds + Slack);
        return (heard, heard.DecibelsAgainst(piece, StretchSeconds));
    }

    /// <summary>Puts each loop back to a moment of its clip, if it still plays, and hears them from there.</summary>
    private static Recording HearLoopsFrom(Player player, Dictionary<Speaker, float> moments, float seconds, string what)
    {
        const float Settle = 0.5f;
        foreach (var (speaker, moment) in moments)
        {
            if (speaker.IsPlaying) speaker.Time = moment;
        }
        player.Wait(Settle);
        return Heard(player.RecordDevice(seconds), what);
    }

    /// <summary>16-bit samples at the microphone's rate, from the file that an option names.</summary>
    private static byte[] Phrase(Player player, string option) =>
        File.ReadAllBytes(player.Options.Text(option) ?? throw new ArgumentException($"Name a file with --{option}."));

    private static int Middle(List<int> hertz) => hertz.Order().ElementAt(hertz.Count / 2);

    private static float Seconds(byte[] phrase) => (float)phrase.Length / sizeof(short) / SoundServer.MicrophoneRate;

    /// <summary>Prints how loud a recording is, and checks that nothing in it comes near clipping.</summary>
    private static Recording Heard(Recording recording, string what)
    {
        Console.WriteLine($"  {what}: {recording.Seconds:0.0} s, {recording.Decibels:0.0} dB, peak {recording.Peak:0.000}");
        Directory.CreateDirectory(Kept);
        File.WriteAllBytes(Path.Combine(Kept, $"{++recordings:00} {what}.wav"), recording.ToWave().ToBytes());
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
