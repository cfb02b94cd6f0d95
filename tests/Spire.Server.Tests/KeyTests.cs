/*
 * Checks that a code, once claimed with a key, obeys that key alone, and that a rival's code obeys
 * none. ActingForAnn feeds two tests with the same commands: one sends them against Ann's claimed
 * code, the other swaps a rival's code into them. AnnPlaysWithHerKey first stores something of
 * each kind that a command could change, so that the checks after a refusal have rows to look at.
 * The remaining tests cover repeated claims, malformed keys, cloud accounts with a secret, and a
 * claim on a full server.
 */
namespace Spire.Server.Tests;

/// <summary>A player's key against someone who knows only their code, as the opponent list gives it away.</summary>
public sealed class KeyTests : ServerTest
{
    /// <summary>
    /// The code in the JSON body that tells a wrong key from the other reasons for refusing.
    /// </summary>
    const int NotYours = 3;
    /// <summary>
    /// Letters and digits only, 43 of them, so the server refuses it as the wrong key (403) and not
    /// as a malformed one (400).
    /// </summary>
    const string OtherKey = "SomeoneElsesKeySomeoneElsesKeySomeoneElses9";

    // Every command that acts for Ann, as each names her.
    public static readonly TheoryData<string, string, bool> ActingForAnn = new()
    {
        { "/postUser_2", Summary(Ann, level: 9).Replace("城主", "贼"), false },
        { "/uploadPvP", $"code={Ann}", true },
        { "/uploadDB", "", true },
        { "/getPvp", $"guard={Ann}", false },
        { "/mail_2", $"hero={Ann}", false },
        { "/cat_ad", $"hero={Ann}", false },
        { "/put_ad", $"hero={Ann}", false },
        { "/pvpList", $"code={Ann}&pvp=0&level=8&count=3", false },
        { "/downloadPvp", $"code={Bob}&attack={Ann}", false },
        { "/putPvp", $"attack={Ann}&guard={Bob}&result=-1&attackName=安&guardName=波&power=0", false },
        { "/uploadJson", $"code={Ann}&objectId={Ann}", true },
        { "/uploadJson", $"code={Carl}&objectId={Ann}", true },
        { "/downloadJson", $"code={Ann}&objectId={Ann}", false },
        { "/downloadJson", $"code={Carl}&objectId={Ann}", false },
        { "/cat_doc", $"objectId={Ann}", false },
    };

    /// <summary>
    /// The stranger tries each command with no key and then with a well-formed wrong one. Both must
    /// get the same answer, and Ann's rows must stay as her own play left them.
    /// </summary>
    [Theory]
    [MemberData(nameof(ActingForAnn))]
    public async Task Once_a_code_is_claimed_no_command_acts_for_it_without_its_key(string command, string form, bool file)
    {
        await AnnPlaysWithHerKey();
        using var thief = From("127.0.0.2");
        byte[]? upload = file ? Gzip(66) : null;
        // /uploadDB has an empty form and names the player only through the file name, so the code
        // has to go there.
        string fileName = command == "/uploadDB" ? Ann + ".gzip" : "upload.json";

        foreach (string? key in new[] { null, OtherKey })
        {
            var refused = await Send(thief, command, form, key, upload, fileName);
            Assert.Equal(HttpStatusCode.Forbidden, refused.StatusCode);
            Assert.Equal("""{"code":3,"msg":"That user code belongs to another key."}""", await refused.Content.ReadAsStringAsync());
        }
        Assert.Equal("城主" + Ann, Server.Store.Find<Player>(Ann)!.Name);
        Assert.Equal(Gzip(1), Server.Store.Find<City>(Ann)!.Snapshot);
        // Ann made no backup during the setup, so any row here would be the stranger's.
        Assert.Null(Server.Store.Find<Backup>(Ann));
        Assert.Equal(Gzip(2), Server.Store.Find<CloudSave>(Ann)!.Snapshot);
        // A /mail_2 that went through would deliver the gift, and a /getPvp that went through
        // would hand out and delete the waiting report.
        Assert.Null(Server.Store.Use(db => db.Table<Gift>().Single()).DeliveredAt);
        Assert.Equal(1, Server.Store.Use(db => db.Table<Report>().Count(report => report.Defender == Ann)));
        Assert.Equal(1, Server.Store.Use(db => db.Table<AdPass>().Single()).PerDay);

        // The same request with Ann's key shows that the key was what stood in the way. It may
        // still fail for want of something else, so only the NotYours code is ruled out.
        var owners = await Send(Client, command, form, AnnsKey, upload, fileName);
        if (owners.StatusCode != HttpStatusCode.OK) Assert.NotEqual(NotYours, await EnvelopeCode(owners)); // no such pass, no visit
    }

