namespace Spire.Rules.Data.Heroes;

/// <summary>What one hero wears, by slot. Built anew from the bag whenever it is asked for.</summary>
public sealed class EquList
{
    /// <summary>The slots a hero wears equipment in.</summary>
    public const int Slots = 6;

    public readonly Dictionary<int, Goods> equs = [];

    public EquList(IEnumerable<Goods> list)
    {
        foreach (var piece in list) equs[SlotOf(piece)] = piece;
    }

    /// <summary>Whether a free piece of a higher colour for the same slot lies in the bag.</summary>
    public static bool IsBetter(Goods e) => Goods_Util.inst.datas.Exists(other =>
        other.hero_key == 0 && other.equ_color > e.equ_color && !string.IsNullOrWhiteSpace(other.equ_attr) && SlotOf(other) == SlotOf(e));

    public Goods? GetEqu(int pos) => equs.GetValueOrDefault(pos);

    public int GetSuitCount(int suit_type) => suit_type == 0 ? 0 : SuitsOf(suit_type).Count();

    /// <summary>The lowest level among the worn suits of a family; the largest int when none is worn.</summary>
    public int GetLowestSuit(int suit_type) => SuitsOf(suit_type).Min(suit => (int?)suit.suit_lv) ?? int.MaxValue;

    /// <summary>Whether enough pieces of the suit's family are worn for its first bonus.</summary>
    public bool IsActive(Equ_suit_T e) => GetSuitCount(e.suit_type) >= e.num_01;

    public bool IsActive(int suitkey) => Equ_suit_T_Array.GetByKey(suitkey) is { } suit && IsActive(suit);

    static int SlotOf(Goods piece) => Goods_T_Array.Require(piece.goods_key).position;

    IEnumerable<Equ_suit_T> SuitsOf(int family) =>
        equs.Values.Select(piece => Equ_suit_T_Array.GetByKey(piece.equ_suit)).OfType<Equ_suit_T>().Where(suit => suit.suit_type == family);
}
