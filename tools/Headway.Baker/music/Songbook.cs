/*
 * Holds the scores of six pieces as text and wraps each in a recipe that performs it on demand. A
 * piece method writes its strains as chords and melody, then lists the passages that replay them
 * with other leads and players. Strain parses the text only while Performance plays it, so a
 * mistake in the notation shows when the recipe runs, not when the list is made. Theme, home and
 * middle have eight bars each, and the melody must keep to the bars of its chords.
 */
using static Headway.Baker.Instruments;

namespace Headway.Baker;

/// <summary>
/// The game's music. Each piece has a theme that ends open, the same theme brought home, and a contrasting middle.
/// </summary>
internal static class Songbook
{
    /// <summary>
    /// Builds a new array at each read, but calls none of the piece methods.
    /// </summary>
    public static Recipe[] Recipes =>
    [
        Track("Menu/morning_line", MorningLine),
        Track("Menu/night_service", NightService),
        Track("Menu/garden_waltz", GardenWaltz),
        Track("Menu/harbour_lights", HarbourLights),
        Track("Menu/skyline", Skyline),
        Track("Seasonal/first_snow", FirstSnow),
    ];

    /// <summary>
    /// The piece is composed and performed inside the lambda, each time it is called. The settings
    /// given here apply to all the tracks alike.
    /// </summary>
    private static Recipe Track(string path, Func<Piece> piece) =>
        new("Music/" + path, -29, () => Performance.Of(piece())) { Quality = 3 };

    private static Piece MorningLine()
    {
        // Three bars shared by theme and home, whose first three chords therefore match too. The
        // closing "|" lets the fourth bar be appended directly. Lengths in halves add up exactly
        // in a double, which the exact bar check in Strain.Notes relies on.
        const string Opening = "E5:1.5 D5:.5 E5 G5 | B4:3 -:.5 G4:.5 | A4:1.5 G4:.5 A4 C5 |";
        // In the last bar the two chords take two beats each, so the melody's C5 falls to B4 just
        // as Gsus4 gives way to G.
        Strain theme = new(
            "Cmaj7 | Em7 | Fmaj7 | G | Am7 | Em7 | Fmaj7 | Gsus4 G",
            Opening + "D5:3 - | E5:1.5 D5:.5 E5 A5 | G5:2 E5 D5 | C5:1.5 D5:.5 E5 A4 | C5:2 B4:2");
        Strain home = new(
            "Cmaj7 | Em7 | Fmaj7 | E7 | Am7 | Fmaj7 | Dm7 G7 | C",
            Opening + "D5:2 B4 G#4 | A4 C5 E5 G5 | A5:2 G5 E5 | F5:1.5 E5:.5 D5 B4 | C5:4");
        Strain middle = new(
            "Fmaj7 | G | Em7 | Am7 | Dm7 | Em7 | Fmaj7 | Gsus4 G",
            "- A5 G5:.5 F5:.5 E5 | D5:3 G5 | - G5 F5:.5 E5:.5 D5 | C5:3 E5 |" +
            "F5:1.5 E5:.5 F5 A5 | G5:1.5 E5:.5 G5 B5 | C6:2 A5 F5 | G5:4");
        // Forty-four bars of four beats at 76 a minute come to about 139 seconds before the final
        // slowing. The bass waits until the first home. Decibels moves all the players of a
        // passage, not only its lead.
        return new Piece(76, 4,
        [
            new(new Strain("Cadd9 | Fmaj7")) { HasBass = false },
            new(theme, Piano) { HasBass = false },
            new(home, Piano),
            new(middle, Flute) { HasStrings = true, Decibels = -1 },
            new(theme, Vibraphone) { HasStrings = true },
            new(home, Piano) { HasStrings = true, Decibels = 1 },
            new(new Strain("Fmaj7 | Cadd9")) { HasStrings = true },
        ])
        { Accompanist = Piano, Figure = "r0123210" };
    }

    private static Piece NightService()
    {
        const string Opening = "- A4:.5 D5:.5 E5 F5 | D5:3 - | - G4:.5 Bb4:.5 D5 F5 |";
        // The figure rests at beat 2, where A7 enters in the last bar, so Accompany strikes the
        // whole chord there, together with the melody's C#5.
        Strain theme = new(
            "Dm9 | Bbmaj7 | Gm7 | Am7 | Dm9 | Fmaj7 | Gm7 | Asus4 A7",
            Opening + "E5:3 - | - A4:.5 D5:.5 E5 F5 | A5:2 G5 E5 | F5:1.5 D5:.5 Bb4 G4 | D5:2 C#5:2");
        Strain home = new(
            "Dm9 | Bbmaj7 | Gm7 | C7 | Fmaj7 | Bbmaj7 | Em7b5 A7 | Dm7",
            Opening + "G5:3 E5 | A5:1.5 G5:.5 F5 E5 | D5:2 F5 A5 | G5:1.5 E5:.5 C#5 E5 | D5:4");
        // Ends on A7 with E5 held, which leads back to the Dm9 that opens home.
        Strain middle = new(
            "Bbmaj7 | C | Am7 | Dm7 | Gm7 | C7 | Fmaj7 | A7",
            "F5:2 G5 A5 | G5:2 E5 C5 | E5:2 F5 G5 | F5:2 D5 A4 | Bb4 D5 F5 A5 | G5:2 Bb5:2 | A5:3 F5 | E5:3 -");
        // The last strain reverses the chords of the first, so that Close, which takes the final
        // chord of the form, holds Dm9.
        return new Piece(68, 4,
        [
            new(new Strain("Dm9 | Gm7")),
            new(theme, Vibraphone),
            new(home, Vibraphone) { HasBeat = true },
            new(middle, Piano) { HasStrings = true, HasBeat = true, Decibels = 1 },
            new(home, Vibraphone) { HasStrings = true, HasBeat = true },
            new(new Strain("Gm7 | Dm9")) { HasStrings = true },
        ])
        { Accompanist = ElectricPiano, Figure = "c..c..12" };
    }

