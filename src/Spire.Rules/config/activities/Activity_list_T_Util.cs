/*
 * Looks activities up through an index built on first use; an unknown id gives null, a repeated
 * one its first row.
 */
namespace Spire.Rules.Config.Activities;

/// <summary>Finds activities by <see cref="ActivityId"/>.</summary>
public static class Activity_list_T_Util
{
    static readonly TableIndex<Activity_list_T, int> ById = new(row => row.id);

    public static Activity_list_T? GetById(int id) => ById.First(id);
}
