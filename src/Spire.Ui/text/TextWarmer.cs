using System.Text;

namespace Spire.Ui.Text;

/// <summary>
/// Takes from the font, on a spare core while the game starts, the advance and the outline of each character that the game's
/// own files write. A screen's first opening would otherwise measure its new characters as it is built, and fetch their
/// outlines as its texts bake, each under the one lock that the font engine keeps, while the rest of its looks wait.
/// </summary>
public static class TextWarmer
{
    // Room is left for what peers name things in.
    const int MostWarmed = GlyphOutlines.MostKept / 2;

    /// <summary>Warms what the files of these content folders write, in the background.</summary>
    public static Thread Start(params string[] folders)
    {
        var warmer = new Thread(() => Warm(folders.Select(Resources.PathOf).Where(Directory.Exists)
            .SelectMany(folder => Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))))
        { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Text warmer" };
        warmer.Start();
        return warmer;
    }

    // Only a head start: a file that cannot be read leaves its characters to be fetched when they are first drawn.
    static void Warm(IEnumerable<string> files)
    {
        var seen = new HashSet<Rune>();
        Span<char> units = stackalloc char[2];
        foreach (string file in files)
        {
            if (!IsText(file) || Read(file) is not { } text) continue;
            foreach (var character in text.EnumerateRunes())
            {
                if (Rune.IsControl(character) || !seen.Add(character)) continue;
                foreach (char unit in units[..character.EncodeToUtf16(units)]) Typeface.Advance(unit);
                if (GlyphOutlines.KeptCount < MostWarmed) FetchOutline(character);
            }
        }
    }

    static void FetchOutline(Rune character)
    {
        var outline = GlyphOutlines.Of(character.Value, out bool kept);
        if (!kept) outline?.Dispose();
    }

    static bool IsText(string file) => Path.GetExtension(file) is ".json" or ".xml";

    static string? Read(string file)
    {
        try
        {
            return File.ReadAllText(file);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
