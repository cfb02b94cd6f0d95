/*
 * Builds components only for the rows that the list's viewport reaches and hands them back to the
 * list's pool once they leave it. ListView calls Reset when the item count is set and Arrange on
 * each layout or scroll. Arrange measures the grid, turns the scroll position into a range of
 * indexes, releases the rows outside it and shows the missing ones. The measured fields also serve
 * BoxOf, so its answers are as old as the last Arrange that had rows.
 */
namespace Spire.Ui.Widgets;

/// <summary>Keeps exactly the rows in view as children of a list that is a column, a row or a grid.</summary>
sealed class VirtualItems(ListView list, Func<int, string> urlOf, Action<int, Component> render)
{
    readonly Dictionary<int, Component> shown = [];
    Vector2 cell, pitch, origin;
    int columns = 1;

    public int Count { get; private set; }

    public void Reset(int count)
    {
        // While Count is 0 Arrange returns at once, so a layout in the middle of the release
        // cannot build rows again.
        Count = 0;
        Release([.. shown.Keys]);
        Count = count;
    }

    /// <summary>
    /// The default entry carries the key -1, so an item that is not on show gives -1.
    /// </summary>
    public int IndexOf(Node item) => shown.FirstOrDefault(entry => entry.Value == item, new(-1, null!)).Key;

    public SKRect BoxOf(int index)
    {
        var corner = origin + pitch * new Vector2(index % columns, index / columns);
        return SKRect.Create(corner.X, corner.Y, cell.X, cell.Y);
    }

    public Vector2 Arrange(Flow flow)
    {
        if (Count == 0) return default;
        var content = list.Scroller!.ContentSize = Measure(flow);
        var from = (list.Scroller.Position - origin) / pitch;
        var to = from + list.Size / pitch;
        var (first, last) = flow.Kind == FlowKind.Row ? ((int)from.X, (int)to.X) : ((int)from.Y * columns, ((int)to.Y + 1) * columns - 1);
        // Releasing comes before showing, so that the rows coming into view can reuse these
        // components.
        Release([.. shown.Keys.Where(index => index < first || index > last)]);
        for (int index = Math.Max(0, first); index <= Math.Min(last, Count - 1); index++)
        {
            if (!shown.TryGetValue(index, out var item)) item = Show(index);
            item.Position = new(BoxOf(index).Left, BoxOf(index).Top);
        }
        return content;
    }

    Vector2 Measure(Flow flow)
    {
        cell = Packages.SizeOf(urlOf(0));
        pitch = cell + flow.Gap;
        float room = list.Width - flow.PaddingSize.X;
        // The last column needs no gap after it, so one gap is added to the room: 320 wide with
        // cells of 100 and gaps of 10 gives 330 / 110 = 3 columns.
        columns = flow.Kind switch
        {
            FlowKind.Column => 1,
            FlowKind.Row => Count,
            _ => flow.Columns > 0 ? flow.Columns : Math.Max(1, (int)((room + flow.Gap.X) / pitch.X)),
        };
        // The line count rounds up, so 7 items in 3 columns take 3 lines.
        var content = pitch * new Vector2(columns, (Count + columns - 1) / columns) - flow.Gap;
        origin = new(flow.Padding.Left + Flow.Share(flow.AlignX, room - content.X), flow.Padding.Top);
        return content + flow.PaddingSize;
    }

    Component Show(int index)
    {
        var item = shown[index] = list.AddFromPool(urlOf(index));
        // The item must be in the dictionary by now, because ShowSelection asks IndexOf for its
        // row.
        list.ShowSelection(item);
        render(index, item);
        return item;
    }

    // Last first, so that a refill takes each item from the pool for the row it showed: a double tap survives the redraw.
    void Release(int[] indexes)
    {
        foreach (int index in indexes.OrderDescending())
            if (shown.Remove(index, out var item)) list.ReturnToPool(item);
    }
}
