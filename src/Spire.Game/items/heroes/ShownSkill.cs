namespace Spire.Game.Items.Heroes;

/// <summary>One of a hero's four skills, numbered from 1, at the level that the screens show: 0 while it is locked.</summary>
public sealed record ShownSkill(int Number, int Key, int Level)
{
    const int Awakening = 4;

    public Skill_T Row => Skill_T_Util.GetByLevel(Key, Math.Max(Level, 1)) ?? Skill_T_Array.Require(Key);

    /// <param name="hero">Null for a hero that the player does not own.</param>
    public static ShownSkill[] AllOf(Hero_T hero_T, Hero? hero)
    {
        int[] keys = [hero_T.skill_id_01, hero_T.skill_id_02, hero_T.skill_id_03, hero_T.awaken_skill];
        return [.. keys.Select((key, index) => new ShownSkill(index + 1, key, ShownLevel(hero, index + 1)))];
    }

    /// <summary>Turns the value at <paramref name="index"/> of a line "name：a|b|c" green. Any other line stays as it is.</summary>
    public static string SetColor(string str, int index)
    {
        if (str.Split('：', 2) is not [var name, var values]) return str;
        return $"{name}：{string.Join('|', values.Split('|').Select((value, i) => i == index ? $"[color=#00FF00]{value}[/color]" : value))}";
    }

    public void ShowOn(Component button)
    {
        (button.Icon, button.Child("text_lv").Text) = (Row.icon, $"{Level}");
        button.SetPage("control_01", Number == Awakening);
        button.SetPage("control_02", Level <= 0);
    }

    /// <summary>Fills a detail pane, with the cooldown shortened by <paramref name="secondsSaved"/>.</summary>
    public void Describe(Component pane, float secondsSaved = 0)
    {
        var row = Row;
        pane.SetPage("control", Number - 1);
        pane.Child("text_name").Text = row.name;
        pane.Child("text_time").SetVar("time", row.cool_time - secondsSaved);
        pane.Child("text_des_01").Text = pane.Child("text_awaken").Text = row.des;
        pane.List("Listview_up_msg").Fill([row.msg_01, row.msg_02, row.msg_03], (line, msg) =>
            (line.Text, line.Visible) = (SetColor(msg, Level - 1), !string.IsNullOrWhiteSpace(msg)));
    }

    static int ShownLevel(Hero? hero, int number) =>
        hero == null ? 0 : Math.Min(Hero_Util.inst.GetSkillLevel(hero, number), SpireUtil.hero_skill_level_max);
}
