namespace Spire.Rules.Signals;

/// <summary>What rules want the player to see or hear. Listeners run at once; with none, nothing happens.</summary>
public static class Feedback
{
    public static event Action<string>? OnTip;
    public static event Action<string>? OnSound;
    public static event Action<List<DropGoods>>? OnGains;
    public static event Action<RewardList>? OnReward;
    public static event Action<int>? OnGoldShort;
    public static event Action? OnWalletChanged;
    public static event Action<string, string>? OnProblem;

    /// <summary>A floating line of text.</summary>
    public static void Tip(string text) => OnTip?.Invoke(text);

    public static void Sound(string name) => OnSound?.Invoke(name);

    /// <summary>A floating line that names goods just granted.</summary>
    public static void Gains(List<DropGoods> goods) => OnGains?.Invoke(goods);

    /// <summary>The popup that lists goods just granted.</summary>
    public static void Reward(Goods_T? box, int num, List<DropGoods> goods, bool merge) => OnReward?.Invoke(new(box, num, goods, merge));

    /// <summary>An offer to top the gold up to <paramref name="needed"/>.</summary>
    public static void GoldShort(int needed) => OnGoldShort?.Invoke(needed);

    /// <summary>The gold and diamond labels are out of date.</summary>
    public static void WalletChanged() => OnWalletChanged?.Invoke();

    /// <summary>Something went so wrong that play should not go on.</summary>
    public static void Problem(string message, string source) => OnProblem?.Invoke(message, source);

    /// <summary>Drops every listener, for a new game in the same process.</summary>
    public static void Clear() =>
        (OnTip, OnSound, OnGains, OnReward, OnGoldShort, OnWalletChanged, OnProblem) = (null, null, null, null, null, null, null);
}
