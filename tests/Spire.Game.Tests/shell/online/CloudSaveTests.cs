/*
 * Exercises uploading and restoring a cloud save through the window a player uses, against the
 * game's own server or a FakeServer with a scripted answer. The usual path is to upload, change
 * the game, download, and compare tables or diamonds once the Loading scene has given way to
 * A_Main. Ask opens the window and confirms a button; Open and Confirm are called apart where the
 * window must load from the ordinary server before a FakeServer takes over. Log.Written and
 * Http.TimeLimit are static, so tests that change them restore them in a finally block.
 */
using System.Net;
using System.Text;
using Spire.Server.Store;

namespace Spire.Game.Tests.Shell.Online;

public sealed class CloudSaveTests : GameTest
{
    const string Upload = CloudWindow.Upload, Download = CloudWindow.Download;

    [Theory]
    [InlineData(PlatformKind.Handset)]
    [InlineData(PlatformKind.Desktop)]
    public void A_save_is_uploaded_and_later_restored_through_the_loading_screen(PlatformKind platform)
    {
        Start(new() { Platform = platform });
        // The handset build files its save under the local account, so it has to log in first; the
        // desktop build goes by the user code.
        if (platform == PlatformKind.Handset) LogIn("Button_yes");
        int diamonds = User_Util.GetDiamond();
        Ask(Upload);
        // The tip must wait for the server's reply, so it may not be there as soon as the button
        // is confirmed.
        Assert.DoesNotContain("上传存档成功", Game.TipsShown);
        Game.WaitUntil(() => Game.TipsShown.Contains("上传存档成功"), most: 1);
        Assert.Null(A_Main_10_cloude.inst);
        // The lookup goes by user code, which is the save's account on the desktop alone. The
        // handset's save lies under the account's ObjectId, so here it must come back null.
        Assert.Equal(platform == PlatformKind.Desktop, Game.Server.Store.Find<CloudSave>(User_Util.GetUserCode()) != null);

        // These diamonds come after the upload, so a true restore takes them away again.
        User_Util.AddDiamond(500);
        Game.Restart();
        Ask(Download);
        // A_Main is already showing when the wait begins, so waiting for it alone would pass at
        // once. Seeing Loading first proves that the restore has started.
        Game.WaitUntil(() => GameScene.inst.GetCurr() is Loading, most: 1);
        Game.WaitUntil(() => GameScene.inst.GetCurr() is A_Main, most: 3);
        Assert.Equal(diamonds, User_Util.GetDiamond());
    }

    [Fact]
    public void A_late_save_passes_the_checks_and_comes_back_whole()
    {
        StartOnDesktop();
        Saves.LateGame(Game);
        // Heroes, troops and research are compared row by row as JSON, while the tables on the
        // next line are compared by their counts.
        string kept = string.Join('\n', new TableManager[] { Hero_Util.inst, Troop_Util.inst, Research_Util.inst }.Select(table => table.GetJsonList()));
        var counts = (Build_Util.inst.GetCount(), Defend_Util.inst.GetCount(), Goods_Util.inst.GetCount(), User_Util.GetDiamond());
        Ask(Upload);
        Game.WaitUntil(() => Game.TipsShown.Contains("上传存档成功"), most: 1);

        User_Util.AddDiamond(500);
        Ask(Download);
        Game.WaitUntil(() => GameScene.inst.GetCurr() is Loading, most: 1);
        Game.WaitUntil(() => GameScene.inst.GetCurr() is A_Main, most: 3);

        Assert.Equal(counts, (Build_Util.inst.GetCount(), Defend_Util.inst.GetCount(), Goods_Util.inst.GetCount(), User_Util.GetDiamond()));
        Assert.Equal(kept, string.Join('\n', new TableManager[] { Hero_Util.inst, Troop_Util.inst, Research_Util.inst }.Select(table => table.GetJsonList())));
    }

