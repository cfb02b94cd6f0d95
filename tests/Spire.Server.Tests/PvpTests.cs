/*
 * Follows an attack from the list of opponents to the defender's mailbox: /pvpList offers a city,
 * /downloadPvp records the visit, /putPvp reports on it and /getPvp hands the reports out. Visit
 * and Attack do the download that a report needs, and Report builds the form. The order is part of
 * what is tested, since a report without a fresh visit is refused and reading the mailbox empties
 * it. Time moves only through the inherited clock, so hours and days pass at once.
 */
namespace Spire.Server.Tests;

public sealed class PvpTests : ServerTest
{
    [Fact]
    public async Task A_player_is_offered_to_others_once_their_city_is_uploaded()
    {
        await Post("/postUser_2", Summary(Bob, level: 8));
        // Bob has a summary but no city yet, so there is nothing to attack and he is not offered.
        Assert.Empty(await Opponents(Ann, level: 8, count: 3));

        await Post("/uploadPvP", $"code={Bob}", Gzip(1));
        await Post("/uploadPvP", $"code={Bob}", Gzip(2));
        // What follows has to come from the disk, including the second city, which replaced the
        // first.
        Restart();

        var listed = await Post("/pvpList", $"code={Ann}&pvp=0&level=8&count=3");
        var expected = JsonNode.Parse($$"""[{"code":"{{Bob}}","name":"城主{{Bob}}","level":8,"hero_key":3,"pvp":7}]""");
        Assert.True(JsonNode.DeepEquals(expected, listed), listed.ToJsonString());
        Assert.Equal(Gzip(2), await Client.GetByteArrayAsync(Url($"/downloadPvp?code={Bob}")));
        // Bob is the only player with a city, so his own list is empty: nobody is offered to
        // themselves.
        Assert.Empty(await Opponents(Bob, level: 8, count: 3));
    }

    [Fact]
    public async Task Opponents_near_the_askers_level_take_turns_with_real_players_first()
    {
        AddRivals(("RIVAL00001", 1), ("RIVAL00007", 7), ("RIVAL00008", 8), ("RIVAL00011", 11));
        await Post("/postUser_2", Summary(Bob, level: 9));
        await Post("/uploadPvP", $"code={Bob}", Gzip(1));

        // Bob, at level 9, leads as a real player. The second list brings in RIVAL00007, which has
        // not been shown yet, ahead of Bob, who has. With room for four, the list reaches level
        // 11, while level 1 stays out as too far from 8.
        Assert.Equal([Bob, "RIVAL00008"], await Opponents(Ann, level: 8, count: 2));
        Assert.Equal(["RIVAL00007", Bob], await Opponents(Ann, level: 8, count: 2));
        Assert.Equal(["RIVAL00008", "RIVAL00007", Bob, "RIVAL00011"], await Opponents(Ann, level: 8, count: 4));
        // A rival's city is made from its level, so level 7 gives Gzip(7).
        Assert.Equal(Gzip(7), await Client.GetByteArrayAsync(Url("/downloadPvp?code=RIVAL00007")));
    }

    [Fact]
    public async Task The_list_shows_each_rival_once_as_the_server_made_it_whatever_was_stored_under_its_code()
    {
        const string Rival = "RIVAL00501";
        AddRivals((Rival, 5));
        // As a peer could post them before rivals' codes were the server's.
        Server.Store.Save(new Player { Code = Rival, Name = "冒名", Level = 5, PvpPoints = 99_999, SeenAt = "2030-05-06 07:08:09" });
        // The mark 99 differs from the rival's own 5, so the download below shows which of the two
        // cities was served.
        Server.Store.Save(new City { Code = Rival, Snapshot = Gzip(99) });

        // Five are asked for and one exists, so a second entry for the stored player would show up
        // in the comparison.
        var listed = await Post("/pvpList", $"code={Ann}&pvp=0&level=5&count=5");
        var expected = JsonNode.Parse($$"""[{"code":"{{Rival}}","name":"rival","level":5,"hero_key":1,"pvp":0}]""");
        Assert.True(JsonNode.DeepEquals(expected, listed), listed.ToJsonString());
        Assert.Equal(Gzip(5), await Client.GetByteArrayAsync(Url($"/downloadPvp?code={Rival}")));
    }

