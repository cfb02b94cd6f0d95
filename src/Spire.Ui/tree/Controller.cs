namespace Spire.Ui.Tree;

/// <summary>A component's state. Its layout says which children each page shows and how it restyles them.</summary>
public sealed class Controller(Component owner, string name, int pageCount, int firstPage)
{
    int page = firstPage;

    /// <summary>The layout's own reactions, which run before <see cref="OnChanged"/>.</summary>
    internal event Action? Turned;

    public string Name => name;

    public int PageCount => pageCount;

    public UiEvent OnChanged { get; } = new();

    public int Page
    {
        get => page;
        set
        {
            if (value == page) return;
            if (value < 0 || value >= pageCount) throw new InvalidOperationException($"\"{name}\" of {owner} has no page {value}.");
            page = value;
            Turned?.Invoke();
            OnChanged.Raise(owner);
        }
    }
}
