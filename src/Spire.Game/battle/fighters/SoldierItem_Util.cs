namespace Spire.Game.Battle.Fighters;

/// <summary>Makes units. Only a summon is put into the battle here; the others are placed by whoever asked for them.</summary>
public static partial class SoldierItem_Util
{
    /// <summary>A troop that the player drops in a PvP attack.</summary>
    public static SoldierItem Create(Troops_T troops_T) => Create(new FightPojo(troops_T));

    public static SoldierItem Create(Defend defend) => Create(new FightPojo(defend));

    /// <param name="point">Where it returns to; zero for nowhere.</param>
    public static SoldierItem Create(Hero hero, Vector2 point, int team)
    {
        var unit = Create(new FightPojo(hero, team));
        unit.heroBack = point;
        return unit;
    }

    public static SoldierItem Create(Monster_T monster, MonsterGroup? monsterGroup, int equdrop_num) =>
        Create(new FightPojo(monster, monsterGroup, SpireUtil.monster_team, equdrop_num));

    /// <summary>A summon, which joins the running battle somewhere near the point.</summary>
    public static SoldierItem Create(Monster_T monster, MonsterGroup? monsterGroup, float liveTime, int team, Vector2 point)
    {
        var scene = BattleScene.inst ?? throw new InvalidOperationException("There is no battle to summon into.");
        var unit = Create(new FightPojo(monster, monsterGroup, team, 0));
        unit.SetPage("call", true);
        unit.View.ShowLifetime(unit.liveTime = liveTime);
        unit.Position = point + SpaceUtil.GetRandomVec2();
        scene.GetMyTeam(team).Add(unit);
        SpaceUtil.SetOrder(unit);
        scene.GetMap().AddChild(unit);
        BattleEffects.Burst(BurstKind.Summon, unit);
        return unit;
    }

    public static SoldierItem Create(FightPojo fight)
    {
        var row = Com_library_T_Array.Require(fight.res_id);
        var unit = Packages.Create<SoldierItem>(row.ui_part);
        unit.SetItem(fight, row);
        return unit;
    }
}