    [Fact]
    public async Task Each_report_reaches_its_defender_once_and_in_order()
    {
        // Each report uses up a visit, so the second one needs a visit of its own.
        await Visit(Ann, Bob);
        await Post("/putPvp", $"attack={Ann}&guard={Bob}&result=-1&drops=[1]&dies=[2]&attackName=安&guardName=波&power=40");
        await Visit(Ann, Bob);
        await Post("/putPvp", Report(Ann, Bob));
        Assert.Empty((await Post("/getPvp", $"guard={Ann}")).AsArray());

        // Eight requests race for the same mailbox. Exactly one may come back with reports, so
        // reading and deleting have to happen as one step.
        var replies = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => Post("/getPvp", $"guard={Bob}")));

        // The lists that were sent as drops and dies come back as strings, "[1]" and "[2]", not as
        // JSON arrays.
        var reports = Assert.Single(replies, reply => reply.AsArray().Count > 0).AsArray();
        var first = JsonNode.Parse($$"""
            {"attack":"{{Ann}}","guard":"{{Bob}}","result":-1,"drops":"[1]","dies":"[2]",
             "attack_name":"安","guard_name":"波","power":40,"time":"2030-05-06 07:08:09"}
            """);
        Assert.True(JsonNode.DeepEquals(first, reports[0]), reports.ToJsonString());
        Assert.Equal([-1, 1], reports.Select(report => (int)report!["result"]!));
    }

    [Fact]
    public async Task A_report_is_taken_only_for_a_city_downloaded_within_the_hour_and_a_few_a_day()
    {
        // Three refusals come first: with no visit at all, with one that is 61 minutes old, and
        // with a fresh visit made by Carl and not by Ann.
        Assert.Equal(HttpStatusCode.Forbidden, (await Send("/putPvp", Report(Ann, Bob))).StatusCode);
        await Visit(Ann, Bob);
        Clock.Now += TimeSpan.FromMinutes(61);
        Assert.Equal(HttpStatusCode.Forbidden, (await Send("/putPvp", Report(Ann, Bob))).StatusCode);
        await Visit(Carl, Bob);
        Assert.Equal(HttpStatusCode.Forbidden, (await Send("/putPvp", Report(Ann, Bob))).StatusCode);

        var answers = new List<HttpStatusCode>();
        // Each round makes one visit and sends two reports, of which the second finds the visit
        // used up. If the limit were 3, the answers would be OK and Forbidden three times, then
        // TooManyRequests twice, because the daily limit is reached, and OK again a day later.
        for (int attack = 0; attack < ServerLimits.MostReportsADay + 1; attack++)
        {
            await Visit(Ann, Bob);
            answers.Add((await Send("/putPvp", Report(Ann, Bob))).StatusCode);
            answers.Add((await Send("/putPvp", Report(Ann, Bob))).StatusCode);
        }
        Clock.Now += TimeSpan.FromDays(1);
        await Visit(Ann, Bob);
        answers.Add((await Send("/putPvp", Report(Ann, Bob))).StatusCode);

        HttpStatusCode[] once = [HttpStatusCode.OK, HttpStatusCode.Forbidden];
        Assert.Equal([.. Enumerable.Repeat(once, ServerLimits.MostReportsADay).SelectMany(pair => pair),
            HttpStatusCode.TooManyRequests, HttpStatusCode.TooManyRequests, HttpStatusCode.OK], answers);
        // The reports taken are the full first day's and the one from the next day.
        Assert.Equal(ServerLimits.MostReportsADay + 1, (await Post("/getPvp", $"guard={Bob}")).AsArray().Count);
    }

    [Fact]
    public async Task Reports_come_in_pages_and_each_is_deleted_only_once_it_is_handed_out()
    {
        int waiting = ServerLimits.ReportsAPage + 10;
        // The character 城 takes three bytes in UTF-8, so one report holds at least 4096 + 12288 =
        // 16384 bytes of text, which puts the size of a page to the test.
        Server.Store.Use(db => db.InsertAll(Enumerable.Range(0, waiting).Select(i => new Report
        {
            Attacker = Ann, Defender = Bob, Result = 1, Drops = new string('x', 4096), Dies = new string('城', 4096), Time = $"{i}",
        })));

        var first = await Send("/getPvp", $"guard={Bob}");
        var page = JsonNode.Parse(await first.Content.ReadAsStringAsync())!;
        Assert.Equal((ServerLimits.ReportsAPage, true), (page["data"]!.AsArray().Count, (bool)page["more"]!));
        Assert.True(first.Content.Headers.ContentLength < 8 << 20, $"A page of {first.Content.Headers.ContentLength} bytes.");
        // Only the reports in the first page are gone. The ten that were not sent are still
        // stored.
        Assert.Equal(10, Server.Store.Use(db => db.Table<Report>().Count()));

        var last = JsonNode.Parse(await (await Send("/getPvp", $"guard={Bob}")).Content.ReadAsStringAsync())!;
        Assert.Equal((10, false), (last["data"]!.AsArray().Count, (bool)last["more"]!));
        // Time holds the order of insertion, so the last report of the last page has to be the
        // last one inserted. With 110 waiting, that is "109".
        Assert.Equal($"{waiting - 1}", (string)last["data"]![9]!["time"]!);
    }

    [Fact]
    public async Task A_full_mailbox_on_the_server_drops_its_oldest_report_to_take_the_newest()
    {
        // The mailbox is filled to its limit with reports timed "0" and up. Ann's report then
        // pushes out "0", which leaves "1" as the oldest and hers as the newest.
        Server.Store.Use(db => db.InsertAll(Enumerable.Range(0, ServerLimits.MostWaitingReports).Select(i => new Report { Defender = Bob, Time = $"{i}" })));
        await Visit(Ann, Bob);
        await Post("/putPvp", Report(Ann, Bob));

        var waiting = Server.Store.Use(db => db.Table<Report>().OrderBy(report => report.Id).ToList());
        Assert.Equal(ServerLimits.MostWaitingReports, waiting.Count);
        Assert.Equal(("1", Ann), (waiting[0].Time, waiting[^1].Attacker));
    }

    /// <summary>
    /// One address attacks Bob under 100 codes, so a limit for each attacker alone would let
    /// through 100 times the daily number. Ann, on another address, has to get through both before
    /// and after Bob empties his mailbox.
    /// </summary>
    [Fact]
    public async Task Made_up_codes_on_one_address_send_a_defender_a_few_reports_a_day_and_an_honest_attacker_is_never_shut_out()
    {
        const int MadeUpCodes = 100;
        using HttpClient flooder = From("127.0.0.2"), honest = From("127.0.0.3");
        await Post("/uploadPvP", $"code={Bob}", Gzip(1));
        // Counts the reports that were taken. Refusals are expected here and are not failures.
        async Task<int> Flood(int attacks)
        {
            int taken = 0;
            for (int attack = 0; attack < attacks; attack++)
                for (int i = 0; i < MadeUpCodes; i++)
                    if (await Attack(flooder, $"FAKE{i:000000}", Bob) == HttpStatusCode.OK) taken++;
            return taken;
        }

        int forged = await Flood(ServerLimits.MostReportsADay);
        var atOnce = await Attack(honest, Ann, Bob);
        // Reading the mailbox empties it, and the second flood shows that this gives the address
        // no new allowance.
        var reports = (await Post("/getPvp", $"guard={Bob}")).AsArray();
        forged += await Flood(1);
        await Task.Delay(400);
        var after = await Attack(honest, Ann, Bob);

        Assert.Equal((HttpStatusCode.OK, HttpStatusCode.OK), (atOnce, after));
        // The sum covers both floods, so the limit holds for the address and not for each of its
        // codes.
        Assert.True(forged <= ServerLimits.MostReportsADay, $"{forged} forged reports were taken.");
        Assert.Single(reports, report => (string)report!["attack"]! == Ann);
    }

    static string Report(string attacker, string defender) => $"attack={attacker}&guard={defender}&result=1&attackName=安&guardName=波&power=0";

    /// <summary>
    /// The download has to succeed even for a flooder, so that a refusal can only come from the
    /// report, whose status is returned. No key is sent, since these codes are unclaimed.
    /// </summary>
    async Task<HttpStatusCode> Attack(HttpClient client, string attacker, string defender)
    {
        Assert.Equal(HttpStatusCode.OK, (await client.GetAsync(Url($"/downloadPvp?code={defender}&attack={attacker}"))).StatusCode);
        return (await Send(client, "/putPvp", Report(attacker, defender), key: null)).StatusCode;
    }

    /// <summary>
    /// Uploads a city only if the defender has none, so that repeated visits do not replace it. The
    /// download is what entitles the attacker to one report.
    /// </summary>
    async Task Visit(string attacker, string defender)
    {
        if (Server.Store.Find<City>(defender) == null) await Post("/uploadPvP", $"code={defender}", Gzip(1));
        Assert.Equal(HttpStatusCode.OK, (await Client.GetAsync(Url($"/downloadPvp?code={defender}&attack={attacker}"))).StatusCode);
    }

    /// <summary>
    /// Keeps the order of the reply, because the tests compare who comes first as well as who is
    /// listed.
    /// </summary>
    async Task<string[]> Opponents(string asker, int level, int count) =>
        [.. (await Post("/pvpList", $"code={asker}&pvp=0&level={level}&count={count}")).AsArray().Select(row => (string)row!["code"]!)];
}
