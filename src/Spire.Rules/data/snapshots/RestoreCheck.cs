using static Spire.Rules.Data.Snapshots.SnapshotReader;

namespace Spire.Rules.Data.Snapshots;

/// <summary>
/// Makes sure that the save a restore would leave can be played, and costs no more to play than a real one: no table larger than a
/// save can have, one row where a table holds one, the city as an attack on it would need it, every row naming what this game's
/// tables hold within their first and last levels, no balance below zero, and a user code that the server takes.
/// </summary>
static class RestoreCheck
{
    public static void Run(IReadOnlyDictionary<TableManager, IReadOnlyList<Entity>> tables)
    {
        foreach (var (table, rows) in tables.Where(table => table.Value.Count > 0))
            RequireWithin(rows.Count <= TableBounds.Of(table), table.RowType, $"Table {table.RowType.Name} holds more rows than a save can.");
        var rowsOf = tables.ToDictionary(table => table.Key.RowType, table => table.Value);
        List<T> Of<T>() where T : Entity => [.. rowsOf[typeof(T)].Cast<T>()];

        var sys = Of<Sys>().FirstOrDefault() ?? new Sys();
        CityCheck.Run(new CityRows(Of<Build>(), sys, Of<Hero>(), Of<Research>(), Of<Defend>(), Of<Money>().FirstOrDefault() ?? new Money()));
        CheckSys(sys);
        var goods = Of<Goods>();
        Require(goods.TrueForAll(RowChecks.IsKnown), "Goods are unknown or counted below zero.");
        RequireWithin(goods.Count(RowChecks.IsEquipment) <= TableBounds.MostEquipmentPieces, typeof(Goods), "The bag holds more equipment than a save can.");
        Require(Of<Troop>().TrueForAll(RowChecks.IsKnown), "Soldiers are unknown or counted below zero.");
        var training = Of<TroopMaking_1>();
        Require(training.TrueForAll(RowChecks.IsKnown), "A training is unknown or counted below zero.");
        CityCheck.Unique(training, making => making.key, "A troop is trained in two rows.");
        Require(Of<MonsterRoad>().TrueForAll(RowChecks.IsKnown), "A monster group is unknown.");
        Require(Of<Rune>().TrueForAll(RowChecks.IsKnown), "A rune is unknown.");
        Require(Of<ShengBei>().TrueForAll(monument => monument.level is >= 0 and <= ShengBei_Util.MaxLevel), "The monument is beyond its last level.");
    }

    static void CheckSys(Sys sys)
    {
        Require(string.IsNullOrEmpty(sys.user_code) || RowChecks.IsUserCode(sys.user_code), "The user code is not one that the server takes.");
        Require(sys.wei_level >= 1 && sys.wei_level <= Building_T_Util.GetLevelMax(Building_T_Util.key_围墙), "The walls are beyond their first or last level.");
        Require(sys.rune_page is >= 1 and <= Rune_Word_Util.Pages, "The rune page is unknown.");
        Require(sys.research_key == 0 || RowChecks.IsKnown(new Research { key = sys.research_key, lv = sys.research_lv }), "The research under way is unknown.");
    }
}
