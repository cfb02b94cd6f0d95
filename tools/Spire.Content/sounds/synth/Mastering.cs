namespace Spire.Content.Sounds.Synth;

/// <summary>Brings finished sounds to matched levels, with headroom.</summary>
public static class Mastering
{
    const double Knee = 0.55;
    const double Ceiling = 0.85;
    const double Inaudible = 0.002;
    const double LoudnessWindow = 0.1;

    /// <summary>Below this the ear, and a laptop's speaker, make little of a sound.</summary>
    const double LowestHeard = 150;

    /// <summary>The level of the loudest tenth of a second, in decibels below full scale.</summary>
    public static double Loudness(Signal signal)
    {
        double[] heard = signal.HighPass(LowestHeard).Samples;
        int window = Signal.SamplesIn(LoudnessWindow);
        double energy = 0, most = 0;
        for (int i = 0; i < heard.Length; i++)
        {
            energy += heard[i] * heard[i];
            if (i >= window) energy -= heard[i - window] * heard[i - window];
            most = Math.Max(most, energy);
        }
        return 10 * Math.Log10(most / window);
    }

    public static Signal Levelled(this Signal signal, double loudness)
    {
        double gain = Math.Pow(10, (loudness - Loudness(signal)) / 20);
        return signal.Map((sample, _) => Limit(sample * gain));
    }

    /// <summary>Drops the tail that nobody would hear.</summary>
    public static Signal Trimmed(this Signal signal)
    {
        int last = Array.FindLastIndex(signal.Samples, sample => Math.Abs(sample) > Inaudible);
        return new Signal(signal.Samples[..(last + 1)]).Fade(attack: 0.0005, release: 0.01);
    }

    static double Limit(double sample)
    {
        const double Room = Ceiling - Knee;
        double excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : Math.CopySign(Knee + Room * Math.Tanh(excess / Room), sample);
    }
}
