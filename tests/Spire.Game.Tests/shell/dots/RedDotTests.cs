/*
 * Checks when the red dots and badges of the city appear, what number they carry and when they go
 * away. Badges on the city screen are read after BackInCity, because they are worked out as the
 * menus slide in; other dots are asked for directly through RedUtil. Several depend on having been
 * looked at today, so tests mark them as seen and then move the clock past midnight with
 * Game.Away.
 */
namespace Spire.Game.Tests.Shell.Dots;

public class RedDotTests : GameTest
{
    const string BuildButton = "Button_building", Bag = "Node_title/Listview/0", Mail = "Node_title/Listview/2";
    const string Recharge = "Listview_act/0", Defence = "Button_defense";

    public RedDotTests() => Start();

    [Fact]
    public void The_city_counts_new_stacks_unread_mail_and_what_is_left_to_build()
    {
        int level = Build_Util.inst.GetSpireLevel();
        // Adds up, for each kind of building, how many the keep's level allows less how many
        // stand.
        int toBuild = Building_T_Util.buildList.Sum(row => Build_num_T_Util.GetCanBuildNum(row.key, level) - Build_Util.inst.GetBuildNum(row.key));
        BackInCity();
        Assert.Equal($"{toBuild}", Badge(BuildButton));
        Assert.Null(Badge(Bag));

        // Three of one item and one of another make two stacks, so the badge says 2 and not 4.
        Goods_Util.inst.Add(GoodsKey.RuneStone, 3);
        Goods_Util.inst.Add(GoodsKey.FlyWing, 1);
        Mail_Util.inst.AddFail(Monster_list_T_Util.GetNextMainBattle()!, null);
        int unread = Mail_Util.inst.datas.Count(mail => mail.read != MailState.Read);
        BackInCity();
        Assert.Equal("2", Badge(Bag));
        Assert.Equal($"{unread}", Badge(Mail));

        // Opening the bag marks its stacks as seen, but the badge changes only once the city is
        // entered again.
        Game.Tap(Bag);
        BackInCity();
        Assert.Null(Badge(Bag));
    }

    /// <summary>
    /// Places soldiers one by one up to the cap and compares the dot with the rule at each count.
    /// With a cap of 100 and soldiers of 1, it would show at 90 and be gone at 91.
    /// </summary>
    [Fact]
    public void The_defence_dot_shows_while_nine_tenths_of_the_population_or_less_is_placed()
    {
        var button = City.Part(Defence);
        int cap = (int)CityStats.人口上限(), pop = Troops_T_Array.Require(Soldier).pop;
        // Guards the test itself: with a smaller cap the loop might never pass nine tenths.
        Assert.True(cap >= 10 * pop, "The new city has room for ten soldiers.");
        Defend_Util.inst.ClearBuju();
        for (int placed = 0; placed * pop <= cap; placed++)
        {
            RedUtil.Set放置士兵(button);
            // The comparison with <= binds tighter than ==, so the dot's state is compared with
            // the result of the rule. Whole numbers multiplied on both sides avoid rounding at the
            // limit.
            Assert.True(Shown(button) == placed * pop * 10 <= cap * 9, $"{placed * pop} of {cap}");
            // Each soldier stands one cell further along, since a placement that fails would spoil
            // the count.
            Assert.NotNull(Defend_Util.inst.Add(Soldier, placed * SpireUtil.wei_size, 0));
        }

        Defend_Util.inst.ClearBuju();
        // Without farms the cap is 0. Nothing placed of nothing allowed still meets the rule, so
        // the dot shows.
        Build_Util.inst.GetListByKey(Building_T_Util.key_农场).ForEach(Build_Util.inst.Delete);
        Assert.Equal(0, CityStats.人口上限());
        RedUtil.Set放置士兵(button);
        Assert.True(Shown(button));
    }

