/*
 * Sets up fights whose outcome can be worked out by hand. The constructor starts the game, loads
 * an Arena and then replaces dice, tables and constants, so tests find all of it ready. Unit, Hero
 * and Building put fighters on the map, With adds an effect to one of them, and Strike deals
 * damage without waiting for an attack.
 */
namespace Spire.Game.Tests.Battle;

/// <summary>Real units with round numbers in an arena: 1000 HP, 100 attack, no armour. Every roll of the dice is a half.</summary>
public abstract class ArenaTest : GameTest
{
    protected const int City = SpireUtil.troop_team, Wild = SpireUtil.monster_team, Full = 1000, SummonId = 7;

    protected ArenaTest()
    {
        // Starts the game, which has to be running before a scene can be loaded into it.
        _ = Game;
        Arena = GameScene.inst.LoadScene<Arena>();
        Dice.Source = new HalfDie();
        Packages.Bind<Tower>(Tower.Layout);
        // The monster table shrinks to this single row, so SummonId is the only monster that can
        // be looked up.
        Monster_T_Array.Use(Row(AttackType.Melee, type: 4));
        SetConstant(GameConstant.ArmourFactor, "0.01");
        SetConstant(GameConstant.EvasionCap, "0.9");
    }

    protected Arena Arena { get; }

    /// <summary>The floating numbers on screen.</summary>
    protected IEnumerable<string> Numbers => Arena.Effects.Children.OfType<Label>().Where(label => label.Visible).Select(Game.TextOf);

    protected IEnumerable<T> OnMap<T>() => Arena.GetMap().Children.OfType<T>();

    /// <summary>A walker of a troop's size that attacks in that way, whichever the tables have first.</summary>
    protected static Com_library_T Figure(AttackType attack) => Com_library_T_Array.GetDatas().First(row =>
        row.attack_type == (int)attack && (attack is AttackType.Laser or AttackType.Beam || (row.move_type == 1 && row.ui_part.EndsWith("troop_01"))));

    /// <summary>
    /// A monster row with round values. Its looks come from the first library row that Figure finds
    /// for the attack.
    /// </summary>
    protected static Monster_T Row(AttackType attack, int type = 1) => new()
    {
        key = 1, id = SummonId, type = type, name = "靶子", res_id = Figure(attack).key, hate_list = "2_3_7_6",
        att = 100, hp = Full, att_speed = 1, critical_damage = 2, move_speed = 160,
    };

    /// <summary>With no range it notices nobody and stands still.</summary>
    protected SoldierItem Unit(int team, float x = 400, float y = 400, float range = 0, AttackType attack = AttackType.Melee)
    {
        // The range serves both for attacking and for noticing, so one number decides whether the
        // unit fights at all.
        var stats = new FightPojo(Row(attack), null, team, 0) { att = 100, def = 0, hp = Full, attack_range = range, hate_range = range };
        return Place(SoldierItem_Util.Create(stats), new(x, y));
    }

    protected SoldierItem Hero(Skill_T skill, Vector2 at, Vector2 home = default)
    {
        // Takes the first hero the player has and overrides the values that would make damage
        // depend on that hero or on luck.
        var stats = new FightPojo(Hero_Util.inst.datas[0], City)
        {
            att = 100, def = 0, hp = Full, critical = 0, evade = 0, attack_range = 0, hate_range = 0, skill_T = skill, cool_time = skill.cool_time,
        };
        // Effects that the hero's own data brings would change the round numbers, so only those a
        // test adds may count.
        stats.effects.Clear();
        var hero = SoldierItem_Util.Create(stats);
        hero.heroBack = home;
        return Place(hero, at);
    }

    protected LifeItem Building(int key, float x, float y, int range = 0, AttackType attack = AttackType.Homing)
    {
        var tower = Packages.Create<Tower>(Tower.Layout);
        // Full health is given to the stats and again to the tower, which keeps its own count.
        tower.fightPojo = new FightPojo(null, new Building_T { key = key, hp = Full, attack = 100, attack_range = range });
        (tower.hp, tower.Position, tower.Weapon) = (Full, new(x, y), Figure(attack));
        return Arena.GetMap().AddChild(tower);
    }

    /// <summary>
    /// Changes the fighter and returns the same one with its type kept, so calls can be chained
    /// while it is being placed.
    /// </summary>
    protected static T With<T>(T fighter, int effect, string values) where T : LifeItem
    {
        fighter.fightPojo.effects.Add(new(effect, values, null));
        return fighter;
    }

    protected static void Strike(LifeItem from, LifeItem target, float value, float plus = 0) =>
        FightSkillUtil.ReduceHP(from, target, new Damage(value, plus));

    /// <summary>
    /// Rebuilds the table with one row replaced. A key that the table does not have changes
    /// nothing.
    /// </summary>
    protected static void SetConstant(int key, string value) =>
        Z_game_T_Array.Use([.. Z_game_T_Array.GetDatas().Select(row => row.key == key ? new Z_game_T { key = key, value = value } : row)]);

    SoldierItem Place(SoldierItem unit, Vector2 at)
    {
        unit.Position = at;
        // A unit has to be in its side's list as well as on the map: the list is what GetTroopTeam
        // or GetMonsterTeam hands to the battle, the map is what draws it.
        Arena.GetMyTeam(unit.team).Add(unit);
        return Arena.GetMap().AddChild(unit);
    }

    sealed class HalfDie : Random
    {
        /// <summary>
        /// The middle is rounded down for positive bounds: 0 and 100 give 50, 1 and 2 give 1.
        /// </summary>
        public override int Next(int minValue, int maxValue) => (minValue + maxValue) / 2;
    }

    /// <summary>A building of one cell that needs no city around it.</summary>
    sealed class Tower : LifeItem
    {
        public const string Layout = "ui://A_city/unit";

        public Com_library_T Weapon { get; set; } = null!;

        public override Com_library_T GetComlib() => Weapon;
    }
}
