namespace Spire.Playtest.Driving;

/// <summary>The hero line as a player reaches it: its ladder, and heroes dragged onto its lanes.</summary>
public static class HeroLine
{
    /// <summary>Opens the ladder with that many levels won and, unless told otherwise, the day's reward due.</summary>
    public static void Open(Driver game, int levelsWon, bool rewardDue = true)
    {
        var mode = BattleList_Util.inst.Get(BattleList_Util.key_英雄防线)!;
        BattleList_Util.inst.SetLevel(mode, levelsWon);
        if (rewardDue && (mode.time == 0 || SpireUtil.IsSameDay(mode.time)))
        {
            mode.time = SpireUtil.GetTime() - SpireUtil.SecondsPerDay;
            BattleList_Util.inst.Update(mode);
        }
        GameScene.inst.LoadScene<C_11_batList_A03_hero_01>();
        game.Wait(0.5);
    }

    /// <summary>A point of a lane, 1 to 3 from the top, a little in front of the wall and on screen.</summary>
    public static Vector2 Lane(int lane, float across = 0.45f)
    {
        var battle = C_11_batList_A03_hero_Battle.inst ?? throw new InvalidOperationException("No level is being fought.");
        var band = battle.GetMap().Child("lanes");
        var point = band.LocalToRoot(new Vector2(band.Width * across, band.Height * (lane - 0.5f) / 3));
        return point;
    }

    /// <summary>Drags the waiting hero at that place in the bar onto a lane. The way there must run more across than along the bar, or the bar scrolls.</summary>
    public static void Drop(Driver game, int waiting, int lane, float across = 0.45f) =>
        game.Drag(game.Get($"Listview_hero/{waiting}"), Lane(lane, across));
}
