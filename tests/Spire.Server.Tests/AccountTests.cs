/*
 * Drives the server with HTTP requests as a game would, covering the time service, cloud saves,
 * database backups, gifts and ad passes. Replies are compared as JSON or status codes, and the
 * store is read directly where a reply cannot show what was kept. Gifts and ad passes are put into
 * the store with SQL. Tests move time by changing Clock.Now, and Restart shows what outlasts a
 * running server.
 */
namespace Spire.Server.Tests;

public sealed class AccountTests : ServerTest
{
    [Fact]
    public async Task The_time_service_tells_the_clocks_time()
    {
        var reply = await Client.PostAsync(Server.TimeUrl, null);
        Assert.Equal("""{"sysTime2":"2030-05-06 07:08:09"}""", await reply.Content.ReadAsStringAsync());
    }

    [Fact]
    public async Task A_cloud_save_comes_back_on_another_device_and_both_times_are_kept()
    {
        Assert.Null((await Post("/cat_doc", "objectId=acct1"))["upTime"]);
        string secret = (string)(await Post("/uploadJson", $"code={Ann}&objectId=acct1", Gzip(1)))["secret"]!;
        Clock.Now += TimeSpan.FromHours(1);
        Assert.Equal(Gzip(1), await (await Download("acct1", secret)).Content.ReadAsByteArrayAsync());
        Clock.Now += TimeSpan.FromHours(1);
        // The first upload hands out the secret; a replacement has to send it and gets none back.
        Assert.Null((await Post("/uploadJson", $"code={Ann}&objectId=acct1&secret={secret}", Gzip(2)))["secret"]);

        // The second upload moves upTime from 07 to 09 and keeps the download's 08. The code stays
        // Ann's although Download sends Bob's.
        Assert.Equal($$"""{"objectId":"acct1","code":"{{Ann}}","upTime":"2030-05-06 09:08:09","downTime":"2030-05-06 08:08:09"}""",
            (await Post("/cat_doc", "objectId=acct1")).ToJsonString());
    }

    [Fact]
    public async Task Without_its_secret_nobody_downloads_or_replaces_a_save_and_the_server_keeps_only_a_hash()
    {
        string secret = (string)(await Post("/uploadJson", $"code={Ann}&objectId={Ann}", Gzip(1)))["secret"]!;
        Assert.True(secret.Length >= 40, secret);

        // The last guess is the true secret less one character, so a check that accepted a prefix
        // would let it through.
        foreach (string? guess in new[] { null, "", "x", secret[..^1] })
        {
            Assert.Equal(HttpStatusCode.Forbidden, (await Download(Ann, guess)).StatusCode);
            string field = guess == null ? "" : $"&secret={guess}";
            Assert.Equal(HttpStatusCode.Forbidden, (await Send("/uploadJson", $"code={Bob}&objectId={Ann}{field}", Gzip(9))).StatusCode);
        }
        var save = Server.Store.Find<CloudSave>(Ann)!;
        Assert.Equal(Gzip(1), save.Snapshot);
        // A refused download must not be recorded as one.
        Assert.Null(save.DownloadedAt);
        // The pattern also takes in files whose names extend the database's. Latin1 turns each
        // byte into one character, so a secret stored as plain text would be found even among
        // binary data.
        foreach (string file in Directory.GetFiles(DataDir, ServerStore.FileName + "*"))
            Assert.DoesNotContain(secret, File.ReadAllText(file, System.Text.Encoding.Latin1));
        Assert.Equal(HttpStatusCode.OK, (await Download(Ann, secret)).StatusCode);
    }

    Task<HttpResponseMessage> Download(string account, string? secret)
    {
        // The code sent is Bob's even for Ann's save: the secret decides, not the code.
        var request = new HttpRequestMessage(HttpMethod.Get, Url($"/downloadJson?objectId={account}&code={Bob}"));
        if (secret != null) request.Headers.Authorization = new("Bearer", secret);
        return Client.SendAsync(request);
    }

    [Fact]
    public async Task A_database_upload_is_kept_under_the_code_in_its_file_name()
    {
        // The form is empty, so the file name alone says whose backup this is.
        await Post("/uploadDB", "", Gzip(4), Ann + ".gzip");
        Assert.Equal(Gzip(4), Server.Store.Find<Backup>(Ann)!.File);
    }

