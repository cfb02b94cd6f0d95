namespace Spire.Game.Battle.Fighters;

/// <summary>What a unit gathers in a fight and loses when it is set up again: statuses, cooldown, orders and memory.</summary>
public sealed partial class SoldierPlus
{
    /// <summary>How many of its latest targets an attacker remembers.</summary>
    const int old_roads_count = 2;

    readonly SoldierItem soldierItem;
    readonly HeroSkill? skill;
    readonly List<LifeItem> old_roads = [];

    /// <summary>Seconds to the next periodic summon; null before the first frame.</summary>
    float? e_3003_time;

    public SoldierPlus(SoldierItem soldierItem)
    {
        this.soldierItem = soldierItem;
        if (soldierItem.fightPojo is { IsHero: true, skill_T: { } row }) skill = new HeroSkill(soldierItem, row);
    }

    /// <summary>Seconds until the hero can cast again; 0 or less when it can.</summary>
    public float flowTime => skill?.flowTime ?? 0;

    public void Update()
    {
        UpdateStatuses();
        if (soldierItem.Carries(SkillEffectId.PeriodicSummon) is [var period, var id, var count, var lifetime, ..] && IsSummonDue(period))
            soldierItem.Summon(id, count, lifetime);
        skill?.Update();
    }

    /// <summary>Casts the hero's skill at a point of the map; false when it is not ready or the hero has fallen.</summary>
    public bool Fire(Vector2 point) => skill?.Fire(point) ?? false;

    public void ReduceSkillTime(float f) => skill?.flowTime -= f;

    /// <summary>The cast of a hero whose skill goes with each attack.</summary>
    internal void AutoFire_pos_time_3() => skill?.FireWithAttack();

    /// <summary>Floats the experience gained over a hero's head.</summary>
    public void ShowExp(int exp)
    {
        if (soldierItem.IsGone || soldierItem.Find("node_exp") is not Component label) return;
        label.Visible = true;
        label.SetVar("num", exp);
        label.Play("show");
    }

    /// <summary>Sets the unit up again with the bonuses that hold now. The fallen stay as they are.</summary>
    public void ResetFightPojo()
    {
        if (soldierItem.hp <= 0 || soldierItem.IsDisposed) return;
        var old = soldierItem.fightPojo;
        var renewed = old switch
        {
            { hero: { } hero } => new FightPojo(hero, old.team),
            { defend: { } defend } => new FightPojo(defend),
            { monster_T: { } monster } => new FightPojo(monster, old.monsterGroup, old.team, old.equdrop_num),
            _ => old,
        };
        soldierItem.SetItem(renewed, soldierItem.com_Library_T);
    }

    /// <summary>Its home point; zero when it has none.</summary>
    public Vector2 GetBackVec() => soldierItem.defend?.GetMapXy() ?? soldierItem.heroBack;

    internal bool CanGoBack() => GetBackVec() is var home && home != default && Vector2.Distance(soldierItem.Position, home) > 1;

    internal void GoBack()
    {
        var (home, path) = (GetBackVec(), soldierItem.movePath);
        if (path.Count > 0 && path[^1] == home) return;
        soldierItem.target = null;
        // A hero's home is not the corner of a cell, and a path reused backwards stops a cell short.
        if (soldierItem.FindPath(home, Vector2.One)) path[^1] = home;
        else path.Clear();
    }

    internal void AddOldRoad(LifeItem item)
    {
        if (!old_roads.Contains(item)) old_roads.Add(item);
        if (old_roads.Count > old_roads_count) old_roads.RemoveAt(0);
    }

    /// <summary>Whether it was the target before last. Turning back to that one would have the unit pace between the two.</summary>
    internal bool IsRepeatRoad(LifeItem item) => old_roads.Count == old_roads_count && old_roads[0] == item;

    internal void OnDie(BattleScene scene)
    {
        if (soldierItem.fightPojo.IsHero) scene.OnHeroDied(soldierItem);
        else if (soldierItem.defend is { } placed && !BattleScene.IsPvp) Troop_Util.inst.Reduce(placed.key);
    }

    bool IsSummonDue(float period)
    {
        e_3003_time ??= period;
        bool due = e_3003_time < 0;
        e_3003_time = due ? period : e_3003_time - GameTime.Delta;
        return due;
    }
}
