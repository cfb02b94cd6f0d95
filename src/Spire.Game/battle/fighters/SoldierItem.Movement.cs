namespace Spire.Game.Battle.Fighters;

// Choosing a target and walking to it: along found paths in a city, in straight lines in the hero line.
public sealed partial class SoldierItem
{
    /// <summary>How far ahead a monster of the hero line aims when nobody stands in its way.</summary>
    static readonly Vector2 March = new(-1000, 0);

    /// <summary>How far it walks up or down before its drawing order is renewed.</summary>
    const float ReorderDistance = 20;

    float orderedAtY;

    /// <summary>The way points left, the next one first.</summary>
    public List<Vector2> movePath { get; } = [];

    public bool HasMove() => movePath.Count > 0;

    /// <summary>Sends it straight to a point, over whatever lies between.</summary>
    public void SetMoveEnd(Vector2 point)
    {
        movePath.Clear();
        movePath.Add(point);
    }

    /// <summary>Drops its target, its path and any order, and stands.</summary>
    public void Halt()
    {
        (target, soldierPlus.target_move_control) = (null, false);
        movePath.Clear();
        FightUtil.SetStand(this);
    }

    public void SetNewTarget()
    {
        if (!IsAlive || fightPojo.IsShengLong || soldierPlus.target_move_control) return;
        if (BattleScene.inst is not { IsHeroLine: false } scene || (team > 0 && FightUtil.IsDistanceAttack(this, target))) return;
        var candidates = FightUtil.GetHateList(this);
        if (is_fly ? FlyToFirst(candidates) : WalkToFirstReachable(candidates)) return;
        if (team < 0) MakeForMainBuilding(scene.GetSpireCenter());
        else if (soldierPlus.CanGoBack()) soldierPlus.GoBack();
    }

    /// <summary>Takes the path to a footprint of that many cells; keeps the one it has when there is none.</summary>
    internal bool FindPath(Vector2 to, Vector2 cells) =>
        BattleScene.inst?.GetPathMap() is { } map && AStarFindPath.Create(map).PeopleGoTo(Position, to, cells, save: true, movePath);

    bool Pursue(LifeItem enemy)
    {
        if (!FindPath(enemy.Position, enemy.Size / SpireUtil.wei_size)) return false;
        target = enemy;
        return true;
    }

    bool FlyToFirst(List<LifeItem> candidates)
    {
        if (candidates.Count == 0) return false;
        target = candidates[0];
        SetMoveEnd(target.GetBodyPos());
        return true;
    }

    bool WalkToFirstReachable(List<LifeItem> candidates)
    {
        bool attacker = team < 0;
        foreach (var candidate in candidates)
        {
            if (attacker && soldierPlus.IsRepeatRoad(candidate)) continue;
            if (attacker && candidate == target && candidate.fightPojo.IsBuild) return true;
            if (!Pursue(candidate)) continue;
            if (attacker) soldierPlus.AddOldRoad(candidate);
            return true;
        }
        return false;
    }

    /// <summary>A walker goes with no target, and so turns on the first wall that comes within reach.</summary>
    void MakeForMainBuilding(LifeItem? main)
    {
        if (!is_fly) target = null;
        if (main == null) return;
        if (is_fly) target = main;
        SetMoveEnd(main.GetBodyPos());
    }

    void SetToMove()
    {
        if (BattleScene.inst is not { } scene) return;
        if (scene.IsHeroLine ? SetsOffInLine() : SetsOffInCity()) FightUtil.SetMove(this);
    }

    bool SetsOffInCity() => HasMove() || (team > 0 && FightUtil.GetInHateOne(this) is { } enemy && Pursue(enemy));

    bool SetsOffInLine()
    {
        if (team > 0 && (target is { IsGone: false } || soldierPlus.target_move_control)) return true;
        target = FightUtil.GetInHateOne(this);
        return team < 0;
    }

    void MoveToTarget()
    {
        if (IsFiringBarrage) return;
        if (BattleScene.inst is { IsHeroLine: true }) MoveInLine();
        else if (HasMove()) MovePath();
        else FightUtil.SetStand(this);
    }

    void MoveInLine()
    {
        if (soldierPlus.target_move_control)
        {
            if (!HasMove() || StepTowards(movePath[0])) Halt();
            return;
        }
        if (team < 0) target = FightUtil.GetInHateOne(this);
        if (target is { IsGone: false }) StepTowards(target.Position);
        else if (team < 0) StepTowards(Position + March);
        else FightUtil.SetStand(this);
    }

    void MovePath()
    {
        bool arrived = StepTowards(movePath[0]);
        KeepInOrder();
        if (!arrived) return;
        movePath.RemoveAt(0);
        if (HasMove()) return;
        if (fightPojo.IsShengLong) Vanish();
        else FinishPath();
    }

    void FinishPath()
    {
        FightUtil.SetStand(this);
        soldierPlus.target_move_control = false;
        SetNewTarget();
        if (Position == soldierPlus.GetBackVec()) target = null;
    }

    /// <summary>One frame's walk; true when that brought it there.</summary>
    bool StepTowards(Vector2 point)
    {
        var way = point - Position;
        // It keeps its facing on the stretches straight up and down, or it would flip at every corner.
        if (way.X != 0) iconPlay.ScaleX = SpaceUtil.GetScaleX(X, point.X);
        float step = GameTime.Delta * fightPojo.move_speed * soldierPlus.Get_减速(), distance = way.Length();
        bool arrives = distance < step || distance == 0;
        Position = arrives ? point : Position + way / distance * step;
        return arrives;
    }

    void KeepInOrder()
    {
        if (Math.Abs(Y - orderedAtY) < ReorderDistance) return;
        orderedAtY = Y;
        SpaceUtil.SetOrder(this);
    }
}
