namespace Spire.Game.Tests.Shell.Online;

/// <summary>
/// A disk in memory that loses at a power cut what was not flushed, as a real one may: the bytes of a file written since it was
/// last flushed, and the names in a folder that changed since the folder was. It notes after each step what a cut would leave of
/// one file.
/// </summary>
public sealed class PowerCutDisk(string watched) : IKeyDisk
{
    readonly Lock turn = new();
    readonly Dictionary<string, int> names = [];
    readonly Dictionary<int, byte[]> cached = [], flushed = [];
    Dictionary<string, int> flushedNames = [];
    int lastFile;

    /// <summary>After each step, what a start after a cut then would find in the watched file: null for none.</summary>
    public List<byte[]?> Steps { get; } = [];

    /// <summary>What a start after a cut now would find: null for no file, no bytes for one whose bytes never reached the disk.</summary>
    public byte[]? AfterCut(string path)
    {
        lock (turn) return flushedNames.TryGetValue(path, out int file) ? flushed.GetValueOrDefault(file, []) : null;
    }

    public byte[]? Read(string path)
    {
        lock (turn) return names.TryGetValue(path, out int file) ? cached[file] : null;
    }

    public void Write(string path, byte[] bytes) => Step(() => cached[names[path] = ++lastFile] = bytes);

    public void Flush(string path) => Step(() => flushed[names[path]] = cached[names[path]]);

    public void Replace(string from, string to) => Step(() =>
    {
        names[to] = names[from];
        names.Remove(from);
    });

    public bool MoveToNew(string from, string to)
    {
        lock (turn) if (names.ContainsKey(to)) return false;
        Replace(from, to);
        return true;
    }

    public void FlushFolder(string folder) => Step(() => flushedNames = new(names));

    void Step(Action change)
    {
        lock (turn)
        {
            change();
            Steps.Add(AfterCut(watched));
        }
    }
}
