namespace Spire.Content.Sounds.Synth;

/// <summary>How a sound's level moves. Each envelope starts and ends at nothing, so that no sound clicks.</summary>
public static class Envelopes
{
    const double DecaySteepness = 5;

    extension(Signal signal)
    {
        /// <summary>A quick start that dies away over the whole length.</summary>
        public Signal Decay(double attack = 0.002) =>
            signal.Map((sample, time) => sample * Math.Exp(-DecaySteepness * time / signal.Seconds)).Fade(attack, signal.Seconds / 5);

        /// <summary>A steady level between a rise and a fall, both in seconds.</summary>
        public Signal Fade(double attack, double release) =>
            signal.Map((sample, time) => sample * Math.Min(1, time / attack) * Math.Min(1, (signal.Seconds - time) / release));

        /// <summary>A smooth hump, loudest at this fraction of the length.</summary>
        public Signal Swell(double crest = 0.4) => signal.Map((sample, time) =>
        {
            double progress = time / signal.Seconds;
            double height = progress < crest ? progress / crest : (1 - progress) / (1 - crest);
            return sample * Math.Pow(Math.Sin(height * Math.PI / 2), 2);
        });

        public Signal Tremolo(double hertz, double depth) =>
            signal.Map((sample, time) => sample * (1 - depth * (0.5 - 0.5 * Math.Cos(Math.Tau * hertz * time))));
    }
}
