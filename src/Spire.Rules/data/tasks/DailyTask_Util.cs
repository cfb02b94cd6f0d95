/*
 * Keeps the day's counts and claims in one row, whose maps are JSON text, parsed on each read and
 * written back whole on each change. The map getters go through GetOne, which first clears a row
 * stamped on another day, so they don't return yesterday's entries.
 */
namespace Spire.Rules.Data.Tasks;

/// <summary>Today's task counters and claims. The first access on a new day starts them afresh.</summary>
public sealed class DailyTask_Util : SingleRow_Util<DailyTask>
{
    public override DailyTask GetOne()
    {
        var day = base.GetOne();
        // Reset also renews the stamp, so later calls on the same day leave the counts alone.
        if (!SpireUtil.IsSameDay(day.time)) Change(day, Reset);
        return day;
    }

    /// <summary>Today's counts by <see cref="DailyTaskKind"/>.</summary>
    public Dictionary<int, int> GetValues() => ReadMap(GetOne().value);

    /// <summary>The tasks claimed today.</summary>
    public Dictionary<int, int> GetReceives() => ReadMap(GetOne().receive);

    /// <summary>The activity chests claimed today.</summary>
    public Dictionary<int, int> GetActivityReceives() => ReadMap(GetOne().activity_receive);

    /// <summary>
    /// A key not yet counted starts from 0: adding 2 and then 3 stores 5.
    /// </summary>
    public void AddValue(int key, int num) =>
        Change(day => day.value = With(day.value, key, Capped.Add(ReadMap(day.value).GetValueOrDefault(key), num)));

    /// <summary>
    /// Claiming a task again rewrites the same 1, so the map stays as it was.
    /// </summary>
    public void AddReceive(int key) => Change(day => day.receive = With(day.receive, key, 1));

    public void AddActivityReceives(int key) => Change(day => day.activity_receive = With(day.activity_receive, key, 1));

    public void AddActivity(int v) => Change(day => day.activity += v);

    protected override void InitNewPlayer() => Insert(new DailyTask { time = SpireUtil.GetTime() });

    static void Reset(DailyTask day)
    {
        day.time = SpireUtil.GetTime();
        day.activity = 0;
        day.value = day.receive = day.activity_receive = null;
    }

    /// <summary>
    /// Null, as Reset leaves it, reads as an empty map.
    /// </summary>
    static Dictionary<int, int> ReadMap(string? json) => string.IsNullOrWhiteSpace(json) ? [] : Json.Read<Dictionary<int, int>>(json);

    static string With(string? json, int key, int value) => Json.Write(new Dictionary<int, int>(ReadMap(json)) { [key] = value });
}
