namespace Spire.Game.Tests.Shell.Online;

/// <summary>The cloud-save window, used as a player does.</summary>
public static class CloudWindow
{
    public const string Upload = "Button_02", Download = "Button_03";

    public static void Open(Driver game)
    {
        A_Main_10_cloude.ShowObject();
        game.Wait(0.3);
    }

    public static void Confirm(Driver game, string button)
    {
        game.Tap(button);
        game.Tap("Button_yes");
    }

    /// <summary>Logs in with the local account, which the handset build needs for a cloud save.</summary>
    public static void LogIn(Driver game)
    {
        if (App.Platform == PlatformKind.Desktop || TapUtil.GetTapUser() != null) return;
        Open(game);
        game.Tap("Button_01");
        game.Tap("Button_yes");
    }

    /// <summary>The cloud save's account: the user code on the desktop build, the local account elsewhere.</summary>
    public static string Account() => App.Platform == PlatformKind.Desktop ? User_Util.GetUserCode() : TapUtil.GetTapUser()!.ObjectId;

    public static void Ask(Driver game, string button)
    {
        Open(game);
        Confirm(game, button);
    }
}
