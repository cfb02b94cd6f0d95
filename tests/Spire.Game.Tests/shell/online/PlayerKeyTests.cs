/*
 * Checks how the player's key travels, where it is kept, and what the game does when a server
 * refuses it, loses a reply or hands out a secret. The tests run the game against a FakeServer,
 * which records requests and gives fixed answers, or against a StandaloneServer where an upload
 * has to be stored and fetched again. They drive HttpUtil or the cloud window, then compare the
 * requests, the messages shown and the kept key. A test with a data folder of its own calls Start
 * once more before deleting it, so that the game has left the folder.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Text;

namespace Spire.Game.Tests.Shell.Online;

public sealed class PlayerKeyTests : GameTest
{
    const string Upload = CloudWindow.Upload, Download = CloudWindow.Download, Rival = "ANN0000001";

    /// <summary>
    /// Compared with the whole text of the dialog, so it has to match the game's wording character
    /// for character.
    /// </summary>
    const string HeldElsewhere =
        "服务器上的这个用户码属于另一把密钥：本机的密钥文件丢了，或者另一台机器占用了这个用户码。这个用户码的对手、战报、礼物和云存档都无法使用，本机的存档没有任何改变。";

    /// <summary>
    /// Has 43 characters (18 + 18 + 7) from the alphabet that the first test demands of a key, so
    /// it can pass for one. The 11 characters of "0lderSecret" cannot.
    /// </summary>
    const string HandedOut = "OlderServersSecretOlderServersSecret0123456";

    const string Full = "服务器的存储已满，对手、战报、礼物和云存档暂时都无法使用。";

    /// <summary>What a server that also tells the time answers to every command.</summary>
    const string TimeAnswer = """{"code":0,"sysTime2":"2027-03-03 09:00:00"}""";

    /// <summary>
    /// Looked up anew at each use, so a test that asks whether the key has changed must first save
    /// it in a local. It is meant for tests in which a key exists, since the lookup can give null.
    /// </summary>
    static string Key => CloudKeys.Of(User_Util.GetUserCode())!;

    [Fact]
    public void Every_command_for_the_player_carries_its_key_in_a_header_written_down_before_the_first_and_nowhere_else()
    {
        string folder = Directory.CreateTempSubdirectory("spire-key").FullName, keys = Path.Combine(folder, CloudKeys.FileName);
        // Concurrent queues, because Arrived runs on the server's task while the test goes on in
        // its own.
        var (lines, keysOnArrival) = (new ConcurrentQueue<string>(), new ConcurrentQueue<string>());
        // Held in a variable so that the finally block can remove the very same delegate; a second
        // lambda with the same body would not match it.
        Action<LogLevel, string> listen = (_, line) => lines.Enqueue(line);
        Log.Written += listen;
        try
        {
            // FakeServer calls Arrived before it answers, so each entry shows the key file as it
            // stood when that request came in. An empty string means that there was no file yet.
            using var server = new FakeServer(TimeAnswer)
            {
                Arrived = () => keysOnArrival.Enqueue(File.Exists(keys) ? File.ReadAllText(keys) : ""),
            };
            Start(new() { DataDir = folder, Platform = PlatformKind.Desktop, Configure = own => own with { ServerHost = server.Host } });
            string code = User_Util.GetUserCode(), key = Key;
            SendEveryCommand(code);

            var requests = server.Requests.ToList();
            Assert.Matches("^[A-Za-z0-9_-]{43}$", key);
            // The opening request only asks the time and goes without a key, which is why the
            // checks below skip one entry in both the requests and the key file's states.
            Assert.Equal(("time", null), (requests[0].Command, requests[0].Key));
            // Other commands may occur too, but these must all have been sent, or the checks on
            // every request would cover less than they seem to.
            Assert.Superset(new HashSet<string> { "postUser_2", "uploadPvP", "uploadDB", "getPvp", "mail_2", "cat_ad", "put_ad", "pvpList", "putPvp", "downloadPvp",
                "cat_doc", "uploadJson", "downloadJson" }, requests.Select(request => request.Command).ToHashSet());
            Assert.All(requests.Skip(1), request => Assert.Equal(key, request.Key));
            Assert.All(keysOnArrival.Skip(1), kept => Assert.Contains(key, kept));
            Assert.Contains($"secret={key}", requests.Single(request => request.Command == "uploadJson").Fields);
            // The secret field is the one place in a form where the key may stand; anywhere else,
            // such as inside an uploaded save, it fails the test.
            Assert.DoesNotContain(requests.SelectMany(request => request.Fields), field => field.Contains(key) && !field.StartsWith("secret="));
            Assert.DoesNotContain(lines, line => line.Contains(key));
            // Latin1 turns each byte into one character, so files with binary content can be
            // searched for the key, which is plain ASCII. The pattern also takes in files whose
            // names only begin with the data file's name.
            foreach (string file in Directory.GetFiles(folder, DataService.FileName + "*"))
                Assert.DoesNotContain(key, File.ReadAllText(file, Encoding.Latin1));
            Start();
        }
        finally
        {
            Log.Written -= listen;
            Directory.Delete(folder, recursive: true);
        }
    }

    [Theory]
    [InlineData(null)]
    [InlineData("0lderSecret")]
    public void No_key_goes_out_but_one_that_the_file_holds_as_a_key(string? olderSecret)
    {
        string folder = Directory.CreateTempSubdirectory("spire-key").FullName, keys = Path.Combine(folder, CloudKeys.FileName);
        if (olderSecret == null) Directory.CreateDirectory(keys + ".new"); // so that the file cannot be written
        try
        {
            using var server = new FakeServer(TimeAnswer);
            Start(new() { DataDir = folder, Platform = PlatformKind.Desktop, Configure = own => own with { ServerHost = server.Host } });
            string code = User_Util.GetUserCode();
            // Replaces the key file while the game is running. The check of CloudKeys.Of below
            // shows that the new content counts, not a key remembered from the start.
            if (olderSecret != null) HoldOnly(code, olderSecret);
            // Requests sent during the start are left out, as they may still have carried a key
            // made before HoldOnly replaced the file.
            int before = server.Requests.Count;
            HttpUtil.DoAction();
            HttpUtil.Update_上传云存档(code, _ => { });
            Game.Wait(0.5);

            var sent = server.Requests.Skip(before).ToList();
            Assert.All(sent, request => Assert.Null(request.Key));
            // An older secret still goes out in the upload's secret field, although it is not fit
            // for the header. With no secret at all, the field is missing altogether.
            Assert.Equal(olderSecret == null ? [] : [$"secret={olderSecret}"], sent.Single(request => request.Command == "uploadJson").Fields.Where(field => field.StartsWith("secret=")));
            // When the file cannot be written this expects null: a key that could not be kept is
            // not used for the session either.
            Assert.Equal(olderSecret, CloudKeys.Of(code));
            if (olderSecret == null) ExpectError("could not be kept");
            Start();
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    void SendEveryCommand(string code)
    {
        for (int i = 0; i < 4; i++) HttpUtil.DoAction();
        HttpUtil.GetHttpMail();
        AdPojo.inst = new() { count = 1 };
        AdUtil.ShowAd(null);
        HttpUtil.PvpList(1, _ => { });
        HttpUtil.PutPvp(Mail_Util.inst.Add_Pvp_进攻("安", null, null, PvpResult.CityHeld), new() { code = Rival, name = "安" });
        HttpUtil.DownloadPvp(Rival, reply => reply, _ => { });
        HttpUtil.CatDoc(code, () => { });
        HttpUtil.Update_上传云存档(code, _ => { });
        HttpUtil.Download_下载云存档(code, (_, _) => { });
        // Gives the requests time to arrive, so that the caller can read the server's queue
        // straight afterwards.
        Game.Wait(0.5);
    }

    /// <summary>
    /// With status 403 the envelope decides: NotYours brings the notice, while code 1 in the third
    /// row brings none in either round. With status 507 the notice about full storage comes even
    /// though the code is 1.
    /// </summary>
    [Theory]
    [InlineData(HttpStatusCode.Forbidden, AjaxResult.NotYours, "exchanges", HeldElsewhere)]
    [InlineData(HttpStatusCode.Forbidden, AjaxResult.NotYours, "city download", HeldElsewhere)]
    [InlineData(HttpStatusCode.Forbidden, 1, "exchanges", null)]
    [InlineData(HttpStatusCode.InsufficientStorage, 1, "exchanges", Full)]
    [InlineData(HttpStatusCode.InsufficientStorage, 1, "city download", Full)]
    public void A_refusal_that_turns_online_play_off_is_told_once_in_the_city_and_nothing_of_the_save_goes(
        HttpStatusCode status, int envelope, string commands, string? told)
    {
        Start();
        string code = User_Util.GetUserCode(), key = Key, city = Build_Util.inst.GetJsonList();
        // The FakeServer takes over the settings in mid-game, so the player already has a key and
        // a city when the refusals begin.
        using (var server = new FakeServer($$"""{"code":{{envelope}},"msg":"Refused."}""") { Status = status })
        {
            for (int round = 0; round < 2; round++)
            {
                if (commands == "exchanges") for (int i = 0; i < 4; i++) HttpUtil.DoAction();
                else HttpUtil.DownloadPvp(Rival, reply => reply, _ => { });
                Game.Wait(2);
                // The first round expects the notice and the second expects null, although the
                // same refusals come again.
                Assert.Equal(round == 0 ? told : null, Game.FindUrl(Dialogs.MessageUrl)?.Child("text_des").Text);
                // The dialog has to be closed here, or the second round would find the first
                // round's notice and fail.
                if (Game.FindUrl(Dialogs.MessageUrl) != null) Game.Tap("Button_yes");
            }
        }

        Assert.IsType<A_Main>(GameScene.inst.GetCurr());
        // Runs after the FakeServer is disposed, which restores the former settings. Keys are held
        // by server, so Key looks under the same server as it did before the refusals.
        Assert.Equal((code, key, city), (User_Util.GetUserCode(), Key, Build_Util.inst.GetJsonList()));
        if (commands == "exchanges") ExpectError($"HTTP {(int)status}");
    }

    [Fact]
    public void The_notice_waits_for_the_guide_to_step_aside_and_then_closes_with_a_tap()
    {
        Start(new() { Guide = true });
        using var server = new FakeServer("""{"code":3,"msg":"That user code belongs to another key."}""") { Status = HttpStatusCode.Forbidden };
        // At the start the refusal may come before the guide's first bubble does.
        Screens.Open<New_0_new>()!.Dispose();
        for (int i = 0; i < 4; i++) HttpUtil.DoAction();
        Game.Wait(2);
        // The refusals have had two seconds and the bubble has been disposed of, yet the notice
        // must hold back because the guide has not been skipped.
        Assert.Null(Game.FindUrl(Dialogs.MessageUrl));
        // Now a bubble is on screen, so the same wait checks the other state in which the notice
        // must not appear.
        New_0_new.ShowNew(GuideLine.Main);
        Game.Wait(2);
        Assert.Null(Game.FindUrl(Dialogs.MessageUrl));

        Game.Tap("Rtext_out"); // the guide's skip
        Game.Wait(2);
        Assert.Equal(HeldElsewhere, Game.FindUrl(Dialogs.MessageUrl)?.Child("text_des").Text);
        Game.Tap("Button_yes");
        Game.Wait(0.5);
        Assert.Null(Game.FindUrl(Dialogs.MessageUrl));
        ExpectError("HTTP 403");
    }

    /// <summary>
    /// The refusal is the same in all rows, but the wording depends on the platform: the desktop
    /// says that this machine lacks the account's key, the handset that the code belongs to another
    /// key.
    /// </summary>
    [Theory]
    [InlineData(PlatformKind.Desktop, Upload, "本机没有这个账号的云存档密钥，无法上传")]
    [InlineData(PlatformKind.Desktop, Download, "本机没有这个账号的云存档密钥，无法下载")]
    [InlineData(PlatformKind.Handset, Upload, "服务器上的这个用户码属于另一把密钥，无法上传")]
    [InlineData(PlatformKind.Handset, Download, "服务器上的这个用户码属于另一把密钥，无法下载")]
    public void The_cloud_window_says_whose_key_is_missing(PlatformKind platform, string button, string tip)
    {
        StartLoggedIn(platform);
        CloudWindow.Open(Game);
        // Created only after the login and the opening of the window, so that the refusal meets
        // the upload or download and not the steps before it.
        using var server = new FakeServer("""{"code":3,"msg":"That user code belongs to another key."}""") { Status = HttpStatusCode.Forbidden };
        CloudWindow.Confirm(Game, button);
        Game.Wait(0.2);

        Assert.Equal(tip, Assert.Single(Game.TipsShown));
        if (button == Upload) ExpectError("HTTP 403");
    }

    [Theory]
    [InlineData(PlatformKind.Desktop)]
    [InlineData(PlatformKind.Handset)]
    public void A_lost_reply_to_the_first_upload_costs_nothing_since_the_same_secret_goes_again(PlatformKind platform)
    {
        // The limit is static and shared by all requests, so it is put back in the finally block
        // even if a step fails.
        var limit = Http.TimeLimit;
        StartLoggedIn(platform);
        string account = CloudWindow.Account(), keys = Path.Combine(App.DataDir, CloudKeys.FileName);
        var keptOnArrival = new ConcurrentQueue<string>();
        // A null Answer leaves requests hanging until the game's limit of 100 ms runs out.
        // ReadAllText throws if there is no key file, which would end the server's loop, so the
        // key must be on disk before any request arrives.
        using var server = new FakeServer { Answer = null, Arrived = () => keptOnArrival.Enqueue(File.ReadAllText(keys)) };
        Http.TimeLimit = TimeSpan.FromMilliseconds(100);
        try
        {
            CloudWindow.Ask(Game, Upload);
            Game.Wait(0.5);
        }
        finally
        {
            Http.TimeLimit = limit;
        }
        ExpectError(HttpReply.TimeoutError);
        // Only requests that arrive from now on are answered; those already taken in stay without
        // a reply.
        server.Answer = """{"code":0}"""u8.ToArray();
        Game.Tap("Button_02");
        Game.Tap("Button_yes");
        Game.WaitUntil(() => Game.TipsShown.Contains("上传存档成功"), most: 1);

        var requests = server.Requests.ToList();
        // The position also fits keptOnArrival, because the server handles one request at a time
        // and adds one entry to each queue for it.
        int first = requests.FindIndex(request => request.Command == "uploadJson");
        Assert.Equal([$"secret={Key}", $"secret={Key}"], requests.Where(request => request.Command == "uploadJson").Select(Secret));
        Assert.Equal(Key, CloudKeys.Of(account));
        // Reads the file's content as it was when the first upload arrived, which shows that the
        // secret was on disk before it was sent.
        Assert.Equal(Key, KeyFile.Parse(keptOnArrival.ElementAt(first)).Of(Settings.Current.ServerName, account));
    }

    [Theory]
    [InlineData(PlatformKind.Desktop)]
    [InlineData(PlatformKind.Handset)]
    public void A_first_upload_whose_reply_the_network_loses_leaves_the_save_the_players_own(PlatformKind platform)
    {
        string folder = Directory.CreateTempSubdirectory("spire-lost").FullName;
        using (var server = new StandaloneServer(folder))
        using (var relay = new DroppingRelay(server.Host!, "/uploadJson"))
        {
            // The time is asked of the server directly, past the relay, which stands only in the
            // way of the game's other requests.
            StartLoggedIn(platform, new() { Configure = own => own with { ServerHost = relay.Host, TimeUrl = $"http://{server.Host}/time" } });
            CloudWindow.Ask(Game, Upload);
            Game.WaitUntil(() => Game.TipsShown.Contains("上传存档失败，请稍后再试"), most: 2);
            Assert.Equal(1, relay.Dropped);

            int diamonds = User_Util.GetDiamond();
            // The server may already hold the save from the upload whose reply was lost, so this
            // one succeeds only if it comes with the same secret.
            CloudWindow.Confirm(Game, Upload); // the window stays open after a failure
            Game.WaitUntil(() => Game.TipsShown.Contains("上传存档成功"), most: 2);
            // Changes the local save after the upload, so that the old count can come back only
            // through the download.
            User_Util.AddDiamond(500);
            CloudWindow.Ask(Game, Download);
            // Loading has to be seen first; a wait for A_Main alone could be met by the city as it
            // was before the download.
            Game.WaitUntil(() => GameScene.inst.GetCurr() is Loading, most: 2);
            Game.WaitUntil(() => GameScene.inst.GetCurr() is A_Main, most: 3);
            Assert.Equal(diamonds, User_Util.GetDiamond());
            Start();
        }
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Throws unless the request has exactly one secret field, so it suits only uploads that must
    /// carry one.
    /// </summary>
    static string Secret((string Command, string[] Fields, string? Key) request) => request.Fields.Single(field => field.StartsWith("secret="));

    /// <summary>
    /// The desktop already holds a secret for its account, so it sends that twice and ignores the
    /// one handed out. The handset holds none: its first upload has no secret, and the second sends
    /// the one received from the first reply.
    /// </summary>
    [Theory]
    [InlineData(PlatformKind.Desktop, "0lderSecret", "0lderSecret", "0lderSecret")]
    [InlineData(PlatformKind.Handset, "", HandedOut, HandedOut)]
    public void A_secret_that_an_older_server_hands_out_is_kept_only_where_the_game_holds_none_and_for_that_server_alone(
        PlatformKind platform, string firstSent, string thenSent, string kept)
    {
        StartLoggedIn(platform);
        string account = CloudWindow.Account();
        using (var server = new FakeServer($$$"""{"code":0,"data":{"secret":"{{{HandedOut}}}"}}"""))
        {
            // An older server's secret under the code, which is no key, so that the handset's account goes without one.
            HoldOnly(User_Util.GetUserCode(), "0lderSecret");
            CloudWindow.Ask(Game, Upload);
            Game.WaitUntil(() => Game.TipsShown.Contains("上传存档成功"), most: 1);
            CloudWindow.Ask(Game, Upload);
            // TipsShown still contains the first success, so the second upload is recognised by a
            // count of two.
            Game.WaitUntil(() => Game.TipsShown.Count(tip => tip == "上传存档成功") == 2, most: 1);

            // The slice drops the seven characters of "secret=", and a request without the field
            // counts as an empty string.
            Assert.Equal([firstSent, thenSent], server.Requests.Where(request => request.Command == "uploadJson")
                .Select(request => request.Fields.SingleOrDefault(field => field.StartsWith("secret="))?[7..] ?? ""));
            Assert.Equal(kept, CloudKeys.Of(account));
        }
        // Disposing the FakeServer brought back the former server, and the secret handed out must
        // not be found under that one.
        Assert.NotEqual(HandedOut, CloudKeys.Of(account));
    }

    [Theory]
    [InlineData(PlatformKind.Desktop)]
    [InlineData(PlatformKind.Handset)]
    public void A_copy_of_the_whole_data_folder_plays_on_another_machine_as_the_same_player(PlatformKind platform)
    {
        string folder = Directory.CreateTempSubdirectory("spire-copy").FullName;
        using (var server = new StandaloneServer(Path.Combine(folder, "server")))
        {
            // Each name gets a folder of its own under the temporary one, while both machines talk
            // to the same server.
            DriverOptions Machine(string name) => new()
            {
                DataDir = Path.Combine(folder, name),
                Platform = platform,
                Configure = own => own with { ServerHost = server.Host!, TimeUrl = own.TimeUrl },
            };
            StartLoggedIn(platform, Machine("first"));
            Game.Wait(125, frame: 0.1);
            int diamonds = User_Util.GetDiamond();
            CloudWindow.Ask(Game, Upload);
            Game.WaitUntil(() => Game.TipsShown.Contains("上传存档成功"), most: 1);
            string code = User_Util.GetUserCode(), key = Key, account = CloudWindow.Account();
            Start(new() { EnterCity = false }); // the first machine's game closes before its folder is copied

            CopyFolder(Path.Combine(folder, "first"), Path.Combine(folder, "second"));
            // With the first folder gone, the second game can draw on nothing but its copy.
            Directory.Delete(Path.Combine(folder, "first"), recursive: true);
            // Added after the copying, so the gift cannot have come along in the files; it arrives
            // only if the server accepts the copied key.
            server.Execute("INSERT INTO Gift (Code, GiftCode, Count) VALUES (?, 999, 30)", code);
            Start(Machine("second"));
            Assert.Equal((code, key, account), (User_Util.GetUserCode(), Key, CloudWindow.Account()));
            HttpUtil.GetHttpMail();
            Game.Wait(0.2);
            Assert.Equal(30, Mail_Util.inst.ToDrops(Assert.Single(Mail_Util.inst.GetList(MailTab.Recharge))).Single().num);
            // The code is the copy's alone: without its key the server turns away whoever names it.
            using (var stranger = new HttpClient())
                Assert.Equal(HttpStatusCode.Forbidden, stranger.Send(new(HttpMethod.Post, $"http://{server.Host}/game/gameuser/open/mail_2")
                {
                    Content = new FormUrlEncodedContent([new("hero", code)]),
                }).StatusCode);

            User_Util.AddDiamond(500);
            CloudWindow.Ask(Game, Download);
            Game.WaitUntil(() => GameScene.inst.GetCurr() is Loading, most: 1);
            Game.WaitUntil(() => GameScene.inst.GetCurr() is A_Main, most: 3);
            // The count from before the 500 were added shows that the save came from the server,
            // and the code that the player stayed the same.
            Assert.Equal((diamonds, code), (User_Util.GetDiamond(), User_Util.GetUserCode()));
            Start();
        }
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Creates folders only as files need them, so empty ones are not carried over. File.Copy
    /// refuses to overwrite, so the target must not hold these files yet.
    /// </summary>
    static void CopyFolder(string from, string to)
    {
        foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    /// <summary>Writes a key file that holds one secret, on the server that the game talks to, as an older server left it.</summary>
    static void HoldOnly(string account, string secret) => File.WriteAllText(Path.Combine(App.DataDir, CloudKeys.FileName),
        Json.Write(new Dictionary<string, Dictionary<string, string>> { [Settings.Current.ServerName] = new() { [account] = secret } }));

    /// <summary>
    /// The platform argument wins over one set in the options, and without options the defaults
    /// apply. The record is copied, so the caller's options stay as they were.
    /// </summary>
    void StartLoggedIn(PlatformKind platform, DriverOptions? options = null)
    {
        Start((options ?? new()) with { Platform = platform });
        CloudWindow.LogIn(Game);
    }
}
