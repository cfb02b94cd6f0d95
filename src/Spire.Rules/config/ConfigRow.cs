using System.Text.Json.Serialization;

namespace Spire.Rules.Config;

/// <summary>A row of a design table. Field names are the member names of the data file, and nothing writes a loaded row.</summary>
public abstract class ConfigRow
{
    [JsonPropertyOrder(-1)]
    public int key;
}
