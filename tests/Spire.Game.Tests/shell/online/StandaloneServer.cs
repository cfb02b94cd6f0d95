using System.Diagnostics;

namespace Spire.Game.Tests.Shell.Online;

/// <summary>The game server as its operator runs it: its own process, on a free loopback port, with a folder of its own.</summary>
public sealed class StandaloneServer : IDisposable
{
    const string Announcement = "Play on it with: ./run --server ";
    static readonly TimeSpan StartTime = TimeSpan.FromSeconds(30);

    readonly Process process;

    public StandaloneServer(string dataDir)
    {
        DataDir = dataDir;
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string arg in (string[])[Path.Combine(AppContext.BaseDirectory, "Spire.Server.dll"), "--port", "0", "--data-dir", dataDir])
            start.ArgumentList.Add(arg);
        process = Process.Start(start)!;
        var announced = Task.Run(() =>
        {
            for (string? line; (line = process.StandardOutput.ReadLine()) != null;)
                if (line.StartsWith(Announcement)) return line[Announcement.Length..];
            return null;
        });
        Host = announced.Wait(StartTime) ? announced.Result : null;
        if (Host != null) return;
        Dispose();
        throw new InvalidOperationException("The server did not start: " + process.StandardError.ReadToEnd());
    }

    /// <summary>What a game is given with --server.</summary>
    public string? Host { get; }

    public string DataDir { get; }

    /// <summary>Adds a row by hand while the server runs, as its operator would.</summary>
    public void Execute(string sql, params object[] values)
    {
        using var db = new SQLite.SQLiteConnection(Path.Combine(DataDir, Spire.Server.Store.ServerStore.FileName)) { BusyTimeout = StartTime };
        db.Execute(sql, values);
    }

    public void Dispose()
    {
        if (!process.HasExited) process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
