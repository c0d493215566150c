namespace Headway.Game;

/// <summary>The hum of a train at rest, gone by two thirds of the highest speed.</summary>
public sealed class EngineLoop : TrainSpeedLoop
{
    private const float RestVolume = 0.9f;

    public static float VolumeAt(float share) => 1f - 1.5f * share;

    protected override void SetFile() =>
        source.Clip = TrainSoundFamily.Clip("TatraT3/Engine/EngineLoop", "StandartLoops/Engine/EngineLoop");

    protected override void Follow(float share, float volume) => source.Volume = VolumeAt(share) * volume * RestVolume;
}

/// <summary>The wheels on the rail joints. A tram runs on welded rail and has none.</summary>
public sealed class KnockTrainSound : TrainSpeedLoop
{
    private const float RollingSpeed = 1f;
    private const float QuietestRolling = 0.4f;
    private const float HighestPitch = 1.6f;

    protected override void SetFile()
    {
        if (TrainSoundFamily.IsTatra) Node.Destroy();
        else source.Clip = Registry.Find<SoundClip>(TrainSoundFamily.Folder + "StandartLoops/Knocks/KnocksTrain");
    }

    protected override void Follow(float share, float volume)
    {
        var hasFloor = volume > 0f && Train.player!.trainController.speed > RollingSpeed;
        source.Volume = MathF.Max(1.4f * share * volume, hasFloor ? QuietestRolling : 0f);
        source.Pitch = MathF.Min(1f + 0.7f * share, HighestPitch);
    }
}

/// <summary>The whine and rush that grow all the way to the highest speed.</summary>
public sealed class MaxSpeedTrain : TrainSpeedLoop
{
    protected override void SetFile() => source.Clip =
        TrainSoundFamily.Clip("TatraT3/MaxDriveSound/MaxDriveSound", "StandartLoops/MaxDriveSound/MaxDriveSound");

    protected override void Follow(float share, float volume)
    {
        source.Volume = 1.5f * share * volume;
        source.Pitch = 1f + 0.43f * share;
    }
}

/// <summary>The rumble of a moving train, at full strength from a third of the highest speed.</summary>
public sealed class TrainSound : TrainSpeedLoop
{
    private const float HighestPitch = 1.1f;

    public static void Rumble(Speaker speaker, float share, float volume)
    {
        speaker.Volume = 3f * share * volume;
        speaker.Pitch = MathF.Min(1f + 0.33f * share, HighestPitch);
    }

    protected override void SetFile() => source.Clip = TrainSoundFamily.Clip(
        "TatraT3/DriveSound/DriveSound",
        TrainSoundFamily.IsModern ? "ModernLoops/DriveSound/DriveSound" : "StandartLoops/DriveSound/DriveSound");

    protected override void Follow(float share, float volume) => Rumble(source, share, volume);
}

/// <summary>The roar that the tunnel throws back, which dies away at a station and in the open.</summary>
public sealed class TunnelSound : TrainSpeedLoop
{
    private const float FadeSeconds = 2.5f;

    private bool isInOpen = true;
    private float enclosure;

    protected override void SetFile() => source.Clip = Registry.Find<SoundClip>(TrainSoundFamily.Folder + "TunnelRoar");

    protected override void Follow(float share, float volume)
    {
        var isInTunnel = !isInOpen && Train.player!.trainState.curentState == TrainState.State.inTunnel;
        enclosure = Maths.MoveTowards(enclosure, isInTunnel ? 1f : 0f, Clock.FixedDelta / FadeSeconds);
        source.Volume = Maths.Clamp01(1.5f * share) * enclosure * volume;
    }

    protected override void OnEnabled() => EventAgregator.AddListener("WeatherStatus", SetInOpen);

    protected override void OnDisabled() => EventAgregator.RemoveListener("WeatherStatus", SetInOpen);

    private void SetInOpen(object flag) => isInOpen = (bool)flag;
}
