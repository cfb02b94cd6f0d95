/*
 * Renders the battle loop by recording four sections of eight bars into one Song and mixing them
 * at the end. Section sets the chords that later calls play over, so it must come before the parts
 * of its section. FullTilt adds the shared rhythm section to three of them, and the third goes
 * without it for contrast. At 140 beats a minute the 32 bars last about 54.9 seconds.
 */
using static Spire.Content.Sounds.Music.Instruments;

namespace Spire.Content.Sounds.Music;

/// <summary>The city under attack: a gallop in D minor for brass, strings and drums.</summary>
public static class BattleTheme
{
    const string ChargeChords = "Dm Dm Bb C  Dm F Gm A";

    /// <summary>
    /// Needs one bar for each chord and exactly four beats in each, or Melody throws. A "|" after
    /// the last bar would count as a ninth, empty bar.
    /// </summary>
    const string Charge = """
        D4:1.5 A4:.5 A4 G4:.5 A4:.5 | F4:.75 E4:.25 D4 A4:2 | Bb4:1.5 A4:.5 Bb4 D5 | C5:.75 Bb4:.25 G4 E4:2 |
        D4:1.5 A4:.5 A4 D5          | C5:.75 A4:.25 C5 F5:2 | D5:1.5 C5:.5 Bb4 G4  | A4:2 C#5 E5
        """;

    const string BannersChords = "Bb F C Dm  Bb F Gm A";

    const string Banners = """
        F5:2 D5 F5  | C5:3 A4            | G4 C5 E5 G5 | F5:1.5 E5:.5 D5:2 |
        D5 F5 Bb5:2 | A5:1.5 G5:.5 F5 C5 | D5 G5 F5 D5 | E5:3 -
        """;

    const string LullChords = "Gm Gm Dm Dm  Eb Bb A A";

    const string Lull = """
        G5:.5 A5:.5 Bb5 G5 D5  | G5:1.5 A5:.5 Bb5:2 | A5:.5 G5:.5 F5 A5 D5 | F5:1.5 E5:.5 D5:2 |
        Eb5:.5 F5:.5 G5 Bb5 G5 | F5:1.5 D5:.5 F5:2  | E5 C#5 E5 G5         | A5:3 -
        """;

    const string Gallop = "1:.5 1:.25 1:.25 5:.5 1:.25 1:.25 8:.5 1:.25 1:.25 5:.5 3:.5";
    const string DrivingBass = "1:.5 1:.5 1:.5 8:.5 1:.5 1:.5 5:.5 1:.5";
    /// <summary>
    /// Sixteen slots make a bar, so the strokes at slots 4 and 12, counted from 0, fall on beats
    /// two and four. The four bars repeat, which puts the busier fill in bars four and eight.
    /// </summary>
    const string March = "....X..x....X.x. ....X..x....X.xx ....X..x....X.x. ....X..xX.xxXxXX";

    public static Signal Render()
    {
        var song = new Song(beatsPerMinute: 140, beatsPerBar: 4);
        FullTilt(song.Section(ChargeChords))
            .Melody(Brass, 0.85, Charge);
        FullTilt(song.Section(BannersChords))
            .Melody(Strings, 0.6, Banners)
            .Melody(Horn, 0.65, Banners, octaves: -1)
            .Accompany(Brass, 0.3, "F3", "1+3+5:.5 - 1+3+5:.5 - 1+3+5:.5 -:.5");
        // The snare is silent for four bars, then thickens from one soft stroke a bar to sixteen,
        // leading back into the charge.
        song.Section(LullChords)
            .Melody(Flute, 0.6, Lull)
            .Accompany(Lute, 0.42, "D3", "1:.5 5:.5 8:.5 5:.5 10:.5 5:.5 8:.5 5:.5")
            .Accompany(Choir, 0.32, "F3", "1+5+10:4")
            .Accompany(Bass, 0.6, "A1", "1:1.5 1:1.5 5")
            .Drum(Drums.WarDrum(), 0.45, "X..x..x.")
            .Drum(Drums.Snare(), 0.35, ". . . . ...x ...x xxxxxxxx xxxxxxxxXxXxXXXX");
        FullTilt(song.Section(ChargeChords))
            .Melody(Brass, 0.8, Charge)
            .Melody(Flute, 0.35, Charge, octaves: 1)
            .Accompany(Choir, 0.32, "F3", "1+5+10:4")
            .Drum(Drums.Tambourine(), 0.2, ".X.X");
        return song.Mix(roomSeconds: 1.3, wet: 0.45);
    }

    static Song FullTilt(Song section) => section
        .Accompany(Spiccato, 0.45, "D3", Gallop)
        .Accompany(Bass, 0.6, "A1", DrivingBass)
        .Accompany(Timpani, 0.25, "D2", "1:4")
        .Drum(Drums.WarDrum(), 0.45, "X..xX... X..xX.x.")
        .Drum(Drums.Snare(), 0.6, March)
        .Drum(Drums.Shaker(), 0.3, "XxXxXxXx")
        .Drum(Drums.Cymbal(), 0.2, "X . . . x . . .");
}
