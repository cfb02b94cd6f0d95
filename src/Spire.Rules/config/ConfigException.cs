namespace Spire.Rules.Config;

/// <summary>A design table cannot be read, or lacks something that the rules depend on.</summary>
public sealed class ConfigException(string message, Exception? cause = null) : Exception(message, cause);
