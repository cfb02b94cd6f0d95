namespace Spire.Rules.Data.Bag;

/// <summary>The bag: every reward and every cost goes through here, and currencies go on to the wallet.</summary>
public sealed class Goods_Util : Entity_Util<Goods>
{
    public const int diamond_key = GoodsKey.Diamond;
    public const int gold_key = GoodsKey.Gold;
    public const int vip_key = GoodsKey.VipPoints;
    public const int key_蝇翅 = GoodsKey.FlyWing;
    public const int key_银币 = GoodsKey.SilverCoin;
    public const int key_代金卷 = GoodsKey.Voucher;
    public const int key_精铁 = GoodsKey.RefinedIron;

    const int MaxRedraws = 100;

    /// <summary>The stack of an item. Equipment always has a suit, so it is never found here.</summary>
    public Goods? GetByGoodsKey(int key) => datas.Find(goods => IsStackOf(goods, key));

    public int GetGoodsNum(int key) => GetByGoodsKey(key)?.num ?? 0;

    public List<Goods> GetByGoodsListKey(IEnumerable<int> keys) => [.. keys.SelectMany(key => datas.Where(goods => IsStackOf(goods, key)))];

    public Goods? GetById(int id) => datas.Find(goods => goods.id == id);

    /// <summary>Grants goods and returns their stack or the last piece made. A colour or suit of 0 is rolled for each piece.</summary>
    public Goods? Add(int key, int num, int equ_color = 0, int equ_suit = 0)
    {
        if (key == 0 || num <= 0) return null;
        if (key is diamond_key or gold_key or vip_key)
        {
            User_Util.AddGoods(key, num);
            return null;
        }
        var item = Goods_T_Array.Require(key);
        if (item.type != GoodsType.Equipment) return AddToStack(key, num);
        Goods? last = null;
        for (int i = 0; i < num; i++) last = AddPiece(item, equ_color, equ_suit);
        return last;
    }

    public Goods? Add(DropGoods goods) => Add(goods.key, goods.num, goods.color, goods.suit);

    public void Add(IEnumerable<DropGoods> goodsList)
    {
        foreach (var goods in goodsList) Add(goods);
    }

    /// <summary>Pays with goods, or tells the player that they are short.</summary>
    public bool Reduce(int key, int num)
    {
        if (key is diamond_key or gold_key) return User_Util.ReduceGoods(key, num);
        if (key <= 0 || num <= 0) return false;
        if (GetByGoodsKey(key) is { } stack && stack.num >= num)
        {
            Take(stack, num);
            return true;
        }
        Log.Info($"Short of goods {key}: {num} wanted");
        Feedback.Tip($"【{Goods_T_Array.Require(key).name}】不足");
        return false;
    }

    /// <summary>Takes one item of a stack, or the piece.</summary>
    public bool Reduce(Goods? g)
    {
        if (g == null) return false;
        bool held = g.num > 0;
        Take(g, held ? 1 : 0);
        return held;
    }

    /// <summary>The forge's offer for a piece: its attributes with the last one drawn anew. <see cref="Set_重置"/> accepts it.</summary>
    public string Get_重置(Goods goods)
    {
        var attributes = SpireUtil.ToIntList(goods.equ_attr);
        if (attributes.Count > 0) attributes[^1] = DrawOtherAttribute(goods, attributes[^1]);
        return SpireUtil.ToIntJsonArray(attributes);
    }

    public void Set_重置(Goods goods, string attrs) => Change(goods, piece => piece.equ_attr = attrs);

    /// <summary>Dyes a piece one colour up, which gives it one more attribute.</summary>
    public void Add_染色(Goods goods)
    {
        if (goods.equ_color >= EquipmentColour.Gold) return;
        goods.equ_color++;
        goods.equ_attr = SpireUtil.ToIntJsonArray([.. SpireUtil.ToIntList(goods.equ_attr), Equment_att_T_Util.GetRandomOneAttr(goods)]);
        Update(goods);
        CityStats.Add_public_获得装备(goods.equ_color);
    }

    /// <summary>Stores a piece's suit and its history of suits. Replacing a suit counts as an appraisal.</summary>
    public void SetEquSuit(Goods e, int suit, IEnumerable<int> es)
    {
        if (e.equ_suit > 0) CityStats.Add_鉴定装备次数(1);
        Change(e, piece => (piece.equ_suit, piece.equ_suit_json) = (suit, SpireUtil.ToIntJsonArray(es)));
    }

    public void SetHeroKey(Goods goods, int hero_key) => Change(goods, piece => piece.hero_key = hero_key);

    public void SetLock(Goods goods, bool is_lock) => Change(goods, piece => piece.is_lock = is_lock);

    static bool IsStackOf(Goods goods, int key) => goods.goods_key == key && goods.equ_suit == 0;

    static int DrawOtherAttribute(Goods piece, int old)
    {
        int drawn = old;
        for (int i = 0; i < MaxRedraws && drawn == old; i++) drawn = Equment_att_T_Util.GetRandomOneAttr(piece);
        return drawn;
    }

    Goods AddToStack(int key, int num)
    {
        WorldEvents.RaiseGoodsStacked();
        if (GetByGoodsKey(key) is { } stack) Change(stack, held => held.num = Capped.Add(held.num, num));
        else Insert(stack = new Goods { goods_key = key, num = num });
        return stack;
    }

    Goods AddPiece(Goods_T item, int colour, int suit)
    {
        if (colour == 0) colour = Dice.Range(EquipmentColour.White, EquipmentColour.Gold + 1);
        var piece = new Goods
        {
            goods_key = item.key,
            equ_color = colour,
            equ_attr = SpireUtil.ToIntJsonArray(Equment_att_T_Util.GetRandomEquAttrs(colour, item)),
            equ_suit = suit,
            equ_suit_json = SpireUtil.ToIntJsonArray(suit == 0 ? [] : [suit]),
        };
        Insert(piece);
        if (suit == 0) Equ_suit_T_Util.SetRandomSuit(piece);
        CityStats.Add_public_获得装备(colour);
        return piece;
    }

    void Take(Goods goods, int num)
    {
        goods.num -= num;
        if (goods.num > 0) Update(goods);
        else Delete(goods);
    }
}
