namespace Spire.Rules.Data.Snapshots;

/// <summary>
/// The most rows that each table of a real save can hold, from this game's tables where they fix it. A downloaded save with more
/// is not one that was played, and each row more is a cost to every frame that walks its table.
/// </summary>
static class TableBounds
{
    /// <summary>Equipment is never stacked, and a bag holds what the heroes were never dressed in and never broke up.</summary>
    public const int MostEquipmentPieces = 5_000;

    /// <summary>A reward that waits in the mail box is never pushed out, so a box may run past its bound by those.</summary>
    public const int MostMails = 2 * (Mail_Util.MaxMails + Mail_Util.MaxDefenceReports);

    /// <summary>Every purchase is kept; this is years of buying every day.</summary>
    public const int MostPurchases = 10_000;

    /// <summary>Each monthly card and each level of the growth fund bought keeps a row of its own.</summary>
    public const int MostCardsAndFunds = 1_000;

    /// <summary>Runes lie on the map and in effect for minutes, a few at a time.</summary>
    public const int MostRunes = 1_000;

    /// <summary>The gifts that an older game kept after the server had been told of them, beside the ones it had not told.</summary>
    public const int OlderToldGifts = 100;

    /// <summary>A few of them at once: each is delivered when the city next opens.</summary>
    public const int MostOutcomes = 100;

    /// <summary>The road has a few places, but a list that arrives after the next was asked for, and the game-master tools, add more.</summary>
    public const int MostOpponents = 100;

    /// <summary>The skills taken in one run of the crisis challenge.</summary>
    public const int MostChallengeSkills = 100;

    /// <summary>The most rows of a table. Every table of the save has one; a single row is the bound of a table that holds one.</summary>
    public static int Of(TableManager table) => table.HoldsOneRow ? 1 : Of(table.RowType);

    static int Of(Type row) => row.Name switch
    {
        nameof(Activity) => Activity_list_T_Array.GetDatas().Length + 1, // the daily ads run outside the list
        nameof(BattleList) => Battle_list_T_Array.GetDatas().Length,
        nameof(BattleList_1_Change) => BattleList_1_Change_Util.Offers,
        nameof(BattleList_2_Change) => Battle_yingzu_change_T_Array.GetDatas().Length,
        nameof(BattleList_3_Skill) => MostChallengeSkills,
        nameof(BranchTask) => Task_02_T_Util.GetList().Count,
        nameof(Build) => Building_T_Util.buildList.Sum(kind => Build_num_T_Util.GetCanBuildNum(kind.key, Building_T_Util.build_max_level)),
        nameof(Code) => Code_T_Array.GetDatas().Length,
        nameof(Daily30) or nameof(Fund) => MostCardsAndFunds,
        nameof(Defend) => Sys.LayoutCount * Build_expand_T_Array.GetDatas().Max(size => Cells(size.key)),
        nameof(Goods) => Goods_T_Array.GetDatas().Length + MostEquipmentPieces,
        nameof(Hero) => Hero_T_Array.GetDatas().Select(design => design.key).Distinct().Count(),
        nameof(Mail_1) => MostMails,
        nameof(MonsterRoad) => RoadGroups(),
        nameof(New) => New_Util.Lines,
        nameof(Outcome) => MostOutcomes,
        nameof(Pvp) => MostOpponents,
        nameof(Recharge) => MostPurchases,
        nameof(Research) or nameof(Troop) or nameof(TroopMaking_1) => TroopKinds(),
        nameof(Rune) => MostRunes,
        nameof(Rune_Word) => Build_num_T_Util.GetCanBuildNum(Building_T_Util.key_符碑, Building_T_Util.build_max_level),
        nameof(Shop) => Shop_03_T_Array.GetDatas().Length,
        nameof(TableVip) => TableVip_Util.Positions,
        nameof(TakenGift) => TakenGift_Util.MostKept + OlderToldGifts,
        nameof(VipShop) => Shop_02_T_Array.GetDatas().Length,
        _ => throw new InvalidOperationException($"Table {row.Name} has no bound."),
    };

    static int Cells(int level)
    {
        var grid = Build_expand_T_Util.GetGridSize(level);
        return grid.X * grid.Y;
    }

    static int TroopKinds() => Troops_T_Array.GetDatas().Select(design => design.key).Distinct().Count();

    // Both roads at their largest: the groups that the main building and VIP let wait, and the ones that roam the inner road.
    static int RoadGroups() =>
        Building_T_Array.GetDatas().Where(row => row.key == Building_T_Util.key_主城).Max(row => row.mon_limit)
        + Build_expand_T_Array.GetDatas().Max(row => row.wd_num) + MostVip(VipPrivilege.MonsterCap);

    static int MostVip(int privilege) => (int)Vip_T_Array.GetDatas().Where(row => row.type == privilege).Select(row => row.value).DefaultIfEmpty().Max();
}
