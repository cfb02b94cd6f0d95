/*
 * Decides which figures a building has and how each is computed and written. Of picks the lines
 * for a kind: a shared set, then what Specialities adds for kinds that do a special job. A line
 * holds functions instead of numbers, so the same one serves any level's row, which is how the
 * upgrade window gets its gain by applying Value to two rows. The windows pass the value and a
 * finished addition to Show.
 */
namespace Spire.Game.City.Buildings.Windows;

/// <summary>One line of a building's figures, as the information and upgrade windows list them.</summary>
/// <param name="Bonus">What privileges, runes and the building's own skills add.</param>
sealed record BuildingStat(string Name, string Icon, Func<Building_T, float> Value, Func<BuildItem, float>? Bonus = null)
{
    const int Percent = 100;

    // More decimals would only show the noise of single precision.
    const int Decimals = 4;

    static readonly BuildingStat Power = new("战力", "icon_power", row => row.power);

    /// <summary>
    /// The bonuses are fractions of the base, rounded to a whole number: 200 attack with 0.1 from
    /// the city and 0.05 from a skill adds 30.
    /// </summary>
    static readonly BuildingStat Attack = new("攻击", "icon_attack", row => row.attack,
        item => MathF.Round(item.building_T.attack * (CityStats.防御塔攻击() + Skill(item, SkillEffectId.BuildingAttack))));

    /// <summary>
    /// Unlike attack and health, the armour bonus is added as it stands, not multiplied by the
    /// base.
    /// </summary>
    static readonly BuildingStat Armour = new("护甲", "icon_defence", row => row.def,
        item => CityStats.建筑护甲() + Skill(item, SkillEffectId.BuildingArmour));

    static readonly BuildingStat Health = new("生命", "icon_hp", row => row.hp,
        item => MathF.Round(item.building_T.hp * (CityStats.建筑生命() + Skill(item, SkillEffectId.BuildingHp))));

    public string Unit { get; private init; } = "";

    /// <summary>The value is a wait in seconds.</summary>
    public bool IsTime { get; private init; }

    /// <summary>The information window adds the value up over all buildings of the kind.</summary>
    public bool IsCityWide { get; private init; }

    /// <summary>
    /// Only defence towers list attack, and they get no specialities.
    /// </summary>
    public static BuildingStat[] Of(int key) =>
        Building_T_Util.Is_防御塔(key) ? [Power, Attack, Armour, Health] : [Power, Armour, Health, .. Specialities(key)];

    /// <summary>
    /// Rounding comes before formatting, so 12.34567 is passed on as 12.3457.
    /// </summary>
    public string Amount(float value) => Formats.Show(MathF.Round(value, Decimals)) + Unit;

    /// <summary>
    /// The caller words the addition, because one window shows a bonus there and the other a gain.
    /// </summary>
    public void Show(Component line, float value, string addition)
    {
        (line.Text, line.Icon) = (Name, $"ui://Common_res/{Icon}");
        (line.Child("text_vale").Text, line.Child("text_add").Text) = (IsTime ? SpireUtil.GetTimeCn((int)value) : Amount(value), addition);
    }

    /// <summary>
    /// A kind that is not named here has no extra lines. The gold mine's bonus drops its fraction:
    /// a yield of 150 with 0.05 and 0.02 adds 10, not 10.5.
    /// </summary>
    static BuildingStat[] Specialities(int key) => key switch
    {
        Building_T_Util.key_主城 => [new("怪物最大数量", "icon_skull", row => row.mon_limit, _ => Vip(VipPrivilege.MonsterCap))],
        Building_T_Util.key_农场 =>
            [new("人口", "icon_population", row => row.pop, _ => Vip(VipPrivilege.Population) + Word(RuneWord.Population)) { IsCityWide = true }],
        Building_T_Util.key_兵营 => [new("训练人口上限", "icon_train", row => row.train_pop, _ => Vip(VipPrivilege.TrainingCapacity))],
        Building_T_Util.key_酒馆 =>
        [
            new("免费青铜宝箱", "icon_gift", row => row.box_num),
            new("白银", "icon_clock", row => row.time_01) { IsTime = true },
            new("黄金", "icon_clock", row => row.time_02) { IsTime = true },
        ],
        Building_T_Util.key_金矿 =>
        [
            new("金币产量", "icon_gold", row => row.gold_yield,
                item => (int)((Vip(VipPrivilege.GoldProduction) + Word(RuneWord.GoldProduction)) * item.building_T.gold_yield)),
        ],
        Building_T_Util.key_符碑 => [new("符语等级", "icon_runestone", row => row.rune_word_lv)],
        Building_T_Util.key_研究所 =>
            [Speed("研究速度", "icon_research", row => row.research_speed, Vip(VipPrivilege.ResearchSpeed) + Word(RuneWord.ResearchSpeed))],
        Building_T_Util.key_铁匠铺 => [Speed("装备制作速度", "icon_forge", row => row.equ_speed, Word(RuneWord.ForgeSpeed))],
        Building_T_Util.key_战争大厅 => [new("战争人口", "icon_flag", row => row.war_pop)],
        _ => [],
    };

    /// <summary>
    /// Turns fractions into percent, so 0.25 shows as 25%. The bonus is a plain number, worked out
    /// when Of is called, while other lines compute theirs when the window asks.
    /// </summary>
    static BuildingStat Speed(string name, string icon, Func<Building_T, float> fraction, float bonus) =>
        new(name, icon, row => fraction(row) * Percent, _ => bonus * Percent) { Unit = "%" };

    /// <summary>
    /// Counts as 0 when the building lacks the effect; only the effect's first value is used.
    /// </summary>
    static float Skill(BuildItem item, int effect) => item.fightPojo.GetSkillEffect(effect)?.values[0] ?? 0;

    static float Vip(int privilege) => Vip_T_Util.GetValue(privilege, User_Util.OwnSide);

    static float Word(int word) => Rune_word_T_Util.GetValue(word, User_Util.OwnSide);
}
