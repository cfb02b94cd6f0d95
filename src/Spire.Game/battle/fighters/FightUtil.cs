namespace Spire.Game.Battle.Fighters;

/// <summary>What every fighter asks and does: who is in reach, whom to go for, which clip to show.</summary>
public static partial class FightUtil
{
    public static bool IsStand(SoldierItem? unit) => unit is { IsDisposed: false, State: UnitState.Standing };

    public static bool IsMove(SoldierItem? unit) => unit is { IsGone: false, State: UnitState.Moving };

    public static bool IsAttack(SoldierItem? unit) => unit is { IsGone: false, State: UnitState.Attacking };

    public static bool IsSkill(SoldierItem? unit) => unit is { IsGone: false, State: UnitState.Casting };

    public static bool IsDead(SoldierItem? unit) => unit is { IsGone: false, State: UnitState.Dead };

    public static void SetStand(SoldierItem? unit)
    {
        if (unit is { IsDisposed: false }) unit.Enter(UnitState.Standing);
    }

    public static void SetMove(SoldierItem? unit)
    {
        if (unit is { IsGone: false, State: not UnitState.Casting }) unit.Enter(UnitState.Moving);
    }

    public static void SetSkill(SoldierItem? unit)
    {
        if (unit is { IsGone: false, com_Library_T.skill: not "" }) unit.Enter(UnitState.Casting);
    }

    /// <summary>It leaves the map at the end of its fall, or at once if it has no clip for one.</summary>
    public static void SetDead(SoldierItem? unit)
    {
        if (unit is not { IsGone: false }) return;
        if (string.IsNullOrEmpty(unit.com_Library_T.dead)) unit.Vanish();
        else unit.Enter(UnitState.Dead);
    }

    /// <summary>Where its shots start, on the side that it faces.</summary>
    public static Vector2 GetBulletPos(LifeItem item)
    {
        var row = item.GetComlib();
        return item.Position + new Vector2(row.poi_x + item.Width * Math.Min(item.iconPlay.ScaleX, 0) / 2, row.poi_y);
    }

    /// <summary>Where its feet are on the map.</summary>
    public static Vector2 GetBottomPos(SoldierItem item) => item.Position + item.View.Feet;

    /// <summary>The distance of a point from the endless line through two others.</summary>
    public static float DisPoint2Line(Vector2 point, Vector2 linePoint1, Vector2 linePoint2)
    {
        var (along, across) = (linePoint2 - linePoint1, point - linePoint1);
        return along == default ? across.Length() : Math.Abs(along.X * across.Y - along.Y * across.X) / along.Length();
    }

    /// <summary>Lets the player tap troops in peace, for their stats, and heroes in battle, to give orders.</summary>
    public static void SetTestClick(SoldierItem unit)
    {
        bool fighting = BattleScene.inst is { IsRunning: true };
        bool showsStats = GM.IsShowAttr() || (!fighting && unit.fightPojo.IsTroop);
        unit.Touchable = showsStats || (fighting && unit.fightPojo.IsHero);
        if (showsStats) SetShowAttr(unit);
    }

    /// <summary>Makes a tap on a wave's preview show its monster's stats.</summary>
    public static void SetTestClick(Node component, Monster_T item, string name, Monster_list_T monster_List_T) =>
        component.OnClick.Set(() => AttributePopup.Show(item, name, monster_List_T));

    /// <summary>The key of a troop or hero row; 0 for anything else.</summary>
    public static int GetKey(object? data) => data is Troops_T or Hero_T ? ((ConfigRow)data).key : 0;

    public static int GetResId(Troops_T? troops, Hero_T? hero) => troops?.res_id ?? hero?.res_id ?? 0;

    static void SetShowAttr(SoldierItem unit) => unit.OnClick.Add(tap =>
    {
        if (!tap.IsDoubleTap) return;
        AttributePopup.Show(unit.fightPojo, unit.fightPojo.name, unit.fightPojo.hp);
        GameScene.inst.PlaySound(unit.fightPojo.hero_T?.sound);
    });
}
