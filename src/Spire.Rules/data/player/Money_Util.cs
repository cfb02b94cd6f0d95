namespace Spire.Rules.Data.Player;

/// <summary>The columns of the wallet. The rules for earning and spending are in <see cref="User_Util"/>.</summary>
public sealed class Money_Util : SingleRow_Util<Money>
{
    public int GetGold() => GetOne().gold;

    public void SetGold(int num) => Change(money => money.gold = num);

    public int GetDiamond() => GetOne().diamond;

    public void SetDiamond(int num) => Change(money => money.diamond = num);

    public int GetVipValue() => GetOne().vip_value;

    public void SetVipValue(int num) => Change(money => money.vip_value = num);

    public int GetPvP() => GetOne().pvp;

    public void AddPvP(int p) => Change(money => money.pvp = Capped.Add(money.pvp, p));

    public void SetPvpTime() => Change(money => money.pvp_time = SpireUtil.GetTime());

    /// <summary>How many new opponents have come due since the last refill.</summary>
    public int CheckPvpTime()
    {
        int period = Z_game_T_Util.GetInt(GameConstant.PvpOpponentSeconds);
        return period == 0 ? 0 : (SpireUtil.GetTime() - GetOne().pvp_time) / period;
    }

    protected override Money NewRow() => new()
    {
        gold = Z_game_T_Util.GetInt(GameConstant.StartGold),
        diamond = Z_game_T_Util.GetInt(GameConstant.StartDiamonds),
    };
}
