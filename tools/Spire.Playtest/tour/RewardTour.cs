/*
 * Photographs the reward popups and the speed-up dialog in its several modes. The hero dialog is
 * opened on the bare save first, then again in SpeedUps once the late-game save has filled the
 * stock. Rewards raises its popups directly and returns Home between them, so none covers the
 * next. SpeedUps puts the game into the state a mode needs before showing that mode.
 */
namespace Spire.Playtest.Tour;

sealed class RewardTour : Chapter
{
    protected override void Walk()
    {
        OpenForHero();
        Shot("Common_node.Label_speed.hero_empty");
        Saves.LateGame(Game);
        Rewards();
        SpeedUps();
    }

    static void OpenForHero()
    {
        // The hero is added before the dialog is filled, because the lookup by the same key is
        // taken as non-null.
        var row = Hero_T_Array.GetDatas()[1];
        Hero_Util.inst.Add(row.key);
        var dialog = Common_node_Label_speed.GetObj();
        dialog.SetItem(Hero_Util.inst.Get(row.key)!, row);
        Stage.Add(dialog);
    }

    void Rewards()
    {
        var box = Goods_T_Array.Require(GoodsKey.LastTaskBox);
        // The order of goods matters: the tap on Listview/2 below opens the message of the third
        // one, the GoldKey.
        Feedback.Reward(null, 0, [new(GoodsKey.Gold, box.value), new(GoodsKey.Diamond, 30), new(GoodsKey.GoldKey, 1)], merge: false);
        Shot("Common_node.Label_reward", settle: 1.2);
        Game.Tap("Listview/2");
        Shot("Common_node.Label_goods_msg");
        Home();
        box = Goods_T_Array.Require(GoodsKey.FirstTaskBox);
        Drop_index_T_Util.ShowDropGoods(box, box.drop_id, 30);
        Shot("Common_node.Label_reward.box", settle: 2);
        Home();
        Stage.Add(Common_node_Label_reward_01.GetObject()).SetItem(Goods_T_Array.GetDatas().Last(row => row.choose != ""), 3, () => { });
        Shot("Common_node.Label_reward_01");
        Home();
    }

    void SpeedUps()
    {
        OpenForHero();
        ShotAfterUse(SpeedMode.Hero);
        // No call here opens the Gold mode, so the dialog tapped next has to come from this demand
        // for twice the gold held: with 500 in hand it asks for 1000.
        User_Util.ReduceGold(User_Util.GetGold() * 2);
        ShotAfterUse(SpeedMode.Gold);
        Common_node_Label_speed.Open(SpeedMode.Vip);
        Driver.ScrollTo(Game.Get("Listview_speed/6"));
        Shot("Common_node.Label_speed.vip");
        Home();
        // The troop with the longest rech_time leaves the most time for the item used in
        // ShotAfterUse to cut.
        User_Util.SetResearchTroop(Troops_T_Array.GetDatas().MaxBy(row => row.rech_time)!);
        Common_node_Label_speed.Open(SpeedMode.Research);
        ShotAfterUse(SpeedMode.Research);
        foreach (var kind in Troops_T_Util.mklist) TroopMaking_1_Util.inst.Add(kind.key);
        Common_node_Label_speed.Open(SpeedMode.Train);
        Shot("Common_node.Label_speed.train");
        Home();
        UpgradeToSpeedUp();
        Shot("Common_node.Label_speed.buildup");
    }

    // Through the building's own "加速" button, as a player gets there.
    void UpgradeToSpeedUp()
    {
        // Needs a farm below its top level: First throws when there is none, and a finished one
        // could not start the upgrade.
        var house = Build_Util.inst.GetListByKey(Building_T_Util.key_农场).First(build => build.level < Building_T_Util.GetLevelMax(build.build_key));
        Build_Util.inst.StartUp(house);
        Game.Wait(1.1);
        Game.TapOnMap<BuildItem>(item => item.build == house);
        // Hidden buttons are filtered out first, since Single throws unless exactly one match
        // remains.
        Game.Tap(Game.Get("Label_building_title/Listview").Nested.Single(button => button.Visible && button.Text == "加速"));
    }

    /// <summary>
    /// The dialog must already be open. It ends at Home, so the caller has to open the dialog again
    /// for the next mode.
    /// </summary>
    void ShotAfterUse(string mode)
    {
        Game.Tap("Listview_speed/2/n1");
        Shot($"Common_node.Label_speed.{mode}", settle: 2);
        Home();
    }
}
