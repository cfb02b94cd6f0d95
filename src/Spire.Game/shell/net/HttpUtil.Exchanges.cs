using System.Text.Json;

namespace Spire.Game.Shell.Net;

// What the game tells the server and fetches from it unasked.
public static partial class HttpUtil
{
    static readonly Action[] Exchanges = [PostUser, Update_PvP, UploadDB, GetPvP];

    /// <summary>However often a server says more reports wait, one exchange asks this many times at most.</summary>
    const int MostReportPages = 10;

    /// <summary>The most gift ids that one request tells, which the server accepts.</summary>
    const int MostTakenTold = 200;

    /// <summary>However many gift ids wait to be told, one fetch tells this many requests' worth at most.</summary>
    const int MostTakenPages = 10;

    /// <summary>The index of the next exchange.</summary>
    static int round;

    /// <summary>A form that starts with the user code, which every command calls by another name.</summary>
    public static WebForm PlayerForm(string field) => new WebForm().AddField(field, User_Util.GetUserCode());

    /// <summary>Runs the next of the four exchanges.</summary>
    public static void DoAction()
    {
        var exchange = Exchanges[round];
        round = (round + 1) % Exchanges.Length;
        exchange();
    }

    /// <summary>The player summary. Its field names are older than their meanings.</summary>
    public static void PostUser() => AddRequest("/postUser_2", new WebForm()
        .AddField("gold", User_Util.GetGold())
        .AddField("diamond", User_Util.GetDiamond())
        .AddField("vip", User_Util.GetVipValue())
        .AddField("mainNum", Build_Util.inst.GetSpireLevel())
        .AddField("power", CityStats.总战力())
        .AddField("name", User_Util.GetUserName())
        .AddField("hero", User_Util.GetUserCode())
        .AddField("pvp", Money_Util.inst.GetPvP())
        .AddField("defend", Build_Util.inst.GetHeroKey())
        .AddField("password", Settings.Current.SummaryPassword)
        .AddField("troop", Loading.version)
        .AddField("goods", Goods_Util.inst.GetGoodsNum(GoodsKey.Voucher))
        .AddField("build", User_Util.GetGameDay()), null);

    /// <summary>Uploads the snapshot that other players attack.</summary>
    public static void Update_PvP()
    {
        byte[] snapshot = Snapshot.GetJsonByte();
        AddRequest("/uploadPvP", PlayerForm("code").AddFile("file", snapshot, User_Util.GetUserCode() + ".json"), null);
        Log.Info("上传pvp=" + snapshot.Length);
    }

    public static void UploadDB()
    {
        byte[] file = ZipUtil.ZipByte(DataService.CopyFile());
        AddRequest("/uploadDB", new WebForm().AddFile("file", file, User_Util.GetUserCode() + ".gzip"), null);
        Log.Info("上传文件=" + file.Length);
    }

    /// <summary>Fetches the reports of attacks on the player's city, page after page while the server says more wait.</summary>
    public static void GetPvP() => GetPvP(pagesLeft: MostReportPages);

    static void GetPvP(int pagesLeft) => AddRequest("/getPvp", PlayerForm("guard"), reply =>
    {
        ReceiveEach(reply, element =>
        {
            if (Json.ReadOrNull<PvpPojo>(element.GetRawText()) is { } report) Mail_Util.inst.Add_Pvp_防守(report);
            else Log.Warning("An unreadable PvP report was skipped.");
        });
        if (reply is { code: AjaxResult.Success, more: true } && pagesLeft > 1) GetPvP(pagesLeft - 1);
    });

    /// <summary>
    /// Fetches the gifts that wait on the server, and tells it which ones it handed out are now in the mail box. Once its reply has
    /// come, the server hands those out no more, so their ids go; while a full request's worth is told, the next is told at once.
    /// </summary>
    public static void GetHttpMail() => GetHttpMail(pagesLeft: MostTakenPages);

    static void GetHttpMail(int pagesLeft)
    {
        var taken = TakenGift_Util.inst.Untold(MostTakenTold);
        AddRequest("/mail_2", PlayerForm("hero").AddField("taken", string.Join(",", taken.Select(id => Formats.Show(id)))), reply =>
        {
            // Before the told ids go, so that a told gift handed out again in the same reply is skipped.
            var known = TakenGift_Util.inst.Ids();
            ReceiveEach(reply, gift => Gifts.Receive(gift, known));
            if (reply.code != AjaxResult.Success) return;
            TakenGift_Util.inst.Told(taken);
            if (taken.Count == MostTakenTold && pagesLeft > 1) GetHttpMail(pagesLeft - 1);
        });
    }

    // The server hands each one out only once, so a bad one must not cost the player the rest.
    static void ReceiveEach(AjaxResult reply, Action<JsonElement> receive) =>
        reply.Accepted<List<JsonElement>>()?.ForEach(element => Log.Guard(receive, element));
}
