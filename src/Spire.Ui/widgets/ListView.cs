namespace Spire.Ui.Widgets;

/// <summary>A row, column or grid of items, with a pool and a selection. A virtual list builds only the items in view.</summary>
public class ListView : Component
{
    readonly ItemPool pool = new();
    VirtualItems? virtualItems;
    Controller? selectionController;
    int selectedIndex = -1;

    public ListView() => (Flow, Opaque) = (new Flow(), true);

    /// <summary>The item to build when no URL is given.</summary>
    public string ItemUrl { get; set; } = "";

    /// <summary>Raised after the item's own click, with the item as the event's data.</summary>
    public UiEvent OnItemClick => Event(UiEventKind.ItemClick);

    /// <summary>-1 for none. A tap on a radio button selects it.</summary>
    public int SelectedIndex
    {
        get => selectedIndex;
        set
        {
            selectedIndex = value;
            foreach (var button in Children.OfType<Button>()) ShowSelection(button);
            if (value >= 0 && value < selectionController?.PageCount) selectionController.Page = value;
        }
    }

    /// <summary>Setting it draws a virtual list anew.</summary>
    public int ItemCount
    {
        get => virtualItems?.Count ?? ChildCount;
        set
        {
            (virtualItems ?? throw Lacks("virtual items")).Reset(value);
            Arrange();
        }
    }

    /// <summary>An item that is not in the list yet. One that was used before has lost its data and the handlers set after construction.</summary>
    public T TakeFromPool<T>(string? url = null) where T : Component => (T)pool.Take(url ?? ItemUrl);

    public T AddFromPool<T>(string? url = null) where T : Component => AddChild(TakeFromPool<T>(url));

    public Component AddFromPool(string? url = null) => AddFromPool<Component>(url);

    public void ReturnToPool(Node item)
    {
        RemoveChild(item);
        pool.Return(item);
    }

    /// <summary>Empties the list and its selection. A refill stays scrolled to where it was.</summary>
    public void ReturnAllToPool()
    {
        selectedIndex = -1;
        while (ChildCount > 0) ReturnToPool(this[ChildCount - 1]);
    }

    /// <summary>Empties the list and adds one pooled item for each row.</summary>
    public void Fill<TRow>(IEnumerable<TRow> rows, Action<Component, TRow> show, string? url = null)
    {
        ReturnAllToPool();
        foreach (var row in rows) show(AddFromPool(url), row);
    }

    /// <summary>From now on <see cref="ItemCount"/> fills the list. All its items have the size of the first.</summary>
    public void SetVirtual(Action<int, Component> render, Func<int, string>? urlOf = null)
    {
        if (Scroller == null) throw Lacks("scroll direction");
        ReturnAllToPool();
        if (virtualItems == null) Scroller.Moved += Arrange;
        virtualItems = new(this, urlOf ?? (_ => ItemUrl), render);
    }

    /// <summary>The index of an item among all rows, also in a virtual list; -1 when it is not in this list.</summary>
    public int ItemIndexOf(Node item) => virtualItems?.IndexOf(item) ?? IndexOf(item);

    public void ScrollToView(int index)
    {
        if (index < 0 || index >= ItemCount) return;
        var box = virtualItems?.BoxOf(index) ?? SKRect.Create(this[index].X, this[index].Y, this[index].Width, this[index].Height);
        Scroller?.Reveal(SKRect.Inflate(box, Flow!.Padding.Left, Flow.Padding.Top));
    }

    /// <summary>Ties the selection and the controller's page to each other.</summary>
    internal void Turns(Controller controller)
    {
        (selectionController, SelectedIndex) = (controller, controller.Page);
        controller.Follow(new PageReaction(() => SelectedIndex = controller.Page));
    }

    internal void SelectTapped(Node item)
    {
        if (item is Button { Mode: ButtonMode.Radio }) SelectedIndex = ItemIndexOf(item);
    }

    internal void ShowSelection(Node item)
    {
        if (item is Button { Mode: ButtonMode.Radio } button) button.Selected = ItemIndexOf(item) == selectedIndex;
    }

    private protected override Vector2 ArrangeChildren(Flow flow) => virtualItems?.Arrange(flow) ?? base.ArrangeChildren(flow);
}
