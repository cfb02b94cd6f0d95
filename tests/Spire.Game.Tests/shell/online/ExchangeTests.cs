/*
 * Tests the traffic that the game keeps up with its server apart from cloud saves: summaries,
 * database backups, gifts, reports and opponents. A test puts rows in the real server's store or
 * scripts a FakeServer, calls HttpUtil, and lets game time pass so that the replies are handled.
 * It then reads the local tables, mostly the mail box. Errors that a test provokes are named with
 * ExpectError.
 */
using System.Text;
using Spire.Server.Store;

namespace Spire.Game.Tests.Shell.Online;

public sealed class ExchangeTests : GameTest
{
    /// <summary>
    /// Long waits advance the game in steps this big, so 301 seconds take about 3,010 steps.
    /// </summary>
    const double CoarseFrame = 0.1;

    [Fact]
    public void One_exchange_runs_each_minute_and_the_four_take_turns()
    {
        Start(new() { Configure = settings => settings with { SummaryPassword = "letmein" } });
        using var server = new FakeServer();
        // With one exchange a minute, five have run after 300 seconds; the extra second lets the
        // fifth arrive.
        Game.Wait(301, CoarseFrame);

        // The opponent list is fetched outside the rotation, so it would disturb the order that is
        // checked.
        var requests = server.Requests.Where(request => request.Command != "pvpList").ToList();
        Assert.Equal(["postUser_2", "uploadPvP", "uploadDB", "getPvp", "postUser_2"], requests.Select(request => request.Command));
        Assert.Equal([$"guard={User_Util.GetUserCode()}"], requests[3].Fields);
        // The fifth request is compared with the game as it stands now, field by field and in
        // order, so a summary built from old values would fail.
        Assert.Equal(
        [
            $"gold={User_Util.GetGold()}", $"diamond={User_Util.GetDiamond()}", "vip=0", "mainNum=1", $"power={CityStats.总战力()}",
            $"name={User_Util.GetUserName()}", $"hero={User_Util.GetUserCode()}", "pvp=0", $"defend={Build_Util.inst.GetHeroKey()}",
            "password=letmein", "troop=1.2.7", "goods=0", $"build={User_Util.GetGameDay()}",
        ], requests[4].Fields);
    }

    [Fact]
    public void The_uploaded_database_is_a_whole_save_with_the_latest_change_in_it()
    {
        string folder = Directory.CreateDirectory(Path.Combine(Game.DataDir, "copy")).FullName;
        // Changed just before the upload, so a copy that missed the latest write would show the
        // old amount.
        User_Util.AddGold(777);
        HttpUtil.UploadDB();
        Game.Wait(0.2);

        string file = Path.Combine(folder, DataService.FileName);
        // The backup is stored zipped. Unpacked, it must open as an SQLite database in its own
        // right.
        File.WriteAllBytes(file, ZipUtil.UnZipByte(Game.Server.Store.Find<Backup>(User_Util.GetUserCode())!.File));
        using var copy = new SQLite.SQLiteConnection(file);
        Assert.Equal(User_Util.GetGold(), copy.Table<Money>().Single().gold);
    }

    [Theory]
    [InlineData("999", MailState.RewardWaiting)]
    [InlineData("48", MailState.RewardWaiting)]
    [InlineData("31", MailState.Unread)]
    [InlineData("21", MailState.RewardWaiting)]
    [InlineData("22", MailState.RewardWaiting)]
    [InlineData("13", MailState.RewardWaiting)]
    public void Each_gift_arrives_once(string gift, int state)
    {
        Game.Server.Store.Add(new Gift { Code = User_Util.GetUserCode(), GiftCode = gift, Count = 30 });
        HttpUtil.GetHttpMail();
        // The second request goes out before the first is answered, so the same gift could come
        // back twice.
        HttpUtil.GetHttpMail();
        Game.Wait(0.2);

        var mails = Mail_Util.inst.GetList(MailTab.Recharge);
        // Gifts 22 and 13 bring as many mails as their tables list; the others bring one.
        Assert.Equal(gift switch { "22" => Recharge_T_Util.Get小龙(2).Count, "13" => Recharge_T_Util.Get大龙(1).Count, _ => 1 }, mails.Count);
        Assert.All(mails, mail => Assert.Equal((state, true), (mail.read, Mail_Util.inst.ToDrops(mail).Count > 0)));
        // Checks both ways: 48 and 31 must each leave a row of their own and the other gifts must
        // not, and 999 alone leaves the recharge total at zero.
        Assert.Equal(gift == "48", Recharge_Util.inst.Get(48) != null);
        Assert.Equal(gift == "31", Daily30_Util.inst.Get(31) != null);
        Assert.Equal(gift == "999", User_Util.GetTotalRecharge() == 0);
    }

