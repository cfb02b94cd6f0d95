using Microsoft.AspNetCore.Http.Features;

namespace Spire.Server.Wire;

/// <summary>The fields of a form or a query. Each reader checks its value and refuses the request when it is wrong.</summary>
sealed class Request(IFormCollection form, IQueryCollection query, IHeaderDictionary headers, string peer)
{
    /// <summary>The header of the player's key, which is never sent in a URL.</summary>
    public const string KeyHeader = "X-Spire-Key";

    const int UserCodeLength = 10, LongestAccountId = 64, LongestName = 32, ShortestKey = 32, LongestKey = 128;

    public static readonly FormOptions FormLimits = new()
    {
        MemoryBufferThreshold = ServerLimits.LargestFile,
        MultipartBodyLengthLimit = ServerLimits.LargestFile,
        ValueCountLimit = 32,
        ValueLengthLimit = 64 << 10,
    };

    IFormFile File => form.Files["file"] ?? throw Refusal("file", "is missing");

    /// <summary>Who sent it, as <see cref="Wire.Peer"/> counts.</summary>
    public string Peer => peer;

    public static async Task<Request> Read(HttpRequest http, string peer)
    {
        try
        {
            return new(http.HasFormContentType ? await http.ReadFormAsync() : FormCollection.Empty, http.Query, http.Headers, peer);
        }
        catch (Exception failure) when (failure is InvalidDataException or IOException and not BadHttpRequestException)
        {
            throw new BadHttpRequestException("The form cannot be read.");
        }
    }

    public static BadHttpRequestException Refusal(string field, string reason) => new($"\"{field}\" {reason}.");

    public string UserCode(string field) => CheckUserCode(field, Value(field));

    /// <summary>A user code that a game following the older form leaves out.</summary>
    public string? UserCodeIfGiven(string field) => Value(field) is "" ? null : UserCode(field);

    /// <summary>A database upload names its owner only in the name of the file.</summary>
    public string UserCodeOfFile() => CheckUserCode("file", File.FileName.Split('.')[0]);

    public string AccountId() =>
        Value("objectId") is { Length: > 0 and <= LongestAccountId } id && id.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_')
            ? id : throw Refusal("objectId", "is not an account id");

    /// <summary>The owner's secret: a form field for an upload, the bearer of a download's authorization, else the player's key.</summary>
    public string? Secret() =>
        Value("secret") is { Length: > 0 } field ? field
        : headers.Authorization.ToString() is ['B', 'e', 'a', 'r', 'e', 'r', ' ', .. var bearer] ? bearer : Key();

    /// <summary>The player's key; null when the request carries none, as an older game's.</summary>
    public string? Key()
    {
        if (!headers.TryGetValue(KeyHeader, out var values)) return null;
        return values is [{ Length: >= ShortestKey and <= LongestKey } key] && key.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_')
            ? key : throw Refusal(KeyHeader, "is not a player's key");
    }

    public static bool IsUserCode(string? text) =>
        text is { Length: UserCodeLength } && text.All(c => char.IsAsciiDigit(c) || char.IsAsciiLetterUpper(c));

    public long Long(string field) =>
        long.TryParse(Value(field), CultureInfo.InvariantCulture, out long number) ? number : throw Refusal(field, "is not a whole number");

    public int Int(string field, int min = int.MinValue, int max = int.MaxValue) =>
        Long(field) is var number && number >= min && number <= max ? (int)number : throw Refusal(field, "is out of range");

    /// <summary>A list of ids with commas between; null when the field is not given at all, which an older game does.</summary>
    public HashSet<int>? Ids(string field, int most)
    {
        if (!form.ContainsKey(field) && !query.ContainsKey(field)) return null;
        var ids = Value(field).Split(',', StringSplitOptions.RemoveEmptyEntries);
        if (ids.Length > most) throw Refusal(field, "lists too many ids");
        return [.. ids.Select(id => int.TryParse(id, NumberStyles.None, CultureInfo.InvariantCulture, out int number) ? number : throw Refusal(field, "is not a list of ids"))];
    }

    public string Text(string field, int longest) =>
        Value(field) is var text && text.Length <= longest ? text : throw Refusal(field, "is too long");

    /// <summary>A long name is cut, not refused: it should not keep its owner from playing.</summary>
    public string Name(string field) => string.Concat(Value(field).EnumerateRunes().Take(LongestName));

    public byte[] GzipFile()
    {
        var bytes = new byte[File.Length];
        using var stream = File.OpenReadStream();
        stream.ReadExactly(bytes);
        return bytes is [0x1f, 0x8b, ..] ? bytes : throw Refusal("file", "is not gzip");
    }

    static string CheckUserCode(string field, string code) => IsUserCode(code) ? code : throw Refusal(field, "is not a user code");

    string Value(string field) => (form.TryGetValue(field, out var value) ? value : query[field]).ToString();
}
