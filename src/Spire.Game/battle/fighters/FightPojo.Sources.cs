/*
 * Turns a config row, and the player's record where there is one, into a finished stat block. The
 * constructors set the team and the row's base stats first, then collect skill effects, and add
 * the bonuses that read the team and those effects last. Heroes, troops and monsters end in
 * AddPlusEffect or AddMonsterPlusEffect, while buildings end in AddBuildingEffects, which also
 * sets their attack and hit points. These steps change the stats in place, so running one twice
 * would count its bonuses twice.
 */
namespace Spire.Game.Battle.Fighters;

// How a stat block is built from each kind of source.
public sealed partial class FightPojo
{
    /// <summary>A soldier placed in the city on screen, at that city's research level.</summary>
    public FightPojo(Defend defend) : this(ResearchedRow(defend.key), SpireUtil.troop_team) => this.defend = defend;

    /// <summary>A troop that the player drops in a PvP attack.</summary>
    public FightPojo(Troops_T troops_T) : this(troops_T, SpireUtil.monster_team) { }

    public FightPojo(Hero hero, int team)
    {
        var row = Hero_T_Array.Require(hero.hero_key);
        var goods = team >= 0 ? BattleContext.Opponent?.goodsList : null;
        (this.hero, hero_T, this.team, name, res_id, lv) = (hero, row, team, row.name, row.res_id, hero.level);
        hate_list = Z_game_T_Util.GetIntArray(row.hate_list);
        ReadHeroStats(hero, row, goods);
        ReadHeroSkills(hero, row, goods);
        // Has to follow ReadHeroSkills, because the passives it adds are looked up in the effects
        // list.
        AddPlusEffect();
    }

    /// <summary>Without a row, that of the record's level is taken.</summary>
    public FightPojo(Build? build, Building_T? building_T)
    {
        // One of the two arguments must be given, since the record is read only when the row is
        // null.
        var row = building_T ?? Build_Util.RowOf(build!);
        (this.build, this.building_T, team, name, lv) = (build, row, SpireUtil.troop_team, row.name, row.lv);
        (attack_range, att_speed, def) = (row.attack_range, row.att_speed, row.def + CityStats.建筑护甲());
        Learn(row.skill, row.skill_lv);
        // Each Learn adds its effects to the list but replaces skill_T, so the last skill learned
        // is the one that skill_T holds.
        if (build != null && Building_T_Util.Is_防御塔(row.key))
            foreach (var (key, level) in build.GetSkills()) Learn(int.Parse(key, Formats.Culture), level);
        AddBuildingEffects(row);
    }

    /// <summary>A monster of a wave, or a summon.</summary>
    public FightPojo(Monster_T monster_T, MonsterGroup? monsterGroup, int team, int equdrop_num)
    {
        var row = this.monster_T = monster_T;
        (this.monsterGroup, this.team, this.equdrop_num) = (monsterGroup, team, equdrop_num);
        (name, res_id, lv, re_time, hate_list) = (row.name, row.res_id, row.mons_lv, row.re_time, Z_game_T_Util.GetIntArray(row.hate_list));
        (att, def, hp, att_speed, move_speed) = (row.att, row.def, (int)row.hp, row.att_speed, row.move_speed);
        (attack_range, hate_range) = (row.attack_range, row.hate_range);
        (critical, critical_damage, evade) = (row.critical, row.critical_damage, row.evade);
        // The wave's shares go in before the side's, so the two multiply: attack 100 with 0.5 from
        // the wave and 0.2 from the side becomes 180, not 170.
        if (monsterGroup?.monster_List_T is { } wave) Strengthen(wave.att_add, wave.def_add, wave.hp_add);
        Learn(row.skill_id, row.skill_lv);
        if (row.type == CrisisType) LearnCrisisSkills();
        // AddPlusEffect calls AddMonsterPlusEffect itself, so only one of the two branches may
        // run.
        if (team > 0 || BattleScene.IsPvp)
        {
            att_speed /= 1 + SideAttackSpeed;
            AddPlusEffect();
        }
        else AddMonsterPlusEffect();
    }

