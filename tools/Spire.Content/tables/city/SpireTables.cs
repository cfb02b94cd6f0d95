/*
 * Produces the weapon figure of each spire, the cannon's splash skill and the perks that
 * strengthening offers. AddTo walks Spires, whose order gives the type number, and AddPerks turns
 * each perk into skill rows and into one Build_spire_T row per level. Ids are computed from
 * positions, so reordering spires or perks changes them. The designs come from BuildingRoster,
 * whose cannon rows refer back to CannonSplash.
 */
using static Spire.Content.Tables.City.BuildingRoster;
using static Spire.Content.Tables.Skills.Amount;
using static Spire.Content.Tables.Skills.Effects;

namespace Spire.Content.Tables.City;

/// <summary>How the three spires shoot, and the eight skills that strengthening can give each.</summary>
public static class SpireTables
{
    /// <summary>
    /// Lies below the perk ids, which start at 70101. It is a constant, so BuildingRoster can use
    /// it without setting off the static fields here, which read that roster in turn.
    /// </summary>
    public const int CannonSplash = 70001;
    const int Common = 100, Uncommon = 60, Rare = 30;

    sealed record Perk(string Icon, int TopLevel, int Weight, Skill Skill);

    /// <summary>
    /// Each spire has eight perks: five from Basics at places 1 to 5, then its own three at 6 to 8.
    /// </summary>
    static readonly (BuildingDesign Building, Weapon Weapon, Perk[] Perks)[] Spires =
    [
        (ArrowSpire, Weapon.Shot("bolt", "bow"),
        [
            .. Basics("锋利箭头", "瞭望台", "速射"),
            new("pierce", 4, Uncommon, new("穿甲箭", SpirePierce(Rising(0.15, 0.15)))),
            new("mark", 4, Uncommon, new("猎人印记", SpireMarks(Rising(0.08, 0.04), 4))),
            new("multi", 2, Rare, new("多重箭", SpireMultiShot(Rising(1, 1)))),
        ]),
        (CannonSpire, Weapon.Lob("cannonball", "cannon"),
        [
            .. Basics("烈性火药", "加长炮管", "快速装填"),
            new("pierce", 4, Uncommon, new("破甲弹", SpirePierce(Rising(0.15, 0.15)))),
            new("slow", 4, Uncommon, new("沥青弹", SpireSlows(Rising(0.25, 0.15), 3))),
            new("stun", 3, Rare, new("震荡弹", SpireStuns(Rising(0.15, 0.1), 2))),
        ]),
        (MagicSpire, Weapon.Laser("beam_magic"),
        [
            .. Basics("魔力灌注", "聚焦水晶", "急速咏唱"),
            new("slow", 4, Uncommon, new("寒霜", SpireSlows(Rising(0.15, 0.1), 3))),
            new("wither", 4, Uncommon, new("枯萎", SpireWithers(Rising(0.25, 0.25), 5))),
            new("sheep", 3, Rare, new("变羊术", SpireTransforms(Rising(0.05, 0.03), 3))),
        ]),
    ];

    /// <summary>
    /// Only three names differ between spires. The figures are shared, so a change here affects all
    /// three.
    /// </summary>
    static Perk[] Basics(string attack, string range, string speed) =>
    [
        new("attack", 5, Common, new(attack, SpireAttack(Rising(0.08, 0.08)))),
        new("armour", 5, Common, new("铁皮包边", SpireArmour(Rising(5, 5)))),
        new("hp", 5, Common, new("加固塔身", SpireHealth(Rising(0.12, 0.12)))),
        new("range", 4, Uncommon, new(range, SpireRange(Rising(40, 40)))),
        new("speed", 5, Common, new(speed, SpireSpeed(Rising(0.06, 0.06)))),
    ];

    public static void AddTo(TableSet tables)
    {
        tables.Add(new Skill("爆破", Splash(140, 0.6)).Rows(CannonSplash, Art.Icon("spire_stun"), 1));
        foreach (var (type, (building, weapon, perks)) in Spires.Numbered())
        {
            // The row is made with the building's key, the same value that the building's rows
            // carry in res_id.
            var figure = weapon.Row(building.Key, building.Name);
            (figure.poi_x, figure.poi_y) = (80, 10);
            tables.Add(figure);
            AddPerks(tables, type, perks);
        }
        tables.Constant(GameConstant.SpireResetRefund, 0.8);
    }

    /// <summary>
    /// Collects all rows of one spire before adding them, because the price list is written across
    /// the first ones regardless of which perk they belong to. Level 1 costs num 10 and diamond 30,
    /// level 2 costs 16 and 40. A spire therefore needs at least MaxLevel rows in total; the arrow
    /// spire's perks give 34.
    /// </summary>
    static void AddPerks(TableSet tables, int type, Perk[] perks)
    {
        var rows = new List<Build_spire_T>();
        foreach (var (place, perk) in perks.Numbered())
        {
            // Numbering starts at 1, so the third spire's eighth perk gets 70308. A hundred perks
            // would run into the next type's ids.
            int id = 70000 + 100 * type + place;
            tables.Add(perk.Skill.Rows(id, Art.Icon($"spire_{perk.Icon}"), perk.TopLevel));
            rows.AddRange(Levels.UpTo(perk.TopLevel).Select(level => new Build_spire_T
            { type = type, poi = place, id = id, name = perk.Skill.Name, maxLv = perk.TopLevel, skill_lv = level, wt = perk.Weight }));
        }
        // The first rows double as the price list of the strengthening levels.
        foreach (var (level, row) in rows.Take(Build_spire_T_Util.MaxLevel).Numbered())
            (row.lv, row.num, row.diamond) = (level, 4 + 6 * level, 20 + 10 * level);
        tables.Add(rows);
    }
}
