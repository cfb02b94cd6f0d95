using System.Security.Cryptography;
using System.Text;
using SQLite;

namespace Spire.Game.Shell.Net;

/// <summary>
/// Reads, and never writes, the database of the game's own server in the data folder, which keeps the hash of the key that claimed
/// each user code and of the secret that owns each cloud save. So an older flat key file tells which of its secrets that server
/// already holds.
/// </summary>
public static class OwnServerClaims
{
    const string FileName = "server.db";

    static readonly string[] Queries =
    [
        "SELECT KeyHash FROM PlayerKey WHERE Code = ?",
        "SELECT SecretHash FROM CloudSave WHERE AccountId = ?",
    ];

    static readonly TimeSpan Wait = TimeSpan.FromSeconds(1);

    /// <summary>False also when there is no such database, or one that cannot be read.</summary>
    public static bool Hold(string account, string secret)
    {
        string path = Path.Combine(App.DataDir, Settings.OwnServerFolder, FileName);
        if (!File.Exists(path)) return false;
        try
        {
            using var db = new SQLiteConnection(path, SQLiteOpenFlags.ReadOnly) { BusyTimeout = Wait };
            string hash = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));
            return Queries.Any(query => string.Equals(db.ExecuteScalar<string>(query, account), hash, StringComparison.OrdinalIgnoreCase));
        }
        catch (SQLiteException failure)
        {
            Log.Warning($"The own server's database could not be read for the keys of an older game: {failure.Message}");
            return false;
        }
    }
}
