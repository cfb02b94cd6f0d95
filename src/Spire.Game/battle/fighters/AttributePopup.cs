/*
 * Fills a card with a unit's stats and puts it on the stage as a popup. The overload for a wave
 * first builds a temporary stat block from the monster's row and its wave, then passes it to the
 * other, so both show the same card.
 */
namespace Spire.Game.Battle.Fighters;

/// <summary>The card of a unit's or a wave monster's stats.</summary>
static class AttributePopup
{
    const string Url = "ui://A_test/Label_attribute";

    public static void Show(FightPojo stats, string name, int hp)
    {
        var card = Packages.Create(Url);
        card.Text = $"{name}{stats.lv}级";
        CreateTestAttr(card.List("ListView_attribute"),
        [
            ("攻击范围", Number(stats.attack_range)),
            ("攻击", Number(MathF.Round(stats.att))),
            ("护甲", Number(stats.def)),
            ("生命", Formats.Show(hp)),
            ("攻击间隔", Number(stats.att_speed) + "秒"),
            ("移速", Number(stats.move_speed)),
            ("暴击率", Percent(stats.critical)),
            ("暴击伤害", Percent(stats.critical_damage)),
            ("闪避", Percent(stats.evade)),
        ]);
        card.SetPage("control", stats.skill_T == null);
        card.Child("text_skill").SetVar("des", stats.skill_T?.des ?? "");
        Stage.ShowPopup(card);
    }

    /// <summary>A wave's monster as its row and its wave make it, before any passive.</summary>
    public static void Show(Monster_T row, string name, Monster_list_T wave)
    {
        // The constructor has already added the monster's passives to these three, so the
        // initializer, which runs after it, puts the row's own values back.
        var stats = new FightPojo(row, new MonsterGroup(wave, default), SpireUtil.monster_team, 0)
        {
            critical = row.critical, critical_damage = row.critical_damage, evade = row.evade,
        };
        // Worked out from the row again and rounded, where the stat block cuts off: 15 points with
        // hp_add 0.25 show as 19, not 18.
        Show(stats, name, (int)MathF.Round(row.hp * (1 + wave.hp_add)));
    }

    static void CreateTestAttr(ListView list, (string Name, string Value)[] entries) =>
        list.Fill(entries, (row, entry) => row.Text = $"{entry.Name}: {entry.Value}");

    static string Number(float value) => value.ToString("0.##", Formats.Culture);

    static string Percent(float share) => Number(share * 100) + "%";
}
