/*
 * Lets a building shoot in a battle, and walks an altar's hero back to its post outside one.
 * EnterBattle prepares the building; after that Update, stepped once a frame, either moves the
 * hero or counts timeFlow up until a shot at the current target is due. Removal from the map
 * during a battle runs ReportFall, which passes the fall on to pathfinding, the territory and, in
 * an opponent's city, the battle scene.
 */
namespace Spire.Game.City.Buildings;

// A building as a fighter, and the altar's hero between battles.
public sealed partial class BuildItem
{
    /// <summary>Seconds since the last shot.</summary>
    float timeFlow;

    public override Com_library_T GetComlib() => Com_library_T_Array.Require(building_T.res_id);

    public void Update()
    {
        if ((hero == null && fightPojo.att <= 0) || !OnStage) return;
        if (!GameScene.IsCityBattleRunning) WalkHeroToPost();
        else if (fightPojo.att > 0) AimAndFire();
    }

    /// <summary>
    /// ResetStats refills hp from fresh figures, so a fight starts at full strength; an altar gets
    /// its hero made anew instead.
    /// </summary>
    internal void EnterBattle()
    {
        Touchable = false;
        buildPlus.Hide();
        if (IsAltar) buildPlus.SetJitan();
        else ResetStats();
    }

    void WalkHeroToPost()
    {
        if (SpireUtil.IsDestroy(hero)) return;
        var way = buildPlus.HeroPost - hero.Position;
        float step = GameTime.Delta * hero.fightPojo.move_speed;
        // Also catches a hero already at the post, whose zero-length way Normalize would turn into
        // NaN.
        if (way.Length() <= step)
        {
            hero.Position = buildPlus.HeroPost;
            FightUtil.SetStand(hero);
            return;
        }
        hero.target = this;
        FightUtil.SetMove(hero);
        hero.Position += Vector2.Normalize(way) * step;
        hero.iconPlay.ScaleX = SpaceUtil.GetScaleX(hero.GetBodyPos().X, this);
    }

    // The timer keeps running while nobody is in reach, so the first shot comes at once.
    void AimAndFire()
    {
        timeFlow += GameTime.Delta;
        if (timeFlow <= fightPojo.att_speed) return;
        if (target is not { } aim || !FightUtil.IsDistanceAttack(this, aim))
        {
            // The timer is not reset here, so the new target can be shot at in the very next step.
            target = FightUtil.GetAttackNearest(this);
            return;
        }
        timeFlow = 0;
        AttackEffect(aim);
    }

    void AttackEffect(LifeItem aim)
    {
        if (building_T.res_id <= 0) return;
        var figure = GetComlib();
        if (figure.attack_res != "" && BattleScene.inst is { } battle)
        {
            battle.AddBullet(this, aim, null);
            if (fightPojo.GetSkillEffect(SkillEffectId.MultiShot) is { } volley) FightUtil.ShootOthers(this, aim, (int)volley.values[0], null);
        }
        if (figure.attack != "")
        {
            Icon = figure.attack;
            iconPlay.PlayOnce();
        }
        Play("fire");
        BattleSounds.Play(figure.music_attack);
    }

    // A screen that closes in mid-battle takes its buildings along; they have not fallen.
    void ReportFall()
    {
        // A building still being placed has no record and so cannot fall.
        if (build == null || !GameScene.IsCityBattleRunning || Ground.map.IsDisposed) return;
        GameScene.inst.GetCurrScene<A_Main_MonsterBattle>()?.Init();
        FightUtil.die_目标死亡重新寻路(this);
        Layer.DestroyOne(this);
        if (City == null) BattleScene.inst?.DieMonster(this);
    }
}
