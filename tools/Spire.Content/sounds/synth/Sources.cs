namespace Spire.Content.Sounds.Synth;

/// <summary>The raw materials: tones, struck bodies and noise. Times are in seconds and pitches in hertz.</summary>
public static class Sources
{
    /// <summary>Overtones above this would fold back as whistles, so they are left out.</summary>
    const double HighestPartial = Signal.Rate * 0.45;

    /// <summary>A pitch or cutoff that slides evenly, by ear, and then stays.</summary>
    public static Func<double, double> Glide(double from, double to, double seconds) =>
        time => from * Math.Pow(to / from, Math.Min(1, time / seconds));

    /// <summary>A held pitch that starts steady and then wavers, as a player's does.</summary>
    public static Func<double, double> Vibrato(double hertz, double depth, double rate = 5.2) =>
        time => hertz * (1 + depth * Math.Min(1, time * 3) * Math.Sin(Math.Tau * rate * time));

    public static Signal Sine(double seconds, Func<double, double> pitch) => Tone(seconds, pitch, 1);

    public static Signal Saw(double seconds, Func<double, double> pitch, int harmonics = 16) =>
        Tone(seconds, pitch, [.. Enumerable.Range(1, harmonics).Select(harmonic => 0.6 / harmonic)]);

    /// <summary>A tone from the strengths of its harmonics, the fundamental first.</summary>
    public static Signal Tone(double seconds, Func<double, double> pitch, params double[] harmonics)
    {
        double phase = 0;
        return Signal.Silence(seconds).Map((_, time) =>
        {
            double hertz = pitch(time), sum = 0;
            for (int i = 0; i < harmonics.Length && hertz * (i + 1) < HighestPartial; i++) sum += harmonics[i] * Math.Sin(phase * (i + 1));
            phase += Math.Tau * hertz / Signal.Rate;
            return sum;
        });
    }

    /// <summary>Something struck or plucked: it rings at these multiples of its pitch, and the higher ones die first.</summary>
    public static Signal Struck(double seconds, double hertz, params (double Ratio, double Gain)[] partials) =>
        Signal.Mix(partials
            .Where(partial => hertz * partial.Ratio < HighestPartial)
            .Select(partial => Sine(seconds / Math.Sqrt(partial.Ratio), _ => hertz * partial.Ratio).Decay() * partial.Gain));

    /// <summary>White noise, the same on every run; each length has a seed of its own.</summary>
    public static Signal Noise(double seconds)
    {
        uint state = (uint)Signal.SamplesIn(seconds) * 2654435761u | 1;
        return Signal.Silence(seconds).Map((_, _) =>
        {
            // Xorshift.
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            return state * 2.0 / uint.MaxValue - 1;
        });
    }
}
