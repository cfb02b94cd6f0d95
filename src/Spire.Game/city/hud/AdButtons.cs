/*
 * Runs two video offers through the same steps, with all differences held in Offers. Refresh shows
 * each offer's state, and a tap leads through Ask, a confirmation and the video to Pay. The state
 * is not stored but computed from the day's count and the last use in Ad_Util, so it changes with
 * the clock.
 */
namespace Spire.Game.City.Hud;

/// <summary>The buttons beside the wallet that give gold or diamonds for watching a video.</summary>
sealed class AdButtons
{
    enum State { Available, CoolingDown, UsedUp }

    static readonly Offer[] Offers =
    [
        new("node_diamond", "钻石", GameConstant.DiamondAdsPerDay, () => Z_game_T_Util.GetInt(GameConstant.DiamondAdReward),
            ads => (ads.GetDiamondCount(), ads.GetDiamondTime()), User_Util.AddDiamond, ads => ads.AddDiamondCount()),
        new("node_gold", "金币", GameConstant.GoldAdsPerDay, () => (int)(CityStats.金币产量() * Z_game_T_Util.GetInt(GameConstant.GoldAdHours)),
            ads => (ads.GetGoldCount(), ads.GetGoldTime()), User_Util.AddGold, ads => ads.AddGoldCount()),
    ];

    readonly Component view;

    public AdButtons(Component view)
    {
        this.view = view;
        foreach (var offer in Offers) view.OnTap($"{offer.Node}/Button", () => Ask(offer));
    }

    public void Refresh()
    {
        foreach (var offer in Offers) view.Part(offer.Node).SetPage("control", offer.Now);
    }

    void Ask(Offer offer)
    {
        // The state is computed afresh, since the button may still show that of the last Refresh.
        if (offer.Now != State.Available)
        {
            SpireUtil.ShowMsgTips(offer.Now == State.UsedUp ? "次数不足" : "冷却时间" + SpireUtil.GetTimeCn(offer.Cooldown));
            return;
        }
        // Fixed before the question is put, so the player is paid the amount promised even if
        // production changes during the video.
        int amount = offer.Amount();
        SpireUtil.ShowComfirmWindow(
            $"获得{offer.Currency}", $"看广告获得{amount}{offer.Currency}", () => AdUtil.ShowAd(() => Pay(offer, amount)), is_ad: true, offer.Left);
    }

    void Pay(Offer offer, int amount)
    {
        offer.Grant(amount);
        // The use must be counted before Refresh, or the button would still show the offer as
        // available.
        offer.CountUse(Ad_Util.inst);
        Refresh();
        AdUtil.AddAdCount();
        SpireUtil.ShowMsgTips($"获得{amount}{offer.Currency}");
    }

    sealed record Offer(
        string Node, string Currency, int PerDayConstant, Func<int> Amount,
        Func<Ad_Util, (int Today, int LastTime)> Uses, Action<int> Grant, Action<Ad_Util> CountUse)
    {
        public int Left => Z_game_T_Util.GetInt(PerDayConstant) - Uses(Ad_Util.inst).Today;

        public int Cooldown => Uses(Ad_Util.inst).LastTime + Z_game_T_Util.GetInt(GameConstant.AdCooldownSeconds) - SpireUtil.GetTime();

        /// <summary>
        /// A spent allowance outranks the cooldown. The last second still counts as waiting: used
        /// at 1000 with a cooldown of 60, the offer returns at 1061.
        /// </summary>
        public State Now => Left <= 0 ? State.UsedUp : Cooldown >= 0 ? State.CoolingDown : State.Available;
    }
}
