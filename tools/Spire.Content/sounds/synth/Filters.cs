/*
 * Shapes tone with one shared filter and a saturator. The pass methods turn a fixed frequency into
 * a constant function and hand over to Filter, whose two state variables carry from sample to
 * sample. Its result therefore depends on Map visiting samples in time order.
 */
namespace Spire.Content.Sounds.Synth;

/// <summary>How a sound's colour is changed.</summary>
public static class Filters
{
    /// <summary>
    /// About one over the square root of two, the highest resonance that leaves no bump at the
    /// cutoff.
    /// </summary>
    const double Flat = 0.707;

    enum Pass { Low, Band, High }

    extension(Signal signal)
    {
        public Signal LowPass(double hertz) => signal.LowPass(_ => hertz);

        public Signal LowPass(Func<double, double> cutoff) => Filter(signal, Pass.Low, cutoff, Flat);

        public Signal HighPass(double hertz) => Filter(signal, Pass.High, _ => hertz, Flat);

        public Signal BandPass(double hertz, double resonance) => signal.BandPass(_ => hertz, resonance);

        public Signal BandPass(Func<double, double> centre, double resonance) => Filter(signal, Pass.Band, centre, resonance);

        /// <summary>Saturates, which gives weight and makes a low sound audible on small speakers.</summary>
        public Signal Drive(double amount) => signal.Map((sample, _) => Math.Tanh(sample * amount));
    }

    /// <summary>A trapezoidal state-variable filter: it stays stable while its cutoff sweeps.</summary>
    static Signal Filter(Signal signal, Pass pass, Func<double, double> cutoff, double resonance)
    {
        double damping = 1 / resonance, bandState = 0, lowState = 0;
        return signal.Map((sample, time) =>
        {
            // The cutoff must stay below half the sample rate, where the tangent runs off to
            // infinity; at a quarter of the rate the gain is 1.
            double gain = Math.Tan(Math.PI * cutoff(time) / Signal.Rate);
            double band = (bandState + gain * (sample - lowState)) / (1 + gain * (gain + damping));
            double low = lowState + gain * band;
            bandState = 2 * band - bandState;
            lowState = 2 * low - lowState;
            // At its centre the raw band is amplified by the resonance, so 4 becomes 2 after the
            // division. This keeps the power of filtered noise about even as the band narrows.
            return pass switch
            {
                Pass.Low => low,
                Pass.Band => band / Math.Sqrt(resonance),
                _ => sample - damping * band - low,
            };
        });
    }
}