    [Fact]
    public async Task A_gift_added_by_hand_is_delivered_once_to_its_owner_when_its_game_never_says_what_it_took()
    {
        Server.Store.Use(db => db.Execute($"INSERT INTO Gift (Code, GiftCode, Count) VALUES ('{Ann}', 999, 30), ('{Ann}', 48, NULL)"));

        Assert.Equal("[]", (await Post("/mail_2", $"hero={Bob}")).ToJsonString());
        // A NULL count goes out as 0. Without a taken field the game confirms nothing, so this one
        // delivery settles the gifts: neither a restart nor a later call with taken brings them
        // back.
        Assert.Equal("""[{"gift":"999","userId":30,"id":1},{"gift":"48","userId":0,"id":2}]""", (await Post("/mail_2", $"hero={Ann}")).ToJsonString());
        Restart();
        Assert.Equal("[]", (await Post("/mail_2", $"hero={Ann}")).ToJsonString());
        Assert.Equal("[]", (await Post("/mail_2", $"hero={Ann}&taken=")).ToJsonString());
    }

    [Fact]
    public async Task A_gift_goes_out_again_until_its_game_says_it_took_it_and_naming_another_players_gifts_changes_nothing()
    {
        Server.Store.Use(db => db.Execute($"INSERT INTO Gift (Code, GiftCode, Count) VALUES ('{Ann}', 999, 30), ('{Ann}', 48, NULL)"));
        async Task<string> Ids(string form) => string.Join(",", (await Post("/mail_2", form)).AsArray().Select(gift => (int)gift!["id"]!));

        // Sending taken, even empty, marks a game that confirms, so its gifts stay owed until it
        // names them.
        Assert.Equal("1,2", await Ids($"hero={Ann}&taken="));
        // Asked again at once, the server holds the gifts back until GiftHandedAgainAfter has
        // passed.
        Assert.Equal("", await Ids($"hero={Ann}&taken="));
        Assert.Equal("", await Ids($"hero={Bob}&taken=1,2"));
        Clock.Now += ServerLimits.GiftHandedAgainAfter;
        // Both gifts come back, so Bob's claim settled nothing, and neither does the unknown id 7.
        Assert.Equal("1,2", await Ids($"hero={Ann}&taken=7"));
        Clock.Now += ServerLimits.GiftHandedAgainAfter;
        Restart();
        // Gift 1 is confirmed and drops out, while gift 2 is still owed after the restart.
        Assert.Equal("2", await Ids($"hero={Ann}&taken=1"));
        Clock.Now += ServerLimits.GiftHandedAgainAfter;
        Assert.Equal("", await Ids($"hero={Ann}&taken=2"));
        // Another full interval tells a settled gift from one that is merely held back.
        Clock.Now += ServerLimits.GiftHandedAgainAfter;
        Assert.Equal("", await Ids($"hero={Ann}&taken="));
        Assert.Equal("", await Ids($"hero={Ann}"));
        string tooMany = string.Join(",", Enumerable.Range(1, ServerLimits.MostTakenGifts + 1));
        Assert.Equal(HttpStatusCode.BadRequest, (await Send("/mail_2", $"hero={Ann}&taken={tooMany}")).StatusCode);
    }

    [Fact]
    public async Task An_ad_pass_counts_down_and_is_full_again_the_next_day()
    {
        Assert.Null((await Post("/cat_ad", $"hero={Ann}"))["time"]);
        Server.Store.Use(db => db.Execute($"INSERT INTO AdPass (Code, PerDay, Offer2) VALUES ('{Ann}', 3, 1)"));
        await Post("/put_ad", $"hero={Ann}");

        // One of three is used, so 2 remain; ad_1 and ad_3 are false because the INSERT sets
        // Offer2 alone.
        Assert.Equal("""{"count":2,"ad_1":false,"ad_2":true,"ad_3":false,"count_used":1,"count_all":3,"time":"2030-05-06 07:08:09"}""",
            (await Post("/cat_ad", $"hero={Ann}")).ToJsonString());
        Clock.Now += TimeSpan.FromDays(1);
        // The count is back at 3 with no request made to reset it.
        Assert.Equal(3, (int)(await Post("/cat_ad", $"hero={Ann}"))["count"]!);
    }
}
