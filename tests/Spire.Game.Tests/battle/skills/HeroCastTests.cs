/*
 * Follows hero skills from the cast to their effect on the arena, first through direct calls of
 * Fire, then through automatic casting and the slots of the skill bar. A test builds a skill row
 * with the Skill helper, changes the fields it cares about, and gives it to a hero standing at
 * Post; Spot is the usual point of aim. Fire answers whether the cast took place, and flowTime
 * holds the cooldown left, so a value above zero is the sign that a hero has cast.
 */
namespace Spire.Game.Tests.Battle;

public sealed class HeroCastTests : ArenaTest
{
    const string Clip = "ui://D_effect_skill/toby", Missile = "ui://D_res_ballistic/missile_lina";

    /// <summary>The values of a skill's release type.</summary>
    const int CastAtOnce = 1, AimedRelease = 2;

    static readonly Vector2 Post = new(160, 360), Spot = new(640, 440);

    [Fact]
    public void An_area_skill_hits_the_enemies_in_it_and_then_cools_down()
    {
        // The skill deals 200, which the 50% resistance of the unit inside turns into the loss of
        // 100 checked below.
        var hero = With(With(Hero(Skill(SkillTarget.Enemies, SkillAction.Damage), Post), SkillEffectId.SkillStun, "1,2"), SkillEffectId.SkillFreeze, "1,2");
        var (inside, outside, ally) = (With(Unit(Wild, 600), SkillEffectId.SkillResistance, "50%"), Unit(Wild, 750), Unit(City, 600));

        Assert.True(hero.soldierPlus.Fire(Spot));
        Assert.False(hero.soldierPlus.Fire(Spot));
        Assert.Equal((Full - 100, Full, Full), (inside.hp, outside.hp, ally.hp));
        Assert.True(inside.soldierPlus.IsXuanyun() && inside.soldierPlus.IsBingdong());
        var area = Assert.Single(OnMap<Label>(), label => label.Icon == Clip);
        Assert.Equal((Spot, 300f), (area.Center, area.Width));

        // The cooldown is 5 seconds, so this wait ends just after it, and the clip of the area
        // must be gone by then too.
        Game.Wait(5.1);
        Assert.True(area.IsDisposed);
        Assert.True(hero.soldierPlus.Fire(Spot));
    }

    /// <summary>
    /// The blast reaches 200 around the hero at x 160, so it kills the unit at 300 and misses the
    /// one at 600. That one kill takes 2 off the cooldown of 5. No time passes before the check, so
    /// exactly 3 is left.
    /// </summary>
    [Fact]
    public void A_kill_shortens_the_cooldown_and_each_cast_can_blast_those_nearby()
    {
        var hero = With(With(Hero(Skill(SkillTarget.Self), Post), SkillEffectId.CooldownOnKill, "2"), SkillEffectId.BlastOnCast, "200,5000");
        var (near, far) = (Unit(Wild, 300), Unit(Wild, 600));
        hero.soldierPlus.Fire(default);
        Assert.Equal((false, true, 3f), (near.IsAlive, far.IsAlive, hero.soldierPlus.flowTime));
    }

    [Fact]
    public void The_skills_with_rules_of_their_own_heal_shield_summon_and_jump()
    {
        var ally = Unit(City, 600);
        ally.hp = 100;
        Cast(Skill(SkillTarget.Allies, SkillAction.Heal, key: SkillKey.Heal));
        Cast(Skill(SkillTarget.Allies, SkillAction.Shield, key: SkillKey.Shield, value: 0.25f));
        Assert.Equal((300, 250), (ally.hp, ally.GetProtect()));

        // The caster starts at 100 and a value of 0.5 restores half of its full 1000, which gives
        // 600. For this key and for the shield the value is a share, while the plain heal above
        // adds it as points.
        Assert.Equal(600, Cast(Skill(SkillTarget.Self, look: SkillLook.ClipOnCaster, key: SkillKey.SelfHeal, value: 0.5f)).hp);
        Assert.Equal(Spot, Cast(Skill(SkillTarget.Self, look: SkillLook.ClipOnCaster, key: SkillKey.Jump)).GetBodyPos());

        Cast(Skill(SkillTarget.Summon, key: SkillKey.Summon));
        Assert.Equal([Spot, Spot], Arena.GetTroopTeam().Where(unit => unit.fightPojo.IsSummoned).Select(unit => unit.GetBodyPos()));

        var whirl = Skill(SkillTarget.Self, look: SkillLook.LastingChild);
        whirl.effect = "Movie_XuanFeng";
        Assert.True(Cast(whirl).Child(whirl.effect).Visible);

        // Puts a new hero on the map for each skill, so no cooldown carries over from the cast
        // before. The wound leaves room for a heal to show.
        SoldierItem Cast(Skill_T skill)
        {
            var hero = Hero(skill, Post);
            hero.hp = 100;
            hero.soldierPlus.Fire(Spot);
            return hero;
        }
    }

