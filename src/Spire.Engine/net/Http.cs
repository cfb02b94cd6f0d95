namespace Spire.Engine.Net;

/// <summary>A finished transfer. <paramref name="Error"/> is set for a network failure, a time-out or a status of 400 or above.</summary>
/// <param name="Status">The HTTP status; 0 when no answer came.</param>
public sealed record HttpReply(byte[] Body, string? Error, int Status = 0)
{
    public const string TimeoutError = "Request timeout";

    public string Text => Encoding.UTF8.GetString(Body);

    public bool TimedOut => Error == TimeoutError;
}

/// <summary>Transfers run in the background; their callbacks run on the game's thread at the start of a later frame.</summary>
public static class Http
{
    const int LargestReply = 32 << 20;

    static readonly HttpClient Client = new() { Timeout = Timeout.InfiniteTimeSpan, MaxResponseContentBufferSize = LargestReply };
    static readonly List<(Task Transfer, Action Deliver)> Running = [];

    public static TimeSpan TimeLimit { get; set; } = TimeSpan.FromSeconds(30);

    public static void Post(string url, WebForm? form, Action<HttpReply> done) => Start(HttpMethod.Post, url, form, null, done);

    /// <param name="bearer">A secret that proves a right to what is asked for; it goes in a header, never in the URL.</param>
    public static void Get(string url, Action<HttpReply> done, string? bearer = null) => Start(HttpMethod.Get, url, null, bearer, done);

    /// <summary>
    /// A download that is also taken apart in the background, by <paramref name="digest"/>, so that a large one costs the game's
    /// frames nothing. The digest must be pure work: it runs on another thread, and may touch only the reply and what no thread
    /// changes. Only <paramref name="done"/> runs on the game's thread.
    /// </summary>
    public static void Get<T>(string url, Func<HttpReply, T> digest, Action<T> done, string? bearer = null)
    {
        var transfer = Task.Run(async () => digest(await Send(HttpMethod.Get, url, null, bearer)));
        Running.Add((transfer, () => done(transfer.Result)));
    }

    /// <summary>Blocks until every transfer has ended, which makes a scripted run repeatable.</summary>
    public static void WaitForAll()
    {
        foreach (var (transfer, _) in Running) Task.WaitAny(transfer); // a digest that failed tells so in its callback
    }

    /// <summary>Drops the callbacks of all transfers under way.</summary>
    public static void Abandon() => Running.Clear();

    internal static void DeliverReplies()
    {
        // Transfers that a callback starts lie beyond this count and wait for the next frame.
        for (int i = 0, count = Running.Count; i < Math.Min(count, Running.Count); i++)
        {
            var (transfer, deliver) = Running[i];
            if (!transfer.IsCompleted) continue;
            Running.RemoveAt(i--);
            count--;
            Log.Guard(deliver);
        }
    }

    static void Start(HttpMethod method, string url, WebForm? form, string? bearer, Action<HttpReply> done)
    {
        var transfer = Task.Run(() => Send(method, url, form, bearer));
        Running.Add((transfer, () => done(transfer.Result)));
    }

    // A request that cannot even be built, such as one with a line break in a file name, fails like any other.
    static async Task<HttpReply> Send(HttpMethod method, string url, WebForm? form, string? bearer)
    {
        using var deadline = new CancellationTokenSource(TimeLimit);
        try
        {
            using var request = new HttpRequestMessage(method, url) { Content = form?.ToContent() };
            if (bearer != null) request.Headers.Authorization = new("Bearer", bearer);
            using var response = await Client.SendAsync(request, deadline.Token);
            int status = (int)response.StatusCode;
            return new(await response.Content.ReadAsByteArrayAsync(deadline.Token), status >= 400 ? $"HTTP {status}" : null, status);
        }
        catch (Exception failure)
        {
            return new([], deadline.IsCancellationRequested ? HttpReply.TimeoutError : failure.Message);
        }
    }
}
