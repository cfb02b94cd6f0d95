namespace Spire.Rules.Common;

// The trusted clock: the time service's answer plus real run time, so that setting the device's clock gains nothing.
// Times are seconds since 1970 on the service's own wall clock; no time zone is ever applied.
public static partial class SpireUtil
{
    public const int SecondsPerMinute = 60;
    public const int SecondsPerHour = 3600;
    public const int SecondsPerDay = 86400;

    /// <summary>The preference of the game-master switch that makes the clock follow the device.</summary>
    public const string DeviceClockSwitch = "gm修改时间";

    const int DaysPerWeek = 7;

    // The seconds of an int run out in January 2038, and no real answer comes from before 2000.
    static readonly DateTime FirstHeldTime = new(2000, 1, 1), FirstUnheldTime = new(2038, 1, 1);

    /// <summary>The time service's answer; 0 until it has come.</summary>
    public static int now_time { get; set; }

    static int RunSeconds => (int)GameTime.Real;

    /// <summary>Takes the time service's answer.</summary>
    public static void SetTime(int tt)
    {
        if (tt == 0) Feedback.Problem("时间致命错误", "time");
        else now_time = tt;
    }

    /// <summary>Whether a time lies in the years that the clock can hold. The time service's answer outside them is no answer.</summary>
    public static bool CanHold(DateTime time) => time >= FirstHeldTime && time < FirstUnheldTime;

    public static int GetTime() => Prefs.GetInt(DeviceClockSwitch) == 1 ? GetTime(GameTime.DeviceNow) : now_time + RunSeconds;

    public static int GetTime(DateTime now) => (int)((now.Ticks - DateTime.UnixEpoch.Ticks) / TimeSpan.TicksPerSecond);

    public static DateTime GetDateTime() => GetDateTime(GetTime());

    public static DateTime GetDateTime(int time) => new(DateTime.UnixEpoch.Ticks + time * TimeSpan.TicksPerSecond);

    public static bool IsSameDay(DateTime time1, DateTime time2) => time1.Date == time2.Date;

    public static bool IsSameDay(DateTime day) => IsSameDay(day, GetDateTime());

    public static bool IsSameDay(int time) => IsSameDay(GetDateTime(time));

    /// <summary>Whether a time is no earlier than this week's Monday. A time in the future counts, so it resets no weekly limit.</summary>
    public static bool IsSameWeek(int time) => GetDateTime(time) >= MondayOf(GetDateTime());

    /// <summary>Seconds until the next midnight.</summary>
    public static int GetTomorrow() => SecondsUntil(GetDateTime().Date.AddDays(1));

    /// <summary>Seconds until the next Monday begins.</summary>
    public static int GetNextWeek() => SecondsUntil(MondayOf(GetDateTime()).AddDays(DaysPerWeek));

    static int SecondsUntil(DateTime moment) => GetTime(moment) - GetTime();

    static DateTime MondayOf(DateTime day) => day.Date.AddDays(-((day.DayOfWeek - DayOfWeek.Monday + DaysPerWeek) % DaysPerWeek));
}
