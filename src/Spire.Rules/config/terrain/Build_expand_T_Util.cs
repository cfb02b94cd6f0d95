namespace Spire.Rules.Config.Terrain;

/// <summary>The size of a city's map and the strength of its roads.</summary>
public static class Build_expand_T_Util
{
    const int ColumnsPerTile = 4, RowsPerTile = 3;

    /// <summary>Columns and rows of the city's grid at a level of the main building.</summary>
    public static Cell GetGridSize(int level)
    {
        var row = Build_expand_T_Array.Require(level);
        return new Cell(row.width * ColumnsPerTile, row.height * RowsPerTile);
    }

    /// <summary>The row for the main city among these buildings, or among the player's.</summary>
    public static Build_expand_T? GetBySpireLevel(List<Build>? list = null) =>
        Build_expand_T_Array.GetByKey(Build_Util.inst.GetSpireLevel(list));
}
