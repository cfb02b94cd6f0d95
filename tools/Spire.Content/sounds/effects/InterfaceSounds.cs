/*
 * Holds two tables of deferred recipes, keyed by sound name, for short taps and longer events.
 * Most entries are layered in place from Foley noises and Play phrases, while the longer fanfares
 * have methods of their own, which the table refers to without calling. Layers are aligned only by
 * arithmetic: Play does not check that parts last equally long, so the beats of parallel phrases
 * must be counted by hand.
 */
using static Spire.Content.Sounds.Effects.Foley;
using static Spire.Content.Sounds.Music.Instruments;
using static Spire.Content.Sounds.Music.Notation;

namespace Spire.Content.Sounds.Effects;

/// <summary>The sounds of the city and its windows.</summary>
public static class InterfaceSounds
{
    /// <summary>Heard many times in a row: the button, a dragged building's steps and a wheel's ticks.</summary>
    public static Recipes Taps { get; } = new()
    {
        ["com_01_button"] = () => Knock(0.06, 620) + Bubble(0.06, 480).At(0.008),
        ["com_03_building_move"] = () => Knock(0.09, 260) + Whoosh(0.08, 500, 900) * 0.4,
        ["com_23_equ_table"] = () => Knock(0.035, 1050) + Clink(0.09, 1568) * 0.7,
    };

    /// <summary>
    /// Patter delays its odd-numbered noises by a fifth of the gap and makes each one 0.9 times as
    /// loud as the last. The three hammer blows of "com_04_building_up" thus start at 0, 0.204 and
    /// 0.34 seconds, at levels 1, 0.9 and 0.81.
    /// </summary>
    public static Recipes Events { get; } = new()
    {
        ["com_02_building"] = () => Thud(0.25, 95) + Patter(Knock, 0.1, 0.06, 240, 310) * 0.7 + Crackle(0.3, 1300) * 0.3,
        ["com_04_building_up"] = () => Patter(Hammer, 0.12, 0.17, 340, 360, 430),
        ["com_05_building_finish"] = () => Play(Marimba, 0.09, "G4 B4 D5 G5:3") + Play(Bell, 0.09, "-:3 G5+B5+D6:6") * 0.7,
        ["com_06_box_drop"] = () => Knock(0.12, 190) + Whoosh(0.2, 600, 3200) * 0.4 + Play(Bell, 0.06, "- D5 A5 D6 F#6:4") * 0.7,
        ["com_07_drop"] = () => Bubble(0.1, 380) + Play(Marimba, 0.07, "- A5 E6:2") * 0.7,
        ["com_08_gold"] = () => Patter(Clink, 0.2, 0.05, 1976, 2637, 2217, 2960, 2349, 2637),
        ["com_09_fog"] = () => Whoosh(0.8, 260, 1300) + Whoosh(0.75, 1700, 450).At(0.3) * 0.6,
        ["com_12_obstacle"] = () => Thud(0.16, 130) * 0.6 + Patter(Knock, 0.07, 0.055, 420, 300, 510, 360) + Crackle(0.4, 2400) * 0.5,
        ["com_13_appraisal"] = () => Play(Harp, 0.05, "E5 F#5 G#5 A#5 C6") * 0.6 + Play(Bell, 0.3, "- B5+E6:2"),
        ["com_14_decompose"] = () => Crack(0.12, 1700) + Thud(0.15, 120) * 0.6 + Patter(Clang, 0.16, 0.06, 1500, 1130, 1320, 870, 700),
        ["com_15_refresh"] = () => Patter(Crack, 0.035, 0.035, 1500, 1900, 2300, 2800, 3300) * 0.6 + Play(Marimba, 0.07, "-:3 D5 A5:2"),
        ["com_16_change"] = () => Whoosh(0.14, 900, 2600) * 0.6 + (Knock(0.08, 440) * 0.6 + Clang(0.2, 880)).At(0.1),
        ["com_17_hero_up"] = () => Play(Brass, 0.09, "C4 E4 G4 E4+G4+C5:5") + Play(Bell, 0.07, "-:4 C6 E6 G6:5") * 0.4,
        ["com_18_skill_up"] = () => Whoosh(0.35, 700, 4200) * 0.3 + Play(Harp, 0.055, "A4 C#5 E5 A5 C#6") + Play(Bell, 0.28, "- A5+E6:2"),
        ["com_19_win"] = Victory,
        ["com_20_lost"] = Defeat,
        ["com_21_hero_table"] = () => Whoosh(0.5, 400, 3000) * 0.4 + Play(Harp, 0.05, "D4 F4 A4 C5 D5 F5 A5 C6 D6:5"),
        ["com_22_hero_get"] = NewHero,
        ["com_24_msg"] = () => Play(Bell, 0.13, "B5 G5 D6:4"),
    };

    /// <summary>
    /// Takes length before pitch, as Patter passes them. Instruments take the pitch first, and
    /// since both are doubles the compiler would not catch a swap.
    /// </summary>
    static Signal Hammer(double seconds, double hertz) => Knock(seconds, hertz) + Clang(seconds, hertz * 4) * 0.4;

    static Signal Victory()
    {
        const double Beat = 0.13;
        // Brass, horn and timpani each spend 12 beats before their last note, so the cymbal and
        // bell, delayed by 12 beats or 1.56 seconds, arrive with the final chord.
        return Play(Brass, Beat, "D4 F#4 A4 D5:2 A4 B4:2 G4 C#5:2 E5 D5+F#5:8")
            + Play(Horn, Beat, "D3+A3:6 G3+B3:3 A3+E4:3 D3+A3+F#4:8") * 0.7
            + Play(Timpani, Beat, "D2:6 G2:3 A2 A2 A2 D2:8") * 0.6
            + (Drums.Cymbal() * 0.4 + Play(Bell, Beat / 2, "D6 F#6 A6:8") * 0.3).At(12 * Beat);
    }

    static Signal Defeat()
    {
        const double Beat = 0.36;
        // Four beats lead to the last note in each part, so the drum's opening rest brings it in
        // with the closing D minor chord at 1.44 seconds.
        return Play(Horn, Beat, "A4 F4 E4:1.5 C#4:.5 D4:3")
            + Play(Strings, Beat, "D3+F3+A3:2 A2+E3+G3:2 D3+F3+A3:3") * 0.8
            + Play(Timpani, Beat, "-:4 D2:3") * 0.5;
    }

    static Signal NewHero()
    {
        const double Beat = 0.08;
        // Harp and brass both reach their last notes after six beats, 0.48 seconds in, where the
        // delayed layer joins them. The choir's beat is 1.1 seconds because it sings a single
        // one-beat chord.
        return Play(Harp, Beat, "Eb4 G4 Bb4 F4 A4 C5 G5:6")
            + Play(Brass, Beat, "Eb4+G4:3 F4+A4:3 G4+B4+D5:10")
            + (Play(Choir, 1.1, "G4+D5+G5") * 0.5 + Play(Bell, Beat, "G5 B5 D6 G6:8") * 0.4 + Drums.Cymbal() * 0.3).At(6 * Beat);
    }
}
