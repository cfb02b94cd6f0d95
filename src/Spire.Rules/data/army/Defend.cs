namespace Spire.Rules.Data.Army;

/// <summary>A soldier placed on the grid in one layout.</summary>
public sealed class Defend : Entity
{
    [PrimaryKey, AutoIncrement] public int id { get; set; }
    public int x { get; set; }
    public int y { get; set; }
    public int key { get; set; }

    /// <summary>The layout; 0 in saves from before there were layouts.</summary>
    public int buju { get; set; }

    /// <summary>Never set, but part of the snapshot's format.</summary>
    public bool die { get; set; }

    public Cell GetGridXy() => new(x, y);

    public Vector2 GetMapXy() => SpaceUtil.ToMapXy(GetGridXy());

    public void SetGridXy(Cell cell)
    {
        (x, y) = cell;
        Defend_Util.inst.Update(this);
    }

    public void SetMapXy(Vector2 position) => SetGridXy(SpaceUtil.ToGridXy(position));
}
