/*
 * Renders the peaceful loop as three sections of sixteen bars, in the order morning, fields,
 * morning. One Song collects the parts: Section moves on to the next bars and sets their chords,
 * and the calls chained to it record over them. At 108 beats a minute the 48 bars of three beats
 * last 80 seconds.
 */
using static Spire.Content.Sounds.Music.Instruments;

namespace Spire.Content.Sounds.Music;

/// <summary>The city at peace: a slow waltz in G major for flute, harp and strings.</summary>
public static class PeaceTheme
{
    const string MorningChords = "G D Em Bm  C G Am D  G D Em Bm  C G D G";

    const string Morning = """
        B4 D5 G5         | F#5:1.5 E5:.5 D5 | E5 G5 B5  | F#5:2.5 -:.5 |
        E5:1.5 F#5:.5 G5 | D5 B4 G4         | A4 C5 E5  | D5:2 -       |
        B4 D5 G5         | A5:1.5 G5:.5 F#5 | G5 E5 B4  | D5:2 B4      |
        C5 E5 G5         | B5:1.5 A5:.5 G5  | A5 D5 F#5 | G5:2 -
        """;

    /// <summary>
    /// Sounds against Morning, so it has to fit the same sixteen chords. It moves where the tune
    /// rests: in bar eight it steps down on each beat under a held D5.
    /// </summary>
    const string MorningAnswer = """
        G4:2 D4 | A4:2 F#4 | G4:2 E4  | D4 F#4 B4 |
        G4:2 E4 | B3:2 D4  | C4:2 A3  | F#4 E4 D4 |
        G4:2 B4 | F#4:2 A4 | B4:2 G4  | F#4:2 D4  |
        E4:2 C4 | D4:2 B3  | F#4:2 A4 | B4:2 -
        """;

    const string FieldsChords = "Em C G D  Em C Am B  C D Bm Em  Am C D D";

    /// <summary>
    /// The D#5 in bar eight is the third of the B major chord there, and the closing A4 C5 leads
    /// into the B4 that opens Morning.
    /// </summary>
    const string Fields = """
        E5:2 B4         | C5:.5 D5:.5 E5 G5 | D5:2 B4   | A4:2 -    |
        E5:2 F#5        | G5:.5 A5:.5 G5 E5 | C5 E5 A5  | F#5:2 D#5 |
        E5 G5 C6        | A5:1.5 G5:.5 F#5  | F#5 D5 B4 | G5:2 E5   |
        C5:1.5 B4:.5 A4 | G4 C5 E5          | D5:3      | - A4 C5
        """;

    /// <summary>
    /// Over G with E3 as the lowest note, this gives G3 D4 G4 B4 G4 D4.
    /// </summary>
    const string Ripple = "1:.5 5:.5 8:.5 10:.5 8:.5 5:.5";

    public static Signal Render()
    {
        var song = new Song(beatsPerMinute: 108, beatsPerBar: 3);
        song.Section(MorningChords)
            .Melody(Flute, 0.6, Morning)
            .Accompany(Harp, 0.5, "E3", Ripple)
            .Accompany(Bass, 0.6, "E2", "1:3")
            .Drum(Drums.Shaker(), 0.3, ".Xx");
        song.Section(FieldsChords)
            .Melody(Lute, 0.75, Fields)
            .Melody(Bell, 0.3, Fields)
            .Accompany(Strings, 0.32, "E3", "1+5+10:3")
            .Accompany(Harp, 0.45, "E3", "- 3+5+8 3+5+8")
            .Accompany(Bass, 0.6, "E2", "1:2 5")
            .Drum(Drums.HandDrum(), 0.32, "X..... X...xx")
            .Drum(Drums.Shaker(), 0.3, "..XxX.");
        song.Section(MorningChords)
            .Melody(Flute, 0.6, Morning)
            .Melody(Horn, 0.36, MorningAnswer)
            .Accompany(Harp, 0.45, "E3", Ripple)
            .Accompany(Strings, 0.2, "E3", "1+3+5:3")
            .Accompany(Bass, 0.6, "E2", "1:2 5")
            .Drum(Drums.HandDrum(), 0.32, "X....x X...x.")
            .Drum(Drums.Tambourine(), 0.3, ".xX");
        return song.Mix(roomSeconds: 1.9, wet: 0.6);
    }
}
