/*
 * Turns a pitch and a held time into a finished note, by shaping struck tones, harmonic tones or
 * sawtooth waves. Instruments add their own ring to the held time, and Notation.Perform spaces
 * notes by their beats alone, so the tails overlap the notes that follow. Horn, brass, strings and
 * choir share Section, which gives them a small ensemble to filter. Song keeps notes by
 * instrument, pitch and length, so a repeated note is the same signal again.
 */
using static Spire.Content.Sounds.Synth.Sources;

namespace Spire.Content.Sounds.Music;

/// <summary>Plays one note, held for so long; it may ring on afterwards.</summary>
public delegate Signal Instrument(double hertz, double seconds);

/// <summary>The band. All play at about the same level.</summary>
public static class Instruments
{
    public static Signal Flute(double hertz, double seconds)
    {
        // The release of 0.11 seconds is longer than the added 0.07, so the note starts to fall
        // 0.04 seconds before its held time ends.
        double length = seconds + 0.07;
        var breath = Noise(length).BandPass(hertz * 2, 6) * 0.06;
        return (Tone(length, Vibrato(hertz, 0.005), 0.42, 0.12, 0.06, 0.015) + breath).Fade(0.04, 0.11);
    }

    public static Signal Harp(double hertz, double seconds) =>
        Struck(seconds + 1.1, hertz, (1, 0.55), (2, 0.24), (3, 0.11), (4, 0.05), (5, 0.025));

    public static Signal Lute(double hertz, double seconds) =>
        Saw(seconds + 0.55, _ => hertz).LowPass(Glide(5200, hertz * 2, 0.3)).Decay();

    public static Signal Bell(double hertz, double seconds) =>
        Struck(seconds + 0.8, hertz, (1, 0.45), (1.003, 0.12), (2, 0.14), (3.01, 0.08), (4.17, 0.06), (5.43, 0.03));

    public static Signal Marimba(double hertz, double seconds) => Struck(seconds + 0.3, hertz, (1, 0.7), (4, 0.2), (9.2, 0.04));

    public static Signal Bass(double hertz, double seconds) =>
        Tone(seconds + 0.35, _ => hertz, 0.65, 0.4, 0.2, 0.1, 0.04).Decay(attack: 0.008);

    public static Signal Timpani(double hertz, double seconds) =>
        Struck(seconds + 0.6, hertz, (1, 0.6), (1.5, 0.4), (1.98, 0.3), (2.44, 0.15)) + Noise(0.08).LowPass(900).Decay();

    public static Signal Horn(double hertz, double seconds) =>
        Section(hertz, seconds + 0.08, spread: 0.001).LowPass(Glide(hertz * 1.2, hertz * 2.8, 0.09)).Fade(0.035, 0.11);

    /// <summary>
    /// The filter opens within 0.05 seconds, which gives the bite at the start: at 220 hertz it
    /// goes from 330 to 2060, where the horn only reaches 616.
    /// </summary>
    public static Signal Brass(double hertz, double seconds) =>
        Section(hertz, seconds + 0.04, spread: 0.0015).LowPass(Glide(hertz * 1.5, 1400 + hertz * 3, 0.05)).Fade(0.015, 0.07);

    /// <summary>
    /// With a rise of 0.16 seconds, very short notes never reach full level, so quick figures suit
    /// Spiccato better.
    /// </summary>
    public static Signal Strings(double hertz, double seconds) =>
        Section(hertz, seconds + 0.25, spread: 0.004).LowPass(1100 + hertz * 1.5).Fade(0.16, 0.3);

    /// <summary>Strings in short, bounced strokes.</summary>
    public static Signal Spiccato(double hertz, double seconds) =>
        Section(hertz, seconds + 0.16, spread: 0.004).LowPass(2600).Decay(attack: 0.01) * 1.6;

    /// <summary>Voices on "ah".</summary>
    public static Signal Choir(double hertz, double seconds)
    {
        // One ensemble feeds three filters side by side, so the two vowel bands and the low body
        // stay in step with each other.
        var voices = Section(hertz, seconds + 0.3, spread: 0.006);
        return (voices.BandPass(720, 3) * 0.6 + voices.BandPass(1150, 4) * 0.4 + voices.LowPass(450) * 0.5).Fade(0.14, 0.35);
    }

    /// <summary>A leader and two quieter players, one a little sharp and one a little flat.</summary>
    static Signal Section(double hertz, double seconds, double spread) =>
        Saw(seconds, Vibrato(hertz, 0.003)) * 0.45
        + Saw(seconds, Vibrato(hertz * (1 + spread), 0.003, rate: 4.6)) * 0.2
        + Saw(seconds, Vibrato(hertz * (1 - spread * 0.8), 0.003, rate: 5.9)) * 0.2;
}
