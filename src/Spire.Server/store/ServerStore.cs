namespace Spire.Server.Store;

/// <summary>The server's SQLite file. It opens on first use, so that a server that only tells the time costs nothing.</summary>
public sealed class ServerStore(string folder, long mostBytes = long.MaxValue) : IDisposable
{
    public const string FileName = "server.db";

    readonly Lock turn = new();
    SQLiteConnection? connection;
    StoreDamagedException? damage;
    bool closed;

    /// <summary>Runs one piece of work alone and as one transaction.</summary>
    /// <exception cref="StoreDamagedException">The file is not a database, or a damaged one; it stays so until a restart.</exception>
    public T Use<T>(Func<SQLiteConnection, T> work)
    {
        lock (turn)
        {
            ObjectDisposedException.ThrowIf(closed, this);
            if (damage != null) throw damage;
            try
            {
                var db = connection ??= Open();
                T result = default!;
                db.RunInTransaction(() => result = work(db));
                return result;
            }
            catch (SQLiteException failure) when (failure.Result is SQLite3.Result.Corrupt or SQLite3.Result.NonDBFile)
            {
                (connection, damage) = (null, new StoreDamagedException(Path.Combine(folder, FileName), failure.Message));
                throw damage;
            }
        }
    }

    public void Save(object row) => Use(db => db.InsertOrReplace(row));

    /// <summary>Stores a row in place of the one under its key, when the file has room for it or it is no larger.</summary>
    /// <param name="stored">The size of the row that it replaces; null when there is none.</param>
    public bool Keep(object row, long bytes, Func<SQLiteConnection, long?> stored) => Use(db =>
    {
        if (!HasRoom(db, bytes, stored(db))) return false;
        db.InsertOrReplace(row);
        return true;
    });

    /// <summary>Whether a row of this size may be added, or may replace one of the given size.</summary>
    public bool HasRoom(SQLiteConnection db, long bytes, long? replacing = null) => replacing >= bytes || Used(db) + bytes <= mostBytes;

    public void Add(object row) => Use(db => db.Insert(row));

    public T? Find<T>(string key) where T : new() => Use(db => db.Find<T>(key));

    public void Dispose()
    {
        lock (turn)
        {
            closed = true;
            connection?.Dispose();
        }
    }

    static long Used(SQLiteConnection db) =>
        (db.ExecuteScalar<long>("PRAGMA page_count") - db.ExecuteScalar<long>("PRAGMA freelist_count")) * db.ExecuteScalar<long>("PRAGMA page_size");

    SQLiteConnection Open()
    {
        Directory.CreateDirectory(folder);
        // The wait lets an operator add a row by hand while the server runs.
        var db = new SQLiteConnection(Path.Combine(folder, FileName)) { BusyTimeout = TimeSpan.FromSeconds(5) };
        try
        {
            db.EnableWriteAheadLogging();
            db.Execute("PRAGMA synchronous = NORMAL");
            db.RunInTransaction(() => db.CreateTables(CreateFlags.None,
                typeof(Player), typeof(City), typeof(Backup), typeof(Offer), typeof(Report), typeof(Visit), typeof(CloudSave), typeof(Gift), typeof(AdPass)));
            return db;
        }
        catch
        {
            db.Dispose();
            throw;
        }
    }
}
