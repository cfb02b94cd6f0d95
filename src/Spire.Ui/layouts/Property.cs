namespace Spire.Ui.Layouts;

/// <summary>One attribute of the layout format: how to read its text, and how to get and set it on a node.</summary>
abstract class Property(string name)
{
    public string Name => name;

    public abstract object Parse(string text);

    /// <summary>Null where there is nothing to put back when a page ends.</summary>
    public abstract object? Get(Node node);

    public abstract void Set(Node node, object value);

    public virtual void Animate(Node node, float value) => Set(node, value);
}

sealed class Property<TNode, TValue>(string name, Func<string, TValue> parse, Func<TNode, TValue>? get, Action<TNode, TValue> set)
    : Property(name) where TNode : Node where TValue : notnull
{
    public override object Parse(string text) => parse(text);

    public override object? Get(Node node) => get == null ? null : get(Resolve(node));

    public override void Set(Node node, object value) => set(Resolve(node), (TValue)value);

    public override void Animate(Node node, float value)
    {
        if (set is Action<TNode, float> setNumber) setNumber(Resolve(node), value);
        else throw new InvalidDataException($"\"{Name}\" is not a number, so it cannot be tweened.");
    }

    // A text attribute on a part styles the part's title, and an image attribute its icon.
    TNode Resolve(Node node) => node as TNode
        ?? ((node as Component)?.Find(typeof(TNode) == typeof(TextField) ? "title" : "icon") is { } inner
            ? Resolve(inner)
            : throw new InvalidDataException($"\"{Name}\" does not apply to {node}."));
}

/// <summary>A property with a parsed value.</summary>
readonly record struct Setting(Property Property, object Value)
{
    public void Apply(Node node) => Property.Set(node, Value);
}
