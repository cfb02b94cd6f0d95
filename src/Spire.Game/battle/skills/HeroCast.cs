/*
 * Run carries out the cast in a fixed order: a jump, the effect chosen by the skill's target, the
 * look, and last a blast that the hero may carry. Area and self effects are applied at once, while
 * missiles are handed to the scene. The methods share one lazily worked out damage, and the point
 * serves as centre for the area effects and their pictures.
 */
namespace Spire.Game.Battle.Skills;

/// <summary>One cast of a hero's skill at a point of the map: what it does and how it shows.</summary>
sealed class HeroCast(BattleScene scene, SoldierItem hero, Skill_T skill, Vector2 point)
{
    const string AirArea = "ui://A_city/Label_skill_02", GroundArea = "ui://A_city/Label_skill_01", RangeCircle = "ui://0_GM/range";

    /// <summary>From the centre to the corner of a hero, and of a summon.</summary>
    static readonly Vector2 HalfHero = new(SpireUtil.wei_size), HalfSummon = HalfHero / 2;

    readonly FightPojo stats = hero.fightPojo;

    /// <summary>
    /// Worked out on first use and kept for this cast, so skills that never read it cost nothing.
    /// </summary>
    Damage Hit => field ??= Skill_T_Util.GetAllValueDamage(stats.hero!, stats.hero_T!, skill);

    public void Run()
    {
        // Jumping first makes the closing blast start from the landing place.
        if (skill.key == SkillKey.Jump) Jump();
        switch (skill.Target)
        {
            // The guard covers both targets: a missile skill must not also strike the whole area
            // at once.
            case SkillTarget.Enemies or SkillTarget.Allies when skill.Look != SkillLook.Missiles: CoverArea(); break;
            case SkillTarget.Self: AffectSelf(); break;
            case SkillTarget.Summon when skill.key == SkillKey.Summon:
                hero.Summon(skill.summoned_id, skill.summoned_num, skill.summoned_time, point - HalfSummon);
                break;
        }
        switch (skill.Look)
        {
            case SkillLook.AirArea: ShowArea(AirArea); break;
            case SkillLook.GroundArea: ShowArea(GroundArea); break;
            case SkillLook.Missiles when skill.key == SkillKey.MissileRing: scene.AddBulletHero_向中间打(hero, point); break;
            case SkillLook.Missiles: scene.AddBulletHero(hero, point); break;
        }
        // The pattern fails on null or on fewer than two values, so without the effect there is no
        // blast.
        if (hero.Carries(SkillEffectId.BlastOnCast) is [var radius, var damage, ..]) hero.Blast(hero, radius, damage, BurstKind.Dust);
    }

    void Jump()
    {
        BattleEffects.Burst(BurstKind.Smoke, hero);
        // Position is the hero's corner, so half its size is taken off to centre it on the point.
        hero.Position = point - HalfHero;
        if (!scene.IsHeroLine) SpaceUtil.SetOrder(hero);
    }

    void CoverArea()
    {
        bool onAllies = skill.Target == SkillTarget.Allies;
        // The range is a diameter: 200 reaches units within 100 of the point.
        using var caught = Crowd.Around(onAllies ? hero.Allies : hero.Enemies, point, skill.range_01 / 2);
        foreach (var unit in caught)
            if (onAllies || unit.Visible) FireEffect(unit);
        if (GM.Is技能范围()) ShowRange();
    }

    void FireEffect(SoldierItem unit)
    {
        switch (skill.Action)
        {
            case SkillAction.Shield when skill.key == SkillKey.Shield:
                // The shield is a share of the caster's maximum health, not the unit's: 0.2 of
                // 1500 gives 300.
                unit.soldierPlus.AddProtect((int)(skill.basic_dam * stats.hp), skill.time);
                break;
            case SkillAction.Heal:
                PlayOn(unit);
                if (skill.key == SkillKey.Heal) FightSkillUtil.AddHP(unit, ValueFor(unit));
                break;
            case SkillAction.Damage:
                // Each unit gets its own copy, as the kept damage serves every unit caught.
                FightSkillUtil.ReduceHP(hero, unit, Hit.Copy());
                break;
        }
    }

    // Working out a hero's stats is slow, so it is done once unless the value depends on the unit.
    float ValueFor(SoldierItem unit) => skill.add_type == SkillScaling.TargetHp
        ? Skill_T_Util.GetAllValue(stats.hero!, stats.hero_T!, skill, unit.fightPojo.hp)
        : Hit.value;

    void AffectSelf()
    {
        if (skill.Look == SkillLook.LastingChild) UnitView.Show(hero.View.Lasting = hero.Child<Image>(skill.effect), true);
        if (skill.Look != SkillLook.ClipOnCaster) return;
        PlayOn(hero);
        // Here the value is a share of the hero's maximum, whereas healing others takes it as an
        // amount.
        if (skill.key == SkillKey.SelfHeal) FightSkillUtil.AddHP(hero, Hit.value * stats.hp);
    }

    void PlayOn(SoldierItem unit)
    {
        unit.View.SkillClip.Icon = skill.effect;
        UnitView.Flash(unit.View.SkillClip);
    }

    void ShowArea(string url)
    {
        var area = Spread(url, SpaceUtil.fly_order);
        area.Icon = skill.effect;
        area.Child<Image>("icon").PlayOnce(area.Dispose);
    }

    void ShowRange()
    {
        var circle = Spread(RangeCircle, int.MaxValue);
        circle.Play("show", circle.Dispose);
    }

    Component Spread(string url, int order)
    {
        var area = Packages.Create(url);
        (area.Size, area.SortingOrder, area.Touchable) = (new(skill.range_01), order, false);
        // Needs the size set above: an area 200 wide starts 100 before the point.
        area.Position = point - area.Size / 2;
        return scene.GetMap().AddChild(area);
    }
}
