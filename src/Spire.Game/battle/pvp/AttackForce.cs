namespace Spire.Game.Battle.PvP;

/// <summary>The soldiers and heroes that wait in the bar at the bottom of an attack, and their way onto the map.</summary>
sealed class AttackForce
{
    const string OnTerritory = "不能派到对方的领地上：点击虚线框外的空地或环道";
    const string BeforeTheFight = "先点击开始进攻，再派兵上阵";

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

    /// <summary>Whether anyone waits in the bar to be sent in.</summary>
    public bool HasAnyone => list_troops.ChildCount > 0 || list_hero.ChildCount > 0;

    /// <summary>
    /// The corner of the cell under the finger; null on the opponent's territory, off the map and outside the fight. A refusal
    /// on the territory says so, and shows the nearest ground where one may land.
    /// </summary>
    static Vector2? LandingAt(UiEventArgs finger)
    {
        var map = Battle.GetMap();
        var point = map.RootToLocal(finger.Position);
        var cell = A_Main_Build.Snap(point);
        if (!Battle.IsRunning || !map.Box.Contains(point.X, point.Y)) return null;
        if (!A_Main_Build.Live.IsOnLingDi((int)cell.X, (int)cell.Y)) return cell;
        SpireUtil.ShowMsgTips(OnTerritory);
        ShowNearestLanding(cell);
        return null;
    }

    /// <summary>Scrolls as little as it takes to show the free cell nearest to this one.</summary>
    static void ShowNearestLanding(Vector2 start)
    {
        const int Cell = SpireUtil.wei_size;
        var ground = A_Main_Map.Live;
        var nearest = (from x in Enumerable.Range(0, (int)ground.map.Width / Cell)
                       from y in Enumerable.Range(0, (int)ground.map.Height / Cell)
                       let corner = new Vector2(x * Cell, y * Cell)
                       where !A_Main_Build.Live.IsOnLingDi(x * Cell, y * Cell)
                       orderby Vector2.DistanceSquared(corner, start)
                       select (Vector2?)corner).FirstOrDefault();
        if (nearest is { } landing) ground.Scroller.Reveal(SKRect.Inflate(SKRect.Create(landing.X, landing.Y, Cell, Cell), Cell, Cell));
    }

    static SoldierItem Land(SoldierItem unit, Vector2 xy)
    {
        unit.Position = xy;
        SpaceUtil.SetOrder(unit);
        Battle.GetMonsterTeam().Add(Battle.GetMap().AddChild(unit));
        return unit;
    }

    /// <summary>Before the fight the map takes no one: says so, rather than letting the unit go back without a word.</summary>
    public void RefuseUntilTheFight(Component map)
    {
        map.OnClick.Set(() =>
        {
            if (list_troops.SelectedIndex >= 0) SpireUtil.ShowMsgTips(BeforeTheFight);
        });
        map.OnDrop.Set(drop =>
        {
            if (drop.Data is Hero) SpireUtil.ShowMsgTips(BeforeTheFight);
        });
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
