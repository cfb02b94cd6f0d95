namespace Spire.Game.Tests.Battle;

/// <summary>The player's finger on units, in the real city.</summary>
public sealed class UnitControlTests : GameTest
{
    static readonly Vector2 Nudge = new(8), OneCellRight = new(SpireUtil.wei_size, 0);

    public UnitControlTests() => Saves.LateGame(Game);

    static A_Main_Battle Battle => A_Main_Battle.inst!;

    static IEnumerable<SoldierItem> Soldiers => Battle.GetTroopTeam().Where(unit => unit.defend != null);

    [Fact]
    public void A_soldier_is_moved_to_a_free_cell_sent_back_from_a_taken_one_and_recalled_off_the_territory()
    {
        var soldier = Soldiers.First(unit => IsFree(unit.Position + OneCellRight));
        var (record, cell) = (soldier.defend!, soldier.Position + OneCellRight);
        Move(soldier, cell);
        Assert.Equal(cell, record.GetMapXy());

        Move(soldier, Soldiers.Where(other => other != soldier).MinBy(other => Vector2.Distance(other.Position, cell))!.Position);
        Assert.Equal((cell, cell), (record.GetMapXy(), soldier.Position));
        Assert.Contains("必须放在领地之上，并且不能和其他物体叠加", Game.TipsShown);

        Move(soldier, default);
        Assert.True(soldier.IsDisposed);
        Assert.DoesNotContain(record, Defend_Util.inst.datas);
        Assert.True(Battle.GetList().Scroller!.TouchEnabled);
    }

    [Fact]
    public void A_double_tap_on_a_soldier_shows_its_stats()
    {
        var soldier = Soldiers.First();
        Game.Tap(soldier);
        Assert.Null(Game.Find("ListView_attribute"));
        Game.Tap(soldier);
        Assert.Equal($"生命: {soldier.fightPojo.hp}", Game.TextOf("ListView_attribute/3"));
    }

    [Fact]
    public void A_hero_who_falls_while_being_dragged_lets_the_map_scroll_again()
    {
        Battle.SetBattle(BattleKind.MainLine, Monster_list_T_Array.GetDatas().Last(row => row.type == BattleKind.MainLine), default, false);
        Game.Wait(3);
        var hero = Battle.GetHeroList()[0];
        Driver.ScrollTo(hero);
        var finger = Driver.PointOn(hero)!.Value;
        Stage.Input.PointerDown(finger);
        Stage.Input.PointerMove(finger + OneCellRight);
        Assert.False(Battle.GetList().Scroller!.TouchEnabled);

        hero.Dispose();
        Stage.Input.PointerUp(finger + OneCellRight);
        Assert.True(Battle.GetList().Scroller!.TouchEnabled);
        Assert.Null(Game.FindUrl("ui://A_city/Label_xian_01"));
    }

    static bool IsFree(Vector2 cell) => A_Main_Build.Live.IsOnLingDi((int)cell.X, (int)cell.Y) && !A_Main_Soldier.inst!.IsOnOther(cell);

    void Move(SoldierItem soldier, Vector2 cell)
    {
        Driver.ScrollTo(soldier);
        Game.Tap(soldier);
        var finger = Driver.PointOn(soldier)!.Value;
        Game.Drag(finger, finger + cell - soldier.Position + Nudge);
        Game.Tap(A_Main_Build.Live.GetSpireCenter()!);
        Game.Wait(0.5);
    }
}