    /// <summary>
    /// Replacing Ann's code in the form turns each of her cases into one that acts for the rival.
    /// Nobody holds a rival's code, so leaving out the key must not help either.
    /// </summary>
    [Theory]
    [MemberData(nameof(ActingForAnn))]
    public async Task No_command_acts_for_a_rivals_code(string command, string form, bool file)
    {
        const string Rival = "RIVAL00501";
        AddRivals((Rival, 5));
        // The cases that attack Bob need a city of his to exist, so that a refusal is about the
        // rival's code.
        await Post("/uploadPvP", $"code={Bob}", Gzip(1));
        using var peer = From("127.0.0.2");
        string fileName = command == "/uploadDB" ? Rival + ".gzip" : "upload.json";

        foreach (string? key in new[] { null, OtherKey })
        {
            var refused = await Send(peer, command, form.Replace(Ann, Rival), key, file ? Gzip(66) : null, fileName);
            Assert.Equal(HttpStatusCode.Forbidden, refused.StatusCode);
            Assert.Equal(NotYours, await EnvelopeCode(refused));
        }
        // The well-formed key must not have claimed the rival's code on its way to being refused.
        Assert.Null(Server.Store.Find<PlayerKey>(Rival));
    }

    [Fact]
    public async Task The_same_key_again_is_the_claim_it_holds_and_an_older_game_plays_an_unclaimed_code_without_one()
    {
        foreach (var _ in Enumerable.Range(0, 2)) // as when the first reply was lost
            Assert.Equal(HttpStatusCode.OK, (await Send(Client, "/postUser_2", Summary(Ann, level: 1), AnnsKey)).StatusCode);
        // Bob sends no key, and his code stays playable without one because nobody has claimed it.
        await Post("/postUser_2", Summary(Bob, level: 1));
        await Post("/uploadPvP", $"code={Bob}", Gzip(3));

        Assert.Equal(Gzip(3), Server.Store.Find<City>(Bob)!.Snapshot);
        // Ann's code is claimed by now, so the keyless request that works for Bob is refused for
        // her.
        Assert.Equal(HttpStatusCode.Forbidden, (await Send("/postUser_2", Summary(Ann, level: 1))).StatusCode);
        // The pattern also finds files that SQLite keeps beside the database under the same name.
        // Latin-1 turns each byte into one character, so the key would be found wherever it stood
        // in the binary data.
        foreach (string file in Directory.GetFiles(DataDir, ServerStore.FileName + "*"))
            Assert.DoesNotContain(AnnsKey, File.ReadAllText(file, System.Text.Encoding.Latin1));
    }

    /// <summary>
    /// The third key has 43 characters, as many as OtherKey, so only its plus sign is wrong. The
    /// fourth has a space inside.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("short")]
    [InlineData("AnnsKeyAnnsKeyAnnsKeyAnnsKeyAnnsKeyAnnsKey+")]
    [InlineData("AnnsKeyAnnsKeyAnnsKeyAnnsKeyAnnsKeyAnnsKey AnnsKey")]
    public async Task A_key_not_of_the_form_a_game_makes_is_refused_and_claims_nothing(string key)
    {
        var reply = await Send(Client, "/postUser_2", Summary(Ann, level: 1), key);
        Assert.Equal(HttpStatusCode.BadRequest, reply.StatusCode);
        Assert.Equal(1, await EnvelopeCode(reply));
        // Had the malformed key claimed the code, Ann's own key would now get 403.
        Assert.Equal(HttpStatusCode.OK, (await Send(Client, "/postUser_2", Summary(Ann, level: 1), AnnsKey)).StatusCode);
    }