    [Fact]
    public void A_gift_that_comes_again_with_its_id_is_taken_once_and_the_server_is_told_of_it_until_it_has_answered_and_then_forgotten()
    {
        Start();
        // One gift has an id and the other has none, and the gift number comes once as a number
        // and once as text.
        using var server = new FakeServer("""{"data":[{"gift":999,"userId":30,"id":5},{"gift":"999","userId":4}]}""");
        // The first ask takes gift 5, the second reports it but meets a 500, and the third reports
        // it again and is answered. The id can be forgotten after that, which is why the count
        // below is zero.
        for (int ask = 0; ask < 3; ask++)
        {
            if (ask == 1) server.Status = System.Net.HttpStatusCode.InternalServerError;
            HttpUtil.GetHttpMail();
            Game.Wait(0.2);
            server.Status = System.Net.HttpStatusCode.OK;
        }
        Assert.Equal(0, TakenGift_Util.inst.GetCount());
        server.Answer = System.Text.Encoding.UTF8.GetBytes("""{"data":[{"gift":"999","userId":4}]}""");
        HttpUtil.GetHttpMail();
        Game.Wait(0.2);
        ExpectError("HTTP 500");

        // Reversed, the list runs from oldest to newest. The 30 comes once although its gift was
        // offered again, while the gift without an id is taken on each of the three answered asks.
        Assert.Equal([30, 4, 4, 4], Mail_Util.inst.GetList(MailTab.Recharge).Select(mail => Mail_Util.inst.ToDrops(mail)[0].num).Reverse());
        string code = User_Util.GetUserCode();
        Assert.Equal([$"hero={code}&taken=", $"hero={code}&taken=5", $"hero={code}&taken=5", $"hero={code}&taken="],
            server.Requests.Select(request => string.Join('&', request.Fields)));
    }

    [Fact]
    public void Gifts_handed_out_by_the_hundred_keep_the_rows_within_bounds_the_upload_goes_and_each_arrives_once()
    {
        const int Rounds = 4, GiftsARound = 600;
        Start(new() { Platform = PlatformKind.Desktop });
        string code = User_Util.GetUserCode();
        int vouchers = Goods_Util.inst.GetGoodsNum(GoodsKey.Voucher);
        for (int round = 0; round < Rounds; round++)
        {
            // 600 gifts of one voucher a round make 2,400 in all, so each lost or doubled gift
            // shows in the final count.
            Game.Server.Store.Use(db => db.InsertAll(Enumerable.Range(0, GiftsARound).Select(_ => new Gift { Code = code, GiftCode = "999", Count = 1 })));
            FetchAndTakeGifts();
        }

        Assert.InRange(TakenGift_Util.inst.GetCount(), 0, TakenGift_Util.MostKept);
        CloudWindow.Ask(Game, CloudWindow.Upload);
        Game.WaitUntil(() => Game.TipsShown.Contains("上传存档成功"), most: 1);

        // What found no room is handed out again once the server's minute has passed.
        for (int ask = 0; ask < Rounds * GiftsARound / TakenGift_Util.MostKept + 1 && Undelivered() > 0; ask++)
        {
            Game.Away(SpireUtil.SecondsPerMinute);
            FetchAndTakeGifts();
        }
        Assert.Equal(0, Undelivered());
        Assert.Equal(0, TakenGift_Util.inst.GetCount());
        // The exact sum rules out both a gift that was lost and one that was handed out twice.
        Assert.Equal(vouchers + Rounds * GiftsARound, Goods_Util.inst.GetGoodsNum(GoodsKey.Voucher));

        int Undelivered() => Game.Server.Store.Use(db => db.Table<Gift>().Count(gift => gift.Code == code && gift.DeliveredAt == null));
    }

    // The player takes every reward and clears the box, so that only the gifts' own rows could stand in the upload's way.
    void FetchAndTakeGifts()
    {
        HttpUtil.GetHttpMail();
        Game.Wait(0.5);
        Mail_Util.inst.GetDatas().ForEach(Mail_Util.inst.ReceiveReward);
        Mail_Util.inst.AllDeleteType(MailTab.Recharge);
        while (Screens.Open<Common_node_Label_reward>() is { } reward) reward.Dispose();
    }

    [Fact]
    public void Reports_waiting_beyond_one_page_all_arrive_in_one_exchange()
    {
        var store = Game.Server.Store;
        string code = User_Util.GetUserCode();
        store.Use(db => db.InsertAll(Enumerable.Range(0, 60).Select(i => new Report
        {
            Attacker = "ANN0000001", Defender = code, AttackerName = $"安{i}", Result = 1, Time = "2027-03-03 08:00:00",
        })));
        HttpUtil.GetPvP();
        Game.Wait(0.5);

        Assert.Equal(60, Mail_Util.inst.GetList(MailTab.Reports).Count);
        // The newest report stands first, so the last of the sixty rows is at index 0.
        Assert.Equal("安59", Mail_Util.inst.GetList(MailTab.Reports)[0].pvp_name);
    }

