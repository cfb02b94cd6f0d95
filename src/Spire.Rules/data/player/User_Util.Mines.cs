namespace Spire.Rules.Data.Player;

// The pool of gold that the mines fill and the player collects.
public static partial class User_Util
{
    /// <summary>The mines stop once this many hours of yield wait, and one absence pays for no more.</summary>
    public const int GoldPoolHours = 10;

    /// <summary>Lets the mines work for <paramref name="time"/> seconds.</summary>
    public static void SetGoldProduction(float time)
    {
        float perHour = CityStats.金币产量(), pool = GetGoldProduction();
        if (time <= 0 || pool > GoldPoolHours * perHour) return;
        float mined = Math.Min(time, GoldPoolHours * SpireUtil.SecondsPerHour) * (perHour / SpireUtil.SecondsPerHour);
        Wallet.Change(money => money.gold_product = pool + mined);
    }

    public static float GetGoldProduction()
    {
        if (Wallet.GetOne().gold_product < 0) Wallet.Change(money => money.gold_product = 0);
        return Wallet.GetOne().gold_product;
    }

    /// <summary>Takes the whole coins out of the pool, for the caller to grant. The fraction stays.</summary>
    public static int GetGoldProductionAndClear()
    {
        float pool = GetGoldProduction();
        int coins = (int)pool;
        Wallet.Change(money => (money.gold_product, money.gold_product_time) = (pool - coins, SpireUtil.GetTime()));
        return coins;
    }

    public static int GetGoldProductionTime() => Wallet.GetOne().gold_product_time;

    public static void SetGoldProductionTime() => Wallet.Change(money => money.gold_product_time = SpireUtil.GetTime());
}
