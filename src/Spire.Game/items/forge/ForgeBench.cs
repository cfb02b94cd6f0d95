namespace Spire.Game.Items.Forge;

/// <summary>The forge's six slots in one mode: what may go in, what the job costs and what it makes.</summary>
sealed class ForgeBench(ForgeMode mode)
{
    public const int SlotCount = 6;

    const int MainSlot = 0, MaterialSlots = SlotCount - 1;

    readonly Goods?[] slots = new Goods?[SlotCount];

    readonly (int GateKey, int FactorKey, int Materials) terms = mode switch
    {
        ForgeMode.Compose => (GameConstant.ComposeMainLevel, GameConstant.ComposeGoldFactor, MaterialSlots),
        ForgeMode.Dye => (GameConstant.DyeMainLevel, GameConstant.DyeGoldFactor, MaterialSlots),
        _ => (GameConstant.ResetMainLevel, GameConstant.ResetGoldFactor, 1),
    };

    /// <summary>The level of the main building that opens this mode.</summary>
    public int Gate => Z_game_T_Util.GetInt(terms.GateKey);

    public bool IsUnlocked => Build_Util.inst.GetSpireLevel() >= Gate;

    public bool TakesMaterials => mode == ForgeMode.Compose || Main != null;

    public int Cost =>
        (int)(Z_game_T_Util.GetFloat(terms.FactorKey) * (mode == ForgeMode.Compose ? Materials.Sum(WorthOf) : WorthOf(Main)));

    Goods? Main => slots[MainSlot];

    IEnumerable<Goods> Materials => slots.Skip(1).OfType<Goods>();

    /// <summary>Any slotted piece: they all agree in what a newcomer has to match.</summary>
    Goods? Sample => Main ?? Materials.FirstOrDefault();

    public Goods? this[int slot] => slots[slot];

    public bool IsOpen(int slot) => slot == MainSlot ? mode != ForgeMode.Compose : TakesMaterials;

    public bool Holds(Goods piece) => slots.Contains(piece);

    /// <summary>Puts a piece in the first free slot, or tells the player why it does not belong.</summary>
    public bool PutIn(Goods piece)
    {
        if (RefusalOf(piece) is { } refusal) return Refuse(refusal);
        int free = Enumerable.Range(0, SlotCount).FirstOrDefault(slot => IsOpen(slot) && slots[slot] == null, -1);
        if (free >= 0) slots[free] = piece;
        return free >= 0;
    }

    /// <summary>Without the main piece the materials go back too.</summary>
    public bool TakeOut(Goods piece)
    {
        int slot = Array.IndexOf(slots, piece);
        if (slot == MainSlot) Array.Clear(slots);
        else if (slot > MainSlot) slots[slot] = null;
        return slot >= 0;
    }

    /// <summary>Fills the free slots to match the slotted pieces; an empty bench takes the humblest five of a kind on offer.</summary>
    public void FillUp(IEnumerable<BagDoods> offered)
    {
        if (!TakesMaterials) return;
        var candidates = Sample is { } sample ? MatchesOf(sample) : HumblestFive(offered);
        if (candidates.Count == 0) Refuse("没有可合成的装备");
        foreach (var piece in candidates.Where(piece => !Holds(piece)))
            if (!PutIn(piece)) break;
    }

    /// <summary>
    /// Pays for the job and does it; null when it is refused. A reset only offers its new attributes, written down with the payment
    /// until the player keeps or drops them.
    /// </summary>
    public (Goods Piece, string? Offer)? Work()
    {
        if (!Pay()) return null;
        Goods[] used = [.. Materials.Take(terms.Materials)];
        var piece = Main ?? Compose(Dice.Pick(used));
        if (mode == ForgeMode.Dye) Goods_Util.inst.Add_染色(piece);
        foreach (var material in used)
        {
            Goods_Util.inst.Reduce(material);
            TakeOut(material);
        }
        if (mode == ForgeMode.Reset) return (piece, Outcome_Util.inst.Offer(piece, Goods_Util.inst.Get_重置(piece)).offer);
        Array.Clear(slots);
        return (piece, null);
    }

    static Goods_T RowOf(Goods piece) => Goods_T_Array.Require(piece.goods_key);

    static int WorthOf(Goods? piece) => piece == null ? 0 : Goods_T_Util.GetGold(RowOf(piece), piece.equ_color);

    static bool Refuse(string reason)
    {
        SpireUtil.ShowMsgTips(reason);
        return false;
    }

    static List<Goods> HumblestFive(IEnumerable<BagDoods> offered) => offered
        .Where(entry => !entry.goods.is_lock && entry.goods.equ_color < EquipmentColour.Gold)
        .GroupBy(entry => (entry.goods.equ_color, entry.goods_T.equment_lv, entry.goods_T.position), entry => entry.goods)
        .Where(kind => kind.Count() >= MaterialSlots)
        .MinBy(kind => kind.Key)?.ToList() ?? [];

    static Goods Compose(Goods model)
    {
        var row = Goods_T_Util.GetByPosAndLevel(RowOf(model).position, RowOf(model).equment_lv)!;
        var piece = Goods_Util.inst.Add(row.key, 1, model.equ_color + 1)!;
        SpireUtil.ShowMsgTips(new DropGoods(row, 1));
        return piece;
    }

    List<Goods> MatchesOf(Goods sample) => mode == ForgeMode.Reset
        ? Goods_T_Util.GetSameLevelAndPositionAndColor(RowOf(sample).equment_lv, RowOf(sample).position, sample.equ_color)
        : Goods_T_Util.GetSameLevelAndColor(RowOf(sample).equment_lv, sample.equ_color);

    string? RefusalOf(Goods piece)
    {
        if (piece.is_lock) return "锁定的装备不能参与合成";
        if (Sample is { } sample)
        {
            if (piece.equ_color != sample.equ_color) return "需要【颜色】相同";
            if (RowOf(piece).equment_lv != RowOf(sample).equment_lv) return "需要【等级】相同";
            if (mode == ForgeMode.Reset && RowOf(piece).position != RowOf(sample).position) return "需要【部位】相同";
        }
        return mode != ForgeMode.Reset && piece.equ_color >= EquipmentColour.Gold ? "已经是最高颜色了" : null;
    }

    bool Pay() =>
        !IsUnlocked ? Refuse($"主城等级达到{Gate}级开放")
        : Materials.Count() < terms.Materials ? Refuse("装备数量不足")
        : User_Util.ReduceGold(Cost);
}
