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
        Assert.True(Assert.Single(player.Days).Wave > 1, player.Days[0].ToString());
    }

    [Theory]
    [InlineData(false, PlatformKind.Handset)]
    [InlineData(true, PlatformKind.Desktop)]
    public void A_monkey_finds_no_error_no_dead_end_and_no_debt_and_leaves_a_save_that_loads(bool late, PlatformKind platform)
    {
        var game = Start(new() { Platform = platform, Seed = 7 });
        if (late) Saves.LateGame(game);
        var monkey = new Monkey(game, seed: 7);
        monkey.Run(1500);
        Assert.True(monkey.Failures.Count == 0, string.Join('\n', monkey.Failures));
    }
}
