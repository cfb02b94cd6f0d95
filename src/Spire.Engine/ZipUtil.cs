using System.IO.Compression;

namespace Spire.Engine;

/// <summary>Gzip of whole byte arrays.</summary>
public static class ZipUtil
{
    /// <summary>A few downloaded kilobytes can inflate to gigabytes, so there is a limit.</summary>
    public const int MaxUnzippedBytes = 64 << 20;

    public static byte[] ZipByte(byte[] rawData)
    {
        using var zipped = new MemoryStream();
        using (var gzip = new GZipStream(zipped, CompressionLevel.Optimal)) gzip.Write(rawData);
        return zipped.ToArray();
    }

    /// <exception cref="InvalidDataException">The bytes are not gzip, or hold more than <see cref="MaxUnzippedBytes"/>.</exception>
    public static byte[] UnZipByte(byte[] byteArray) => UnZipByte(byteArray, MaxUnzippedBytes);

    /// <exception cref="InvalidDataException">The bytes are not gzip, or hold more than <paramref name="most"/>.</exception>
    public static byte[] UnZipByte(byte[] byteArray, int most) =>
        UnZipWithin(byteArray, most) ?? throw new InvalidDataException($"The data is over {most} bytes.");

    /// <returns>Null when the bytes hold more than <paramref name="most"/>.</returns>
    /// <exception cref="InvalidDataException">The bytes are not gzip.</exception>
    public static byte[]? UnZipWithin(byte[] byteArray, int most)
    {
        using var gzip = new GZipStream(new MemoryStream(byteArray), CompressionMode.Decompress);
        using var plain = new MemoryStream();
        Span<byte> piece = stackalloc byte[16 << 10];
        for (int count; (count = gzip.Read(piece)) > 0;)
        {
            if (plain.Length + count > most) return null;
            plain.Write(piece[..count]);
        }
        return plain.ToArray();
    }
}
