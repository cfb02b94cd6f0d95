namespace Spire.Playtest.Tour;

/// <summary>What waits on the map: monster groups, opponents, obstacles and runes; and the monument.</summary>
sealed class RoadTour : Chapter
{
    // Pixels between groups that stand almost on one another.
    const float StackStep = 18;

    // Seconds into a road fight: its monsters are out and fighting.
    const double WaveMiddle = 6;

    protected override void Walk()
    {
        Game.WaitUntil(() => Pvp_Util.inst.GetCount() > 0);
        ShowRoad("new");
        ShowObstacle();
        ShowMonument("short");
        Saves.LateGame(Game);
        MonsterRoad_Util.inst.DeleteAll();
        MonsterRoad_Util.inst.AddMonsterAll();
        foreach (var group in Monster_list_T_Util.GetByType(BattleKind.Roaming)) MonsterRoad_Util.inst.Add(group.key, group.type);
        DropRunes();
        (Pvp_Util.inst.datas[0].reset, ShengBei_Util.inst.GetOne().level) = (1, ShengBei_Util.MaxLevel);
        Home();
        ShowStacked();
        ShowCrowded();
        ShowRoadFight();
        ShowRoad("late");
        ShowPopupOf(item => item.monster_List_T?.type == BattleKind.Roaming, "A_city.Label_monster_msg.roaming");
        ShowRunes();
        ShengBei_Util.inst.AddScore(123_456);
        ShowMonument("ready");
    }

    static void DropRunes()
    {
        foreach (var (index, rune) in Rune_T_Array.GetDatas().GroupBy(row => row.lv).Select(level => level.ElementAt(level.Key)).Index())
            Rune_Util.inst.Add(rune.key, SpaceUtil.ToMapXy(3 + 2 * index, 1));
    }

    void ShowRoad(string age)
    {
        // Calls some of each kind to the stretch of road that the picture shows.
        foreach (var kind in Game.OnMap<MonsterItem>().GroupBy(item => item.monster_List_T?.type))
            foreach (var (index, item) in kind.Take(3).Index())
                item.Position = kind.Key switch
                {
                    BattleKind.Road => SpaceUtil.ToMapXy(-2, 1 + 2 * index),
                    BattleKind.Roaming => SpaceUtil.ToMapXy(2 + 4 * index, -1),
                    _ => SpaceUtil.ToMapXy(4 + 4 * index, -1),
                };
        A_Main_Map.Live.Scroller.Position = default;
        Shot($"A_city.Button_road_monster_01.{age}");
        ShowPopupOf(item => item.monster_List_T?.type == BattleKind.Road, $"A_city.Label_monster_msg.{age}");
        ShowPopupOf(item => item.pvp != null, $"A_Main.Label_pvp.{age}");
    }

    // Groups that stroll onto the same stretch of road, a step apart: only the front one's badges show, never "1级 级".
    void ShowStacked()
    {
        var group = Game.OnMap<MonsterItem>().Where(item => item.monster_List_T?.type == BattleKind.Road).Take(3).ToList();
        foreach (var (index, item) in group.Index()) item.Position = SpaceUtil.ToMapXy(2, -2) + new Vector2(StackStep * index, StackStep * index / 2);
        A_Main_Map.Live.Scroller.Position = default;
        Shot("A_city.Button_road_monster_01.stacked");
    }

    // The top road as a player met it: a group's pin over the next group's level, a group's leader over an opponent's, and the
    // signpost over an opponent. Each level makes way for what is drawn over it.
    void ShowCrowded()
    {
        var groups = Game.OnMap<MonsterItem>(item => item.monster_List_T?.type == BattleKind.Road).Take(3).ToList();
        var opponents = Game.OnMap<MonsterItem>(item => item.pvp != null).Take(2).ToList();
        (Vector2 Where, MonsterItem Who)[] places =
        [
            (new(200, 150), opponents[0]), (new(480, 40), groups[0]), (new(480, 150), groups[1]),
            (new(760, 40), opponents[1]), (new(770, 110), groups[2]),
        ];
        foreach (var (where, who) in places)
        {
            who.Position = where;
            SpaceUtil.SetOrder(who);
        }
        A_Main_Map.Live.Scroller.Position = default;
        Shot("A_city.Button_road_monster_01.crowded");
    }

    // In the middle of a road fight, a group that waits on the road walks under the loot pill: its level makes way, never "0 3级".
    void ShowRoadFight()
    {
        var fought = Game.TapOnMap<MonsterItem>(item => item.monster_List_T?.type == BattleKind.Road);
        Game.Tap(Game.FindUrl(GroupPopup.Url)!.Child("Button"));
        Game.WaitUntil(() => A_Main_Battle.inst!.GetBattleType() == BattleKind.Road, most: 5);
        Game.Wait(WaveMiddle);
        var waiting = Game.OnMap<MonsterItem>(item => item != fought && item.monster_List_T?.type == BattleKind.Road).First();
        var pill = Game.Get("Label_gold_battle").BoundsInRoot();
        var badge = waiting.Child("Label_monster_lv");
        waiting.Position += A_Main_Map.Live.map.RootToLocal(new(pill.MidX, pill.MidY)) - A_Main_Map.Live.map.RootToLocal(badge.CenterInRoot());
        Shot("A_Main.battle_hud.road", settle: 0.1);
        Home();
    }

    void ShowPopupOf(Func<MonsterItem, bool> which, string name)
    {
        Game.OnMap(which).MinBy(item => item.pvp?.id ?? item.X + item.Y)!.PerformClick();
        Stage.Root.Children[^1].Position = (Stage.Root.Size - Stage.Root.Children[^1].Size) / 2;
        Shot(name);
        Stage.Root.Children[^1].Dispose();
    }

    void ShowObstacle()
    {
        Game.TapOnMap<ObsItem>();
        Shot("A_city.Button_obs");
        Home();
    }

    void ShowRunes()
    {
        Game.TapOnMap<RuneItem>();
        Shot("A_city.Label_rune_msg");
        Game.Tap("Button");
        Game.Away(SpireUtil.SecondsPerHour);
        Game.Tap("Listview_buff/0");
        Shot("A_Main.Label_buff_msg");
        Home();
    }

    void ShowMonument(string glory)
    {
        Stage.Add(A_city_6_ShengBei.GetObject());
        Shot($"A_city.6_ShengBei.{glory}");
        Home();
    }
}
