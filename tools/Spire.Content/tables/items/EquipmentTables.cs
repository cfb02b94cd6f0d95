/*
 * Builds the equipment templates, the attribute texts, the values each slot can roll, and the
 * suits, then sets the forge constants. AddTo crosses the small lists here: tiers with slots,
 * slots with attributes, suit families with ranks. Tiers, slots, families and ranks count from 1,
 * so array lookups subtract 1. Attributes is shared: it supplies the texts, the rolls and the
 * wording of suit bonuses. DropEquipment lets other tables hand out a piece of a given tier, and
 * TierAt finds that tier from a city level: 11.9 is cut to 11, 11 / 4 is 2, and the tier is 3.
 */
using static Spire.Rules.Config.Equipment.EquipmentSlot;

namespace Spire.Content.Tables.Items;

/// <summary>Equipment templates, the attributes they roll, suits, and the forge.</summary>
public static class EquipmentTables
{
    const int Sword = EquipmentSlot.Weapon;

    /// <summary>
    /// The level of each tier, starting with tier 1. Its length sets how many tiers are built, so
    /// TierNames and TierStories need as many entries or Template runs out of range. Roll writes
    /// its values at these same levels, in columns of their own, so a changed level must be carried
    /// over there too.
    /// </summary>
    public static readonly int[] TierLevels = [1, 10, 20, 30, 40, 50, 60];
    /// <summary>Weights of the five colours.</summary>
    public static readonly int[] RoadColours = [55, 32, 11, 2, 0], WaveColours = [15, 45, 30, 9, 1], BoxColours = [0, 0, 70, 25, 5];

    static readonly string[] TierNames = ["新兵", "猎手", "精钢", "秘银", "符文", "龙鳞", "圣辉"];
    static readonly string[] SlotNames = ["长剑", "战甲", "头盔", "护手", "战靴", "护符"];
    static readonly string[] TierStories =
    [
        "军需官发给每个新兵的家当。", "轻便结实，深受林中猎人的喜爱。", "百炼精钢打造，是王国军官的标配。", "轻如羽毛，却比钢铁更坚硬。",
        "刻满古老的符文，在夜里微微发光。", "用巨龙褪下的鳞片制成，摸上去依然滚烫。", "传说中圣王征战时所用，光辉永不褪色。",
    ];

    /// <summary>An attribute. One that equipment rolls has its worth at levels 1 and 60, and the slots that roll it.</summary>
    sealed record Attribute(int Id, string Text, double First = 0, double Last = 0, params int[] Slots);

    /// <summary>
    /// Entries without slots are never rolled on equipment; their row still gives the text, and
    /// suits draw on several of them. The size of the first value also picks the rounding in Roll,
    /// so it should suit the number format in the text.
    /// </summary>
    static readonly Attribute[] Attributes =
    [
        new(AttributeId.Attack, "攻击+{0:0}", 3, 50, Sword, Gloves, Helmet, Jewellery),
        new(AttributeId.AttackRate, "攻击+{0:0.#%}", 0.03, 0.08, Sword, Gloves, Jewellery),
        new(AttributeId.Defence, "护甲+{0:0.#}", 1, 4, Clothes, Helmet, Gloves, Shoes),
        new(AttributeId.Hp, "生命+{0:0}", 35, 620, Clothes, Helmet, Shoes, Jewellery),
        new(AttributeId.HpRate, "生命+{0:0.#%}", 0.03, 0.08, Clothes, Helmet, Shoes),
        new(AttributeId.AttackSpeed, "攻速+{0:0.#%}", 0.03, 0.07, Sword, Gloves, Shoes),
        new(AttributeId.MoveSpeed, "移速+{0:0}", 4, 12, Shoes),
        new(AttributeId.CritChance, "暴击率+{0:0.#%}", 0.015, 0.04, Sword, Gloves, Jewellery),
        new(AttributeId.CritDamage, "暴击伤害+{0:0.#%}", 0.06, 0.18, Sword, Gloves, Jewellery),
        new(AttributeId.Evasion, "闪避率+{0:0.#%}", 0.01, 0.03, Clothes, Shoes),
        new(AttributeId.LifeSteal, "生命吸取+{0:0.#%}", 0.01, 0.04, Clothes, Jewellery),
        new(AttributeId.IgnoreArmour, "无视护甲几率+{0:0.#%}", 0.02, 0.06, Sword),
        new(AttributeId.AttackRange, "攻击范围+{0:0}", 8, 24, Helmet),
        new(AttributeId.HateRange, "警戒范围+{0:0}"),
        new(AttributeId.Population, "人口上限+{0:0}"),
        new(AttributeId.DamageDealt, "造成的伤害+{0:0.#%}"),
        new(AttributeId.DamageReduction, "受到的伤害-{0:0.#%}"),
        new(AttributeId.SkillCooldown, "技能冷却-{0:0.#}秒"),
        new(AttributeId.AllAttack, "全军攻击+{0:0.#%}"),
        new(AttributeId.AllArmour, "全军护甲+{0:0.#}"),
        new(AttributeId.AllHp, "全军生命+{0:0.#%}"),
        new(AttributeId.AllAttackSpeed, "全军攻速+{0:0.#%}"),
        new(AttributeId.AllCritChance, "全军暴击率+{0:0.#%}"),
        new(AttributeId.AllCritDamage, "全军暴击伤害+{0:0.#%}"),
        new(AttributeId.AllEvasion, "全军闪避率+{0:0.#%}"),
        new(AttributeId.AllLifeSteal, "全军生命吸取+{0:0.#%}"),
    ];

