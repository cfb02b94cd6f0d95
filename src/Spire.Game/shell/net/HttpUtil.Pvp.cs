namespace Spire.Game.Shell.Net;

// Finding opponents, fetching their cities and reporting attacks on them.
public static partial class HttpUtil
{
    /// <summary>Asks for opponents near the player's level. The callback runs only for a reply that holds a list.</summary>
    public static void PvpList(int count, Action<List<Pvp>> received)
    {
        var form = PlayerForm("code")
            .AddField("pvp", Money_Util.inst.GetPvP())
            .AddField("level", Build_Util.inst.GetSpireLevel())
            .AddField("count", count);
        AddRequest("/pvpList", form, reply =>
        {
            if (reply.Data<List<Pvp?>>() is { } listed) received([.. listed.OfType<Pvp>().Take(count).Select(Trimmed)]);
        });
    }

    // The refresh marks are the game's own: a time from the server could date the save ahead, and no restore would take it.
    static Pvp Trimmed(Pvp offered)
    {
        (offered.name, offered.code, offered.reset, offered.reset_time) = (PeerText.Name(offered.name), PeerText.Name(offered.code), 0, 0);
        return offered;
    }

    /// <summary>
    /// Names the attacker too, with the player's key, so that the server takes the report of this attack. The city is read in
    /// the background by <paramref name="read"/> (see <see cref="Http.Get{T}"/>).
    /// </summary>
    public static void DownloadPvp<T>(string code, Func<HttpReply, T> read, Action<T> done)
    {
        string query = $"?code={Uri.EscapeDataString(code)}&attack={Uri.EscapeDataString(User_Util.GetUserCode())}";
        Http.Get($"{Settings.Current.CommandUrl}/downloadPvp{query}", reply => (Reply: reply, City: read(reply)), arrived =>
        {
            NoteRefusal(arrived.Reply);
            done(arrived.City);
        }, PlayerKey.Headers());
    }

    /// <summary>Sends an attack's report on to the defender. The names go out spelt otherwise than they come back.</summary>
    public static void PutPvp(Mail_1 report, Pvp defender)
    {
        var form = PlayerForm("attack").AddField("guard", defender.code ?? "").AddField("result", report.pvp_result);
        if (!string.IsNullOrWhiteSpace(report.drops)) form.AddField("drops", report.drops);
        if (!string.IsNullOrWhiteSpace(report.dies)) form.AddField("dies", report.dies);
        form.AddField("attackName", User_Util.GetUserName()).AddField("guardName", defender.name ?? "").AddField("power", report.power);
        AddRequest("/putPvp", form, null);
    }
}
