/*
 * Sells daily packs and adds one box of the chosen hero to every purchase. SetItem redraws the
 * hero banner, the gifts and the hero picker; it runs once the lists are found, after each
 * delivery and after each change of hero. A tap on a gift goes through Buy to Deliver, which
 * stores the purchase and hands out the goods. While the tab is on stage, inst lets the scene
 * drive its countdown every second.
 */
namespace Spire.Game.Events.Recharge;

/// <summary>Gifts that can each be bought once a day, each with a box of the hero that the player picks here.</summary>
public sealed class C_12_recharge_2_three_gifr : PacksTab
{
    public const string PreviewUrl = "ui://C_12_recharge/Label_three_reward", HeroUrl = "ui://C_12_recharge/Button_hero";

    public static C_12_recharge_2_three_gifr? inst { get; private set; }

    ListView hero_list = null!;

    protected override int Kind => RechargeKind.DailyGift;

    protected override int HelpKey => 202;

    /// <summary>The box of the chosen hero, which every purchase adds.</summary>
    static DropGoods HeroBox => new(Hero_T_Array.Require(User_Util.GetHeroBox()).box_id, 1);

    protected override void ConstructFromXML()
    {
        base.ConstructFromXML();
        hero_list = Part("node_hero_change").List("n5");
        OnAdded.Add(() =>
        {
            inst = this;
            RedUtil.Set每日特惠_time();
            InvokeSecond();
        });
        OnRemoved.Add(() => inst = inst == this ? null : inst);
        // Page 0 becomes page 1 and any other page becomes 0, so the same button opens and closes.
        OnTap("node_hero", () => SetPage("control", Page("control") == 0));
        SetItem();
    }

    public void InvokeSecond() => Child("text_time").SetVar("time", UntilMidnight);

    public void SetItem()
    {
        SetHore();
        // Slot and pack are matched by position, so there must be at least as many packs as slots
        // in the list.
        for (int i = 0; i < list.ChildCount; i++) ShowGift((Component)list[i], recharge_s[i]);
        hero_list.ReturnAllToPool();
        foreach (var hero in Hero_T_Util.GetIsOut()) ShowHero(hero_list.AddFromPool(HeroUrl), hero);
    }

    public void SetHore()
    {
        var (node, hero) = (Part("node_hero"), Hero_T_Array.Require(User_Util.GetHeroBox()));
        node.Child("n1").Icon = Com_library_T_Array.Require(hero.res_id).skill;
        node.Text = hero.name;
    }

    void ShowGift(Component gift, Recharge_T r)
    {
        // Rolled once for each draw and shared by the preview and the delivery, so the player
        // receives the goods that were previewed.
        var ds = Roll(r.drop_id);
        bool bought = Recharge_Util.inst.GetSameDay(r.key) != null;
        gift.SetPage("control", bought);
        gift.Text = r.gift_name;
        gift.Child("Node_diamond").Text = Formats.Show(r.diamond_num);
        gift.Child("text_tip").SetVar("value", r.value);
        gift.Child("text_box").SetVar("name", HeroBox.name);
        ShowPrice(gift.Child("Button"), r);
        gift.OnTap("Button", () =>
        {
            // The purchase row is asked again at the tap, because the page drawn earlier may be
            // out of date; a gift already bought today does nothing.
            if (Recharge_Util.inst.GetSameDay(r.key) == null) Buy(r, () => Deliver(r, ds));
        });
        gift.OnTap("icon", () => Preview(r, ds));
    }

    void Deliver(Recharge_T r, List<DropGoods> ds)
    {
        // Has to precede SetItem, which reads this row to show the gift as bought.
        Recharge_Util.inst.Add(r.key);
        Goods_Util.inst.Add(ds);
        // The record gets its own copy of the pack's goods, and the hero box is not part of it.
        Record(r, [.. ds]);
        // Read once, so the box added and the box shown in the tip are the same.
        var box = HeroBox;
        Goods_Util.inst.Add(box.key, box.num, 0, 0);
        SpireUtil.ShowMsgTips([.. ds, box]);
        SetItem();
    }

    static void Preview(Recharge_T r, List<DropGoods> ds)
    {
        var popup = Packages.Create(PreviewUrl);
        popup.Child("n4").Text = r.gift_name;
        var lines = popup.List("Listview");
        foreach (var goods in ds.Prepend(HeroBox)) lines.AddChild(Goods_T_Util.Create_C_10_vip_Label_goods_msg(goods, lines));
        Stage.ShowPopup(popup);
    }

    void ShowHero(Component item, Hero_T hero)
    {
        bool chosen = hero.key == User_Util.GetHeroBox();
        var look = Com_library_T_Array.Require(hero.res_id);
        var name = item.Child<TextField>("title");
        (name.Text, name.Color) = (hero.name, SpireUtil.GetQualityColor(hero.quality));
        item.SetPage("control", chosen);
        item.Child("icon").Icon = chosen ? look.skill : look.stand;
        // Page 1 marks a hero whose required power is above the city's; equal power counts as
        // enough.
        item.SetPage("control_power", CityStats.总战力() < hero.power);
        item.Child("text_power").SetVar("power", hero.power);
        item.OnTap("n7", () =>
        {
            User_Util.SetHeroBox(hero.key);
            // The whole tab is redrawn because the choice also changes the banner and the box name
            // on each gift.
            SetItem();
        });
    }
}
