namespace Spire.Rules.Config.Equipment;

/// <summary>A hero's stats from level, stars and equipment. Its pieces are sought in <c>gs</c>, or else in the player's goods.</summary>
public static class Attribute_list_T_Util
{
    public static float GetAttackBase(Hero hero, Hero_T hero_T) => hero_T.att * MathF.Pow(1 + hero_T.att_up, hero.level - 1);

    public static float GetDefBase(Hero hero, Hero_T hero_T) => hero_T.def + hero_T.def_up * (hero.level - 1);

    public static float GetHpBase(Hero hero, Hero_T hero_T) => hero_T.hp * MathF.Pow(1 + hero_T.hp_up, hero.level - 1);

    public static float GetAttackPlus(Hero hero, float baseValue, List<Goods>? gs, int team) =>
        GetValue(hero, AttributeId.Attack, gs) + (GetValue(hero, AttributeId.AttackRate, gs) + CityStats.所有单位攻击(team)) * baseValue;

    /// <summary>Unlike the other two bonuses, it does not grow with the base.</summary>
    public static float GetDefPlus(Hero hero, List<Goods>? gs, int team) =>
        GetValue(hero, AttributeId.Defence, gs) + CityStats.所有单位护甲(team);

    public static float GetHpPlus(Hero hero, float baseValue, List<Goods>? gs, int team) =>
        GetValue(hero, AttributeId.Hp, gs) + (GetValue(hero, AttributeId.HpRate, gs) + CityStats.所有单位生命(team)) * baseValue;

    public static float GetMoveSpeedPlus(Hero hero, List<Goods>? gs = null) => GetValue(hero, AttributeId.MoveSpeed, gs);

    /// <summary>The attack-speed bonus.</summary>
    public static float Get攻速(Hero hero, List<Goods>? gs = null) => GetValue(hero, AttributeId.AttackSpeed, gs);

    /// <summary>The attack-range bonus.</summary>
    public static float Get攻击范围(Hero hero, List<Goods>? gs = null) => GetValue(hero, AttributeId.AttackRange, gs);

    /// <summary>The hate-range bonus.</summary>
    public static float Get仇恨范围(Hero hero, List<Goods>? gs = null) => GetValue(hero, AttributeId.HateRange, gs);

    /// <summary>The critical chance, base included.</summary>
    public static float Get暴击率(Hero hero, float baseValue, List<Goods>? gs = null) =>
        baseValue + GetValue(hero, AttributeId.CritChance, gs);

    /// <summary>The critical damage, base included.</summary>
    public static float Get暴击伤害(Hero hero, float baseValue, List<Goods>? gs = null) =>
        baseValue + GetValue(hero, AttributeId.CritDamage, gs);

    /// <summary>The evasion, base included.</summary>
    public static float Get闪避率(Hero hero, float baseValue, List<Goods>? gs = null) => baseValue + GetValue(hero, AttributeId.Evasion, gs);

    public static float GetValue(Hero hero, int attr, List<Goods>? gs) => GetStarValue(hero, attr) + GetEquValue(hero, attr, gs);

    public static float GetStarValue(Hero hero, int attr)
    {
        var row = Hero_T_Array.Require(hero.hero_key);
        return Bonus(2, row.star_02_type, row.star_02_value)
            + Bonus(4, row.star_04_type, row.star_04_value)
            + Bonus(6, row.star_06_type, row.star_06_value);

        float Bonus(int stars, int type, float value) => hero.star >= stars && type == attr ? value : 0;
    }

    /// <summary>What the worn pieces give, by their own rolls and by the suits they form.</summary>
    public static float GetEquValue(Hero? hero, int attr, List<Goods>? gs)
    {
        if (hero == null) return 0;
        var pieces = Hero_Util.inst.GetEquList(hero, gs).equs.Values;
        var suits = pieces.Select(piece => Equ_suit_T_Array.GetByKey(piece.equ_suit)).OfType<Equ_suit_T>();
        return pieces.Sum(piece => RolledValue(piece, attr)) + suits.GroupBy(suit => suit.suit_type).Sum(family => SuitValue(family, attr));
    }

    public static List<Attribute_list_T?> GetAttrList(IEnumerable<int> ids) => [.. ids.Select(Attribute_list_T_Array.GetByKey)];

    public static Equ_suit_T? GetBySuitTypeAndLv(int suit_type, int lv) =>
        Array.Find(Equ_suit_T_Array.GetDatas(), row => row.suit_type == suit_type && row.suit_lv == lv);

    static float RolledValue(Goods piece, int attr)
    {
        int rolls = Equment_att_T_Util.GetNum(SpireUtil.ToIntList(piece.equ_attr), attr);
        return rolls * Equment_att_T_Util.GetAttrValue(attr, Goods_T_Array.Require(piece.goods_key).equment_lv);
    }

    /// <summary>A family is as good as its lowest worn level, and only the highest tier reached counts.</summary>
    static float SuitValue(IGrouping<int, Equ_suit_T> worn, int attr)
    {
        var row = GetBySuitTypeAndLv(worn.Key, worn.Min(suit => suit.suit_lv));
        if (row?.type != attr) return 0;
        return Reaches(row.num_03) ? row.value_03 : Reaches(row.num_02) ? row.value_02 : Reaches(row.num_01) ? row.value_01 : 0;

        bool Reaches(int pieces) => pieces > 0 && worn.Count() >= pieces;
    }
}
