/*
 * Sets up a siege that can be timed for as long as needed. The constructor loads a late game,
 * fills its city, starts a battle and gathers the pools that fighters are drawn from. The caller
 * must then call Reinforce before each frame: it heals the main building and tops up both teams,
 * so that neither side runs out. Picks go through Dice.
 */
using static Spire.Rules.Config.Buildings.Building_T_Util;

namespace Spire.Playtest.Bench;

/// <summary>A fight that does not end: a walled city of 250 buildings, with the fallen of both sides replaced between frames.</summary>
public sealed class EndlessSiege
{
    public const int Buildings = 250;

    const int WavesDrawnFrom = 12;

    /// <summary>
    /// One ring of cells beyond the city's grid edge at 0, outside both rings of walls; attackers
    /// enter here.
    /// </summary>
    static readonly Vector2[] Road = [.. Saves.Ring(-1, -1, 28, 24).Select(SpaceUtil.ToMapXy)];

    readonly int defenders, attackers;
    readonly A_Main_Battle battle;
    readonly MonsterGroup horde;
    readonly List<Monster_T> monsters;
    readonly List<Defend> posts;

    public EndlessSiege(Driver game, int defenders, int attackers)
    {
        (this.defenders, this.attackers) = (defenders, attackers);
        Saves.LateGame(game);
        posts = FillCity();
        Prefs.SetInt("skill_auto", 1);
        A_Main.StartScene();
        game.Wait(1);

        // The last twelve main-line waves the city has reached, in table order. At least one must
        // match, as waves[^1] is the one fought.
        var waves = Monster_list_T_Array.GetDatas().Where(row => row.type == BattleKind.MainLine && row.lv <= Sys_Util.inst.GetOne().main)
            .TakeLast(WavesDrawnFrom).ToList();
        // A row is repeated by its num, so picks keep the waves' mix: 30 of one kind and 10 of
        // another are drawn three to one.
        monsters = [.. waves.SelectMany(wave => Monster_T_Util.GetByMonsterId(wave.monster_id)).SelectMany(row => Enumerable.Repeat(row, row.num))];
        battle = A_Main_Battle.inst!;
        battle.SetBattle(BattleKind.MainLine, waves[^1], default, false);
        A_Main_MonsterBattle.inst!.store.Clear();
        // Throws unless exactly one group is alive; replacements are all created in it.
        horde = A_Main_MonsterBattle.inst.lives.Single();
        // About a billion, so replacements do not use the group up, while half the range leaves
        // room against overflow.
        horde.AddNum(int.MaxValue / 2);
    }

    public int BuildingsStanding => battle.GetBuildTeam()!.Count;

    public void Reinforce()
    {
        battle.GetSpireCenter()!.hp = battle.GetSpireCenter()!.fightPojo.hp;
        // Ends because Enter adds each new unit to the team being counted.
        while (battle.GetTroopTeam().Count < defenders)
        {
            var post = Dice.Pick(posts);
            Troop_Util.inst.Add(post.key);
            Enter(SoldierItem_Util.Create(post), post.GetMapXy());
        }
        while (battle.GetMonsterTeam().Count < attackers) Enter(SoldierItem_Util.Create(Dice.Pick(monsters), horde, 0), Dice.Pick(Road));
        DataService.Commit();
    }

    /// <summary>Adds walls until there are enough buildings, and returns a soldier for every cell left inside the outer wall.</summary>
    static List<Defend> FillCity()
    {
        Defend_Util.inst.DeleteAll();
        var taken = A_Main_Build.Live.builds.Values.SelectMany(CellsUnder).ToHashSet();
        // The inner ring of walls is filled first, then the outer one, until the total reaches
        // Buildings.
        foreach (var cell in Saves.Ring(2, 2, 25, 21).Concat(Saves.Ring(1, 1, 26, 22)).Take(Buildings - Build_Util.inst.datas.Count))
            Saves.Place(key_围墙, cell, build_max_level);
        var kinds = Troops_T_Util.mklist;
        var free = Enumerable.Range(4, 8).SelectMany(inset => Saves.Ring(inset, inset, 27 - inset, 23 - inset)).Except(taken);
        // Kinds are dealt out in turn by cell index, wrapping round after the last.
        return [.. free.Select((cell, index) => new Defend { key = kinds[index % kinds.Count].key, x = cell.X, y = cell.Y })];
    }

    /// <summary>
    /// A building three cells wide and two high yields six cells.
    /// </summary>
    static IEnumerable<Cell> CellsUnder(BuildItem building) =>
        from x in Enumerable.Range(0, (int)building.Width / SpireUtil.wei_size)
        from y in Enumerable.Range(0, (int)building.Height / SpireUtil.wei_size)
        select SpaceUtil.ToGridXy(building.Position + new Vector2(x, y) * SpireUtil.wei_size);

    /// <summary>
    /// The position is set before the draw order and before the unit joins the map.
    /// </summary>
    void Enter(SoldierItem unit, Vector2 at)
    {
        unit.Position = at;
        SpaceUtil.SetOrder(unit);
        battle.GetMyTeam(unit.team).Add(battle.GetMap().AddChild(unit));
    }
}