    /// <summary>Suit families: the bonus of two pieces of the first rank, and the lowest colour that rolls that rank.</summary>
    static readonly (string Name, int Attribute, double Bonus, int Colour)[] Suits =
    [
        ("猛攻", AttributeId.AllAttack, 0.02, 1), ("铁壁", AttributeId.AllArmour, 1, 1), ("生机", AttributeId.AllHp, 0.02, 1),
        ("狂怒", AttributeId.DamageDealt, 0.04, 1), ("坚守", AttributeId.DamageReduction, 0.03, 1),
        ("疾风", AttributeId.AllAttackSpeed, 0.02, 2), ("鹰眼", AttributeId.AllCritChance, 0.01, 2), ("统帅", AttributeId.Population, 2, 2),
        ("毁灭", AttributeId.AllCritDamage, 0.05, 3), ("幻影", AttributeId.AllEvasion, 0.01, 3),
        ("嗜血", AttributeId.AllLifeSteal, 0.01, 3), ("贤者", AttributeId.SkillCooldown, 0.3, 3),
    ];

    /// <summary>The tier that heroes can wear at about this main-city level.</summary>
    public static int TierAt(double cityLevel) => Math.Min(1 + (int)cityLevel / 4, TierLevels.Length);

    /// <summary>
    /// Each slot has weight 1, so all are equally likely, and Count is EquipmentSlot.Count through
    /// the static using. The colours array needs five weights, since the drop table reads one for
    /// each colour.
    /// </summary>
    public static int DropEquipment(this TableSet tables, string name, int tier, int[] colours) => tables.DropOneOf(name,
        [.. Levels.UpTo(Count).Select(slot => (1, new Prize(Item.Equipment(tier, slot)) { ColourWeights = colours }))]);

    public static void AddTo(TableSet tables)
    {
        tables.Add(from tier in Levels.UpTo(TierLevels.Length) from slot in Levels.UpTo(Count) select Template(tier, slot));
        tables.Add(Attributes.Select(attribute => new Attribute_list_T { key = attribute.Id, des = attribute.Text }));
        // An attribute gives one row for each slot that rolls it, and none if it lists no slots.
        tables.Add(from slot in Levels.UpTo(Count) from a in Attributes where a.Slots.Contains(slot) select Roll(slot, a));
        // Twelve families in three ranks make 36 suits.
        tables.Add(from family in Levels.UpTo(Suits.Length) from rank in Levels.UpTo(3) select Suit(family, rank));

        tables.Constant(GameConstant.ComposeGoldFactor, 0.5);
        tables.Constant(GameConstant.DyeGoldFactor, 4);
        tables.Constant(GameConstant.ResetGoldFactor, 1);
        tables.Constant(GameConstant.ComposeMainLevel, 4);
        tables.Constant(GameConstant.DyeMainLevel, 7);
        tables.Constant(GameConstant.ResetMainLevel, 10);
    }

