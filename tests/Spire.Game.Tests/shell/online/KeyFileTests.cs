/*
 * Checks that a key file which cannot be read is set aside rather than lost, and that a flat one,
 * with codes mapped straight to keys, still works without its key reaching another server. The
 * second test plays one data folder against its own server and against a FakeServer, whose
 * recorded secrets SentToAStranger hands back.
 */
using Spire.Server.Store;

namespace Spire.Game.Tests.Shell.Online;

public sealed class KeyFileTests : GameTest
{
    [Fact]
    public void Each_damaged_key_file_is_set_aside_under_a_name_of_its_own()
    {
        string keys = Path.Combine(Game.DataDir, CloudKeys.FileName);
        // One text breaks off inside an object and the other is valid JSON of the wrong shape, so
        // a parse failure and a type mismatch are both covered.
        string[] damaged = ["{\"8BZONAMPPY\":", "[1,2,3]"];
        foreach (string text in damaged)
        {
            File.WriteAllText(keys, text);
            Assert.Null(CloudKeys.Of(User_Util.GetUserCode()));
        }

        var setAside = Directory.GetFiles(Game.DataDir, CloudKeys.FileName + ".damaged*").Select(File.ReadAllText);
        // GetFiles promises no order, hence the sorting. Had the second file replaced the first,
        // only one text would be left here.
        Assert.Equal(damaged.Order(), setAside.Order());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_older_games_flat_key_file_keeps_working_on_its_server_and_goes_to_no_other(bool usedOnOwnServer)
    {
        string folder = Directory.CreateTempSubdirectory("spire-flat").FullName, game = Path.Combine(folder, "game");
        using (var named = new StandaloneServer(Path.Combine(folder, "named")))
        {
            DriverOptions On(string? host) => new()
            {
                DataDir = game,
                Configure = host == null ? null : own => own with { ServerHost = host, TimeUrl = own.TimeUrl },
            };
            var usedWith = On(usedOnOwnServer ? null : named.Host);
            Start(usedWith);
            for (int i = 0; i < 4; i++) HttpUtil.DoAction();
            Game.Wait(0.5);
            string code = User_Util.GetUserCode(), key = CloudKeys.Of(code)!;
            Start(new() { EnterCity = false }); // the older game closes
            // There is no level for the server's name here, unlike in the nested form that
            // PlayerKeyTests.HoldOnly writes.
            File.WriteAllText(Path.Combine(game, CloudKeys.FileName), Json.Write(new Dictionary<string, string> { [code] = key }));

            // On its own server the game looks first at its database, so the first server after the upgrade may be another.
            if (usedOnOwnServer) Assert.DoesNotContain(key, SentToAStranger(On));
            Start(usedWith);
            if (usedOnOwnServer) Game.Server.Store.Add(new Gift { Code = code, GiftCode = "999", Count = 30 });
            else named.Execute("INSERT INTO Gift (Code, GiftCode, Count) VALUES (?, 999, 30)", code);
            HttpUtil.GetHttpMail();
            Game.Wait(0.5);
            Assert.Equal(30, Mail_Util.inst.ToDrops(Assert.Single(Mail_Util.inst.GetList(MailTab.Recharge))).Single().num);
            Assert.Equal(key, CloudKeys.Of(code));
            if (!usedOnOwnServer) Assert.DoesNotContain(key, SentToAStranger(On));
            Start();
        }
        Directory.Delete(folder, recursive: true);
    }

    // Plays a while on a server that the game was never on.
    List<string> SentToAStranger(Func<string?, DriverOptions> on)
    {
        using var stranger = new FakeServer();
        Start(on(stranger.Host));
        for (int i = 0; i < 4; i++) HttpUtil.DoAction();
        HttpUtil.GetHttpMail();
        HttpUtil.Update_上传云存档(User_Util.GetUserCode(), _ => { });
        Game.Wait(0.5);
        // Without this, the callers' check that the key is absent would pass even if the game had
        // sent no secret at all.
        Assert.NotEmpty(stranger.Secrets);
        Start(new() { EnterCity = false });
        return [.. stranger.Secrets];
    }
}