    [Fact]
    public void A_damaged_server_database_is_told_once_left_untouched_and_the_game_plays_on()
    {
        string folder = Directory.CreateTempSubdirectory("spire-damaged").FullName;
        string file = Path.Combine(Directory.CreateDirectory(Path.Combine(folder, "server")).FullName, ServerStore.FileName);
        byte[] damaged = [.. Enumerable.Repeat((byte)'x', 8192)];
        // The file is in place before the game starts, and 8,192 bytes of x carry no SQLite
        // header.
        File.WriteAllBytes(file, damaged);
        try
        {
            Start(new() { DataDir = folder });
            Game.Wait(2);
            Assert.Equal("服务器的数据已损坏，对手、战报、礼物和云存档暂时都无法使用。", Game.FindUrl(Dialogs.MessageUrl)?.Child("text_des").Text);
            Game.Tap("Button_yes");
            // Four more minutes of exchanges run into the same damage and must not bring the
            // message back.
            Game.Wait(250, CoarseFrame);

            Assert.Null(Game.FindUrl(Dialogs.MessageUrl));
            Assert.IsType<A_Main>(GameScene.inst.GetCurr());
            Assert.Equal(damaged, File.ReadAllBytes(file));
            ExpectError("HTTP 503");
            Assert.Single(Game.Errors, error => error.Contains("damaged"));
            // The errors are accounted for by now. Starting again elsewhere lets go of the folder,
            // so that it can be deleted.
            Game.Errors.Clear();
            Start();
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void Bad_gifts_and_reports_are_skipped_and_the_rest_still_arrive()
    {
        Start();
        // Both calls below read this one list, each by its own fields. Of the eight entries, the
        // last alone makes a valid gift and a valid report; the one before it offers zero
        // vouchers.
        using var server = new FakeServer("""
            {"data":[7,null,{"gift":"x","result":"?"},{"gift":5,"power":[]},{"gift":-13,"time":1},{"gift":"91","dies":1},
             {"gift":999,"userId":0,"drops":1},{"gift":999,"userId":"30","attack_name":"安","result":1}]}
            """);
        HttpUtil.GetHttpMail();
        HttpUtil.GetPvP();
        Game.Wait(0.2);

        var vouchers = Assert.Single(Mail_Util.inst.ToDrops(Assert.Single(Mail_Util.inst.GetList(MailTab.Recharge))));
        Assert.Equal((GoodsKey.Voucher, 30), (vouchers.key, vouchers.num));
        Assert.Equal("安", Assert.Single(Mail_Util.inst.GetList(MailTab.Reports)).pvp_name);
    }

    [Fact]
    public void A_flood_of_reports_keeps_the_newest_in_places_of_their_own_and_pushes_out_no_other_mail()
    {
        Start();
        var mail = Mail_Util.inst;
        mail.AddRecharge(1, [new(GoodsKey.Gold, 5)], MailState.RewardWaiting);
        mail.AddRecharge(2, [new(GoodsKey.Gold, 5)], MailState.Unread);
        // The player's own attack reports share the tab with the defence reports, and being read
        // makes them the likeliest to be pushed out.
        for (int i = 0; i < 3; i++) mail.SetRead(mail.Add_Pvp_进攻("旧", null, null, PvpResult.CityHeld));
        var others = mail.GetDatas().Select(kept => kept.id).ToList();
        var reports = Enumerable.Range(1, 3000).Select(i => $$"""{"attack":"X","guard":"Y","result":1,"attack_name":"攻{{i}}","power":1}""");
        using var server = new FakeServer($$"""{"data":[{{string.Join(',', reports)}}]}""");

        HttpUtil.GetPvP();
        Game.Wait(0.2);

        var defence = mail.GetList(MailTab.Reports).Where(kept => kept.mail_key == MailKey.PvpDefence).Select(kept => kept.pvp_name!).ToList();
        // The reports are numbered up to 3,000 and the newest stands first. With room for 10, for
        // example, 3000 down to 2991 would remain.
        Assert.Equal(Enumerable.Range(3000 - Mail_Util.MaxDefenceReports + 1, Mail_Util.MaxDefenceReports).Reverse().Select(i => $"攻{i}"), defence);
        Assert.Equal(others, mail.GetDatas().Where(kept => kept.mail_key != MailKey.PvpDefence).Select(kept => kept.id));
        Game.Restart();
        // Counted after a restart, so the stored table must have been trimmed as well as the list
        // in memory.
        Assert.Equal(others.Count + Mail_Util.MaxDefenceReports, mail.GetCount());
    }

    [Fact]
    public void Dates_from_the_server_never_put_the_save_ahead_of_the_clock_where_no_restore_would_take_it()
    {
        Start();
        using var server = new FakeServer("""{"data":[{"name":"对手","code":"FAR0000001","level":1,"reset":1,"reset_time":2145830400}]}""");
        Pvp_Util.inst.DeleteAll();
        HttpUtil.PvpList(1, offered => Pvp_Util.inst.InsertAll(offered));
        Game.Wait(0.2);
        server.Answer = """{"data":[{"attack_name":"安","result":1,"time":"2037-12-31 00:00:00"}]}"""u8.ToArray();
        HttpUtil.GetPvP();
        Game.Wait(0.2);

        // A reset time that lies ahead is dropped together with its reset count, leaving both at
        // zero.
        Assert.Equal((0, 0), (Assert.Single(Pvp_Util.inst.GetDatas()).reset, Pvp_Util.inst.GetDatas()[0].reset_time));
        Assert.InRange(Assert.Single(Mail_Util.inst.GetList(MailTab.Reports)).time, 0, SpireUtil.GetTime());
        // Runs the check that a restore would make on the game's own snapshot; null means that it
        // finds nothing to refuse.
        Assert.Null(SnapshotRestore.RefusalOf(SnapshotRestore.Check(Snapshot.GetJsonByte())));
    }

    [Fact]
    public void Names_and_messages_from_the_server_are_cut_to_what_their_boxes_show()
    {
        Start();
        // The verbatim string holds a backslash and an n, which the JSON reader turns into a line
        // break. The name is therefore 5,000 characters long once read.
        string name = string.Concat(Enumerable.Repeat(@"长名字\n", 1250)), message = new('错', 3000);
        using var server = new FakeServer($$"""{"data":[{"name":"{{name}}","code":"{{name}}","level":1}]}""");
        Pvp_Util.inst.DeleteAll();
        HttpUtil.PvpList(1, offered => Pvp_Util.inst.InsertAll(offered));
        Game.Wait(0.2);
        server.Answer = Encoding.UTF8.GetBytes($$"""{"data":[{"attack_name":"{{name}}","result":1}]}""");
        HttpUtil.GetPvP();
        Game.Wait(0.2);
        server.Answer = Encoding.UTF8.GetBytes($$"""{"code":800,"msg":"{{message}}"}""");
        HttpUtil.GetPvP();
        Game.Wait(0.2);

        var opponent = Assert.Single(Pvp_Util.inst.GetDatas());
        // Line breaks become spaces. Seven times four characters, three more and the ellipsis make
        // 32.
        Assert.Equal(string.Concat(Enumerable.Repeat("长名字 ", 7)) + "长名字…", opponent.name);
        Assert.Equal([PeerText.NameLength, PeerText.NameLength], new[] { opponent.code!.Length, Assert.Single(Mail_Util.inst.datas).pvp_name!.Length });
        // The ellipsis counts towards the message's length, but the advice to contact the
        // administrator is added after the cut.
        Assert.Equal(new string('错', PeerText.MessageLength - 1) + "…，请加群联系管理员", Screens.Open<Loading_1_problem>()!.Text);
    }

    /// <summary>
    /// Null stands for a server that is not there. The last two replies are well formed, so they
    /// log no error, but their code is not a success and the gift beside it must be ignored.
    /// </summary>
    [Theory]
    [InlineData(null, "127.0.0.1")]
    [InlineData("<html>", "Unreadable reply")]
    [InlineData("""{"data":"text"}""", "Unreadable data")]
    [InlineData("""{"code":1,"data":[{"gift":48}]}""", null)]
    [InlineData("""{"code":800,"msg":"维护中","data":[{"gift":48}]}""", null)]
    public void A_server_that_is_down_or_talks_nonsense_changes_nothing(string? answer, string? error)
    {
        Start();
        using var server = new FakeServer(answer ?? "");
        if (answer == null) Settings.Current = Settings.Current with { ServerHost = FakeServer.UnusedHost() };
        // Four calls take the rotation through each of its exchanges once.
        for (int i = 0; i < 4; i++) HttpUtil.DoAction();
        HttpUtil.GetHttpMail();
        AdUtil.CatAd();
        Game.Wait(0.5);

        if (error != null) ExpectError(error);
        Assert.Empty(Mail_Util.inst.GetDatas());
        Assert.False(AdPojo.inst.CanFree());
        // Code 800 alone brings up the problem screen with the server's text; the other failures
        // leave the player undisturbed.
        Assert.Equal(answer?.Contains("800") == true ? "维护中，请加群联系管理员" : null, Screens.Open<Loading_1_problem>()?.Text);
    }
}
