/*
 * Runs the reveal of one opening as a window on top of the tavern. SetItem receives goods that are
 * already granted, records them as an outcome, fills the slots hidden and plays the chest; when
 * that ends, Reveal chains itself from slot to slot, then drops the record and offers the buttons.
 * Button_next pays a key and sends a new opening through SetItem in the same window. Closing hands
 * back to the tavern, which redraws its keys.
 */
namespace Spire.Game.Events.Tavern;

/// <summary>A chest bursts open and gives up its three goods one by one; then the next opening is offered.</summary>
public sealed class C_07_pub_reward_show : XX_Component
{
    public const string Url = "ui://C_07_pub/1_reward_show";

    TavernChest chest = TavernChest.Bronze;

    /// <summary>
    /// The draws being revealed. They are in the bag already; a crash before the end shows them at the next start, but a window
    /// that closes, with its scene or the game, has shown them.
    /// </summary>
    Outcome? revealing;

    public static C_07_pub_reward_show? inst => Tavern?.View.Children.OfType<C_07_pub_reward_show>().LastOrDefault();

    static C_07_pub? Tavern => GameScene.inst.GetCurrScene<C_07_pub>();

    ListView Slots => List("Listview_item");

    public static C_07_pub_reward_show GetObject() => Packages.Create<C_07_pub_reward_show>(Url);

    public void SetItem(TavernChest opened, DropGoods[] dropGoods)
    {
        chest = opened;
        revealing = Outcome_Util.inst.Reveal(OutcomeKind.Tavern, dropGoods);
        C_07_pub.KeyNum(this);
        SetPage("control_type", chest.Index);
        foreach (var (index, goods) in dropGoods.Index()) SetNode(goods, (Component)Slots[index]);
        OfferMore(false);
        Child<Image>("icon_chest").PlayOnce();
        Play("open", () => Reveal(0));
    }

    protected override void ConstructFromXML()
    {
        base.ConstructFromXML();
        OnTap("Button_close", Close);
        OnTap("Button_01", Close);
        OnTap("Button_next", OpenNext);
        OnTap("Button_all", OpenAll);
        OnRemoved.Add(Revealed);
    }

    static void SetNode(DropGoods dropGoods, Component com)
    {
        int colour = Goods_T_Array.Require(dropGoods.key).colour;
        com.Text = dropGoods.name;
        // The goods are granted before the window fills, so this is the total after the whole
        // opening: two slots with the same goods show the same number.
        com.Child("text_num").SetVar("num", Held(dropGoods.key));
        com.Child("icon_di").Icon = $"ui://C_07_pub/colour_0{colour}";
        com.Child("icon_di_movie").Icon = $"ui://C_07_pub/MovieClip_di_0{colour}";
        com.Child("icon_show_movie").Icon = $"ui://C_07_pub/MovieClip_show_0{colour}";
        var cell = com.Child<B01_bag_Button_goods>("Button_goods");
        cell.SetItem(dropGoods);
        cell.SetButtonMode(ButtonMode.Plain);
        com.SetPage("control", Slot.Hidden);
    }

    static int Held(int key) => key switch
    {
        GoodsKey.Gold => User_Util.GetGold(),
        GoodsKey.Diamond => User_Util.GetDiamond(),
        _ => Goods_Util.inst.GetGoodsNum(key),
    };

    /// <summary>
    /// Each slot's animation starts the next when it ends. With three slots, Reveal(0) to Reveal(2)
    /// show them, and Reveal(3) finds none left and finishes.
    /// </summary>
    void Reveal(int index)
    {
        if (index == Slots.ChildCount)
        {
            Revealed();
            OfferMore(true);
            return;
        }
        var slot = (Component)Slots[index];
        GameScene.inst.PlaySound(Sound.BoxDrop);
        slot.SetPage("control", Slot.Shown);
        slot.Child<Image>("icon_show_movie").PlayOnce();
        slot.Play("show", () => Reveal(index + 1));
    }

    void OfferMore(bool offered)
    {
        Child("Button_01").Visible = Child("Button_next").Visible = offered;
        // Graying only signals the missing key: a tap still reaches UseKey, which shows the tip.
        Child("Button_next").Grayed = chest.KeysHeld < 1;
        Child("Button_all").Visible = offered && chest.OffersOpenAll;
        Child("Button_all/text_num").Text = $"x{chest.KeysHeld}";
    }

    /// <summary>
    /// Open, unlike OpenInTavern, neither gives the first-opening gift nor counts towards it.
    /// </summary>
    void OpenNext()
    {
        if (chest.UseKey()) SetItem(chest, chest.Open());
    }

    void OpenAll()
    {
        chest.DropGoodsAll();
        C_07_pub.KeyNum(this);
        OfferMore(true);
    }

    /// <summary>
    /// Runs after the last slot and again on removal; clearing the field makes the second run do
    /// nothing.
    /// </summary>
    void Revealed()
    {
        if (revealing != null) Outcome_Util.inst.Forget(revealing);
        revealing = null;
    }

    void Close()
    {
        Dispose();
        Tavern?.Init();
    }

    enum Slot { Shown, Hidden }
}
