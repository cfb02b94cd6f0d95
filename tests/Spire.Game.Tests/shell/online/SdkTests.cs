/*
 * Exercises rewarded videos, the passes that skip them and the publisher's play-time check. The
 * video tests call WatchAd, whose callback raises a shared counter, and compare that counter with
 * whether the video card is on screen. Pass tests go through Grant first, which leaves a restarted
 * game holding the pass.
 */
using Spire.Server.Store;

namespace Spire.Game.Tests.Shell.Online;

public sealed class SdkTests : GameTest
{
    int rewards;

    bool IsVideoPlaying => Game.FindUrl(HouseAds.CardUrl) != null;

    [Fact]
    public void Each_video_rewards_once_when_it_is_closed_however_early()
    {
        Start();
        for (int watched = 0; watched < 2; watched++)
        {
            WatchAd();
            Game.Wait(watched == 0 ? 0.3 : HouseAds.Seconds + 1);
            // Nothing is paid while the card is open: the count is still 0 before the first close
            // and 1 before the second.
            Assert.Equal(watched, rewards);
            Game.Tap(watched == 0 ? "Button_close" : "Button_get");
            Game.Wait(0.1);
            Assert.Equal((watched + 1, false), (rewards, IsVideoPlaying));
        }
    }

    [Fact]
    public void The_desktop_platform_plays_no_video()
    {
        Start(new() { Platform = PlatformKind.Desktop });
        WatchAd();
        Assert.Equal((1, false), (rewards, IsVideoPlaying));
    }

    [Fact]
    public void A_video_that_has_not_loaded_gives_nothing()
    {
        Start();
        // A fresh player is asked at once, with no frame in between for its video to load.
        RewardVideo.instance = new(new HouseAds());
        WatchAd();
        Assert.Equal((0, "等待加载广告"), (rewards, Game.TipsShown.Single()));
    }

    [Fact]
    public void A_pass_skips_its_count_of_videos_stays_used_after_a_restart_and_is_renewed_the_next_day()
    {
        Grant(new AdPass { PerDay = 2 });
        for (int i = 0; i < 3; i++) WatchAd();
        // With two skips a day, the first two calls reward at once and the third opens a video,
        // which has paid nothing yet.
        Assert.Equal((2, true), (rewards, IsVideoPlaying));
        Game.Wait(0.2);

        Game.Restart();
        Assert.Equal((0, 2), (AdPojo.inst.count, AdPojo.inst.count_used));
        Game.Away(SpireUtil.SecondsPerDay);
        Game.Wait(0.2);
        Assert.Equal(2, AdPojo.inst.count);
    }

    [Fact]
    public void All_three_offers_skip_every_video_and_use_nothing_up()
    {
        Grant(new AdPass { PerDay = 1, Offer1 = true, Offer2 = true, Offer3 = true });
        for (int i = 0; i < 3; i++) WatchAd();
        Game.Wait(0.2);
        // Three rewards came, yet the one daily skip is still there and the server's record shows
        // 0 used.
        Assert.Equal((3, 1, 0), (rewards, AdPojo.inst.count, Game.Server.Store.Find<AdPass>(User_Util.GetUserCode())!.Used));
    }

    [Theory]
    [InlineData(1095, "未成年状态，游戏开始计时", true)]
    [InlineData(1030, "未成年状态，无法继续游戏", false)]
    [InlineData(500, null, true)]
    [InlineData(7, null, false)]
    public void The_publishers_play_time_check_is_shown_and_obeyed(int code, string? notice, bool mayPlay)
    {
        Start();
        // The flag is cleared first, so a true afterwards can only come from the check.
        var publisher = new CheckingPublisher(code);
        (TapUtil.Sdk, Loading.anti_ok) = (publisher, false);
        TapUtil.Init();
        Assert.Equal(notice, Game.FindUrl(Dialogs.MessageUrl)?.Child("text_des").Text);
        Assert.Equal((mayPlay, mayPlay), (Loading.anti_ok, publisher.Entered));
    }

    void WatchAd() => AdUtil.ShowAd(() => rewards++);

    /// <summary>
    /// The pass needs the player's code and the server's store, which exist only once a game has
    /// started; the restart then makes the game load with the pass in place.
    /// </summary>
    void Grant(AdPass pass)
    {
        Start();
        pass.Code = User_Util.GetUserCode();
        Game.Server.Store.Save(pass);
        Game.Restart();
    }

    sealed class CheckingPublisher(int code) : IPublisherSdk
    {
        public bool Entered { get; private set; }

        public PublisherUser? CurrentUser => null;

        /// <summary>
        /// Answers inside the call, so the notice and the flag can be asserted right after Init
        /// without playing a frame.
        /// </summary>
        public void Init(PublisherConfig config, Action<int, string> playTimeChecked) => playTimeChecked(code, "");

        public void EnterGame() => Entered = true;

        public void Login(Action<PublisherUser> succeeded, Action<PublisherError> failed) { }

        public void OpenCommunity() { }
    }
}
