namespace Spire.Rules.Data.Counters;

/// <summary>The three free-video rewards, each to be had once a day.</summary>
public sealed class FreeAd_Util : SingleRow_Util<FreeAd>
{
    /// <summary>Marks the reward of slot 1..3 as taken now.</summary>
    public void SetTime(int t) => Change(row =>
    {
        if (t == 1) row.time_1 = SpireUtil.GetTime();
        else if (t == 2) row.time_2 = SpireUtil.GetTime();
        else if (t == 3) row.time_3 = SpireUtil.GetTime();
    });

    /// <summary>Whether the reward of slot 1..3 was taken today.</summary>
    public bool IsGeted(int i) =>
        Columns.At(i, GetOne().time_1, GetOne().time_2, GetOne().time_3) is > 0 and var time && SpireUtil.IsSameDay(time);
}
