namespace Spire.Server.Store;

/// <summary>The server's SQLite file. It opens on first use, so that a server that only tells the time costs nothing.</summary>
public sealed class ServerStore(string folder) : IDisposable
{
    public const string FileName = "server.db";

    readonly Lock turn = new();
    SQLiteConnection? connection;
    bool closed;

    /// <summary>Runs one piece of work alone and as one transaction.</summary>
    public T Use<T>(Func<SQLiteConnection, T> work)
    {
        lock (turn)
        {
            ObjectDisposedException.ThrowIf(closed, this);
            var db = connection ??= Open();
            T result = default!;
            db.RunInTransaction(() => result = work(db));
            return result;
        }
    }

    public void Save(object row) => Use(db => db.InsertOrReplace(row));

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

    SQLiteConnection Open()
    {
        Directory.CreateDirectory(folder);
        // The wait lets an operator add a row by hand while the server runs.
        var db = new SQLiteConnection(Path.Combine(folder, FileName)) { BusyTimeout = TimeSpan.FromSeconds(5) };
        db.EnableWriteAheadLogging();
        db.Execute("PRAGMA synchronous = NORMAL");
        db.RunInTransaction(() => db.CreateTables(CreateFlags.None,
            typeof(Player), typeof(City), typeof(Backup), typeof(Offer), typeof(Report), typeof(CloudSave), typeof(Gift), typeof(AdPass)));
        return db;
    }
}
