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

    public static void Ask(Driver game, string button)
    {
        Open(game);
        Confirm(game, button);
    }
}