    [Fact]
    public async Task A_lost_reply_to_the_first_cloud_upload_locks_nothing()
    {
        // The desktop game's account is its code, and its key is the save's secret.
        foreach (byte mark in new byte[] { 1, 2 })
            Assert.Equal("{}", (await Post(Client, "/uploadJson", $"code={Ann}&objectId={Ann}", AnnsKey, Gzip(mark))).ToJsonString());
        // The second upload, sent as if the first reply had been lost, must have replaced the
        // first, so mark 2 comes back.
        var download = new HttpRequestMessage(HttpMethod.Get, Url($"/downloadJson?objectId={Ann}&code={Ann}"));
        download.Headers.Add(KeyHeader, AnnsKey);
        Assert.Equal(Gzip(2), await (await Client.SendAsync(download)).Content.ReadAsByteArrayAsync());

        // Elsewhere the account is the platform's, and its secret travels beside the key.
        foreach (byte mark in new byte[] { 3, 4 })
            await Post(Client, "/uploadJson", $"code={Bob}&objectId=platform7&secret={OtherKey}", BobsKey, Gzip(mark));
        Assert.Equal(Gzip(4), Server.Store.Find<CloudSave>("platform7")!.Snapshot);
        // Bob's key is right, but the account was stored with a secret and this request leaves it
        // out.
        Assert.Equal(HttpStatusCode.Forbidden,
            (await Send(Client, "/uploadJson", $"code={Bob}&objectId=platform7", BobsKey, Gzip(5))).StatusCode);
    }

    /// <summary>
    /// A backup of 1 MB, saved directly, uses up the whole limit. The same command then fails with
    /// a key, because the claim needs a row, and works without one.
    /// </summary>
    [Fact]
    public async Task A_claim_takes_room_like_any_row_and_a_full_server_takes_none()
    {
        Restart(options => options with { MostStoredBytes = 1 << 20 });
        Server.Store.Save(new Backup { Code = Bob, File = new byte[1 << 20] });

        var full = await Send(Client, "/getPvp", $"guard={Ann}", AnnsKey);
        Assert.Equal(HttpStatusCode.InsufficientStorage, full.StatusCode);
        // A refusal must not leave the claim behind.
        Assert.Null(Server.Store.Find<PlayerKey>(Ann));
        Assert.Equal("[]", (await Post("/getPvp", $"guard={Ann}")).ToJsonString());
    }

    /// <summary>
    /// Leaves Ann with a summary, a city, a cloud save, an undelivered gift, an ad pass and one
    /// waiting report. Bob plays without a key, and his download has to come before his report or
    /// the report is refused.
    /// </summary>
    async Task AnnPlaysWithHerKey()
    {
        await Post(Client, "/postUser_2", Summary(Ann, level: 8), AnnsKey);
        await Post(Client, "/uploadPvP", $"code={Ann}", AnnsKey, Gzip(1));
        await Post(Client, "/uploadJson", $"code={Ann}&objectId={Ann}", AnnsKey, Gzip(2));
        await Post("/uploadPvP", $"code={Bob}", Gzip(1));
        Assert.Equal(HttpStatusCode.OK, (await Send("/downloadPvp", $"code={Ann}&attack={Bob}")).StatusCode);
        await Post("/putPvp", $"attack={Bob}&guard={Ann}&result=1&attackName=波&guardName=安&power=0");
        // The insert names no DeliveredAt, so it is null, which the test reads as not yet
        // delivered.
        Server.Store.Use(db => db.Execute($"INSERT INTO Gift (Code, GiftCode, Count) VALUES ('{Ann}', 999, 30)"));
        Server.Store.Use(db => db.Execute($"INSERT INTO AdPass (Code, PerDay) VALUES ('{Ann}', 1)"));
    }
}
