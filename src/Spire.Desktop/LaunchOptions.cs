namespace Spire.Desktop;

/// <summary>What the command line asked for. With no server named, the game runs its own.</summary>
sealed record LaunchOptions(string DataDir, string? Server, string? TimeUrl, PlatformKind Platform)
{
    /// <summary>Joins the options with the SPIRE_* variables.</summary>
    /// <param name="ownServerHost">Where the game's own server listens, when no server was named.</param>
    public Settings ToSettings(string? ownServerHost, Func<string, string?> environment)
    {
        string Variable(string name) => environment("SPIRE_" + name) ?? "";
        return new Settings
        {
            ServerHost = Server ?? ownServerHost ?? throw new ArgumentNullException(nameof(ownServerHost)),
            OwnServerHost = Server == null ? ownServerHost : null,
            TimeUrl = TimeUrl ?? "",
            ChatGroupUrl = Variable("CHAT_GROUP_URL"),
            CommunityUrl = Variable("COMMUNITY_URL"),
            GameMasterCode = Variable("GM_CODE"),
            SummaryPassword = Variable("SUMMARY_PASSWORD"),
            PublisherClientId = Variable("PUBLISHER_CLIENT_ID"),
            PublisherClientToken = Variable("PUBLISHER_CLIENT_TOKEN"),
            PublisherUrl = Variable("PUBLISHER_URL"),
            AdAppId = Variable("AD_APP_ID"),
            AdPlacementId = Variable("AD_PLACEMENT_ID"),
        };
    }
}
