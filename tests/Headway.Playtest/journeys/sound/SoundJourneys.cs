/*
 * Plays drives, rides and the menu while recording the mixer's output, then judges loudness,
 * pitch, silence and which clips were heard. Player.Listen comes before the launch, so the
 * recording covers the start as well. StartWithoutMusic does this with music off, which keeps the
 * music from covering what is measured. Surroundings takes another route and asks the speakers
 * themselves which ambient loops are playing, unmuted and louder than 0.1, in alphabetical order.
 */
namespace Headway.Playtest;

/// <summary>What a drive sounds like, judged by what comes out of the mixer.</summary>
public static class SoundJourneys
{
    private const string Group = "sound";

    /// <summary>
    /// Two letters of language, a space and the voice; the announcer journey cuts the string at
    /// those fixed places.
    /// </summary>
    public static string[] Announcers => ["en female", "en male", "ru female", "ru male"];

    public static string[] Trains => ["81-722", "TatraT3", "Santa"];

    [Journey(Group)]
    public static void LoudnessAndPitchRiseWithSpeed(Player player)
    {
        StartWithoutMusic(player);

        // Until the greeting is over.
        player.Wait(10);
        var resting = player.Record(2);
        // The slower recording has to come first: RecordAt waits only until a share of top speed
        // is reached, so a train already faster would pass at once and be recorded too fast.
        var (slow, fast) = (RecordAt(shareOfTopSpeed: 0.25f), RecordAt(shareOfTopSpeed: 0.6f));

        Assert.True(slow.Decibels > resting.Decibels + 1, $"{resting.Decibels} dB at rest, {slow.Decibels} dB slow");
        Assert.True(fast.Decibels > slow.Decibels + 2, $"{slow.Decibels} dB slow, {fast.Decibels} dB fast");
        // The strongest tone between 400 and 520 Hz must climb by 50 to 70 Hz between the two
        // speeds.
        Assert.InRange(fast.StrongestHertz(400, 520) - slow.StrongestHertz(400, 520), 50, 70);

        // Full power brings the train up to the wanted share, then the lever is set back to that
        // share, and a second passes before recording, so that the acceleration is not measured.
        Recording RecordAt(float shareOfTopSpeed)
        {
            player.SetLever(1);
            player.WaitUntil(() => Player.OwnTrain.trainController.SpeedShare >= shareOfTopSpeed);
            player.SetLever(shareOfTopSpeed);
            player.Wait(1);
            return player.Record(2);
        }
    }

    [Journey(Group, Cases = nameof(Trains))]
    public static void WithSoundAndMusicOffNothingIsHeard(Player player, string train)
    {
        player.Listen();
        player.StartTrip(() =>
        {
            (UserSettings.SoundEnabled, UserSettings.MusicEnabled) = (false, false);
            Player.GiveTrain(train);
        });
        // Confirms that the train under test is really the one being driven; otherwise the silence
        // would prove nothing about it.
        Assert.Equal(train, Player.OwnTrain.NameTrain);
        player.Press("cab_radio");
        player.Press("cab_horn");
        player.DriveTo(station: 0);
        player.OpenDoors();
        player.Press("cab_announce");
        player.Wait(10);
        player.CloseDoors();
        // The peak over the whole trip must be exactly zero, so even a brief click at the start or
        // from a door fails.
        Assert.Equal(0, player.LoudestSample);
    }

    [Journey(Group, Cases = nameof(Trains))]
    public static void APauseFallsSilentOnceThePhraseEnds(Player player, string train)
    {
        player.Listen();
        player.StartTrip(() => Player.GiveTrain(train));
        player.DriveUntil(() => Player.Phase == TrainState.State.onStationEnter);
        player.Press("cab_radio");
        player.Press("cab_announce");
        // The horn is held down as the pause begins and released during it, so it must not be
        // sounding after the resume.
        player.HoldKey(Key.H);
        var track = MusicPlayer.Instance!.Node.GetInChildren<Speaker>()!;
        var playedSeconds = track.Time;

        // The recording spans the Escape itself, and the phrase in progress must still be heard in
        // it.
        Assert.NotEqual(0, player.Record(0.2f, () => player.Tap(Key.Escape)).Peak);
        player.ReleaseKey(Key.H);
        // Four seconds let the phrase finish; the ten after it must be completely silent.
        player.Wait(4);
        Assert.Equal(0, player.Record(10).Peak);

        Assert.True(player.Record(1, () => player.Press("pause_resume")).Decibels > -35);
        Assert.False(Horn.Instance!.hornSource.IsPlaying);
        // The music may advance only by the second recorded after resuming. Had it run through the
        // pause, it would be some 14 seconds further on.
        Assert.Equal(playedSeconds + 1, track.Time, tolerance: 0.3f);
    }

    [Journey(Group, Cases = nameof(Announcers))]
    public static void TheAnnouncerSaysDoorsNextStationNameAndSide(Player player, string announcer)
    {
        // For example, "ru male" gives "ru" and "male".
        var (language, voice) = (announcer[..2], announcer[3..]);
        player.Host.Locale = language;
        StartWithoutMusic(player, () => Stats.SetInformatorVoice(voice));
        player.DriveTo(station: 1);
        player.OpenDoors();

        // The platform here is on the left, and the next one on the right.
        var heard = player.Record(11, () => player.Press("cab_announce"));
        var lastEnd = 0f;
        // The phrases are looked for in their spoken order, and each must start no earlier than
        // the last one ended, so neither a swap nor an overlap passes.
        foreach (var phrase in new[] { "doors", "next", "station_university", "right" })
        {
            var (from, to) = heard.Find($"Voices/{language}/{voice}/{phrase}")
                ?? throw new InvalidOperationException($"\"{phrase}\" was not heard.");
            Assert.True(from >= lastEnd, $"\"{phrase}\" began before the phrase before it had ended.");
            lastEnd = to;
        }

        // The same language in the other voice must not be heard, which shows that the chosen
        // voice was used.
        Assert.Null(heard.Find($"Voices/{language}/{(voice == "male" ? "female" : "male")}/doors"));
    }