    /// <summary>
    /// Both public troop constructors come through here. The city's one sets defend only
    /// afterwards, so nothing in this body can rely on it.
    /// </summary>
    FightPojo(Troops_T row, int team)
    {
        (troops_T, this.team, name, res_id, lv, pop) = (row, team, row.name, row.res_id, row.lv, row.pop);
        (att, def, hp, att_speed, move_speed) = (row.att, row.def, (int)row.hp, row.att_speed / (1 + SideAttackSpeed), row.move_speed);
        (attack_range, hate_range, hate_list) = (row.attack_range, row.hate_range, Z_game_T_Util.GetIntArray(row.hate_list));
        (critical, critical_damage, evade) = (row.critical, row.critical_damage, row.evade);
        Learn(row.skill_id, row.skill_lv);
        AddPlusEffect();
    }

    /// <summary>
    /// Reads the team, so a constructor must set that before using this.
    /// </summary>
    float SideAttackSpeed => Aura(SkillEffectId.AuraAttackSpeed) + Suit(AttributeId.AllAttackSpeed);

    /// <summary>
    /// With an opponent, the level comes from the opponent's researches. A level without a row
    /// throws instead of falling back to another.
    /// </summary>
    static Troops_T ResearchedRow(int key)
    {
        int level = Research_Util.inst.GetLevel(key, BattleContext.Opponent?.researches);
        return Troops_T_Util.GetByLv(key, level) ?? throw Troops_T_Array.Missing($"key {key} at level {level}");
    }

    void ReadHeroStats(Hero hero, Hero_T row, List<Goods>? goods)
    {
        // The bonuses are summed and then divide the seconds per attack: 1.5 seconds with 0.2 and
        // 0.3 become 1 second.
        att_speed = row.att_speed / (1 + Attribute_list_T_Util.Get攻速(hero, goods) + SideAttackSpeed);
        attack_range = row.attack_range + Attribute_list_T_Util.Get攻击范围(hero, goods);
        hate_range = row.hate_range + Attribute_list_T_Util.Get仇恨范围(hero, goods);
        att = Hero_T_Util.GetAtt(hero, row, goods, team);
        def = Hero_T_Util.GetDef(hero, row, goods, team);
        hp = (int)Hero_T_Util.GetHp(hero, row, goods, team);
        move_speed = row.move_speed + Attribute_list_T_Util.GetMoveSpeedPlus(hero, goods);
        critical = Attribute_list_T_Util.Get暴击率(hero, row.critical, goods);
        critical_damage = Attribute_list_T_Util.Get暴击伤害(hero, row.critical_damage, goods);
        evade = Attribute_list_T_Util.Get闪避率(hero, row.evade, goods);
        _生命吸取 = Attribute_list_T_Util.GetValue(hero, AttributeId.LifeSteal, goods);
        _无视防御 = Attribute_list_T_Util.GetValue(hero, AttributeId.IgnoreArmour, goods);
        damage_dealt = Attribute_list_T_Util.GetEquValue(hero, AttributeId.DamageDealt, goods);
        damage_reduction = Attribute_list_T_Util.GetEquValue(hero, AttributeId.DamageReduction, goods);
    }

    void ReadHeroSkills(Hero hero, Hero_T row, List<Goods>? goods)
    {
        foreach (var skill in Hero_T_Util.GetBattleSkills(hero)) SetSkillEffect(skill);
        // Set directly and not through Learn, so the cast skill adds no effects here; those come
        // from the loop above.
        skill_T = Skill_T_Util.GetByLevel(row.skill_id_01, Hero_Util.inst.GetSkillLevel(hero, 1));
        if (skill_T == null) return;
        // Both reductions are seconds, not shares: a cool time of 10 with 1.5 and 0.5 becomes 8.
        // Without a skill the method has returned and cool_time stays 0.
        cool_time = skill_T.cool_time - Skill_librery_T_Util.GetValue(row, hero, SkillEffectId.Cooldown)
            - Attribute_list_T_Util.GetEquValue(hero, AttributeId.SkillCooldown, goods);
    }

