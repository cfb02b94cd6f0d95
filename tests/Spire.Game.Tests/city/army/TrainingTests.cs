/*
 * Tests the barracks' training window against the queue behind it: room, price, refund and
 * delivery. Taps go through the window, while the checks read Queue, the gold and the soldiers
 * owned, so that screen and saved state must agree. The tests count on ten soldiers of the first
 * kind being owned at the start.
 */
namespace Spire.Game.Tests.City.Army;

public sealed class TrainingTests : ArmyTest
{
    const int TrainFunction = 8;

    static C01_train_0_train Screen => C01_train_0_train.inst!;

    [Fact]
    public void Soldiers_queue_up_to_the_barracks_room_and_a_waiting_one_is_given_back()
    {
        _ = Game;
        OpenFrom(Building_T_Util.key_兵营, TrainFunction);
        int room = C01_train_0_train.GetMaxPop(), gold = User_Util.GetGold();
        var (swordsman, archer) = (Kind(0), Kind(1));
        Assert.True(Game.Get("Button_max").Grayed);

        TrainFirst(2);
        Assert.False(Game.Get("Button_max").Grayed);
        Game.Tap("Listview_troops/1/icon");
        TrainFirst(1);
        // Taps on one kind add up in one row, even with another kind tapped in between: 2 + 1
        // swordsmen, then 1 archer.
        Assert.Equal([(swordsman.key, 3), (archer.key, 1)], Queue.GetDatas().Select(row => (row.key, row.num)));

        Game.Tap("Button_max");
        // The button fills what is left with archers, one place each: 3 swordsmen and room - 3
        // archers make exactly room.
        Assert.Equal(room - 3, Queue.Get(archer.key)!.num);
        Assert.Equal(gold - 3 * swordsman.gold - (room - 3) * archer.gold, User_Util.GetGold());
        Assert.Equal(1, ((Component)Screen.List("Listview_troops")[0]).Page("control"));
        Assert.True(Game.Get("Button_max").Grayed);

        TrainFirst(1);
        Assert.Contains("超过训练人口上限", Game.TipsShown);
        Assert.Equal(3, Queue.Get(swordsman.key)!.num);

        int before = User_Util.GetGold();
        // A tap on a queue row gives back one soldier, not the row, so archers go from room - 3 to
        // room - 4 and one price returns.
        Game.Tap("Listview_train/1");
        Assert.Equal((room - 4, before + archer.gold), (Queue.Get(archer.key)!.num, User_Util.GetGold()));
        Assert.Equal($"训练人口 {room - 1}/{room}", Game.TextOf("text_train_pop"));
        Assert.False(Game.Get("Button_max").Grayed);
    }

    [Fact]
    public void A_price_beyond_the_gold_held_is_shown_short_until_the_gold_is_there()
    {
        _ = Game;
        // Leaves exactly one gold less than the price: with a price of 50, 49 remain.
        User_Util.ReduceGold(User_Util.GetGold() - Kind(0).gold + 1);
        OpenFrom(Building_T_Util.key_兵营, TrainFunction);
        var swordsman = (Component)Screen.List("Listview_troops")[0];
        Assert.Equal(1, swordsman.Page("short"));

        User_Util.AddGold(1);
        Screen.SetItem();

        // The row is fetched from the list again, since the redraw may have put another component
        // there.
        Assert.Equal(0, ((Component)Screen.List("Listview_troops")[0]).Page("short"));
    }

    [Fact]
    public void A_soldier_delivered_since_the_last_redraw_is_not_refunded()
    {
        _ = Game;
        OpenFrom(Building_T_Util.key_兵营, TrainFunction);
        TrainFirst(1);
        int gold = User_Util.GetGold();
        // The trusted clock jumps between two frames, and the soldier is delivered before the screen is drawn again.
        SpireUtil.now_time += Troops_T_Util.GetTrainTime(Kind(0));
        Assert.True(Queue.Over());

        // The row is still on the screen though the queue behind it is already empty, so this tap
        // must find nothing to refund.
        Game.Tap("Listview_train/0");
        Assert.Equal((gold, 0), (User_Util.GetGold(), Queue.GetDatas().Count));
        Assert.Equal(11, Owned(0));
    }

    [Fact]
    public void Time_away_trains_the_whole_queue_and_the_army_outlasts_a_restart()
    {
        _ = Game;
        OpenFrom(Building_T_Util.key_兵营, TrainFunction);
        TrainFirst(3);
        Game.Away(SpireUtil.SecondsPerMinute);
        Assert.Equal((13, 1), (Owned(0), Screen.Page("control")));
        Assert.Equal("13", Game.TextOf("Listview_troops/0/text_num"));
        Assert.Equal(0, Screen.List("Listview_train").ChildCount);

        TrainFirst(3);
        Game.Restart(secondsClosed: SpireUtil.SecondsPerMinute);
        Game.Wait(4);
        // Ten at the start, three trained while away and three while closed make 16.
        Assert.Equal((16, 0), (Owned(0), Queue.GetDatas().Count));
    }

    void TrainFirst(int times)
    {
        for (int i = 0; i < times; i++) Game.Tap("Listview_troops/0/icon");
    }
}
