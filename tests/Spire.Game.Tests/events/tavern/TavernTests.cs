/*
 * Tavern chests are opened in three ways here: free, with one key, and with ten keys at once.
 * HoldKeys sets the stock of a chest's key and Enter loads the scene, with the tavern building
 * placed first where free openings are needed. The tests then tap through the reveal and check the
 * keys, the goods and the task counters that each opening changes.
 */
namespace Spire.Game.Tests.Events.Tavern;

public class TavernTests : EventTest
{
    [Theory]
    [InlineData(0, GameConstant.FirstBronzeDraw)]
    [InlineData(1, GameConstant.FirstSilverDraw)]
    public void The_very_first_opening_begins_with_its_gift_and_reveals_three_goods_in_turn(int chest, int constant)
    {
        // The constant holds a pair: gift[0] is the goods key and gift[1] the amount.
        int[] gift = Z_game_T_Util.GetIntArray(constant);
        Enter(withTavern: true);

        Game.Tap($"Listview_box/{chest}/Button_free");
        // Each slot must still be empty when its turn comes, which proves that the goods appear
        // one after another. Button_next may show only after the third.
        for (int slot = 0; slot < 3; slot++)
        {
            Assert.Null(Game.Find($"Listview_item/{slot}/Button_goods"));
            Game.WaitUntil(() => Game.Find($"Listview_item/{slot}/Button_goods") != null);
            Assert.Null(Game.Find("Button_next"));
        }
        Game.WaitUntil(() => Game.Find("Button_next") != null);

        var first = (B01_bag_Button_goods)Game.Get("Listview_item/0/Button_goods");
        Assert.Equal((gift[0], gift[1]), (first.goods_T.key, first.num));
        // Only a lower bound is certain, because the other two slots may hold more of the same
        // goods.
        Assert.InRange(Held(gift[0]), gift[1], int.MaxValue);
        Assert.Equal(1, chest == 0 ? Other_Util.inst.Get_qingtong_num() : Other_Util.inst.Get_baiyin_num());
        Game.Tap("Button_01");
        Assert.Null(C_07_pub_reward_show.inst);
        Assert.Null(Game.Find($"Listview_box/{chest}/Button_free"));
    }

    [Theory]
    [InlineData(0, BranchTaskKind.OpenBronzeChest, "铜钥匙数量不足")]
    [InlineData(1, BranchTaskKind.OpenSilverChest, "银钥匙数量不足")]
    [InlineData(2, BranchTaskKind.OpenGoldChest, "金钥匙数量不足")]
    public void Each_key_opens_one_chest_and_counts_for_its_tasks(int chest, int branch, string refusal)
    {
        HoldKeys(chest, 2);
        Enter();

        Game.Tap($"Listview_box/{chest}/Button_01");
        // With two keys, Button_01 spends the first. In round 0 Button_next is active and spends
        // the second; in round 1 it is grey and its tap only brings the refusal.
        for (int i = 0; i < 2; i++)
        {
            Game.WaitUntil(() => Game.Find("Button_next") != null);
            Assert.Equal(i == 1, Game.Get("Button_next").Grayed);
            Game.Tap("Button_next");
        }

        Assert.Equal(refusal, Game.TipsShown.Last());
        Game.Tap("Button_01");
        Assert.True(Game.Get($"Listview_box/{chest}/Button_01").Grayed);
        Assert.Equal("0", Game.TextOf($"Listview_key/{chest}"));
        Assert.Equal(2, BranchTask_Util.inst.Get(branch)!.value);
        // Only the bronze chest feeds a daily task. For the others no entry need exist, hence the
        // default of 0.
        Assert.Equal(chest == 0 ? 2 : 0, DailyTask_Util.inst.GetValues().GetValueOrDefault(DailyTaskKind.OpenBronzeChest));
    }

    [Fact]
    public void A_key_opens_a_chest_while_its_free_opening_waits_and_the_free_one_keeps_waiting()
    {
        // Twelve keys would be enough for ten at once, yet Button_all stays away while a free
        // opening waits. The single opening takes a key, leaving 11, and not the free turn.
        HoldKeys(1, 12);
        Enter(withTavern: true);
        Assert.NotNull(Game.Find("Listview_box/1/Button_free"));
        Assert.Null(Game.Find("Listview_box/1/Button_all"));

        Game.Tap("Listview_box/1/Button_01");

        Assert.Equal(11, Held(GoodsKey.SilverKey));
        Assert.NotNull(C_07_pub_reward_show.inst);
        Game.Tap("Button_close");
        Assert.NotNull(Game.Find("Listview_box/1/Button_free"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Ten_keys_can_be_spent_at_once(bool fromResultWindow)
    {
        HoldKeys(2, 9);
        Enter();
        Assert.Null(Game.Find("Listview_box/2/Button_all"));
        // On the way through the result window one key goes on a single opening, so 11 are needed
        // to have ten left: 11 - 1 = 10.
        int keys = fromResultWindow ? 11 : 10;
        HoldKeys(2, keys);
        // The keys were added while the scene was already open, so it gets time to show
        // Button_all.
        Game.Wait(1.1);
        if (fromResultWindow) Game.Tap("Listview_box/2/Button_01");
        Game.Wait(3);
        Assert.Equal("x10", Game.TextOf("Button_all/text_num"));
        int rolled = 0;
        Feedback.OnReward += list => rolled = list.Num;

        Game.Tap("Button_all");

        Assert.Equal((0, 10), (Held(GoodsKey.GoldKey), rolled));
        Assert.Equal(keys, BranchTask_Util.inst.Get(BranchTaskKind.OpenGoldChest)!.value);
        Assert.NotNull(Screens.Open<Common_node_Label_reward>());
    }

    [Fact]
    public void Free_bronze_chests_wait_run_out_and_count_down_again_after_midnight()
    {
        Enter(withTavern: true);
        // Each round uses one of the day's free openings and then lets the waiting time pass.
        // After the last one the wait no longer helps, and only midnight brings a new set.
        for (int i = 0; i < User_Util.Get_酒馆_Doc()!.box_num; i++)
        {
            OpenFreeBronze();
            Assert.Null(Game.Find("Listview_box/0/Button_free"));
            Game.Away(Z_game_T_Util.GetInt(GameConstant.BronzeChestSeconds));
        }
        Assert.Equal("今日次数已用完", Game.TextOf("Listview_box/0/text_tip"));

        PassMidnight();
        OpenFreeBronze();

        Assert.EndsWith("秒后免费", Game.TextOf("Listview_box/0/text_tip"));
    }

    /// <summary>
    /// Adding the difference makes the stock exactly count, whatever was held: with 9 keys, asking
    /// for 10 adds 1.
    /// </summary>
    static void HoldKeys(int chest, int count) => Goods_Util.inst.Add(TavernChest.All[chest].Key, count - TavernChest.All[chest].KeysHeld);

    void OpenFreeBronze()
    {
        Game.Tap("Listview_box/0/Button_free");
        Game.Tap("Button_close");
    }

    void Enter(bool withTavern = false)
    {
        // The building is placed before the scene loads, so that the scene finds it from the
        // start.
        if (withTavern) Saves.Place(Building_T_Util.key_酒馆, new(0, 0));
        GameScene.inst.LoadScene<C_07_pub>();
        Game.Frame();
    }
}
