/*
 * Maps a hero's key to a function that builds their call on demand, so nothing is synthesised
 * until a caller looks up a recipe and invokes it. Play turns a phrase into sound, given the
 * seconds in a beat, and Foley supplies the noises; the layers are scaled, delayed with At and
 * summed with +. Phrases count time in beats while At counts seconds, so a change to a beat length
 * means working out the matching delays again.
 */
using static Spire.Content.Sounds.Effects.Foley;
using static Spire.Content.Sounds.Music.Instruments;
using static Spire.Content.Sounds.Music.Notation;

namespace Spire.Content.Sounds.Effects;

/// <summary>Each hero's signature: a few notes on an instrument that suits them, and a noise of their trade.</summary>
public static class HeroCalls
{
    /// <summary>
    /// For "thora" the notes before the last chord take 1.5 + .5 + 1 = 3 beats of 0.11 seconds, so
    /// the clang and blast at 0.33 land on that chord. The initialiser assigns by key, so a
    /// repeated key would silently replace the earlier recipe.
    /// </summary>
    public static Recipes All { get; } = new()
    {
        ["bran"] = () => Clang(0.4, 330) * 0.7 + Play(Horn, 0.13, "- C3+G3 C3+G3 G3+C4:4"),
        ["lina"] = () => Twang(0.2, 220) * 0.7 + Play(Flute, 0.08, "- E5 A5 B5 E6:2 B5:3"),
        ["toby"] = () => Play(Marimba, 0.09, "C5 E5 D5 G5 - C6:3") + Flames(0.45).At(0.42) * 0.4,
        ["mia"] = () => Play(Bell, 0.17, "A5 G5 C6:4") * 0.7 + Play(Choir, 0.4, "F4+Bb4 F4+A4:1.5"),
        ["gorm"] = () => Growl(0.6, 130, 95) * 0.6 + Play(Brass, 0.12, "E3 E3 G3 E3+B3:3") + Play(Timpani, 0.12, "E2 E2 - E2:3") * 0.6,
        ["sylva"] = () => Play(Flute, 0.12, "D5 F5 G5 A5:2 C6:.5 A5:3") + Play(Harp, 0.12, "D4 A4 D5:4") * 0.5,
        ["pip"] = () => Play(Lute, 0.08, "G4 B4 D5 B4 G5:2") + Patter(Clink, 0.04, 0.06, 1500, 1900).At(0.42) + Blast(0.2, 5000).At(0.58),
        ["eve"] = () => Play(Bell, 0.1, "F#6 D6 B5 C#6 F#5:5") + Whoosh(0.9, 4800, 1800) * 0.2,
        ["kael"] = () => Play(Lute, 0.1, "E4 F4 E4 Bb4:3") + Whoosh(0.14, 1200, 4800).At(0.4) * 0.6 + Clang(0.4, 2300).At(0.5) * 0.5,
        ["thora"] = () => Play(Brass, 0.11, "B3:1.5 F#3:.5 B3 D4+F#4:4") + (Clang(0.5, 494) + Blast(0.8, 2400)).At(0.33) * 0.4,
        ["morgan"] = () => Play(Choir, 0.26, "C4+Eb4 B3+D4 F#3+C4:2") + Play(Bell, 0.3, "C3:4") * 0.6,
        ["yun"] = () => Play(Lute, 0.06, "D4 E4 G4 A4 B4 D5:3") * 0.7 + Play(Flute, 0.12, "-:3 E5 G5:.5 E5:.5 D5:4"),
        ["leon"] = () => Play(Brass, 0.1, "G3 G3 G3 C4:2 E4 C4+E4+G4:6") + Play(Timpani, 0.1, "-:3 G2:3 C3:4") * 0.6,
        ["ember"] = () => Play(Strings, 0.11, "A4 C5 E5 G#5 E5+A5:5") + Play(Harp, 0.11, "A4 C5 E5 G#5 A5:5") * 0.5 + Flames(1) * 0.3,
        ["astra"] = () => Play(Harp, 0.07, "E4 B4 F#5 G#5 D#6:4") + Play(Bell, 0.13, "-:3 B6 F#6 G#6:4") * 0.5,
        ["drake"] = () => Play(Horn, 0.14, "D3+A3:2 F3+C4 G3+D4:4") + Play(Timpani, 0.14, "D2:3 G2:4") * 0.5 + Growl(0.8, 105, 62).At(0.4),
    };
}
