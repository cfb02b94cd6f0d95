/*
 * Checks the numbers a hero fights with: growth by level, star bonuses, equipment attributes,
 * suits and skill auras. The constructor takes the first hero and its config row and installs six
 * equipment slots and two levels of one suit; tests then change that row and hero directly. Battle
 * lookups read both sides from BattleContext.Current, so it must be filled before they are called.
 * Bonuses are often 1, 10 and 100, so that a sum shows which of them counted.
 */
namespace Spire.Rules.Tests.Config;

public sealed class HeroStatTests : SaveTest
{
    /// <summary>
    /// A piece's key is PieceBase plus its slot, 1 to 6. The suit constants serve as both the key
    /// and the level of a suit row.
    /// </summary>
    const int PieceBase = 710000, LowSuit = 1, HighSuit = 2;

    readonly Hero hero;
    readonly Hero_T row;

    public HeroStatTests()
    {
        (hero, row) = (Hero_Util.inst.Get(FirstHero)!, Hero_T_Array.Require(FirstHero));
        Goods_T_Array.Use(Rows(6, n => new Goods_T { key = PieceBase + n, type = GoodsType.Equipment, position = n, equment_lv = 10 }));
        Equ_suit_T_Array.Use(Suit(LowSuit, bonus: 1), Suit(HighSuit, bonus: 100));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 1)]
    [InlineData(5, 11)]
    [InlineData(6, 111)]
    public void Star_bonuses_open_at_two_four_and_six(int star, float expected)
    {
        // With 1, 10 and 100 behind two, four and six stars, five stars give 11: reached bonuses
        // add up.
        row.star_02_type = row.star_04_type = row.star_06_type = AttributeId.Hp;
        (row.star_02_value, row.star_04_value, row.star_06_value, hero.star) = (1, 10, 100, star);

        Assert.Equal(expected, Attribute_list_T_Util.GetStarValue(hero, AttributeId.Hp));
        // Nothing is returned for an attribute that none of the three bonuses names.
        Assert.Equal(0, Attribute_list_T_Util.GetStarValue(hero, AttributeId.Attack));
    }

    [Fact]
    public void Stats_grow_with_the_level_and_take_flat_and_fractional_bonuses()
    {
        (row.att, row.att_up, row.def, row.def_up, row.hp, row.hp_up, hero.level) = (100, 0.5f, 4, 3, 200, 1, 3);
        // Attributes 1 and 2 are flat and fractional attack, 3 is flat defence, 4 and 5 are flat
        // and fractional health. The piece lists 1 twice, so it counts twice.
        float[] values = [7, 0.2f, 5, 50, 0.25f];
        Equment_att_T_Array.Use(Rows(5, id => new Equment_att_T { key = id, id = id, value_10 = values[id - 1] }));
        Goods_Util.inst.Insert(Piece(1, attributes: "[1,1,2,3,4,5]"));

        // Attack compounds over the two levels gained: 100 * 1.5 * 1.5 = 225. The fraction applies
        // to that grown value, 0.2 * 225 = 45, and not to the flat 14.
        Assert.Equal(225 + 14 + 45, Hero_T_Util.GetAtt(hero, row, null, 1), 0.01f);
        // Defence grows by addition instead: 4 + 2 * 3 = 10.
        Assert.Equal(10 + 5, Hero_T_Util.GetDef(hero, row, null, 1), 0.01f);
        Assert.Equal(800 + 50 + 200, Hero_T_Util.GetHp(hero, row, null, 1), 0.01f);
        var strike = new Skill_T { basic_dam = 6, add_type = SkillScaling.Attack, value = 2 };
        Assert.Equal(6 + 2 * 284, Skill_T_Util.GetAllValue(hero, row, strike, 0), 0.01f);
    }

    /// <summary>
    /// Six low pieces give 2, the value of the four-piece tier alone: tiers replace one another,
    /// and the third, whose piece count is 0, is skipped.
    /// </summary>
    [Theory]
    [InlineData(new[] { HighSuit }, 0)]
    [InlineData(new[] { HighSuit, HighSuit }, 100)]
    [InlineData(new[] { HighSuit, LowSuit }, 1)]
    [InlineData(new[] { LowSuit, LowSuit, LowSuit, LowSuit, LowSuit, LowSuit }, 2)]
    public void A_suit_gives_its_highest_tier_reached_at_its_lowest_level_worn(int[] suits, float expected)
    {
        Goods_Util.inst.InsertAll(suits.Select((suit, i) => Piece(i + 1, suit)));
        Assert.Equal(expected, Attribute_list_T_Util.GetEquValue(hero, AttributeId.AllAttack, null));
    }

    [Fact]
    public void An_opponents_hero_wears_the_opponents_suits_and_not_the_players()
    {
        Goods_Util.inst.InsertAll([Piece(1, HighSuit), Piece(2, HighSuit)]);
        // Both sides field the same hero key, so the key cannot tell whose pieces are whose; each
        // side has to read its own goods list.
        BattleContext.Current = new FakeBattle
        {
            Opponent = new OpponentCity { goodsList = [Piece(1, LowSuit), Piece(2, LowSuit)] },
            Defenders = [new Defender(new Hero { hero_key = FirstHero })],
            AttackHeroes = [hero],
        };

        Assert.Equal(1, Equ_suit_T_Util.Get套装属性InBattle(AttributeId.AllAttack, SpireUtil.troop_team));
        Assert.Equal(100, Equ_suit_T_Util.Get套装属性InBattle(AttributeId.AllAttack, SpireUtil.monster_team));
    }

    /// <summary>
    /// A passive awakening adds its 100 to skill 11 at level 6. With type 1 that skill counts at
    /// level 7 instead, and skill 14 adds nothing.
    /// </summary>
    [Theory]
    [InlineData(Hero_T_Util.PassiveAwakening, 106)]
    [InlineData(1, 7)]
    public void An_attacker_counts_its_awakening_skill_only_when_that_is_passive(int awakening, float expected)
    {
        (row.skill_id_01, row.awaken_skill, row.awaken_type) = (11, 14, awakening);
        (hero.star, hero.sk_lv_1, hero.sk_lv_2, hero.sk_lv_3) = (6, 6, 6, 6);
        Skill_T Aura(int key, int lv, int value) =>
            new() { key = key, lv = lv, effect_02 = SkillEffectId.AuraHp, effect_02_value = $"{value}" };
        Skill_T_Array.Use([.. Rows(7, lv => Aura(11, lv, lv)), Aura(14, 1, 100)]);
        BattleContext.Current = new FakeBattle { AttackHeroes = [hero] };

        Assert.Equal(expected, Hero_T_Util.GetValueInBattle(SkillEffectId.AuraHp, SpireUtil.monster_team));
    }

    [Fact]
    public void A_piece_gets_no_suit_twice_until_it_has_had_them_all()
    {
        // Suit 4 needs quality 5, out of reach for a piece of colour 1. The weight of 1000 would
        // make suit 1 repeat almost at once if earlier suits were not excluded.
        Equ_suit_T_Array.Use(Rows(4, key => new Equ_suit_T { key = key, quality = key == 4 ? 5 : 1, weight = key == 1 ? 1000 : 1 }));
        var piece = Piece(1);
        Goods_Util.inst.Insert(piece);

        int[] rolled = Rows(6, _ =>
        {
            Equ_suit_T_Util.SetRandomSuit(piece);
            return piece.equ_suit;
        });

        // Three suits are possible, so each run of three rolls must hold each of them once, and
        // the fourth roll starts a new round.
        Assert.All(rolled.Chunk(3), round => Assert.Equal([1, 2, 3], round.Order()));
    }

    static Equ_suit_T Suit(int level, float bonus) => new()
    {
        key = level, suit_type = 1, suit_lv = level, type = AttributeId.AllAttack,
        num_01 = 2, value_01 = bonus, num_02 = 4, value_02 = 2 * bonus, num_03 = 0, value_03 = 3 * bonus,
    };

    static Goods Piece(int slot, int suit = 0, string attributes = "[]") =>
        new() { goods_key = PieceBase + slot, num = 1, equ_color = 1, equ_attr = attributes, equ_suit = suit, hero_key = FirstHero };

    /// <summary>
    /// Supplies a hero to the battle lookups and reports no skill effects of its own.
    /// </summary>
    sealed record Defender(Hero hero) : IHeroFighter
    {
        public SkillEffect? GetSkillEffect(int type) => null;
    }
}
