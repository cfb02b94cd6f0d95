namespace Spire.Rules.Data.Heroes;

/// <summary>The player's heroes: recruiting, levels, stars, skills and equipment.</summary>
public sealed class Hero_Util : Entity_Util<Hero>
{
    const int SkillCount = 3;
    const int AwakeningSkill = 4;
    const int StarOfSkill2 = 3, StarOfSkill3 = 5;

    /// <summary>The skill total of a hero whose three skills are all at the top.</summary>
    const int AwakeningTotal = 16;

    /// <summary>A hero from <paramref name="ls"/>, or else from the player's own.</summary>
    public Hero? Get(int key, List<Hero>? ls = null) => (ls ?? datas).Find(hero => hero.hero_key == key);

    /// <summary>Recruits a hero; 0 when the player already has it.</summary>
    public int Add(int key) => Get(key) == null ? Insert(new Hero { hero_key = key }) : 0;

    /// <summary>Levels a hero up as far as its stars allow. Experience beyond that is lost.</summary>
    public Hero AddExp(Hero hero, int exp)
    {
        if (exp <= 0) return hero;
        int quality = Hero_T_Array.Require(hero.hero_key).quality;
        while (exp > 0 && !SpireUtil.IsTopLevel(hero.level, hero.star))
        {
            int needed = Hero_lv_T_Util.GetExp(quality, hero.level);
            int spent = Math.Min(exp, needed - hero.exp);
            (hero.exp, exp) = (hero.exp + spent, Capped.Add(exp, -spent));
            if (hero.exp < needed) break;
            (hero.exp, hero.level) = (0, hero.level + 1);
            Feedback.Sound(RuleSounds.HeroLevelUp);
        }
        if (SpireUtil.IsTopLevel(hero.level, hero.star)) hero.exp = 0;
        Update(hero);
        return hero;
    }

    /// <summary>Gains at most one star. Star experience beyond that is lost.</summary>
    public Hero AddStarExp(Hero hero, int exp)
    {
        if (exp <= 0 || hero.star >= Hero.MaxStar) return hero;
        if (exp < Hero_lv_T_Util.GetStarExp(hero.star) - hero.star_exp) hero.star_exp += exp;
        else (hero.star, hero.star_exp) = (hero.star + 1, 0);
        Update(hero);
        return hero;
    }

    public EquList GetEquList(int hero_key) => WornBy(hero_key, Goods_Util.inst.datas);

    /// <summary>What a hero wears among <paramref name="gs"/>, or else among the player's own goods.</summary>
    public EquList GetEquList(Hero hero, List<Goods>? gs = null) => WornBy(hero.hero_key, gs ?? Goods_Util.inst.datas);

    /// <summary>Puts a piece on, and the one it replaces back in the bag.</summary>
    public void AddEqu(Hero hero, Goods g)
    {
        var item = Goods_T_Array.Require(g.goods_key);
        if (hero.level < item.equment_lv)
        {
            Feedback.Tip("英雄等级不足");
            return;
        }
        OffEqu(hero, item.position);
        Goods_Util.inst.SetHeroKey(g, hero.hero_key);
    }

    public void OffEqu(Hero hero, int pos)
    {
        if (GetEquList(hero).GetEqu(pos) is { } worn) Goods_Util.inst.SetHeroKey(worn, 0);
    }

    /// <summary>The level at which skill <paramref name="i"/> works, 0 while it is locked. Skill 4 is the awakening skill.</summary>
    public int GetSkillLevel(Hero hero, int i)
    {
        bool awakened = IsOpenAwakenSkill(hero);
        if (i == AwakeningSkill) return awakened ? 1 : 0;
        if (i < 1 || i > GetSkillByStar(hero)) return 0;
        return StoredLevel(hero, i) + (awakened && Hero_T_Array.Require(hero.hero_key).awaken_type == i ? 1 : 0);
    }

    public bool IsOpenAwakenSkill(Hero hero) => GetSkillLevelTotal(hero) >= AwakeningTotal;

    /// <summary>1 for a new hero, and one more for every skill level gained.</summary>
    public int GetSkillLevelTotal(Hero hero) => hero.sk_lv_1 + hero.sk_lv_2 + hero.sk_lv_3 - (SkillCount - 1);

    /// <summary>How many skills a hero's stars have unlocked.</summary>
    public int GetSkillByStar(Hero hero) => hero.star switch
    {
        >= StarOfSkill3 => 3,
        >= StarOfSkill2 => 2,
        _ => 1,
    };

    /// <summary>Raises one of the unlocked skills at random; false when they are all at the top.</summary>
    public bool AddSkillLevel(Hero hero)
    {
        var open = Enumerable.Range(1, GetSkillByStar(hero)).Where(skill => CanRise(hero, skill)).ToList();
        return open.Count > 0 && AddSkillLevel(hero, Dice.Pick(open));
    }

    public bool AddSkillLevel(Hero hero, int i)
    {
        if (!CanRise(hero, i)) return false;
        switch (i)
        {
            case 1: hero.sk_lv_1++; break;
            case 2: hero.sk_lv_2++; break;
            case 3: hero.sk_lv_3++; break;
        }
        Update(hero);
        return true;
    }

    public override void InitDataAfter()
    {
        foreach (var hero in datas.Where(hero => hero.star > Hero.MaxStar)) Change(hero, beyond => beyond.star = Hero.MaxStar);
    }

    protected override void InitNewPlayer() => Add(Z_game_T_Util.GetInt(GameConstant.StartHero));

    static EquList WornBy(int heroKey, List<Goods> goods) => new(goods.Where(piece => piece.hero_key == heroKey));

    static bool CanRise(Hero hero, int skill) => StoredLevel(hero, skill) < SpireUtil.hero_skill_level_max;

    static int StoredLevel(Hero hero, int skill) => skill switch
    {
        1 => hero.sk_lv_1,
        2 => hero.sk_lv_2,
        3 => hero.sk_lv_3,
        _ => 0,
    };
}
