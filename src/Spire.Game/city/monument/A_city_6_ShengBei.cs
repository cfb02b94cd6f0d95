/*
 * Shows the monument's level and its runner, and lets the player pay glory to fight that runner.
 * ConstructFromXML looks the runner up once by level, then hands it to ShowGlory for its price and
 * to the button for Fight. Fight closes the window before it takes the glory and sets the battle.
 */
namespace Spire.Game.City.Monument;

/// <summary>The holy monument: its level, the glory gathered, and the battle that the glory buys.</summary>
public sealed class A_city_6_ShengBei : XX_Component
{
    public const string Url = "ui://A_city/6_ShengBei";

    const int HelpKey = 106;

    public static A_city_6_ShengBei GetObject() => Packages.Create<A_city_6_ShengBei>(Url);

    protected override void ConstructFromXML()
    {
        base.ConstructFromXML();
        OnTap("di_01", Dispose);
        OnTap("Label_msg/Button_close", Dispose);
        Help_T_Util.ShowHelp(this, HelpKey);

        var monument = ShengBei_Util.inst.GetOne();
        var runner = Monster_list_T_Util.GetByTypeAndLevel(BattleKind.Monument, monument.level)
            ?? throw Monster_list_T_Array.Missing($"monument level {monument.level}");
        SetVar("lv", monument.level);
        (Child("icon_runner").Icon, Child("text_runner").Text) = (runner.icon, runner.name);
        List("Listview").FillDrops(runner.drop_id, showsCounts: true);
        ShowGlory(monument.score, runner.glory);
        OnTap("Button", () => Fight(runner));
    }

    void ShowGlory(int score, int need)
    {
        Child("text_glory").SetVar("num", score).SetVar("needNum", need);
        Child<ProgressBar>("bar_glory").Show(score, need);
        // Exactly enough counts: 50 of 50 gives true, 49 of 50 false.
        SetPage("control", score >= need);
    }

    void Fight(Monster_list_T runner)
    {
        // Checked before Dispose, so a refused tap leaves the window open.
        if (GameScene.IsCityBattleRunning)
        {
            SpireUtil.ShowMsgTips("已经在战斗中");
            return;
        }
        Dispose();
        // ReduceScore stands last, so no glory is taken unless a battle layer exists and is ready.
        if (A_Main_Battle.inst is { } battle && battle.CheckReady() && ShengBei_Util.inst.ReduceScore(runner.glory))
            battle.SetBattle(BattleKind.Monument, runner, Vector2.Zero, victory: false);
    }
}
