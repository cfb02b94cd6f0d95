namespace Spire.Ui.Widgets;

/// <summary>Spare components by URL.</summary>
public sealed class ItemPool
{
    readonly Dictionary<string, Stack<Component>> spare = [];
    readonly HashSet<Component> made = [];

    public Component Take(string url)
    {
        if (spare.TryGetValue(url, out var stack) && stack.TryPop(out var used)) return used;
        made.RemoveWhere(other => other.IsDisposed);
        var item = Packages.Create(url);
        foreach (var node in item.Descendants()) node.KeepHandlers();
        made.Add(item);
        return item;
    }

    /// <summary>Takes back an item that has no parent. One that did not come from this pool is disposed.</summary>
    public void Return(Node node)
    {
        if (node is not Component { IsDisposed: false } item || !made.Contains(item))
        {
            node.Dispose();
            return;
        }
        Clean(item);
        (item.Data, item.Visible, item.Grayed, item.Touchable) = (null, true, false, true);
        (item as Button)?.Selected = false;
        if (!spare.TryGetValue(item.PackageUrl, out var stack)) spare[item.PackageUrl] = stack = new();
        stack.Push(item);
    }

    // An old claim handler left on a reused row would pay a second time.
    static void Clean(Node node)
    {
        node.DropLaterHandlers();
        foreach (var transition in (node as Component)?.Transitions ?? []) transition.Forget();
        for (int i = 0; i < node.Nested.Count; i++) Clean(node.Nested[i]);
    }
}
