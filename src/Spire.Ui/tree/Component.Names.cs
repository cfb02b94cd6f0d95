using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Spire.Ui.Tree;

// Everything that a screen finds by name. What is asked for and missing is an error that names the layout.
public partial class Component
{
    // Arrays that grow as the layout is built: a list apiece would be one more object for each of thousands of components.
    Node[] declared = [];
    Controller[] controllers = [];
    Transition[] transitions = [];
    LazyGroup[] lazyGroups = [];

    public override string Text { get => Find("title")?.Text ?? ""; set => Child("title").Text = value; }

    public override string Icon { get => Find("icon")?.Icon ?? ""; set => Child("icon").Icon = value; }

    public IReadOnlyList<Controller> Controllers => controllers;

    public IReadOnlyList<Transition> Transitions => transitions;

    public override Node SetVar(string name, object? value)
    {
        Child("title").SetVar(name, value);
        return this;
    }

    /// <summary>A child, or any node of this component's own layout however deeply grouped; "a/b" goes on inside a.</summary>
    public Node? Find(string path)
    {
        int slash = path.IndexOf('/');
        if (slash >= 0) return (Find(path[..slash]) as Component)?.Find(path[(slash + 1)..]);
        return Named(CollectionsMarshal.AsSpan(children), path) ?? Named(declared, path) ?? BuildToFind(path);
    }

    public Node Child(string path) => Find(path) ?? throw Lacks($"child \"{path}\"");

    public T Child<T>(string path) where T : Node => Child(path) as T ?? throw Lacks($"{typeof(T).Name} \"{path}\"");

    /// <summary>A child that is itself a component.</summary>
    public Component Part(string path) => Child<Component>(path);

    public ListView List(string path) => Child<ListView>(path);

    /// <summary>Sets the one click handler of a child.</summary>
    public void OnTap(string path, Action handler) => Child(path).OnClick.Set(handler);

    public Controller? FindController(string name)
    {
        foreach (var controller in controllers)
            if (controller.Name == name) return controller;
        return null;
    }

    public Controller Controller(string name) => FindController(name) ?? throw Lacks($"controller \"{name}\"");

    public int Page(string controller) => Controller(controller).Page;

    public TPage Page<TPage>(string controller) where TPage : struct, Enum => Unsafe.BitCast<int, TPage>(Page(controller));

    public void SetPage(string controller, int page) => Controller(controller).Page = page;

    /// <summary>Page 1 for true, 0 for false.</summary>
    public void SetPage(string controller, bool second) => SetPage(controller, second ? 1 : 0);

    public void SetPage<TPage>(string controller, TPage page) where TPage : struct, Enum => SetPage(controller, Unsafe.BitCast<TPage, int>(page));

    public Transition Transition(string name)
    {
        foreach (var transition in transitions)
            if (transition.Name == name) return transition;
        throw Lacks($"transition \"{name}\"");
    }

    public void Play(string transition, Action? onComplete = null) => Transition(transition).Play(onComplete);

    public override string ToString() => PackageUrl == "" ? base.ToString() : $"{PackageUrl} ({Path})";

    internal void Declare(Node node) => declared = [.. declared, node];

    internal void Add(Controller controller) => controllers = [.. controllers, controller];

    internal void Add(Transition transition) => transitions = [.. transitions, transition];

    internal void Add(LazyGroup group) => lazyGroups = [.. lazyGroups, group];

    internal void FinishConstruction() => ConstructFromXML();

    /// <summary>Runs once, when the component has been built from its layout and before it has a parent.</summary>
    protected virtual void ConstructFromXML() { }

    private protected override void StageChanged()
    {
        foreach (var transition in transitions) transition.FollowStage(OnStage);
    }

    Node? BuildToFind(string name)
    {
        foreach (var group in lazyGroups)
        {
            if (!group.WouldAdd(name)) continue;
            group.Build();
            return Find(name);
        }
        return null;
    }

    static Node? Named(ReadOnlySpan<Node> nodes, string name)
    {
        foreach (var node in nodes)
            if (node.Name == name) return node;
        return null;
    }
}
