namespace Spire.Content.Sounds.Synth;

/// <summary>A stretch of mono sound. <c>a + b</c> plays two together and <c>a * 0.5</c> turns one down.</summary>
public sealed class Signal(double[] samples)
{
    public const int Rate = 22050;

    public double[] Samples { get; } = samples;

    public int Length => Samples.Length;

    public double Seconds => Length / (double)Rate;

    public double Peak => Samples.Max(Math.Abs);

    public static int SamplesIn(double seconds) => (int)Math.Round(seconds * Rate);

    public static Signal Silence(double seconds) => new(new double[SamplesIn(seconds)]);

    public static Signal Mix(IEnumerable<Signal> parts) => parts.Aggregate((a, b) => a + b);

    public static Signal operator +(Signal a, Signal b)
    {
        var sum = new Signal(new double[Math.Max(a.Length, b.Length)]);
        sum.Overdub(a, 0);
        sum.Overdub(b, 0);
        return sum;
    }

    public static Signal operator *(Signal signal, double gain) => signal.Map((sample, _) => sample * gain);

    /// <summary>A new signal from each sample and its time in seconds, taken in order.</summary>
    public Signal Map(Func<double, double, double> change)
    {
        var changed = new double[Length];
        for (int i = 0; i < Length; i++) changed[i] = change(Samples[i], i / (double)Rate);
        return new Signal(changed);
    }

    /// <summary>The same sound, starting later.</summary>
    public Signal At(double seconds) => new([.. new double[SamplesIn(seconds)], .. Samples]);

    /// <summary>Adds a sound in place. What runs past the end comes round to the start, which is what makes a loop seamless.</summary>
    public void Overdub(Signal other, double seconds, double gain = 1)
    {
        int start = SamplesIn(seconds);
        for (int i = 0; i < other.Length; i++) Samples[(start + i) % Length] += other.Samples[i] * gain;
    }
}
