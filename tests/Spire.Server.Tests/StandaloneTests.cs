/*
 * Runs the server program as a child process and checks what a process shows from outside: how it
 * ends on a signal, what it leaves on disk and how it lives with a database it can't read. A test
 * calls Serve, which starts the program on a temporary folder and learns its address from standard
 * output, then posts to it through the shared client and ends it with Stop. Stop must come before
 * the database file or the error text is read, since both are complete once the process has
 * exited.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using SQLite;

namespace Spire.Server.Tests;

/// <summary>The server as its operator runs it: its own process, stopped by a signal.</summary>
public sealed class StandaloneTests : IDisposable
{
    const int SigInt = 2, SigTerm = 15;
    const string Ann = "ANN0000001";
    /// <summary>
    /// Bounds each request, the wait for the listening line and the wait for the exit, so that a
    /// hung server fails a test instead of stalling the run.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    readonly string folder = Directory.CreateTempSubdirectory("spire-standalone").FullName;
    readonly HttpClient client = new() { Timeout = Patience };

    string DbFile => Path.Combine(folder, ServerStore.FileName);

    public void Dispose()
    {
        client.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData(SigTerm)]
    [InlineData(SigInt)]
    public async Task A_stopped_server_leaves_everything_in_its_database_file_alone(int signal)
    {
        using var server = await Serve();
        await Upload(server, $"/uploadPvP", [0x1f, 0x8b, 7]);
        await Upload(server, $"/uploadDB", [0x1f, 0x8b, 8]);

        await Stop(server, signal);

        // Copying the main file by itself leaves behind any side file, such as SQLite's
        // write-ahead log; a row that had not reached the main file would be missing from the copy
        // and fail the lookups.
        string alone = Directory.CreateDirectory(Path.Combine(folder, "alone")).FullName;
        File.Copy(DbFile, Path.Combine(alone, ServerStore.FileName));
        using var db = new SQLiteConnection(Path.Combine(alone, ServerStore.FileName), SQLiteOpenFlags.ReadOnly);
        Assert.Equal([0x1f, 0x8b, 7], db.Find<City>(Ann).Snapshot);
        Assert.Equal([0x1f, 0x8b, 8], db.Find<Backup>(Ann).File);
    }

    [Fact]
    public async Task On_a_damaged_database_it_keeps_running_refuses_each_command_and_tells_the_time()
    {
        // Without SQLite's header these bytes are no database. They are kept to compare with the
        // file after the exit, which shows that the server did not overwrite it.
        byte[] damaged = [.. Enumerable.Repeat((byte)'x', 8192)];
        File.WriteAllBytes(DbFile, damaged);
        using var server = await Serve();

        var refused = await client.PostAsync(server.Url("/game/gameuser/open/getPvp"), new FormUrlEncodedContent([new("guard", Ann)]));
        var time = await client.PostAsync(server.Url("/time"), null);

        Assert.Equal(HttpStatusCode.ServiceUnavailable, refused.StatusCode);
        Assert.Equal(2, (int)JsonNode.Parse(await refused.Content.ReadAsStringAsync())!["code"]!);
        Assert.Contains("sysTime2", await time.Content.ReadAsStringAsync());
        Assert.False(server.Process.HasExited);
        await Stop(server, SigTerm);
        Assert.Equal(damaged, File.ReadAllBytes(DbFile));
        Assert.Contains("damaged", server.Errors);
    }

    async Task Upload(Running server, string command, byte[] file)
    {
        var form = new MultipartFormDataContent { { new ByteArrayContent(file), "file", Ann + ".gzip" }, { new StringContent(Ann), "code" } };
        var reply = await client.PostAsync(server.Url("/game/gameuser/open" + command), form);
        Assert.Equal(HttpStatusCode.OK, reply.StatusCode);
    }

    static async Task Stop(Running server, int signal)
    {
        // Zero from kill means that the signal was sent. The exit code checked below shows that
        // the server handled it, as a process ended by an unhandled SIGTERM reports 143, which is
        // 128 + 15.
        Assert.Equal(0, Kill(server.Process.Id, signal));
        using var patience = new CancellationTokenSource(Patience);
        await server.Process.WaitForExitAsync(patience.Token);
        Assert.Equal(0, server.Process.ExitCode);
    }

    /// <summary>Starts the server on a free port and waits for it to say where it listens.</summary>
    async Task<Running> Serve()
    {
        string program = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Spire.Server.exe" : "Spire.Server");
        // Port 0 lets the system pick a free port, so the address is known only from what the
        // server prints.
        var start = new ProcessStartInfo(program, ["--data-dir", folder, "--port", "0"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var running = new Running(Process.Start(start)!);
        using var patience = new CancellationTokenSource(Patience);
        // A null line means that the output was closed, so the loop ends and the exception carries
        // what the server wrote as errors.
        while (await running.Process.StandardOutput.ReadLineAsync(patience.Token) is { } line)
            if (line.StartsWith("Play on it with: ./run --server ", StringComparison.Ordinal))
            {
                running.Host = line.Split(' ')[^1];
                // Keeps emptying the pipe after the address is found; a full one would block the
                // server at its next write.
                _ = running.Process.StandardOutput.ReadToEndAsync();
                return running;
            }
        throw new InvalidOperationException("The server stopped before it listened: " + running.Errors);
    }

    [DllImport("libc", EntryPoint = "kill")]
    static extern int Kill(int pid, int signal);

    sealed class Running(Process process) : IDisposable
    {
        readonly Task<string> errors = process.StandardError.ReadToEndAsync();

        public Process Process => process;
        public string Host { get; set; } = "";

        /// <summary>
        /// Blocks until the process closes its error stream, so read it only once the process has
        /// ended.
        /// </summary>
        public string Errors => errors.Result;

        public string Url(string path) => $"http://{Host}{path}";

        public void Dispose()
        {
            // Ends a server that a failed assertion left running; after Stop it has already
            // exited.
            if (!process.HasExited) process.Kill();
            process.Dispose();
        }
    }
}
