namespace Spire.Game.Battle.PvP;

/// <summary>The soldiers and heroes that wait in the bar at the bottom of an attack, and their way onto the map.</summary>
sealed class AttackForce
{
    readonly Component view;
    readonly ListView list_troops, list_hero;
    readonly int populationCap = (Building_T_Util.Get_Building_T_One(Building_T_Util.key_战争大厅)?.war_pop ?? 0) + (int)CityStats.人口上限();

    /// <summary>The population sent in so far. The fallen still count.</summary>
    int _进攻人口;

    public AttackForce(Component view, List<Hero> heroes)
    {
        this.view = view;
        (list_troops, list_hero) = (view.List("Label_team/Listview_troops"), view.List("Label_team/Listview_hero"));
        list_troops.Fill(SpareTroops(), ShowTroop);
        list_hero.Fill(heroes, ShowHero);
        view.List("Listview_skill").Fill(heroes, (slot, _) => ((A_Main_Button_skill)slot).SetItem(null));
        view.Child("text_troops_num").SetVar("MaxNum", populationCap);
        ShowNumbers();
    }

    static A_Main_Battle Battle => A_Main_Battle.inst!;

    /// <summary>From now on a tap on the map sends in the selected kind of soldier, and heroes can be dragged onto it.</summary>
    public void TakeOrdersFrom(Component map)
    {
        map.OnClick.Set(AddSoldierToMap);
        map.OnDrop.Set(AddHeroToMap);
    }

    /// <summary>Troop key and count of those who are not placed as defenders at home.</summary>
    static IEnumerable<KeyValue> SpareTroops() => Troop_Util.inst.GetDatas()
        .Select(troop => new KeyValue(troop.key, troop.num - Defend_Util.inst.GetCount(troop.key)))
        .Where(spare => spare.value > 0);

    static void ShowTroop(Component cell, KeyValue spare)
    {
        cell.Data = spare;
        ((A_fight_Button_soldier)cell).Show(spare.key, spare.value);
    }

    static void ShowHero(Component cell, Hero hero)
    {
        ((HeroCell)cell).Show(hero);
        string figure = Com_library_T_Array.Require(Hero_T_Array.Require(hero.hero_key).res_id).stand;
        (cell.Data, cell.Draggable) = (hero, true);
        cell.OnDragStart.Set(() => Stage.StartDrag(figure, hero));
    }

    /// <summary>The corner of the cell under the finger; null on the opponent's territory, off the map and once the fight is over.</summary>
    static Vector2? LandingAt(UiEventArgs finger)
    {
        var map = Battle.GetMap();
        var point = map.RootToLocal(finger.Position);
        int x = (int)point.X / SpireUtil.wei_size * SpireUtil.wei_size, y = (int)point.Y / SpireUtil.wei_size * SpireUtil.wei_size;
        return Battle.IsRunning && map.Box.Contains(point.X, point.Y) && !A_Main_Build.Live.IsOnLingDi(x, y) ? new Vector2(x, y) : null;
    }

    static SoldierItem Land(SoldierItem unit, Vector2 xy)
    {
        unit.Position = xy;
        SpaceUtil.SetOrder(unit);
        Battle.GetMonsterTeam().Add(Battle.GetMap().AddChild(unit));
        return unit;
    }

    void AddSoldierToMap(UiEventArgs tap)
    {
        if (list_troops.SelectedIndex < 0 || list_troops[list_troops.SelectedIndex] is not Component { Data: KeyValue spare } cell) return;
        var troop = Troops_T_Util.GetByLv(spare.key, Research_Util.inst.GetLevel(spare.key))!;
        if (_进攻人口 + troop.pop > populationCap) SpireUtil.ShowMsgTips("已经达到最大人口");
        else if (LandingAt(tap) is { } xy)
        {
            Land(SoldierItem_Util.Create(troop), xy);
            _进攻人口 += troop.pop;
            TakeOne(cell, spare);
            ShowNumbers();
        }
    }

    void TakeOne(Component cell, KeyValue spare)
    {
        spare.value--;
        ShowTroop(cell, spare);
        if (spare.value > 0) return;
        list_troops.SelectedIndex = -1;
        list_troops.ReturnToPool(cell);
    }

    void AddHeroToMap(UiEventArgs drop)
    {
        if (drop.Data is not Hero hero || list_hero.Children.FirstOrDefault(cell => cell.Data == hero) is not { } cell) return;
        if (LandingAt(drop) is not { } xy) return;
        Battle.Skills.Add(Land(SoldierItem_Util.Create(hero, Vector2.Zero, SpireUtil.monster_team), xy));
        list_hero.ReturnToPool(cell);
        ShowNumbers();
    }

    void ShowNumbers()
    {
        var waiting = list_troops.Children.Select(cell => (KeyValue)cell.Data!);
        view.Child("text_total_num").SetVar("num", waiting.Sum(spare => spare.value * Troops_T_Array.Require(spare.key).pop));
        view.Child("text_troops_num").SetVar("Num", _进攻人口);
        view.Child("text_dead").SetVar("Num2", _进攻人口);
        view.SetPage("no_troops", list_troops.ChildCount == 0);
        view.SetPage("no_heroes", list_hero.ChildCount == 0);
    }
}
