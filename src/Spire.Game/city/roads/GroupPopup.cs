namespace Spire.Game.City.Roads;

/// <summary>What a tap on a monster group shows: who it is, what it drops, and the two ways to fight it.</summary>
public static class GroupPopup
{
    public const string Url = "ui://A_city/Label_monster_msg";

    public static Component Show(MonsterItem item, Monster_list_T group, Monster_T leader)
    {
        var popup = Packages.Create(Url);
        string name = Com_library_T_Array.Require(leader.res_id).name;
        if (group.type == BattleKind.Road) popup.SetVar("lv", leader.mons_lv);
        else popup.Text = group.name;
        popup.Child("text_name").Text = name;
        popup.Child("Button_monster").Icon = group.icon;
        FightUtil.SetTestClick(popup.Child("Button_monster"), leader, name, group);
        popup.List("Listview").FillDrops(group.drop_id, showsCounts: false);
        popup.OnTap("Button", () =>
        {
            popup.Dispose();
            item.OpenMonster();
        });
        // Below the privilege that it needs it looks unavailable, and a tap says which privilege that is.
        popup.Child("Button_all").Grayed = User_Util.GetVip(User_Util.OwnSide).lv < BatchLevel;
        popup.OnTap("Button_all", () =>
        {
            popup.Dispose();
            OfferBatch(group.lv);
        });
        return Stage.ShowPopup(popup);
    }

    static int BatchLevel => (Vip_T_Util.GetLvByValue(VipPrivilege.BatchFight, 1) ?? throw Vip_T_Array.Missing("the batch fight")).lv;

    static void OfferBatch(int level)
    {
        int need = BatchLevel;
        if (User_Util.GetVip(User_Util.OwnSide).lv < need) SpireUtil.ShowMsgTips($"特权{need}开启");
        else SpireUtil.ShowComfirmWindow("批量打怪", $"是否召唤出所有{level}级怪物", () => FightAll(level));
    }

    // What refuses one group refuses them all, and needs saying only once.
    static void FightAll(int level)
    {
        foreach (var item in A_Main_MonsterRoad.GetMonsterList(level))
            if (!item.OpenMonster()) return;
    }
}
