/*
 * Checks the mixer and the WAV reader with tiny sounds encoded here. The constructor points
 * Resources.Root at a new temporary folder, Save writes samples there as WAV files, and Mix pulls
 * the asked number of output samples from the mixer. Resources.Root is static, so Dispose has to
 * put the earlier root back.
 */
using System.Runtime.InteropServices;

namespace Spire.Desktop.Tests;

public sealed class MixerTests : IDisposable
{
    const short Quiet = 1000;

    /// <summary>
    /// Field initialisers run before the constructor body, so this still gets the root that holds
    /// the shipped sounds.
    /// </summary>
    readonly string content = Resources.Root;
    readonly Mixer mixer = new();

    public MixerTests() => Resources.Root = Directory.CreateTempSubdirectory("spire-sound").FullName;

    public void Dispose()
    {
        // The delete must come before the root is restored, or it would remove the shipped content
        // instead of the temporary folder.
        Directory.Delete(Resources.Root, recursive: true);
        Resources.Root = content;
    }

    [Fact]
    public void Music_loops_without_a_gap_and_plays_on_when_asked_for_again()
    {
        Save("tune", [Quiet, -Quiet, 0]);
        mixer.PlayMusic("tune");
        // The tune has three samples, so the fourth one mixed is its first again. Asking for the
        // same tune later goes on at -1 instead of starting over at 1.
        Assert.Equal([1, -1, 0, 1], Mix(4).Select(Math.Sign));
        mixer.PlayMusic("tune");
        mixer.PlayEffect("missing");
        Assert.Equal([-1, 0], Mix(2).Select(Math.Sign));
        mixer.StopMusic();
        Assert.Equal([0, 0], Mix(2));
    }

    [Fact]
    public void A_volley_of_one_sound_takes_only_a_few_voices()
    {
        Save("hit", [.. Enumerable.Repeat(Quiet, Mixer.Rate)]);
        var levels = Enumerable.Range(0, 5).Select(_ =>
        {
            for (int archer = 0; archer < 50; archer++) mixer.PlayEffect("hit");
            return Mix(Mixer.ShortestGap)[0];
        }).ToList();

        // Levels are measured against the first round. Each round asks fifty times but adds one
        // voice at most, and from the third round on the sum stays at three.
        Assert.Equal([1, 2, 3, 3, 3], levels.Select(level => (int)MathF.Round(level / levels[0])));
        Assert.Equal(0, Mix(Mixer.Rate)[^1]);
    }

    [Fact]
    public void Loud_sounds_together_stay_within_full_scale()
    {
        foreach (string name in new[] { "a", "b", "c" })
        {
            Save(name, [short.MinValue]);
            mixer.PlayEffect(name);
        }
        Assert.InRange(Mix(1)[0], -1, -0.9f);
    }

    [Fact]
    public void A_file_of_another_rate_or_cut_short_is_refused()
    {
        Assert.Throws<InvalidDataException>(() => Wav.Read(Encode([Quiet], rate: 44100)));
        // Without its last byte the header promises four bytes of data where three are left.
        Assert.Throws<InvalidDataException>(() => Wav.Read(Encode([Quiet, Quiet], Mixer.Rate).AsSpan(..^1)));
    }

    [Fact]
    public void Every_shipped_sound_can_be_played()
    {
        string[] files = Directory.GetFiles(content, "*.wav", SearchOption.AllDirectories);
        Assert.NotEmpty(files);
        Assert.All(files, file => Assert.NotEmpty(Wav.Read(File.ReadAllBytes(file))));
    }

    static void Save(string name, short[] samples) => File.WriteAllBytes(Resources.PathOf(name + ".wav"), Encode(samples, Mixer.Rate));

    /// <summary>
    /// Builds a mono 16-bit PCM file. The first size counts the bytes after itself, 36 of header
    /// plus two a sample, so one sample gives 38.
    /// </summary>
    static byte[] Encode(short[] samples, int rate) =>
    [
        .. "RIFF"u8, .. BitConverter.GetBytes(36 + samples.Length * 2), .. "WAVEfmt "u8, 16, 0, 0, 0, 1, 0, 1, 0,
        .. BitConverter.GetBytes(rate), .. BitConverter.GetBytes(rate * 2), 2, 0, 16, 0,
        .. "data"u8, .. BitConverter.GetBytes(samples.Length * 2), .. MemoryMarshal.AsBytes(samples.AsSpan()),
    ];

    float[] Mix(int count)
    {
        var output = new float[count];
        mixer.Mix(output);
        return output;
    }
}
