namespace Spire.Rules.Data;

/// <summary>Opens the SQLite file of a save, and refuses one that is damaged, read-only or in use before changing a byte of it.</summary>
static class SaveFile
{
    /// <exception cref="SQLiteException">The file cannot be used.</exception>
    public static SQLiteConnection Open(string path)
    {
        var connection = new SQLiteConnection(path, SQLiteOpenFlags.ReadWrite | SQLiteOpenFlags.Create, storeDateTimeAsTicks: false);
        try
        {
            Claim(connection);
            Check(connection);
            CheckTables(connection);
            UseWriteAheadLog(connection);
            return connection;
        }
        catch (SQLiteException)
        {
            connection.Dispose();
            throw;
        }
    }

    // Two games on one file would each trust their own cache and overwrite the other's progress.
    static void Claim(SQLiteConnection connection)
    {
        bool readOnly = SQLitePCL.raw.sqlite3_db_readonly(connection.Handle, "main") == 1;
        if (readOnly) throw SQLiteException.New(SQLite3.Result.ReadOnly, "read-only");
        connection.BusyTimeout = TimeSpan.Zero;
        connection.ExecuteScalar<string>("pragma locking_mode = exclusive");
        connection.Execute("begin exclusive");
        connection.Execute("rollback");
    }

    static void Check(SQLiteConnection connection)
    {
        string verdict = connection.ExecuteScalar<string>("pragma quick_check(1)");
        if (verdict != "ok") throw SQLiteException.New(SQLite3.Result.Corrupt, verdict);
    }

    // Another program's file would be written into and read as zeros, even where its tables carry this game's names, so nothing
    // is written before every table is known. A table or a column that is missing is only an older save's, and is added.
    static void CheckTables(SQLiteConnection connection)
    {
        var known = TableRegistry.Managers.Select(manager => connection.GetMapping(manager.RowType)).ToDictionary(table => table.TableName);
        var tables = connection.QueryScalars<string>("select name from sqlite_master where type = 'table' and name not like 'sqlite\\_%' escape '\\'");
        var views = connection.QueryScalars<string>("select name from sqlite_master where type = 'view'");
        foreach (string name in tables)
        {
            if (!known.TryGetValue(name, out var table) || !IsItsTable(connection, table))
                throw SQLiteException.New(SQLite3.Result.NonDBFile, $"table {name} is not this game's");
        }
        if (views.Count > 0) throw SQLiteException.New(SQLite3.Result.NonDBFile, $"view {views[0]} is not this game's");
    }

    // Every version kept each table's key as its key, and at least one column beside it. A column that the record lacks is left
    // alone, as a newer game's would be.
    static bool IsItsTable(SQLiteConnection connection, TableMapping table)
    {
        var declared = connection.QueryScalars<string>("select name || ' ' || type from pragma_table_info(?)", table.TableName).ToHashSet(StringComparer.OrdinalIgnoreCase);
        var present = connection.QueryScalars<string>("select name from pragma_table_info(?)", table.TableName).ToHashSet(StringComparer.OrdinalIgnoreCase);
        var keys = connection.QueryScalars<string>("select name from pragma_table_info(?) where pk > 0", table.TableName);
        bool IsDeclared(TableMapping.Column column) => declared.Contains($"{column.Name} {Orm.SqlType(column, false, false)}");
        var others = table.Columns.Where(column => column != table.PK).ToList();
        return keys is [var key] && string.Equals(key, table.PK.Name, StringComparison.OrdinalIgnoreCase) && IsDeclared(table.PK)
            && others.Exists(IsDeclared) && others.Where(column => present.Contains(column.Name)).All(IsDeclared);
    }

    // A commit is then one append that doesn't wait for the disk. A power cut can cost the last commits, but never half of one.
    static void UseWriteAheadLog(SQLiteConnection connection)
    {
        connection.Execute("pragma synchronous = normal");
        connection.ExecuteScalar<string>("pragma journal_mode = wal");
    }
}
