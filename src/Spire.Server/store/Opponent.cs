using System.Text.Json.Serialization;

namespace Spire.Server.Store;

/// <summary>An entry of the opponent list, under the names the game reads.</summary>
public sealed record Opponent(
    [property: JsonPropertyName("code")] string Code,
    [property: JsonPropertyName("name")] string Name,
    [property: JsonPropertyName("level")] int Level,
    [property: JsonPropertyName("hero_key")] int HeroKey,
    [property: JsonPropertyName("pvp")] int PvpPoints);
