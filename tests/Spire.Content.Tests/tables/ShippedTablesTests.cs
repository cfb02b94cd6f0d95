/*
 * Guards the shipped game tables, which are built from formulas. The tests compare the built set
 * with the files on disk, lint it, load the files through the game's own reader, and check rules
 * that span several tables. The last test needs no tables: it builds a single skill and reads its
 * description.
 */
namespace Spire.Content.Tests.Tables;

public class ShippedTablesTests
{
    /// <summary>
    /// Built once and shared by the tests here, so none of them may change a row.
    /// </summary>
    static readonly TableSet Tables = GameDesign.Build();

    [Fact]
    public void The_committed_files_are_what_the_formulas_give()
    {
        var files = TableJson.Files(Tables);
        // The union covers both directions. A file missing on disk fails Exists, and a file that
        // the formulas no longer give is compared with null and so counts as stale.
        var stale = files.Keys.Union(Directory.GetFiles(Resources.PathOf("Data")).Select(path => Path.GetFileName(path)))
            .Where(name => !Resources.Exists($"Data/{name}") || Resources.ReadText($"Data/{name}") != files.GetValueOrDefault(name))
            .ToList();

        Assert.True(stale.Count == 0, $"Run `dotnet run --project tools/Spire.Content -- tables`. Stale: {string.Join(", ", stale)}");
    }

    [Fact]
    public void The_lint_finds_nothing()
    {
        var findings = TableLint.Run(Tables);

        Assert.True(findings.Count == 0, string.Join('\n', findings));
    }

    [Fact]
    public void The_game_reads_back_what_was_written()
    {
        // The arrays read below are filled from the files, so loading comes first.
        ConfigInit.LoadAll();

        // Comparing JSON text makes each written field count, whatever equality the row types
        // have.
        Assert.Equal(Json.Write(Tables.Rows<Skill_T>()), Json.Write(Skill_T_Array.GetDatas()));
        Assert.Equal(Json.Write(Tables.Rows<Help_T>()), Json.Write(Help_T_Array.GetDatas()));
    }

    [Fact]
    public void Every_effect_cast_and_attack_type_of_the_rules_is_in_play()
    {
        // Reads the constants by reflection, so a newly added one is checked without a change
        // here. Each public field must be a static int, or this throws.
        static IEnumerable<int> Ids(Type constants) => constants.GetFields().Select(field => (int)field.GetValue(null)!);
        var skills = Tables.Rows<Skill_T>();
        var effects = skills.SelectMany(skill => new[] { skill.effect_01, skill.effect_02, skill.effect_03 });

        // The hero screen shows AttackSpeed, but no battle rule applies it.
        Assert.Equal([SkillEffectId.AttackSpeed], Ids(typeof(SkillEffectId)).Except(effects));
        Assert.Empty(Ids(typeof(SkillKey)).Except(skills.Select(skill => skill.key)));
        // Range takes a start and a count, so this means 2 to 6.
        Assert.Empty(Enumerable.Range(2, 5).Except(skills.Select(skill => skill.effect_type)));
        Assert.Empty(Levels.UpTo(6).Except(Tables.Rows<Com_library_T>().Select(figure => figure.attack_type)));
    }

    [Fact]
    public void No_two_main_waves_are_alike_and_every_tenth_has_a_boss()
    {
        // Several rows can share an id and together form one wave. An unknown id gives an empty
        // group instead of an exception.
        var monsters = Tables.Rows<Monster_T>().ToLookup(row => row.id);
        var waves = Tables.Rows<Monster_list_T>().Where(row => row.type == BattleKind.MainLine).ToList();

        // A wave is known by its numbers and names in row order, so the same monsters in another
        // order count as a different wave.
        Assert.Distinct(waves.Select(wave => string.Join(' ', monsters[wave.monster_id].Select(row => $"{row.num}{row.name}"))));
        // The equality works both ways: wave 20 must have a boss and wave 21 must not.
        Assert.All(waves, wave => Assert.Equal(wave.num % 10 == 0, monsters[wave.monster_id].Any(row => row.type == MonsterTables.Boss)));
    }

    [Fact]
    public void A_skill_is_described_with_the_numbers_it_fights_with()
    {
        var skill = new Skill("重击", Effects.Stun(Amount.Rising(0.1, 0.05, "触发几率"), 1.5));

        // The last row is level 3, where the chance has risen twice: 0.1 + 2 * 0.05 = 0.2, shown
        // as 20%.
        var row = skill.Rows(key: 1, icon: "", levels: 3, linedLevels: 3).Last();

        Assert.Equal((SkillEffectId.Stun, "0.2,1.5"), (row.effect_01, row.effect_01_value));
        Assert.Equal(("攻击时有20%几率击晕目标1.5秒。", "触发几率：10%|15%|20%"), (row.des, row.msg_01));
    }
}