    [Fact]
    public void The_save_is_the_uploaders_alone_and_its_secret_is_kept_apart_and_never_written_out()
    {
        var lines = new List<string>();
        Action<LogLevel, string> listen = (_, line) => lines.Add(line);
        // Listening starts before the game does, so that lines logged while the key is first set
        // up are searched too.
        Log.Written += listen;
        try
        {
            StartOnDesktop();
            Ask(Upload);
            Game.WaitUntil(() => Game.TipsShown.Contains("上传存档成功"), most: 1);
        }
        finally
        {
            Log.Written -= listen;
        }
        string code = User_Util.GetUserCode(), keys = Path.Combine(App.DataDir, CloudKeys.FileName);
        string secret = CloudKeys.Of(code)!;
        // File.GetUnixFileMode is not supported on Windows, so the check that the owner alone may
        // read and write the key file runs elsewhere.
        if (!OperatingSystem.IsWindows()) Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(keys));
        Assert.DoesNotContain(lines, line => line.Contains(secret));
        // Latin-1 turns each byte into one character, so text can be searched for in binary data
        // without a decoding error hiding it.
        Assert.DoesNotContain(secret, System.Text.Encoding.Latin1.GetString(ZipUtil.UnZipByte(Snapshot.GetJsonByte())));
        // The pattern takes in the database and whatever lies beside it under a name that begins
        // the same way.
        foreach (string file in Directory.GetFiles(App.DataDir, DataService.FileName + "*"))
            Assert.DoesNotContain(secret, File.ReadAllText(file, System.Text.Encoding.Latin1));

