namespace Spire.Content.Tables.City;

/// <summary>The runes that rune guards drop and the words that stand on the tablets.</summary>
public static class RuneTables
{
    public static readonly string[] Grades = ["初级", "中级", "高级"];
    const int Hour = 3600;

    /// <summary>
    /// One bonus, as a rune of the first grade and as a word (its value on a new tablet and per level). 0: there is none.
    /// </summary>
    sealed record Bonus(string Name, string Icon, string Text, int Buff, double Rune, int Word, double First, double Step);

    static readonly Bonus[] Bonuses =
    [
        new("营造", "build", "建筑速度+{0:0.#%}", RuneBuff.BuildSpeed, 0.1, RuneWord.BuildSpeed, 0.03, 0.005),
        new("智慧", "research", "研究速度+{0:0.#%}", RuneBuff.ResearchSpeed, 0.1, RuneWord.ResearchSpeed, 0.04, 0.008),
        new("操练", "train", "训练速度+{0:0.#%}", RuneBuff.TrainingSpeed, 0.2, RuneWord.TrainingSpeed, 0.1, 0.02),
        // Nothing but the workshop's page reads this word, so it is never drawn.
        new("巧匠", "forge", "装备制作速度+{0:0.#%}", 0, 0, RuneWord.ForgeSpeed, 0, 0),
        new("力量", "attack", "全军攻击+{0:0.#%}", RuneBuff.AllAttack, 0.06, RuneWord.AllAttack, 0.02, 0.004),
        new("守护", "armour", "全军护甲+{0:0.#}", RuneBuff.AllArmour, 2, RuneWord.AllArmour, 1, 0.2),
        new("生命", "hp", "全军生命+{0:0.#%}", RuneBuff.AllHp, 0.06, RuneWord.AllHp, 0.02, 0.004),
        new("致命", "crit", "全军暴击率+{0:0.#%}", RuneBuff.CritChance, 0.04, 0, 0, 0),
        // Soldiers take whole places, so the word gives whole ones.
        new("繁荣", "pop", "人口上限+{0:0}", 0, 0, RuneWord.Population, 2, 1),
        new("锋芒", "spire", "防御塔攻击+{0:0.#%}", RuneBuff.SpireAttack, 0.08, RuneWord.SpireAttack, 0.03, 0.006),
        new("磐石", "wall", "建筑护甲+{0:0.#}", RuneBuff.BuildingArmour, 4, RuneWord.BuildingArmour, 2, 0.5),
        new("坚城", "keep", "建筑生命+{0:0.#%}", RuneBuff.BuildingHp, 0.1, RuneWord.BuildingHp, 0.05, 0.01),
        new("诱敌", "lure", "怪物刷新速度+{0:0.#%}", RuneBuff.MonsterSpawnSpeed, 0.2, RuneWord.MonsterSpawnSpeed, 0.05, 0.01),
        new("财富", "gold", "金币产量+{0:0.#%}", RuneBuff.GoldProduction, 0.1, RuneWord.GoldProduction, 0.03, 0.005),
    ];

    public static void AddTo(TableSet tables)
    {
        tables.Add(from grade in Levels.UpTo(Grades.Length) from bonus in Bonuses where bonus.Buff > 0 select Rune(bonus, grade));
        tables.Add(Bonuses.Where(bonus => bonus.Word > 0).Select(Word));
        tables.Constant(GameConstant.RuneWordRefreshPrice, 20);
    }

    static Rune_T Rune(Bonus bonus, int grade)
    {
        float value = Round.Fraction(bonus.Rune * (grade + 1) / 2);
        return new()
        {
            key = 100 * grade + bonus.Buff, lv = grade, name = $"{Grades[grade - 1]}{bonus.Name}符文", icon = Art.Icon($"rune_{bonus.Icon}"),
            des = Formats.Fill(bonus.Text, value), attri_type = bonus.Buff, value = value, weight = 100,
            time_01 = 12 * Hour, time_02 = (2 + 2 * grade) * Hour,
        };
    }

    static Rune_word_T Word(Bonus bonus)
    {
        int weight = bonus.First > 0 ? 100 : 0;
        return new()
        {
            key = bonus.Word, name = $"{bonus.Name}符语", icon = Art.Icon($"rune_{bonus.Icon}"), des = bonus.Text,
            basic_value = Round.Fraction(bonus.First - bonus.Step), up_value = (float)bonus.Step,
            wt_0 = weight, wt_1 = weight / 2, wt_2 = weight / 4, wt_3 = weight / 10,
        };
    }
}
