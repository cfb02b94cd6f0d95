namespace Spire.Game.Shell.Sdk.Ads;

/// <summary>Rewards for watching a video, and the pass that spares the player the watching.</summary>
public static class AdUtil
{
    /// <summary>Runs the reward at once with a pass or on the desktop platform; otherwise in the frame after the video closes.</summary>
    public static void ShowAd(Action? getcall)
    {
        var pass = AdPojo.inst;
        if (!pass.CanFree() && !App.IsDesktop)
        {
            RewardVideo.instance.ShowRewardVideoAd(getcall);
            return;
        }
        if (pass.CanFree() && !pass.IsOpenFreeAll())
        {
            PutAd();
            pass.ReduceCount();
        }
        getcall?.Invoke();
    }

    /// <summary>Counts one watched ad. The reward's callback calls it.</summary>
    public static void AddAdCount()
    {
        Activity_Util.inst.AddCount(ActivityId.DailyAds, 1);
        Ad_Util.inst.AddDayCount();
    }

    public static void LoadAd()
    {
        if (!App.IsDesktop) RewardVideo.instance.LoadRewardVideoAd();
    }

    /// <summary>Asks the server for today's pass.</summary>
    public static void CatAd() => HttpUtil.AddRequest("/cat_ad", HttpUtil.PlayerForm("hero"), reply =>
    {
        if (reply.Accepted<AdPojo>() is not { } pass) return;
        Log.Info(Json.Write(pass));
        AdPojo.inst = pass;
    });

    static void PutAd() => HttpUtil.AddRequest("/put_ad", HttpUtil.PlayerForm("hero"), null);
}
