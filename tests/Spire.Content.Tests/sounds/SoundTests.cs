/*
 * Checks the sound bank against its shipped WAV files, then measures those files and tests the
 * music notation. The first test synthesises every sound and compares it with its file. The level,
 * click and loop tests read only the shipped files, through FileOf, SamplesOf and Shipped, so they
 * judge what the game plays even when the files are stale.
 */
using System.Runtime.InteropServices;
using Spire.Content.Sounds;
using Spire.Content.Sounds.Music;
using Spire.Content.Sounds.Synth;
using Spire.Engine;

namespace Spire.Content.Tests.Sounds;

public class SoundTests
{
    static IEnumerable<string> Effects => SoundBank.All.Keys.Where(name => !name.StartsWith("bgm/"));

    [Fact]
    public void The_shipped_files_are_what_the_synthesiser_makes()
    {
        // Calling the entry's value synthesises the sound. The query is lazy, so the work runs in
        // ToList below.
        var stale = SoundBank.All.AsParallel().Where(sound => !Matches(FileOf(sound.Key), WavFile.Encode(sound.Value())));
        Assert.Empty(stale.Select(sound => sound.Key).ToList());
        // The comparison starts from the bank's names, so only this count notices a leftover file
        // that the bank no longer has.
        Assert.Equal(SoundBank.All.Count, Directory.GetFiles(Resources.PathOf("music"), "*.wav", SearchOption.AllDirectories).Length);
    }

    [Fact]
    public void Nothing_clips_and_each_family_is_level_with_itself() =>
        Assert.All(SoundBank.All.Keys, name =>
        {
            // The family is the part before the first slash, and the last case also covers the
            // music.
            var (quietest, loudest) = name.Split('/')[0] switch
            {
                "attack" => (-22, -20),
                "other" => (-25, -16),
                _ => (-18.5, -15.5),
            };
            var sound = Shipped(name);
            // The lower bound catches a nearly silent file, the upper one keeps a margin below
            // full scale.
            Assert.InRange(sound.Peak, 0.1, 0.9);
            Assert.InRange(Mastering.Loudness(sound), quietest, loudest);
        });

    [Fact]
    public void Effects_are_short_and_start_and_end_without_a_click() =>
        Assert.All(Effects.Select(Shipped), sound =>
        {
            Assert.InRange(sound.Seconds, 0.04, 4);
            // A jump from silence to a sample far from zero is heard as a click, so the first and
            // last samples together may be at most 0.001, about 32 steps of 16 bits.
            Assert.InRange(Math.Abs(sound.Samples[0]) + Math.Abs(sound.Samples[^1]), 0, 0.001);
        });

    [Theory]
    [InlineData("bgm/peace")]
    [InlineData("bgm/battle")]
    public void A_loop_is_long_and_joins_without_a_click_or_a_gap(string name)
    {
        var loop = Shipped(name);
        double[] ending = loop.Samples[^Signal.SamplesIn(0.02)..];
        // The seam from the last sample to the first may be no steeper than the steepest step
        // within the last 20 ms. If that is 0.2 and the loop ends at 0.3, it must start between
        // 0.1 and 0.5.
        double steepestStep = ending.Zip(ending.Skip(1), (a, b) => Math.Abs(a - b)).Max();

        Assert.True(loop.Seconds >= 45);
        Assert.InRange(Math.Abs(loop.Samples[0] - ending[^1]), 0, steepestStep);
        // An ending that had faded to silence would pass the seam test but leave a gap in each
        // round.
        Assert.True(new Signal(ending).Peak > 0.02);
    }

    [Fact]
    public void Notes_and_chords_are_in_tune()
    {
        Assert.Equal(261.63, Notation.Hertz(Notation.Pitch("C4")), precision: 2);
        // The third of C minor is E flat, and Eb3 lies below E3, so Eb4 is the answer. The 10 in
        // the next line is a third plus an octave.
        Assert.Equal(Notation.Pitch("Eb4"), Notation.ChordPitch("Cm", "3", lowest: "E3"));
        Assert.Equal(Notation.Pitch("D5"), Notation.ChordPitch("Bb", "10", lowest: "E3"));
    }

    /// <summary>
    /// The section has two chords and 3 beats to the bar. The first tune's second bar has only 2
    /// beats, the second tune has one bar for two chords, and H is no note name here.
    /// </summary>
    [Theory]
    [InlineData("C4 D4 E4 | G4:2")]
    [InlineData("C4 D4 E4")]
    [InlineData("C4 D4 H4 | G4:3")]
    public void A_tune_with_a_short_bar_a_missing_bar_or_an_unknown_note_is_refused(string tune) =>
        Assert.Throws<FormatException>(() => new Song(120, beatsPerBar: 3).Section("C G").Melody(Instruments.Harp, 1, tune));

    static byte[] FileOf(string name) => File.ReadAllBytes(SoundsCommand.PathOf(name));

    /// <summary>
    /// The samples are 16-bit numbers right after the header, read in the machine's own byte order.
    /// </summary>
    static short[] SamplesOf(byte[] file) => MemoryMarshal.Cast<byte, short>(file.AsSpan(WavFile.HeaderSize)).ToArray();

    static Signal Shipped(string name) => new([.. SamplesOf(FileOf(name)).Select(sample => sample / (double)short.MaxValue)]);

    /// <summary>Maths libraries differ in their last digit, so a sample may round the other way.</summary>
    static bool Matches(byte[] shipped, byte[] made) =>
        shipped.AsSpan(0, WavFile.HeaderSize).SequenceEqual(made.AsSpan(0, WavFile.HeaderSize))
        && SamplesOf(shipped).Zip(SamplesOf(made)).All(pair => Math.Abs(pair.First - pair.Second) <= 1);
}
