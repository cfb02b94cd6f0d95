namespace Spire.Rules.Config.Tasks;

/// <summary>The chains of branch tasks.</summary>
public static class Task_02_T_Util
{
    static readonly TableIndex<Task_02_T, (int type, int lv)> ByStep = new(row => (row.type, row.lv));

    /// <summary>The first step of every chain, by type.</summary>
    public static Dictionary<int, Task_02_T> GetList() =>
        Task_02_T_Array.GetDatas().DistinctBy(row => row.type).ToDictionary(row => row.type);

    public static Task_02_T? Get(int type, int lv) => ByStep.First((type, lv));

    /// <summary>The count that completes the step.</summary>
    public static int GetValueNum(Task_02_T t) => t.num_01 > 0 ? t.num_01 : t.value;
}
