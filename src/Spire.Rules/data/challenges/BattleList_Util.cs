namespace Spire.Rules.Data.Challenges;

/// <summary>Progress in the challenge modes. Each mode's screen decides when its period is over.</summary>
public sealed class BattleList_Util : Entity_Util<BattleList>
{
    public const int key_英雄防线 = 1; // hero line
    public const int key_蝇族入侵 = 2; // invasion
    public const int key_塔洛危机 = 3; // crisis
    public const int key_战斗演戏 = 4; // battle drill

    public BattleList? Get(int key) => datas.Find(mode => mode.key == key);

    /// <summary>Every mode of the table has its row from the start.</summary>
    public BattleList Require(int key) => Get(key) ?? throw new InvalidOperationException($"No progress is kept for challenge mode {key}.");

    public void SetLevel(BattleList e, int level) => Change(e, mode => mode.level = level);

    public void AddLevel(int key) => AddLevel(Get(key));

    public void AddLevel(BattleList? e) => ChangeIfAny(e, mode => mode.level++);

    public void AddCount(int key) => AddCount(Get(key));

    public void AddCount(BattleList? e) => ChangeIfAny(e, mode => mode.count++);

    public void Reset(int key) => Reset(Get(key));

    /// <summary>Starts a new period.</summary>
    public void Reset(BattleList? e) => ChangeIfAny(e, mode => (mode.level, mode.count, mode.time) = (0, 0, SpireUtil.GetTime()));

    /// <summary>Gives every mode its row, those that a later version brings too.</summary>
    public override void InitDataAfter() =>
        InsertAll(Battle_list_T_Array.GetDatas().Where(mode => Get(mode.key) == null).Select(mode => new BattleList { key = mode.key }));

    void ChangeIfAny(BattleList? mode, Action<BattleList> change)
    {
        if (mode != null) Change(mode, change);
    }
}
