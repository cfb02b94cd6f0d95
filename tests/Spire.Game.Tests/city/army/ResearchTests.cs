/*
 * Drives the institute's research window by tapping it as a player would, then checks the saved
 * research, the gold and the soldiers on the map. Each test first calls EnterWithInstitute, which
 * swaps the city's buildings for a main building and an institute and enters again. Time is then
 * moved on by a restart or by Pass, and the result is read from Research_Util, the window or the
 * map.
 */
namespace Spire.Game.Tests.City.Army;

public sealed class ResearchTests : ArmyTest
{
    const int ResearchFunction = 5;

    static C03_research_0_research? Screen => C03_research_0_research.inst;

    static Troops_T Swordsman => Kind(0);

    [Fact]
    public void One_research_runs_at_a_time_and_completes_while_the_game_is_closed()
    {
        EnterWithInstitute();
        OpenFrom(Building_T_Util.key_研究所, ResearchFunction);
        int gold = User_Util.GetGold();
        var next = Troops_T_Util.GetByLv(Swordsman.key, 2)!;

        Game.Tap("Listview_troops/0");
        Assert.Equal("升到2级", C03_research_1_troop_msg.inst!.Child("Label_msg").Text);
        Game.Tap("Label_msg/Button");
        // The research record and the payment are compared together: one tap must store kind and
        // level and take the price of the level 2 row.
        Assert.Equal((Swordsman.key, 2, gold - next.rech_gold), (Sys_Util.inst.GetOne().research_key, Sys_Util.inst.GetOne().research_lv, User_Util.GetGold()));
        Assert.Null(C03_research_1_troop_msg.inst);
        Assert.Equal(0, Screen!.Page("control_01"));

        Game.Tap("Listview_troops/1");
        Assert.Contains("已经有兵种正在研究", Game.TipsShown);
        Assert.Null(C03_research_1_troop_msg.inst);

        Game.Restart(secondsClosed: Troops_T_Util.GetResearchTime(next));
        Game.Wait(1.1);
        Assert.Equal((2, 1), (Research_Util.inst.GetLevel(Swordsman.key), DailyCount(DailyTaskKind.Research)));
        OpenFrom(Building_T_Util.key_研究所, ResearchFunction);
        Assert.Equal(1, Screen!.Page("control_01"));
        Assert.Equal("2", Game.TextOf("Listview_troops/0/Label_lv"));
    }

    [Fact]
    public void Soldiers_on_the_map_take_the_new_level_whoever_completes_the_research()
    {
        EnterWithInstitute();
        User_Util.SetResearchTroop(Troops_T_Util.GetByLv(Swordsman.key, 2)!);
        Pass(SpireUtil.SecondsPerMinute);

        // Read only after the time has passed, so these are the soldiers already standing on the
        // map, not ones created for a fight.
        var swordsmen = Game.OnMap<SoldierItem>(unit => unit.defend?.key == Swordsman.key);
        Assert.NotEmpty(swordsmen);
        Assert.All(swordsmen, unit => Assert.Equal(2, unit.fightPojo.lv));
    }

    [Theory]
    [InlineData(0, 10, 25, C03_research_0_research.Look.Full)]
    [InlineData(0, 2, 1, C03_research_0_research.Look.InstituteTooLow)]
    [InlineData(3, 1, 1, C03_research_0_research.Look.Locked)]
    [InlineData(3, 1, 4, C03_research_0_research.Look.Open)]
    public void A_kind_shows_what_keeps_it_from_research(int kind, int level, int institute, C03_research_0_research.Look look)
    {
        EnterWithInstitute(institute);
        // Runs level - 1 times, as a kind starts at level 1: level 10 needs nine calls, level 1
        // none.
        for (int lv = 1; lv < level; lv++) Research_Util.inst.AddLevel(Kind(kind).key);
        OpenFrom(Building_T_Util.key_研究所, ResearchFunction);
        Assert.Equal(look, ((Component)Screen!.List("Listview_troops")[kind]).Page<C03_research_0_research.Look>("control"));
    }

    void EnterWithInstitute(int level = 1)
    {
        _ = Game;
        Build_Util.inst.DeleteAll();
        // The main building is kept at level 5 or more: an institute of 1 gives 5, one of 25 gives
        // 25.
        Saves.Place(Building_T_Util.key_主城, new(6, 4), Math.Max(level, 5));
        Saves.Place(Building_T_Util.key_研究所, Institute, level);
        Money_Util.inst.SetGold(100_000);
        Reenter();
    }
}
