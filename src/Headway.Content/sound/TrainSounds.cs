/*
 * Builds the sound nodes under a head car, one set for the player's train and another for a bot's.
 * The player's car gets a separate node for each sound, while a bot gets one group at a single
 * point, which starts inactive and is handed to SoundsBot. Both finish with an announcer, so the
 * car must already hold its MainTrain, and a bot's car its TrainEngine as well.
 */
namespace Headway.Content;

/// <summary>The speakers of a head car.</summary>
internal static class TrainSounds
{
    private const float CompressorNearMetres = 14f, CompressorFarMetres = 70f;

    // A bot sounds from about its middle, and is as loud in its last car as in its first.
    private const float BotNearMetres = 45f, BotFarMetres = 190f;
    private static readonly Vector3 BotMiddle = new(0, 1, -30);

    public static void AddToPlayer(Node car)
    {
        // Kept in a variable because EnableEngine needs the speaker that Loop puts on this same
        // node.
        var engine = Loop<EngineLoop>("engine");
        var horn = new Node("horn");
        car.AddChild("sounds").With(
            engine.With(new EnableEngine { item = engine.Require<Speaker>() }),
            Loop<KnockTrainSound>("knock"),
            Loop<TrainSound>("drive"),
            Loop<MaxSpeedTrain>("high speed"),
            Loop<TunnelSound>("tunnel"),
            Sounds.Loop(Sounds.Clip("TrainSounds/Compressor"), CompressorNearMetres, CompressorFarMetres)
                .With<LoopSoundGame>(),
            horn.With(new Horn { hornSource = horn.Add<Speaker>() }),
            PlayerDoors(),
            Voices.Radio(),
            Hints());
        AddAnnouncer(car, autoPlay: false);
    }

    public static void AddToBot(Node car)
    {
        var sounds = car.AddChild("sounds", BotMiddle);
        sounds.Active = false;
        var doors = new DoorSound
        {
            OpenDoors = Sounds.Clip("TrainSounds/Doors/Standart/doors_open"),
            CloseDoors = Sounds.Clip("TrainSounds/Doors/Standart/doors_close"),
        };
        var doorSpeaker = new Speaker { IsPositional = true, NearMetres = BotNearMetres, FarMetres = BotFarMetres };
        sounds.With(
            Running(Sounds.Clip("TrainSounds/StandartLoops/DriveSound/DriveSound")),
            Running(Sounds.Clip("TrainSounds/StandartLoops/MaxDriveSound/MaxDriveSound")),
            Running(Sounds.Clip("TrainSounds/StandartLoops/Knocks/KnocksTrain")),
            new Node("doors").With(doorSpeaker).With<SoundMute>().With(doors));
        // The train holds the same DoorSound that sits in the group, not a second one.
        car.Require<MainTrain>().soundDoors = doors;
        // SoundsBot goes on the car itself, outside the group that starts switched off.
        car.Add(new SoundsBot { SoundsTrain = sounds });
        AddAnnouncer(car, autoPlay: true);

        // Gives a loop the bot's distances and ties it to this car's engine. Sounds.Loop starts it
        // at volume zero, and a missing clip still yields a node, named "silence".
        Node Running(SoundClip? clip) => Sounds.Loop(clip, BotNearMetres, BotFarMetres)
            .With(new itemSoundTrain { trainE = car.Require<TrainEngine>() });
    }

    /// <summary>
    /// Unlike Sounds.Loop, this sets no clip and no looping on the speaker, which is added before
    /// T.
    /// </summary>
    private static Node Loop<T>(string name) where T : TrainSpeedLoop, new() =>
        new Node(name).With<Speaker>().With<T>();

    /// <summary>
    /// The two speakers sit on child nodes of their own, and DoorsSound and DoorsSoundsLoader both
    /// refer to that same pair.
    /// </summary>
    private static Node PlayerDoors()
    {
        var doors = new Node("doors");
        var (open, close) = (DoorSpeaker("opening"), DoorSpeaker("closing"));
        return doors.With(new DoorsSound { open = open, close = close })
            .With(new DoorsSoundsLoader { OpenDoors = open, CloseDoors = close });

        Speaker DoorSpeaker(string name) => doors.AddChild(name).With<Speaker>().With<SoundMute>().Require<Speaker>();
    }

    /// <summary>
    /// The clips are picked once, in the language in use when the car is built, so changing the
    /// language later does not by itself replace them.
    /// </summary>
    private static Node Hints() => new Node("hints").With<Speaker>().With(new SoundMute { manualVolume = true })
        .With(new SoundManager
        {
            startIdle = Voices.Hint("start"),
            overSpeedAndStop = Voices.Hint("over_limit"),
            slowDown = Voices.Hint("slow_down"),
            speedUp = Voices.Hint("speed_up"),
            startIdleMaxCount = 1,
        });

    private static void AddAnnouncer(Node car, bool autoPlay) =>
        car.Add(new ManagerInformator { trainThis = car.Require<MainTrain>(), autoPlay = autoPlay });
}
