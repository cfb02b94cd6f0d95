namespace Spire.Game.Events.Tavern;

/// <summary>One of the tavern's three kinds of chest: its key, its free openings and what opening it gives and counts.</summary>
public sealed class TavernChest
{
    const int DrawsPerOpening = 3;
    const int KeysToOpenAll = 10;

    public static readonly TavernChest Bronze = new()
    {
        Key = GoodsKey.BronzeKey,
        DropConstant = GameConstant.BronzeChestDrop,
        BranchKind = BranchTaskKind.OpenBronzeChest,
        ShortTip = "铜钥匙数量不足",
        IsFree = () => User_Util.Get_青铜_Free() > 0 && User_Util.Get_青铜_WaitTime() <= 0,
        WaitTime = User_Util.Get_青铜_WaitTime,
        UseFree = User_Util.Use_青铜_Free,
        Welcome = new(GameConstant.FirstBronzeDraw, () => Other_Util.inst.Get_qingtong_num(), () => Other_Util.inst.Add_qingtong_num()),
    };

    public static readonly TavernChest Silver = new()
    {
        Key = GoodsKey.SilverKey,
        DropConstant = GameConstant.SilverChestDrop,
        BranchKind = BranchTaskKind.OpenSilverChest,
        ShortTip = "银钥匙数量不足",
        IsFree = User_Util.Is_白银_Free,
        WaitTime = User_Util.Get_白银_WaitTime,
        UseFree = User_Util.Use_白银_Free,
        Welcome = new(GameConstant.FirstSilverDraw, () => Other_Util.inst.Get_baiyin_num(), () => Other_Util.inst.Add_baiyin_num()),
    };

    public static readonly TavernChest Gold = new()
    {
        Key = GoodsKey.GoldKey,
        DropConstant = GameConstant.GoldChestDrop,
        BranchKind = BranchTaskKind.OpenGoldChest,
        ShortTip = "金钥匙数量不足",
        IsFree = User_Util.Is_黄金_Free,
        WaitTime = User_Util.Get_黄金_WaitTime,
        UseFree = User_Util.Use_黄金_Free,
    };

    /// <summary>In the order of the screen.</summary>
    public static readonly TavernChest[] All = [Bronze, Silver, Gold];

    /// <summary>The goods key of its key.</summary>
    public required int Key { get; init; }

    public required Func<bool> IsFree { get; init; }

    public required Func<int> WaitTime { get; init; }

    public required Func<bool> UseFree { get; init; }

    public int Index => Array.IndexOf(All, this);

    public int KeysHeld => Goods_Util.inst.GetGoodsNum(Key);

    public bool OffersOpenAll => KeysHeld >= KeysToOpenAll;

    int DropConstant { get; init; }

    int BranchKind { get; init; }

    string ShortTip { get; init; } = "";

    FirstDraw? Welcome { get; init; }

    int DropKey => Z_game_T_Util.GetInt(DropConstant);

    /// <summary>Takes one key, or says that there is none.</summary>
    public bool UseKey()
    {
        bool paid = Goods_Util.inst.Reduce(Key, 1);
        if (!paid) SpireUtil.ShowMsgTips(ShortTip);
        return paid;
    }

    /// <summary>An opening made on the tavern screen, where the very first of a kind begins with a fixed gift.</summary>
    public DropGoods[] OpenInTavern()
    {
        var gift = Welcome != null && Welcome.Openings() == 0 ? Z_game_T_Util.GetIntArray(Welcome.Constant) : null;
        Welcome?.CountOpening();
        return Open(gift == null ? null : new DropGoods(gift[0], gift[1]));
    }

    /// <summary>Grants the first goods of each of three rolls.</summary>
    public DropGoods[] Open(DropGoods? first = null)
    {
        DropGoods[] draws = [first ?? Draw(), .. Enumerable.Range(1, DrawsPerOpening - 1).Select(_ => Draw())];
        Goods_Util.inst.Add(draws);
        Set任务记录(1);
        return draws;
    }

    /// <summary>Spends every key held, and grants and lists all goods of every roll.</summary>
    public void DropGoodsAll()
    {
        int keys = KeysHeld;
        if (!OffersOpenAll || !Goods_Util.inst.Reduce(Key, keys)) return;
        Drop_index_T_Util.ShowDropGoods(Goods_T_Array.Require(Key), DropKey, keys, DrawsPerOpening);
        Set任务记录(keys);
    }

    DropGoods Draw() => Drop_index_T_Util.GetDrop(DropKey)[0];

    /// <summary>Counts openings for the tasks.</summary>
    void Set任务记录(int num)
    {
        if (this == Bronze) DailyTask_Util.inst.AddValue(DailyTaskKind.OpenBronzeChest, num);
        BranchTask_Util.inst.AddValue(BranchKind, num);
    }

    sealed record FirstDraw(int Constant, Func<int> Openings, Action CountOpening);
}
