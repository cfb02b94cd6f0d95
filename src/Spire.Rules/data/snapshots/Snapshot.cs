using System.Text;

namespace Spire.Rules.Data.Snapshots;

/// <summary>The whole save as one gzipped JSON object: for each manager, a string that holds the JSON array of its rows.</summary>
public static class Snapshot
{
    /// <summary>
    /// The most that a downloaded save, whether restored here or attacked as another player's, may unpack to. A played save with a
    /// full mail box is a few hundred KB until it keeps thousands of pieces of equipment, some 170 bytes each; checking one of this
    /// size takes a few frames, beside the game's thread. An upload is held to it too, so that its copy can come back.
    /// </summary>
    public const int MaxDocumentBytes = 1 << 20;

    public static byte[] GetJsonByte() => Pack(Tables());

    /// <summary>On the game's thread: each manager's name and the JSON array of its rows as they stand. Packing them may follow on any.</summary>
    public static List<(string Name, string Rows)> Tables() => [.. TableRegistry.Managers.Select(manager => (manager.Name, manager.GetJsonList()))];

    /// <summary>Makes a document from managers' names and the JSON arrays of their rows.</summary>
    public static byte[] Pack(IEnumerable<(string Name, string Rows)> tables)
    {
        var document = new OrderedDictionary<string, string>(tables.Select(table => KeyValuePair.Create(table.Name, table.Rows)));
        return ZipUtil.ZipByte(Encoding.UTF8.GetBytes(Json.Write(document)));
    }

    /// <summary>
    /// Reads, checks and puts a document in place of every table it names, all on the game's thread; the caller then restarts the
    /// game. False, with nothing changed and the reason in the log, when any of it cannot be read or written.
    /// </summary>
    public static bool Restore(byte[] gzip) => SnapshotRestore.Accept(SnapshotRestore.Check(gzip))?.Apply() ?? false;
}