    [Fact]
    public void The_recharge_badge_counts_offers_not_looked_at_today_and_an_ad_pass_only_when_there_is_one()
    {
        BackInCity();
        int unseen = int.Parse(Badge(Recharge)!);
        RedUtil.Set每日特惠_time();
        RedUtil.Set超值礼包_time();
        BackInCity();
        // Two offers were looked at. At zero the badge is hidden and Badge gives null, read here
        // as "0".
        Assert.Equal($"{unseen - 2}", Badge(Recharge) ?? "0");

        // The ad pass adds one: less two seen and plus one pass makes one fewer than at first. On
        // the next day both offers count again, which makes one more than at first.
        AdPojo.inst = new() { ad_2 = true };
        BackInCity();
        Assert.Equal($"{unseen - 1}", Badge(Recharge));

        Game.Away(SpireUtil.GetTomorrow() + 1);
        BackInCity();
        Assert.Equal($"{unseen + 1}", Badge(Recharge));
    }

    [Fact]
    public void The_privilege_dot_waits_for_a_pack_that_the_vip_level_allows_and_that_is_not_bought()
    {
        var packs = Recharge_T_Util.GetByType(RechargeKind.VipGift);
        Assert.False(RedUtil.Set特权礼包(null), "no pack for VIP 0");

        const int Level = 2;
        // Sets the VIP value to the amount listed for level 2, so packs up to that level become
        // available.
        Money_Util.inst.SetVipValue(Vip_T_Array.GetDatas().First(row => row.lv == Level).num);
        Assert.True(RedUtil.Set特权礼包(null));
        RedUtil.Set特权礼包_time();
        Assert.False(RedUtil.Set特权礼包(null), "looked at today");
        Game.Away(SpireUtil.GetTomorrow() + 1);
        Assert.True(RedUtil.Set特权礼包(null), "a new day");

        foreach (var pack in packs.Where(pack => pack.vip_lv <= Level)) Recharge_Util.inst.Add(pack.key);
        Assert.False(RedUtil.Set特权礼包(null), "all allowed packs bought");
        // The dot has not been marked as seen on this day or the next, so only the purchases can
        // keep it off.
        Game.Away(SpireUtil.GetTomorrow() + 1);
        Assert.False(RedUtil.Set特权礼包(null), "all allowed packs bought, on a new day");
    }

    [Fact]
    public void A_wheel_dot_follows_its_spins_once_looked_at_and_rests_after_the_last_reward()
    {
        foreach (int wheel in new[] { ActivityId.HeroWheel, ActivityId.EquipmentWheel })
        {
            // Leaves only the last reward to take, with exactly as many spins as it needs. Before
            // the wheel is looked at, that alone does not decide the dot; after the mark below, it
            // does.
            var (activity, rewards) = (Activity_Util.inst.Get(wheel)!, Activity_T_Util.GetById(wheel));
            (activity.is_free, activity.receive_count, activity.random_count) = (false, rewards.Count - 1, rewards[^1].value);
            Assert.True(RedUtil.Set活动(wheel, null), "not looked at today");

            RedUtil.Set活动_time(wheel);
            Assert.True(RedUtil.Set活动(wheel, null), "the last reward is reached");
            // One spin below the last reward's value, with no free spin, must turn the dot off.
            activity.random_count--;
            Assert.False(RedUtil.Set活动(wheel, null), "one spin short");
            activity.is_free = true;
            Assert.True(RedUtil.Set活动(wheel, null), "a free spin");
            (activity.is_free, activity.receive_count, activity.random_count) = (false, rewards.Count, int.MaxValue);
            Assert.False(RedUtil.Set活动(wheel, null), "every reward taken");
        }
    }

    const int Soldier = 200001;

    Component City => GameScene.inst.GetCurrScene<A_Main>()!.View;

    /// <summary>
    /// Page 0 of "control_tip" is the one with the dot visible.
    /// </summary>
    static bool Shown(Component button) => button.Page("control_tip") == 0;

    // The city works its badges out whenever its menus slide back in.
    void BackInCity()
    {
        A_Main.StartScene();
        Game.Wait(1);
    }

    /// <summary>
    /// Null means that no badge was found, which is different from a badge with an empty text.
    /// </summary>
    string? Badge(string button) => Game.Find(button + "/node_tip") is { } badge ? Game.TextOf(badge) : null;
}
