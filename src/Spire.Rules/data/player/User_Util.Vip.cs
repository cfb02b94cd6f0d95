namespace Spire.Rules.Data.Player;

// VIP points and levels.
public static partial class User_Util
{
    public static int GetVipValue() => Wallet.GetVipValue();

    /// <summary>The first row of a side's VIP level. In a PvP attack the defending side is the opponent.</summary>
    public static Vip_T GetVip(int team = OwnSide)
    {
        int points = team > 0 && BattleContext.Opponent is { } opponent ? opponent.money.vip_value : GetVipValue();
        return Vip_T_Util.list.FirstOrDefault(level => level.num <= points) ?? Vip_T_Util.list[^1];
    }

    /// <summary>Null at the top level.</summary>
    public static Vip_T? GetVipNext() => Vip_T_Util.GetByLv(GetVip().lv + 1);

    /// <summary>Adds points up to the top level's threshold, and returns the total.</summary>
    public static int AddVipValue(int v)
    {
        if (v <= 0 || GetVipValue() >= Vip_T_Util.max_value) return GetVipValue();
        int levelBefore = GetVip().lv;
        Wallet.SetVipValue(Math.Min(Capped.Add(GetVipValue(), v), Vip_T_Util.max_value));
        if (GetVip().lv != levelBefore)
        {
            WorldEvents.RaiseVipLevelChanged();
            ResetVipRewardTime(); // the new level's daily box can be taken the same day
        }
        return GetVipValue();
    }

    public static int GetVipRewardTime() => Wallet.GetOne().vip_reward_time;

    public static void SetVipRewardTime() => Wallet.Change(money => money.vip_reward_time = SpireUtil.GetTime());

    public static void ResetVipRewardTime() => Wallet.Change(money => money.vip_reward_time = 0);
}
