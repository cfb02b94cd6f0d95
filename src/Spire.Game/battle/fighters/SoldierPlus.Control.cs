namespace Spire.Game.Battle.Fighters;

// The player's hand on a unit: dragging a hero to where it should fight, and picking a soldier up in peace.
public sealed partial class SoldierPlus
{
    const float Step = SpireUtil.wei_size;

    /// <summary>Where an order goes instead when a building stands on the spot.</summary>
    static readonly Vector2[] Detours = [default, new(Step, Step), new(-Step, -Step), new(-Step, Step), new(Step, -Step)];

    /// <summary>It is carrying out a move order, and neither attacks nor looks for a target.</summary>
    public bool target_move_control;

    /// <summary>Orders it to a point of the map. An order that cannot be carried out is dropped.</summary>
    public void SetControlMove(Vector2 point)
    {
        if (!soldierItem.IsAlive || BattleScene.inst is not { } scene) return;
        if (soldierItem.is_fly || scene.IsHeroLine) soldierItem.SetMoveEnd(point);
        else if (FreeSpotNear(point, scene) is not { } spot || !soldierItem.FindPath(spot, Vector2.One)) return;
        else EndOnCellOf(spot);
        (target_move_control, soldierItem.target) = (true, null);
        FightUtil.SetMove(soldierItem);
    }

    internal void SetHeroControl()
    {
        if (soldierItem.team <= 0 || !soldierItem.fightPojo.IsHero) return;
        soldierItem.OnTouchMove.Set(Aim);
        soldierItem.OnTouchEnd.Set(SetTarget_Control);
    }

    internal void SetAttackRangeOnClick() => soldierItem.OnClick.Set(() => SoldierItem_Util.Select(soldierItem));

    /// <summary>
    /// A path found the other way round and reused stops a cell short. Ordered back to the cell it came from, a unit would walk
    /// only to the corner it stands on, and a hero who shoots from there would not move at all.
    /// </summary>
    void EndOnCellOf(Vector2 spot)
    {
        var (path, corner) = (soldierItem.movePath, Vector2.Truncate(spot / Step) * Step);
        if (path is not [.., var last] || last != corner) path.Add(corner);
    }

    static Vector2? FreeSpotNear(Vector2 point, BattleScene scene)
    {
        if (scene.GetPathMap() is not { } map) return null;
        foreach (var detour in Detours)
            if (!AStarFindPath.Create(map).IsBlock(point + detour)) return point + detour;
        return null;
    }

    void Aim(UiEventArgs touch)
    {
        if (BattleScene.inst is { IsRunning: true } scene) scene.AimLine.Draw(soldierItem, touch.Position);
    }

    void SetTarget_Control(UiEventArgs touch)
    {
        if (BattleScene.inst is not { } scene || !scene.AimLine.Release() || !scene.IsRunning) return;
        SetControlMove(scene.GetMap().RootToLocal(touch.Position) - soldierItem.View.Feet);
        FightUtil.SetStand(soldierItem);
    }
}
