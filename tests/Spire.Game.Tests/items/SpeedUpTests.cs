/*
 * Checks the dialog that spends items on a shortage or a running timer, in its gold, VIP, hero,
 * research, training and building modes. A test gives itself items listed by SpeedMode.ItemsOf,
 * opens the dialog directly or through the action that calls for it, and taps the first row.
 * Afterwards it compares the items held with the effect, and where the need is met it expects the
 * dialog's inst to be null.
 */
namespace Spire.Game.Tests.Items;

public sealed class SpeedUpTests : ItemTest
{
    /// <summary>
    /// In the first row n1 uses one item and n7 uses several at once; n7 is missing when no more
    /// than one would fit.
    /// </summary>
    const string UseFirst = "Listview_speed/0/n1", UseMore = "Listview_speed/0/n7";

    [Fact]
    public void Running_short_of_gold_offers_as_many_bags_as_fit_into_what_is_missing()
    {
        var bag = GiveFirstItemOf(SpeedMode.Gold, 9);
        // The price leaves three and a half bags missing. One tap brings that to two and a half,
        // so n7 offers x2; after it half a bag is missing and n7 goes. Three of the nine bags are
        // spent.
        int gold = User_Util.GetGold(), price = gold + 3 * bag.value + bag.value / 2;
        // The purse cannot cover this, so the call opens the dialog instead of paying; the title
        // later shows the gold still undeducted.
        User_Util.ReduceGold(price);
        Assert.Null(Game.Find("n7"));
        Game.Tap(UseFirst);
        Assert.Equal("x2", Game.TextOf(UseMore));
        Game.Tap(UseMore);
        Assert.Equal(($"{gold + 3 * bag.value}/{price}", 6), (Game.TextOf("title_txt"), Held(bag)));
        Assert.Null(Game.Find("n7"));
    }

    [Fact]
    public void The_last_vip_card_leaves_its_priced_twin_which_diamonds_limit()
    {
        var card = GiveFirstItemOf(SpeedMode.Vip, 1);
        int points = User_Util.GetVipValue();
        // Enough diamonds for three cards, with one diamond left over.
        Money_Util.inst.SetDiamond(3 * card.buy_value + 1);
        Common_node_Label_speed.Open(SpeedMode.Vip);
        // The first tap uses the held card, the second buys one, UseMore buys the two still
        // affordable, and the last is refused. That makes four cards' worth of points.
        foreach (string button in new[] { UseFirst, UseFirst, UseMore, UseFirst }) Game.Tap(button);
        Assert.Equal((points + 4 * card.value, 1), (User_Util.GetVipValue(), User_Util.GetDiamond()));
        Assert.Equal(["钻石不足"], Game.TipsShown);
    }

    [Fact]
    public void A_hero_takes_books_up_to_the_level_cap_and_none_beyond()
    {
        var hero = Hero_Util.inst.GetDatas()[0];
        // The last book in the list is big enough to reach the level cap alone, so the second tap
        // must be refused, keep its book and not count for the daily task.
        var book = Give(row => row.key == SpeedMode.ItemsOf(SpeedMode.Hero)[^1], 2);
        var dialog = Common_node_Label_speed.GetObj();
        dialog.SetItem(hero, Hero_T_Array.Require(hero.hero_key));
        Stage.Add(dialog);
        Game.Tap(UseFirst);
        Game.Tap(UseFirst);
        Assert.Equal((hero.star * SpireUtil.HeroLevelsPerStar, 1), (hero.level, Held(book)));
        Assert.Equal(1, DailyTask_Util.inst.GetValues()[DailyTaskKind.UseHeroExperience]);
        Assert.Equal([Game.TextOf("title_txt")], Game.TipsShown);
    }

    [Fact]
    public void Research_is_shortened_counts_down_and_closes_the_dialog_when_done()
    {
        var hourglass = GiveFirstItemOf(SpeedMode.Research, 1);
        // Research longer than three hourglasses makes sure that one of them cannot finish it.
        var troop = Troops_T_Array.GetDatas().First(row => row.rech_time > 3 * hourglass.value);
        int level = Research_Util.inst.GetLevel(troop.key);
        User_Util.SetResearchTroop(troop);
        Common_node_Label_speed.Open(SpeedMode.Research);
        Game.Tap(UseFirst);
        int left = Troops_T_Util.GetResearchTime(troop) - hourglass.value;
        Assert.Equal(SpireUtil.GetTimeCn(left), Game.TextOf("title_txt"));

        // Letting exactly the remaining time pass must both raise the level and close the dialog.
        Game.Away(left);
        Assert.Null(Common_node_Label_speed.inst);
        Assert.Equal(level + 1, Research_Util.inst.GetLevel(troop.key));
    }

    [Fact]
    public void One_large_hourglass_finishes_the_whole_training_queue()
    {
        var hourglass = Give(row => row.key == SpeedMode.ItemsOf(SpeedMode.Train)[^1], 2);
        var kinds = Troops_T_Util.mklist.Take(2).ToList();
        // Queues the two kinds twice in alternation, which is why the expected time is twice their
        // sum.
        foreach (var kind in kinds.Concat(kinds)) TroopMaking_1_Util.inst.Add(kind.key);
        Common_node_Label_speed.Open(SpeedMode.Train);
        Assert.Equal(SpireUtil.GetTimeCn(2 * kinds.Sum(Troops_T_Util.GetTrainTime)), Game.TextOf("title_txt"));
        Game.Tap(UseFirst);
        Assert.Equal((0, 1), (TroopMaking_1_Util.inst.GetDatas().Count, Held(hourglass)));
        Assert.Null(Common_node_Label_speed.inst);
    }

    [Fact]
    public void An_hourglass_worth_more_than_the_time_left_is_used_whole_and_finishes_the_upgrade()
    {
        var hourglass = Give(row => row.key == SpeedMode.ItemsOf(SpeedMode.BuildUp)[^1], 2);
        var keep = A_Main_Build.Live.GetSpireCenter()!;
        var build = keep.build!;
        int level = build.level;
        Build_Util.inst.StartUp(build);
        // Takes the player's way in: tap the building, wait for its menu, then choose the second
        // entry.
        Game.Tap(keep);
        Game.Wait(0.5);
        Game.Tap("Label_building_title/Listview/1");
        Game.Tap(UseFirst);
        Assert.Equal((level + 1, 1), (build.level, Held(hourglass)));
        Assert.Null(Common_node_Label_speed.inst);
    }

    [Theory]
    [InlineData(SpeedMode.Research)]
    [InlineData(SpeedMode.Train)]
    public void With_no_timer_running_nothing_opens_and_the_menus_come_back(string mode)
    {
        Common_node_Label_speed.Open(mode);
        Assert.Null(Common_node_Label_speed.inst);
        // A refused opening must also leave is_out false, or the main scene would stay without its
        // menus.
        Assert.False(GameScene.inst.GetCurrScene<A_Main>()!.is_out);
    }

    static Goods_T GiveFirstItemOf(string mode, int num) => Give(row => row.key == SpeedMode.ItemsOf(mode)[0], num);
}
