/*
 * Turns the baked speech clips into the phrase objects that the announcer, the radio, the hints
 * and the stations use. Lookups here end in Phrase, which pairs the Russian and English clips of
 * one name; Announced doubles that into a male and a female voice, and Numbered gathers a run such
 * as name1, name2. Register has to come before them, since it adds the voice files to the registry
 * that Phrase searches.
 */
namespace Headway.Content;

/// <summary>Puts the baked speech together into what the announcer, the radio and the hints say.</summary>
public static class Voices
{
    public static void Register()
    {
        Registry.AddFiles("Voices", ".ogg", SoundClip.Load);
        Registry.Add(ManagerInformator.Resource, () => new Blueprint<AutoInformator>(Announcer));
    }

    /// <summary>What the dispatcher says to the player, by the id of the timetable's notification.</summary>
    public static PhraseSound Command(string id) => Phrase("dispatcher", id);

    /// <summary>In the language of the moment.</summary>
    public static SoundClip? Hint(string name) => Phrase("hints", name).GetPhrase();

    /// <summary>One for each station, linked to its neighbours.</summary>
    public static List<StationPhrase> Stations(LineLayout line)
    {
        // The list makes each phrase once, so that the links set below stay on the objects that
        // are returned.
        var stations = line.Stations.Select(plan => new StationPhrase
        {
            NameStation = Announced(plan.File.NameKey),
            LeftPlatform = plan.LeftDoors,
        }).ToList();
        // A circle of five stations takes five steps, the last joining station 4 to station 0. An
        // open line of five takes four, which leaves the first without a previous station and the
        // last without a next one. An empty line takes none.
        for (var i = 0; i < (line.File.IsCircle ? stations.Count : stations.Count - 1); i++)
        {
            var next = stations[(i + 1) % stations.Count];
            (stations[i].NextStation, next.PrevStation) = (next, stations[i]);
        }

        return stations;
    }

    /// <summary>
    /// The lists from Numbered end in a blank phrase: three baked names make four entries. The
    /// speaker is added to the node while the initialiser runs, and so before the manager.
    /// </summary>
    public static Node Radio()
    {
        var node = new Node("radio");
        return node.With(new DispetcherManager
        {
            PreRadioName = "radio_open",
            PostRadioName = "radio_close",
            DispRoute = Phrase("dispatcher", "route"),
            MachRoute = Driver(Phrase("driver", "route")),
            DispNames = Numbered("dispatcher", "name"),
            MachNames = [.. Numbered("driver", "name").Select(Driver)],
            Questions = Numbered("dispatcher", "question"),
            MachAnswers = [.. Numbered("driver", "answer").Select(Driver)],
            MachSpeak = [.. Numbered("driver", "report").Select(Driver)],
            DispSpeak = [Phrase("dispatcher", "understood")],
            source = node.Add<Speaker>(),
        });

        // Wraps each phrase singly, the blank last one included, so a driver's list keeps the
        // length that Numbered gave it.
        static MachinistPhrase Driver(PhraseSound phrase) => new([phrase]);
    }

    private static Node Announcer() => new Node("announcer").With(new AutoInformator
    {
        NextStationMessage = Announced("next"),
        WarningMessage = Announced("warning"),
        LastStationMessage = Announced("terminus"),
        DoorsCloseMessage = Announced("doors"),
        StationMessage = Announced("arrival"),
        PlatformLeft = Announced("left"),
        PlatformRight = Announced("right"),
        ChangeLine = Announced("change"),
    });

    /// <summary>Every baked phrase of a kind, and one more at the end, where the radio never draws.</summary>
    private static PhraseSound[] Numbered(string speaker, string kind) =>
    [
        .. Enumerable.Range(1, int.MaxValue - 1).Select(n => Phrase(speaker, kind + n))
            .TakeWhile(phrase => phrase.En is not null),
        new PhraseSound(null, null),
    ];

    private static InformatorPhrase Announced(string name) => new(Phrase("male", name), Phrase("female", name));

    /// <summary>
    /// A missing file leaves null on its own side only. Numbered stops at the first null En, so a
    /// Russian clip without its English partner ends the run there, and later numbers are not
    /// reached.
    /// </summary>
    private static PhraseSound Phrase(string speaker, string name) => new(
        Ru: Registry.Find<SoundClip>($"Voices/ru/{speaker}/{name}"),
        En: Registry.Find<SoundClip>($"Voices/en/{speaker}/{name}"));
}
