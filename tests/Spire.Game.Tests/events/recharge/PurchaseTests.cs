/*
 * Buys packs in the tabs of the recharge scene and compares the purse, the goods held and the
 * recharge mails before and after. Each test fills the purse with SetVouchers, opens a tab with
 * Visit and taps a buy button, so the prices come from the same Recharge_T rows that the scene
 * sells. Limits per day are tested by passing midnight and opening the tab again. Amounts taken as
 * a starting point are read just before the tap that should change them.
 */
using Spire.Server.Store;

namespace Spire.Game.Tests.Events.Recharge;

public class PurchaseTests : RechargeTest
{
    static Recharge_T Pack(int key) => Recharge_T_Array.Require(key);

    /// <summary>Per tab: its buy button and the pack it sells first to a new player.</summary>
    public static TheoryData<int, string, int> FirstPacks => new()
    {
        { 1, "2_three_gifr", 21 },
        { 2, "3_super_gift", 1 },
        { 3, "4_daily", 29 },
        { 4, "5_vip_gift", 32 },
        { 5, "6_grow", 48 },
    };

    [Theory]
    [MemberData(nameof(FirstPacks))]
    public void A_pack_costs_exactly_its_price_and_is_refused_when_vouchers_are_one_short(int tab, string name, int key)
    {
        // Needed for the row of the VIP gift tab, whose gifts open by VIP level; the other rows
        // simply run with it too.
        Money_Util.inst.SetVipValue(Vip_T_Util.GetByLv(1)!.num);
        var pack = Pack(key);
        SetVouchers(pack.rmb - 1);
        Visit(tab);
        int before = Belongings;
        Assert.True(BuyButton(name).Grayed);

        Game.Tap(BuyButton(name));

        Assert.Contains("代金卷不足", Game.TipsShown);
        // A grayed button can still be tapped and answers with a tip. Goods, mail records and the
        // recharge total are compared together, so a refusal may not leave a purchase half done.
        Assert.Equal((before, 0, 0), (Belongings, RecordsWritten, User_Util.GetTotalRecharge()));

        SetVouchers(pack.rmb);
        Visit(tab);
        before = Belongings;
        Assert.False(BuyButton(name).Grayed);
        Game.Tap(BuyButton(name));

        Assert.Equal(0, Vouchers);
        Assert.True(Belongings > before);
        // The recharge total grows by the diamond_num of the pack, not by the vouchers it cost.
        Assert.Equal((1, pack.diamond_num), (RecordsWritten, User_Util.GetTotalRecharge()));
    }

    /// <summary>
    /// The tab "6_grow" has one buy button of its own, while its list items hold the level rewards.
    /// In the other tabs the button belongs to the first list item.
    /// </summary>
    Node BuyButton(string tab) => tab == "6_grow" ? Part(tab).Child("Button") : Item(tab, 0).Child("Button");

    [Fact]
    public void A_daily_gift_grants_what_its_preview_showed_and_the_chosen_heros_box_once_a_day()
    {
        // The picker lists the heroes in the order of GetIsOut, so index 5 here and the 5 in the
        // path below must stay the same.
        var (pack, hero) = (Pack(21), Hero_T_Util.GetIsOut()[5]);
        SetVouchers(100);
        Visit(1);
        Game.Tap("2_three_gifr/node_hero");
        Game.Tap($"n5/{5}/n7");
        Game.Tap("2_three_gifr/node_hero");
        Assert.Equal($"另送{Goods_T_Array.Require(hero.box_id).name}×1", Game.TextOf(Item("2_three_gifr", 0).Child("text_box")));
        Game.Tap(Item("2_three_gifr", 0).Child("icon"));
        // ToList reads the names at once, which matters because the preview is disposed before
        // they are compared.
        var shown = Game.FindUrl(C_12_recharge_2_three_gifr.PreviewUrl)!.List("Listview").Children.Select(Game.TextOf).ToList();
        Game.FindUrl(C_12_recharge_2_three_gifr.PreviewUrl)!.Dispose();
        int boxes = Held(hero.box_id);

        TapOn("2_three_gifr", 0);

        var record = Mail_Util.inst.ToDrops(Mail_Util.inst.GetList(MailTab.Recharge).Single());
        // The preview lists the hero's box first, but the mail record holds only the goods of the
        // pack, so the box is put in front before comparing. Single also proves that one purchase
        // wrote one record.
        Assert.Equal(shown, [Goods_T_Array.Require(hero.box_id).name, .. record.Select(goods => goods.name)]);
        Assert.Equal(boxes + 1, Held(hero.box_id));
        Assert.EndsWith($"【1个{Goods_T_Array.Require(hero.box_id).name}】", Game.TipsShown.Last());
        Assert.False(Item("2_three_gifr", 0).Child("Button").IsShown);

        PassMidnight();
        Visit(1);
        TapOn("2_three_gifr", 0);
        Assert.Equal(100 - 2 * pack.rmb, Vouchers);
    }

