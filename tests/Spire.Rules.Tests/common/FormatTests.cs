/*
 * Fixes how durations and large amounts are written and how map positions become grid cells, using
 * boundary values where a unit or cell changes.
 */
namespace Spire.Rules.Tests.Common;

public class FormatTests
{
    /// <summary>
    /// In words a unit changes only past its boundary: 3600 is still 60 minutes, while 3601 turns
    /// to hours and drops the empty minutes.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00:00", "0秒")]
    [InlineData(60, "00:01:00", "60秒")]
    [InlineData(3600, "01:00:00", "60分0秒")]
    [InlineData(3601, "01:00:01", "1时1秒")]
    [InlineData(86400, "1天 00:00:00", "24时0秒")]
    [InlineData(90061, "1天 01:01:01", "1天1时1分1秒")]
    public void Durations_read_as_a_clock_or_in_words(int seconds, string clock, string words) =>
        Assert.Equal((clock, words), (SpireUtil.GetTimeEn(seconds), SpireUtil.GetTimeCn(seconds)));

    [Theory]
    [InlineData(9_999, "9999")]
    [InlineData(10_000, "1.0万")]
    [InlineData(99_999, "9.9万")]
    [InlineData(99_999_999, "10000.0万")]
    [InlineData(int.MaxValue, "21.4亿")]
    public void Large_amounts_are_cut_to_one_decimal(int amount, string text) => Assert.Equal(text, SpireUtil.To万亿(amount));

    /// <summary>
    /// The rows fit an origin of 240 and cells of 80: 200 lies half a cell before it and is cut to
    /// 0, not floored to -1.
    /// </summary>
    [Theory]
    [InlineData(319, 399, 0, 1)]
    [InlineData(200, 240, 0, 0)]
    [InlineData(160, 480, -1, 3)]
    public void Map_positions_are_cut_toward_the_grids_origin(float x, float y, int column, int row) =>
        Assert.Equal(new Cell(column, row), SpaceUtil.ToGridXy(x, y));
}
