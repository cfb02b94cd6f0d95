/*
 * Renders the sounds of SoundBank in parallel and writes each to its own WAV file, overwriting one
 * of the same name.
 */
using Spire.Engine;

namespace Spire.Content.Sounds;

/// <summary>Rewrites the music folder.</summary>
public static class SoundsCommand
{
    public static int Run()
    {
        Parallel.ForEach(SoundBank.All, sound => Write(sound.Key, sound.Value()));
        Console.WriteLine($"Wrote {SoundBank.All.Count} sounds.");
        return 0;
    }

    public static string PathOf(string name) => Resources.PathOf($"music/{name}.wav");

    static void Write(string name, Signal sound)
    {
        string path = PathOf(name);
        // Names carry a folder, as in "bgm/peace", which must exist before the write.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, WavFile.Encode(sound));
    }
}
