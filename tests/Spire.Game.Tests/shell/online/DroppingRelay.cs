/*
 * Listens on a host of its own and hands each request to the target server, one at a time: the
 * constructor starts Serve, and Serve awaits Pass before it takes the next. Pass reads the
 * target's whole answer before it chooses between relaying and cutting it, so the work is done
 * even when the caller hears nothing. Dispose aborts the listener, which ends the loop.
 */
using System.Net;

namespace Spire.Game.Tests.Shell.Online;

/// <summary>Passes requests on to a real server, but cuts the connection instead of answering the first one of a command, as a
/// network that fails after the server has done its work.</summary>
public sealed class DroppingRelay : IDisposable
{
    readonly HttpListener listener = new();
    readonly HttpClient client = new();
    readonly string target, dropped;
    int droppedCount;

    public DroppingRelay(string target, string dropped)
    {
        (this.target, this.dropped) = (target, dropped);
        Host = FakeServer.UnusedHost();
        listener.Prefixes.Add($"http://{Host}/");
        listener.Start();
        Task.Run(Serve);
    }

    public string Host { get; }

    /// <summary>How many answers were cut off.</summary>
    public int Dropped => droppedCount;

    public void Dispose()
    {
        listener.Abort();
        client.Dispose();
    }

    async Task Serve()
    {
        while (listener.IsListening)
        {
            HttpListenerContext exchange;
            try
            {
                exchange = await listener.GetContextAsync();
            }
            catch (Exception failure) when (failure is HttpListenerException or ObjectDisposedException)
            {
                // Aborting the listener makes the pending wait throw, so this is the normal way
                // out.
                return;
            }
            await Pass(exchange);
        }
    }

    async Task Pass(HttpListenerContext exchange)
    {
        var (request, response) = (exchange.Request, exchange.Response);
        using var body = new MemoryStream();
        await request.InputStream.CopyToAsync(body);
        using var forward = new HttpRequestMessage(new HttpMethod(request.HttpMethod), $"http://{target}{request.Url!.PathAndQuery}");
        if (request.HttpMethod == "POST") forward.Content = new ByteArrayContent(body.ToArray());
        foreach (string name in request.Headers.AllKeys.OfType<string>())
        {
            // These three belong to one connection or message, and HttpClient sets them anew for
            // the forwarded request.
            if (name is "Host" or "Content-Length" or "Connection") continue;
            // HttpClient refuses content headers such as Content-Type among the request headers,
            // so those go to the content when there is one.
            if (!forward.Headers.TryAddWithoutValidation(name, request.Headers[name])) forward.Content?.Headers.TryAddWithoutValidation(name, request.Headers[name]);
        }
        using var answer = await client.SendAsync(forward);
        byte[] bytes = await answer.Content.ReadAsByteArrayAsync();
        // The exchange from 0 to 1 succeeds once, so a retry of the same command gets its answer.
        if (request.Url.AbsolutePath.EndsWith(dropped) && Interlocked.CompareExchange(ref droppedCount, 1, 0) == 0)
        {
            response.Abort();
            return;
        }
        response.StatusCode = (int)answer.StatusCode;
        response.ContentType = answer.Content.Headers.ContentType?.ToString();
        response.Close(bytes, willBlock: true);
    }
}
