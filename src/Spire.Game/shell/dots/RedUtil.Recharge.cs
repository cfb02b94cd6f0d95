/*
 * Works out the badge of each recharge tab and, in Set充值, their total. Some tabs go by a day
 * stamp, which the _time methods write and SeenToday reads; others compare the player's progress
 * with what has already been claimed or bought. The VIP gifts need both.
 */
namespace Spire.Game.Shell.Dots;

public static partial class RedUtil
{
    const string DailyGiftStamp = "每日特惠", SuperGiftStamp = "超值礼包", VipGiftStamp = "特权礼包";
    const int FundPack = 48;

    public static void Set每日特惠_time() => Stamp(DailyGiftStamp);

    public static void Set超值礼包_time() => Stamp(SuperGiftStamp);

    public static void Set特权礼包_time() => Stamp(VipGiftStamp);

    /// <summary>
    /// The number of claims is also the index of the next milestone, so milestones are taken in
    /// order. With 10, 50 and 100 and one claim made, the total must reach 50. The length check
    /// comes first, as after the last claim the index lies outside the array.
    /// </summary>
    public static bool Set快速成长(Component? com)
    {
        int[] milestones = Z_game_T_Util.GetIntArray(GameConstant.RechargeMilestones);
        int claimed = User_Util.GetTotalRechargeReceive();
        return Dot(com, claimed < milestones.Length && User_Util.GetTotalRecharge() >= milestones[claimed]);
    }

    public static bool Set每日特惠(Component? com) => Dot(com, !SeenToday(DailyGiftStamp));

    public static bool Set超值礼包(Component? com) => Dot(com, !SeenToday(SuperGiftStamp));

    public static bool Set日常补给(Component? com) =>
        Dot(com, Recharge_T_Util.GetByType(RechargeKind.SupplyCard).Any(card => Daily30_Util.inst.CanReceive(Daily30_Util.inst.Get(card.key))));

    public static bool Set特权礼包(Component? com) => Dot(com, !SeenToday(VipGiftStamp)
        && Recharge_T_Util.GetByType(RechargeKind.VipGift).Any(gift => gift.vip_lv <= User_Util.GetVip().lv && Recharge_Util.inst.Get(gift.key) == null));

    /// <summary>
    /// Nothing lights before the fund pack is bought. After that, one reached level without a claim
    /// record is enough.
    /// </summary>
    public static bool Set成长基金(Component? com) => Dot(com, Recharge_Util.inst.Get(FundPack) != null
        && Z_game_T_Util.GetIntArray(GameConstant.FundLevels).Any(level => level <= Build_Util.inst.GetSpireLevel() && Fund_Util.inst.Get(level) == null));

    /// <summary>
    /// Slots are numbered from 1 up to and including AdPojo.Offers.
    /// </summary>
    public static bool Set免广告(Component? com) =>
        Dot(com, Enumerable.Range(1, AdPojo.Offers).Any(slot => AdPojo.inst.IsOpenFree(slot) && !FreeAd_Util.inst.IsGeted(slot)));

    /// <summary>
    /// This counts tabs, not rewards: three gifts waiting in one tab add 1.
    /// </summary>
    public static void Set充值(Component com)
    {
        bool[] tabs = [Set快速成长(null), Set每日特惠(null), Set超值礼包(null), Set日常补给(null), Set特权礼包(null), Set成长基金(null), Set免广告(null)];
        Count(com, tabs.Count(waiting => waiting));
    }
}
