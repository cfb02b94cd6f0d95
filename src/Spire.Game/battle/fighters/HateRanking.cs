/*
 * Sorts the enemies that an attacker notices into one bucket for each kind, then appends the
 * buckets to the caller's list in the order of its hate list. The buckets are shared and refilled
 * on each call, and hold child indexes that are good only while the map's children stay in place.
 */
namespace Spire.Game.Battle.Fighters;

/// <summary>Ranks what an attacker notices: by the kinds of its hate list, and within a kind the nearest first.</summary>
static class HateRanking
{
    /// <summary>
    /// Indexed by kind, so OtherBuilding must remain the highest value of TargetKind.
    /// </summary>
    static readonly List<Noticed>[] Buckets = [.. Enumerable.Range(0, (int)TargetKind.OtherBuilding + 1).Select(_ => new List<Noticed>())];

    /// <summary>
    /// Only appends, so the caller clears the list first.
    /// </summary>
    public static void Fill(List<LifeItem> ranked, LifeItem from)
    {
        if (from.Parent is not { } map) return;
        GetTargetHateRange(from, map);
        foreach (int kind in from.hate_list)
        {
            if (kind <= 0) continue;
            Buckets[kind].Sort();
            foreach (var noticed in Buckets[kind]) ranked.Add((LifeItem)map[noticed.Index]);
        }
    }

    static void GetTargetHateRange(LifeItem from, Component map)
    {
        foreach (var bucket in Buckets) bucket.Clear();
        for (int i = 0; i < map.ChildCount; i++)
        {
            // Team 0 has no stat block, which KindOf would need.
            if (map[i] is not LifeItem other || other.team == from.team || other.team == 0) continue;
            if (FightUtil.IsWithin(from, other, from.fightPojo.hate_range))
                Buckets[(int)KindOf(other.fightPojo)].Add(new(FightUtil.Distance(from, other), i));
        }
    }

    /// <summary>
    /// The order matters: a building with an attack range is a Spire whatever its key.
    /// </summary>
    static TargetKind KindOf(FightPojo stats) => stats switch
    {
        { IsHero: true } => TargetKind.Hero,
        { building_T: null } => TargetKind.Unit,
        { attack_range: > 0 } => TargetKind.Spire,
        { building_T.key: Building_T_Util.key_祭坛 } => TargetKind.None,
        { building_T.key: Building_T_Util.key_主城 } => TargetKind.MainBuilding,
        { building_T.key: Building_T_Util.key_围墙 } => TargetKind.Wall,
        _ => TargetKind.OtherBuilding,
    };

    /// <summary>A child of the map, by its index.</summary>
    readonly record struct Noticed(float Distance, int Index) : IComparable<Noticed>
    {
        /// <summary>
        /// Equal distances fall back to child order, as List.Sort alone does not keep it.
        /// </summary>
        public int CompareTo(Noticed other) => Distance != other.Distance ? Distance.CompareTo(other.Distance) : Index - other.Index;
    }
}
