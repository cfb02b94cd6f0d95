/*
 * Uploads the save to the server or replaces it with the server's copy, both behind a confirmation
 * and a cooldown. Opening it asks the server about the account through CatDoc and shows Waiting
 * until the answer arrives. Confirm then starts Upload or Download, whose callbacks report the
 * outcome and either return to Ready or end the window's work. Those callbacks can arrive after
 * the window has closed, so Show must tolerate that.
 */
namespace Spire.Game.Shell.Account;

/// <summary>The cloud-save window. The game holds still while it is open. A download goes on when it closes, since the server
/// has already counted it, and its restore still restarts the game.</summary>
public sealed class A_Main_10_cloude : XX_Component
{
    public const string Url = "ui://A_Main/10_cloude";

    const string CodeHeldElsewhere = "服务器上的这个用户码属于另一把密钥，无法";

    /// <summary>The key of the save on the server; null while nobody is logged in.</summary>
    readonly string? account = App.IsDesktop ? User_Util.GetUserCode() : TapUtil.GetTapUser()?.ObjectId;

    enum State { LoggedOut, Ready, Waiting }

    public static A_Main_10_cloude? inst => Screens.Open<A_Main_10_cloude>();

    public static void ShowObject() => Stage.Add(Packages.Create<A_Main_10_cloude>(Url));

    protected override void ConstructFromXML()
    {
        base.ConstructFromXML();
        OnTap("di_01", Dispose);
        OnTap("Label_msg/Button_close", Dispose);
        OnTap("Button_01", () => TapUtil.Login(_ => Dispose()));
        Child("text_tap_id").SetVar("id", account ?? User_Util.GetUserCode());
        // With nobody logged in, the transfer buttons get no handlers and the server isn't asked.
        if (account == null) return;

        OnTap("Button_02", () => Confirm("上传", GameConstant.CloudUploadCooldown, DocPojo.inst.UploadWait, () => Upload(account)));
        OnTap("Button_03", () => Confirm("下载", GameConstant.CloudDownloadCooldown, DocPojo.inst.DownloadWait, () => Download(account)));
        Show(State.Waiting);
        HttpUtil.CatDoc(account, () => Show(State.Ready));
    }

    void Show(State state)
    {
        // A late server answer may find the window gone, and its controls must not be touched
        // then.
        if (IsDisposed) return;
        SetPage("control_01", state);
        ShowCooldown("control_02", "text_time_01", DocPojo.inst.UploadWait());
        ShowCooldown("control_03", "text_time_02", DocPojo.inst.DownloadWait());
    }

    void ShowCooldown(string controller, string text, int wait)
    {
        // The page is true when the wait is over, that is at zero or below.
        SetPage(controller, wait <= 0);
        Child(text).Text = SpireUtil.GetTimeCn(wait);
    }

    /// <summary>
    /// The cooldown is a key into the game table, not a number of seconds. The wait is passed as a
    /// function so that it is read again at confirmation, not fixed when the button was tapped.
    /// </summary>
    void Confirm(string verb, int cooldown, Func<int> wait, Action transfer)
    {
        string interval = SpireUtil.GetTimeCn(Z_game_T_Util.GetInt(cooldown));
        SpireUtil.ShowComfirmWindow($"{verb}存档", $"{verb}存档有{interval}间隔时间", () =>
        {
            if (wait() > 0)
            {
                SpireUtil.ShowMsgTips($"{verb}冷却时间未到");
                return;
            }
            // Waiting is shown before the transfer starts, so that the Ready from its callback
            // comes later and stays.
            Show(State.Waiting);
            transfer();
        });
    }

    void Upload(string id) => HttpUtil.Update_上传云存档(id, outcome =>
    {
        SpireUtil.ShowMsgTips(outcome switch
        {
            CloudOutcome.Done => "上传存档成功",
            CloudOutcome.NotOwner => "本机没有这个账号的云存档密钥，无法上传",
            CloudOutcome.CodeHeldElsewhere => CodeHeldElsewhere + "上传",
            CloudOutcome.TooMuchEquipment => "装备太多，存档无法上传，请分解或出售部分装备后再试",
            CloudOutcome.TooMuchMail => "邮件太多，存档无法上传，请领取奖励并删除已读邮件后再试",
            CloudOutcome.TooLarge => "存档太大，无法上传，请分解或出售部分装备、删除已读邮件后再试",
            CloudOutcome.TableFull => "存档记录超出上限，无法上传",
            CloudOutcome.Unrestorable => "存档数据有误，无法上传",
            _ => "上传存档失败，请稍后再试",
        });
        // Success closes the window; a failure returns to Ready so that the player can try again.
        if (outcome == CloudOutcome.Done) Dispose();
        else Show(State.Ready);
    });

    void Download(string id) => HttpUtil.Download_下载云存档(id, (outcome, save) =>
    {
        // A restore that succeeds reloads the game from the Loading scene, and no message is
        // shown. This doesn't check IsDisposed, so it also happens after the window has closed.
        if (save != null && save.Apply())
        {
            GameScene.inst.LoadScene<Loading>();
            return;
        }
        // Done reaches this switch only when there was no save to apply or Apply returned false,
        // so its message reports an unreadable save and not a success.
        SpireUtil.ShowMsgTips(outcome switch
        {
            CloudOutcome.TimedOut => "下载存档超时，请稍后再试",
            CloudOutcome.NotOwner => "本机没有这个账号的云存档密钥，无法下载",
            CloudOutcome.CodeHeldElsewhere => CodeHeldElsewhere + "下载",
            CloudOutcome.Done => "云存档无法读取，当前进度没有改变",
            _ => $"该账号[{id}]在云端没有存档",
        });
        Show(State.Ready);
    });
}
