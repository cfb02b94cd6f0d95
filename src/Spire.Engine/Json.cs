using System.Text.Encodings.Web;
using System.Text.Json;

namespace Spire.Engine;

/// <summary>JSON as saves and the server expect it: compact, public fields included, printable ASCII only.</summary>
public static class Json
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping, // the default one would escape +<>&'
    };

    public static string Write<T>(T value) => EscapeNonAscii(JsonSerializer.Serialize(value, Options));

    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T Read<T>(string text) => JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException("The value is null.");

    /// <summary>For text from outside: null in place of an exception.</summary>
    public static T? ReadOrNull<T>(string text) where T : class
    {
        try
        {
            return Read<T>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The same for UTF-8 as it came, which spares a large document its copy as text.</summary>
    public static T? ReadOrNull<T>(ReadOnlySpan<byte> utf8) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(utf8, Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static string EscapeNonAscii(string json)
    {
        if (!json.AsSpan().ContainsAnyExceptInRange(' ', '~')) return json;
        var escaped = new StringBuilder(json.Length * 2);
        foreach (char c in json)
        {
            if (c is >= ' ' and <= '~') escaped.Append(c);
            else escaped.Append(Formats.Culture, $"\\u{(int)c:X4}");
        }
        return escaped.ToString();
    }
}
