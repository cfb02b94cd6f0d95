using System.Text.Json;

namespace Spire.Game.Shell.Net;

/// <summary>
/// What <see cref="CloudKeys"/> keeps: for each server, by the name that <see cref="Settings.ServerName"/> gives it, the secret
/// of each user code or cloud account. A file written before servers had keys of their own is one flat map of secrets; those
/// stay loose until <see cref="Bind"/> gives each one its server.
/// </summary>
public sealed class KeyFile
{
    readonly SortedDictionary<string, SortedDictionary<string, string>> servers = new(StringComparer.Ordinal);
    readonly SortedDictionary<string, string> loose = new(StringComparer.Ordinal);

    /// <summary>A flat file of an older game, whose secrets no server holds yet.</summary>
    public bool IsUnbound => servers.Count == 0 && loose.Count > 0;

    public string? Of(string server, string account) => servers.GetValueOrDefault(server)?.GetValueOrDefault(account);

    /// <summary>Adds a secret where there is none; one that is held stays.</summary>
    public bool Add(string server, string account, string secret)
    {
        var keys = servers.TryGetValue(server, out var held) ? held : servers[server] = new(StringComparer.Ordinal);
        return keys.TryAdd(account, secret);
    }

    /// <summary>
    /// Gives each secret of an older file the server it was used with: the game's own when <paramref name="ownServerHolds"/> says
    /// it holds it, else <paramref name="server"/>, which the game talks to first since the file was written.
    /// </summary>
    public void Bind(string server, Func<string, string, bool> ownServerHolds)
    {
        foreach (var (account, secret) in loose)
            Add(server != Settings.OwnServerName && ownServerHolds(account, secret) ? Settings.OwnServerName : server, account, secret);
        loose.Clear();
    }

    /// <exception cref="JsonException">The text is no key file.</exception>
    public static KeyFile Parse(string text)
    {
        using var document = JsonDocument.Parse(text);
        if (document.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("The key file is no JSON object.");
        var file = new KeyFile();
        foreach (var member in document.RootElement.EnumerateObject())
        {
            // A loose secret beside servers' keys comes from no game: it is kept as it is, and never sent.
            if (member.Value.ValueKind == JsonValueKind.String) file.loose[member.Name] = member.Value.GetString()!;
            else file.servers[member.Name] = Secrets(member.Value, member.Name);
        }
        return file;
    }

    static SortedDictionary<string, string> Secrets(JsonElement keys, string server)
    {
        if (keys.ValueKind != JsonValueKind.Object) throw new JsonException($"The key file holds no secrets for {server}.");
        var secrets = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var member in keys.EnumerateObject())
        {
            if (member.Value.ValueKind != JsonValueKind.String) throw new JsonException($"The key file holds no secret for {member.Name} on {server}.");
            secrets[member.Name] = member.Value.GetString()!;
        }
        return secrets;
    }

    /// <summary>Indented, each server's secrets together, so that a player can read the file and copy a server's keys by hand.</summary>
    public byte[] ToUtf8()
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (account, secret) in loose) writer.WriteString(account, secret);
            foreach (var (server, keys) in servers)
            {
                writer.WriteStartObject(server);
                foreach (var (account, secret) in keys) writer.WriteString(account, secret);
                writer.WriteEndObject();
            }
            writer.WriteEndObject();
        }
        return buffer.ToArray();
    }
}
