namespace Spire.Server.Store;

/// <summary>The server's database cannot be read. It is left as it is, for its operator to mend or replace.</summary>
public sealed class StoreDamagedException(string path, string reason)
    : Exception($"The server's database is damaged, so online play is off until it is mended or removed: {path} ({reason})");
