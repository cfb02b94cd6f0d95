namespace Spire.Playtest.Play;

// How the player fights: the main line and the road, watched to the end with its heroes' skills cast by hand.
public sealed partial class Player
{
    bool FightWave()
    {
        if (Monster_list_T_Util.GetNextMainBattle() is not { } wave || game.Find("Button_main_monster") is not { } button) return false;
        int lastWin = Sys_Util.inst.GetMainTime();
        if (lastWin != 0 && lastWin + wave.time > SpireUtil.GetTime()) return false;
        // The heads-up display may still be sliding back in after a window closed.
        for (int wait = 0; wait < 4 && Driver.PointOn(button) == null; wait++) game.Wait(SettlingSeconds);
        if (Driver.PointOn(button) == null) return false;
        double power = CityStats.总战力();
        if (lost is { } last && last.Wave == wave.num && (lostThisVisit || power < last.Power * StrongerByToRetry && !newVisitSinceLoss)) return false;
        game.Tap(button);
        if (game.Find("Button_confirm") is not { } confirm) return Exits.GoHome(game);
        game.Tap(confirm);
        int before = Sys_Util.inst.GetMain();
        PlayBattle();
        if (Sys_Util.inst.GetMain() == before) (lost, lostThisVisit, newVisitSinceLoss) = ((wave.num, power), true, false);
        return true;
    }

    /// <summary>Road groups when a task counts them, rune guards for their stones, and otherwise one group a visit for experience.</summary>
    bool FightRoadGroup()
    {
        if (GameScene.IsCityBattleRunning) return false;
        bool needsStones = TaskIs(MainTaskKind.RuneTabletLevel) || TaskIs(MainTaskKind.DefeatRoamingLevel3);
        if (!TaskIs(MainTaskKind.DefeatRoadGroups) && !needsStones && roadFightsThisVisit > 0) return false;
        // Every other visit, rune guards for their stones and runes, when any stand on the map.
        bool guards = needsStones || !TaskIs(MainTaskKind.DefeatRoadGroups) && visits % 2 == 1
            && game.OnMap<MonsterItem>(item => item.monster_List_T?.type == BattleKind.Roaming).Count > 0;
        int kind = guards ? BattleKind.Roaming : BattleKind.Road;
        var group = game.OnMap<MonsterItem>(item => item.monster_List_T?.type == kind
                && (!TaskIs(MainTaskKind.DefeatRoamingLevel3) || item.monster_List_T.lv == 3))
            .FirstOrDefault(item => { Driver.ScrollTo(item); return Driver.PointOn(item) != null; });
        if (group == null) return false;
        game.Tap(group);
        if (game.Find("Button") is not { } attack || game.FindUrl(GroupPopup.Url) == null) return Exits.GoHome(game);
        game.Tap(attack);
        roadFightsThisVisit++;
        PlayBattle();
        return true;
    }

    /// <summary>Watches the battle to its end, casting each hero's skill as it comes ready, at the monster nearest the main building.</summary>
    void PlayBattle()
    {
        const double Frame = GameTime.LongestFrame, PatienceSeconds = 5 * SpireUtil.SecondsPerMinute, CastEverySeconds = 1;
        game.Wait(1);
        bool retreated = false;
        for (double waited = 0; GameScene.IsCityBattleRunning; waited += CastEverySeconds)
        {
            // A flier can shoot at walls from beyond every spire's reach; the player gives up on such a battle.
            if (waited > PatienceSeconds && !retreated && game.Find("Button_over") is { } retreat)
            {
                Trace?.WriteLine($"  retreat after {waited:0} s from {string.Join(", ", A_Main_Battle.inst!.GetMonsterTeam().Select(monster => monster.fightPojo.name))}");
                game.Tap(retreat);
                if (game.Find("Button_yes") is { } yes) game.Tap(yes);
                (retreated, LongBattles) = (true, LongBattles + 1);
            }
            CastSkills();
            game.Wait(CastEverySeconds, Frame);
        }
        game.Wait(3, Frame);
    }

    void CastSkills()
    {
        if (game.Find("Listview_skill") is not Component bar) return;
        foreach (var slot in bar.Children.OfType<A_Main_Button_skill>().ToList())
        {
            if (!slot.HasLivingHero || slot.flowTime > 0 || !slot.Touchable || Driver.PointOn(slot) is not { } point) continue;
            game.Tap(point);
            bool aimed = slot.IsAiming && Target() is { } at && Tap(at);
            if (slot.flowTime > 0) Trace?.WriteLine($"  cast {slot.skill_T?.name}{(aimed ? " at the nearest monster" : "")}");
            if (!GameScene.IsCityBattleRunning) return;
        }
    }

    bool Tap(Vector2 point)
    {
        game.Tap(point);
        return true;
    }

    /// <summary>The monster nearest the main building, brought on screen.</summary>
    static Vector2? Target()
    {
        var keep = Buildings.GetSpireCenter()?.Center ?? Ground.map.Size / 2;
        var nearest = A_Main_Battle.inst?.GetMonsterTeam().Where(monster => monster.IsAlive)
            .MinBy(monster => Vector2.DistanceSquared(monster.Center, keep));
        if (nearest == null) return null;
        if (!OnScreen(nearest.Center)) Driver.ScrollTo(nearest);
        return OnScreen(nearest.Center) ? Ground.map.LocalToRoot(nearest.Center) : null;
    }
}
