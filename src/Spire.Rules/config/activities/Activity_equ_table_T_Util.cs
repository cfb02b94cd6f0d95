namespace Spire.Rules.Config.Activities;

/// <summary>The prizes of the equipment wheel, by group.</summary>
public static class Activity_equ_table_T_Util
{
    static readonly TableCache<Activity_equ_table_T, Dictionary<int, List<Activity_equ_table_T>>> Groups =
        new(rows => rows.GroupBy(row => row.group).ToDictionary(group => group.Key, group => group.ToList()));

    /// <summary>Builds the groups during loading, ahead of their first use.</summary>
    public static void Init() => _ = Groups.Value;

    /// <summary>The prize at a place in its group, counting from 1.</summary>
    public static Activity_equ_table_T Get(int group, int group_id) =>
        Prizes(group).ElementAtOrDefault(group_id - 1) ?? throw Activity_equ_table_T_Array.Missing($"place {group_id} of group {group}");

    public static Activity_equ_table_T? GetRandom(int group) => Rolls.Weighted(Prizes(group), row => row.wt);

    static List<Activity_equ_table_T> Prizes(int group) => Groups.Value.GetValueOrDefault(group) ?? [];
}
