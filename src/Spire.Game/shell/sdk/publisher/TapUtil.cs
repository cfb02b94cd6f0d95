namespace Spire.Game.Shell.Sdk.Publisher;

/// <summary>The game's side of the publisher's platform: start-up, log-in, play-time notices and the community page.</summary>
public static class TapUtil
{
    const int Adult = 500, MinorOutOfTime = 1030, MinorMayPlay = 1095;

    public static IPublisherSdk Sdk { get; set; } = new LocalPublisher();

    public static void Init()
    {
        var settings = Settings.Current;
        Sdk.Init(new(settings.PublisherClientId, settings.PublisherClientToken, settings.PublisherUrl), OnPlayTimeChecked);
    }

    public static void OpenTapMoment() => Sdk.OpenCommunity();

    /// <summary>Whoever is logged in; it never asks anyone to.</summary>
    public static PublisherUser? GetTapUser()
    {
        var user = Sdk.CurrentUser;
        Log.Info(user == null ? "当前未登录" : "已登录");
        return user;
    }

    /// <param name="done">Gets null when the log-in failed, which the player has then been told.</param>
    public static void Login(Action<PublisherUser?> done) => Sdk.Login(
        user =>
        {
            Log.Info($"login sucess:{user.Nickname}"); // not the id: it is the key to the cloud save
            done(user);
        },
        error =>
        {
            Log.Info($"encounter exception:{error.Code} message:{error.Message}");
            if (error.Code == PublisherError.Cancelled) Log.Info("登录取消");
            SpireUtil.ShowMsgWindow("登陆失败", error.Message);
            done(null);
        });

    static void OnPlayTimeChecked(int code, string errorMsg)
    {
        if (code == MinorMayPlay) SpireUtil.ShowMsgWindow("未成年", "未成年状态，游戏开始计时");
        if (code == MinorOutOfTime) SpireUtil.ShowMsgWindow("未成年", "未成年状态，无法继续游戏");
        if (code is MinorMayPlay or Adult)
        {
            Sdk.EnterGame();
            Loading.anti_ok = true;
        }
        Log.Info($"code: {code} error Message: {errorMsg}");
    }
}
