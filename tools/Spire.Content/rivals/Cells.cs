namespace Spire.Content.Rivals;

/// <summary>Rectangles of grid cells, and the ground that buildings take.</summary>
public static class Cells
{
    /// <summary>The side of a building, in cells.</summary>
    public static int SizeOf(int buildKey) => buildKey switch
    {
        Building_T_Util.key_主城 => 3,
        Building_T_Util.key_围墙 => 1,
        _ => 2,
    };

    /// <summary>Row by row, both corners included.</summary>
    public static IEnumerable<Cell> Between(Cell first, Cell last)
    {
        for (int y = first.Y; y <= last.Y; y++)
        {
            for (int x = first.X; x <= last.X; x++) yield return new Cell(x, y);
        }
    }

    /// <summary>The square with this top-left corner, and what lies within reach of it.</summary>
    public static IEnumerable<Cell> Around(Cell corner, int size, int reach = 0) =>
        Between(new(corner.X - reach, corner.Y - reach), new(corner.X + size - 1 + reach, corner.Y + size - 1 + reach));
}