    /// <summary>
    /// The fan spreads 7 degrees to either side, and the ring divides the circle into steps of 120
    /// degrees. Three missiles of 200 take 600 in both cases, so a missile that stays in touch with
    /// the unit over several frames must not hurt it again. The inward turn is set to zero to keep
    /// the headings exact.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 7f, 0, -7 })]
    [InlineData(SkillKey.MissileRing, new[] { 180f, -60, 60 })]
    public void Missiles_fly_as_a_fan_or_a_ring_and_each_hurts_a_unit_once(int key, float[] headings)
    {
        SetConstant(GameConstant.InwardTurnDegrees, "0_0");
        var skill = Skill(SkillTarget.Enemies, SkillAction.Damage, SkillLook.Missiles, key);
        (skill.effect, skill.arrow_num, skill.speed, skill.time) = (Missile, 3, 800, 1.5f);
        var monster = Unit(Wild, 600);

        Hero(skill, Post).soldierPlus.Fire(Spot);
        Assert.Equal(headings, OnMap<BulletHero>().Select(missile => MathF.Round(missile.Rotation)));
        Game.Wait(1.6);
        Assert.Equal(Full - 600, monster.hp);
        Assert.Empty(OnMap<BulletHero>());
    }

    [Fact]
    public void A_fallen_hero_casts_nothing_and_nobody_casts_after_the_end()
    {
        var (fallen, late) = (Hero(Skill(SkillTarget.Self), Post), Hero(Skill(SkillTarget.Self), Post));
        Strike(Unit(Wild), fallen, Full);
        Assert.False(fallen.soldierPlus.Fire(Spot));
        Arena.Type = BattleScene.Peace;
        Assert.False(late.soldierPlus.Fire(Spot));
    }

    /// <summary>
    /// The hero stands at x 160 with a range of 300, so an enemy at 300 is within reach and one at
    /// 1500 is not. The wait of 3 seconds is shorter than the cooldown of 5, so a cast made at any
    /// moment of it still shows in flowTime. A timing of 0 matches no rule and never casts, even
    /// with everything else in its favour.
    /// </summary>
    [Theory]
    [InlineData(AutoCastTime.WhenReady, AutoCastAim.Self, false, true, false)]
    [InlineData(AutoCastTime.WhenReady, AutoCastAim.Self, true, false, true)]
    [InlineData(AutoCastTime.WithTarget, AutoCastAim.Target, true, false, false)]
    [InlineData(AutoCastTime.WithTarget, AutoCastAim.Target, true, true, true)]
    [InlineData(AutoCastTime.WithEachAttack, AutoCastAim.Self, true, false, false)]
    [InlineData(AutoCastTime.WithEachAttack, AutoCastAim.Self, true, true, true)]
    [InlineData((AutoCastTime)0, AutoCastAim.Self, true, true, false)]
    public void A_hero_casts_by_itself_only_when_allowed_and_due(AutoCastTime when, AutoCastAim aim, bool allowed, bool enemyNear, bool casts)
    {
        Prefs.SetInt("skill_auto", allowed ? 1 : 0);
        var skill = Skill(SkillTarget.Self);
        (skill.set_time, skill.set_position) = ((int)when, (int)aim);
        var hero = Hero(skill, Post);
        hero.fightPojo.attack_range = 300;
        Unit(Wild, enemyNear ? 300 : 1500);
        Game.Wait(3);
        Assert.Equal(casts, hero.soldierPlus.flowTime > 0);
    }

