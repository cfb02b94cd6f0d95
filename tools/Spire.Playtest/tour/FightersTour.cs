/*
 * Places units by hand on a cleared battlefield and photographs them with statuses, shots and
 * skills. ClearTheField must run first, since it starts the battle that the later methods add
 * their units to. Those methods create figures from the library table, put them at screen points
 * through Stand, and end in Finish, which takes the picture and empties the field for the next
 * one. The stat card comes before all that, while the late-game city still has its troops.
 */
namespace Spire.Playtest.Tour;

/// <summary>Units close up: their stat card, every status, every hero's skill and every kind of shot.</summary>
public sealed class FightersTour : Chapter
{
    const float Lasting = 30;

    static A_Main_Battle Battle => A_Main_Battle.inst!;

    protected override void Walk()
    {
        Saves.LateGame(Game);
        var soldier = Battle.GetTroopTeam().First(unit => unit.fightPojo is { IsTroop: true, skill_T: not null });
        Driver.ScrollTo(soldier);
        Game.Tap(soldier);
        Game.Tap(soldier);
        Shot("A_test.Label_attribute");

        ClearTheField();
        ShowStatuses();
        ShowShots();
        foreach (var heroes in Hero_T_Array.GetDatas().Chunk(4)) ShowSkills(heroes);
    }

    /// <summary>A battle on open ground, kept going by a monster that is never released.</summary>
    void ClearTheField()
    {
        // Copied to a list before deleting, as the deletions change the data being read. The main
        // building stays; one tower is then placed, and Home enters the city again with what is
        // left.
        Build_Util.inst.GetDatas().Where(build => build.build_key != Building_T_Util.key_主城).ToList().ForEach(build => Build_Util.inst.Delete(build));
        Saves.Place(Building_T_Util.key_箭塔, new(24, 20));
        Defend_Util.inst.DeleteAll();
        Home();
        Battle.SetBattle(BattleKind.MainLine, Monster_list_T_Array.GetDatas().First(row => row.type == BattleKind.MainLine), default, false);
        // Emptying the store after the battle is set keeps its waiting monsters from joining the
        // units placed by hand.
        A_Main_MonsterBattle.inst!.store.Clear();
        Game.Wait(4);
        Battle.GetList().Scroller!.Position = new(SpireUtil.road_size);
    }

    void ShowStatuses()
    {
        Action<SoldierPlus>[] statuses =
        [
            unit => unit.AddProtect(1, Lasting), unit => unit.AddXuanyun(Lasting), unit => unit.AddBingdong(Lasting), unit => unit.AddJiansu(Lasting),
            unit => unit.AddJinliao(Lasting), unit => unit.AddWudi(Lasting), unit => unit.AddBiaoji(Lasting), unit => unit.AddBianxing(Lasting),
        ];
        var bosses = Figures("Button_long");
        foreach (var (index, status) in statuses.Index())
        {
            // Eight statuses stand in columns 150 apart, from x 130 to 1180, with one figure of
            // each of three layouts per column.
            float x = 130 + index * 150;
            // Steps by three through the small figures for variety, which needs at least 22 of
            // them, as the last index is 21.
            status(Stand(Figures("Button_troop_01")[index * 3], x, 190, SpireUtil.monster_team).soldierPlus);
            status(Stand(Figures("Button_hero_1")[index], x, 350, SpireUtil.troop_team).soldierPlus);
            // Bosses may be fewer than the statuses, so their index wraps round.
            status(Stand(bosses[index % bosses.Count], x, 560, SpireUtil.monster_team).soldierPlus);
        }
        Finish("A_city.unit.statuses", 0.6);
    }

    void ShowShots()
    {
        // Keeps one figure for each different attack_res, leaving out rows where that or move is
        // empty.
        var shooters = Com_library_T_Array.GetDatas().Where(row => row.attack_res != "" && row.move != "").DistinctBy(row => row.attack_res);
        foreach (var (index, figure) in shooters.Index())
        {
            // Four pairs to a row: index 5 gives column 1 and row 1, so the shooter stands at
            // (420, 290) and its target 200 to the right.
            var (x, y) = (110 + index % 4 * 310, 170 + index / 4 * 120);
            var target = Stand(Figures("Button_troop_01")[0], x + 200, y, SpireUtil.troop_team);
            Battle.AddBullet(Stand(figure, x, y, SpireUtil.monster_team), target, null);
        }
        Finish("A_city.unit.shots", 0.1);
    }

    /// <summary>
    /// Takes up to four heroes in two columns and two rows; index 3 stands at (780, 540). Targets
    /// are placed before the skill is set off, so that it has someone to act on.
    /// </summary>
    void ShowSkills(Hero_T[] heroes)
    {
        foreach (var (index, row) in heroes.Index())
        {
            var (x, y) = (160 + index % 2 * 620, 220 + index / 2 * 320);
            var hero = Stand(SoldierItem_Util.Create(new Hero { hero_key = row.key }, default, SpireUtil.troop_team), x, y);
            // Three enemies on a slant around a point 300 to the right. Halving the offset across
            // gives x shifts of -35, 0 and 35.
            foreach (int offset in new[] { -70, 0, 70 }) Stand(Figures("Button_troop_01")[^6], x + 300 + offset / 2, y + offset, SpireUtil.monster_team);
            Stand(Figures("Button_troop_01")[0], x + 190, y + 40, SpireUtil.troop_team);
            // Release type 1 is aimed at the hero's own position, the others 280 to the right,
            // close to the enemies.
            hero.soldierPlus.Fire(hero.GetBodyPos() + new Vector2(hero.fightPojo.skill_T!.release_type == 1 ? 0 : 280, 0));
            FightUtil.SetSkill(hero);
        }
        Finish($"A_city.unit.skills{heroes[0].quality}", 0.35);
    }

    static List<Com_library_T> Figures(string layout) => [.. Com_library_T_Array.GetDatas().Where(row => row.ui_part.EndsWith(layout))];

    /// <summary>
    /// Makes a figure fight without a monster row of its own: 9000 hp, which the other Stand lowers
    /// to 6000.
    /// </summary>
    static SoldierItem Stand(Com_library_T figure, float x, float y, int team) =>
        Stand(SoldierItem_Util.Create(new FightPojo(new Monster_T { res_id = figure.key, hp = 9000, att = 120 }, null, team, 0)), x, y);

    /// <summary>Wounded and still, with its centre at a point of the screen.</summary>
    static SoldierItem Stand(SoldierItem unit, float x, float y)
    {
        (unit.fightPojo.move_speed, unit.fightPojo.attack_range, unit.hp) = (0, -unit.Width, unit.hp * 2 / 3);
        // Position is the upper left corner, so half the size is taken off after the screen point
        // is turned into map coordinates.
        unit.Position = Battle.GetMap().RootToLocal(new(x, y)) - unit.Size / 2;
        unit.ShowHp();
        SpaceUtil.SetOrder(unit);
        Battle.GetMyTeam(unit.team).Add(Battle.GetMap().AddChild(unit));
        return unit;
    }

    /// <summary>
    /// Disposes of the units on the map, from a copied list because disposal alters the children,
    /// then lets the battle run on briefly before the next group is placed.
    /// </summary>
    void Finish(string shot, double seconds)
    {
        Shot(shot, seconds);
        foreach (var unit in Battle.GetMap().Children.OfType<SoldierItem>().ToList()) unit.Dispose();
        Game.Wait(1.2);
    }
}
