namespace Spire.Rules.Data.Outcomes;

/// <summary>The outcomes paid for and not yet delivered or shown. After a crash the next start settles them.</summary>
public sealed class Outcome_Util : Entity_Util<Outcome>
{
    /// <summary>Records goods that are won and will reach the bag when <see cref="Settle"/> delivers them.</summary>
    public Outcome Owe(int kind, IEnumerable<DropGoods> goods, int place = 0) => Add(kind, goods, granted: false, place);

    /// <summary>Records goods that reached the bag and are still to be shown.</summary>
    public Outcome Reveal(int kind, IEnumerable<DropGoods> goods) => Add(kind, goods, granted: true, place: 0);

    /// <summary>Records the forge's offer for a piece, which the player keeps or drops.</summary>
    public Outcome Offer(Goods piece, string attributes)
    {
        var outcome = new Outcome { kind = OutcomeKind.ForgeReset, granted = true, place = piece.id, offer = attributes };
        Insert(outcome);
        return outcome;
    }

    /// <summary>The player kept or dropped the forge's offer for the piece.</summary>
    public void EndOffer(Goods piece) => datas.Where(outcome => IsOfferFor(outcome, piece.id)).ToList().ForEach(Delete);

    public static bool IsOfferFor(Outcome outcome, int pieceId) => outcome.kind == OutcomeKind.ForgeReset && outcome.place == pieceId;

    public static List<DropGoods> GoodsOf(Outcome outcome) => MailColumns.ReadDrops(outcome.goods);

    /// <summary>Delivers what is still owed and forgets the outcome; returns its goods, to be shown.</summary>
    public List<DropGoods> Settle(Outcome outcome)
    {
        var goods = GoodsOf(outcome);
        if (!outcome.granted) Deliver(outcome, goods);
        Forget(outcome);
        return goods;
    }

    /// <summary>Once it is delivered and shown. An outcome forgotten twice is no error: a closing screen may do it again.</summary>
    public void Forget(Outcome outcome)
    {
        if (datas.Contains(outcome)) Delete(outcome);
    }

    Outcome Add(int kind, IEnumerable<DropGoods> goods, bool granted, int place)
    {
        var outcome = new Outcome { kind = kind, goods = MailColumns.WriteDrops(goods), granted = granted, place = place };
        Insert(outcome);
        return outcome;
    }

    // Equipment takes a colour of its own, not its row's. A won position of the equipment wheel is rolled anew unless it is locked.
    static void Deliver(Outcome outcome, List<DropGoods> goods)
    {
        foreach (var won in goods) Goods_Util.inst.Add(won.key, won.num);
        if (outcome.kind == OutcomeKind.EquipmentWheel && TableVip_Util.inst.Get(outcome.place) is { is_lock: false } position)
            TableVip_Util.inst.RefreshData(position);
    }
}
