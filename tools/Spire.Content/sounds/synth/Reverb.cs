namespace Spire.Content.Sounds.Synth;

/// <summary>A room around a sound: parallel echoes, smeared by all-pass stages.</summary>
public static class Reverb
{
    const double Damping = 0.3;
    const double Diffusion = 0.6;

    // In samples. Primes, so that the echoes never line up into a pitch.
    static readonly int[] EchoDelays = [557, 641, 719, 811, 907, 1013];
    static readonly int[] DiffuserDelays = [277, 113, 41];

    /// <summary>The sound with its reverberation, which falls by 60 dB in the given time.</summary>
    public static Signal InRoom(this Signal dry, double seconds, double wet)
    {
        var padded = dry + Signal.Silence(dry.Seconds + seconds);
        var echoes = Signal.Mix(EchoDelays.Select(delay => Echo(padded, delay, seconds)));
        return padded + DiffuserDelays.Aggregate(echoes, Diffuse) * (wet / EchoDelays.Length);
    }

    static Signal Echo(Signal input, int delay, double seconds)
    {
        double feedback = Math.Pow(0.001, delay / (seconds * Signal.Rate)), dulled = 0;
        var output = new double[input.Length];
        for (int i = delay; i < output.Length; i++)
        {
            dulled += (1 - Damping) * (output[i - delay] - dulled);
            output[i] = input.Samples[i - delay] + feedback * dulled;
        }
        return new Signal(output);
    }

    static Signal Diffuse(Signal input, int delay)
    {
        var output = new double[input.Length];
        for (int i = delay; i < output.Length; i++)
            output[i] = input.Samples[i - delay] + Diffusion * (output[i - delay] - input.Samples[i]);
        return new Signal(output);
    }
}
