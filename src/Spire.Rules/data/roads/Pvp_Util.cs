namespace Spire.Rules.Data.Roads;

/// <summary>The opponents shown around the city.</summary>
public sealed class Pvp_Util : Entity_Util<Pvp>
{
    /// <summary>How many opponents the player's road holds.</summary>
    public static int Places() =>
        Z_game_T_Util.GetInt(GameConstant.PvpOpponents) + (int)Vip_T_Util.GetValue(VipPrivilege.PvpOpponents, User_Util.OwnSide);

    /// <summary>Puts another opponent in the place of one. False, with nothing changed, when that one has gone already.</summary>
    public bool Replace(Pvp old, Pvp next, bool usesSwap)
    {
        if (!datas.Contains(old)) return false;
        Delete(old);
        (next.reset, next.reset_time) = usesSwap ? (1, SpireUtil.GetTime()) : (0, 0);
        Insert(next);
        return true;
    }

    /// <summary>Gives the daily swap back.</summary>
    public void ClearReset(Pvp pvp) => Change(pvp, opponent => (opponent.reset, opponent.reset_time) = (0, 0));

    /// <summary>A game-master tool: makes the player their own opponent.</summary>
    public void GM_Pvp自己() => Insert(new Pvp
    {
        code = User_Util.GetUserCode(),
        name = User_Util.GetUserName(),
        hero_key = Build_Util.inst.GetHeroKey(),
        level = Build_Util.inst.GetSpireLevel(),
        pvp = Money_Util.inst.GetPvP(),
    });
}
