namespace Spire.Game.Items.Bag;

// Picking many pieces to decompose at once.
public sealed partial class B01_bag_0_bag
{
    readonly HashSet<Goods> sels = [];

    /// <summary>Any change drops what was picked.</summary>
    bool IsPicking
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            SetPage("control_fen", value);
            sels.Clear();
            ShowPicked();
        }
    }

    void Pick(BagDoods entry, bool wholeGroup, bool onTickBox)
    {
        if (!wholeGroup && !onTickBox) return;
        var pieces = wholeGroup ? GroupOf(entry) : [entry.goods];
        if (sels.Contains(entry.goods)) sels.ExceptWith(pieces);
        else sels.UnionWith(pieces.Where(piece => !piece.is_lock));
        ShowPicked();
    }

    /// <summary>The listed pieces of the same level and colour.</summary>
    IEnumerable<Goods> GroupOf(BagDoods entry) =>
        from other in bagDoodsList
        where other.goods.equ_color == entry.goods.equ_color && other.goods_T.equment_lv == entry.goods_T.equment_lv
        select other.goods;

    void ShowPicked()
    {
        Child("text_picked").SetVar("num", sels.Count);
        Child("text_worth").Text = Formats.Show(Decomposing.WorthOf(sels));
        RedrawCells();
    }

    /// <summary>Starts picking, decomposes what is picked and goes on picking, or stops when nothing is.</summary>
    void DecomposePicked()
    {
        if (Decomposing.Run(sels)) Refresh(1);
        IsPicking = !IsPicking;
    }
}
