namespace Spire.Rules.Config.Equipment;

/// <summary>Rolls suits, and sums the equipment bonuses that reach beyond their wearer.</summary>
public static class Equ_suit_T_Util
{
    /// <summary>The key of a suit that equipment of this colour may have; 0 when there is none.</summary>
    public static int GetRandomSuit(int color) => GetRandom(GetListByColor(color))?.key ?? 0;

    public static List<int> GetListByColor(int color) =>
        [.. Equ_suit_T_Array.GetDatas().Where(row => row.quality <= color).Select(row => row.key)];

    public static Equ_suit_T? GetRandom(IEnumerable<int> keys) => Rolls.Weighted(keys.Select(Equ_suit_T_Array.Require), row => row.weight);

    /// <summary>Rolls a piece's suit anew. No suit comes twice until the piece has had every one that its colour allows.</summary>
    public static void SetRandomSuit(Goods goods)
    {
        var candidates = GetListByColor(goods.equ_color);
        var history = SpireUtil.ToIntList(goods.equ_suit_json);
        if (history.Count >= candidates.Count) history.Clear();
        var suit = GetRandom(candidates.Except(history)) ?? throw Equ_suit_T_Array.Missing($"a new suit of colour {goods.equ_color}");
        history.Add(suit.key);
        Goods_Util.inst.SetEquSuit(goods, suit.key, history);
    }

    /// <summary>An equipment attribute, summed over the heroes stationed in the city.</summary>
    public static float Get套装属性(int attr) => Hero_T_Util.GetStationed().Sum(hero => Attribute_list_T_Util.GetEquValue(hero, attr, null));

    /// <summary>An equipment attribute, summed over the heroes of a battle side.</summary>
    public static float Get套装属性InBattle(int attr, int team) => SideBonuses.Of(SumInBattle, attr, team);

    static float SumInBattle(int attr, int team) => team > 0
        ? BattleContext.HeroesOf(team).Sum(unit => Attribute_list_T_Util.GetEquValue(unit.hero, attr, BattleContext.Opponent?.goodsList))
        : BattleContext.AttackHeroes.Sum(hero => Attribute_list_T_Util.GetEquValue(hero, attr, null));
}
