namespace Spire.Rules.Data.Army;

/// <summary>The soldiers placed on the grid. The table holds all four layouts; what is asked here concerns the current one.</summary>
public sealed class Defend_Util : Entity_Util<Defend>
{
    List<Defend> Placed => GetDatasByBuju(User_Util.Get_Buju(), datas);

    public List<Defend> GetDatasByBuju(int buju, List<Defend> ls) => ls.FindAll(defend => defend.buju == buju);

    public Defend? Get(int key) => Placed.Find(defend => defend.key == key);

    /// <summary>The soldier in a cell.</summary>
    public Defend? Get(int x, int y) => Placed.Find(defend => defend.x == x && defend.y == y);

    public int GetCount(int key) => Placed.Count(defend => defend.key == key);

    public int GetPopSum() => Placed.Sum(defend => Troops_T_Array.Require(defend.key).pop);

    /// <summary>Places a soldier at a map position; null when its cell is taken.</summary>
    public Defend? Add(int key, int x, int y)
    {
        var cell = SpaceUtil.ToGridXy(x, y);
        if (Get(cell.X, cell.Y) != null) return null;
        var defend = Place(key, cell, User_Util.Get_Buju());
        WorldEvents.RaiseDefenderPlaced();
        return defend;
    }

    public void ClearBuju()
    {
        if (Execute("delete from Defend where buju = ?", User_Util.Get_Buju()) > 0) SyncDatas();
    }

    /// <summary>After losses: removes the placed soldiers that the player no longer owns, oldest first.</summary>
    public void ResetDie()
    {
        foreach (var kind in Placed.GroupBy(defend => defend.key))
        {
            foreach (var lost in kind.Take(kind.Count() - Troop_Util.inst.GetCount(kind.Key))) Delete(lost);
        }
    }

    /// <summary>Copies the soldiers of another layout into the current one.</summary>
    public void CopyBuju(int old)
    {
        foreach (var defend in GetDatasByBuju(old, datas)) Place(defend.key, defend.GetGridXy(), User_Util.Get_Buju());
    }

    /// <summary>Adopts the soldiers of a save from before layouts, when a placed soldier did not count as owned.</summary>
    public void FixBuju()
    {
        foreach (var defend in GetDatasByBuju(0, datas))
        {
            Change(defend, old => old.buju = User_Util.Get_Buju());
            Troop_Util.inst.Add(defend.key);
        }
    }

    protected override void InitNewPlayer()
    {
        foreach (int[] seed in GameConstant.StartSoldiers.Select(Z_game_T_Util.GetIntArray)) Place(seed[0], new Cell(seed[1], seed[2]), 1);
    }

    Defend Place(int key, Cell cell, int layout)
    {
        var defend = new Defend { key = key, x = cell.X, y = cell.Y, buju = layout };
        Insert(defend);
        return defend;
    }
}
