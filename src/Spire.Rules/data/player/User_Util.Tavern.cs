namespace Spire.Rules.Data.Player;

// The tavern's free chests: bronze (青铜) a few times a day, silver (白银) and gold (黄金) after a wait.
public static partial class User_Util
{
    /// <summary>The tavern's row at its level; null until one is built.</summary>
    public static Building_T? Get_酒馆_Doc() => Building_T_Util.Get_Building_T_One(Building_T_Util.key_酒馆);

    /// <summary>The free bronze chests left today.</summary>
    public static int Get_青铜_Free()
    {
        if (Get_酒馆_Doc() is not { } tavern) return 0;
        var money = Wallet.GetOne();
        if (money.qingtong_num != 0 && !SpireUtil.IsSameDay(money.qingtong_time)) Wallet.Change(stale => stale.qingtong_num = 0);
        return tavern.box_num - money.qingtong_num;
    }

    public static int Get_青铜_WaitTime() => Remaining(Wallet.GetOne().qingtong_time, Z_game_T_Util.GetInt(GameConstant.BronzeChestSeconds));

    /// <summary>Uses one of today's free bronze chests. The wait between two of them is the caller's to check.</summary>
    public static bool Use_青铜_Free() =>
        UseIf(Get_青铜_Free() > 0, money => (money.qingtong_time, money.qingtong_num) = (SpireUtil.GetTime(), money.qingtong_num + 1));

    /// <summary>Seconds until the silver chest is free: negative once it is, 0 without a tavern.</summary>
    public static int Get_白银_WaitTime() => Get_酒馆_Doc() is { } tavern ? Remaining(Wallet.GetOne().baiyin_time, tavern.time_01) : 0;

    public static bool Is_白银_Free() => Get_白银_WaitTime() < 0;

    public static bool Use_白银_Free() => UseIf(Is_白银_Free(), money => money.baiyin_time = SpireUtil.GetTime());

    /// <summary>Seconds until the gold chest is free: negative once it is, 0 without a tavern.</summary>
    public static int Get_黄金_WaitTime() => Get_酒馆_Doc() is { } tavern ? Remaining(Wallet.GetOne().huangjin_time, tavern.time_02) : 0;

    public static bool Is_黄金_Free() => Get_黄金_WaitTime() < 0;

    public static bool Use_黄金_Free() => UseIf(Is_黄金_Free(), money => money.huangjin_time = SpireUtil.GetTime());

    static int Remaining(int start, int duration) => start - SpireUtil.GetTime() + duration;

    static bool UseIf(bool free, Action<Money> use)
    {
        if (free) Wallet.Change(use);
        return free;
    }
}
