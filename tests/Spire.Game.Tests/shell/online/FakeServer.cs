using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Web;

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

    /// <summary>The command and the fields of each request so far. A form with a file has no fields here.</summary>
    public ConcurrentQueue<(string Command, string[] Fields)> Requests { get; } = [];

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

    async Task Serve()
    {
        while (true)
        {
            var exchange = await listener.GetContextAsync();
            var (request, response) = (exchange.Request, exchange.Response);
            string body = await new StreamReader(request.InputStream).ReadToEndAsync();
            string form = request.ContentType?.StartsWith("multipart") == true ? "" : body + request.Url!.Query.TrimStart('?');
            Requests.Enqueue((request.Url!.Segments[^1], [.. form.Split('&').Select(field => HttpUtility.UrlDecode(field))]));
            if (Answer == null) continue;
            await Task.Run(Released.Wait);
            (response.StatusCode, response.KeepAlive) = ((int)Status, false);
            response.Close(Answer, willBlock: true);
        }
    }
}
