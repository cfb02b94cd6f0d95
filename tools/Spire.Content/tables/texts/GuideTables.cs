/*
 * Builds the guide rows for three lines of play: the fixed opening lessons, a lesson for a
 * main-city level that unlocks buildings, and a lesson for a troop that comes from the institute.
 * Small factory methods make rows that hold just their words, hand title or stop mark. Add then
 * stamps line, group, step and level on them from their position and passes them to the table set.
 * Putting a lesson, unlock level or troop in the middle therefore renumbers the groups after it.
 */
namespace Spire.Content.Tables.Texts;

/// <summary>
/// The new-player guide. The game places each hand by its group and step, so a hand must keep its position in its lesson.
/// </summary>
public static class GuideTables
{
    const int MainLine = 1, CityLine = 2, InstituteLine = 3;
    const string Captain = "bran";

    /// <summary>
    /// A call gives new rows, which matters because Add writes into them. After a fight the return
    /// to the city is held by a Waits, either at the end of the same lesson or at the start of the
    /// next: lesson 2 ends on the battle and lesson 3 opens with the wait.
    /// </summary>
    static New_T[][] Lessons() =>
    [
        [
            Says("领主大人，您可算来了！我是这座城的守备官布兰。"), Replies("城外那些影子是什么？"),
            Says("是深渊里跑出来的怪物，它们盯上了我们的主城。主城一倒，这座城就完了。"), Replies("那还等什么，马上布防！"),
            Says("先造一座箭塔吧。按住可以拖动位置，点绿色的对勾就建好了。"), Hand("打开建筑列表"), Hand("选择箭塔"), Waits(),
        ],
        [Says("第一波怪物已经到了城下。让它们尝尝箭塔的厉害！"), Hand("迎战第一波")],
        [Waits(), Says("打得漂亮！不过打仗是要花钱的。造一座金矿吧，您不在的时候它也会出产金币。"), Hand("打开建筑列表"), Hand("选择金矿")],
        [Waits(), Says("士兵阵亡后就回不来了，得常去兵营补充人手。"), Hand("进入兵营"), Hand("连续点击，训练5名剑士"), Hand("关闭窗口"), Waits()],
        [Says("请为我建一座祭坛。有了它，我就能亲自上阵了！"), Hand("打开建筑列表"), Hand("选择祭坛"), Waits()],
        [Says("又来了一波。交战时点击我的技能，我会为身边的战友撑起护盾。"), Hand("迎战第二波")],
        [Waits(), Says("新兵练好了。把他们派到领地上，才能参加战斗。"), Hand("打开布阵"), Hand("把剑士拖到领地上"), Hand("完成布阵")],
        [Waits(), Says("是时候扩建主城了。主城等级越高，能造的建筑就越多。"), Hand("点击主城"), Hand("开始升级"), Waits()],
        [Says("工匠们忙着，怪物可不会等。这一波里有跑得飞快的恶狼，当心！"), Hand("迎战第三波"), Waits()],
        [Says("光靠我一个可不够。造一座酒馆，各路英雄自然会闻讯而来。"), Hand("打开建筑列表"), Hand("选择酒馆"), Waits()],
        [Says("酒馆每天都有免费的宝箱，快去看看。"), Hand("进入酒馆"), Hand("开启青铜宝箱"), Hand("返回城市"), Waits()],
        [Says("是我的碎片！用它可以提升我的技能。"), Hand("查看英雄"), Hand("升级技能"), Hand("确认升级"), Hand("返回城市"), Waits()],
        [Says("白银宝箱也能免费开一次，里面说不定有位新伙伴。"), Hand("进入酒馆"), Hand("开启白银宝箱"), Hand("返回城市"), Waits()],
        [Says("集齐10枚碎片就能招募英雄。快把猎手莉娜请来吧！"), Hand("查看英雄"), Hand("招募莉娜"), Hand("返回城市"), Waits()],
        [Says("往后就看您的了！拿不准该做什么时，照着任务做准没错，还有奖励可拿。"), Hand("查看任务")],
    ];

    public static void AddTo(TableSet tables)
    {
        foreach (var (group, steps) in Lessons().Numbered()) Add(tables, MainLine, group, 0, steps);

        // A building with as many different unlock levels as the city has levels is left out, as
        // it would be news at each one. Level 1 is dropped because no upgrade leads to it.
        var news = BuildingRoster.All.Where(building => building.Unlocks.Distinct().Count() < Pacing.TopLevel)
            .SelectMany(building => building.Unlocks.Where(level => level > 1).Select(level => (Level: level, Building: building)))
            .GroupBy(unlock => unlock.Level, unlock => unlock.Building.Name).OrderBy(level => level.Key);
        // The group is the place among the levels that have news, while lv keeps the real level:
        // unlocks at 2, 3 and 5 would give groups 1, 2 and 3, the last with lv 5.
        foreach (var (group, names) in news.Numbered())
            Add(tables, CityLine, group, names.Key, Says($"主城升到{names.Key}级了！现在可以建造新的{string.Join('、', names)}。"), Hand("去建造"), Waits());

        foreach (var (group, troop) in TroopTables.All.Where(troop => troop.Institute > 0).Numbered())
            Add(tables, InstituteLine, group, troop.Institute,
                Says($"研究所有了新成果，兵营可以训练{troop.Figure.Name}了！{troop.Skill.Describe(1)}"), Hand("去训练"), Waits());
    }

    static void Add(TableSet tables, int line, int group, int level, params New_T[] steps)
    {
        foreach (var (step, row) in steps.Numbered()) (row.type, row.group, row.step, row.lv) = (line, group, step, level);
        tables.Add(steps);
    }

    /// <summary>
    /// The clip names must match those that Figure.Row builds for the hero whose figure id is the
    /// captain's.
    /// </summary>
    static New_T Says(string text) =>
        new() { des_01 = text, movie_01 = $"ui://D_Movie_hero/{Captain}_move", movie_02 = $"ui://D_Movie_hero/{Captain}_stand" };

    static New_T Replies(string text) => new() { des_02 = text };

    static New_T Hand(string title) => new() { title = title };

    /// <summary>Holds the line until the player is back on the city screen.</summary>
    static New_T Waits() => new() { stop = 1 };
}
