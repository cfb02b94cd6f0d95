/*
 * Turns a blueprint tree into live nodes. Build applies the file being extended first, then Fill
 * works through a node: placement, its own settings, controllers and transitions, children, and
 * last the settings and changes that need those children. A builder serves one naming scope; an
 * element that owns names gets a nested builder, whose outer link lets page tests reach
 * controllers further out. A lazy group keeps its builder and comes back through FillLater when
 * its pages first hold.
 */
namespace Spire.Ui.Layouts;

/// <summary>Builds the nodes of one layout. <paramref name="scope"/> is the component that their names belong to.</summary>
sealed class Builder(Component scope, Builder? outer)
{
    /// <summary>The plain class for a root tag, used where no class is bound to the URL.</summary>
    public static Component? Plain(string tag) => tag switch
    {
        "component" => new Component(),
        "label" => new Label(),
        "button" => new Button(),
        "bar" => new ProgressBar(),
        "list" => new ListView(),
        _ => null,
    };

    /// <summary>Fills a new component from its file, after the file that this one extends.</summary>
    public static void Build(Component component, Blueprint file)
    {
        // The extended file is built first, so this file's settings are applied over its result.
        // Only the file at the bottom of the chain switches fitting on, so a size fixed by one
        // file is not undone by the next.
        if (file.Source != null) Build(component, Packages.BlueprintOf(file.Source));
        else component.FitsWidth = component.FitsHeight = true;
        new Builder(component, null).Fill(component, file);
    }

    // Loops rather than queries: a screen of hundreds of nodes runs this for each.
    void Fill(Node node, Blueprint blueprint)
    {
        Place(node, blueprint.Anchors);
        foreach (var setting in blueprint.Settings)
            if (IsAboutItself(setting)) setting.Apply(node);
        foreach (var (name, pages, page) in blueprint.Controllers) scope.Add(new Controller(scope, name, pages, page));
        foreach (var plan in blueprint.Transitions) scope.Add(new Transition(scope, plan));
        // The cast fails for a node that cannot hold children, such as a text, and Packages
        // reports that under the layout's URL.
        foreach (var child in blueprint.Children)
            if (!IsChange(child)) AddChild((Component)node, child);
        foreach (var setting in blueprint.Settings)
            if (!IsAboutItself(setting)) setting.Apply(node);
        // Changes come last because they look up children by name, and because Restyling records
        // the value at that moment as the one to put back.
        foreach (var change in blueprint.Children)
            if (IsChange(change)) Change(node, change);
        (node as TextField)?.Refresh();
        (node as Component)?.Arrange();
    }

    // The rest, such as "text" on a button, need the children that they are passed on to.
    static bool IsAboutItself(Setting setting) => setting.Property.Name is "x" or "y" or "w" or "h" or "layout" or "gap" or "pad" or "scroll";

    static bool IsChange(Blueprint child) => child.Tag is "when" or "set";

    static void Place(Node node, Anchors? anchors)
    {
        if (anchors == null) return;
        node.Anchors = anchors;
        // Passing the current size changes no number but stops that axis from fitting its content.
        // With only the horizontal axis stretched, the width is pinned and the height still fits.
        Properties.Resize(node, anchors.Horizontal.Stretch ? node.Width : null, anchors.Vertical.Stretch ? node.Height : null);
    }

    void AddChild(Component parent, Blueprint blueprint)
    {
        var node = Create(blueprint);
        node.Name = blueprint.Name;
        if (blueprint.Name != "" && parent != scope) scope.Declare(node);
        // These elements get their own builder, so names and controllers below them belong to
        // them. Other elements, lists and parts included, fill in the current scope.
        bool ownsNames = blueprint.Tag is "component" or "label" or "button" or "bar";
        if (blueprint.IsLazy) Defer(node, blueprint);
        else (ownsNames ? new Builder((Component)node, this) : this).Fill(node, blueprint);
        // A lazy group is left out here because Defer has already set up its watch.
        if (blueprint.On.Length > 0 && !blueprint.IsLazy) Watch(blueprint.On, new PageShows(node));
        if (blueprint.Turns != null) Tie(node, blueprint.Turns);
        parent.AddChild(node);
    }

    void Defer(Node group, Blueprint blueprint)
    {
        if (blueprint.Tag != "group") throw new InvalidDataException("Only a group can be lazy.");
        var deferred = new LazyGroup(this, group, blueprint);
        scope.Add(deferred);
        // Start reacts at once, so a group whose pages hold now is built during this call. An
        // empty test array also counts as holding.
        Watch(blueprint.On, deferred);
    }

    /// <summary>Builds a lazy group's children, once it is needed.</summary>
    public void FillLater(Node group, Blueprint blueprint)
    {
        Fill(group, blueprint);
        // The parent is still null if the group is built while being deferred, as AddChild
        // attaches it afterwards. Later on, the parent must hear of the new size.
        group.Parent?.ChildResized(group);
    }

    static Node Create(Blueprint blueprint)
    {
        if (Plain(blueprint.Tag) is { } component)
        {
            component.FitsWidth = component.FitsHeight = true;
            return component;
        }
        return blueprint.Tag switch
        {
            "part" => Packages.Create(blueprint.Source ?? throw new InvalidDataException("A part needs a src.")),
            "group" => new Component(),
            "row" => Line(FlowKind.Row),
            "column" => Line(FlowKind.Column),
            "grid" => Line(FlowKind.Grid),
            "text" => new TextField { AutoWidth = true, AutoHeight = true },
            "input" => new TextInput(),
            "image" => new Image { AutoSize = true },
            "box" => new Box(),
            _ => throw new InvalidDataException($"There is no element <{blueprint.Tag}>."),
        };
    }

    static Component Line(FlowKind kind) => new()
    {
        Flow = new() { Kind = kind, AlignY = kind == FlowKind.Row ? Align.Center : Align.Start }, FitsWidth = true, FitsHeight = true,
    };

    /// <summary>A set element changes a node for good, a when element while its pages hold.</summary>
    void Change(Node owner, Blueprint change)
    {
        // Without a name the change applies to its owner, otherwise to the owner's child of that
        // name.
        var node = change.Name == "" ? owner : ((Component)owner).Child(change.Name);
        if (change.Tag == "set")
        {
            // A set element goes through the whole of Fill, so it can add children as well as
            // settings.
            Fill(node, change);
            if (change.On.Length > 0) Watch(change.On, new PageShows(node));
            node.Parent?.ChildResized(node);
            return;
        }
        // All when elements of a node share one Restyling, where a later rule that holds wins over
        // an earlier one.
        var restyling = Restyling.Of(node);
        Watch(change.On, new PageRestyles(restyling, restyling.Add(change.Settings)));
    }

    void Watch(PageTest[] tests, PageWatch watch) => watch.Start(tests, ControllerNamed);

    void Tie(Node node, string turns)
    {
        if (node is ListView list) list.Turns(ControllerNamed(turns));
        else if (PageTest.ParseAll(turns) is [var test]) ((Button)node).Turns(ControllerNamed(test.Controller), test.Pages[0]);
    }

    /// <summary>
    /// The nearest scope wins. An outer builder's answer is not null, so the last step is reached
    /// only in the outermost builder.
    /// </summary>
    Controller ControllerNamed(string name) => scope.FindController(name) ?? outer?.ControllerNamed(name) ?? scope.Controller(name);
}
