namespace Spire.Rules.Common;

// Durations, amounts and the names and pictures that item screens share.
public static partial class SpireUtil
{
    const int 万 = 10_000;
    const int 亿 = 100_000_000;

    /// <summary>A countdown: "23:59:59", or "1天 01:01:01".</summary>
    public static string GetTimeEn(int time)
    {
        int hours = time % SecondsPerDay / SecondsPerHour, minutes = time % SecondsPerHour / SecondsPerMinute;
        string clock = Formats.Fill("{0:00}:{1:00}:{2:00}", hours, minutes, time % SecondsPerMinute);
        return time >= SecondsPerDay ? $"{time / SecondsPerDay}天 {clock}" : clock;
    }

    /// <summary>A duration in words: "1时1分1秒". A unit is used only once it is exceeded, so a minute reads "60秒".</summary>
    public static string GetTimeCn(int second)
    {
        if (second < 0) return "";
        return Take(SecondsPerDay, "天") + Take(SecondsPerHour, "时") + Take(SecondsPerMinute, "分") + $"{second}秒";

        string Take(int unit, string name) => second > unit ? $"{Math.DivRem(second, unit, out second)}{name}" : "";
    }

    /// <summary>An amount in at most a few digits: "9999", "1.5万", "1.2亿".</summary>
    public static string To万亿(int e) => e switch
    {
        >= 亿 => Formats.Fill("{0:0.0}亿", CutToTenths((float)e / 亿)),
        >= 万 => Formats.Fill("{0:0.0}万", CutToTenths((float)e / 万)),
        _ => Formats.Show(e),
    };

    /// <summary>The background of a goods cell.</summary>
    public static string GetGoodsColorDi(int color) => $"ui://B01_bag/icon_di_0{color}";

    /// <summary>The background of a hero's portrait.</summary>
    public static string GetHeroColorDi(int color) => $"ui://Common_res/di_0{color}";

    /// <summary>The icon of a type of equipment.</summary>
    public static string GetEquipQualityDi(int color) => $"ui://C06_equipment/equ_type_0{color}";

    /// <summary>The icon of an appraisal scroll.</summary>
    public static string Get鉴定书(int color) => $"ui://Common_res_list/icon_change_0{color}";

    /// <summary>The name of an equipment slot.</summary>
    public static string GetPosName(int pos) => pos switch
    {
        1 => "武器",
        2 => "衣服",
        3 => "头盔",
        4 => "手套",
        5 => "鞋子",
        6 => "首饰",
        _ => "位置错误",
    };

    static float CutToTenths(float value) => (int)(value * 10f) / 10f;
}
