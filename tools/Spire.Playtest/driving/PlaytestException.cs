namespace Spire.Playtest.Driving;

/// <summary>The game is not as the script expects: a target is missing, covered or never comes.</summary>
public sealed class PlaytestException(string message) : Exception(message);
