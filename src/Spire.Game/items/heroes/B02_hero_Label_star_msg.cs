/*
 * Fills the table of star rewards for a hero, from star 2 to star 6. Even stars give an attribute
 * and odd ones a skill, each read from the hero's table row. RowOf finds the row for a star and
 * trims its star marks.
 */
namespace Spire.Game.Items.Heroes;

/// <summary>Tells what each of a hero's stars gives.</summary>
public sealed class B02_hero_Label_star_msg : Label
{
    public const string Url = "ui://B02_hero/Label_star_msg";

    const int StarOfFirstRow = 2;

    public static B02_hero_Label_star_msg GetObj() => Packages.Create<B02_hero_Label_star_msg>(Url);

    public void SetItem(Hero hero, Hero_T hero_T)
    {
        // The star experience gathered so far and the amount set for the hero's present star.
        SetVar("num", hero.star_exp).SetVar("maxNum", Hero_lv_T_Util.GetStarExp(hero.star));
        SetAttrDes(RowOf(star: 2), hero_T.star_02_type, hero_T.star_02_value);
        SetSkillDes(RowOf(star: 3), hero_T.skill_id_02);
        SetAttrDes(RowOf(star: 4), hero_T.star_04_type, hero_T.star_04_value);
        SetSkillDes(RowOf(star: 5), hero_T.skill_id_03);
        SetAttrDes(RowOf(star: 6), hero_T.star_06_type, hero_T.star_06_value);
    }

    /// <summary>
    /// The attribute's description is a format into which the value is filled.
    /// </summary>
    static void SetAttrDes(Component row, int key, float value) => row.Text = Formats.Fill(Attribute_list_T_Array.Require(key).des, value);

    static void SetSkillDes(Component row, int sid)
    {
        var skill = Skill_T_Array.Require(sid);
        (row.Child("text_name").Text, row.Child("Button_skill").Icon) = (skill.name, skill.icon);
    }

    /// <summary>The row of a star, with its marks cut down to that many.</summary>
    Component RowOf(int star)
    {
        // Star 2 has row 0 and star 6 row 4, so the list needs five rows in that order.
        var row = (Component)List("ListView")[star - StarOfFirstRow];
        // Marks are disposed from the front until as many remain as the star's number: six marks
        // in the row of star 2 lose four. The loop relies on Dispose taking the mark off the list.
        var marks = row.List("Listview_star");
        while (marks.ChildCount > star) marks[0].Dispose();
        return row;
    }
}
