namespace Spire.Game.Shell.Sdk.Ads;

/// <summary>The day's ad pass, as the server last sent it.</summary>
public sealed class AdPojo
{
    public const int Offers = 3;

    /// <summary>Videos that may still be skipped today.</summary>
    public int count;
    public int count_used, count_all;

    /// <summary>The three ad-free offers. Each opens a free reward in the shop; all three together skip every video.</summary>
    public bool ad_1, ad_2, ad_3;

    /// <summary>The day that the pass is for; no date when the player has none.</summary>
    public string? time;

    public static AdPojo inst { get; set; } = new();

    /// <summary>Asks for the new day's pass until it comes.</summary>
    public static void InvokeSecond()
    {
        if (ServerDate.Read(inst.time) is { } day && !SpireUtil.IsSameDay(day)) AdUtil.CatAd();
    }

    public bool CanFree() => count > 0 || IsOpenFreeAll();

    public bool IsOpenFreeAll() => ad_1 && ad_2 && ad_3;

    public bool IsOpenFreeOne() => ad_1 || ad_2 || ad_3;

    public bool IsOpenFree(int i) => i switch { 1 => ad_1, 2 => ad_2, 3 => ad_3, _ => false };

    public void ReduceCount() => (count, count_used) = (count - 1, count_used + 1);
}
