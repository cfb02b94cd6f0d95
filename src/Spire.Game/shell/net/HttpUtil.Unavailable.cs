namespace Spire.Game.Shell.Net;

// A server that cannot serve at all, whose store is full, or that holds the player's code under another key, says so, and the
// player hears it once, rather than see online play stop without a word.
public static partial class HttpUtil
{
    const int StatusUnavailable = 503, StatusFull = 507;

    const string OffTitle = "联网功能不可用";

    static bool unavailable, toldUnavailable, full, toldFull, heldElsewhere, toldHeldElsewhere;

    /// <summary>Tells the player once a run, in the city, out of battle and out of the guide, that online play is off, and why.</summary>
    public static void TellIfUnavailable()
    {
        if (GameScene.inst.GetCurr() is not A_Main || GameScene.IsCityBattleRunning || New_0_new.IsUnderWay) return;
        if (unavailable && !toldUnavailable)
        {
            toldUnavailable = true;
            SpireUtil.ShowMsgWindow(OffTitle, "服务器的数据已损坏，对手、战报、礼物和云存档暂时都无法使用。");
        }
        else if (full && !toldFull)
        {
            toldFull = true;
            SpireUtil.ShowMsgWindow(OffTitle, "服务器的存储已满，对手、战报、礼物和云存档暂时都无法使用。");
        }
        else if (heldElsewhere && !toldHeldElsewhere)
        {
            toldHeldElsewhere = true;
            SpireUtil.ShowMsgWindow(OffTitle,
                "服务器上的这个用户码属于另一把密钥：本机的密钥文件丢了，或者另一台机器占用了这个用户码。这个用户码的对手、战报、礼物和云存档都无法使用，本机的存档没有任何改变。");
        }
    }

    // Every command that carries the key acts for the player's own code, so a refusal as not yours is about that code.
    static void NoteRefusal(HttpReply reply)
    {
        full |= reply.Status == StatusFull;
        if (reply.Status is not (StatusUnavailable or StatusForbidden)) return;
        int? code = Json.ReadOrNull<AjaxResult>(reply.Text)?.code;
        unavailable |= reply.Status == StatusUnavailable && code == AjaxResult.Unavailable;
        heldElsewhere |= reply.Status == StatusForbidden && code == AjaxResult.NotYours;
    }

    static void ForgetRefusals() =>
        (unavailable, toldUnavailable, full, toldFull, heldElsewhere, toldHeldElsewhere) = (false, false, false, false, false, false);
}