    [Fact]
    public void A_super_gift_slot_walks_down_its_group_until_sold_out_and_renews_at_midnight()
    {
        var group = Recharge_T_Util.GetByType(RechargeKind.SuperGift).Where(row => row.group == 1).ToList();
        SetVouchers(10_000);
        Visit(2);
        List<int> offered = [];
        while (Item("3_super_gift", 0).Page("control_out") == 0)
        {
            // Noted before the tap, since the purchase may already move the slot on to the next
            // pack of the group.
            offered.Add(group.First(row => row.gift_name == Item("3_super_gift", 0).Text).key);
            TapOn("3_super_gift", 0);
        }

        // Each pack is offered daily_num times before the next one: a group of A with 2 and B with
        // 1 must give A, A, B.
        Assert.Equal(group.SelectMany(row => Enumerable.Repeat(row.key, row.daily_num)), offered);
        Assert.Equal(10_000 - group.Sum(row => row.rmb * row.daily_num), Vouchers);
        Assert.Equal(group[^1].gift_name, Item("3_super_gift", 0).Text);
        Assert.False(Item("3_super_gift", 0).Child("Button").IsShown);

        PassMidnight();
        Visit(2);
        Assert.Equal(group[0].gift_name, Item("3_super_gift", 0).Text);
    }

    [Fact]
    public void A_supply_card_pays_every_day_and_on_its_last_day_shows_no_time_below_zero()
    {
        var card = Pack(29);
        SetVouchers(card.rmb);
        Visit(3);
        // The first tap buys the card and leaves the item on page 2, with a payout waiting. The
        // next one collects it. The purse held the price of one card, so by the third tap there is
        // nothing left to buy with.
        TapOn("4_daily", 0);
        Assert.Equal(2, Item("4_daily", 0).Page("control"));
        int diamonds = User_Util.GetDiamond();
        TapOn("4_daily", 0);
        TapOn("4_daily", 0);
        Assert.Equal((0, 0), (Vouchers, Item("4_daily", 0).Page("control")));
        Assert.True(User_Util.GetDiamond() > diamonds);

        // An hour more than day_count whole days, so a plain subtraction would give a remaining
        // time of minus one hour. The text must stop at zero while the last payout can still be
        // collected.
        Game.Away(Daily30_Util.day_count * SpireUtil.SecondsPerDay + 3600);
        Visit(3);
        Game.Wait(1.5);

        Assert.Equal(2, Item("4_daily", 0).Page("control"));
        Assert.Equal("剩余 00:00:00", Game.TextOf(Item("4_daily", 0).Child("text_limit")));
        diamonds = User_Util.GetDiamond();
        TapOn("4_daily", 0);
        Assert.True(User_Util.GetDiamond() > diamonds);
    }

    [Fact]
    public void A_fund_delivered_by_gift_mail_while_the_tab_is_open_is_not_sold_again()
    {
        var fund = Pack(C_12_recharge_6_grow.FundKey);
        SetVouchers(fund.rmb);
        Visit(5);
        // The fund arrives through the server while the tab still shows its buy button. Mail is
        // fetched in the background, hence the wait for the row before that button is tapped.
        Game.Server.Store.Add(new Gift { Code = User_Util.GetUserCode(), GiftCode = $"{fund.key}" });
        HttpUtil.GetHttpMail();
        Game.WaitUntil(() => Recharge_Util.inst.Get(fund.key) != null);

        Game.Tap(Part("6_grow").Child("Button"));

        Assert.Equal(fund.rmb, Vouchers);
        Assert.Single(Recharge_Util.inst.datas, row => row.key == fund.key);
        Assert.Equal(1, Part("6_grow").Page("control"));
    }

    [Fact]
    public void Each_reached_level_of_the_fund_pays_once_and_only_after_the_purchase()
    {
        // The two arrays run in parallel: the level at index i pays the diamonds at index i. With
        // the main building at levels[1], the first two are reached.
        int[] levels = Z_game_T_Util.GetIntArray(GameConstant.FundLevels), pays = Z_game_T_Util.GetIntArray(GameConstant.FundDiamonds);
        Build_Util.inst.GetListByKey(Building_T_Util.key_主城)[0].level = levels[1];
        SetVouchers(Pack(C_12_recharge_6_grow.FundKey).rmb);
        Visit(5);
        int diamonds = User_Util.GetDiamond();
        TapOn("6_grow", 0);
        Assert.Contains("购买后即可领取", Game.TipsShown);
        Assert.Equal(diamonds, User_Util.GetDiamond());

        Game.Tap(Part("6_grow").Child("Button"));
        // Read again after the purchase, so that only the level rewards count in the sum below.
        diamonds = User_Util.GetDiamond();
        TapOn("6_grow", 0);
        TapOn("6_grow", 0);
        // Two levels are reached but three taps are made. A claimed level gives up the first
        // place, so the last tap meets one that is not reached, shown as page 2, and must pay
        // nothing.
        TapOn("6_grow", 0);

        Assert.Equal(diamonds + pays[0] + pays[1], User_Util.GetDiamond());
        Assert.Equal([levels[0], levels[1]], Fund_Util.inst.datas.Select(claim => claim.lv));
        Assert.Equal(2, Item("6_grow", 0).Page("control"));
    }
}
