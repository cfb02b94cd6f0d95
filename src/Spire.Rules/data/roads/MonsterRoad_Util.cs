namespace Spire.Rules.Data.Roads;

/// <summary>The monster groups that wait outside the city.</summary>
public sealed class MonsterRoad_Util : Entity_Util<MonsterRoad>
{
    public List<MonsterRoad> GetListByType(int type) => datas.FindAll(group => group.type == type);

    public int GetCount(int type) => datas.Count(group => group.type == type);

    public int GetCountByType(int type) => GetCount(type);

    public void Add(int key, int type = BattleKind.Road)
    {
        Insert(new MonsterRoad { key = key, type = type });
        WorldEvents.RaiseRoadGroupsChanged();
    }

    /// <summary>Adds a road group and has it appear on the map.</summary>
    public void Join(int key)
    {
        Add(key);
        WorldEvents.RaiseRoadGroupJoined(key);
    }

    /// <summary>Removes one group, the one being attacked.</summary>
    public void Delete(int key, int type)
    {
        if (datas.Find(group => group.key == key && group.type == type) is not { } attacked) return;
        Log.Info("删除怪物");
        Delete(attacked);
        WorldEvents.RaiseRoadGroupsChanged();
    }

    /// <summary>Fills the road up to its cap.</summary>
    public void AddMonsterAll()
    {
        for (int cap = CityStats.怪物最大数量(); GetCount(BattleKind.Road) < cap;)
        {
            var battle = Monster_list_T_Util.RandomMonster_list_T(BattleKind.Road) ?? throw Monster_list_T_Array.Missing("a road group");
            Join(battle.key);
        }
    }

    protected override void InitNewPlayer() => AddMonsterAll();
}
