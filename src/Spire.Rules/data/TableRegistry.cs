namespace Spire.Rules.Data;

/// <summary>Every table of the save.</summary>
public static class TableRegistry
{
    /// <summary>In the order in which they load and stand in a snapshot. Seeding and repairs may read only earlier managers.</summary>
    public static IReadOnlyList<TableManager> Managers { get; } =
    [
        Achievement_Util.inst,
        Activity_Util.inst,
        Ad_Util.inst,
        BattleList_Util.inst,
        BattleList_1_Change_Util.inst,
        BattleList_2_Change_Util.inst,
        BattleList_3_Skill_Util.inst,
        BranchTask_Util.inst,
        Build_Util.inst,
        Code_Util.inst,
        Daily30_Util.inst,
        DailyTask_Util.inst,
        Defend_Util.inst,
        FreeAd_Util.inst,
        Fund_Util.inst,
        Goods_Util.inst,
        Hero_Util.inst,
        Mail_Util.inst,
        MainTask_Util.inst,
        Money_Util.inst,
        MonsterRoad_Util.inst,
        New_Util.inst,
        Other_Util.inst,
        Outcome_Util.inst,
        Pvp_Util.inst,
        Recharge_Util.inst,
        Research_Util.inst,
        Rune_Util.inst,
        Rune_Word_Util.inst,
        ShengBei_Util.inst,
        Shop_Util.inst,
        ShopReset_Util.inst,
        Sys_Util.inst,
        TableVip_Util.inst,
        TakenGift_Util.inst,
        Troop_Util.inst,
        TroopMaking_1_Util.inst,
        VipShop_Util.inst,
    ];

    /// <summary>Loads every table and seeds the missing ones. On any failure the save is closed with nothing changed.</summary>
    /// <exception cref="SaveFileException">The file cannot be read or written.</exception>
    public static void InitTableAll()
    {
        UnloadAll();
        try
        {
            foreach (var manager in Managers) manager.Init();
            DataService.CommitOrThrow();
        }
        catch (Exception failure)
        {
            DataService.Abandon(); // a table that is committed half seeded would never be seeded again
            if (failure is SQLiteException refusal) throw new SaveFileException(DataService.FilePath, refusal);
            throw;
        }
    }

    /// <summary>Wipes the save: the next start is a new player's.</summary>
    public static void DropTableAll()
    {
        foreach (var manager in Managers) manager.DropTable();
    }

    internal static TableManager? Find(string name) => Managers.FirstOrDefault(manager => manager.Name == name);

    internal static void ReloadAll()
    {
        foreach (var manager in Managers.Where(manager => manager.HasTable)) manager.SyncDatas();
    }

    internal static void UnloadAll()
    {
        foreach (var manager in Managers) manager.Unload();
    }
}
