namespace Spire.Game.Items.Bag;

/// <summary>What using goods from the bag does. Nothing is taken unless it has an effect.</summary>
static class GoodsUse
{
    enum RewardShow { Tips = 1, Popup = 2, Choice = 3 }

    /// <summary>How many more monster groups the ring road holds.</summary>
    public static int RoomOnRoad => CityStats.怪物最大数量() - MonsterRoad_Util.inst.GetCount(BattleKind.Road);

    /// <param name="onUsed">Runs once the bag has changed, which for a choose box is when the player has chosen.</param>
    public static void SetOnUse(Goods_T goods_T, int num, Action onUsed)
    {
        var show = (RewardShow)goods_T.reward_show;
        if (show == RewardShow.Choice && goods_T.choose != "")
            Stage.Add(Common_node_Label_reward_01.GetObject()).SetItem(goods_T, num, onUsed);
        else if (goods_T.drop_id > 0 && show is (RewardShow.Tips or RewardShow.Popup)) OpenBoxes(goods_T, num, onUsed);
        else if (goods_T.key == GoodsKey.SummonBook) Summon(num, onUsed);
        else SpireUtil.ShowMsgTips("使用失败，功能缺失");
    }

    static void OpenBoxes(Goods_T box, int num, Action onUsed)
    {
        if (!Goods_Util.inst.Reduce(box.key, num)) return;
        if (box.key is >= GoodsKey.FirstTaskBox and <= GoodsKey.LastTaskBox) DailyTask_Util.inst.AddValue(DailyTaskKind.OpenBox, num);
        if ((RewardShow)box.reward_show == RewardShow.Tips) Drop_index_T_Util.moreDropGoods(box.drop_id, num);
        else Drop_index_T_Util.ShowDropGoods(box, box.drop_id, num);
        onUsed();
    }

    static void Summon(int num, Action onUsed)
    {
        if (num > RoomOnRoad)
        {
            SpireUtil.ShowMsgTips("超过怪物上限");
            return;
        }
        var groups = Enumerable.Range(0, num)
            .Select(_ => Monster_list_T_Util.RandomMonster_list_T(BattleKind.Road)).OfType<Monster_list_T>().ToList();
        if (!Goods_Util.inst.Reduce(GoodsKey.SummonBook, groups.Count)) return;
        foreach (var group in groups) MonsterRoad_Util.inst.Join(group.key);
        onUsed();
        SpireUtil.ShowMsgTips("召唤之书使用成功");
    }
}
