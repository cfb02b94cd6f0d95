namespace Spire.Game.Battle.Fighters;

/// <summary>A soldier, hero, monster or summon on a battle map. Each frame it attacks, walks or stands.</summary>
public sealed partial class SoldierItem : LifeItem
{
    const int Flying = 2;

    /// <summary>Its clips and the way it attacks.</summary>
    public Com_library_T com_Library_T = null!;

    /// <summary>Its statuses, hero skill and orders; replaced with every <see cref="SetItem"/>.</summary>
    public SoldierPlus soldierPlus = null!;

    /// <summary>Where a hero returns to when there is nobody to fight.</summary>
    public Vector2 heroBack;

    /// <summary>The seconds a summon has left.</summary>
    public float liveTime;

    /// <summary>Seconds between two looks for a better target, and seconds since the last.</summary>
    float hate_time, hate_time_flow;

    /// <summary>The record of a placed soldier.</summary>
    public Defend? defend => fightPojo.defend;

    public Troops_T? troops_T => fightPojo.troops_T;

    public UnitState State { get; private set; }

    public bool is_fly => com_Library_T.move_type == Flying;

    /// <summary>The defenders of a city under PvP attack lie in ambush: they show only while they have a target.</summary>
    public override LifeItem? target
    {
        get;
        set
        {
            field = value;
            if (team > 0 && BattleScene.IsPvp) Visible = value != null || GM.IsShowAttr();
        }
    }

    internal UnitView View { get; private set; } = null!;

    public override Com_library_T GetComlib() => com_Library_T;

    public override int ReduceProtect(int val) => soldierPlus.ReduceProtect(val);

    public override int GetProtect() => soldierPlus.GetProtect();

    /// <summary>Sets it up afresh: full health, no statuses, its skill ready.</summary>
    public void SetItem(FightPojo item, Com_library_T com)
    {
        (fightPojo, com_Library_T, hp) = (item, com, item.hp);
        hate_time = com.hate_time + Dice.Range(-1f, 1f);
        soldierPlus = new SoldierPlus(this);
        soldierPlus.SetAttackRangeOnClick();
        FightUtil.SetTestClick(this);
        if (BattleScene.inst != null) soldierPlus.SetHeroControl();

        State = UnitState.Standing;
        View.ShowClip();
        View.Reset();
        ShowHp();
        SetAttackTiming();
    }

    public void Update()
    {
        if (IsGone) return;
        // What an attack still owes lands even once the attacker has fallen, for as long as it is on the map.
        FollowUp();
        if (hp <= 0)
        {
            FightUtil.SetDead(this);
            Play();
            return;
        }
        soldierPlus.Update();
        if (fightPojo.IsSummoned) CountDownLifetime();
        if (!IsAlive || soldierPlus.IsBianxing() || soldierPlus.IsBingdong()) return;
        if (soldierPlus.IsXuanyun())
        {
            FightUtil.SetStand(this);
            return;
        }
        Decide();
        Play();
        if (!fightPojo.IsShengLong) RetargetWhenDue();
    }

    /// <summary>Nothing brings a unit back from its fall.</summary>
    internal void Enter(UnitState state)
    {
        if (State == state || State == UnitState.Dead) return;
        State = state;
        if (state == UnitState.Dead) View.HideMarks();
        View.ShowClip();
    }

    protected override void ConstructFromXML()
    {
        View = new UnitView(this);
        OnAdded.Add(EnterMap);
        OnRemoved.Add(() => FightUtil.die_目标死亡重新寻路(this));
    }

    void EnterMap()
    {
        if (GM.IsShowTarget()) Child("T_target").Visible = true;
        if (team < 0) SetNewTarget();
    }

    void CountDownLifetime()
    {
        liveTime -= GameTime.Delta;
        if (liveTime > 0) View.ShowLifetime(liveTime);
        else Vanish();
    }

    internal void Vanish()
    {
        BattleEffects.Burst(BurstKind.Smoke, this);
        Dispose();
    }

    void Decide()
    {
        switch (State)
        {
            case UnitState.Standing when !SetToAttack(): SetToMove(); break;
            case UnitState.Moving when !SetToAttack(): MoveToTarget(); break;
            case UnitState.Attacking when target is { IsGone: false }: Face(target); break;
            case UnitState.Attacking: FightUtil.SetStand(this); break;
        }
    }

    void Play()
    {
        bool clipIsOver = iconPlay.Frame == iconPlay.FrameCount - 1;
        switch (State)
        {
            case UnitState.Attacking: StepAttack(); break;
            case UnitState.Casting when clipIsOver: FightUtil.SetStand(this); break;
            case UnitState.Dead when clipIsOver: Dispose(); break;
        }
    }

    void RetargetWhenDue()
    {
        if (hate_time_flow > hate_time)
        {
            SetNewTarget();
            hate_time_flow = 0;
        }
        hate_time_flow += GameTime.Delta;
    }

    void Face(LifeItem other) => iconPlay.ScaleX = SpaceUtil.GetScaleX(GetBodyPos().X, other);
}
