namespace Headway.Baker;

/// <summary>Casts the script, and sends each voice through the loudspeaker that it is heard from.</summary>
internal static class Speech
{
    private const int SampleRate = 16000;

    /// <summary>The part of a phrase's time that is left for the room to ring and for a breath.</summary>
    private const double BreathSeconds = 0.14;

    private static readonly Room Car = new(0.1, 0.22);

    public static IEnumerable<Recipe> Recipes
    {
        get
        {
            Line[] announcements = [.. Script.Announcer, .. StationNames.Read()];
            return
            [
                .. Cast("female", announcements, Voice.EnglishWoman, Voice.RussianWoman, PublicAddress, -15),
                .. Cast("male", announcements, Voice.EnglishMan, Voice.RussianMan, PublicAddress, -15),
                .. Cast("dispatcher", Script.Dispatcher, Voice.EnglishWoman, Voice.RussianMan, Radio, -19),
                .. Cast("driver", Script.Driver, Voice.SecondEnglishMan, Voice.SecondRussianMan, Radio, -19),

                // The game plays hints at under a third of full volume.
                .. Cast("hints", Script.Hints, Voice.EnglishMan, Voice.RussianMan, Intercom, -9)
                    .Select(recipe => recipe with { Ceiling = 0.85 }),
            ];
        }
    }

    private static IEnumerable<Recipe> Cast(
        string part, Line[] lines, Voice english, Voice russian, Func<Signal, Signal> loudspeaker, double decibels)
    {
        foreach (var line in lines)
        {
            yield return Spoken("en", english, Pronunciation.Of(line.English), line.EnglishSeconds);
            yield return Spoken("ru", russian, Pronunciation.Of(line.Russian), line.Seconds);

            Recipe Spoken(string language, Voice voice, string words, double seconds) => new(
                $"Voices/{language}/{part}/{line.Name}",
                decibels,
                () => loudspeaker(voice.Say(words, seconds - BreathSeconds)))
            {
                Words = words,
                SampleRate = SampleRate,
            };
        }
    }

    private static Signal PublicAddress(Signal speech) =>
        speech.HighPass(200).Boost(2400, 5).Compress().Saturate(1.2).LowPass(6000).In(Car);

    private static Signal Intercom(Signal speech) => speech.HighPass(220).Boost(2400, 5).Compress().Saturate(1.6);

    private static Signal Radio(Signal speech)
    {
        var sent = speech.Between(300, 3400).Boost(1800, 5).Compress().Saturate(1.6).Between(300, 3600);
        return Signal.Empty().Layer(sent, 0).Layer(Sources.Noise(sent.Seconds + 0.08).Between(600, 3000), -30);
    }

    /// <summary>Brings the quiet syllables up toward the loud ones, so that all are heard over a train.</summary>
    private static Signal Compress(this Signal speech)
    {
        const double ReleaseSeconds = 0.08, QuietestShare = 0.12;
        var floor = speech.Peak() * QuietestShare;
        var fall = Exp(-1 / (ReleaseSeconds * Signal.Rate));
        var level = floor;
        return speech.Map((_, sample) => sample / Sqrt(level = Max(floor, Max(Abs(sample), level * fall))));
    }
}
