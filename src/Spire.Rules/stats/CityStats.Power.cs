namespace Spire.Rules.Stats;

// Power (战力), the one figure by which cities are compared.
public static partial class CityStats
{
    /// <summary>The total power. Every rise seen here counts towards the power activity while that runs.</summary>
    public static long 总战力()
    {
        long total = 建筑战力() + 部队战力_非部署() + 部队战力_部署() + 英雄战力() + 科技战力();
        TrackGrowth(Capped.ToInt(total));
        return total;
    }

    /// <summary>The power of the buildings.</summary>
    public static long 建筑战力() =>
        Build_Util.inst.GetDatas().Sum(build => (long)(Building_T_Util.GetByKeyAndLevel(build.build_key, build.level)?.power ?? 0));

    /// <summary>The power of the soldiers owned.</summary>
    public static long 部队战力_非部署() => Troop_Util.inst.datas.Sum(troop => (long)Researched(troop.key).power * troop.num);

    /// <summary>The power of the soldiers placed, in all layouts. They count as owned too.</summary>
    public static long 部队战力_部署() => Defend_Util.inst.datas.Sum(defend => (long)Researched(defend.key).power);

    /// <summary>The power of the heroes.</summary>
    public static long 英雄战力() => Hero_Util.inst.datas.Sum(PowerOf);

    /// <summary>The power of research.</summary>
    public static long 科技战力() => Troops_T_Util.mklist.Sum(kind => (long)Researched(kind.key).power_research);

    static long PowerOf(Hero hero)
    {
        var row = Hero_T_Array.Require(hero.hero_key);
        return (long)row.basic_power + Hero_lv_T_Util.GetHeroPower(hero.level, row.quality);
    }

    static Troops_T Researched(int key) =>
        Troops_T_Util.GetByLv(key, Research_Util.inst.GetLevel(key)) ?? throw Troops_T_Array.Missing($"key {key} at its research level");

    static void TrackGrowth(int total)
    {
        if (Activity_Util.inst.Get(ActivityId.PowerGrowth) is not { day: > 0, tmp_count: var mark }) return;
        if (mark > 0 && total > mark) Activity_Util.inst.AddCount(ActivityId.PowerGrowth, total - mark);
        if (total != mark) Activity_Util.inst.SetTmpCount(ActivityId.PowerGrowth, total);
    }
}
