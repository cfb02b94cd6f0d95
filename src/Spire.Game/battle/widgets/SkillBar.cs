namespace Spire.Game.Battle.Widgets;

/// <summary>The row of hero skills of a battle, over a list of <see cref="A_Main_Button_skill"/>.</summary>
public sealed class SkillBar(ListView list)
{
    const float MarkerSeconds = 2;

    public IEnumerable<A_Main_Button_skill> Slots => list.Children.OfType<A_Main_Button_skill>();

    /// <summary>Gives the slots that are there to these heroes in order, and empties the rest.</summary>
    public void Fill(List<SoldierItem> heroes)
    {
        foreach (var (i, slot) in Slots.Index()) slot.SetItem(heroes.ElementAtOrDefault(i));
    }

    /// <summary>Gives a hero the first empty slot, or a new one of the kind that the bar's layout names.</summary>
    public void Add(SoldierItem hero) =>
        (Slots.FirstOrDefault(slot => slot.soldierItem == null) ?? list.AddChild(NewSlot())).SetItem(hero);

    A_Main_Button_skill NewSlot() => list.ItemUrl == "" ? A_Main_Button_skill.GetObject() : Packages.Create<A_Main_Button_skill>(list.ItemUrl);

    /// <summary>By the unit and not by its hero, whom the opponent may own too.</summary>
    public A_Main_Button_skill? SlotOf(SoldierItem hero) => Slots.FirstOrDefault(slot => slot.soldierItem == hero);

    public void Update()
    {
        for (int i = 0; i < list.ChildCount; i++) (list[i] as A_Main_Button_skill)?.Update();
    }

    public void ReduceTimeCool(int hero_key, float time) =>
        Slots.FirstOrDefault(slot => slot.HasLivingHero && slot.soldierItem.fightPojo.hero_T?.key == hero_key)?.ReduceTime(time);

    /// <summary>Casts the skills that wait for a target at this point of the map, in the bar's order. A jump takes the tap for itself.</summary>
    public void CastAimed(Component map, Vector2 point)
    {
        foreach (var slot in Slots.Where(slot => slot.IsAiming && slot.skill_T != null).ToList())
        {
            ShowMarker(map, point);
            slot.CastAt(point);
            if (slot.IsJump) return;
        }
    }

    static void ShowMarker(Component map, Vector2 point)
    {
        var marker = Packages.Create("ui://A_Main/Label_skill");
        (marker.Position, marker.SortingOrder) = (point, int.MaxValue);
        Tween.Fade(map.AddChild(marker), 0, MarkerSeconds).OnComplete(marker.Dispose);
    }
}
