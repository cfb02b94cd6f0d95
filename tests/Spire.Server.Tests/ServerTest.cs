using System.Net.Sockets;

namespace Spire.Server.Tests;

/// <summary>A real server on a free loopback port, with its own folder and a clock that the test moves.</summary>
public abstract class ServerTest : IDisposable
{
    protected const string Ann = "ANN0000001", Bob = "BOB0000002", Carl = "CARL000003";
    protected const string KeyHeader = "X-Spire-Key";
    /// <summary>Keys of the form that a game makes.</summary>
    protected const string AnnsKey = "AnnsKeyAnnsKeyAnnsKeyAnnsKeyAnnsKeyAnnsKey1", BobsKey = "BobsKeyBobsKeyBobsKeyBobsKeyBobsKeyBobsKey2";
    protected static readonly HttpClient Client = new();

    readonly string folder = Directory.CreateTempSubdirectory("spire-server").FullName;

    protected string DataDir => folder;
    /// <summary>What the server has reported of its own failures; a test that expects one takes it out.</summary>
    protected readonly List<Exception> failures = [];

    protected ServerTest() => Server = Start();

    protected GameServer Server { get; set; }

    protected ManualClock Clock { get; } = new();

    public void Dispose()
    {
        Server.Dispose();
        Directory.Delete(folder, recursive: true);
        Assert.Empty(failures);
    }

    /// <summary>Bytes that pass for a gzip file and can be told apart by their mark.</summary>
    protected static byte[] Gzip(byte mark) => [0x1f, 0x8b, mark];

    protected static IEnumerable<KeyValuePair<string, string>> Fields(string form) =>
        form.Split('&', StringSplitOptions.RemoveEmptyEntries).Select(pair => pair.Split('=')).Select(p => KeyValuePair.Create(p[0], p[1]));

    protected static string Summary(string code, int level) =>
        $"gold=5&diamond=6&vip=0&mainNum={level}&power=9000000000&name=城主{code}&hero={code}&pvp=7&defend=3&troop=1.2.7&goods=0&build=1";

    protected void Restart(Func<ServerOptions, ServerOptions>? change = null)
    {
        Server.Dispose();
        Server = Start(change);
    }

    protected void AddRivals(params (string Code, int Level)[] rivals)
    {
        string rivalsDir = Directory.CreateDirectory(Path.Combine(folder, "Rivals")).FullName;
        var index = rivals.Select(rival => new Opponent(rival.Code, "rival", rival.Level, 1, 0));
        File.WriteAllText(Path.Combine(rivalsDir, "index.json"), System.Text.Json.JsonSerializer.Serialize(index));
        foreach (var (code, level) in rivals) File.WriteAllBytes(Path.Combine(rivalsDir, code + ".gz"), Gzip((byte)level));
    }

    protected string Url(string command) => $"http://{Server.Host}/game/gameuser/open{command}";

    protected Task<HttpResponseMessage> Send(string command, string form, byte[]? file = null, string fileName = "upload.json") =>
        Send(Client, command, form, key: null, file, fileName);

    /// <param name="key">Sent as a game sends its player's key; null sends none, as an older game does.</param>
    protected Task<HttpResponseMessage> Send(HttpClient client, string command, string form, string? key, byte[]? file = null,
        string fileName = "upload.json")
    {
        HttpContent content = new FormUrlEncodedContent(Fields(form));
        if (file != null)
        {
            var parts = new MultipartFormDataContent { { new ByteArrayContent(file), "file", fileName } };
            foreach (var (name, value) in Fields(form)) parts.Add(new StringContent(value), name);
            content = parts;
        }
        var request = new HttpRequestMessage(HttpMethod.Post, Url(command)) { Content = content };
        if (key != null) request.Headers.Add(KeyHeader, key);
        return client.SendAsync(request);
    }

    /// <summary>A client whose connections come from another loopback address, as a peer on another machine's would.</summary>
    protected static HttpClient From(string address) => new(new SocketsHttpHandler
    {
        ConnectCallback = async (target, cancel) =>
        {
            var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            try
            {
                socket.Bind(new IPEndPoint(IPAddress.Parse(address), 0));
                await socket.ConnectAsync(IPAddress.Parse(target.DnsEndPoint.Host), target.DnsEndPoint.Port, cancel);
                return new NetworkStream(socket, ownsSocket: true);
            }
            catch
            {
                socket.Dispose();
                throw;
            }
        },
    });

    /// <summary>The envelope's code of a reply, such as 3 for a code that belongs to another key.</summary>
    protected static async Task<int> EnvelopeCode(HttpResponseMessage reply) =>
        (int)JsonNode.Parse(await reply.Content.ReadAsStringAsync())!["code"]!;

    /// <summary>Posts a command that must succeed and gives its data.</summary>
    protected Task<JsonNode> Post(string command, string form, byte[]? file = null, string fileName = "upload.json") =>
        Post(Client, command, form, key: null, file, fileName);

    protected async Task<JsonNode> Post(HttpClient client, string command, string form, string? key, byte[]? file = null,
        string fileName = "upload.json")
    {
        string body = await (await Send(client, command, form, key, file, fileName)).Content.ReadAsStringAsync();
        var reply = JsonNode.Parse(body)!;
        Assert.True((int)reply["code"]! == 0, body);
        return reply["data"] ?? new JsonObject();
    }

    GameServer Start(Func<ServerOptions, ServerOptions>? change = null)
    {
        var options = new ServerOptions { DataDir = folder, RivalsDir = Path.Combine(folder, "Rivals"), Clock = Clock, OnFailure = failures.Add };
        return GameServer.Start(change?.Invoke(options) ?? options);
    }

    protected sealed class ManualClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2030, 5, 6, 7, 8, 9, TimeSpan.Zero);

        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
