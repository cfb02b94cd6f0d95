/*
 * Sells the drawn offers for wings. Building the window draws offers if there are none, then reads
 * the wings and fills the list. A purchase takes payment first, then adds the goods and counts
 * them on the offer, and finally calls SetNum before SetList, because the batch sizes are worked
 * out from num_蝇翅.
 */
namespace Spire.Game.Battle.Challenges;

/// <summary>The invasion's exchange: offers paid in fly wings, each up to its limit, drawn anew with each choice of difficulty.</summary>
public sealed class C_11_batList_Label_exchange : XX_Component
{
    public const string Url = "ui://C_11_batList/Label_exchange";

    /// <summary>The page of the price button that shows fly wings.</summary>
    const int PricedInWings = 3;

    ListView list = null!;

    /// <summary>Wings held, as of the last purchase.</summary>
    int num_蝇翅;

    static BattleList_2_Change_Util Offers => BattleList_2_Change_Util.inst;

    public static C_11_batList_Label_exchange? GetObject() => Packages.Create(Url) as C_11_batList_Label_exchange;

    protected override void ConstructFromXML()
    {
        base.ConstructFromXML();
        OnTap("di_01", Dispose);
        OnTap("Label_msg/Button_close", Dispose);
        list = List("Listview");
        if (Offers.datas.Count == 0) Offers.Reset();
        SetNum();
        SetList(0);
    }

    public void SetNum()
    {
        num_蝇翅 = Goods_Util.inst.GetGoodsNum(Goods_Util.key_蝇翅);
        Child("node_num").Text = Formats.Show(num_蝇翅);
    }

    /// <param name="id">The offer last bought from, which then offers a batch; 0 for none.</param>
    public void SetList(int id)
    {
        // Cells come from a pool and are reused, so the loop sets their pages on each pass, also
        // when the answer is false.
        list.ReturnAllToPool();
        foreach (var offer in Offers.datas.ToList())
        {
            // An offer whose key has no row in the table is skipped and gets no cell.
            if (Battle_yingzu_change_T_Array.GetByKey(offer.key) is not { } row) continue;
            var goods = Goods_T_Array.Require(row.id);
            int left = row.limit - offer.count, batch = BatchOf(row, left);
            var cell = list.AddFromPool();
            cell.Child("text_name").Text = goods.name;
            GoodsCell.Paint(cell.Part("Button_item"), goods, goods.colour);
            cell.Child("text_num").SetVar("num", Math.Max(0, left));
            var buy = cell.Part("Button");
            buy.SetPage("control", PricedInWings);
            buy.Child("text_num").Text = Formats.Show(row.goods_num);
            cell.SetPage("control", left <= 0);
            // The batch button shows just on the offer named by id, and when at least two more can
            // be paid for and are left.
            cell.SetPage("control_pi", offer.id == id && batch > 1 && left > 1);
            cell.Part("Button_pi").Text = $"x{Math.Min(batch, left)}";
            buy.OnClick.Set(() => BuyOne(offer, row, goods));
            cell.OnTap("Button_pi", () => BuyBatch(offer, row, goods));
            cell.OnTap("Button_item", () => GoodsCell.Describe(goods));
        }
    }

    /// <summary>
    /// The smaller of what the wings pay for and what is left. With 50 wings, a price of 12 and 6
    /// left, it is 4. A price of 0 gives 0, which avoids the division and rules out a batch.
    /// </summary>
    int BatchOf(Battle_yingzu_change_T row, int left) => row.goods_num > 0 ? Math.Min(num_蝇翅 / row.goods_num, left) : 0;

    void BuyOne(BattleList_2_Change offer, Battle_yingzu_change_T row, Goods_T goods)
    {
        // The limit is tested before Reduce, so nothing is paid for an offer that is used up, and
        // a refused payment ends here before goods are added.
        if (row.limit - offer.count <= 0 || !Goods_Util.inst.Reduce(Goods_Util.key_蝇翅, row.goods_num)) return;
        var bought = new DropGoods(goods, 1);
        Goods_Util.inst.Add(bought);
        Offers.Reduce(offer, 1);
        SpireUtil.ShowMsgTips(bought);
        SetNum();
        SetList(offer.id);
    }

    void BuyBatch(BattleList_2_Change offer, Battle_yingzu_change_T row, Goods_T goods)
    {
        // Worked out again at the tap, not read from the button's text. As the division rounds
        // down, n times the price stays within num_蝇翅.
        int n = BatchOf(row, row.limit - offer.count);
        if (n <= 0 || !Goods_Util.inst.Reduce(Goods_Util.key_蝇翅, n * row.goods_num)) return;
        Goods_Util.inst.Add(new DropGoods(goods, n));
        Offers.Reduce(offer, n);
        SetNum();
        SetList(0);
    }
}
