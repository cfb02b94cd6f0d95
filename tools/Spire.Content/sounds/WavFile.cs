/*
 * Encodes a signal as a complete WAV file in memory: a 44-byte header, then the samples, in a
 * buffer of exactly that size.
 */
namespace Spire.Content.Sounds;

/// <summary>Writes 16-bit mono PCM.</summary>
public static class WavFile
{
    public const int HeaderSize = 44;
    const int ChunkHeaderSize = 8, FormatSize = 16;
    const short Pcm = 1, Channels = 1, BytesPerSample = 2, BitsPerSample = 16;

    public static byte[] Encode(Signal signal)
    {
        int dataSize = signal.Length * BytesPerSample;
        var file = new byte[HeaderSize + dataSize];
        using var writer = new BinaryWriter(new MemoryStream(file));
        writer.Write("RIFF"u8);
        // The RIFF size leaves out its own 8-byte chunk header, so it is 36 plus dataSize.
        writer.Write(file.Length - ChunkHeaderSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatSize);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(Signal.Rate);
        writer.Write(Signal.Rate * BytesPerSample);
        writer.Write(BytesPerSample);
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(dataSize);
        // A sample of 1 becomes 32767; one of 1.1 throws an OverflowException instead of wrapping
        // into noise.
        foreach (double sample in signal.Samples) writer.Write(checked((short)Math.Round(sample * short.MaxValue)));
        return file;
    }
}
