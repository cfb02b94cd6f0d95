using SQLite;

namespace Spire.Server.Tests;

/// <summary>Files in the place of the server's database that it must leave byte for byte as they are.</summary>
static class NotTheServersFile
{
    /// <summary>Writes one and gives its bytes.</summary>
    public static byte[] Make(string kind, string path)
    {
        if (kind == "junk") File.WriteAllBytes(path, [.. Enumerable.Repeat((byte)'x', 8192)]);
        else
        {
            using var db = new SQLiteConnection(path);
            db.Execute(kind == "foreign tables" ? "CREATE TABLE Note (Text TEXT)" : "CREATE TABLE Player (Code TEXT, Colour TEXT)");
            db.Execute(kind == "foreign tables" ? "INSERT INTO Note VALUES ('mine')" : "INSERT INTO Player VALUES ('x', 'red')");
        }
        return File.ReadAllBytes(path);
    }
}
