namespace Spire.Server.Tests;

/// <summary>A real server on a free loopback port, with its own folder and a clock that the test moves.</summary>
public abstract class ServerTest : IDisposable
{
    protected const string Ann = "ANN0000001", Bob = "BOB0000002", Carl = "CARL000003";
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

    protected Task<HttpResponseMessage> Send(string command, string form, byte[]? file = null, string fileName = "upload.json")
    {
        if (file == null) return Client.PostAsync(Url(command), new FormUrlEncodedContent(Fields(form)));
        var parts = new MultipartFormDataContent { { new ByteArrayContent(file), "file", fileName } };
        foreach (var (name, value) in Fields(form)) parts.Add(new StringContent(value), name);
        return Client.PostAsync(Url(command), parts);
    }

    /// <summary>Posts a command that must succeed and gives its data.</summary>
    protected async Task<JsonNode> Post(string command, string form, byte[]? file = null, string fileName = "upload.json")
    {
        string body = await (await Send(command, form, file, fileName)).Content.ReadAsStringAsync();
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