        File.Delete(keys);
        User_Util.AddDiamond(500);
        // Lets the cooldown of the first upload run out, so that the second is turned down for its
        // missing key and not for coming too soon.
        Game.Away(Z_game_T_Util.GetInt(GameConstant.CloudUploadCooldown));
        int diamonds = User_Util.GetDiamond();
        Ask(Download);
        Game.Wait(0.2);
        Ask(Upload);
        Game.Wait(0.2);
        // The success tip of the first upload is still in the list, so the last two tips alone are
        // compared, in the order of the two requests.
        Assert.Equal(["本机没有这个账号的云存档密钥，无法下载", "本机没有这个账号的云存档密钥，无法上传"], Game.TipsShown.TakeLast(2));
        Assert.Equal(diamonds, User_Util.GetDiamond());
        ExpectError("HTTP 403");
    }

    [Fact]
    public void A_server_that_hands_out_no_secret_still_keeps_the_save()
    {
        StartOnDesktop();
        string code = User_Util.GetUserCode(), own = CloudKeys.Of(code)!;
        using (var server = new FakeServer())
        {
            Ask(Upload);
            Game.Wait(0.2);
            Assert.Contains("上传存档成功", Game.TipsShown);
            // While the fake server stands in, the key in use is the last secret that it was sent.
            Assert.Equal(server.Secrets.Last(), CloudKeys.Of(code));
        }
        // Once the fake server is gone, the same user code must give the earlier key again: what
        // was agreed with one server may not overwrite the key for another.
        Assert.Equal(own, CloudKeys.Of(code));
    }

    [Fact]
    public void A_download_under_way_still_restores_the_save_after_the_window_is_closed()
    {
        StartOnDesktop();
        int diamonds = User_Util.GetDiamond();
        // Taken before the extra diamonds are added, so the served save differs from the running
        // game by 500 diamonds.
        byte[] save = Snapshot.GetJsonByte();
        User_Util.AddDiamond(500);
        Open();
        using var server = new FakeServer { Answer = save };
        // Holds the answer back until Set is called below, which keeps the download under way
        // while the window is closed.
        server.Released.Reset();
        // The driver must not wait for the server during the next taps, because the answer is held
        // until after them.
        Game.WaitsForServer = false;
        Confirm(Download);
        Game.Tap("Label_msg/Button_close");
        Assert.Null(A_Main_10_cloude.inst);

        server.Released.Set();
        Game.WaitsForServer = true;
        Game.WaitUntil(() => GameScene.inst.GetCurr() is Loading, most: 1);
        Game.WaitUntil(() => GameScene.inst.GetCurr() is A_Main, most: 3);
        Assert.Equal(diamonds, User_Util.GetDiamond());
    }

    [Fact]
    public void A_download_that_times_out_says_so()
    {
        var limit = Http.TimeLimit;
        StartOnDesktop();
        Open();
        // A null answer leaves the request hanging, so the time limit is what ends it.
        using var server = new FakeServer { Answer = null };
        // Shortened after Open, so that the window's own request still had the normal limit.
        Http.TimeLimit = TimeSpan.FromMilliseconds(50);
        try
        {
            Confirm(Download);
            Game.Wait(0.2);
        }
        finally
        {
            Http.TimeLimit = limit;
        }
        Assert.Equal("下载存档超时，请稍后再试", Game.TipsShown.Last());
        // The window stays open with its button, so the player can try again as the tip advises.
        Assert.NotNull(Game.Find(Download));
    }

    [Fact]
    public void The_next_upload_waits_for_the_cooldown()
    {
        StartOnDesktop();
        Ask(Upload);
        Game.Wait(3);
        Ask(Upload);
        Assert.Contains("上传冷却时间未到", Game.TipsShown);
        Game.Tap("Label_msg/Button_close");

        // Passes the whole cooldown as the game's own table gives it, so the test follows a change
        // of that value.
        Game.Away(Z_game_T_Util.GetInt(GameConstant.CloudUploadCooldown));
        Ask(Upload);
        Game.WaitUntil(() => Game.TipsShown.Contains("上传存档成功"), most: 1);
    }

    /// <summary>
    /// For a download, an empty body and a 404 both count as no save in the cloud, while bytes that
    /// do not unpack count as an unreadable save. For an upload, an empty reply is as much a
    /// failure as an error code.
    /// </summary>
    [Theory]
    [InlineData(Upload, """{"code":1}""", HttpStatusCode.OK, "上传存档失败")]
    [InlineData(Upload, "", HttpStatusCode.OK, "上传存档失败")]
    [InlineData(Download, "", HttpStatusCode.OK, "在云端没有存档")]
    [InlineData(Download, "gone", HttpStatusCode.NotFound, "在云端没有存档")]
    [InlineData(Download, "not gzip", HttpStatusCode.OK, "云存档无法读取")]
    public void A_failed_transfer_says_so_and_changes_nothing(string button, string answer, HttpStatusCode status, string tip)
    {
        StartOnDesktop();
        Open();
        var city = Build_Util.inst.GetJsonList();
        using var server = new FakeServer(answer) { Status = status };
        Confirm(button);
        Game.Wait(0.2);

        // Single also demands that one failure brings exactly one tip.
        Assert.Contains(tip, Assert.Single(Game.TipsShown));
        Assert.IsType<A_Main>(GameScene.inst.GetCurr());
        Assert.Equal(city, Build_Util.inst.GetJsonList());
        Assert.NotNull(Game.Find(button));
    }

    [Theory]
    [InlineData("equipment", "装备太多，存档无法上传，请分解或出售部分装备后再试")]
    [InlineData("mail", "邮件太多，存档无法上传，请领取奖励并删除已读邮件后再试")]
    [InlineData("size", "存档太大，无法上传，请分解或出售部分装备、删除已读邮件后再试")]
    public void A_save_that_a_restore_would_refuse_is_not_sent_and_uploads_once_thinned_as_the_tip_says(string excess, string tip)
    {
        StartOnDesktop();
        Overfill(excess);
        using var server = new FakeServer();
        Ask(Upload);
        Game.Wait(0.2);
        Assert.Equal(tip, Assert.Single(Game.TipsShown));
        // Opening the window sends requests of its own, so the check looks for the upload command
        // and not for an empty list.
        Assert.DoesNotContain(server.Requests, request => request.Command == "uploadJson");
        Assert.NotNull(Game.Find(Upload));

        Thin(excess);
        // The refused upload left the window open, so its button is confirmed again without
        // opening the window anew.
        Confirm(Upload);
        Game.WaitUntil(() => Game.TipsShown.Contains("上传存档成功"), most: 1);
        Assert.Contains(server.Requests, request => request.Command == "uploadJson");
    }

    // One past the bag's bound of equipment; one past the mail box's, which only rewards left waiting can pass; and pieces within
    // the bag's bound that, with a full box of reports, take the document past its size.
    const int PiecesPastBound = 5_001, MailsPastBound = 2 * (Mail_Util.MaxMails + Mail_Util.MaxDefenceReports) + 1, PiecesOfFullSave = 4_800;

    static void Overfill(string excess)
    {
        // Any row of the equipment type will do, since the bound is on the number of pieces.
        var piece = Goods_T_Array.GetDatas().First(row => row.type == GoodsType.Equipment);
        switch (excess)
        {
            case "equipment": Goods_Util.inst.Add(piece.key, PiecesPastBound, EquipmentColour.Gold); break;
            case "mail":
                // Rewards that wait are never pushed out of the box.
                for (int i = 0; i < MailsPastBound; i++) Mail_Util.inst.AddRecharge(0, [new DropGoods(GoodsKey.Voucher, 1)], MailState.RewardWaiting);
                break;
            case "size":
                Goods_Util.inst.Add(piece.key, PiecesOfFullSave, EquipmentColour.Gold);
                var battle = Monster_list_T_Array.GetDatas()[0];
                // Eight drops of 1,000 to 1,007 vouchers make each victory report long, so a full
                // box of them adds enough text to pass the size limit.
                var drops = Enumerable.Range(0, 8).Select(i => new DropGoods(GoodsKey.Voucher, 1_000 + i)).ToList();
                for (int i = 0; i < Mail_Util.MaxMails; i++) Mail_Util.inst.AddVictory(battle, drops, null);
                break;
        }
    }

    /// <summary>
    /// Does what the tip asks of the player. For equipment and size it gives up 2,400 pieces, so
    /// 5,001 added pieces become 2,601 and 4,800 become 2,400; for mail it empties the recharge
    /// tab.
    /// </summary>
    static void Thin(string excess)
    {
        // Takes pieces that belong to a suit and are worn by no hero. ToList fixes the choice
        // before Reduce changes the table that it was read from.
        var spare = Goods_Util.inst.GetDatas().Where(goods => goods is { equ_suit: > 0, hero_key: 0 }).Take(PiecesOfFullSave / 2).ToList();
        if (excess == "mail")
        {
            // Rewards are received before the tab is cleared, because mails whose reward still
            // waits are what overfilled the box.
            Mail_Util.inst.GetDatas().ForEach(Mail_Util.inst.ReceiveReward);
            Mail_Util.inst.AllDeleteType(MailTab.Recharge);
            while (Screens.Open<Common_node_Label_reward>() is { } reward) reward.Dispose();
        }
        else spare.ForEach(piece => Goods_Util.inst.Reduce(piece));
    }

    /// <summary>
    /// Each row pairs a forgery with a part of the reason that must reach the log. Two tables are
    /// forged in two sizes because different rules catch them: 20 extra buildings break the main
    /// building's allowance, while 5,000 already exceed 1,048,576 bytes.
    /// </summary>
    [Theory]
    [InlineData("no buildings", "no single main building")]
    [InlineData("an unknown hero", "A hero is unknown")]
    [InlineData("a level past the last", "beyond its last level")]
    [InlineData("a negative wallet", "below zero")]
    [InlineData("a main building off the map", "No main building stands on the map")]
    [InlineData("a building off the map in another layout", "A building is off the map")]
    [InlineData("a soldier off the map", "A soldier is off the map")]
    [InlineData("a user code with a line break", "user code")]
    [InlineData("two wallets", "Table Money holds more rows")]
    [InlineData("two system rows", "Table Sys holds more rows")]
    [InlineData("research below the first level", "A research is unknown")]
    [InlineData("20 extra buildings", "More buildings stand than the main building allows")]
    [InlineData("5,000 extra buildings", "over 1048576 bytes")]
    [InlineData("2,000 placed soldiers", "more soldiers than the map has cells")]
    [InlineData("100,000 placed soldiers", "over 1048576 bytes")]
    [InlineData("an unbounded table", "Table TableVip holds more rows")]
    [InlineData("an upgrade that ends in 2038", "Table Build holds a start_time further ahead")]
    [InlineData("a free chest in 2038", "Table Money holds a baiyin_time further ahead")]
    [InlineData("the shop's refresh in 2038", "Table ShopReset holds a free_time further ahead")]
    [InlineData("the daily tasks of 2038", "Table DailyTask holds a time further ahead")]
    public void A_save_that_would_leave_the_game_unplayable_is_refused_as_unreadable_and_changes_nothing(string forgery, string reason)
    {
        StartOnDesktop();
        Open();
        string before = AllRows();
        // The forgery starts from this game's own snapshot, so the one changed table is the sole
        // ground for a refusal.
        using var server = new FakeServer { Answer = Forge(forgery) };
        var lines = new List<string>();
        Action<LogLevel, string> listen = (_, line) => lines.Add(line);
        Log.Written += listen;
        try
        {
            Confirm(Download);
            Game.Wait(0.5);
        }
        finally
        {
            Log.Written -= listen;
        }

        // The exact reason goes to the log, while the player sees one general tip for all these
        // cases.
        Assert.Contains(lines, line => line.StartsWith("The snapshot was not restored") && line.Contains(reason));
        Assert.Contains("云存档无法读取，当前进度没有改变", Assert.Single(Game.TipsShown));
        Assert.IsType<A_Main>(GameScene.inst.GetCurr());
        Assert.Equal(before, AllRows());
        // The rows are compared again after a restart, since a refused save could leave memory
        // alone and still have reached the disk.
        Game.Restart();
        Assert.Equal(before, AllRows());
    }

    static string AllRows() => string.Join('\n', TableRegistry.Managers.Select(manager => manager.GetJsonList()));

    /// <summary>
    /// Unpacks a snapshot of the running game, alters one table as the forgery asks, and packs it
    /// again. The ordered dictionary keeps the members in the order they had.
    /// </summary>
    static byte[] Forge(string forgery)
    {
        var document = Json.Read<OrderedDictionary<string, string>>(Encoding.UTF8.GetString(ZipUtil.UnZipByte(Snapshot.GetJsonByte())))!;
        // Each member's value is itself JSON text, so a change has to parse the rows, edit them
        // and write them back. The edits count on the table having the rows they index, such as
        // builds[1].
        void Change<T>(string member, Action<List<T>> change) where T : Entity
        {
            var rows = Json.Read<List<T>>(document[member])!;
            change(rows);
            document[member] = Json.Write(rows);
        }
        switch (forgery)
        {
            case "no buildings": Change<Build>("Build_Util", builds => builds.Clear()); break;
            case "an unknown hero": Change<Hero>("Hero_Util", heroes => heroes[0].hero_key = 77); break;
            case "a level past the last": Change<Build>("Build_Util", builds => builds[0].level = 9999); break;
            case "a negative wallet": Change<Money>("Money_Util", wallet => wallet[0].gold = -1); break;
            case "a main building off the map": Change<Build>("Build_Util", builds => (builds[0].x, builds[0].y) = (-500, 99999)); break;
            case "a soldier off the map": Change<Defend>("Defend_Util", soldiers => soldiers[0].y = 99999); break;
            case "a user code with a line break": Change<Sys>("Sys_Util", sys => sys[0].user_code = "ABCDE\n1234"); break;
            case "two wallets": Change<Money>("Money_Util", wallet => wallet.Add(Copy(wallet[0]))); break;
            case "two system rows": Change<Sys>("Sys_Util", sys => sys.Add(Copy(sys[0]))); break;
            case "research below the first level":
                Change<Research>("Research_Util", research => research.Add(new Research { key = Troops_T_Array.GetDatas()[0].key, lv = -1 }));
                break;
            // Changes x3 and y3 and leaves x and y alone, so a check of the first layout by itself
            // would miss it.
            case "a building off the map in another layout": Change<Build>("Build_Util", builds => (builds[1].x3, builds[1].y3) = (0, 99999)); break;
            case "20 extra buildings": Change<Build>("Build_Util", builds => builds.AddRange(Enumerable.Repeat(builds[1], 20).Select(Copy))); break;
            case "5,000 extra buildings": Change<Build>("Build_Util", builds => builds.AddRange(Enumerable.Repeat(builds[1], 5_000).Select(Copy))); break;
            case "2,000 placed soldiers":
                Change<Defend>("Defend_Util", soldiers => soldiers.AddRange(Enumerable.Repeat(soldiers[0], 2_000).Select(Copy)));
                break;
            case "100,000 placed soldiers":
                Change<Defend>("Defend_Util", soldiers => soldiers.AddRange(Enumerable.Repeat(soldiers[0], 100_000).Select(Copy)));
                break;
            // The keys run from 100 to 1,099 and differ from each other, so it is the number of
            // rows that is refused and not a repeated key.
            case "an unbounded table": Change<TableVip>("TableVip_Util", prizes => prizes.AddRange(Enumerable.Range(100, 1_000).Select(key => new TableVip { key = key }))); break;
            case "an upgrade that ends in 2038": Change<Build>("Build_Util", builds => builds[0].start_time = LastDayOf2037); break;
            case "a free chest in 2038": Change<Money>("Money_Util", wallet => wallet[0].baiyin_time = LastDayOf2037); break;
            case "the shop's refresh in 2038": Change<ShopReset>("ShopReset_Util", resets => resets[0].free_time = LastDayOf2037); break;
            case "the daily tasks of 2038": Change<DailyTask>("DailyTask_Util", days => days[0].time = LastDayOf2037); break;
        }
        return Snapshot.Pack(document.Select(member => (member.Key, member.Value)));
    }

    /// <summary>
    /// A round trip through JSON gives a separate row with the same values, its key included.
    /// </summary>
    static T Copy<T>(T row) => Json.Read<T>(Json.Write(row))!;

    static readonly int LastDayOf2037 = SpireUtil.GetTime(new DateTime(2037, 12, 31));

    [Fact]
    public void A_save_played_against_a_clock_a_day_ahead_comes_back_with_its_timers_and_so_does_one_from_a_year_ago()
    {
        StartOnDesktop();
        Saves.LateGame(Game);
        StartTimers();
        string timers = Timers();
        // One upgrade, one soldier in training, two chests, the shop and the ad make six. Fewer
        // would mean that a timer did not start and is not being tested.
        Assert.Equal(6, timers.Split(',').Length);
        Ask(Upload);
        Game.WaitUntil(() => Game.TipsShown.Contains("上传存档成功"), most: 1);

        // Its times all lie up to a day ahead of the clock that it comes back to.
        Game.Restart(secondsClosed: -SpireUtil.SecondsPerDay);
        Restore();
        Assert.Equal(timers, Timers());

        // The clock was put back one day above, so 366 days forward leave the stamps about 365
        // days old.
        Game.Restart(secondsClosed: 366 * SpireUtil.SecondsPerDay);
        Restore();
        Assert.Equal(timers, Timers());
    }

    void Restore()
    {
        Ask(Download);
        Game.WaitUntil(() => GameScene.inst.GetCurr() is Loading, most: 1);
        Game.WaitUntil(() => GameScene.inst.GetCurr() is A_Main, most: 3);
    }

    // An upgrade, a soldier in training, both free chests, a free refresh of the shop and a free ad reward, each stamped just now.
    static void StartTimers()
    {
        // A building at its last level has no upgrade to start, so the first one below it is
        // taken.
        var upgrade = Build_Util.inst.GetDatas().First(build => build.level < Building_T_Util.GetLevelMax(build.build_key));
        Build_Util.inst.StartUp(upgrade);
        TroopMaking_1_Util.inst.Add(Troop_Util.inst.GetDatas()[0].key);
        // The result is dropped, so the call is there for its effect: the row needs a start_time
        // above zero to be counted by Timers.
        TroopMaking_1_Util.inst.GetFirst();
        Assert.True(User_Util.Use_白银_Free() && User_Util.Use_黄金_Free());
        Assert.True(ShopReset_Util.inst.ReduceFreeCount());
        FreeAd_Util.inst.SetTime(1);
    }

    /// <summary>
    /// Lists the start stamps in a fixed order and leaves out the zeros, so two calls give the same
    /// text when the same timers are running from the same moments.
    /// </summary>
    static string Timers()
    {
        var money = Money_Util.inst.GetOne();
        int[] stamps = [.. Build_Util.inst.GetDatas().Select(build => build.start_time), TroopMaking_1_Util.inst.GetDatas()[0].start_time,
            money.baiyin_time, money.huangjin_time, ShopReset_Util.inst.GetOnly()!.free_time, FreeAd_Util.inst.GetOne().time_1];
        return string.Join(',', stamps.Where(stamp => stamp > 0));
    }

    [Fact]
    public void The_window_closes_while_the_server_keeps_it_waiting()
    {
        StartOnDesktop();
        using var server = new FakeServer { Answer = null };
        // Set before Open, because opening the window already asks the server and this one never
        // answers.
        Game.WaitsForServer = false;
        Open();
        // The buttons appear once the server has replied, so the close button has to work without
        // them.
        Assert.Null(Game.Find(Upload));
        Game.Tap("Label_msg/Button_close");
        Assert.Null(A_Main_10_cloude.inst);
        // The request is still unanswered here, so it is given up and not left to the end of the
        // test.
        Background.Abandon();
    }

    [Fact]
    public void The_values_in_the_download_url_are_escaped()
    {
        Start();
        using var server = new FakeServer("");
        // Sent as it stands, the & would start a second code field and the # would cut off the
        // rest of the URL. Escaped, the whole text comes back as one objectId.
        HttpUtil.Download_下载云存档("a&code=b#", (_, _) => { });
        Game.Wait(0.1);
        Assert.Equal(["objectId=a&code=b#", $"code={User_Util.GetUserCode()}"], server.Requests.Last().Fields);
    }

    [Fact]
    public void An_account_id_that_no_form_can_carry_fails_the_upload_instead_of_waiting_for_ever()
    {
        Start();
        // Writes the local account straight to its file, so the handset build finds somebody
        // logged in whose id holds a line break. The save is sent under that id as a file name,
        // which a form header cannot carry.
        File.WriteAllText(Path.Combine(App.DataDir, LocalPublisher.FileName), Json.Write(new PublisherUser("a\r\nb", "安")));
        Ask(Upload);
        Game.Wait(0.2);

        // The failure has to be turned into a tip; otherwise the window would go on waiting for an
        // upload that was never sent.
        Assert.Contains("上传存档失败，请稍后再试", Game.TipsShown);
        Assert.NotNull(Game.Find(Upload));
        ExpectError("a\r\nb.json");
        ExpectError("HTTP 400");
    }

    [Fact]
    public void A_cancelled_login_says_so_and_leaves_nobody_logged_in()
    {
        Start();
        LogIn("Button_no");
        // A refused login is told in a message box, not a tip, and the cloud window is gone behind
        // it.
        Assert.Equal("登陆失败", Game.FindUrl(Dialogs.MessageUrl)?.Text);
        Assert.Null(A_Main_10_cloude.inst);
        Assert.Null(TapUtil.GetTapUser());
    }

    void StartOnDesktop() => Start(new() { Platform = PlatformKind.Desktop });

    void Open() => CloudWindow.Open(Game);

    void Confirm(string button) => CloudWindow.Confirm(Game, button);

    void Ask(string button) => CloudWindow.Ask(Game, button);

    /// <summary>
    /// Goes through the login dialog with either answer, Button_yes or Button_no, so it serves the
    /// cancelled login too. It expects nobody to be logged in yet.
    /// </summary>
    void LogIn(string answer)
    {
        Open();
        Assert.Contains(User_Util.GetUserCode(), Game.TextOf("text_tap_id"));
        Game.Tap("Button_01");
        Game.Tap(answer);
    }
}
