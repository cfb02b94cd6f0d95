/*
 * Proves that the lint notices each kind of fault by breaking a good table set on purpose. Each
 * entry of Faults pairs the start of the expected finding with the damage that causes it. All
 * damages go into one set before a single lint run, so a new entry must not remove or move a row
 * that another entry counts on. Findings count rows from 1 and the code from 0, so row 2 is index
 * 1.
 */
namespace Spire.Content.Tests.Tables;

public class TableLintTests
{
    /// <summary>How a finding starts, and the damage that must cause it.</summary>
    static readonly (string Finding, Action<TableSet> Damage)[] Faults =
    [
        ("Hero_T row 2, fragment_id: Goods_T has no key 7", tables => tables.Rows<Hero_T>()[1].fragment_id = 7),
        ("Hero_T row 2, skill_id_01: needs rows", tables => tables.Remove<Skill_T>(row => row.lv == 7)),
        ("Hero_T row 3, sound: hero/nobody does not exist", tables => tables.Rows<Hero_T>()[2].sound = "hero/nobody"),
        ("Goods_T row 1, icon: ui://A_city/none does not exist", tables => tables.Rows<Goods_T>()[0].icon = "ui://A_city/none"),
        ("Z_game_T, key: no row has 104", tables => tables.Remove<Z_game_T>(row => row.key == GameConstant.DyeMainLevel)),
        ("Z_game_T row 1, value: must be a number", tables => tables.Rows<Z_game_T>()[0].value = "half"),
        ("Building_T row 3, front_build_01: must be", tables => tables.Rows<Building_T>()[2].front_build_01 = "10013_1"),
        ("Monster_list_T, lv: no row has 9 among the road groups",
            tables => tables.Remove<Monster_list_T>(row => row.type == BattleKind.Road && row.lv == 9)),
        ("Monster_list_T row 1, drop_id: must always yield", tables => tables.Rows<Drop_index_T>()
            .FindAll(row => row.key == tables.Rows<Monster_list_T>()[0].drop_id).ForEach(row => row.item_rate = 9000)),
        ("Troops_T row 1, hate_list: must list", tables => tables.Rows<Troops_T>()[0].hate_list = "2_3"),
        ("Task_01_T row 5, key: must be 5", tables => tables.Remove<Task_01_T>(row => row.key == 5)),
        ("Vip_T, lv: no row has 6 for type 16", tables => tables.Remove<Vip_T>(row => row.lv == 6 && row.type == VipPrivilege.AutoSkills)),
        ("Msg_T row 1, num_type: must be a format", tables => tables.Rows<Msg_T>()[0].num_type = "{1}"),
        ("New_T, step: no row has 6 as a hand in group 1", tables => tables.Rows<New_T>()[5].des_01 = "你好"),
    ];

    [Fact]
    public void One_run_lists_every_fault_with_its_table_row_and_field()
    {
        // The damages change rows in place, so this test needs a set of its own.
        var tables = GameDesign.Build();
        // They run in list order, and removing a row moves up those after it. Once the task with
        // key 5 is gone, row 5 holds another key, which is the finding expected there.
        foreach (var (_, damage) in Faults) damage(tables);

        var findings = TableLint.Run(tables).Select(finding => finding.ToString()).ToList();

        // Only the start of a finding is compared, so the rest of its wording is free. Further
        // findings that a damage brings along do not fail the test.
        Assert.All(Faults, fault => Assert.Contains(findings, finding => finding.StartsWith(fault.Finding)));
    }

    /// <summary>
    /// With no rows at all, a check that takes a first row for granted would throw here. One
    /// finding about a required table is enough to show that the lint ran and reported.
    /// </summary>
    [Fact]
    public void Empty_tables_are_reported_and_do_not_break_the_lint() =>
        Assert.Contains(TableLint.Run(new TableSet()), finding => finding.Table == nameof(Building_T));
}
