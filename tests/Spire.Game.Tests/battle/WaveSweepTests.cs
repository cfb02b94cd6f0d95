/*
 * Runs the whole wave sweep with default options and discarded output, then requires an empty
 * error list and wins for at least half the main-line rows.
 */
using Spire.Playtest.Bench;

namespace Spire.Game.Tests.Battle;

public sealed class WaveSweepTests
{
    [Fact]
    public void Every_wave_row_ends_without_an_error_and_a_strong_city_holds_most_of_the_main_line()
    {
        var sweep = new WaveSweep(new DriverOptions(), TextWriter.Null);
        int won = sweep.Run();

        Assert.Empty(sweep.Errors);
        Assert.True(won >= Monster_list_T_Array.GetDatas().Count(row => row.type == BattleKind.MainLine) / 2, $"A level-25 city won only {won} main-line waves.");
    }
}
