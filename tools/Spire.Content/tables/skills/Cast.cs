/*
 * Pairs the wording of a hero's first skill with an action that writes the matching columns of its
 * skill row. The factories build both from the same amounts, so the description and the stored
 * numbers follow one source. Skill.Rows calls Fill for each level once the row has its lv; Fill
 * writes the shared columns and then runs Shape, which reads row.lv to work out the amounts.
 * FixedKey is only carried along: Fill does not write it.
 */
namespace Spire.Content.Tables.Skills;

/// <summary>How a hero's first skill is aimed and what it does. The battle rules tell some casts apart by their skill key alone.</summary>
public sealed record Cast(Sentence Sentence, Action<Skill_T> Shape)
{
    /// <summary>
    /// These four groups are values of target, damage_type, effect_type and release_type, in that
    /// order.
    /// </summary>
    const int Enemies = 1, Allies = 2, Self = 3, Ground = 4;
    const int Damage = 1, Healing = 2, Shielding = 3;
    const int AirArea = 2, GroundArea = 3, Missiles = 4, ClipOnCaster = 5, LastingChild = 6;
    const int OnTap = 1, OnAim = 2;

    /// <summary>The key that the rules know this cast by; 0 when any key will do.</summary>
    public int FixedKey { get; init; }
    public required float Cooldown { get; init; }
    public required string Sound { get; init; }
    public AutoCast Auto { get; init; } = AutoCast.AtTarget;

    /// <summary>
    /// The row's lv must be set before this call, or the amounts are worked out for the wrong
    /// level.
    /// </summary>
    public void Fill(Skill_T row)
    {
        (row.cool_time, row.music, row.set_time, row.set_position) = (Cooldown, $"skill/{Sound}", Auto.When, Auto.Where);
        // Has to come before Shape: Shield, SelfHeal and Whirl replace it with OnTap, which a
        // later assignment would undo.
        row.release_type = OnAim;
        Shape(row);
    }

    /// <summary>
    /// The diameter is written into the text at once, while the doubled braces leave {0:P0} to be
    /// filled for each level. An attack of 1.5 reads as 150 per cent and is stored as 1.5.
    /// </summary>
    public static Cast Blast(string heroId, string action, int diameter, Amount attack, float cooldown, string sound,
        bool onGround = false) =>
        new(new($"{action}，对直径{diameter}内的敌人造成{{0:P0}}攻击的伤害", attack), row =>
        {
            Strike(row, attack);
            (row.effect_type, row.range_01, row.effect) = (onGround ? GroundArea : AirArea, diameter, Art.SkillClip(heroId));
        })
        { Cooldown = cooldown, Sound = sound };

    /// <summary>One missile that pierces everything in its way, or a fan of them.</summary>
    public static Cast Shot(string heroId, string action, Amount count, Amount attack, float cooldown, string sound) =>
        new(new($"{action}，对沿途的敌人造成{{1:P0}}攻击的伤害", count, attack), row =>
        {
            // The text uses only {1}, yet the count is still passed as amount 0, so that a label
            // on it yields a level line. The cast to int below cuts off fractions: 2.5 missiles
            // become 2.
            Strike(row, attack);
            (row.effect_type, row.effect) = (Missiles, Art.Projectile($"missile_{heroId}"));
            (row.arrow_num, row.speed, row.time) = ((int)count.At(row.lv), 800, 1.1f);
        })
        { Cooldown = cooldown, Sound = sound };

    /// <summary>
    /// Copies the Shot with another key; the columns it writes are the same, so the key alone sets
    /// a ring apart.
    /// </summary>
    public static Cast Ring(string heroId, string action, Amount count, Amount attack, float cooldown, string sound) =>
        Shot(heroId, action, count, attack, cooldown, sound) with { FixedKey = SkillKey.MissileRing };

