/*
 * Puts modal windows on the stage, and opens the chat group, through members added to SpireUtil.
 * Both kinds of window start in Show, which fills in the words and wires the close button; the
 * caller then wires the other buttons on the window it gets back. No method waits for an answer:
 * it comes later, through a tap.
 */
namespace Spire.Game.Shell.Messages;

/// <summary>The modal message and confirm windows.</summary>
public static class Dialogs
{
    public const string ConfirmUrl = "ui://Common_node/Label_common_di_01", MessageUrl = "ui://Common_node/Label_common_di_02";

    enum ConfirmMode { Plain, Ad, AdFree }

    extension(SpireUtil)
    {
        public static void ShowMsgWindow(string title, string msg)
        {
            var window = Show(MessageUrl, title, msg);
            window.OnTap("Button_yes", window.Dispose);
        }

        /// <summary>Asks before <paramref name="callback"/> runs. With an ad, a negative count of uses left is not shown.</summary>
        public static void ShowComfirmWindow(string title, string msg, Action? callback, bool is_ad = false, int adcount = -1)
        {
            var window = Show(ConfirmUrl, title, msg);
            if (is_ad) ShowAdTerms(window, adcount);
            window.OnTap("Button_no", window.Dispose);
            window.OnTap("Button_yes", () =>
            {
                // Only yes runs the callback, and the window goes after it. No and close dispose
                // of the window without telling the caller.
                Log.Guard(callback);
                window.Dispose();
            });
        }

        /// <summary>Opens the players' chat group.</summary>
        public static void QQGroup()
        {
            if (Settings.Current.ChatGroupUrl == "") SpireUtil.ShowMsgTips("还没有设置玩家群");
            else App.Device.OpenUrl(Settings.Current.ChatGroupUrl);
        }
    }

    static Component Show(string url, string title, string msg)
    {
        var window = Packages.Create(url);
        (window.Text, window.Child("text_des").Text) = (title, msg);
        window.OnTap("Button_close", window.Dispose);
        return Stage.ShowModal(window);
    }

    static void ShowAdTerms(Component window, int usesLeft)
    {
        var pass = AdPojo.inst;
        window.SetPage("control", pass.IsOpenFreeAll() ? ConfirmMode.AdFree : ConfirmMode.Ad);
        window.Child("text_tip_01").SetVar("num", pass.count_used).SetVar("maxNum", pass.count_all);
        // Zero uses left still shows the line; the default of -1 hides it.
        window.Child("text_tip").SetVar("num", usesLeft).Visible = usesLeft >= 0;
    }
}
