/*
 * Covers what a shot does between being fired and being removed: when it hurts, whom it hits,
 * which statuses it carries and how effects add more shots. Some tests put a bullet into the arena
 * directly, others let an archer attack by itself while game time runs. The waits matter: they
 * must outlast the flight, yet end before a second attack could add to the losses.
 */
namespace Spire.Game.Tests.Battle;

public sealed class BulletTests : ArenaTest
{
    [Theory]
    [InlineData(AttackType.Arrow)]
    [InlineData(AttackType.Homing)]
    public void A_shot_hurts_when_it_arrives_and_not_at_all_once_the_battle_has_ended(AttackType kind)
    {
        var (archer, target) = (Unit(City, attack: kind), Unit(Wild, 700));
        Arena.AddBullet(archer, target, null);
        Game.Wait(0.1);
        Assert.Equal(Full, target.hp);
        Game.Wait(0.6);
        Assert.Equal(Full - 100, target.hp);
        Assert.Empty(OnMap<Bullet>());

        // This shot would kill, but the battle ends while it is in flight. The direct strike after
        // it shows that damage itself is refused then, not just the bullet's arrival.
        Arena.AddBullet(archer, target, new Damage(5000, 0));
        Arena.Type = BattleScene.Peace;
        Game.Wait(1);
        Strike(archer, target, 5000);
        Assert.Equal(Full - 100, target.hp);
    }

    [Fact]
    public void A_homing_shot_cannot_fly_through_its_target_in_a_long_frame()
    {
        var target = Unit(Wild, 730);
        Arena.AddBullet(Unit(City, attack: AttackType.Homing), target, null);
        GameTime.Speed = 3;
        Game.Wait(0.3, frame: GameTime.LongestFrame);
        Assert.Equal(Full - 100, target.hp);
    }

    [Fact]
    public void A_laser_hits_each_enemy_on_its_line_with_a_damage_of_its_own()
    {
        var monster = Unit(Wild, 100, 100);
        monster.com_Library_T = new() { attack_type = (int)AttackType.Laser, attack_res = Figure(AttackType.Laser).attack_res, poi_x = 40, poi_y = 40 };
        // The three stand at equal steps of (133.3, 71.7) from the monster at (100, 100), and the
        // beam is aimed at the middle one, so it must reach beyond its target. The comrade shares
        // the first one's place and must be spared for its team alone. Armour of 100 turns the
        // damage of 100 into 50.
        SoldierItem[] inLine = [Unit(City, 233.3f, 171.7f), Unit(City, 366.6f, 243.4f), Unit(City, 499.9f, 315.1f)];
        var (aside, comrade) = (Unit(City, 300, 400), Unit(Wild, 233.3f, 171.7f));
        foreach (var unit in inLine) unit.fightPojo.def = 100;

        Arena.AddBullet(monster, inLine[1], new Damage(100, 0));
        Assert.All(inLine, unit => Assert.Equal(Full - 50, unit.hp));
        Assert.Equal((Full, Full), (aside.hp, comrade.hp));
        Game.Wait(0.45);
        Assert.Empty(OnMap<Bullet>());
    }

    [Fact]
    public void A_spires_shot_brings_its_statuses()
    {
        var (spire, target) = (Building(Building_T_Util.key_箭塔, 400, 400), Unit(Wild, 600));
        for (int key = SkillEffectId.BulletMark; key <= SkillEffectId.BulletNoHeal; key++) With(spire, key, "100%,2");
        Arena.AddBullet(spire, target, null);
        Game.Wait(1);
        var hit = target.soldierPlus;
        Assert.True(hit.IsBiaoji() && hit.IsXuanyun() && hit.IsJiansu() && hit.IsBianxing() && hit.IsJinliao());
    }

    /// <summary>
    /// Each row lists the losses from nearest to farthest. A barrage adds 2 shots of 30 to the 100
    /// on the same target, which makes 160, while a multishot of 4 finds just three others and does
    /// not hit the first target twice.
    /// </summary>
    [Theory]
    [InlineData(SkillEffectId.SplitShot, "50%", new[] { 100, 50, 50, 0 })]
    [InlineData(SkillEffectId.MultiShot, "4", new[] { 100, 100, 100, 100 })]
    [InlineData(SkillEffectId.MultiShot, "1", new[] { 100, 100, 0, 0 })]
    [InlineData(SkillEffectId.Barrage, "100%,2,30", new[] { 160, 0, 0, 0 })]
    public void Effects_add_shots_to_one_attack(int effect, string values, int[] losses)
    {
        With(Unit(City, range: 600, attack: AttackType.Homing), effect, values);
        SoldierItem[] targets = [Unit(Wild, 500), Unit(Wild, 520), Unit(Wild, 540), Unit(Wild, 560)];
        Game.Wait(1.4);
        Assert.Equal(losses, targets.Select(target => Full - target.hp));
    }

    [Fact]
    public void A_barrage_whose_target_is_gone_fires_no_more()
    {
        With(Unit(City, range: 600, attack: AttackType.Homing), SkillEffectId.Barrage, "100%,3,30");
        var target = Unit(Wild, 700);
        // OnMap is called once and the delegate asks that same sequence again, so the wait needs a
        // sequence that looks at the map afresh each time it is enumerated.
        Game.WaitUntil(OnMap<Bullet>().Any);
        target.Dispose();
        Game.Wait(0.25);
        Assert.Empty(OnMap<Bullet>());
    }
}
