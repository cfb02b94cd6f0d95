namespace Spire.Game.Shell.Net;

// A server that cannot serve at all says so, and the player hears it once, rather than see online play stop without a word.
public static partial class HttpUtil
{
    const int StatusUnavailable = 503;

    static bool unavailable, toldUnavailable;

    /// <summary>Tells the player once a run, in the city and out of battle, that online play is off.</summary>
    public static void TellIfUnavailable()
    {
        if (!unavailable || toldUnavailable || GameScene.inst.GetCurr() is not A_Main || GameScene.IsCityBattleRunning) return;
        toldUnavailable = true;
        SpireUtil.ShowMsgWindow("联网功能不可用", "服务器的数据已损坏，对手、战报、礼物和云存档暂时都无法使用。");
    }

    static void NoteUnavailable(HttpReply reply) => unavailable |=
        reply.Status == StatusUnavailable && Json.ReadOrNull<AjaxResult>(reply.Text)?.code == AjaxResult.Unavailable;
}
