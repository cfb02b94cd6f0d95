namespace Spire.Engine.Net;

/// <summary>A finished transfer. <paramref name="Error"/> is set for a network failure, a time-out or a status of 400 or above.</summary>
/// <param name="Status">The HTTP status; 0 when no answer came.</param>
public sealed record HttpReply(byte[] Body, string? Error, int Status = 0)
{
    public const string TimeoutError = "Request timeout";

    public string Text => Encoding.UTF8.GetString(Body);

    public bool TimedOut => Error == TimeoutError;
}

/// <summary>Transfers run in the <see cref="Background"/>; their callbacks run on the game's thread at the start of a later frame.</summary>
public static class Http
{
    const int LargestReply = 32 << 20;

    // Said without the value, which may be a secret.
    const string UnsendableHeader = "A header holds what no header may";

    static readonly HttpClient Client = new() { Timeout = Timeout.InfiniteTimeSpan, MaxResponseContentBufferSize = LargestReply };

    public static TimeSpan TimeLimit { get; set; } = TimeSpan.FromSeconds(30);

    /// <param name="headers">Secrets that prove a right to what is asked for go here, never in the URL.</param>
    public static void Post(string url, WebForm? form, Action<HttpReply> done, IReadOnlyDictionary<string, string>? headers = null) =>
        Start(HttpMethod.Post, url, form, headers, done);

    public static void Get(string url, Action<HttpReply> done, IReadOnlyDictionary<string, string>? headers = null) =>
        Start(HttpMethod.Get, url, null, headers, done);

    /// <summary>
    /// A download that is also taken apart in the background, by <paramref name="digest"/>, so that a large one costs the game's
    /// frames nothing. The digest must be pure work: it runs on another thread, and may touch only the reply and what no thread
    /// changes. Only <paramref name="done"/> runs on the game's thread.
    /// </summary>
    public static void Get<T>(string url, Func<HttpReply, T> digest, Action<T> done, IReadOnlyDictionary<string, string>? headers = null) =>
        Background.Track(Task.Run(async () => digest(await Send(HttpMethod.Get, url, null, headers))), done);

    static void Start(HttpMethod method, string url, WebForm? form, IReadOnlyDictionary<string, string>? headers, Action<HttpReply> done) =>
        Background.Track(Task.Run(() => Send(method, url, form, headers)), done);

    // A request that cannot even be built, such as one with a line break in a file name, fails like any other.
    static async Task<HttpReply> Send(HttpMethod method, string url, WebForm? form, IReadOnlyDictionary<string, string>? headers)
    {
        using var deadline = new CancellationTokenSource(TimeLimit);
        try
        {
            using var request = new HttpRequestMessage(method, url) { Content = form?.ToContent() };
            if (headers?.Any(header => !IsHeaderText(header.Value) || !request.Headers.TryAddWithoutValidation(header.Key, header.Value)) == true)
                return new([], UnsendableHeader);
            using var response = await Client.SendAsync(request, deadline.Token);
            int status = (int)response.StatusCode;
            return new(await response.Content.ReadAsByteArrayAsync(deadline.Token), status >= 400 ? $"HTTP {status}" : null, status);
        }
        catch (Exception failure)
        {
            return new([], deadline.IsCancellationRequested ? HttpReply.TimeoutError : failure.Message);
        }
    }

    static bool IsHeaderText(string value) => value.All(c => c is >= ' ' and <= '~');
}
