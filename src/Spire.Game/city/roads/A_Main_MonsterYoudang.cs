namespace Spire.Game.City.Roads;

/// <summary>The inner lane: its roaming groups, refilled twice a day, the runes that they leave, and where invaders enter.</summary>
public sealed class A_Main_MonsterYoudang() : RingLayer(InnerRing)
{
    public static A_Main_MonsterYoudang? inst => GameScene.inst.GetCurrScene<A_Main_MonsterYoudang>();

    static List<RuneItem> Runes => [.. Map.Children.OfType<RuneItem>()];

    public override void Start()
    {
        base.Start();
        SetMonster(BattleKind.Roaming);
        SetRunes();
    }

    public override void Update() => StepWanderers();

    public override void InvokeSecond(float time)
    {
        Runes.ForEach(item => item.InvokeSecond());
        if (IsResetYoudang()) ResetYoudang();
    }

    /// <summary>Redraws the runes that lie on the map.</summary>
    public void SetRunes()
    {
        Runes.ForEach(item => item.Dispose());
        foreach (var rune in Rune_Util.inst.GetByType(RuneState.OnMap))
        {
            var item = RuneItem.GetObject();
            item.SetItem(rune);
            SpaceUtil.SetOrder(item);
            Map.AddChild(item);
        }
    }

    /// <summary>One random cell of each side: top, right, bottom, left.</summary>
    public List<Cell> CreateRoadPoints()
    {
        return [new(AnyColumn(), InnerRing), new(LastColumn, AnyRow()), new(AnyColumn(), LastRow), new(InnerRing, AnyRow())];

        int AnyColumn() => Rolls.Between(InnerRing, LastColumn);
        int AnyRow() => Rolls.Between(InnerRing, LastRow);
    }

    /// <summary>Whether one of today's refill hours has passed since the last refill.</summary>
    static bool IsResetYoudang()
    {
        int now = SpireUtil.GetTime(), last = Sys_Util.inst.GetYoudangTime(), midnight = SpireUtil.GetTime(SpireUtil.GetDateTime().Date);
        return Z_game_T_Util.GetIntArray(GameConstant.RoamingRefillHours)
            .Select(hour => midnight + hour * SpireUtil.SecondsPerHour).Any(refill => last < refill && refill < now);
    }

    void ResetYoudang()
    {
        if (Build_expand_T_Util.GetBySpireLevel() is not { wd_num: > 0 } city) return;
        if (Monster_list_T_Util.RandomMonster_list_T(BattleKind.Roaming) is { } group)
            while (MonsterRoad_Util.inst.GetCountByType(BattleKind.Roaming) < city.wd_num) MonsterRoad_Util.inst.Add(group.key, group.type);
        Sys_Util.inst.SetYoudangTime();
        SetMonster(BattleKind.Roaming);
    }
}
