/*
 * Fills one fresh TableSet by handing it to each section in list order; a section's place in that
 * list decides which rows it can already read.
 */
namespace Spire.Content.Tables;

/// <summary>Builds every table from the rosters and formulas.</summary>
public static class GameDesign
{
    // Goods come first, because later rows carry their names.
    static readonly Action<TableSet>[] Sections =
    [
        GoodsTables.AddTo, EquipmentTables.AddTo, BuildingTables.AddTo, CityTables.AddTo, SpireTables.AddTo, RuneTables.AddTo,
        TroopTables.AddTo, HeroTables.AddTo, MonsterTables.AddTo, MainLine.AddTo, RoadBattles.AddTo, Challenges.AddTo, Exchanges.AddTo,
        TavernTables.AddTo, ShopTables.AddTo, VipTables.AddTo, PackTables.AddTo, MainTasks.AddTo, SideTasks.AddTo, ActivityTables.AddTo,
        WheelTables.AddTo, GuideTables.AddTo, HelpTables.AddTo, MailTables.AddTo, StatisticsTables.AddTo, NameTables.AddTo,
    ];

    public static TableSet Build()
    {
        // Each call starts with empty tables, so keys taken from the row count begin at 1 again.
        var tables = new TableSet();
        foreach (var section in Sections) section(tables);
        return tables;
    }
}
