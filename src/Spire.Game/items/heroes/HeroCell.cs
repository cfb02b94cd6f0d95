namespace Spire.Game.Items.Heroes;

/// <summary>A hero's portrait on the colour of its quality, as every list of heroes shows it.</summary>
public sealed class HeroCell : Button
{
    public const string Url = "ui://B02_hero/Button_hero";

    public void Show(Hero_T row) => (Icon, Child("icon_di").Icon) = (row.body, SpireUtil.GetHeroColorDi(row.quality));

    /// <summary>An owned hero, with its level and stars.</summary>
    public void Show(Hero hero)
    {
        Show(Hero_T_Array.Require(hero.hero_key));
        SetPage("control", 0);
        Child("node_lv").Text = $"{hero.level}";
        List("Listview_star").Fill(Enumerable.Range(0, hero.star), (_, _) => { });
    }
}
