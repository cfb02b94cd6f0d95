namespace Spire.Game.City.Buildings;

/// <summary>How wall pieces join: their pictures, the ban on solid blocks, and where the next piece of a line goes.</summary>
sealed class Walls(A_Main_Build layer)
{
    const string EastWest = "ui://A_city/wall_01", NorthSouth = "ui://A_city/wall_02";
    const string LinkedBastion = "ui://A_city/wall_03", Bastion = "ui://A_city/wall_04";

    static readonly Vector2 Right = new(SpireUtil.wei_size, 0), Down = new(0, SpireUtil.wei_size), Left = -Right, Up = -Down;
    static readonly Vector2[] Sides = [Up, Down, Right, Left];
    static readonly (Vector2 X, Vector2 Y)[] Corners = [(Left, Up), (Left, Down), (Right, Up), (Right, Down)];

    public void Join()
    {
        foreach (var piece in layer.builds.Values.Where(building => building.IsWall)) piece.Icon = PictureAt(piece.Position);
    }

    /// <summary>Whether the piece would complete a block of two by two.</summary>
    public bool IsFourWall(BuildItem piece)
    {
        // A piece that is being moved is still registered on the cell that it has left.
        bool IsOther(Vector2 offset) => At(piece.Position + offset) is { } wall && wall != piece;
        return Array.Exists(Corners, corner => IsOther(corner.X) && IsOther(corner.Y) && IsOther(corner.X + corner.Y));
    }

    /// <summary>Straight on from a neighbouring wall, else any free side, else the piece's own cell, where it shows as blocked.</summary>
    public Vector2 NextAfter(Vector2 placed)
    {
        var onward = -Sides.FirstOrDefault(side => At(placed + side) != null, Up);
        return Sides.Prepend(onward).Select(side => placed + side).FirstOrDefault(cell => !layer.IsOnBuildObsAndSoldier(cell), placed);
    }

    BuildItem? At(Vector2 position) => layer.builds.GetValueOrDefault(position) is { IsWall: true } wall ? wall : null;

    string PictureAt(Vector2 position)
    {
        bool Joins(Vector2 side) => At(position + side) != null;
        return (left: Joins(Left), right: Joins(Right), up: Joins(Up), down: Joins(Down)) switch
        {
            (left: true, right: true, up: false, down: false) => EastWest,
            (left: false, right: false, up: true, down: true) => NorthSouth,
            { down: true } => LinkedBastion,
            _ => Bastion,
        };
    }
}
