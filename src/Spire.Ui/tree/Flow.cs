namespace Spire.Ui.Tree;

public enum FlowKind { Column, Row, Grid }

public enum Align { Start, Center, End }

/// <summary>Lines a component's children up. A hidden child takes no room, and one anchored along the line is left out.</summary>
public sealed class Flow
{
    readonly List<Node> items = [];

    public FlowKind Kind { get; set; }

    public Vector2 Gap { get; set; }

    public SKRect Padding { get; set; }

    /// <summary>Where the children sit when there is room to spare, horizontally and vertically.</summary>
    public Align AlignX { get; set; }

    public Align AlignY { get; set; }

    /// <summary>The cells in a line of a grid; 0 for as many as fit.</summary>
    public int Columns { get; set; }

    internal Vector2 PaddingSize => new(Padding.Left + Padding.Right, Padding.Top + Padding.Bottom);

    internal static float Share(Align align, float spare) => Math.Max(0, spare) * (int)align / 2;

    /// <summary>Places the children, fits the owner to them where it has no size of its own, and returns the size they cover.</summary>
    internal Vector2 Arrange(Component owner)
    {
        items.Clear();
        for (int i = 0; i < owner.ChildCount; i++)
            if (owner[i].IsShown && !Floats(owner[i].Anchors)) items.Add(owner[i]);
        float limit = Kind == FlowKind.Grid && !owner.FitsWidth ? owner.Width - PaddingSize.X : float.MaxValue;
        var content = Measure(limit);
        owner.FitTo(content + PaddingSize);
        Place(limit, content, owner.Size - PaddingSize);
        return content + PaddingSize;
    }

    bool Floats(Anchors? anchors) => anchors != null && (anchors.Floats
        || (Kind != FlowKind.Column && anchors.Horizontal.IsSet) || (Kind != FlowKind.Row && anchors.Vertical.IsSet));

    Vector2 Measure(float limit)
    {
        var content = Vector2.Zero;
        for (int first = 0, end; first < items.Count; first = end)
        {
            var line = LineFrom(first, limit, out end);
            content = new(Math.Max(content.X, line.X), content.Y + line.Y + (first > 0 ? Gap.Y : 0));
        }
        return content;
    }

    void Place(float limit, Vector2 content, Vector2 room)
    {
        float y = Padding.Top + Share(AlignY, room.Y - content.Y);
        for (int first = 0, end; first < items.Count; first = end)
        {
            var line = LineFrom(first, limit, out end);
            float x = Padding.Left + Share(AlignX, room.X - line.X);
            for (int i = first; i < end; i++)
            {
                var item = items[i];
                if (item.Anchors?.Horizontal.IsSet != true) item.X = x;
                if (item.Anchors?.Vertical.IsSet != true) item.Y = y + Share(AlignY, line.Y - item.Height);
                x += item.Width + Gap.X;
            }
            y += line.Y + Gap.Y;
        }
    }

    Vector2 LineFrom(int first, float limit, out int end)
    {
        int most = Kind == FlowKind.Column ? 1 : Kind == FlowKind.Grid && Columns > 0 ? Columns : items.Count;
        var line = items[first].Size;
        for (end = first + 1; end < items.Count && end - first < most && line.X + Gap.X + items[end].Width <= limit; end++)
            line = new(line.X + Gap.X + items[end].Width, Math.Max(line.Y, items[end].Height));
        return line;
    }
}