    /// <summary>
    /// With three beats to a bar, the figure has six characters: the root on the first beat and the
    /// chord on the other two. Melody bars must add up to 3.
    /// </summary>
    private static Piece GardenWaltz()
    {
        const string Opening = "B4:2 D5 | A4:2 D5 | G4 B4 E5 |";
        Strain theme = new(
            "G | D/F# | Em | Bm | C | G/B | Am7 | D",
            Opening + "D5:3 | E5:1.5 F#5:.5 G5 | D5:2 B4 | C5 B4 G4 | A4:3");
        Strain home = new(
            "G | D/F# | Em | G7 | C | Am7 | D7 | G",
            Opening + "F5:3 | E5:1.5 F#5:.5 G5 | A5:2 E5 | F#5 C5 A4 | G4:3");
        // The final C5 over D7 falls to the B4 on which home begins.
        Strain middle = new(
            "Em | C | G | D | Em | Cmaj7 | A7 | D7",
            "G5:1.5 F#5:.5 E5 | E5:2 C5 | D5:1.5 C5:.5 B4 | A4:2 F#5 |" +
            "G5:1.5 A5:.5 B5 | B5:2 G5 | E5 G5 C#5 | D5:2 C5");
        // Transposed moves only the lead, so the celesta plays an octave above the written theme
        // while the chords stay where they are. The first celesta passage also drops the bass,
        // which returns with the strings in the next.
        return new Piece(98, 3,
        [
            new(new Strain("G | C | G | D7")),
            new(theme, Flute) { Decibels = -2 },
            new(home, Flute) { Decibels = -2 },
            new(middle, Piano) { HasStrings = true },
            new(home, Piano) { HasStrings = true },
            new(theme, Celesta) { Transposed = 12, HasBass = false, Decibels = -2 },
            new(home, Celesta) { Transposed = 12, HasStrings = true, Decibels = -1 },
            new(middle, Flute) { HasStrings = true, Decibels = -1 },
            new(home, Flute) { HasStrings = true, Decibels = -1 },
            new(new Strain("C | Cm6 | G")),
        ])
        { Accompanist = Guitar, Figure = "r.c.c." };
    }

    private static Piece HarbourLights()
    {
        const string Opening = "C5:.5 F5 A5:1.5 G5:.5 F5:.5 | A5:1.5 F5:.5 D5:2 | D5:.5 F5 A5:1.5 G5:.5 F5:.5 |";
        Strain theme = new(
            "Fmaj7 | Dm7 | Bbmaj7 | C | Am7 | Dm7 | Gm7 | Csus4 C",
            Opening + "G5:3 - | E5:.5 G5 C6:1.5 A5:.5 G5:.5 | A5:1.5 F5:.5 D5 F5 | G5:1.5 F5:.5 D5 Bb4 | C5:3 -");
        // Leaves the theme at the fourth bar, where Bbm6 replaces C and the melody takes its Db5.
        Strain home = new(
            "Fmaj7 | Dm7 | Bbmaj7 | Bbm6 | Am7 | D7 | Gm7 C7 | F",
            Opening + "G5:2 F5 Db5 | C5:.5 E5 G5:1.5 E5:.5 C5:.5 | F#5:2 A5:2 | Bb5:1.5 A5:.5 G5 E5 | F5:4");
        Strain middle = new(
            "Bbmaj7 | Am7 | Gm7 | Fmaj7 | Ebmaj7 | Dm7 | G7 | Csus4 C",
            "D5:3 F5 | E5:3 C5 | Bb4:2 D5 F5 | E5:2 A4:2 | G4 Bb4 D5 G5 | F5:3 A5 | B5:1.5 A5:.5 G5 F5 | F5:2 E5:2");
        // The guitar takes the theme an octave down, C5 becoming C4, while it also accompanies.
        // Lead and accompaniment have separate seats, so they differ in place and strength even
        // though they share cached notes.
        return new Piece(86, 4,
        [
            new(new Strain("Fmaj7 | Gm7 C7")) { HasBeat = true },
            new(theme, ElectricPiano) { HasBeat = true },
            new(home, ElectricPiano) { HasBeat = true },
            new(middle, Vibraphone) { HasStrings = true },
            new(theme, Guitar) { Transposed = -12, HasBeat = true },
            new(home, ElectricPiano) { HasStrings = true, HasBeat = true, Decibels = 1 },
            new(new Strain("Bbm6 | Fmaj7")) { HasStrings = true },
        ])
        { Accompanist = Guitar, Figure = "c.1c.0c1" };
    }

