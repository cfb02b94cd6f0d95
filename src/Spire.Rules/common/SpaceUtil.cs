namespace Spire.Rules.Common;

/// <summary>The geometry of the city map: a grid of square cells inside a band of ring roads.</summary>
public static class SpaceUtil
{
    public const int map_order = 0;

    /// <summary>Drawing order of the territory's ground tiles.</summary>
    public const int ling_order = 20;

    public const int rune_order = 200;

    /// <summary>Added to the y of whatever stands on the ground, so that lower things cover higher ones.</summary>
    public const int obj_order = 3000;

    public const int touching_order = 9000;
    public const int fly_order = 15000;

    public static Cell ToGridXy(Vector2 xy) => ToGridXy(xy.X, xy.Y);

    public static Cell ToGridXy(float x, float y) => new(ToGrid(x), ToGrid(y));

    /// <summary>The top-left corner of a cell on the map.</summary>
    public static Vector2 ToMapXy(Cell xy) => ToMapXy(xy.X, xy.Y);

    public static Vector2 ToMapXy(int x, int y) => new Vector2(x, y) * SpireUtil.wei_size + new Vector2(SpireUtil.road_size);

    /// <summary>The horizontal scale, 1 or -1, that makes something at <paramref name="x"/> face <paramref name="targetX"/>.</summary>
    public static int GetScaleX(float x, float targetX) => targetX < x ? -1 : 1;

    /// <summary>The angle of the line between two points, in degrees.</summary>
    public static float GetLineRotation(Vector2 xy, Vector2 target) => MathF.Atan2(target.Y - xy.Y, target.X - xy.X) * 180 / MathF.PI;

    /// <summary>A scatter of up to one cell each way.</summary>
    public static Vector2 GetRandomVec2() => new(Scatter(), Scatter());

    static int Scatter() => Dice.Range(-SpireUtil.wei_size, SpireUtil.wei_size + 1);

    static int ToGrid(float position) => (int)((position - SpireUtil.road_size) / SpireUtil.wei_size);
}
