namespace Spire.Rules.Data.Shops;

/// <summary>The random shop's refreshes: free ones grow back with time, and the day's counts start afresh each day.</summary>
public sealed class ShopReset_Util : SingleRow_Util<ShopReset>
{
    static int FreeCap => Z_game_T_Util.GetInt(GameConstant.ShopFreeRefreshCap);

    /// <summary>The row, with counts that are today's.</summary>
    public ShopReset GetOnly()
    {
        if (!SpireUtil.IsSameDay(GetOne().time)) Change(row => (row.count, row.max, row.time) = (0, 0, SpireUtil.GetTime()));
        return GetOne();
    }

    /// <summary>Uses a free refresh; false when there is none.</summary>
    public bool ReduceFreeCount()
    {
        var row = GetOnly();
        if (row.free_count <= 0) return false;
        if (row.free_count >= FreeCap || row.free_time == 0) row.free_time = SpireUtil.GetTime();
        row.free_count--;
        row.max++;
        Update(row);
        return true;
    }

    /// <summary>Counts a paid refresh.</summary>
    public void AddCount() => Change(GetOnly(), row => (row.count, row.max, row.time) = (row.count + 1, row.max + 1, SpireUtil.GetTime()));

    /// <summary>Adds free refreshes up to the cap, and returns how many there are.</summary>
    public int AddFreeCount(int c)
    {
        var refreshes = GetOnly();
        if (refreshes.free_count < FreeCap) Change(row => row.free_count = Math.Min(Capped.Add(row.free_count, c), FreeCap));
        return refreshes.free_count;
    }

    /// <summary>Credits the free refreshes that have grown back, and returns the seconds spent on the next; 0 when full.</summary>
    public int GetFreeTime()
    {
        int start = GetOnly().free_time;
        if (start == 0) return 0;
        int now = SpireUtil.GetTime(), interval = Z_game_T_Util.GetInt(GameConstant.ShopFreeRefreshSeconds);
        if (now - start <= interval) return now - start;

        var (grown, spent) = Math.DivRem(now - start, interval);
        bool full = AddFreeCount(grown) >= FreeCap;
        Change(row => row.free_time = full ? 0 : now - spent);
        return full ? 0 : spent;
    }

    protected override ShopReset NewRow() => new() { free_count = FreeCap };

    protected override void InitNewPlayer() => GetOne();
}
