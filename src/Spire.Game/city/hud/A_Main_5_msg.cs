/*
 * Fills the statistics window from a table whose rows say where a line goes and how it is worded,
 * while the code supplies the number. A row's key picks a function from Values and its type picks
 * the section. The functions run only as the lines are filled, so the figures are those of that
 * moment. Reordering Values would put numbers under the wrong titles.
 */
namespace Spire.Game.City.Hud;

/// <summary>The statistics window: power, bonuses and lifetime counters, one line for each row of the statistics table.</summary>
public sealed class A_Main_5_msg : LabelMsg
{
    public const string Url = "ui://A_Main/5_msg";

    /// <summary>In the order of the table's keys, from 1.</summary>
    static readonly Func<object>[] Values =
    [
        () => CityStats.总战力(),
        () => CityStats.建筑战力(),
        () => CityStats.科技战力(),
        () => CityStats.部队战力_非部署() + CityStats.部队战力_部署(),
        () => CityStats.英雄战力(),
        () => CityStats.人口上限(),
        () => Formats.Show(CityStats.金币产量()) + "/小时",
        () => CityStats.建筑加速(),
        () => CityStats.研究速度(),
        () => CityStats.训练加速(),
        () => CityStats.怪物最大数量(),
        () => CityStats.怪物刷新速度_Show(),
        () => CityStats.所有单位攻击(SpireUtil.troop_team),
        () => CityStats.所有单位护甲(SpireUtil.troop_team),
        () => CityStats.所有单位生命(SpireUtil.troop_team),
        () => CityStats.防御塔攻击(),
        () => CityStats.建筑护甲(),
        () => CityStats.建筑生命(),
        () => CityStats.Get_累计获得钻石数量(),
        () => CityStats.Get_累计获得金币数量(),
        () => CityStats.Get_训练部队人口(),
        () => CityStats.Get_阵亡部队人口(),
        () => CityStats.Get_获得装备数量(),
        () => CityStats.Get_获得白色装备(),
        () => CityStats.Get_获得绿色装备(),
        () => CityStats.Get_获得蓝色装备(),
        () => CityStats.Get_获得紫色装备(),
        () => CityStats.Get_获得金色装备(),
        () => CityStats.Get_分解装备次数(),
        () => CityStats.Get_鉴定装备次数(),
    ];

    public static A_Main_5_msg GetObj() => Packages.Create<A_Main_5_msg>(Url);

    public override void SetItem()
    {
        foreach (var msg in Msg_T_Array.GetDatas()) SetMsg(msg);
    }

    void SetMsg(Msg_T msg)
    {
        // Keys count from 1, so key 7 takes the entry at index 6, the gold production. A key
        // without an entry, such as 0 or 31, is skipped.
        if (Values.ElementAtOrDefault(msg.key - 1) is not { } value) return;
        // Types count from 1 as well; a row whose section does not exist is left out.
        if (List("Listview").Children.ElementAtOrDefault(msg.type - 1) is not Component section) return;
        // Each section holds an inner list of the same name as the outer one, and the line goes
        // into that.
        var line = section.List("Listview").AddFromPool();
        (line.Text, line.Child("text_value").Text) = (msg.tit, Formats.Fill(msg.num_type, value()));
    }
}
