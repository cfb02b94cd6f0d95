namespace Spire.Rules.Data.Counters;

/// <summary>Counts today's videos. A count whose time is not today reads as 0.</summary>
public sealed class Ad_Util : SingleRow_Util<Ad>
{
    /// <summary>Videos of every kind.</summary>
    public int GetDayCount() => Today(GetOne().day_time, GetOne().day_count);

    public void AddDayCount() => Change(ad => (ad.day_count, ad.day_time) = (GetDayCount() + 1, SpireUtil.GetTime()));

    public int GetGoldCount() => Today(GetGoldTime(), GetOne().gold_count);

    public int GetGoldTime() => GetOne().gold_time;

    public void AddGoldCount() => Change(ad => (ad.gold_count, ad.gold_time) = (GetGoldCount() + 1, SpireUtil.GetTime()));

    public int GetDiamondCount() => Today(GetDiamondTime(), GetOne().diamond_count);

    public int GetDiamondTime() => GetOne().diamond_time;

    public void AddDiamondCount() => Change(ad => (ad.diamond_count, ad.diamond_time) = (GetDiamondCount() + 1, SpireUtil.GetTime()));

    public int GetWaitCount() => Today(GetWaitTime(), GetOne().wait_count);

    public int GetWaitTime() => GetOne().wait_time;

    /// <summary>Starts the wait before the next video, and counts it.</summary>
    public void SetWaitTime() => Change(ad => (ad.wait_count, ad.wait_time) = (GetWaitCount() + 1, SpireUtil.GetTime()));

    static int Today(int time, int count) => SpireUtil.IsSameDay(time) ? count : 0;
}
