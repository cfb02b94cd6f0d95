namespace Spire.Game.Battle.Fighters;

// Moving a placed soldier about the city in peace: a tap picks it up, drags move it, and a tap elsewhere puts it down.
public static partial class SoldierItem_Util
{
    const string GripController = "control_01";

    enum Grip { None, OverFreeCell, OverBlockedCell }

    /// <summary>Ends a placement: stores the new cell, sends the soldier back, or, off the territory, recalls it.</summary>
    public static void Save(SoldierItem unit)
    {
        if (BattleScene.inst is { IsRunning: true } || unit.defend is not { } record) return;
        if (!IsOnTerritory(unit))
        {
            unit.Dispose();
            Defend_Util.inst.Delete(record);
            A_city_4_troops.inst?.SetList();
            return;
        }
        if (!CanSave(unit))
        {
            SpireUtil.ShowMsgTips("必须放在领地之上，并且不能和其他物体叠加");
            unit.Position = record.GetMapXy();
        }
        else if (unit.Position != record.GetMapXy()) record.SetMapXy(unit.Position);
        LetGo(unit);
    }

    /// <summary>Whether the cell it stands on is free and on the territory.</summary>
    public static bool CanSave(SoldierItem unit) => IsOnTerritory(unit) && !A_Main_Soldier.inst!.IsOnOther(Vector2.Truncate(unit.Position), unit);

    internal static void Select(SoldierItem unit)
    {
        if (GameScene.inst.GetCurr() is not A_Main city || unit.IsGone || A_Main_Map.Live.IsTouchingNewBuild()) return;
        A_Main_Map.Live.SetTouching(unit);
        city.HideBuildCkMenu();
        if (BattleScene.inst is { IsRunning: false } scene && unit is { defend: not null, IsGone: false }) PickUp(unit, scene);
    }

    static bool IsOnTerritory(SoldierItem unit) => A_Main_Build.Live.IsOnLingDi((int)unit.X, (int)unit.Y);

    static void PickUp(SoldierItem unit, BattleScene scene)
    {
        Vector2 heldAt = default;
        unit.SetPage(GripController, Grip.OverFreeCell);
        SpaceUtil.SetOrder(unit);
        unit.OnTouchBegin.Set(touch =>
        {
            heldAt = unit.RootToLocal(touch.Position);
            scene.SetScrollEnable(false);
        });
        unit.OnTouchMove.Set(touch =>
        {
            unit.Position = A_Main_Build.Snap(scene.GetMap().RootToLocal(touch.Position) - heldAt);
            unit.SetPage(GripController, CanSave(unit) ? Grip.OverFreeCell : Grip.OverBlockedCell);
        });
        unit.OnTouchEnd.Set(() => scene.SetScrollEnable(true));
    }

    static void LetGo(SoldierItem unit)
    {
        unit.SetPage(GripController, Grip.None);
        unit.OnTouchBegin.Clear();
        unit.OnTouchMove.Clear();
        unit.OnTouchEnd.Clear();
        SpaceUtil.SetOrder(unit);
    }
}
