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
        if (platform == PlatformKind.Handset) LogIn("Button_yes");
        int diamonds = User_Util.GetDiamond();
        Ask(Upload);
        Assert.DoesNotContain("上传存档成功", Game.TipsShown);
        Game.WaitUntil(() => Game.TipsShown.Contains("上传存档成功"), most: 1);
        Assert.Null(A_Main_10_cloude.inst);
        Assert.Equal(platform == PlatformKind.Desktop, Game.Server.Store.Find<CloudSave>(User_Util.GetUserCode()) != null);

        User_Util.AddDiamond(500);
        Game.Restart();
        Ask(Download);
        Game.WaitUntil(() => GameScene.inst.GetCurr() is Loading, most: 1);
        Game.WaitUntil(() => GameScene.inst.GetCurr() is A_Main, most: 3);
        Assert.Equal(diamonds, User_Util.GetDiamond());
    }

    [Fact]
    public void The_save_is_the_uploaders_alone_and_its_secret_is_kept_apart_and_never_written_out()
    {
        var lines = new List<string>();
        Action<LogLevel, string> listen = (_, line) => lines.Add(line);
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
        if (!OperatingSystem.IsWindows()) Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(keys));
        Assert.DoesNotContain(lines, line => line.Contains(secret));
        Assert.DoesNotContain(secret, System.Text.Encoding.Latin1.GetString(ZipUtil.UnZipByte(Snapshot.GetJsonByte())));
        foreach (string file in Directory.GetFiles(App.DataDir, DataService.FileName + "*"))
            Assert.DoesNotContain(secret, File.ReadAllText(file, System.Text.Encoding.Latin1));

        File.Delete(keys);
        User_Util.AddDiamond(500);
        Game.Away(Z_game_T_Util.GetInt(GameConstant.CloudUploadCooldown));
        int diamonds = User_Util.GetDiamond();
        Ask(Download);
        Game.Wait(0.2);
        Ask(Upload);
        Game.Wait(0.2);
        Assert.Equal(["本机没有这个账号的云存档密钥，无法下载", "本机没有这个账号的云存档密钥，无法上传"], Game.TipsShown.TakeLast(2));
        Assert.Equal(diamonds, User_Util.GetDiamond());
        ExpectError("HTTP 403");
    }

    [Fact]
    public void A_server_that_hands_out_no_secret_still_keeps_the_save()
    {
        StartOnDesktop();
        string keys = File.ReadAllText(Path.Combine(App.DataDir, CloudKeys.FileName));
        using var server = new FakeServer();
        Ask(Upload);
        Game.Wait(0.2);
        Assert.Contains("上传存档成功", Game.TipsShown);
        Assert.Equal(keys, File.ReadAllText(Path.Combine(App.DataDir, CloudKeys.FileName)));
    }

    [Fact]
    public void A_download_under_way_still_restores_the_save_after_the_window_is_closed()
    {
        StartOnDesktop();
        int diamonds = User_Util.GetDiamond();
        byte[] save = Snapshot.GetJsonByte();
        User_Util.AddDiamond(500);
        Open();
        using var server = new FakeServer { Answer = save };
        server.Released.Reset();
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
        using var server = new FakeServer { Answer = null };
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

        Game.Away(Z_game_T_Util.GetInt(GameConstant.CloudUploadCooldown));
        Ask(Upload);
        Game.WaitUntil(() => Game.TipsShown.Contains("上传存档成功"), most: 1);
    }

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

        Assert.Contains(tip, Assert.Single(Game.TipsShown));
        Assert.IsType<A_Main>(GameScene.inst.GetCurr());
        Assert.Equal(city, Build_Util.inst.GetJsonList());
        Assert.NotNull(Game.Find(button));
    }

    [Theory]
    [InlineData("no buildings")]
    [InlineData("an unknown hero")]
    [InlineData("a level past the last")]
    [InlineData("a negative wallet")]
    public void A_save_that_would_leave_the_game_unplayable_is_refused_as_unreadable_and_changes_nothing(string forgery)
    {
        StartOnDesktop();
        Open();
        string before = string.Concat(TableRegistry.Managers.Select(manager => manager.GetJsonList()));
        using var server = new FakeServer { Answer = Forge(forgery) };
        Confirm(Download);
        Game.Wait(0.5);

        Assert.Contains("云存档无法读取，当前进度没有改变", Assert.Single(Game.TipsShown));
        Assert.IsType<A_Main>(GameScene.inst.GetCurr());
        Assert.Equal(before, string.Concat(TableRegistry.Managers.Select(manager => manager.GetJsonList())));
    }

    static byte[] Forge(string forgery)
    {
        var document = Json.Read<OrderedDictionary<string, string>>(Encoding.UTF8.GetString(ZipUtil.UnZipByte(Snapshot.GetJsonByte())))!;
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
        }
        return Snapshot.Pack(document.Select(member => (member.Key, member.Value)));
    }

    [Fact]
    public void The_window_closes_while_the_server_keeps_it_waiting()
    {
        StartOnDesktop();
        using var server = new FakeServer { Answer = null };
        Game.WaitsForServer = false;
        Open();
        Assert.Null(Game.Find(Upload));
        Game.Tap("Label_msg/Button_close");
        Assert.Null(A_Main_10_cloude.inst);
        Http.Abandon();
    }

    [Fact]
    public void The_values_in_the_download_url_are_escaped()
    {
        Start();
        using var server = new FakeServer("");
        HttpUtil.Download_下载云存档("a&code=b#", (_, _) => { });
        Game.Wait(0.1);
        Assert.Equal(["objectId=a&code=b#", $"code={User_Util.GetUserCode()}"], server.Requests.Last().Fields);
    }

    [Fact]
    public void An_account_id_that_no_form_can_carry_fails_the_upload_instead_of_waiting_for_ever()
    {
        Start();
        File.WriteAllText(Path.Combine(App.DataDir, LocalPublisher.FileName), Json.Write(new PublisherUser("a\r\nb", "安")));
        Ask(Upload);
        Game.Wait(0.2);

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
        Assert.Equal("登陆失败", Game.FindUrl(Dialogs.MessageUrl)?.Text);
        Assert.Null(A_Main_10_cloude.inst);
        Assert.Null(TapUtil.GetTapUser());
    }

    void StartOnDesktop() => Start(new() { Platform = PlatformKind.Desktop });

    void Open() => CloudWindow.Open(Game);

    void Confirm(string button) => CloudWindow.Confirm(Game, button);

    void Ask(string button) => CloudWindow.Ask(Game, button);

    void LogIn(string answer)
    {
        Open();
        Assert.Contains(User_Util.GetUserCode(), Game.TextOf("text_tap_id"));
        Game.Tap("Button_01");
        Game.Tap(answer);
    }
}
