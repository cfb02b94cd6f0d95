/*
 * Builds skill sounds on demand from a table of functions keyed by kind. Recipes layer Foley
 * noises with phrases from Play, and At delays the impact until the movement before it is under
 * way. Delays are in seconds and are not derived from the lengths beside them, so lengthening a
 * whoosh does not move the blow that follows.
 */
using static Spire.Content.Sounds.Effects.Foley;
using static Spire.Content.Sounds.Music.Instruments;
using static Spire.Content.Sounds.Music.Notation;
using static Spire.Content.Sounds.Synth.Sources;

namespace Spire.Content.Sounds.Effects;

/// <summary>Hero skills, by kind.</summary>
public static class SkillSounds
{
    /// <summary>
    /// In "summon" the choir's third chord starts after two beats of 0.3 seconds, which is where
    /// the thud is placed.
    /// </summary>
    public static Recipes All { get; } = new()
    {
        ["fire"] = () => Whoosh(0.35, 300, 1800) + (Blast(0.9, 3200) + Flames(1.1) * 0.7).At(0.22),
        ["frost"] = () => Wind(1.2) + Patter(Clink, 0.35, 0.085, 3520, 2640, 3140, 2090, 2790, 1760, 2350, 1570).At(0.12),
        ["thunder"] = () => Patter(Crack, 0.09, 0.04, 4200, 2800, 3400) + Blast(1.6, 2600).Tremolo(9, 0.45).At(0.07),
        ["heal"] = () => Play(Harp, 0.07, "F4 A4 C5 F5 A5 C6:4") + Play(Choir, 0.9, "F4+A4+C5") * 0.4,
        ["shield"] = () => Whoosh(0.22, 400, 2200) * 0.6 + (Clang(1, 392) + Play(Strings, 0.6, "G3+D4+G4").Tremolo(11, 0.5)).At(0.15),
        ["summon"] = () => Whoosh(0.7, 250, 2600) * 0.6 + Play(Choir, 0.3, "D4+A4 F4+C5 A4+D5:2") + Thud(0.4, 85).At(0.6) * 0.6,
        ["slash"] = () => Whoosh(0.18, 900, 4600) + Whoosh(0.2, 4200, 800).At(0.15) + (Clang(0.7, 1760) + Thud(0.15, 130) * 0.5).At(0.27),
        ["arrows"] = () => Patter(Twang, 0.2, 0.07, 175, 220, 196, 247, 208) + Whoosh(0.7, 4800, 1500).At(0.1) * 0.4,
        ["leap"] = () => Whoosh(0.3, 400, 3400) + (Thud(0.4, 75) + Clang(0.3, 1900) * 0.6 + Crackle(0.4, 1100) * 0.6).At(0.3),
        ["poison"] = () => Patter(Bubble, 0.12, 0.085, 190, 310, 230, 420, 170, 350, 260, 480, 210) + Whoosh(1.1, 4200, 2400) * 0.12,
        ["holy"] = () => Play(Choir, 1.1, "D4+A4+D5+F#5") + Play(Bell, 0.11, "D5 A5 D6 F#6:6") * 0.6,
        ["roar"] = () => Growl(1.1, 125, 68) + Growl(1, 190, 97) * 0.5 + Thud(0.4, 60) * 0.3,
    };

    /// <summary>
    /// The band's centre moves around 1100 hertz, and a resonance of 7 keeps the band narrow enough
    /// for that movement to be heard as a changing pitch.
    /// </summary>
    static Signal Wind(double seconds) => Noise(seconds).BandPass(Vibrato(1100, depth: 0.35, rate: 2.2), 7).Swell(0.3) * 0.8;
}
