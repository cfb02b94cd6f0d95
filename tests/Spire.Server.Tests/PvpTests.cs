namespace Spire.Server.Tests;

public sealed class PvpTests : ServerTest
{
    [Fact]
    public async Task A_player_is_offered_to_others_once_their_city_is_uploaded()
    {
        await Post("/postUser_2", Summary(Bob, level: 8));
        Assert.Empty(await Opponents(Ann, level: 8, count: 3));

        await Post("/uploadPvP", $"code={Bob}", Gzip(1));
        await Post("/uploadPvP", $"code={Bob}", Gzip(2));
        Restart();

        var listed = await Post("/pvpList", $"code={Ann}&pvp=0&level=8&count=3");
        var expected = JsonNode.Parse($$"""[{"code":"{{Bob}}","name":"城主{{Bob}}","level":8,"hero_key":3,"pvp":7}]""");
        Assert.True(JsonNode.DeepEquals(expected, listed), listed.ToJsonString());
        Assert.Equal(Gzip(2), await Client.GetByteArrayAsync(Url($"/downloadPvp?code={Bob}")));
        Assert.Empty(await Opponents(Bob, level: 8, count: 3));
    }

    [Fact]
    public async Task Opponents_near_the_askers_level_take_turns_with_real_players_first()
    {
        AddRivals(("RIVAL00001", 1), ("RIVAL00007", 7), ("RIVAL00008", 8), ("RIVAL00011", 11));
        await Post("/postUser_2", Summary(Bob, level: 9));
        await Post("/uploadPvP", $"code={Bob}", Gzip(1));

        Assert.Equal([Bob, "RIVAL00008"], await Opponents(Ann, level: 8, count: 2));
        Assert.Equal(["RIVAL00007", Bob], await Opponents(Ann, level: 8, count: 2));
        Assert.Equal(["RIVAL00008", "RIVAL00007", Bob, "RIVAL00011"], await Opponents(Ann, level: 8, count: 4));
        Assert.Equal(Gzip(7), await Client.GetByteArrayAsync(Url("/downloadPvp?code=RIVAL00007")));
    }

    [Fact]
    public async Task Each_report_reaches_its_defender_once_and_in_order()
    {
        await Post("/putPvp", $"attack={Ann}&guard={Bob}&result=-1&drops=[1]&dies=[2]&attackName=安&guardName=波&power=40");
        await Post("/putPvp", $"attack={Ann}&guard={Bob}&result=1&attackName=安&guardName=波&power=0");
        Assert.Empty((await Post("/getPvp", $"guard={Ann}")).AsArray());

        var replies = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => Post("/getPvp", $"guard={Bob}")));

        var reports = Assert.Single(replies, reply => reply.AsArray().Count > 0).AsArray();
        var first = JsonNode.Parse($$"""
            {"attack":"{{Ann}}","guard":"{{Bob}}","result":-1,"drops":"[1]","dies":"[2]",
             "attack_name":"安","guard_name":"波","power":40,"time":"2030-05-06 07:08:09"}
            """);
        Assert.True(JsonNode.DeepEquals(first, reports[0]), reports.ToJsonString());
        Assert.Equal([-1, 1], reports.Select(report => (int)report!["result"]!));
    }

    async Task<string[]> Opponents(string asker, int level, int count) =>
        [.. (await Post("/pvpList", $"code={asker}&pvp=0&level={level}&count={count}")).AsArray().Select(row => (string)row!["code"]!)];
}
