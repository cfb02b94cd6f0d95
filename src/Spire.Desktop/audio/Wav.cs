/*
 * Checks a WAV file's header and format and returns its samples. Read finds the "fmt " and "data"
 * chunks through Chunk, which walks the file from the first chunk each time, so their order does
 * not matter. Each failed check throws InvalidDataException, which the mixer logs before it treats
 * the sound as empty.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Spire.Desktop.Audio;

/// <summary>Reads the one kind of sound file the game ships: 16-bit mono PCM at the mixer's rate.</summary>
static class Wav
{
    const int RiffHeader = 12, ChunkHeader = 8, FormatSize = 16;
    const short Pcm = 1;

    /// <exception cref="InvalidDataException">The file is of another kind, or cut short.</exception>
    public static short[] Read(ReadOnlySpan<byte> file)
    {
        if (file.Length < RiffHeader || !file.StartsWith("RIFF"u8)) throw new InvalidDataException("It is not a WAV file.");
        var format = Chunk(file, "fmt "u8);
        if (format.Length < FormatSize || MemoryMarshal.Read<Format>(format) is not { Tag: Pcm, Channels: 1, Rate: Mixer.Rate, Bits: 16 })
            throw new InvalidDataException($"It is not 16-bit mono PCM at {Mixer.Rate} Hz.");
        return MemoryMarshal.Cast<byte, short>(Chunk(file, "data"u8)).ToArray();
    }

    static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> name)
    {
        for (int at = RiffHeader; at + ChunkHeader <= file.Length;)
        {
            int size = BinaryPrimitives.ReadInt32LittleEndian(file[(at + name.Length)..]);
            // Subtracting from the file length avoids the overflow that adding a huge size to the
            // position could cause.
            if (size < 0 || size > file.Length - at - ChunkHeader) break;
            if (file[at..].StartsWith(name)) return file.Slice(at + ChunkHeader, size);
            // Chunks start at even offsets: a size of 16 at offset 12 leads to 36, while a size of
            // 5 moves on by 8 + 5 + 1 = 14.
            at += ChunkHeader + size + size % 2;
        }
        throw new InvalidDataException("It is cut short.");
    }

    /// <summary>
    /// The fields are read straight from the file's bytes, so their order and sizes must stay as
    /// they are: 2 + 2 + 4 + 4 + 2 + 2 = 16, which is FormatSize.
    /// </summary>
    readonly record struct Format(short Tag, short Channels, int Rate, int BytesPerSecond, short BytesPerFrame, short Bits);
}