    /// <summary>
    /// Stores a share of attack in value, with add_type naming attack as its base; SelfHeal puts a
    /// share of health in basic_dam instead. No effect_type is written here.
    /// </summary>
    public static Cast Heal(string heroId, int diameter, Amount attack, float cooldown) =>
        new(new($"为直径{diameter}内的友军恢复{{0:P0}}攻击的生命", attack), row =>
        {
            (row.target, row.damage_type, row.range_01, row.effect) = (Allies, Healing, diameter, Art.SkillClip(heroId));
            (row.add_type, row.value) = (SkillScaling.Attack, (float)attack.At(row.lv));
        })
        { FixedKey = SkillKey.Heal, Cooldown = cooldown, Sound = "heal", Auto = AutoCast.AtWeakestAlly };

    /// <summary>
    /// Only the absorbed share and the duration come from amounts, into basic_dam and time. The
    /// half in the text is plain wording and reaches no column.
    /// </summary>
    public static Cast Shield(string heroId, int diameter, Amount health, Amount seconds, float cooldown) =>
        new(new($"为身边直径{diameter}内的友军撑起护盾，挡下一半伤害，最多吸收自己最大生命的{{0:P0}}，持续{{1}}秒", health, seconds), row =>
        {
            (row.target, row.damage_type, row.effect_type, row.release_type) = (Allies, Shielding, GroundArea, OnTap);
            (row.range_01, row.effect) = (diameter, Art.SkillClip(heroId));
            (row.basic_dam, row.time) = ((float)health.At(row.lv), (float)seconds.At(row.lv));
        })
        { FixedKey = SkillKey.Shield, Cooldown = cooldown, Sound = "shield", Auto = AutoCast.AtSelfInCombat };

    public static Cast SelfHeal(string heroId, Amount health, float cooldown) =>
        new(new("沐浴圣光，恢复{0:P0}的生命", health), row =>
        {
            (row.target, row.damage_type, row.effect_type, row.release_type) = (Self, Healing, ClipOnCaster, OnTap);
            (row.basic_dam, row.effect) = ((float)health.At(row.lv), Art.SkillClip(heroId));
        })
        { FixedKey = SkillKey.SelfHeal, Cooldown = cooldown, Sound = "holy", Auto = AutoCast.AtSelfInCombat };

    /// <summary>
    /// The two Flat amounts serve the text alone; the row gets the id of the summon for its level.
    /// An attack of 100 aims at 165 on level 2 before rounding, so the summon's own stats must grow
    /// alike for the text to hold.
    /// </summary>
    public static Cast Call(string heroId, Summon summon, int count, int seconds, float cooldown) =>
        new(new($"召唤{count}只{summon.Figure.Name}助战{seconds}秒，每只攻击{{0}}、生命{{1}}",
            Amount.Flat(summon.Stats.Attack, "攻击"), Amount.Flat(summon.Stats.Health, "生命")), row =>
        {
            (row.target, row.effect_type, row.range_01, row.effect) = (Ground, GroundArea, 300, Art.SkillClip(heroId));
            (row.summoned_id, row.summoned_num, row.summoned_time) = (summon.IdAt(row.lv), count, seconds);
        })
        { FixedKey = SkillKey.Summon, Cooldown = cooldown, Sound = "summon" };

    /// <summary>Never cast automatically: where to land is the player's call.</summary>
    public static Cast Leap(string heroId, float cooldown) =>
        new(new("瞬间跃至指定位置（只能手动施放）"), row => (row.target, row.effect_type, row.effect) = (Self, ClipOnCaster, Art.SkillClip(heroId)))
        { FixedKey = SkillKey.Jump, Cooldown = cooldown, Sound = "leap", Auto = AutoCast.Never };

    /// <summary>Shows a looping child of the hero's view for the rest of the fight.</summary>
    public static Cast Whirl(string child, float cooldown) =>
        new(new("抡起双斧卷起旋风"), row => (row.target, row.effect_type, row.release_type, row.effect) = (Self, LastingChild, OnTap, child))
        { Cooldown = cooldown, Sound = "slash", Auto = AutoCast.WithEachAttack };

    /// <summary>
    /// Stores the attack share unmultiplied, with SkillScaling.Attack as its base, for Blast and
    /// Shot to complete with their own shape and range.
    /// </summary>
    static void Strike(Skill_T row, Amount attack) =>
        (row.target, row.damage_type, row.add_type, row.value) = (Enemies, Damage, SkillScaling.Attack, (float)attack.At(row.lv));
}
