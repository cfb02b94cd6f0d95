/*
 * Builds the attack sounds by layering short synthesized noises and tones. Each entry is a
 * function, so nothing is rendered until SoundBank's own function for that name is called, which
 * then adds the room, the loudness and the trimming. The factors here therefore set the balance
 * between layers, not the final loudness.
 */
using static Spire.Content.Sounds.Effects.Foley;
using static Spire.Content.Sounds.Music.Instruments;
using static Spire.Content.Sounds.Music.Notation;
using static Spire.Content.Sounds.Synth.Sources;

namespace Spire.Content.Sounds.Effects;

/// <summary>Ordinary blows and shots, by weapon. They are heard by the dozen, so they are short.</summary>
public static class AttackSounds
{
    /// <summary>
    /// SoundBank puts "attack/" before these keys to form the names. At applies to a whole bracket:
    /// in "sword" the clang and the thud both start at 0.06, before the 0.11 whoosh has ended.
    /// </summary>
    public static Recipes All { get; } = new()
    {
        ["sword"] = () => Whoosh(0.11, 1200, 3800) * 0.6 + (Clang(0.24, 1480) + Thud(0.07, 190) * 0.4).At(0.06),
        ["spear"] = () => Whoosh(0.09, 700, 2600) * 0.8 + (Knock(0.09, 330) + Clang(0.1, 2100) * 0.4).At(0.06),
        ["blunt"] = () => Whoosh(0.1, 300, 800) * 0.6 + (Thud(0.2, 105) + Knock(0.1, 210) * 0.7).At(0.06),
        ["claw"] = () => Whoosh(0.08, 3600, 1400) + Whoosh(0.09, 3100, 1200).At(0.04) + Whoosh(0.12, 2600, 800).Tremolo(70, 0.6).At(0.08),
        ["bite"] = () => Growl(0.14, 170, 120) * 0.6 + (Patter(Crack, 0.04, 0.025, 2100, 1300, 900) + Thud(0.08, 170) * 0.6).At(0.09),
        ["bow"] = () => Twang(0.17, 196) + Whoosh(0.18, 3800, 1700).At(0.02) * 0.3,
        ["gun"] = () => Crack(0.06, 2600) + Blast(0.25, 5000) * 0.7 + Clink(0.05, 1900).At(0.2) * 0.2,
        ["cannon"] = () => Blast(0.55, 1500) + Thud(0.3, 80) * 0.6 + Clang(0.2, 240) * 0.25,
        ["bomb"] = () => Blast(0.5, 3600) + Crackle(0.45, 1500).At(0.08) * 0.5,
        ["magic"] = () => Tone(0.24, Glide(520, 1320, 0.2), 0.5, 0.15).Tremolo(34, 0.6).Swell(0.25) + Play(Bell, 0.04, "- B5 E6") * 0.3,
        ["fire"] = () => Flames(0.38) + Thud(0.14, 110) * 0.25,
        ["frost"] = () => Whoosh(0.22, 5200, 2600) * 0.4 + Patter(Clink, 0.14, 0.035, 2640, 3520, 2090, 3140),
        ["beam"] = () => Hum(0.38, 330) + Hum(0.38, 334) + Whoosh(0.3, 4200, 1800) * 0.2,
        ["spit"] = () => Bubble(0.08, 260) + Whoosh(0.13, 2400, 900).Tremolo(55, 0.7) * 0.7 + Bubble(0.06, 520).At(0.08) * 0.5,
    };

    /// <summary>
    /// The pitch settles from one and a half times the given one, 495 to 330 for instance. "beam"
    /// adds a second hum at 334, and the two then beat about four times a second.
    /// </summary>
    static Signal Hum(double seconds, double hertz) =>
        Saw(seconds, Glide(hertz * 1.5, hertz, 0.06)).BandPass(Glide(2400, 700, seconds), 3).Swell(0.12);
}
