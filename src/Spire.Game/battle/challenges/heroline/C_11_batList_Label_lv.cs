namespace Spire.Game.Battle.Challenges.HeroLine;

/// <summary>One level of the ladder: its heroes allowed, its daily and its first-win reward, and the way into it while it is the next.</summary>
public sealed class C_11_batList_Label_lv : Component
{
    public const string Url = "ui://C_11_batList/Label_lv";

    ListView list_1 = null!, list_2 = null!;

    public Monster_list_T? monster_List_T { get; private set; }

    public static C_11_batList_Label_lv GetObject() => Packages.Create<C_11_batList_Label_lv>(Url);

    public void SetItem(Monster_list_T row, BattleList battleList)
    {
        monster_List_T = row;
        bool won = battleList.level >= row.lv;
        SetPage("control", won);
        list_1.FillDrops(row.daily, showsCounts: true);
        list_2.FillDrops(row.drop_id, showsCounts: true);
        Child("title").SetVar("num", row.num);
        List("Listview").Fill(Enumerable.Range(0, row.hero_num), (_, _) => { });
        Child("Button").Touchable = !won;
    }

    protected override void ConstructFromXML()
    {
        (list_1, list_2) = (List("Listview_01"), List("Listview_02"));
        OnTap("Button", C_11_batList_A03_hero_Battle.StartScene);
    }
}
