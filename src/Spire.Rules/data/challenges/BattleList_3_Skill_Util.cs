namespace Spire.Rules.Data.Challenges;

/// <summary>The skills chosen in the crisis challenge.</summary>
public sealed class BattleList_3_Skill_Util : Entity_Util<BattleList_3_Skill>
{
    public BattleList_3_Skill? Get(int key) => datas.Find(skill => skill.key == key);

    /// <summary>Its place in the order of choosing, from 0; -1 when it is not chosen.</summary>
    public int GetIndex(BattleList_3_Skill e) => datas.IndexOf(e);

    public void Add(int key)
    {
        if (Get(key) == null) Insert(new BattleList_3_Skill { key = key });
    }

    public void Reset() => DeleteAll();
}
