namespace Spire.Rules.Data.Snapshots;

/// <summary>
/// A downloaded save, read and checked, that waits to take the place of this one. The reading and the checks run on any thread;
/// only <see cref="Apply"/>, which writes, runs on the game's.
/// </summary>
public sealed class SnapshotRestore
{
    const string RefusedLine = "The snapshot was not restored";

    readonly List<TableReplacement> tables;

    /// <summary>Whether the checks have seen the whole save that would be left, as they have when the document names every table.</summary>
    readonly bool checkedWhole;

    SnapshotRestore(List<TableReplacement> tables, bool checkedWhole) => (this.tables, this.checkedWhole) = (tables, checkedWhole);

    /// <summary>
    /// Reads and checks a document on any thread: the work touches only the bytes and this game's tables, and leaves the log to
    /// <see cref="Accept"/>, and the times, which are held against the game's clock, to the game's thread. Whatever goes wrong is
    /// the refusal.
    /// </summary>
    public static (SnapshotRestore? Restore, Exception? Refusal) Check(byte[] gzip) => BackgroundReading.Run(() =>
    {
        var tables = Prepare(gzip);
        bool whole = tables.Count == TableRegistry.Managers.Count;
        if (whole) RestoreCheck.Run(tables.ToDictionary(table => table.Manager, table => table.Rows));
        return new SnapshotRestore(tables, whole);
    });

    /// <summary>On the game's thread: the save that was read, or null with the reason in the log.</summary>
    public static SnapshotRestore? Accept((SnapshotRestore? Restore, Exception? Refusal) reading) =>
        BackgroundReading.Accept(WithTimes(reading), RefusedLine);

    /// <summary>
    /// On the game's thread, before the save is uploaded: why a restore would refuse the save that <see cref="Check"/> read, with
    /// the reason in the log, or null when it would take it. A copy that could never come back must not pass for one.
    /// </summary>
    public static Exception? RefusalOf((SnapshotRestore? Restore, Exception? Refusal) reading)
    {
        var checkedReading = WithTimes(reading);
        BackgroundReading.Accept(checkedReading, "The save was not uploaded");
        return checkedReading.Refusal;
    }

    // The document's tables alone: the present ones kept beside them were stamped by this game's clock.
    static (SnapshotRestore? Restore, Exception? Refusal) WithTimes((SnapshotRestore? Restore, Exception? Refusal) reading) =>
        reading.Restore is not { } restore ? reading : BackgroundReading.Run(() =>
        {
            TimeBounds.Check(restore.tables.Select(table => (table.Manager.RowType, table.Rows)), SpireUtil.GetTime());
            return restore;
        });

    /// <summary>
    /// Replaces every table the document names; the caller then restarts the game. False, with nothing changed and the reason in
    /// the log, when the save it would leave cannot be played or the file cannot be written.
    /// </summary>
    public bool Apply()
    {
        DataService.Commit(); // so that a failure takes back the restore alone
        try
        {
            if (!checkedWhole) RestoreCheck.Run(RowsAfter());
            Replace();
            return true;
        }
        catch (Exception failure) when (failure is InvalidDataException or SaveTooLargeException or SQLiteException)
        {
            Log.Warning($"{RefusedLine}: {failure.Message}");
            return false;
        }
    }

    static List<TableReplacement> Prepare(byte[] gzip)
    {
        var tables = new List<TableReplacement>();
        foreach (var (name, rows) in SnapshotReader.ReadMembers(gzip, Snapshot.MaxDocumentBytes))
        {
            var manager = TableRegistry.Find(name);
            SnapshotReader.Require(manager != null, "The document names an unknown table.");
            var (read, put) = manager.PrepareReplacement(rows ?? "");
            tables.Add(new(manager, read, put));
        }
        SnapshotReader.Require(tables.Count > 0, "The document is empty.");
        // What the replaced save still owed was paid in that save: it must not reach the restored one.
        if (!tables.Exists(table => table.Manager == Outcome_Util.inst))
        {
            var (none, empty) = Outcome_Util.inst.PrepareReplacement("[]");
            tables.Add(new(Outcome_Util.inst, none, empty));
        }
        return tables;
    }

    /// <summary>Each table's rows as the restore would leave them: the document's, or the present ones where it names none.</summary>
    Dictionary<TableManager, IReadOnlyList<Entity>> RowsAfter()
    {
        var rows = TableRegistry.Managers.ToDictionary(manager => manager, manager => manager.CachedRows);
        foreach (var table in tables) rows[table.Manager] = table.Rows;
        return rows;
    }

    void Replace()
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
