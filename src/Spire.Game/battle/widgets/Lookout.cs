namespace Spire.Game.Battle.Widgets;

/// <summary>Shows where the enemy is: turns the view to a battle's first monster, and points at those out of sight.</summary>
public sealed class Lookout : Component
{
    public const string Url = "ui://A_Main/battle_lookout";

    /// <summary>One pointer for each side of the screen, and the monster beyond that side that is nearest.</summary>
    readonly (Component Pointer, SoldierItem? Monster, float Distance)[] sides = new (Component, SoldierItem?, float)[4];

    bool awaitsFirst;

    /// <summary>Where the player was looking before the view was turned for them.</summary>
    Vector2? home;

    public void AwaitFirstMonster() => awaitsFirst = true;

    public void ReturnHome(BattleScene battle)
    {
        if (home is { } position) battle.GetList().Scroller!.Position = position;
        home = null;
    }

    public void Watch(BattleScene battle)
    {
        if (!OnStage) return;
        for (int i = 0; i < sides.Length; i++) (sides[i].Monster, sides[i].Distance) = (null, float.MaxValue);
        var mapCorner = RootToLocal(battle.GetMap().LocalToRoot(default));
        if (battle.IsRunning) Scan(battle, mapCorner);
        foreach (var (pointer, monster, _) in sides)
        {
            pointer.Visible = monster != null;
            if (monster != null) Point(pointer, mapCorner + monster.Center);
        }
    }

    protected override void ConstructFromXML()
    {
        foreach (var (side, pointer) in Children.OfType<Component>().Index())
        {
            sides[side].Pointer = pointer;
            pointer.OnClick.Set(() => TurnTo(sides[side].Monster));
        }
    }

    static void TurnTo(SoldierItem? monster)
    {
        if (monster == null || BattleScene.inst is not { } battle) return;
        // A little towards the middle of the map, where the monster is heading.
        var list = battle.GetList();
        var lead = Vector2.Clamp(battle.GetMap().Size / 2 - monster.Center, -list.Size / 4, list.Size / 4);
        list.Scroller!.GlideTo(monster.Center + lead - list.Size / 2);
    }

    void Scan(BattleScene battle, Vector2 mapCorner)
    {
        var screen = Parent!.Size / 2;
        foreach (var monster in battle.GetMonsterTeam())
        {
            var away = (Position + mapCorner + monster.Center - screen) / screen;
            float distance = Math.Max(Math.Abs(away.X), Math.Abs(away.Y));
            if (awaitsFirst) Greet(battle, monster, inSight: distance <= 1);
            int side = Math.Abs(away.X) > Math.Abs(away.Y) ? (away.X < 0 ? 0 : 1) : (away.Y < 0 ? 2 : 3);
            if (distance <= 1 || monster.hp <= 0 || distance >= sides[side].Distance) continue;
            (sides[side].Monster, sides[side].Distance) = (monster, distance);
        }
    }

    void Greet(BattleScene battle, SoldierItem first, bool inSight)
    {
        awaitsFirst = false;
        if (inSight) return;
        home = battle.GetList().Scroller!.Position;
        TurnTo(first);
    }

    void Point(Component pointer, Vector2 at)
    {
        pointer.Position = Vector2.Clamp(at, Vector2.Zero, Size);
        pointer.Child("arrow").Rotation = SpaceUtil.GetLineRotation(pointer.Position, at);
    }
}
