using static Spire.Rules.Data.Snapshots.SnapshotReader;

namespace Spire.Rules.Data.Snapshots;

/// <summary>
/// Makes sure that the save a restore would leave can be played: the city has its main building, and every row names what this
/// game's tables hold, with no level past a table's last row and no balance below zero.
/// </summary>
static class RestoreCheck
{
    public static void Run(Dictionary<Type, IReadOnlyList<Entity>> rows)
    {
        List<T> Of<T>() where T : Entity => [.. rows[typeof(T)].Cast<T>()];

        var builds = Of<Build>();
        Require(builds.Count(build => build.build_key == Building_T_Util.key_主城) == 1, "The city has no single main building.");
        Require(builds.TrueForAll(RowChecks.IsKnown), "A building is unknown or beyond its last level.");
        Require(Of<Hero>().TrueForAll(RowChecks.IsKnown), "A hero is unknown or beyond its limits.");
        Require(Of<Goods>().TrueForAll(RowChecks.IsKnown), "Goods are unknown or counted below zero.");
        Require(Of<Troop>().TrueForAll(RowChecks.IsKnown), "Soldiers are unknown or counted below zero.");
        Require(Of<TroopMaking_1>().TrueForAll(RowChecks.IsKnown), "A training is unknown or counted below zero.");
        Require(Of<Research>().TrueForAll(RowChecks.IsKnown), "A research is unknown or beyond its last level.");
        Require(Of<Defend>().TrueForAll(RowChecks.IsKnown), "A placed soldier is unknown.");
        Require(Of<MonsterRoad>().TrueForAll(RowChecks.IsKnown), "A monster group is unknown.");
        Require(Of<Rune>().TrueForAll(RowChecks.IsKnown), "A rune is unknown.");
        Require(Of<Money>().TrueForAll(RowChecks.HasNoDebt), "A balance is below zero.");
        Require(Of<Sys>().TrueForAll(sys => RowChecks.IsKnownLayout(sys.buju)), "The layout is unknown.");
        Require(Of<ShengBei>().TrueForAll(monument => monument.level is >= 0 and <= ShengBei_Util.MaxLevel), "The monument is beyond its last level.");
    }
}
