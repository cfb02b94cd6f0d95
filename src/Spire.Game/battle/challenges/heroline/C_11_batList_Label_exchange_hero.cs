/*
 * Keeps a day's offers on sale while the window is open. Construction finds the list, renews
 * offers from another day, and only then fills the cells. The ladder screen calls InvokeSecond,
 * which repeats the day test and moves the countdown. Buy and Refresh both take payment first,
 * change the shared Offers next, and rebuild the list last, since the cells show the offers as
 * they were when built.
 */
namespace Spire.Game.Battle.Challenges.HeroLine;

/// <summary>The hero line's exchange: six offers a day for silver coins, each sold once, and a new draw for diamonds.</summary>
public sealed class C_11_batList_Label_exchange_hero : XX_Component
{
    public const string Url = "ui://C_11_batList/Label_exchange_hero";

    ListView list = null!;

    enum OfferState { Open, Bought }

    public static C_11_batList_Label_exchange_hero? inst => Screens.Open<C_11_batList_Label_exchange_hero>();

    static BattleList_1_Change_Util Offers => BattleList_1_Change_Util.inst;

    static int RefreshPrice => Z_game_T_Util.GetInt(GameConstant.HeroExchangeRefreshPrice);

    public static C_11_batList_Label_exchange_hero GetObject() => Packages.Create<C_11_batList_Label_exchange_hero>(Url);

    public void SetGoldNum() => Child("node_num").Text = Formats.Show(Goods_Util.inst.GetGoodsNum(GoodsKey.SilverCoin));

    /// <summary>The offers of another day are drawn anew, bought or not.</summary>
    public bool CheckReset()
    {
        // The first offer's time stands for the whole draw. An empty list is drawn too. The result
        // tells the caller whether the cells are out of date.
        if (Offers.datas.Count > 0 && SpireUtil.IsSameDay(Offers.datas[0].time)) return false;
        Offers.Reset();
        return true;
    }

    public void SetList()
    {
        list.ReturnAllToPool();
        foreach (var offer in Offers.GetDatas())
        {
            var row = Battle_exchange_T_Array.Require(offer.key);
            var cell = list.AddFromPool();
            // A count above 0 means sold. The cell stays in the list but changes its page.
            cell.SetPage("control", offer.count > 0 ? OfferState.Bought : OfferState.Open);
            cell.Child<B01_bag_Button_goods_01>("Button_item").SetItem(row.id);
            cell.Child("text_name").Text = Goods_T_Array.Require(row.id).name;
            cell.Child("Button").Text = Formats.Show(row.yinbi);
            cell.OnTap("Button", () => Buy(offer));
        }
        SetPage("control", list.ChildCount == 0);
    }

    public void SetTime() => Child("text_time").SetVar("time", SpireUtil.GetTimeEn(SpireUtil.GetTomorrow()));

    /// <summary>At midnight the offers renew while the window is open.</summary>
    public void InvokeSecond()
    {
        // The list is rebuilt just when a new draw was made; the countdown changes with each tick.
        if (CheckReset()) SetList();
        SetTime();
    }

    protected override void ConstructFromXML()
    {
        base.ConstructFromXML();
        list = List("Listview");
        SetGoldNum();
        Child("text_diamond").Text = Formats.Show(RefreshPrice);
        // The result can be ignored here, because SetList follows in any case.
        CheckReset();
        SetList();
        SetTime();
        OnTap("Button_ref", Refresh);
        OnTap("Label_msg/Button_close", Dispose);
    }

    void Refresh()
    {
        // If the diamonds cannot be taken, the present offers stay. Silver is not touched, so its
        // number needs no repaint.
        if (!User_Util.ReduceDiamond(RefreshPrice)) return;
        Offers.Reset();
        SetList();
    }

    void Buy(BattleList_1_Change offer)
    {
        var row = Battle_exchange_T_Array.Require(offer.key);
        // The sold test comes first, so a second tap on a bought offer takes no silver. A refused
        // payment leaves the offer open.
        if (offer.count > 0 || !Goods_Util.inst.Reduce(GoodsKey.SilverCoin, row.yinbi)) return;
        Goods_Util.inst.Add(row.id, 1);
        SpireUtil.ShowMsgTips(new DropGoods(row.id, 1));
        // Has to come before SetList, which reads the offer's count to show it as bought.
        Offers.Reduce(offer);
        SetGoldNum();
        SetList();
    }
}
