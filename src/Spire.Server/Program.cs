/*
 * Command line entry point that runs the game server until it is told to stop. Three options are
 * parsed into ServerOptions; a parse error ends the process before anything is opened, otherwise
 * Serve starts the server, prints where it can be reached and waits. SIGTERM and SIGINT only
 * cancel a token, so Serve leaves by its normal path and the using declarations close the server
 * and its store. The exit code is 0 after a requested stop, 1 for a failure Serve catches and 2
 * for bad arguments.
 */
using System.CommandLine;
using System.Net;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using Spire.Server;

const int Failed = 1, BadUsage = 2;

var dataDir = new Option<string>("--data-dir")
{
    Description = "The folder of the server's database.",
    DefaultValueFactory = _ => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "SpireServer"),
};
// Being a ushort, it makes the parser refuse anything outside 0 to 65535.
var port = new Option<ushort>("--port") { Description = "The port to listen on.", DefaultValueFactory = _ => ServerOptions.DefaultPort };
var listen = new Option<IPAddress>("--listen")
{
    Description = "The address to listen on. Traffic is plain, players' keys included: open it only to a network you trust.",
    DefaultValueFactory = _ => IPAddress.Loopback,
    CustomParser = given =>
    {
        // A failed TryParse leaves address null, but the error recorded here sends the program to
        // the BadUsage exit, so that null never reaches ServerOptions.
        if (!IPAddress.TryParse(given.Tokens[0].Value, out var address)) given.AddError("--listen needs an IP address, such as 0.0.0.0.");
        return address;
    },
};
var command = new RootCommand("Spire's game server and time service.") { dataDir, port, listen };
command.SetAction(given => Serve(new ServerOptions
{
    DataDir = given.GetRequiredValue(dataDir),
    Port = given.GetValue(port),
    Address = given.GetRequiredValue(listen),
    RivalsDir = Path.Combine(AppContext.BaseDirectory, "Rivals"),
    OnFailure = Console.Error.WriteLine,
}));

var parsed = command.Parse(args);
// The server takes the stopping signals itself, to close its database before it exits.
if (parsed.Errors is not [var mistake, ..]) return await parsed.InvokeAsync(new InvocationConfiguration { ProcessTerminationTimeout = null });
// Only the first mistake is told, even when there are several.
Console.Error.WriteLine(mistake.Message);
return BadUsage;

static async Task<int> Serve(ServerOptions options)
{
    using var stop = new CancellationTokenSource();
    void Stop(PosixSignalContext signal)
    {
        // Without this the runtime would go on to end the process at once, and the server would
        // not be disposed.
        signal.Cancel = true;
        stop.Cancel();
    }
    // Registered before the server starts, so a signal during startup is kept in the token and the
    // wait below ends at once. Usings unwind in reverse, so the handlers also outlast the server's
    // disposal.
    using var onTerm = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
    using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
    try
    {
        using var server = GameServer.Start(options);
        Console.WriteLine($"Serving {CountPlayers(server)} from {Path.Combine(options.DataDir, ServerStore.FileName)}");
        Console.WriteLine($"Play on it with: ./run --server {server.Host}");
        // Cancelling is the normal way out, so it must not throw: the wait just ends and 0 is
        // returned.
        await Task.Delay(Timeout.Infinite, stop.Token).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        return 0;
    }
    catch (Exception failure) when (failure is IOException or SocketException or UnauthorizedAccessException or SQLiteException
        or StoreDamagedException)
    {
        Console.Error.WriteLine($"The server could not start: {failure.Message}");
        return Failed;
    }
}

// A damaged database is told of here and left as it is; the server still tells the time and refuses every command.
static string CountPlayers(GameServer server)
{
    // Caught here, because the same exception reaching Serve would end the server.
    try
    {
        return $"{server.Store.Use(db => db.Table<Player>().Count())} players";
    }
    catch (StoreDamagedException damage)
    {
        Console.Error.WriteLine(damage.Message);
        return "no players";
    }
}
