/*
 * Pins the game clock: setting and advancing it, telling whether two moments share a day or week,
 * and counting down to the next midnight and Monday. The clock is static, so each test sets it
 * before asking.
 */
namespace Spire.Rules.Tests.Common;

public class ClockTests : RulesTest
{
    [Fact]
    public void The_clock_runs_on_real_time_and_refuses_a_zero_answer()
    {
        string? problem = null;
        Feedback.OnProblem += (message, _) => problem = message;
        SpireUtil.SetTime(86400);
        GameTime.Speed = 3;
        // 86400 plus 2.9 reads as two seconds past midnight: the fraction is cut, and a speed of 3
        // does not stretch it to 8.7.
        GameTime.Advance(2.9);

        SpireUtil.SetTime(0);

        Assert.Equal((new DateTime(1970, 1, 2, 0, 0, 2), "时间致命错误"), (SpireUtil.GetDateTime(), problem));
    }

    /// <summary>
    /// 2026-03-01 is a Sunday, so 23:59:59 that day and the following midnight fall in different
    /// weeks.
    /// </summary>
    [Theory]
    [InlineData("2026-03-04 23:59:59", "2026-03-04 00:00:00", true, true)]
    [InlineData("2026-01-01 00:00:00", "2025-12-31 23:59:59", false, true)]
    [InlineData("2026-03-04 10:00:00", "2026-03-01 11:00:00", false, false)]
    [InlineData("2026-03-02 00:00:00", "2026-03-01 23:59:59", false, false)]
    [InlineData("2026-03-08 23:59:59", "2026-03-02 00:00:00", false, true)]
    [InlineData("2026-03-04 10:00:00", "2025-03-04 10:00:00", false, false)]
    public void Days_end_at_midnight_and_weeks_on_sunday(DateTime now, DateTime then, bool sameDay, bool sameWeek)
    {
        SetClock(now);

        Assert.Equal((sameDay, sameWeek), (SpireUtil.IsSameDay(SpireUtil.GetTime(then)), SpireUtil.IsSameWeek(SpireUtil.GetTime(then))));
    }

    /// <summary>
    /// On a boundary the countdown is a full period, not zero: Monday 00:00:00 gives 86400 and
    /// 604800.
    /// </summary>
    [Theory]
    [InlineData("2026-03-08 12:00:00", 43200, 43200)]
    [InlineData("2026-03-02 00:00:00", 86400, 604800)]
    [InlineData("2026-03-07 23:59:59", 1, 86401)]
    public void Countdowns_run_to_the_next_midnight_and_monday(DateTime now, int toMidnight, int toMonday)
    {
        SetClock(now);

        Assert.Equal((toMidnight, toMonday), (SpireUtil.GetTomorrow(), SpireUtil.GetNextWeek()));
    }
}
