namespace Spire.Rules.Config.Battles;

/// <summary>Finds battles by <see cref="BattleKind"/> and level, and moves the main line on.</summary>
public static class Monster_list_T_Util
{
    static readonly TableIndex<Monster_list_T, int> ByType = new(row => row.type);
    static readonly TableIndex<Monster_list_T, int> ByNumber = new(row => row.num);

    public static List<Monster_list_T> GetByType(int type) => ByType.All(type);

    public static Monster_list_T? GetByTypeAndLevel(int type, int level) => ByType[type].FirstOrDefault(row => row.lv == level);

    /// <summary>The battles of this kind below a level.</summary>
    public static List<Monster_list_T> GetByTypeAndLevelLowwer(int type, int level) => [.. ByType[type].Where(row => row.lv < level)];

    /// <summary>The hero line numbers its rows too, so other kinds are passed over: the main line must end after its last wave.</summary>
    public static Monster_list_T? GetByMainNum(int num) =>
        num > 0 ? ByNumber[num].FirstOrDefault(row => row.type == BattleKind.MainLine) : null;

    /// <summary>The wave that the player faces next; null once the main line is finished.</summary>
    public static Monster_list_T? GetNextMainBattle() => GetByMainNum(Sys_Util.inst.GetMain());

    /// <summary>Records that the current wave was won.</summary>
    public static void SetNextMainBattle()
    {
        Log.Info("下一个主线任务");
        if (GetNextMainBattle() is not { } won) return;
        Sys_Util.inst.SetMain(won.num + 1);
        Sys_Util.inst.SetMainTime(SpireUtil.GetTime());
        if (won.mons_type is WaveKind.Ordinary or WaveKind.Boss)
        {
            int glory = won.mons_type == WaveKind.Boss ? GameConstant.GloryForMainBoss : GameConstant.GloryForMainWave;
            ShengBei_Util.inst.AddScore(Z_game_T_Util.GetInt(glory));
        }
    }

    /// <summary>A battle of this kind that suits the player's main-city level.</summary>
    public static Monster_list_T? RandomMonster_list_T(int type)
    {
        var map = Build_expand_T_Array.Require(Build_Util.inst.GetSpireLevel(null));
        return type switch
        {
            BattleKind.Road => GetByTypeAndLevel(type, Rolls.Between(map.lv_01, map.lv_02)),
            BattleKind.Roaming => GetByTypeAndLevel(type, map.wd_lv),
            BattleKind.MainLine => GetNextMainBattle(),
            _ => null,
        };
    }
}
