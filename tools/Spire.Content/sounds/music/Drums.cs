/*
 * Builds single strokes from noise, struck tones and Foley sounds. Song.Drum reuses one such
 * signal for a whole rhythm, varying only its start and gain.
 */
using static Spire.Content.Sounds.Synth.Sources;

namespace Spire.Content.Sounds.Music;

/// <summary>Percussion without a pitch of its own.</summary>
public static class Drums
{
    public static Signal WarDrum() => Foley.Thud(0.34, 62) + Foley.Knock(0.09, 150) * 0.35;

    public static Signal HandDrum() => Foley.Thud(0.2, 115) * 0.7;

    public static Signal Snare() => Noise(0.17).BandPass(3000, 0.6).Decay() + Struck(0.11, 190, (1, 0.45), (1.74, 0.25));

    public static Signal Shaker() => Noise(0.08).HighPass(5200).Decay(attack: 0.012);

    public static Signal Tambourine() => Noise(0.18).BandPass(7000, 3).Tremolo(42, 0.5).Decay() + Foley.Clink(0.14, 4300) * 0.25;

    /// <summary>
    /// The glide lasts as long as the noise, so the sound darkens throughout its decay.
    /// </summary>
    public static Signal Cymbal() => (Noise(1.8).HighPass(3600).LowPass(Glide(9500, 5000, 1.8)) + Noise(1.8).BandPass(4300, 12)).Decay();
}
