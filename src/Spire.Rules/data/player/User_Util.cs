namespace Spire.Rules.Data.Player;

/// <summary>The player as screens and battles see them: currencies here, every other topic in a file of its own.</summary>
public static partial class User_Util
{
    /// <summary>The side to ask for to get the player's own values even in a PvP attack, where side 1 is the opponent.</summary>
    public const int OwnSide = 0;

    static Money_Util Wallet => Money_Util.inst;

    public static int GetGold() => Wallet.GetGold();

    public static int GetDiamond() => Wallet.GetDiamond();

    public static void AddGold(int num)
    {
        if (num <= 0) return;
        CityStats.Add_累计获得金币数量(num);
        Wallet.SetGold(Capped.Add(GetGold(), num));
        Feedback.WalletChanged();
    }

    public static void AddDiamond(int num)
    {
        if (num <= 0) return;
        CityStats.Add_累计获得钻石数量(num);
        Wallet.SetDiamond(Capped.Add(GetDiamond(), num));
        Feedback.WalletChanged();
    }

    /// <summary>Pays, or tells the player that gold is short and offers a top-up.</summary>
    public static bool ReduceGold(int num)
    {
        if (num <= 0) return num == 0;
        if (GetGold() < num)
        {
            Feedback.Tip("金币不足");
            Feedback.GoldShort(num);
            return false;
        }
        Wallet.SetGold(GetGold() - num);
        Feedback.WalletChanged();
        return true;
    }

    /// <summary>Pays, or tells the player that diamonds are short.</summary>
    public static bool ReduceDiamond(int num)
    {
        if (num <= 0) return num == 0;
        if (GetDiamond() < num)
        {
            Feedback.Tip("钻石不足");
            return false;
        }
        Wallet.SetDiamond(GetDiamond() - num);
        Feedback.WalletChanged();
        Activity_Util.inst.AddCount(ActivityId.SpendDiamonds, num);
        return true;
    }

    /// <summary>Grants a currency by its goods key; any other key is ignored.</summary>
    public static void AddGoods(int key, int num)
    {
        switch (key)
        {
            case Goods_Util.gold_key: AddGold(num); break;
            case Goods_Util.diamond_key: AddDiamond(num); break;
            case Goods_Util.vip_key: AddVipValue(num); break;
        }
    }

    public static bool ReduceGoods(int key, int num) => key switch
    {
        Goods_Util.gold_key => ReduceGold(num),
        Goods_Util.diamond_key => ReduceDiamond(num),
        _ => false,
    };

    /// <summary>Books a purchase: its mail, the recharge total and the recharge activities.</summary>
    public static void AddTotalRecharge(Recharge_T recharge, List<DropGoods> ds, int read)
    {
        Mail_Util.inst.AddRecharge(recharge.key, ds, read);
        AddTotalRecharge(recharge.diamond_num);
        Activity_Util.inst.AddCount(ActivityId.DailyRecharge, recharge.diamond_num);
        Activity_Util.inst.AddCount(ActivityId.TotalRecharge, recharge.diamond_num);
    }

    public static void AddTotalRecharge(int value) =>
        Wallet.Change(money => money.total_recharge = Capped.Add(money.total_recharge, value));

    public static int GetTotalRecharge() => Wallet.GetOne().total_recharge;

    public static int GetTotalRechargeReceive() => Wallet.GetOne().total_recharge_receive;

    public static void AddTotalRechargeReceive() => Wallet.Change(money => money.total_recharge_receive++);
}
