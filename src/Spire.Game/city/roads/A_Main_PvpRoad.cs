namespace Spire.Game.City.Roads;

/// <summary>The opponents that the server hands out, who walk the inner lane. A reply is stored even if the city has been left.</summary>
public sealed class A_Main_PvpRoad() : RingLayer(InnerRing)
{
    public static A_Main_PvpRoad? inst => GameScene.inst.GetCurrScene<A_Main_PvpRoad>();

    public override void Start()
    {
        base.Start();
        SetPvp();
    }

    /// <summary>Asks for one opponent for each period gone by, as far as there is room.</summary>
    public override void InvokeSecond(float time)
    {
        int count = Math.Min(Pvp_Util.Places() - Pvp_Util.inst.GetCount(), Money_Util.inst.CheckPvpTime());
        if (count < 1) return;
        PvpList(count);
        Money_Util.inst.SetPvpTime();
    }

    public void SetPvp()
    {
        Clear(item => item.pvp != null);
        foreach (var opponent in Pvp_Util.inst.datas) AddWanderer().SetItem(opponent, this);
    }

    /// <summary>Asks for another opponent in place of the item's.</summary>
    /// <param name="error">True when the old one's city could not be had, which does not use up the daily swap.</param>
    public void ResetPvpOne(MonsterItem item, bool error)
    {
        if (item.pvp is not { } old) return;
        HttpUtil.PvpList(1, offered =>
        {
            if (offered is not [var next, ..] || !Pvp_Util.inst.Replace(old, next, usesSwap: !error)) return;
            if (item.IsDisposed) inst?.SetPvp();
            else item.SetItem(next, this);
        });
    }

    static void PvpList(int num) => HttpUtil.PvpList(num, offered =>
    {
        if (Pvp_Util.inst.InsertAll(offered) > 0) inst?.SetPvp();
    });
}
