using System.CommandLine;
using System.Net;
using System.Net.Sockets;
using Spire.Server;

const int Failed = 1, BadUsage = 2;

var dataDir = new Option<string>("--data-dir")
{
    Description = "The folder of the server's database.",
    DefaultValueFactory = _ => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "SpireServer"),
};
var port = new Option<ushort>("--port") { Description = "The port to listen on.", DefaultValueFactory = _ => ServerOptions.DefaultPort };
var listen = new Option<IPAddress>("--listen")
{
    Description = "The address to listen on. Traffic is plain and a user code proves nothing: open it only to a network you trust.",
    DefaultValueFactory = _ => IPAddress.Loopback,
    CustomParser = given =>
    {
        if (!IPAddress.TryParse(given.Tokens[0].Value, out var address)) given.AddError("--listen needs an IP address, such as 0.0.0.0.");
        return address;
    },
};
var command = new RootCommand("Spire's game server and time service.") { dataDir, port, listen };
command.SetAction((given, stop) => Serve(new ServerOptions
{
    DataDir = given.GetRequiredValue(dataDir),
    Port = given.GetValue(port),
    Address = given.GetRequiredValue(listen),
    RivalsDir = Path.Combine(AppContext.BaseDirectory, "Rivals"),
    OnFailure = Console.Error.WriteLine,
}, stop));

var parsed = command.Parse(args);
if (parsed.Errors is not [var mistake, ..]) return await parsed.InvokeAsync();
Console.Error.WriteLine(mistake.Message);
return BadUsage;

static async Task<int> Serve(ServerOptions options, CancellationToken stop)
{
    try
    {
        using var server = GameServer.Start(options);
        int players = server.Store.Use(db => db.Table<Player>().Count());
        Console.WriteLine($"Serving {players} players from {Path.Combine(options.DataDir, ServerStore.FileName)}");
        Console.WriteLine($"Play on it with: ./run --server {server.Host}");
        await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        return 0;
    }
    catch (Exception failure) when (failure is IOException or SocketException or UnauthorizedAccessException or SQLiteException
        or StoreDamagedException)
    {
        Console.Error.WriteLine($"The server could not start: {failure.Message}");
        return Failed;
    }
}
