using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Web;
using Microsoft.AspNetCore.WebUtilities;
using Microsoft.Net.Http.Headers;

namespace Spire.Game.Tests.Shell.Online;

/// <summary>Takes the real server's place in mid-game, to show what is sent and to misbehave on purpose.</summary>
public sealed class FakeServer : IDisposable
{
    readonly HttpListener listener = new();
    readonly Settings real = Settings.Current;

    public FakeServer(string answer = """{"code":0}""")
    {
        Answer = Encoding.UTF8.GetBytes(answer);
        Host = UnusedHost();
        listener.Prefixes.Add($"http://{Host}/");
        listener.Start();
        Settings.Current = real with { ServerHost = Host };
        Task.Run(Serve);
    }

    /// <summary>The address and port at which it listens.</summary>
    public string Host { get; }

    /// <summary>The body of every reply; null keeps the game waiting for ever.</summary>
    public byte[]? Answer { get; set; }

    public HttpStatusCode Status { get; set; } = HttpStatusCode.OK;

    /// <summary>Reset, it holds every answer back until it is set again.</summary>
    public ManualResetEventSlim Released { get; } = new(true);

    /// <summary>The command, the fields and the player's key of each request so far. A form with a file has its text fields here.</summary>
    public ConcurrentQueue<(string Command, string[] Fields, string? Key)> Requests { get; } = [];

    /// <summary>Every secret that the game sent, as a hostile operator writes it down: the key, the bearer and the secret field.</summary>
    public ConcurrentQueue<string> Secrets { get; } = [];

    /// <summary>Runs as each request arrives, before it is answered.</summary>
    public Action? Arrived { get; set; }

    /// <summary>An address at which nobody listens.</summary>
    public static string UnusedHost()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return probe.LocalEndpoint.ToString()!;
    }

    public void Dispose()
    {
        Settings.Current = real;
        Released.Set();
        listener.Abort();
    }

    static async Task<string[]> TextParts(HttpListenerRequest request)
    {
        var reader = new MultipartReader(HeaderUtilities.RemoveQuotes(MediaTypeHeaderValue.Parse(request.ContentType).Boundary).Value!, request.InputStream);
        var fields = new List<string>();
        for (var part = await reader.ReadNextSectionAsync(); part != null; part = await reader.ReadNextSectionAsync())
            if (part.AsFormDataSection() is { } field) fields.Add($"{field.Name}={await field.GetValueAsync()}");
        return [.. fields];
    }

    void WriteDown(System.Collections.Specialized.NameValueCollection headers, string[] fields)
    {
        if (headers[PlayerKey.Header] is { } key) Secrets.Enqueue(key);
        if (headers["Authorization"] is { } authorization) Secrets.Enqueue(authorization.Replace("Bearer ", ""));
        foreach (string field in fields.Where(field => field.StartsWith("secret="))) Secrets.Enqueue(field["secret=".Length..]);
    }

    async Task Serve()
    {
        while (true)
        {
            var exchange = await listener.GetContextAsync();
            var (request, response) = (exchange.Request, exchange.Response);
            string[] fields = request.ContentType?.StartsWith("multipart") == true
                ? await TextParts(request)
                : [.. (await new StreamReader(request.InputStream).ReadToEndAsync() + request.Url!.Query.TrimStart('?')).Split('&').Select(field => HttpUtility.UrlDecode(field))];
            WriteDown(request.Headers, fields);
            Arrived?.Invoke();
            Requests.Enqueue((request.Url!.Segments[^1], fields, request.Headers[PlayerKey.Header]));
            if (Answer == null) continue;
            await Task.Run(Released.Wait);
            (response.StatusCode, response.KeepAlive) = ((int)Status, false);
            response.Close(Answer, willBlock: true);
        }
    }
}
