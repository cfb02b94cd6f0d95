using System.Diagnostics.CodeAnalysis;

namespace Spire.Game.Shell.Scenes;

/// <summary>Small things that every screen needs.</summary>
public static class Screens
{
    /// <summary>The topmost open window of a class. A window's static inst asks this, so it can never be stale.</summary>
    public static T? Open<T>() where T : Component
    {
        for (int i = Stage.Root.ChildCount - 1; i >= 0; i--)
            if (Stage.Root[i] is T window) return window;
        return null;
    }

    extension(SpireUtil)
    {
        /// <summary>Whether a thing has left the map or the screen.</summary>
        public static bool IsDestroy([NotNullWhen(false)] Node? obj) => obj == null || obj.IsDisposed || obj.Parent == null;

        /// <summary>The colour of a hero's name, for a text with an ink stroke.</summary>
        public static SKColor GetQualityColor(int i) => i switch
        {
            1 => new(0, 255, 0),
            2 => new(0, 77, 255),
            3 => new(255, 77, 255),
            4 => new(255, 235, 4),
            _ => SKColors.White,
        };
    }

    extension(User_Util)
    {
        /// <summary>Brings the gold and diamond labels of every open screen up to date.</summary>
        public static void SetSmallRes()
        {
            for (int i = 0; i < Stage.Root.ChildCount; i++) User_Util.SetSmallRes(Stage.Root[i] as Component);
        }

        public static void SetSmallRes(Component? obj)
        {
            obj?.Find("node_diamond")?.Text = SpireUtil.To万亿(User_Util.GetDiamond());
            obj?.Find("node_gold")?.Text = SpireUtil.To万亿(User_Util.GetGold());
        }
    }

    extension(Help_T_Util)
    {
        /// <summary>Makes the component's "Button_help" show that help text.</summary>
        public static void ShowHelp(Component com, int helpkey) => com.OnTap("Button_help", () =>
        {
            var popup = Packages.Create("ui://Common_node/Label_help");
            popup.Text = Help_T_Util.GetText(helpkey);
            Stage.ShowPopup(popup);
        });
    }
}