    void Learn(int key, int level)
    {
        // A key of 0 or less means no skill and leaves skill_T as it was. If the lookup finds
        // nothing, skill_T becomes null and no effects are added.
        if (key > 0) SetSkillEffect(skill_T = Skill_T_Util.GetByLevel(key, level));
    }

    /// <summary>
    /// Adds effects only, so skill_T still holds the skill from the monster's own row.
    /// </summary>
    void LearnCrisisSkills()
    {
        foreach (var chosen in BattleList_3_Skill_Util.inst.datas)
            SetSkillEffect(Skill_T_Array.GetByKey(Battle_weiji_skill_T_Array.Require(chosen.key).id));
    }

    /// <summary>Unlike a unit's, all of a building's effects with one key add up.</summary>
    void AddBuildingEffects(Building_T row)
    {
        // Shares are summed from the city's value up and applied once at the end: 0.2 from the
        // city and two effects of 0.1 turn attack 100 into 140.
        var (attackShare, hpShare) = (CityStats.防御塔攻击(), CityStats.建筑生命());
        foreach (var effect in effects)
        {
            // Read before the key is checked, so even an effect that the switch ignores needs at
            // least one value.
            float value = effect.values[0];
            switch (effect.key)
            {
                case SkillEffectId.BuildingAttack: attackShare += value; break;
                case SkillEffectId.BuildingArmour: def += value; break;
                case SkillEffectId.BuildingHp: hpShare += value; break;
                case SkillEffectId.BuildingRange: attack_range += value; break;
                case SkillEffectId.BuildingPierce: _无视防御 += value; break;
                // Unlike the summed shares, this compounds: two effects of 0.25 take 1 second to
                // 0.8 and then to 0.64.
                case SkillEffectId.BuildingAttackSpeed: att_speed /= 1 + value; break;
            }
        }
        (att, hp) = ((1 + attackShare) * row.attack, (int)((1 + hpShare) * row.hp));
    }

    /// <summary>The bonuses of its side. A hero's attack, armour and hit points have them already.</summary>
    void AddPlusEffect()
    {
        if (!IsHero) Strengthen(CityStats.所有单位攻击(team), CityStats.所有单位护甲(team), CityStats.所有单位生命(team));
        critical += Aura(SkillEffectId.AuraCritChance) + Suit(AttributeId.AllCritChance) + Rune_T_Util.GetValue(RuneBuff.CritChance);
        critical_damage += Aura(SkillEffectId.AuraCritDamage) + Suit(AttributeId.AllCritDamage);
        move_speed += Aura(SkillEffectId.AuraMoveSpeed);
        AddMonsterPlusEffect();
        evade += Suit(AttributeId.AllEvasion);
        _生命吸取 += Aura(SkillEffectId.AuraLifeSteal) + Suit(AttributeId.AllLifeSteal);
    }

    /// <summary>Its own passives, which are all that a wild monster gets.</summary>
    void AddMonsterPlusEffect()
    {
        // Own takes the first effect with the key, so passives of 0.1 and 0.2 under one key add
        // 0.1.
        critical += Own(SkillEffectId.CritChance);
        critical_damage += Own(SkillEffectId.CritDamage);
        evade += Own(SkillEffectId.Evasion);
    }

    /// <summary>
    /// Attack and hit points grow by a share, armour by a flat amount. Hit points lose their
    /// fraction at each call: 15 with a share of 0.25 become 18.
    /// </summary>
    void Strengthen(float attackShare, float armour, float hpShare) =>
        (att, def, hp) = (att * (1 + attackShare), def + armour, (int)((1 + hpShare) * hp));

    float Own(int effect) => GetSkillEffect(effect)?.values[0] ?? 0;

    float Aura(int effect) => Hero_T_Util.GetValueInBattle(effect, team);

    float Suit(int attribute) => Equ_suit_T_Util.Get套装属性InBattle(attribute, team);
}
