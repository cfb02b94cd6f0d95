/*
 * Fills the three lists of the statistics popup with a title and a number format per line. The
 * list number comes from the outer array and the order of lines from the inner ones, so a new line
 * shifts those below it.
 */
namespace Spire.Content.Tables.Texts;

/// <summary>The lines of the statistics popup, in its three lists. The popup knows each line by its position.</summary>
public static class StatisticsTables
{
    /// <summary>
    /// Percent takes a fraction, since the % sign in a .NET format multiplies by 100: 0.125 shows
    /// as +12.5%. Points shows 2.5 as +2.5.
    /// </summary>
    const string Count = "{0:0}", Text = "{0}", Percent = "+{0:0.#%}", Points = "+{0:0.#}";

    static readonly (string Title, string Format)[][] Lists =
    [
        [("总战力", Count), ("建筑战力", Count), ("科技战力", Count), ("部队战力", Count), ("英雄战力", Count)],
        [
            ("人口上限", Count), ("金币产量", Text), ("建筑速度", Percent), ("研究速度", Percent), ("训练速度", Percent), ("环道怪物上限", Count),
            ("怪物刷新间隔", Text), ("全军攻击", Percent), ("全军护甲", Points), ("全军生命", Percent), ("防御塔攻击", Percent),
            ("建筑护甲", Points), ("建筑生命", Percent),
        ],
        [
            ("累计获得钻石", Count), ("累计获得金币", Count), ("训练部队人口", Count), ("阵亡部队人口", Count), ("获得装备", Count),
            .. GoodsTables.ColourNames.Select(colour => ($"获得{colour}装备", Count)), ("分解装备次数", Count), ("鉴定装备次数", Count),
        ],
    ];

    public static void AddTo(TableSet tables)
    {
        foreach (var (list, lines) in Lists.Numbered())
            tables.Add(lines.Select(line => new Msg_T { type = list, tit = line.Title, num_type = line.Format }));
    }
}
