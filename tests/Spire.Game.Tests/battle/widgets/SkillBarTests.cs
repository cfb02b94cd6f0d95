namespace Spire.Game.Tests.Battle;

/// <summary>The skill bar of a city fight over the map, pressed through hit-testing on the real layout.</summary>
public sealed class SkillBarTests : GameTest
{
    static readonly Vector2 Drag = new(-40, -200);

    static A_Main_Battle Battle => A_Main_Battle.inst!;

    /// <summary>A late city with its first altar's hero alone, in a wave: the bar holds one card and two empty places.</summary>
    public SkillBarTests()
    {
        Saves.LateGame(Game);
        var altars = Build_Util.inst.GetJitanHero();
        Build_Util.inst.SaveJitanHero([altars[0].GetHeroKey(), .. altars.Skip(1).Select(_ => 0)]);
        A_Main.StartScene();
        Game.Wait(1.1);
        Sys_Util.inst.SetMainTime(0);
        Game.Wait(1.1);
        Game.Tap("Button_main_monster");
        Game.Tap("Button_confirm");
        Game.Wait(3);
    }

    static List<A_Main_Button_skill> Slots => [.. Battle.Skills.Slots];

    [Fact]
    public void A_press_on_the_empty_stretch_of_the_bar_grabs_the_hero_under_it()
    {
        var (hero, empty) = (Assert.Single(Battle.GetHeroList()), Slots.Last(slot => slot.soldierItem == null));
        var finger = empty.CenterInRoot();
        hero.Position = hero.Parent!.RootToLocal(finger) - hero.Size / 2;

        Stage.Input.PointerDown(finger);
        for (int step = 1; step <= 4; step++) Stage.Input.PointerMove(finger + Drag * step / 4);
        Assert.False(Battle.GetList().Scroller!.TouchEnabled);
        Assert.NotNull(Game.FindUrl("ui://A_city/Label_xian_01"));
        Stage.Input.PointerUp(finger + Drag);
        Assert.True(hero.soldierPlus.target_move_control);
        Assert.True(Battle.GetList().Scroller!.TouchEnabled);
    }

    [Fact]
    public void A_press_on_a_card_still_casts_its_skill()
    {
        var card = Slots.Single(slot => slot.soldierItem != null);
        Game.Tap(card);
        Assert.True(card.CastsAtAPoint ? card.IsAiming : card.flowTime > 0);
    }
}
