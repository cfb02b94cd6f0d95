using System.Text;

namespace Spire.Rules.Data.Snapshots;

/// <summary>The whole save as one gzipped JSON object: for each manager, a string that holds the JSON array of its rows.</summary>
public static class Snapshot
{
    public static byte[] GetJsonByte() => Pack(TableRegistry.Managers.Select(manager => (manager.Name, manager.GetJsonList())));

    /// <summary>Makes a document from managers' names and the JSON arrays of their rows.</summary>
    public static byte[] Pack(IEnumerable<(string Name, string Rows)> tables)
    {
        var document = new OrderedDictionary<string, string>(tables.Select(table => KeyValuePair.Create(table.Name, table.Rows)));
        return ZipUtil.ZipByte(Encoding.UTF8.GetBytes(Json.Write(document)));
    }

    /// <summary>
    /// Replaces every table the document names; the caller then restarts the game. False, with nothing changed and the reason
    /// in the log, when any of it cannot be read or written.
    /// </summary>
    public static bool Restore(byte[] gzip)
    {
        DataService.Commit(); // so that a failure takes back the restore alone
        try
        {
            var tables = Prepare(gzip);
            RestoreCheck.Run(RowsAfter(tables));
            Replace(tables);
            return true;
        }
        catch (Exception failure) when (failure is InvalidDataException or SQLiteException)
        {
            Log.Warning($"The snapshot was not restored: {failure.Message}");
            return false;
        }
    }

    static List<(TableManager Manager, IReadOnlyList<Entity> Rows, Action Put)> Prepare(byte[] gzip)
    {
        var tables = new List<(TableManager, IReadOnlyList<Entity>, Action)>();
        foreach (var (name, rows) in SnapshotReader.ReadMembers(gzip))
        {
            var manager = TableRegistry.Find(name);
            SnapshotReader.Require(manager != null, "The document names an unknown table.");
            var (read, put) = manager.PrepareReplacement(rows ?? "");
            tables.Add((manager, read, put));
        }
        SnapshotReader.Require(tables.Count > 0, "The document is empty.");
        // What the replaced save still owed was paid in that save: it must not reach the restored one.
        if (!tables.Exists(table => table.Item1 == Outcome_Util.inst))
        {
            var (none, empty) = Outcome_Util.inst.PrepareReplacement("[]");
            tables.Add((Outcome_Util.inst, none, empty));
        }
        return tables;
    }

    /// <summary>Each table's rows as the restore would leave them: the document's, or the present ones where it names none.</summary>
    static Dictionary<Type, IReadOnlyList<Entity>> RowsAfter(List<(TableManager Manager, IReadOnlyList<Entity> Rows, Action Put)> tables)
    {
        var rows = TableRegistry.Managers.ToDictionary(manager => manager.RowType, manager => manager.CachedRows);
        foreach (var (manager, read, _) in tables) rows[manager.RowType] = read;
        return rows;
    }

    static void Replace(List<(TableManager Manager, IReadOnlyList<Entity> Rows, Action Put)> tables)
    {
        try
        {
            tables.ForEach(table => table.Put());
            DataService.CommitOrThrow();
        }
        catch (SQLiteException)
        {
            DataService.Rollback();
            throw;
        }
        Log.Info("Restored " + string.Join(", ", tables.Select(table => $"{table.Manager.Name}: {table.Manager.GetCount()}")));
    }
}
