/*
 * Settles what a wave gives, in one of two ways that PaysPerKill tells apart. For waves paid by
 * the kill, PayVictory only counts progress; for the others it also rolls the drops through
 * PayDrops, mails them and adds gold. ReportDefeat writes the mail of a lost battle, and
 * AddHeroExp shares out experience apart from both. Nothing is remembered here between calls: the
 * results go to the shared stores of tasks, runes, mail and the monument.
 */
namespace Spire.Game.Battle.Waves;

/// <summary>What a wave on the city map pays, and what losing to it writes.</summary>
static class WaveRewards
{
    static readonly int[] RoamingTasksByLevel =
        [MainTaskKind.DefeatRoamingLevel1, MainTaskKind.DefeatRoamingLevel2, MainTaskKind.DefeatRoamingLevel3];

    /// <summary>Every hero below its level cap gains, in the battle or not; those on the field show it.</summary>
    public static void AddHeroExp(int basicExp, List<SoldierItem> defenders)
    {
        if (basicExp <= 0) return;
        // Runs before the experience is added, so a hero whom this gain lifts to the cap still
        // shows it. The figure shown is the basic one, without the aura's bonus.
        foreach (var unit in defenders)
            if (unit.fightPojo.hero is { } hero && CanGrow(hero)) unit.soldierPlus.ShowExp(basicExp);
        // An aura value of 0.25 on 50 basic experience gives 62.5, cut to 62.
        int exp = (int)((Hero_T_Util.GetValue(SkillEffectId.AuraExperience) + 1) * basicExp);
        // ToList fixes who gains before anyone does, so a level changed by AddExp cannot disturb
        // the walk.
        foreach (var hero in Hero_Util.inst.datas.Where(CanGrow).ToList()) Hero_Util.inst.AddExp(hero, exp);
    }

    /// <summary>The monument and the invasion pay for every kill, and nothing more at the end.</summary>
    public static bool PaysPerKill(MonsterGroup group) => group.monster_List_T.type is BattleKind.Monument or BattleKind.Invasion;

    public static List<DropGoods> PayDrops(BattleScene scene, MonsterGroup group, LifeItem killed)
    {
        var drops = Drop_index_T_Util.GetDrop(group.monster_List_T.drop_id);
        scene.AddReward(group, killed, drops);
        return drops;
    }

    public static void PayVictory(BattleScene scene, MonsterGroup group, LifeItem lastKilled)
    {
        var wave = group.monster_List_T;
        // Must come before the return below, because waves paid by the kill have progress to count
        // too, such as the monument's level.
        CountProgress(group, scene.GetBattleType());
        if (PaysPerKill(group)) return;
        Mail_Util.inst.AddVictory(wave, PayDrops(scene, group, lastKilled), A_Main_Soldier.inst?.GetDie(group));
        User_Util.AddVictoryNum();
        GameScene.inst.PlaySound(Sound.Win);
        // Uses max, the head count the group ever had, so 5 gold and 20 monsters pay 100.
        User_Util.AddGold(wave.gold * group.max);
    }

    /// <summary>The challenges are lost in silence: their own screens show how they stand.</summary>
    public static void ReportDefeat(int battleType, IEnumerable<MonsterGroup> winners, A_Main_Soldier defence)
    {
        if (battleType is BattleKind.Invasion or BattleKind.Crisis) return;
        // Null drops and the same level twice make the monument's mail report no gain.
        if (battleType == BattleKind.Monument) Mail_Util.inst.AddShengLong(null, MonumentLevel, MonumentLevel);
        else foreach (var group in winners) Mail_Util.inst.AddFail(group.monster_List_T, defence.GetDie(group));
        GameScene.inst.PlaySound(Sound.Lost);
    }

    static int MonumentLevel => ShengBei_Util.inst.GetOne().level;

    static bool CanGrow(Hero hero) => !SpireUtil.IsTopLevel(hero.level, hero.star);

    static void CountProgress(MonsterGroup group, int battleType)
    {
        switch (group.monster_List_T.type)
        {
            case BattleKind.Road:
                CountRoadGroup();
                break;
            case BattleKind.Roaming:
                CountRoamingGroup(group);
                break;
            case BattleKind.Monument:
                RaiseMonument(group);
                break;
            case BattleKind.Crisis:
                BattleList_Util.inst.AddLevel(BattleList_Util.key_塔洛危机);
                break;
            default:
                // The switch goes by the wave's own type, but this test by the kind of battle
                // being fought, so a wave of another type moves the main line on only in a
                // main-line battle.
                if (battleType == BattleKind.MainLine) Monster_list_T_Util.SetNextMainBattle();
                break;
        }
    }

    static void CountRoadGroup()
    {
        Activity_Util.inst.AddCount(ActivityId.HuntMonsters, 1);
        MainTask_Util.inst.AddValue(MainTaskKind.DefeatRoadGroups, 1);
        BranchTask_Util.inst.AddValue(BranchTaskKind.DefeatRoadGroup, 1);
        ShengBei_Util.inst.AddScore(Z_game_T_Util.GetInt(GameConstant.GloryForRoadGroup));
    }

    static void CountRoamingGroup(MonsterGroup group)
    {
        int level = group.monster_List_T.lv;
        if (Rune_T_Util.GetRandom(level) is { } rune) Rune_Util.inst.Add(rune.key, group.xy);
        // Levels 1 to 3 map to indexes 0 to 2. Any other level counts for no task, yet still rolls
        // for a rune and earns the score.
        if (level >= 1 && level <= RoamingTasksByLevel.Length) MainTask_Util.inst.AddValue(RoamingTasksByLevel[level - 1], 1);
        ShengBei_Util.inst.AddScore(Z_game_T_Util.GetInt(GameConstant.GloryForRoamingGroup));
    }

    static void RaiseMonument(MonsterGroup group)
    {
        // Read before the raise, since MonumentLevel is looked up anew at each use and the mail
        // needs both levels. At MaxLevel the two are equal.
        int before = MonumentLevel;
        if (before < ShengBei_Util.MaxLevel) ShengBei_Util.inst.AddLevel();
        Mail_Util.inst.AddShengLong(group.drops, before, MonumentLevel);
    }
}
