namespace Spire.Desktop;

/// <summary>The game cannot start. The message is one line that tells the player what to do.</summary>
sealed class StartupException(string message) : Exception(message);
