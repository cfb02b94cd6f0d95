namespace Spire.Game.Battle.Challenges.HeroLine;

// The heroes: waiting in the bar, dragged onto the field, and taken off it when they fall.
public sealed partial class C_11_batList_A03_hero_Battle
{
    /// <summary>Heroes that have left the field and still play their fall.</summary>
    readonly List<SoldierItem> falling = [];

    ListView list = null!;

    /// <summary>The heroes standing on the field; the fallen and the summoned do not count.</summary>
    public int GetHeroCount() => heros.Count(unit => unit.IsAlive && unit.fightPojo.IsHero);

    /// <summary>A hero has fallen: its place is free, but it cannot come back.</summary>
    public override void OnHeroDied(SoldierItem hero) => RemoveHero(hero);

    /// <summary>It leaves the field at once, and its skill and auras with it; only its figure stays to play its fall.</summary>
    public void RemoveHero(SoldierItem unit)
    {
        if (heros.Remove(unit) && !unit.IsGone) falling.Add(unit);
        Skills.SlotOf(unit)?.Dispose();
        SetHeroCount();
        Reset光环();
    }

    /// <summary>Every hero on the field is set up again, so that the auras of those that came or went are counted.</summary>
    public void Reset光环()
    {
        foreach (var unit in heros.Where(unit => unit.fightPojo.IsHero).ToList()) unit.soldierPlus.ResetFightPojo();
    }

    public void SetHeroCount()
    {
        View.Child("n12").Text = $"{GetHeroCount()}/{monster_List_T?.hero_num ?? 0}";
        View.SetPage("no_heroes", list.ChildCount == 0);
    }

    /// <summary>A hero dropped anywhere on the map joins the fight there, within the level's number of heroes.</summary>
    public void OnDropEnd(UiEventArgs drop)
    {
        if (!IsRunning || monster_List_T == null || drop.Data is not Hero hero || WaitingCell(hero) == null) return;
        if (GetHeroCount() >= monster_List_T.hero_num)
        {
            SpireUtil.ShowMsgTips("英雄数量已经达到上限");
            return;
        }
        var point = map.RootToLocal(drop.Position);
        var unit = SoldierItem_Util.Create(hero, Vector2.Zero, SpireUtil.troop_team);
        // Centred on the finger, so that it stands on the road it was dropped on.
        unit.Position = point - unit.Size / 2;
        SpaceUtil.SetOrder(unit);
        heros.Add(map.AddChild(unit));
        AddSkill(unit);
        RemoveWait(hero);
        View.SetPage("control", true);
        SetHeroCount();
        Reset光环();
    }

    public void AddSkill(SoldierItem unit) => Skills.Add(unit);

    void PlayFalls()
    {
        foreach (var unit in falling) unit.Update();
        falling.RemoveAll(static unit => unit.IsGone);
    }

    /// <summary>Each hero is dropped once.</summary>
    public void RemoveWait(Hero hero)
    {
        if (WaitingCell(hero) is { } cell) list.ReturnToPool(cell);
    }

    Node? WaitingCell(Hero hero) => list.Children.FirstOrDefault(cell => cell.Data == hero);

    void SetList()
    {
        list = View.List("Listview_hero");
        list.Fill(Hero_Util.inst.GetDatas(), (cell, hero) =>
        {
            ((HeroCell)cell).Show(hero);
            cell.SetPage("control_tip", 1);
            string figure = Com_library_T_Array.Require(Hero_T_Array.Require(hero.hero_key).res_id).stand;
            (cell.Data, cell.Draggable) = (hero, true);
            cell.OnDragStart.Set(() => Stage.StartDrag(figure, hero));
        });
    }
}
