namespace Spire.Game.Battle.Fighters;

// Starting an attack, stepping its clip, and landing it.
public sealed partial class SoldierItem
{
    /// <summary>The bounds of an attack clip's length in seconds. A slower unit pauses before each attack.</summary>
    const float MinTime = 0.5f, MaxTime = 1;
    const float FollowUpGap = 0.2f;
    const int SplitShots = 2;

    /// <summary>What an attack still owes: a second landing (no damage of its own), or the shots of a barrage.</summary>
    readonly List<(float Seconds, Damage? Shot)> followUps = [];

    /// <summary>The attack clip's frame, the seconds that each frame lasts, and the seconds this one has been shown.</summary>
    int _index;
    float _interval, _time;

    /// <summary>The pause before each attack, and how much of it has passed.</summary>
    float waitTime, waitTimeFlow;

    bool IsFiringBarrage => followUps.Exists(static owed => owed.Shot != null);

    /// <summary>What an attack still owes is not taken back by a new set-up.</summary>
    void SetAttackTiming()
    {
        waitTime = Math.Max(0, fightPojo.att_speed - MaxTime);
        _interval = Math.Clamp(fightPojo.att_speed, MinTime, MaxTime) / iconPlay.FrameCount;
    }

    /// <summary>A defender takes whoever is in reach; an attacker keeps to its target while that lasts.</summary>
    bool SetToAttack()
    {
        if (soldierPlus.target_move_control || fightPojo.IsShengLong) return false;
        if (!FightUtil.IsDistanceAttack(this, target))
        {
            if (team == 0 || (team < 0 && target is { IsGone: false })) return false;
            if (FightUtil.GetAttackNearest(this) is not { } nearest) return false;
            target = nearest;
            movePath.Clear();
        }
        SetAttack();
        return true;
    }

    void SetAttack()
    {
        if (IskWaitTime())
        {
            FightUtil.SetStand(this);
            return;
        }
        Face(target!);
        _index = 0;
        Enter(UnitState.Attacking);
        soldierPlus.AutoFire_pos_time_3();
    }

    /// <summary>Counts the pause before an attack; true while it lasts.</summary>
    bool IskWaitTime()
    {
        if (waitTime <= 0) return false;
        waitTimeFlow += GameTime.Delta;
        if (waitTimeFlow < waitTime) return true;
        waitTimeFlow = 0;
        return false;
    }

    void StepAttack()
    {
        _time += GameTime.Delta;
        if (_time <= _interval) return;
        (_time, _index) = (0, _index + 1);
        int frames = iconPlay.FrameCount, frameNumber = _index + 1;
        if (frameNumber == com_Library_T.zhen) Strike();
        if (frameNumber == com_Library_T.zhen_01) BattleSounds.Play(com_Library_T.music_attack);
        if (State != UnitState.Attacking) return;
        if (_index < frames) iconPlay.Frame = _index;
        else FightUtil.SetStand(this);
    }

    void Strike()
    {
        AttackTarget();
        if (this.Rolls(SkillEffectId.DoubleStrike) != null) followUps.Add((FollowUpGap, null));
    }

    void AttackTarget()
    {
        if (target is not { IsGone: false } victim)
        {
            FightUtil.SetStand(this);
            return;
        }
        if (com_Library_T.attack_res != "") AttackEffect(victim);
        if ((AttackType)com_Library_T.attack_type is AttackType.Melee or AttackType.Beam or AttackType.Breath)
            FightSkillUtil.ReduceHP(this, victim);
    }

    void AttackEffect(LifeItem victim)
    {
        BattleScene.inst?.AddBullet(this, victim, null);
        if (this.Rolls(SkillEffectId.Barrage) is [_, var shots, var damage, ..])
            for (int i = 0; i < shots; i++) followUps.Add(((i + 1) * FollowUpGap, new Damage(damage, 0)));
        if (this.Carries(SkillEffectId.SplitShot) is [var share, ..])
            FightUtil.ShootOthers(this, victim, SplitShots, new Damage(share * fightPojo.att, 0));
        if (this.Carries(SkillEffectId.MultiShot) is [var total, ..]) FightUtil.ShootOthers(this, victim, (int)total - 1, null);
    }

    void FollowUp()
    {
        for (int i = 0; i < followUps.Count && !IsGone; i++)
        {
            var (seconds, shot) = followUps[i];
            followUps[i] = (seconds -= GameTime.Delta, shot);
            if (seconds > 0) continue;
            followUps.RemoveAt(i--);
            if (shot == null) AttackTarget();
            else BattleScene.inst?.AddBullet(this, target, shot);
        }
    }
}
