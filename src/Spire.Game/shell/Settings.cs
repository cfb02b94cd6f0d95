namespace Spire.Game.Shell;

/// <summary>The settings of the build. Several are secrets, so none is ever logged.</summary>
public sealed record Settings
{
    const int DefaultPort = 11111;

    /// <summary>The game's own server among the player's keys: one server, whatever port it takes this run. No host and port is
    /// spelt so, since those always carry a colon.</summary>
    public const string OwnServerName = "built-in";

    /// <summary>Where in the data folder the game's own server keeps its database.</summary>
    public const string OwnServerFolder = "server";

    public static Settings Current { get; set; } = new();

    /// <summary>The game server, as "host" or "host:port".</summary>
    public string ServerHost { get; init; } = "127.0.0.1";

    /// <summary>Where the server that the game runs itself listens this run; null when it runs none.</summary>
    public string? OwnServerHost { get; init; }

    /// <summary>
    /// The server as the player's keys know it, each server's apart: the host and the port in one spelling, so that "127.0.0.1"
    /// and "127.0.0.1:11111" are one server, or <see cref="OwnServerName"/>.
    /// </summary>
    public string ServerName => ServerHost == OwnServerHost ? OwnServerName : Spelt(new Uri(ServerOrigin));

    /// <summary>The time service; the game server's own unless set.</summary>
    public string TimeUrl { get => string.IsNullOrEmpty(field) ? ServerOrigin + "/time" : field; init; }

    public string ChatGroupUrl { get; init; } = "";

    public string CommunityUrl { get; init; } = "";

    /// <summary>Typed into the redemption box, it switches game-master mode on. Empty: no text does.</summary>
    public string GameMasterCode { get; init; } = "";

    /// <summary>Sent with every player summary, for a server that wants it.</summary>
    public string SummaryPassword { get; init; } = "";

    public string PublisherClientId { get; init; } = "";

    public string PublisherClientToken { get; init; } = "";

    public string PublisherUrl { get; init; } = "";

    public string AdAppId { get; init; } = "";

    public string AdPlacementId { get; init; } = "";

    /// <summary>What every command's URL starts with.</summary>
    public string CommandUrl => ServerOrigin + "/game/gameuser/open";

    // The colons inside a bracketed IPv6 address are not a port's.
    string ServerOrigin =>
        ServerHost.LastIndexOf(':') > ServerHost.LastIndexOf(']') ? $"http://{ServerHost}" : $"http://{ServerHost}:{DefaultPort}";

    // The host comes lower-case, and an IPv6 address in brackets and in its shortest form.
    static string Spelt(Uri origin) => $"{origin.Host}:{origin.Port.ToString(Formats.Culture)}";

    public override string ToString() => nameof(Settings);
}
