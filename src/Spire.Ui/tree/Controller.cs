namespace Spire.Ui.Tree;

/// <summary>A component's state. Its layout says which children each page shows and how it restyles them.</summary>
public sealed class Controller(Component owner, string name, int pageCount, int firstPage)
{
    int page = firstPage;

    /// <summary>The layout's own reactions, which run before <see cref="OnChanged"/>. Most controllers have just one.</summary>
    PageFollower? follower;
    List<PageFollower>? followers;

    // Few are ever listened to, and layouts make controllers by the thousand.
    UiEvent? onChanged;

    public string Name => name;

    public int PageCount => pageCount;

    public UiEvent OnChanged => onChanged ??= new();

    public int Page
    {
        get => page;
        set
        {
            if (value == page) return;
            if (value < 0 || value >= pageCount) throw new InvalidOperationException($"\"{name}\" of {owner} has no page {value}.");
            page = value;
            Turn();
            onChanged?.Raise(owner);
        }
    }

    internal void Follow(PageFollower next)
    {
        if (follower == null) follower = next;
        else (followers ??= []).Add(next);
    }

    // Those that a reaction adds, as a lazy group does when it is built, have already looked at the page.
    void Turn()
    {
        var (first, count) = (follower, followers?.Count ?? 0);
        first?.Turned();
        for (int i = 0; i < count; i++) followers![i].Turned();
    }
}