    [Journey(Group)]
    public static void TheRadioSpeaksWithinSevenSeconds(Player player)
    {
        StartWithoutMusic(player);
        player.Wait(8);
        var heard = player.Record(12, () => player.Press("cab_radio"));

        string[] openings =
            ["Voices/en/dispatcher/route", .. Enumerable.Range(1, 5).Select(n => $"Voices/en/driver/report{n}")];
        // Any one of the six openings will do. Min passes over those that were not heard; if none
        // was, MaxValue puts the result out of range.
        Assert.InRange(openings.Min(opening => heard.Find(opening)?.From) ?? float.MaxValue, 0, 7.1f);
    }

    [Journey(Group)]
    public static void TheOpenAirTheTunnelAndTheStationEachHaveTheirSound(Player player)
    {
        // Rain is fixed in the save, since the weather decides which loop is expected beside the
        // depot's.
        StartWithoutMusic(player, () => LocalPrefsHelper.SetInt("CurrentWeather", (int)DataWeather.WeatherCustom.Rain));
        Assert.Equal(["depot", "rain_inside"], Surroundings());
        player.Press("cab_camera");
        Assert.Equal(["depot", "rain_outside"], Surroundings());

        player.DriveTo(station: 0);
        player.Wait(1);
        // Rain must have given way to the station's own sound, although the weather has not
        // changed.
        Assert.Equal(["depot", "station"], Surroundings());

        player.DriveUntil(() => Player.Phase == TrainState.State.inTunnel && Player.Speed > 12);
        Assert.Equal(["depot", "TunnelRoar"], Surroundings());
    }

    [Journey(Group)]
    public static void TheOfficeGivesWayToTheDepotAtItsDoor(Player player)
    {
        player.StartInOffice();
        // Only these two loops are compared, so others playing nearby do not matter.
        Assert.Equal(["office"], Surroundings().Where(name => name is "office" or "depot"));
        player.WalkToCab();
        Assert.Equal(["depot"], Surroundings().Where(name => name is "office" or "depot"));
    }

    [Journey(Group)]
    public static void APassengerHearsTheTrainAndIsToldTheNextStation(Player player)
    {
        player.Listen();
        player.StartAsPassenger(() => UserSettings.MusicEnabled = false);
        Assert.InRange(player.Record(1).Decibels, -40, -20);
        // A rider starts out on the line, so unlike in a driver's trip the depot's loop must not
        // be playing.
        Assert.DoesNotContain(Surroundings(), name => name is "depot" or "office");

        var doorway = player.WaitForOpenDoors();
        player.StandAt(doorway);
        // The rider must be inside before the train leaves, because RiddenCar is read straight
        // afterwards.
        player.WalkTo(doorway.Position);
        var train = Player.RiddenCar!.mainTrain;
        player.WaitUntil(() => train.trainState.curentState == TrainState.State.onStationExit, seconds: 60);
        Assert.NotNull(player.Record(6).Find("Voices/en/female/station_old_market"));

        player.WaitUntil(() => train.trainController.speed > 14, seconds: 60);
        // At speed the expected band lies higher than the -40 to -20 dB measured at the start.
        Assert.InRange(player.Record(1).Decibels, -32, -18);
    }

    [Journey(Group)]
    public static void TheMenuPlaysMusicUntilItIsMuted(Player player)
    {
        player.Listen();
        player.LaunchToMenu();
        player.Wait(5);
        Assert.InRange(player.Record(3).Decibels, -40, -20);

        player.Press("mute");
        player.Wait(2);
        Assert.Equal(0, player.Record(1).Peak);
        // Recording starts with the press, so the music has to return promptly to its former
        // loudness.
        Assert.InRange(player.Record(3, () => player.Press("unmute")).Decibels, -40, -20);
    }

    [Journey(Group)]
    public static void AWholeTripNeverClips(Player player)
    {
        player.Listen();
        player.StartTrip();
        player.Press("cab_radio");
        player.SwitchAutopilot();
        // Twenty rounds of 13 seconds lay announcements and horn over radio, music and the moving
        // train, to stack up as much sound as a trip can bring.
        for (var round = 0; round < 20; round++)
        {
            player.Press("cab_announce");
            player.Press("cab_horn");
            player.Wait(13);
        }

        player.RideToResults();

        // The mixer bends what would clip toward 1, so a mix that is too loud shows as a peak just under it.
        Assert.InRange(player.LoudestSample, 0.3f, 0.95f);
    }

    /// <summary>The ambient loops that are playing. The depot's plays on when it is out of earshot.</summary>
    private static string[] Surroundings() =>
    [
        .. from speaker in Scenes.FindAll<Speaker>()
           where speaker is { IsPlaying: true, Muted: false, Volume: > 0.1f, Clip: not null }
           let name = speaker.Clip!.Name
           where name == "TunnelRoar" || Sounds.Ambience(name) is not null
           orderby name.ToLowerInvariant()
           select name,
    ];

    private static void StartWithoutMusic(Player player, Action? prepareSave = null)
    {
        // Listening begins before the trip. The caller's preparation runs after music is turned
        // off, so it has the last word on the settings.
        player.Listen();
        player.StartTrip(() =>
        {
            UserSettings.MusicEnabled = false;
            prepareSave?.Invoke();
        });
    }
}
