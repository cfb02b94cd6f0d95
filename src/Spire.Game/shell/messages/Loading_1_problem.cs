namespace Spire.Game.Shell.Messages;

/// <summary>The popup for fatal states. It cannot be closed, and the first message stays.</summary>
public sealed class Loading_1_problem : XX_Component
{
    public const string Url = "ui://0_loading/1_problem";

    /// <param name="cmd">The request that raised it, for the log.</param>
    /// <param name="str">What went wrong, which may be the server's words.</param>
    public static void ShowObject(string str, string cmd)
    {
        if (Screens.Open<Loading_1_problem>() != null) return;
        Log.Warning($"problem in {cmd}: {str}");
        var popup = Packages.Create<Loading_1_problem>(Url);
        (popup.Name, popup.Text) = (nameof(Loading_1_problem), PeerText.Message(str) + "，请加群联系管理员");
        Stage.Add(popup);
    }

    protected override void ConstructFromXML()
    {
        base.ConstructFromXML();
        OnTap("Button", SpireUtil.QQGroup);
    }
}
