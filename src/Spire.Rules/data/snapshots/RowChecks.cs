namespace Spire.Rules.Data.Snapshots;

/// <summary>Whether a row from a downloaded save names only what this game's tables hold, within their last rows.</summary>
static class RowChecks
{
    public static bool IsKnown(Build build) => Building_T_Util.GetByKeyAndLevel(build.build_key, build.level)?.lv == build.level;

    public static bool IsKnown(Hero hero) =>
        Hero_T_Array.GetByKey(hero.hero_key) != null
        && Hero_lv_T_Array.GetByKey(hero.level) != null
        && hero.star is >= 1 and <= Hero.MaxStar
        && new[] { hero.sk_lv_1, hero.sk_lv_2, hero.sk_lv_3 }.All(level => level is >= 1 and <= SpireUtil.hero_skill_level_max);

    /// <summary>Equipment must also name a known suit and attributes.</summary>
    public static bool IsKnown(Goods goods) =>
        goods.num >= 0 && Goods_T_Array.GetByKey(goods.goods_key) is { } design
        && (design.type != GoodsType.Equipment || IsKnownEquipment(goods));

    public static bool IsEquipment(Goods goods) => Goods_T_Array.GetByKey(goods.goods_key)?.type == GoodsType.Equipment;

    public static bool IsKnownEquipment(Goods piece) =>
        Goods_T_Array.GetByKey(piece.goods_key)?.type == GoodsType.Equipment
        && (piece.equ_suit == 0 || Equ_suit_T_Array.GetByKey(piece.equ_suit) != null)
        && SpireUtil.ToIntList(piece.equ_attr).TrueForAll(id => Equment_att_T_Util.GetById(id) != null);

    /// <summary>A troop's levels start at 1, and one without a row is at 1.</summary>
    public static bool IsKnown(Research research) => research.lv >= 1 && Troops_T_Util.GetByLv(research.key, research.lv) != null;

    public static bool IsKnown(Troop troop) => troop.num >= 0 && Troops_T_Array.GetByKey(troop.key) != null;

    public static bool IsKnown(TroopMaking_1 making) => making.num >= 0 && Troops_T_Array.GetByKey(making.key) != null;

    public static bool IsKnownLayout(int buju) => buju is >= 1 and <= Sys.LayoutCount;

    /// <summary>Layout 0 is an early version's, which a repair moves at start-up.</summary>
    public static bool IsKnown(Defend soldier) => soldier.buju is >= 0 and <= Sys.LayoutCount && Troops_T_Array.GetByKey(soldier.key) != null;

    public static bool IsKnown(MonsterRoad group) => Monster_list_T_Array.GetByKey(group.key) != null;

    public static bool IsKnown(Rune rune) => Rune_T_Array.GetByKey(rune.key) != null;

    /// <summary>The form that the server takes a player by: digits and upper-case letters.</summary>
    public static bool IsUserCode(string code) =>
        code.Length == Sys_Util.UserCodeLength && code.All(c => char.IsAsciiDigit(c) || char.IsAsciiLetterUpper(c));

    public static bool HasNoDebt(Money money) =>
        new[] { money.gold, money.diamond, money.vip_value, money.pvp, money.qingtong_num, money.total_recharge }.All(value => value >= 0);
}
