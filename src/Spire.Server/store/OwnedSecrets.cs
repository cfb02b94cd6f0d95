namespace Spire.Server.Store;

/// <summary>Whether a server's database already holds a secret, as the claim of a user code or the owner of a cloud save. It only
/// reads, and may run while the server has the file open, so that a game can tell which of its older keys this server knows.</summary>
public static class OwnedSecrets
{
    static readonly TimeSpan Wait = TimeSpan.FromSeconds(1);

    /// <summary>False also when the folder holds no database, or one that cannot be read.</summary>
    public static bool Holds(string folder, string account, string secret)
    {
        string path = Path.Combine(folder, ServerStore.FileName);
        if (!File.Exists(path)) return false;
        try
        {
            using var db = new SQLiteConnection(path, SQLiteOpenFlags.ReadOnly) { BusyTimeout = Wait };
            return Secrets.Proves(secret, Table<PlayerKey>(db, account)?.KeyHash) || Secrets.Proves(secret, Table<CloudSave>(db, account)?.SecretHash);
        }
        catch (SQLiteException)
        {
            return false;
        }
    }

    // A database from before a table was added lacks it.
    static T? Table<T>(SQLiteConnection db, string key) where T : new() =>
        db.GetTableInfo(db.GetMapping<T>().TableName).Count == 0 ? default : db.Find<T>(key);
}
