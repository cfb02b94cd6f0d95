namespace Spire.Game.Shell.Sdk.Ads;

/// <summary>What the game needs of an ad network. Its callbacks come on the game's thread.</summary>
public interface IAdSdk
{
    bool IsStarted { get; }

    void Start(string appId);

    void Load(string placementId, Action loaded);

    /// <summary>Plays the loaded video, which is then used up.</summary>
    void Show(Action closed);
}
