/*
 * Runs one hero's skill on a countdown that starts at zero, so the first cast need not wait.
 * Update lowers it and, once it has run out, tries a cast through AutoFire_time and AutoFire_pos;
 * FireWithAttack is the other automatic way in. Both end in Fire, which checks the hero and the
 * battle and restarts the countdown.
 */
namespace Spire.Game.Battle.Skills;

/// <summary>When a hero casts: its cooldown, and the casts that it makes by itself.</summary>
sealed class HeroSkill(SoldierItem hero, Skill_T skill)
{
    /// <summary>In the hero line and on a PvP attack the skill button alone keeps the time, and nobody casts by itself.</summary>
    readonly bool keepsTime = BattleScene.inst is not { IsHeroLine: true } && !(hero.team < 0 && BattleScene.IsPvp);

    /// <summary>Seconds of cooldown left.</summary>
    public float flowTime;

    float coolTime => keepsTime ? hero.fightPojo.cool_time : 0;

    bool MayAutoCast => !hero.IsPlayers || BattleScene.IsSkillAuto();

    public void Update()
    {
        if (coolTime <= 0) return;
        flowTime -= GameTime.Delta;
        // A hero that is not due or finds no aim leaves flowTime at or below zero, so the try
        // repeats at the next update.
        if (flowTime <= 0) AutoFire_time();
    }

    public bool Fire(Vector2 point)
    {
        if (flowTime > 0 || !hero.IsAlive || BattleScene.inst is not { IsRunning: true } scene) return false;
        flowTime = coolTime;
        new HeroCast(scene, hero, skill, point).Run();
        GameScene.inst.PlaySound(skill.music);
        scene.ResetCool(hero);
        return true;
    }

    public void FireWithAttack()
    {
        if (skill.AutoTime == AutoCastTime.WithEachAttack && keepsTime && MayAutoCast) Fire(hero.Position);
    }

    void AutoFire_time()
    {
        bool due = skill.AutoTime == AutoCastTime.WhenReady || (skill.AutoTime == AutoCastTime.WithTarget && hero.target is { IsGone: false });
        if (due && MayAutoCast) AutoFire_pos();
    }

    void AutoFire_pos()
    {
        var aim = skill.AutoAim switch
        {
            AutoCastAim.Unset or AutoCastAim.Self => hero,
            AutoCastAim.WeakestAlly => WeakestAlly(),
            AutoCastAim.Target => hero.target,
            _ => null,
        };
        if (aim is { IsGone: false }) Fire(aim.Position);
    }

    /// <summary>
    /// The search starts from a share of 1, so an ally at full health is not picked, and null,
    /// hence no cast, comes back when nobody is hurt. Of 30/100 and 50/100 the first wins.
    /// </summary>
    SoldierItem? WeakestAlly()
    {
        (SoldierItem? Unit, float Health) weakest = (null, 1);
        foreach (var ally in hero.Allies)
        {
            float health = (float)ally.hp / ally.fightPojo.hp;
            if (ally.IsAlive && health < weakest.Health) weakest = (ally, health);
        }
        return weakest.Unit;
    }
}
