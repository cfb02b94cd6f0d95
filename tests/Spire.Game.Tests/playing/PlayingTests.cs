/*
 * Plays the game through its real interface, by a scripted player and by a random monkey, and
 * checks what the session leaves behind. Each test sets up a game, lets the driver act, then reads
 * the driver's own records and the city's figures. The long sessions end in AssertRestorable,
 * which puts the save through the same checks as a restored one, so a save broken by play fails
 * here too.
 */
using static Spire.Rules.Config.Buildings.Building_T_Util;

namespace Spire.Game.Tests.Playing;

public class PlayingTests : GameTest
{
    const int FirstHourLevel = 5;

    [Fact]
    public void A_sensible_player_reaches_main_level_5_in_the_first_hour_and_plays_the_rest_of_the_day()
    {
        var player = new Player(Game, TextWriter.Null);
        player.Play(days: 1);
        Assert.True(player.LevelReached.TryGetValue(FirstHourLevel, out var when) && when <= TimeSpan.FromHours(1), player.Summary());
        // One day was asked for, so exactly one entry must exist, and its wave must have moved
        // past the first.
        Assert.True(Assert.Single(player.Days).Wave > 1, player.Days[0].ToString());
        AssertRestorable();
    }

    [Fact]
    public void The_player_scrolls_to_free_ground_to_place_a_soldier_when_none_is_in_view()
    {
        var game = Game;
        Saves.LateGame(game);
        // The city opens on its far corner, where walls fill every free cell in view. Obstacles move at each start, so it takes a few.
        Prefs.SetFloat("map_pos_x", 0);
        Prefs.SetFloat("map_pos_y", 0);
        // Each pass walls in the free cells in view and restarts. The loop can also end by running
        // out of its five passes, which is why emptiness is asserted again below.
        for (int start = 0; start < 5 && FreeInView() is { Count: > 0 } free; start++)
        {
            foreach (var cell in free) Saves.Place(key_围墙, SpaceUtil.ToGridXy(cell));
            game.Restart();
            game.Wait(1.1);
        }
        Assert.Empty(FreeInView());
        float placed = CityStats.人口_部署();

        Assert.True(new Player(game, TextWriter.Null).Deploy());
        Assert.True(CityStats.人口_部署() > placed, $"{placed} placed before, {CityStats.人口_部署()} after, of {CityStats.人口上限()}");
    }

    /// <summary>
    /// Lists the cells that nothing occupies and whose middle lies inside the visible list. Half a
    /// cell is added before the conversion, so a cell counts as in view by its centre and not by
    /// its corner.
    /// </summary>
    static List<Vector2> FreeInView()
    {
        var (ground, buildings) = (A_Main_Map.Live, A_Main_Build.Live);
        return [.. buildings.lings.Keys.Where(cell => !buildings.IsOnBuildObsAndSoldier(cell)
            && ground.list.BoundsInRoot().Contains(ground.map.LocalToRoot(cell + SpireUtil.wei_vec2 / 2)))];
    }

    [Theory]
    [InlineData(false, PlatformKind.Handset)]
    [InlineData(true, PlatformKind.Desktop)]
    public void A_monkey_finds_no_error_no_dead_end_and_no_debt_and_leaves_a_save_that_loads(bool late, PlatformKind platform)
    {
        // Game and monkey share a fixed seed, so a failing run can be repeated.
        var game = Start(new() { Platform = platform, Seed = 7 });
        if (late) Saves.LateGame(game);
        var monkey = new Monkey(game, seed: 7);
        monkey.Run(1500);
        Assert.True(monkey.Failures.Count == 0, string.Join('\n', monkey.Failures));
        AssertRestorable();
    }

    // A save that was played must pass the checks that a cloud save and an opponent's city go through, its times included.
    static void AssertRestorable()
    {
        byte[] save = Snapshot.GetJsonByte();
        var refusal = SnapshotRestore.RefusalOf(SnapshotRestore.Check(save));
        // A null refusal means the save passed; otherwise its message becomes the failure text.
        Assert.True(refusal == null, refusal?.Message);
        var city = OpponentCity.Check(save);
        Assert.True(OpponentCity.Accept(city) != null, city.Refusal?.Message ?? "Its times were refused.");
    }
}
