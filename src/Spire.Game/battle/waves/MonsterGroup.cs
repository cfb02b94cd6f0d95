namespace Spire.Game.Battle.Waves;

/// <summary>What the spawners of one wave share: its head count and what it has dropped so far.</summary>
public sealed class MonsterGroup(Monster_list_T monster_List_T, Vector2 xy)
{
    public readonly Monster_list_T monster_List_T = monster_List_T;

    /// <summary>Where on the map it was started, and where a roaming group leaves its rune.</summary>
    public readonly Vector2 xy = xy;

    /// <summary>Paid kill by kill, and listed in the monument's mail.</summary>
    public readonly List<DropGoods> drops = [];

    /// <summary>Held back until the whole group is dead.</summary>
    public readonly List<DropGoods> equ_drops = [];

    /// <summary>Monsters not yet dead, on the map or still to come.</summary>
    public int num;

    /// <summary>All the monsters it ever had.</summary>
    public int max;

    public void AddNum(int num)
    {
        this.num += num;
        max += num;
    }

    public void AddEquDrop(DropGoods dg) => equ_drops.Add(dg);
}
