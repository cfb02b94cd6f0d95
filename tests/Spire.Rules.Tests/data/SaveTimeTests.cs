/*
 * Checks that a snapshot is refused when one of its times lies further ahead than clock
 * differences and the longest wait of its table can explain. The constructor fixes those waits and
 * puts a row into each table that keeps times. Members unpacks a snapshot into JSON text per
 * table, a test forges one time, and Pack builds the document again. AssertRefused then restores
 * it and compares all rows before, after, and after a restart.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Spire.Rules.Tests.Data;

public class SaveTimeTests : SaveTest
{
    /// <summary>Two machines' trusted clocks may lie a day and two hours apart, each being its server's wall clock.</summary>
    const int ClockLead = 26 * SpireUtil.SecondsPerHour;

    /// <summary>
    /// Known waits in seconds, set in the config tables by the constructor, so that the limits
    /// expected below can be worked out exactly.
    /// </summary>
    const int RuneKey = 1, RuneOnMap = 60, RuneActive = 600, ShopRefresh = 1800;

    static readonly int FarAhead = SpireUtil.GetTime(new DateTime(2037, 12, 31));

    public SaveTimeTests()
    {
        Rune_T_Array.Use(new Rune_T { key = RuneKey, time_01 = RuneOnMap, time_02 = RuneActive });
        Code_T_Array.Use(new Code_T { key = 1 });
        foreach (int constant in new[] { GameConstant.ObstacleSpawnSeconds, GameConstant.BronzeChestSeconds, GameConstant.RoadSpawnSeconds,
            GameConstant.PvpOpponentSeconds, GameConstant.AdCooldownSeconds }) SetConstant(constant, 600);
        SetConstant(GameConstant.ShopFreeRefreshSeconds, ShopRefresh);
        // Runs last because adding the rune and the gift code needs the config rows set above.
        FillEveryTableThatKeepsTimes();
    }

    [Fact]
    public void Every_time_that_a_save_keeps_is_refused_years_ahead_table_by_table_and_changes_nothing()
    {
        var document = Members(Snapshot.GetJsonByte());
        // The untouched document must be accepted first; otherwise the refusals below could have
        // any other cause.
        Assert.NotNull(SnapshotRestore.Accept(SnapshotRestore.Check(Pack(document))));
        var swept = new List<string>();

        foreach (var (member, rows) in document)
        {
            // A table without rows is skipped here, but its time columns then miss from the final
            // comparison and fail the test.
            if (JsonNode.Parse(rows)!.AsArray() is not [JsonObject first, ..]) continue;
            foreach (string column in first.Select(pair => pair.Key).Where(IsTime))
            {
                var forged = JsonNode.Parse(rows)!.AsArray();
                // The last row is forged, so a check that looked only at the first one would let
                // it through.
                forged[^1]![column] = FarAhead;
                AssertRefused(Pack(new(document) { [member] = forged.ToJsonString() }), $"holds a {column} further ahead");
                swept.Add($"{member}.{column}");
            }
        }

        // The expected list comes from the row classes, so a new time column has to be filled by
        // FillEveryTableThatKeepsTimes before this test passes.
        Assert.Equal(EveryTimeColumn(), swept.Order());
    }

    /// <summary>
    /// The limit is Now plus 26 hours plus the wait: for the upgrade, 26 hours and 60 seconds ahead
    /// is accepted and 26 hours and 61 seconds is refused.
    /// </summary>
    [Theory]
    [InlineData("an upgrade", "Build_Util", "start_time", 60)]
    [InlineData("the silver chest", "Money_Util", "baiyin_time", 100)]
    [InlineData("the gold chest", "Money_Util", "huangjin_time", 1000)]
    [InlineData("the shop's free refresh", "ShopReset_Util", "free_time", ShopRefresh)]
    [InlineData("a rune on the map", "Rune_Util", "time", RuneOnMap)]
    [InlineData("the daily tasks", "DailyTask_Util", "time", SpireUtil.SecondsPerDay)]
    [InlineData("the privilege shop's week", "Sys_Util", "vip_shop_time", 7 * SpireUtil.SecondsPerDay)]
    public void A_time_may_lie_ahead_by_another_servers_clock_and_the_longest_wait_that_its_table_gives_and_not_a_second_more(
        string timer, string member, string column, int longestWait)
    {
        var document = Members(Snapshot.GetJsonByte());
        byte[] At(int time)
        {
            var rows = JsonNode.Parse(document[member])!.AsArray();
            rows[0]![column] = time;
            // Changes a copy, so the second call starts from the same document as the first.
            return Pack(new(document) { [member] = rows.ToJsonString() });
        }

        Assert.True(SnapshotRestore.Accept(SnapshotRestore.Check(At(Now + ClockLead + longestWait))) != null, timer);
        AssertRefused(At(Now + ClockLead + longestWait + 1), $"holds a {column} further ahead");
    }

    [Fact]
    public void An_opponents_city_whose_timers_lie_years_ahead_is_refused()
    {
        User_Util.SetUserName("对手");
        var document = Members(Snapshot.GetJsonByte());
        // The same city is readable before the forgery, which ties the later null to the changed
        // time.
        Assert.NotNull(OpponentCity.Read(Pack(document)));
        var builds = JsonNode.Parse(document["Build_Util"])!.AsArray();
        builds[0]!["start_time"] = FarAhead;

        Assert.Null(OpponentCity.Read(Pack(new(document) { ["Build_Util"] = builds.ToJsonString() })));
        // Read only returns null, so the log line is what shows that the time was the reason.
        Assert.Contains(LogLines, line => line.StartsWith("The opponent's snapshot was refused") && line.Contains("start_time"));
    }

    /// <summary>
    /// Each call leaves a row with a time in some table. The sweep can only forge columns of tables
    /// that have a row.
    /// </summary>
    static void FillEveryTableThatKeepsTimes()
    {
        Build_Util.inst.StartUp(Build_Util.inst.datas[0]);
        TroopMaking_1_Util.inst.Add(Swordsman);
        User_Util.SetResearchTroop(Troops_T_Util.GetByLv(Swordsman, 1)!);
        Ad_Util.inst.GetOne();
        FreeAd_Util.inst.GetOne();
        Rune_Util.inst.Add(RuneKey, Vector2.Zero);
        Pvp_Util.inst.Insert(new Pvp { name = "对手", code = "RIVAL00001", level = 1 });
        Daily30_Util.inst.Add(1);
        Recharge_Util.inst.Add(1);
        Fund_Util.inst.Add(1);
        Code_Util.inst.Add(1);
        Mail_Util.inst.AddRecharge(1, [new DropGoods(Potion, 1)], MailState.Unread);
    }

    /// <summary>Each int column of every table whose name says it holds a time, as the table's member and the column.</summary>
    static IEnumerable<string> EveryTimeColumn() =>
        from manager in TableRegistry.Managers
        from column in RowType(manager).GetProperties()
        where column.PropertyType == typeof(int) && IsTime(column.Name)
        orderby $"{manager.Name}.{column.Name}"
        select $"{manager.Name}.{column.Name}";

    /// <summary>
    /// Climbs the base classes until it meets Entity_Util&lt;&gt;, whose type argument is the row
    /// class.
    /// </summary>
    static Type RowType(TableManager manager)
    {
        for (var type = manager.GetType(); type != null; type = type.BaseType)
            if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Entity_Util<>)) return type.GetGenericArguments()[0];
        throw new InvalidOperationException($"{manager.Name} manages no rows.");
    }

    /// <summary>
    /// Goes by the column name and is case-sensitive: a time under a name without "time" is not
    /// covered by the sweep.
    /// </summary>
    static bool IsTime(string column) => column.Contains("time");

    /// <summary>
    /// Each value is itself JSON text and has to be parsed again to reach the rows; the ordered
    /// dictionary keeps the members in their sequence for packing.
    /// </summary>
    static OrderedDictionary<string, string> Members(byte[] document) =>
        Json.Read<OrderedDictionary<string, string>>(Encoding.UTF8.GetString(ZipUtil.UnZipByte(document)))!;

    static byte[] Pack(OrderedDictionary<string, string> document) => Snapshot.Pack(document.Select(member => (member.Key, member.Value)));

    void AssertRefused(byte[] document, string reason)
    {
        User_Util.AddGold(1); // still uncommitted: a refusal must not take it back
        string before = AllRows();
        // Older lines go first, so that the match below must come from this refusal.
        LogLines.Clear();

        Assert.False(Snapshot.Restore(document));

        Assert.Contains(LogLines, line => line.StartsWith("The snapshot was not restored") && line.Contains(reason));
        Assert.Equal(before, AllRows());
        // The reload shows that the file, and not only the memory, was left as it was.
        Restart();
        Assert.Equal(before, AllRows());
    }
}
