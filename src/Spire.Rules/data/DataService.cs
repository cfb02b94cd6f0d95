namespace Spire.Rules.Data;

/// <summary>
/// The one connection to the save. Writes run at once but inside a transaction that <see cref="Commit"/> ends once a frame,
/// so that a crash can't take a price and withhold the goods.
/// </summary>
public static class DataService
{
    public const string FileName = "spire_android.db";

    static SQLiteConnection? connection;

    /// <summary>The first write of this frame that failed. It dooms the others.</summary>
    static SQLiteException? failedWrite;

    public static string FilePath => $"{App.DataDir}/{FileName}";

    static SQLiteConnection Connection => connection ?? throw new InvalidOperationException("The save is not open.");

    static bool InTransaction => connection != null && SQLitePCL.raw.sqlite3_get_autocommit(connection.Handle) == 0;

    /// <summary>Opens the save in the data folder, or creates it. <see cref="TableRegistry.InitTableAll"/> then loads it.</summary>
    /// <exception cref="SaveFileException">The file is damaged, locked or unwritable. It is left as it was.</exception>
    public static void Init()
    {
        Close();
        try
        {
            connection = SaveFile.Open(FilePath);
        }
        catch (SQLiteException failure)
        {
            throw new SaveFileException(FilePath, failure);
        }
        Log.Info("Final PATH: " + FilePath);
    }

    /// <summary>Commits, lets go of the file and empties every manager.</summary>
    public static void Close()
    {
        Commit();
        Abandon();
    }

    /// <summary>Makes the writes since the last commit last, all or none. If none, the caches go back too and the player is told.</summary>
    public static void Commit()
    {
        try
        {
            CommitOrThrow();
        }
        catch (SQLiteException failure)
        {
            Log.Error($"The save could not be written: {failure.Message}");
            Feedback.Problem("存档" + SaveFileException.Reason(failure), "save");
            Rollback();
            Feedback.WalletChanged();
        }
    }

    /// <summary>The bytes of a self-contained copy of the save. The file itself lacks what still waits in its write-ahead log.</summary>
    public static byte[] CopyFile()
    {
        Commit();
        string copy = FilePath + ".copy";
        try
        {
            File.Delete(copy); // a crash may have left one
            Connection.Execute("vacuum into ?", copy);
            return File.ReadAllBytes(copy);
        }
        finally
        {
            File.Delete(copy);
        }
    }

    /// <summary>Runs one statement, with <paramref name="args"/> for its question marks, and returns the rows it changed.</summary>
    public static int Execute(string query, params object[] args) => Write(db => db.Execute(query, args));

    internal static bool HasTable<T>() => Connection.GetTableInfo(typeof(T).Name).Count > 0;

    /// <summary>Creates a table, or adds the columns it lacks.</summary>
    internal static void CreateTable<T>() => Write(db => db.CreateTable<T>());

    internal static void DropTable<T>() => Write(db => db.DropTable<T>());

    /// <summary>All rows in key order. A column added since a row was written reads as 0, not as the default of a new record.</summary>
    internal static List<T> GetEntityList<T>() where T : new()
    {
        var table = Connection.GetMapping<T>();
        var columns = table.Columns.Select(column =>
            column.ColumnType == typeof(string) ? $"[{column.Name}]" : $"ifnull([{column.Name}], 0) as [{column.Name}]");
        return Connection.Query<T>($"select {string.Join(", ", columns)} from [{table.TableName}] order by rowid");
    }

    internal static int Insert(Entity row) => Write(db => db.Insert(row));

    internal static int Update(Entity row) => Write(db => db.Update(row));

    internal static int Delete(Entity row) => Write(db => db.Delete(row));

    internal static int DeleteAll<T>() => Write(db => db.DeleteAll<T>());

    internal static int DeleteByKey<T>(int key) => Write(db => db.Delete<T>(key));

    internal static void CommitOrThrow()
    {
        if (failedWrite != null) throw failedWrite;
        if (InTransaction) Connection.Execute("commit");
    }

    /// <summary>Takes the file and the caches back to the last commit.</summary>
    internal static void Rollback()
    {
        failedWrite = null;
        if (InTransaction) Connection.Execute("rollback");
        TableRegistry.ReloadAll();
    }

    /// <summary>Closes without committing.</summary>
    internal static void Abandon()
    {
        connection?.Dispose();
        (connection, failedWrite) = (null, null);
        TableRegistry.UnloadAll();
    }

    static TResult Write<TResult>(Func<SQLiteConnection, TResult> statement)
    {
        try
        {
            if (!InTransaction) Connection.Execute("begin");
            return statement(Connection);
        }
        catch (SQLiteException failure)
        {
            failedWrite ??= failure;
            throw;
        }
    }
}