    private static Piece Skyline()
    {
        // Four bars here, so theme and home part only at the fifth, and their first four chords
        // must agree.
        const string Opening = "E5:2 G5:.5 A5:.5 G5 | E5:1.5 D5:.5 C5:2 | D5 E5:.5 G5:.5 E5 C5 | D5:4 |";
        Strain theme = new(
            "Am7 | Fmaj7 | Cadd9 | G | Am7 | Fmaj7 | Dm7 | Em7",
            Opening + "E5:2 G5:.5 A5:.5 C6 | A5:1.5 G5:.5 E5:2 | D5 C5:.5 A4:.5 C5 D5 | E5:4");
        Strain home = new(
            "Am7 | Fmaj7 | Cadd9 | G | Fmaj7 | Dm7 | Em7 | Am7",
            Opening + "C5:2 D5:.5 E5:.5 G5 | A5:1.5 G5:.5 D5:2 | E5 D5:.5 B4:.5 G4 B4 | A4:4");
        Strain middle = new(
            "Fmaj7 | G | Am7 | Cadd9 | Dm7 | Fmaj7 | Gsus4 | G",
            "A5:3 C6 | D6:2 B5 G5 | A5:3 G5:.5 E5:.5 | G5:4 |" +
            "A5 G5:.5 E5:.5 D5:2 | E5 D5:.5 C5:.5 A4:2 | G4 A4 C5 D5 | D5:4");
        // Each chord in this piece lasts a whole bar, so the rests in the figure stay silent. The
        // figure has no "r" either, which leaves the low root to the bass once it enters at home.
        return new Piece(70, 4,
        [
            new(new Strain("Am9 | Fmaj7")) { HasBass = false, HasStrings = true },
            new(theme, Guitar) { HasBass = false, HasStrings = true },
            new(home, Guitar) { HasStrings = true },
            new(middle, Flute) { HasStrings = true, Decibels = -1 },
            new(home, Flute) { HasStrings = true, Decibels = -1 },
            new(new Strain("Fmaj7 | Am9")) { HasStrings = true },
        ])
        { Accompanist = Vibraphone, Figure = "0213.21." };
    }

    private static Piece FirstSnow()
    {
        // Theme and home share no opening text here; a change to one melody does not reach the
        // other.
        Strain theme = new(
            "C | Am7 | Dm7 | G7 | Em7 | A7 | Dm7 | G7",
            "G5 E5:.5 G5:.5 C6 B5 | A5 E5 E5:2 | F5 D5:.5 F5:.5 A5 G5:.5 F5:.5 | G5 D5 D5:2 |" +
            "E5 G5:.5 B5:.5 D6 B5 | C#6 A5 G5 E5 | F5:1.5 G5:.5 A5 F5 | D5:3 -");
        Strain home = new(
            "C | C7 | F | Fm6 | C/G | Am7 | Dm7 G7 | C",
            "G5 E5:.5 G5:.5 C6 G5 | Bb5 G5 E5:2 | F5 A5:.5 C6:.5 D6 C6 | Ab5:2 F5 D5 |" +
            "E5 G5 C6 E6 | C6:2 A5 E5 | F5 A5 G5 B5 | C6:3 -");
        // D7 is written twice because each bar needs its own chord: a bar left empty would have no
        // accompaniment, bass or strings.
        Strain middle = new(
            "F | G | Em7 | Am7 | D7 | D7 | Gsus4 | G7",
            "A5:2 C5 F5 | B5:2 D5 G5 | G5:1.5 A5:.5 B5 G5 | E5:4 |" +
            "F#5:2 A4 D5 | A5:1.5 B5:.5 C6 A5 | G5:4 | F5 D5 B4 D5");
        // As a loop it has no ending strain, slowing or held chord. Home closes on C and the
        // opening bars begin on C, so the end runs into the start, and notes still ringing wrap
        // round onto it. The 176 beats at 102 a minute last about 103.5 seconds.
        return new Piece(102, 4,
        [
            new(new Strain("C | Am7 | Dm7 | G7")) { HasBeat = true },
            new(theme, Celesta) { HasBeat = true },
            new(home, Celesta) { HasBeat = true, HasStrings = true },
            new(middle, Flute) { HasStrings = true, Decibels = -2 },
            new(theme, Vibraphone) { Transposed = -12, HasBeat = true },
            new(home, Celesta) { HasBeat = true, HasStrings = true },
        ])
        { Accompanist = Piano, Figure = "r.c.0.c2", Percussion = SleighBells, Loops = true };
    }
}
