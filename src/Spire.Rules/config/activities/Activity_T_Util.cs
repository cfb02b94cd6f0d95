namespace Spire.Rules.Config.Activities;

/// <summary>The goals of the counting activities.</summary>
public static class Activity_T_Util
{
    static readonly TableIndex<Activity_T, int> ById = new(row => row.id);

    public static List<Activity_T> GetById(int id) => ById.All(id);
}
