using System.Text.Json;

namespace Spire.Server.Wire;

/// <summary>An answer: the {code, msg, data} envelope, or a stored gzip file as it is.</summary>
sealed record Reply(int Status, string ContentType, byte[] Body)
{
    const int Success = 0, Failure = 1, Unavailable = 2, NotTheirs = 3;

    public static Reply Ok(object? data = null) => Json(new { code = Success, msg = "ok", data });

    /// <summary>Part of a list; <paramref name="more"/> tells the game to ask again for the rest.</summary>
    public static Reply Page(object data, bool more) => Json(new { code = Success, msg = "ok", data, more });

    public static Reply Error(int status, string msg) => Json(new { code = Failure, msg }) with { Status = status };

    public static Reply NotFound(string msg) => Error(StatusCodes.Status404NotFound, msg);

    public static Reply TooLarge(long largest) =>
        Error(StatusCodes.Status413PayloadTooLarge, $"The request is too large: this command takes at most {largest} bytes.");

    /// <summary>The request acts for a user code that another key has claimed, or carries no key for it.</summary>
    public static Reply NotYours() =>
        Json(new { code = NotTheirs, msg = "That user code belongs to another key." }) with { Status = StatusCodes.Status403Forbidden };

    public static Reply NotOwner() => Error(StatusCodes.Status403Forbidden, "Only the game that first uploaded this save may use it.");

    /// <summary>Not this request's fault, nor one that a retry mends: the game tells its player that online play is off.</summary>
    public static Reply Damaged() =>
        Json(new { code = Unavailable, msg = "The server's database is damaged; online play is unavailable." }) with { Status = StatusCodes.Status503ServiceUnavailable };

    public static Reply Busy() => Error(StatusCodes.Status503ServiceUnavailable, "The server is busy; try again in a minute.");

    /// <summary>The address has added what one address may in a day; what it has may still be replaced with no larger.</summary>
    public static Reply ShareMet() => Error(StatusCodes.Status429TooManyRequests,
        $"This address has added all that the server keeps from one address in a day ({ServerLimits.MostStoredADayFromAnAddress} bytes); try again tomorrow.");

    public static Reply Full() => Error(StatusCodes.Status507InsufficientStorage, "The server is full and takes nothing new.");

    public static Reply Json(object value) => new(StatusCodes.Status200OK, "application/json", JsonSerializer.SerializeToUtf8Bytes(value));

    public static Reply Gzip(byte[] file) => new(StatusCodes.Status200OK, "application/gzip", file);

    public async Task WriteTo(HttpResponse response)
    {
        (response.StatusCode, response.ContentType, response.ContentLength) = (Status, ContentType, Body.Length);
        await response.Body.WriteAsync(Body);
    }
}
