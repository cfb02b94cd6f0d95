/*
 * Writes a drawing surface to disk as PNG, replacing a file already there.
 */
namespace Spire.Playtest.Driving;

static class Png
{
    const int QuickCompression = 2;

    public static void Save(SKSurface surface, string file)
    {
        // A bare file name has an empty folder part, which CreateDirectory rejects, hence
        // GetFullPath.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var pixels = surface.PeekPixels();
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, QuickCompression))!;
        File.WriteAllBytes(file, data.AsSpan());
    }
}