    static Goods_T Template(int tier, int slot)
    {
        // Each tier multiplies the price by 1.7 and each colour by 2.5. Tier 1 in the first colour
        // is 60; tier 3 in the second is 60 * 2.89 * 2.5 = 433.5 before rounding.
        int Gold(int colour) => Round.Neat(60 * Math.Pow(1.7, tier - 1) * Math.Pow(2.5, colour - 1));
        int level = TierLevels[tier - 1];
        return new()
        {
            key = Item.Equipment(tier, slot), name = TierNames[tier - 1] + SlotNames[slot - 1], des = TierStories[tier - 1],
            icon = Art.Icon($"equ_{slot}_{level}"), type = GoodsType.Equipment, bag_type = GoodsTables.EquipmentTab,
            position = slot, equment_lv = level,
            gold_01 = Gold(1), gold_02 = Gold(2), gold_03 = Gold(3), gold_04 = Gold(4), gold_05 = Gold(5),
        };
    }

    static Equment_att_T Roll(int slot, Attribute attribute)
    {
        var worth = new Curve((1, attribute.First), (60, attribute.Last));
        // The precision depends on the value at level 1, not on the value being rounded, so an
        // attribute keeps one precision at all levels. Attack starts at 3 and is whole throughout;
        // defence starts at 1 and keeps one decimal even when it reaches 4; rates such as 0.03 go
        // through Round.Fraction.
        float At(int level) => attribute.First >= 3 ? Round.Whole(worth[level])
            : attribute.First >= 1 ? (float)Math.Round(worth[level], 1) : Round.Fraction(worth[level]);
        return new()
        {
            position = slot, id = attribute.Id, des = attribute.Text, wt_0 = 100, wt_1 = 50, wt_2 = 20, wt_3 = 5,
            value_1 = At(1), value_10 = At(10), value_20 = At(20), value_30 = At(30), value_40 = At(40), value_50 = At(50),
            value_60 = At(60),
        };
    }

    /// <summary>
    /// The family is the position in Suits, and it goes into both the key and suit_type. Inserting
    /// or reordering families therefore renumbers the suits behind them, so new ones belong at the
    /// end.
    /// </summary>
    static Equ_suit_T Suit(int family, int rank)
    {
        string[] rankNames = ["", "精·", "极·"];
        var (name, attribute, bonus, colour) = Suits[family - 1];
        // Here tier is the bonus step for 2, 4 or 6 pieces, worth 1, 2 and 4 times the base. Ranks
        // multiply by 1, 1.5 and 2; the product is already a double when it is halved, so the 1.5
        // is not cut off. A base of 0.02 at rank 2 gives 0.03, 0.06 and 0.12.
        float Bonus(int tier) => Round.Fraction(bonus * (tier == 3 ? 4 : tier) * (rank + 1) / 2);
        // The attribute must be listed in Attributes, or First throws. The text is filled with the
        // same rounded bonus that is stored.
        string Text(int tier) => Formats.Fill(Attributes.First(known => known.Id == attribute).Text, Bonus(tier));
        // The key joins family and rank: family 12 at rank 3 is 123. Rank 1 starts at the family's
        // own colour, while ranks 2 and 3 need at least 4 and 5; a family of colour 1 gets 1, 4
        // and 5. The weights rise with rank: 100, 150 and 200.
        return new()
        {
            key = 10 * family + rank, name = rankNames[rank - 1] + name, suit_type = family, suit_lv = rank, type = attribute,
            quality = rank == 1 ? colour : Math.Max(colour + 1, rank + 2), weight = 50 + 50 * rank,
            num_01 = 2, value_01 = Bonus(1), des_01 = Text(1), num_02 = 4, value_02 = Bonus(2), des_02 = Text(2),
            num_03 = 6, value_03 = Bonus(3), des_03 = Text(3),
        };
    }
}
