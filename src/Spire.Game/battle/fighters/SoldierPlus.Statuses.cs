namespace Spire.Game.Battle.Fighters;

// The timed statuses.
public sealed partial class SoldierPlus
{
    const float SlowedSpeed = 0.5f;

    // Each is made when it first begins: a unit is set up afresh many times, and most never have any.
    Status? shield, stun, freeze, slow, noHeal, invincible, mark, shapeShift;

    /// <summary>The points left in the shield.</summary>
    int protect;

    /// <summary>A shield, which takes half of each hit until its points or its time are spent.</summary>
    public void AddProtect(int val, float time)
    {
        if (val > 0 && Begin(ref shield, StatusMark.Shield, time)) protect = val;
    }

    /// <summary>Stun: it stands and does nothing.</summary>
    public void AddXuanyun(float time) => Begin(ref stun, StatusMark.Stun, time);

    /// <summary>Freeze: it stops in mid-stride.</summary>
    public void AddBingdong(float time)
    {
        if (time <= 0 || !Begin(ref freeze, StatusMark.Freeze, time)) return;
        soldierItem.View.ShowMark(StatusMark.Thaw, false);
        soldierItem.View.ShowClip();
    }

    /// <summary>Slow: it walks at half speed.</summary>
    public void AddJiansu(float time) => Begin(ref slow, StatusMark.Slow, time);

    /// <summary>No healing.</summary>
    public void AddJinliao(float time) => Begin(ref noHeal, StatusMark.NoHeal, time);

    /// <summary>Invincibility.</summary>
    public void AddWudi(float time) => Begin(ref invincible, StatusMark.Invincible, time);

    /// <summary>A mark: it takes more damage.</summary>
    public void AddBiaoji(float time) => Begin(ref mark, StatusMark.Mark, time);

    /// <summary>Shape-shift: a sheep does nothing, has no armour and cannot evade.</summary>
    public void AddBianxing(float time)
    {
        if (time > 0 && Begin(ref shapeShift, null, time)) ChangeShape();
    }

    public bool IsXuanyun() => Has(stun);

    public bool IsBingdong() => Has(freeze);

    public bool IsJiansu() => Has(slow);

    public bool IsJinliao() => Has(noHeal);

    public bool IsWudi() => Has(invincible);

    public bool IsBiaoji() => Has(mark);

    public bool IsBianxing() => Has(shapeShift);

    /// <summary>The factor on its walking speed.</summary>
    public float Get_减速() => IsJiansu() ? SlowedSpeed : 1;

    public int GetProtect() => protect;

    /// <summary>Offers damage to the shield and returns what gets through.</summary>
    public int ReduceProtect(int val)
    {
        int absorbed = Math.Min(val, protect);
        protect -= absorbed;
        if (protect == 0) shield?.End();
        return val - absorbed;
    }

    bool Has(Status? status) => status is { IsOn: true } && !soldierItem.IsGone;

    bool Begin(ref Status? status, StatusMark? clip, float seconds)
    {
        if (soldierItem.IsAlive) (status ??= new(soldierItem.View, clip)).Set(seconds);
        return soldierItem.IsAlive;
    }

    void UpdateStatuses()
    {
        if (shield?.RunsOut() == true) protect = 0;
        if (freeze?.RunsOut() == true) Thaw();
        if (shapeShift?.RunsOut() == true) ChangeShape();
        foreach (var status in (ReadOnlySpan<Status?>)[stun, invincible, mark, slow, noHeal]) status?.RunsOut();
    }

    void Thaw()
    {
        UnitView.Flash(soldierItem.View.Mark(StatusMark.Thaw));
        soldierItem.View.ShowClip();
    }

    void ChangeShape()
    {
        BattleEffects.Burst(BurstKind.Smoke, soldierItem);
        FightUtil.SetStand(soldierItem);
        soldierItem.View.ShowClip();
    }
}
