using System.Runtime.CompilerServices;

namespace Spire.Ui.Tree;

// Everything that a screen finds by name. What is asked for and missing is an error that names the layout.
public partial class Component
{
    List<Node>? declared;
    List<Controller>? controllers;
    List<Transition>? transitions;
    List<LazyGroup>? lazyGroups;

    public override string Text { get => Find("title")?.Text ?? ""; set => Child("title").Text = value; }

    public override string Icon { get => Find("icon")?.Icon ?? ""; set => Child("icon").Icon = value; }

    public IReadOnlyList<Controller> Controllers => controllers ?? (IReadOnlyList<Controller>)[];

    public IReadOnlyList<Transition> Transitions => transitions ?? (IReadOnlyList<Transition>)[];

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
        return Named(children, path) ?? Named(declared, path) ?? BuildToFind(path);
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
        for (int i = 0; i < Controllers.Count; i++)
            if (Controllers[i].Name == name) return Controllers[i];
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
        for (int i = 0; i < Transitions.Count; i++)
            if (Transitions[i].Name == name) return Transitions[i];
        throw Lacks($"transition \"{name}\"");
    }

    public void Play(string transition, Action? onComplete = null) => Transition(transition).Play(onComplete);

    public override string ToString() => PackageUrl == "" ? base.ToString() : $"{PackageUrl} ({Path})";

    internal void Declare(Node node) => (declared ??= []).Add(node);

    internal void Add(Controller controller) => (controllers ??= []).Add(controller);

    internal void Add(Transition transition) => (transitions ??= []).Add(transition);

    internal void Add(LazyGroup group) => (lazyGroups ??= []).Add(group);

    internal void FinishConstruction() => ConstructFromXML();

    /// <summary>Runs once, when the component has been built from its layout and before it has a parent.</summary>
    protected virtual void ConstructFromXML() { }

    private protected override void StageChanged()
    {
        for (int i = 0; i < Transitions.Count; i++) Transitions[i].FollowStage(OnStage);
    }

    Node? BuildToFind(string name)
    {
        for (int i = 0; i < lazyGroups?.Count; i++)
        {
            if (!lazyGroups[i].WouldAdd(name)) continue;
            lazyGroups[i].Build();
            return Find(name);
        }
        return null;
    }

    static Node? Named(List<Node>? nodes, string name)
    {
        for (int i = 0; i < nodes?.Count; i++)
            if (nodes[i].Name == name) return nodes[i];
        return null;
    }
}
