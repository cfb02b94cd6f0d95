namespace Spire.Ui.Tree;

/// <summary>Keeps a node at its distance from its parent's far edges or centre.</summary>
sealed class Anchors
{
    /// <summary>One direction. With <paramref name="Stretch"/> the near edge stays and the size follows the far one.</summary>
    public readonly record struct Axis(float? Far = null, float? Centre = null, bool Stretch = false)
    {
        public bool IsSet => Far != null || Centre != null;

        public float Size(float near, float size, float room) => Stretch ? Math.Max(0, room - near - Far!.Value) : size;

        public float Near(float near, float size, float room) =>
            Centre is { } centre ? (room - size) / 2 + centre : Far is { } far && !Stretch ? room - size - far : near;
    }

    public Axis Horizontal, Vertical;

    /// <summary>Keeps the node out of its parent's row or column.</summary>
    public bool Floats;

    public void Apply(Node node, Vector2 room)
    {
        node.Size = new(Horizontal.Size(node.X, node.Width, room.X), Vertical.Size(node.Y, node.Height, room.Y));
        node.Position = new(Horizontal.Near(node.X, node.Width, room.X), Vertical.Near(node.Y, node.Height, room.Y));
    }
}
