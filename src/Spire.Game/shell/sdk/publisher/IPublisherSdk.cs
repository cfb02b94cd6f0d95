namespace Spire.Game.Shell.Sdk.Publisher;

/// <summary>What the game needs of its publisher's platform. Its callbacks come on the game's thread.</summary>
public interface IPublisherSdk
{
    /// <summary>Null while nobody is logged in.</summary>
    PublisherUser? CurrentUser { get; }

    /// <param name="playTimeChecked">Gets the code and message of each check of a minor's play time.</param>
    void Init(PublisherConfig config, Action<int, string> playTimeChecked);

    /// <summary>Starts the play-time clock.</summary>
    void EnterGame();

    void Login(Action<PublisherUser> succeeded, Action<PublisherError> failed);

    void OpenCommunity();
}

public sealed record PublisherUser(string ObjectId, string Nickname);

public sealed record PublisherError(int Code, string Message)
{
    public const int Cancelled = 80002;
}

/// <summary>The game's credentials at the platform.</summary>
public sealed record PublisherConfig(string ClientId, string ClientToken, string ServerUrl)
{
    public override string ToString() => nameof(PublisherConfig);
}
