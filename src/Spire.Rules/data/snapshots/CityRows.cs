namespace Spire.Rules.Data.Snapshots;

/// <summary>The rows of a save that a city is built from, whether it is restored here or attacked as another player's.</summary>
/// <param name="Sys">The system row; a save that never made one has the record's defaults.</param>
/// <param name="Money">The wallet, likewise.</param>
sealed record CityRows(List<Build> Builds, Sys Sys, List<Hero> Heroes, List<Research> Researches, List<Defend> Soldiers, Money Money);
