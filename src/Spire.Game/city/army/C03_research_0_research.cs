namespace Spire.Game.City.Army;

// TODO army
public sealed class C03_research_0_research : LabelMsg
{
    public const string Url = "ui://C03_research/0_research";

    public static C03_research_0_research? inst => Screens.Open<C03_research_0_research>();

    public static C03_research_0_research GetObject() => Packages.Create<C03_research_0_research>(Url);
}
