namespace Spire.Server.Store;

/// <summary>The server's SQLite file. It opens on first use, so that a server that only tells the time costs nothing.</summary>
public sealed class ServerStore(string folder, long mostBytes = long.MaxValue) : IDisposable
{
    public const string FileName = "server.db";

    /// <summary>The store's last part is kept for reports and their visits.</summary>
    const int ReservedPart = 128;

    /// <summary>SQLite's, which the store keeps.</summary>
    const int PageSize = 4096;

    static readonly Type[] Tables =
        [typeof(Player), typeof(City), typeof(Backup), typeof(Offer), typeof(Report), typeof(Visit), typeof(CloudSave), typeof(Gift),
         typeof(AdPass), typeof(PlayerKey), typeof(Share)];

    readonly Lock turn = new();
    SQLiteConnection? connection;
    StoreDamagedException? damage;
    bool closed;

    /// <summary>Runs one piece of work alone and as one transaction.</summary>
    /// <exception cref="StoreDamagedException">The file is not the server's database, or a damaged one; it stays so until a restart.</exception>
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
                throw Damaged(failure.Message);
            }
        }
    }

    public void Save(object row) => Use(db => db.InsertOrReplace(row));

    /// <summary>Whether a row of this size may be added, or may replace one of the given size.</summary>
    /// <param name="forReport">A report, and the visit that it needs, may also take the part of the store kept for them, so that a
    /// full store still lets an attack be reported. Both go again within a day.</param>
    public bool HasRoom(SQLiteConnection db, long bytes, long? replacing = null, bool forReport = false) =>
        replacing >= bytes || Used(db) + bytes <= (forReport ? mostBytes : mostBytes - mostBytes / ReservedPart);

    /// <summary>What a file of this size takes in the store: whole pages, the last of them seldom full.</summary>
    public static long InPages(long bytes) => (bytes + PageSize - 1) / PageSize * PageSize;

    public void Add(object row) => Use(db => db.Insert(row));

    public T? Find<T>(string key) where T : new() => Use(db => db.Find<T>(key));

    /// <summary>Closes the file with everything written into it, so that it holds all without its -wal beside it.</summary>
    public void Dispose()
    {
        lock (turn)
        {
            closed = true;
            try
            {
                connection?.ExecuteScalar<int>("PRAGMA wal_checkpoint(TRUNCATE)");
            }
            catch (SQLiteException)
            {
                // What is not moved over stays in the -wal, from which the next start reads it.
            }
            connection?.Dispose();
        }
    }

    static long Used(SQLiteConnection db) =>
        (db.ExecuteScalar<long>("PRAGMA page_count") - db.ExecuteScalar<long>("PRAGMA freelist_count")) * db.ExecuteScalar<long>("PRAGMA page_size");

    StoreDamagedException Damaged(string reason)
    {
        connection?.Dispose();
        (connection, damage) = (null, new StoreDamagedException(Path.Combine(folder, FileName), reason));
        return damage;
    }

    SQLiteConnection Open()
    {
        Directory.CreateDirectory(folder);
        string path = Path.Combine(folder, FileName);
        if (new FileInfo(path) is { Exists: true, Length: > 0 } && !IsTheServers(path)) throw Damaged("it is not the server's database");
        // The wait lets an operator add a row by hand while the server runs.
        var db = new SQLiteConnection(path) { BusyTimeout = TimeSpan.FromSeconds(5) };
        try
        {
            db.EnableWriteAheadLogging();
            db.Execute("PRAGMA synchronous = NORMAL");
            db.RunInTransaction(() => db.CreateTables(CreateFlags.None, Tables));
            return db;
        }
        catch
        {
            db.Dispose();
            throw;
        }
    }

    /// <summary>Whether each table of the file is one of the server's, with columns that it has or adds. It only reads, so that a
    /// file that is not the server's is left byte for byte as it was.</summary>
    static bool IsTheServers(string path)
    {
        using var db = new SQLiteConnection(path, SQLiteOpenFlags.ReadOnly);
        var ours = Tables.Select(table => db.GetMapping(table)).ToDictionary(mapping => mapping.TableName, StringComparer.OrdinalIgnoreCase);
        return db.QueryScalars<string>("SELECT name FROM sqlite_master WHERE type = 'table' AND name NOT LIKE 'sqlite!_%' ESCAPE '!'")
            .All(table => ours.TryGetValue(table, out var mapping)
                && db.GetTableInfo(table).All(column => mapping.Columns.Any(known => known.Name.Equals(column.Name, StringComparison.OrdinalIgnoreCase))));
    }
}
