using System.Net;
using System.Net.Http.Headers;
using System.Text;
using Spire.Server.Store;

namespace Spire.Game.Tests.Shell.Online;

/// <summary>A hostile server that the player joins once, writing down all it is sent, and the honest one the player comes back to.</summary>
public sealed class ServerKeyTests : GameTest
{
    const string Upload = CloudWindow.Upload, Download = CloudWindow.Download, Uploaded = "上传存档成功";

    /// <summary>What a hostile server answers to every command, as if it handed out a secret.</summary>
    const string HandsOutSecret = """{"code":0,"data":{"secret":"x"}}""";

    [Theory]
    [InlineData(PlatformKind.Desktop)]
    [InlineData(PlatformKind.Handset)]
    public void What_a_hostile_server_writes_down_acts_for_nobody_on_the_honest_one(PlatformKind platform)
    {
        StartLoggedIn(platform);
        string code = User_Util.GetUserCode(), account = CloudWindow.Account(), honest = Game.Server.Host;
        CloudWindow.Ask(Game, Upload);
        Game.WaitUntil(() => Game.TipsShown.Contains(Uploaded), most: 1);
        Game.Server.Store.Add(new Gift { Code = code, GiftCode = "999", Count = 30 });

        var seen = Join(new FakeServer("""{"code":0}"""), server => PlayEverything(account));

        using var operatorOfIt = new HttpClient { BaseAddress = new($"http://{honest}/game/gameuser/open/") };
        Assert.NotEmpty(seen);
        foreach (string secret in seen.Distinct())
        {
            Assert.Equal(HttpStatusCode.Forbidden, operatorOfIt.Send(Keyed(new(HttpMethod.Get, $"downloadJson?objectId={account}&code={code}"), secret)).StatusCode);
            Assert.Equal(HttpStatusCode.Forbidden, operatorOfIt.Send(Keyed(new(HttpMethod.Post, "mail_2")
            {
                Content = new FormUrlEncodedContent([new("hero", code)]),
            }, secret)).StatusCode);
            Assert.Equal(HttpStatusCode.Forbidden, operatorOfIt.Send(Keyed(new(HttpMethod.Post, "uploadJson") { Content = SmallSave(code, account, secret) }, secret)).StatusCode);
        }

        // Back on the honest server, the player's own key still does all of it.
        HttpUtil.GetHttpMail();
        Game.Wait(0.2);
        Assert.Equal(30, Mail_Util.inst.ToDrops(Assert.Single(Mail_Util.inst.GetList(MailTab.Recharge))).Single().num);
        int diamonds = User_Util.GetDiamond();
        User_Util.AddDiamond(500);
        CloudWindow.Ask(Game, Download);
        Game.WaitUntil(() => GameScene.inst.GetCurr() is A_Main && User_Util.GetDiamond() == diamonds, most: 4);
        Start();
    }

    [Theory]
    [InlineData(PlatformKind.Desktop)]
    [InlineData(PlatformKind.Handset)]
    public void A_secret_that_a_server_hands_out_replaces_no_key_the_game_holds(PlatformKind platform)
    {
        StartLoggedIn(platform);
        string code = User_Util.GetUserCode(), account = CloudWindow.Account();
        for (int i = 0; i < 4; i++) HttpUtil.DoAction();
        Game.Wait(0.5);
        var honest = (CloudKeys.Of(code), CloudKeys.Of(account));

        Join(new FakeServer(HandsOutSecret), hostile =>
        {
            PlayEverything(account);
            Assert.Equal(1, Uploads());
            // What the game holds for this server stays what it sent it.
            string sent = hostile.Requests.Last(request => request.Command == "uploadJson").Fields.Single(field => field.StartsWith("secret="))[7..];
            Assert.Equal((sent, sent), (CloudKeys.Of(code), CloudKeys.Of(account)));
        });

        ExpectError("Unreadable data");
        Assert.Equal(honest, (CloudKeys.Of(code), CloudKeys.Of(account)));
        CloudWindow.Ask(Game, Upload);
        Game.WaitUntil(() => Uploads() == 2, most: 1);
        int diamonds = User_Util.GetDiamond();
        User_Util.AddDiamond(500);
        CloudWindow.Ask(Game, Download);
        Game.WaitUntil(() => GameScene.inst.GetCurr() is A_Main && User_Util.GetDiamond() == diamonds, most: 4);
        Start();
    }

    int Uploads() => Game.TipsShown.Count(tip => tip == Uploaded);

    /// <summary>Plays on a server of the test's own until it is disposed, and gives what it wrote down.</summary>
    List<string> Join(FakeServer server, Action<FakeServer> play)
    {
        using (server)
        {
            play(server);
            return [.. server.Secrets];
        }
    }

    // Everything that carries a key or a secret: the four exchanges, gifts, an opponent's city and both cloud transfers.
    void PlayEverything(string account)
    {
        for (int i = 0; i < 4; i++) HttpUtil.DoAction();
        HttpUtil.GetHttpMail();
        HttpUtil.DownloadPvp("ANN0000001", reply => reply, _ => { });
        CloudWindow.Ask(Game, Upload);
        Game.Wait(0.5);
        HttpUtil.Download_下载云存档(account, (_, _) => { });
        Game.Wait(0.5);
    }

    static HttpRequestMessage Keyed(HttpRequestMessage request, string secret)
    {
        request.Headers.Add(Spire.Game.Shell.Net.PlayerKey.Header, secret);
        request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", secret);
        return request;
    }

    // A few bytes in place of the player's save.
    static MultipartFormDataContent SmallSave(string code, string account, string secret) => new()
    {
        { new StringContent(code), "code" },
        { new StringContent(account), "objectId" },
        { new StringContent(secret), "secret" },
        { new ByteArrayContent(ZipUtil.ZipByte(Encoding.UTF8.GetBytes("{}"))), "file", account + ".json" },
    };

    void StartLoggedIn(PlatformKind platform)
    {
        Start(new() { Platform = platform });
        CloudWindow.LogIn(Game);
    }
}
