using System.Text.Json;

namespace Spire.Game.Shell.Net;

/// <summary>
/// The secrets that prove this game owns its user code (<see cref="PlayerKey"/>) and its cloud saves, one for each code or
/// account on each server (<see cref="Settings.ServerName"/>), so that what one server is sent proves nothing on another. Each
/// goes to the server the game talks to, and to it alone. They live in a file of their own that only its owner may read, never in
/// the save, whose snapshot other players download; and they are never logged or shown. Nothing replaces a secret once kept.
/// </summary>
public static class CloudKeys
{
    public const string FileName = "cloud-keys.json";

    const string Damaged = ".damaged";

    /// <summary>The file system under the file; a test puts one of its own in its place.</summary>
    public static IKeyDisk Disk { get; set; } = new KeyDisk();

    /// <summary>Whether the game's own server, whose database is in the data folder, holds a secret for an account: the one place
    /// that starts the game wires it, since only the server reads its own database.</summary>
    public static Func<string, string, bool> OwnServerHolds { get; set; } = (_, _) => false;

    static string FilePath => Path.Combine(App.DataDir, FileName);

    static string Server => Settings.Current.ServerName;

    /// <summary>The secret of the account on the server that the game talks to.</summary>
    public static string? Of(string account) => Load()?.Of(Server, account);

    /// <summary>
    /// Keeps the secret for the account on the server that the game talks to, on the disk before this returns, so that it may go
    /// out at once. False when the file could not be written or read, which is logged without the secret, and when another secret
    /// is held there.
    /// </summary>
    public static bool Keep(string account, string secret)
    {
        if (Load() is not { } keys) return false;
        if (keys.Of(Server, account) is { } held) return held == secret;
        keys.Add(Server, account, secret);
        return Write(keys);
    }

    // An older game's flat file is bound at its first use, and written so, before any of its secrets goes out: a secret that
    // could not be bound on the disk would be bound again, perhaps to another server, at the next start. Null while the file
    // cannot be used, so that nothing is written over it.
    static KeyFile? Load()
    {
        var keys = Read();
        if (keys is not { IsUnbound: true }) return keys;
        keys.Bind(Server, OwnServerHolds);
        return Write(keys) ? keys : null;
    }

    /// <summary>The new file is on the disk before it takes the old one's name, and the name before any secret in it goes out.</summary>
    static bool Write(KeyFile keys)
    {
        try
        {
            Disk.Write(FilePath + ".new", keys.ToUtf8());
            Disk.Flush(FilePath + ".new");
            Disk.Replace(FilePath + ".new", FilePath);
            Disk.FlushFolder(App.DataDir);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"A key could not be kept in {FileName}: {failure.Message}");
            return false;
        }
    }

    static KeyFile? Read()
    {
        try
        {
            if (Disk.Read(FilePath) is not { } bytes) return new();
            try
            {
                return KeyFile.Parse(System.Text.Encoding.UTF8.GetString(bytes));
            }
            catch (JsonException)
            {
                SetAside();
                return new();
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{FileName} could not be read: {failure.Message}");
            return null;
        }
    }

    // Set aside, not overwritten, each under a name of its own: the keys in it may still be read out by hand.
    static void SetAside()
    {
        for (int copy = 1; ; copy++)
        {
            string name = FileName + Damaged + (copy == 1 ? "" : "." + copy.ToString(Formats.Culture));
            if (!Disk.MoveToNew(FilePath, Path.Combine(App.DataDir, name))) continue;
            Log.Warning($"{FileName} could not be read and was kept as {name}.");
            return;
        }
    }
}