    /// <summary>
    /// With everyone unhurt the skill stays ready instead of being wasted. Once there are wounds,
    /// the next frame heals the living unit with the least health from 300 to 500. The dead one is
    /// lower still but is passed over, and the scratched one stands too far from the chosen spot to
    /// share in the heal.
    /// </summary>
    [Fact]
    public void A_healer_waits_for_a_wound_and_goes_for_the_weakest_of_the_living()
    {
        Prefs.SetInt("skill_auto", 1);
        var skill = Skill(SkillTarget.Allies, SkillAction.Heal, key: SkillKey.Heal);
        (skill.set_time, skill.set_position) = ((int)AutoCastTime.WhenReady, (int)AutoCastAim.WeakestAlly);
        var healer = Hero(skill, Post);
        var (scratched, weak, corpse) = (Unit(City, 600), Unit(City, 1200), Unit(City, 1800));
        Game.Wait(0.5);
        Assert.True(healer.soldierPlus.flowTime <= 0);

        (scratched.hp, weak.hp, corpse.hp) = (900, 300, 0);
        Game.Frame();
        Assert.Equal((900, 500, 0), (scratched.hp, weak.hp, corpse.hp));
    }

    /// <summary>
    /// Both slots are aiming when the single tap comes, and they are served in the order in which
    /// the heroes joined. With the jumper first, its jump uses up the tap: the blaster goes on
    /// aiming and the enemy is unhurt. With the blaster first, it fires for 200 and the jump still
    /// follows. Either way the jumper loses its target and path, so that it does not walk off from
    /// where it landed.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_jump_takes_the_tap_for_itself_and_lands_its_hero_standing(bool jumpsFirst)
    {
        var (jump, blast) = (Skill(SkillTarget.Self, look: SkillLook.ClipOnCaster, key: SkillKey.Jump), Skill(SkillTarget.Enemies, SkillAction.Damage));
        (jump.release_type, blast.release_type) = (AimedRelease, AimedRelease);
        var blaster = jumpsFirst ? null : Hero(blast, Post);
        var jumper = Hero(jump, Post);
        blaster ??= Hero(blast, Post);
        var enemy = Unit(Wild, 600);
        foreach (var hero in Arena.GetTroopTeam()) Arena.Skills.Add(hero);
        jumper.target = enemy;
        jumper.movePath.Add(new(1000, 1000));
        foreach (var slot in Arena.Skills.Slots) slot.PerformClick();

        Arena.Skills.CastAimed(Arena.GetMap(), Spot);
        Assert.Equal((Spot, null, 0, true), (jumper.GetBodyPos(), jumper.target, jumper.movePath.Count, FightUtil.IsStand(jumper)));
        Assert.Equal(jumpsFirst, Arena.Skills.SlotOf(blaster)!.IsAiming);
        Assert.Equal(jumpsFirst ? Full : Full - 200, enemy.hp);
        Assert.Equal(!jumpsFirst, FightUtil.IsSkill(blaster));
    }

    /// <summary>
    /// Unlike the aimed jump above, a click alone casts this one, and the hero keeps its target.
    /// </summary>
    [Fact]
    public void A_jump_cast_at_once_keeps_its_target_and_plays_the_skill_clip()
    {
        var jump = Skill(SkillTarget.Self, look: SkillLook.ClipOnCaster, key: SkillKey.Jump);
        jump.release_type = CastAtOnce;
        var jumper = Hero(jump, Post);
        var enemy = Unit(Wild, 600);
        jumper.target = enemy;
        Arena.Skills.Add(jumper);
        Arena.Skills.SlotOf(jumper)!.PerformClick();
        Assert.Equal((enemy, true), (jumper.target, FightUtil.IsSkill(jumper)));
        Assert.True(jumper.soldierPlus.flowTime > 0);
    }

    /// <summary>
    /// Each call returns a new row, so a test may change it without touching another's. The value
    /// is read as points or as a share depending on the key.
    /// </summary>
    static Skill_T Skill(SkillTarget target, SkillAction action = 0, SkillLook look = SkillLook.AirArea, int key = 1, float value = 200) => new()
    {
        key = key, target = (int)target, damage_type = (int)action, effect_type = (int)look, effect = Clip, basic_dam = value,
        range_01 = 300, cool_time = 5, time = 4, summoned_id = SummonId, summoned_num = 2, summoned_time = 9,
    };
}
