using static Spire.Content.Sounds.Synth.Sources;

namespace Spire.Content.Sounds.Effects;

/// <summary>The noises of things, from which the effects are layered. Each takes its length first, then its pitches.</summary>
public static class Foley
{
    /// <summary>Air moved by something swung or thrown.</summary>
    public static Signal Whoosh(double seconds, double from, double to) => Noise(seconds).BandPass(Glide(from, to, seconds), 2.5).Swell();

    public static Signal Thud(double seconds, double hertz) =>
        Sine(seconds, Glide(hertz * 2.2, hertz, seconds / 4)).Decay().Drive(1.6) + Noise(seconds / 3).LowPass(hertz * 9).Decay();

    /// <summary>A sharp, dry break.</summary>
    public static Signal Crack(double seconds, double hertz) => Noise(seconds).BandPass(hertz, 1).Decay(attack: 0.0005) * 1.5;

    /// <summary>Wood on wood.</summary>
    public static Signal Knock(double seconds, double hertz) =>
        Struck(seconds, hertz, (1, 0.8), (1.58, 0.4), (2.76, 0.3), (4.2, 0.15)) + Crack(0.015, 2200) * 0.4;

    /// <summary>Steel on steel.</summary>
    public static Signal Clang(double seconds, double hertz) =>
        Struck(seconds, hertz, (1, 0.4), (1.47, 0.3), (2.09, 0.3), (2.56, 0.2), (3.39, 0.15), (4.83, 0.1)) + Crack(0.025, 3800) * 0.5;

    /// <summary>A coin or a splinter of ice.</summary>
    public static Signal Clink(double seconds, double hertz) => Struck(seconds, hertz, (1, 0.4), (1.012, 0.2), (2.32, 0.18), (3.1, 0.08));

    /// <summary>A bowstring let go.</summary>
    public static Signal Twang(double seconds, double hertz) =>
        Saw(seconds, Glide(hertz * 1.35, hertz, 0.04)).LowPass(Glide(4000, 400, seconds)).Decay() + Crack(0.02, 1500) * 0.4;

    public static Signal Bubble(double seconds, double hertz) => Sine(seconds, Glide(hertz, hertz * 2.3, seconds)).Decay(0.006) * 0.6;

    public static Signal Blast(double seconds, double brightness) =>
        (Noise(seconds).LowPass(Glide(brightness, 160, seconds)).Decay() * 2.5 + Thud(seconds / 2, 58) * 0.7).Drive(1.4);

    /// <summary>Sparse ticks: embers, or falling grit.</summary>
    public static Signal Crackle(double seconds, double hertz) =>
        Noise(seconds).Map((sample, _) => Math.Abs(sample) > 0.994 ? sample * 4 : 0).BandPass(hertz, 2).Swell(0.15);

    public static Signal Flames(double seconds) =>
        Noise(seconds).LowPass(Glide(1900, 380, seconds)).Tremolo(19, 0.35).Swell(0.2) * 1.6 + Crackle(seconds, 2600) * 0.5;

    /// <summary>A beast's throat: a rough tone through two vowel resonances.</summary>
    public static Signal Growl(double seconds, double from, double to)
    {
        var throat = (Saw(seconds, Glide(from, to, seconds), harmonics: 30) + Noise(seconds) * 0.4).Tremolo(31, 0.7).Drive(3);
        return (throat.BandPass(Glide(760, 430, seconds), 4) + throat.BandPass(Glide(1300, 900, seconds), 5) * 0.6).Swell(0.2) * 0.6;
    }

    /// <summary>The same noise at each of these pitches in turn, fading and slightly out of step.</summary>
    public static Signal Patter(Func<double, double, Signal> noise, double seconds, double gap, params double[] pitches) =>
        Signal.Mix(pitches.Select((hertz, i) => noise(seconds, hertz).At(gap * (i + i % 2 * 0.2)) * Math.Pow(0.9, i)));
}
