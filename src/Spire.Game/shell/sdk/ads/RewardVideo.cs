namespace Spire.Game.Shell.Sdk.Ads;

/// <summary>The one rewarded video. Closing it earns the reward, however early.</summary>
public sealed class RewardVideo(IAdSdk sdk)
{
    /// <summary>The reward to run in the next frame, outside the ad network's own callback.</summary>
    Action? getcall;

    public static RewardVideo instance { get; set; } = new(new HouseAds());

    public bool isLoaded { get; private set; }

    public void InitSDK()
    {
        if (sdk.IsStarted) return;
        sdk.Start(Settings.Current.AdAppId);
        var toast = Stage.Add(Packages.Create("ui://0_loading/Label_toast"));
        toast.Text = "SDK 初始化";
        toast.Play("show", toast.Dispose);
    }

    public void LoadRewardVideoAd()
    {
        isLoaded = false;
        sdk.Load(Settings.Current.AdPlacementId, () => isLoaded = true);
    }

    public void ShowRewardVideoAd(Action? reward)
    {
        if (!isLoaded)
        {
            SpireUtil.ShowMsgTips("等待加载广告");
            Log.Info("等待广告加载完成");
            return;
        }
        isLoaded = false;
        sdk.Show(() =>
        {
            getcall = reward;
            LoadRewardVideoAd();
        });
    }

    internal void Update()
    {
        var reward = getcall;
        getcall = null;
        reward?.Invoke();
    }
}
