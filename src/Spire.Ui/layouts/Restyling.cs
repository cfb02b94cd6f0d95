namespace Spire.Ui.Layouts;

/// <summary>The when elements of one node: the last one that holds decides each attribute, and with none it is as it was built.</summary>
/// <remarks>Small arrays and not a list and a dictionary: a node has one or two of them, and layouts make thousands of nodes.</remarks>
sealed class Restyling(Node node)
{
    (Setting[] Settings, bool Holds)[] rules = [];
    (Property Property, object? Value)[] built = [];

    public static Restyling Of(Node node) => node.Restyling ??= new(node);

    public int Add(Setting[] settings)
    {
        foreach (var (property, _) in settings)
            if (BuiltIndex(property) < 0) built = [.. built, (property, property.Get(node))];
        rules = [.. rules, (settings, false)];
        return rules.Length - 1;
    }

    public void Switch(int rule, bool holds)
    {
        if (rules[rule].Holds == holds) return;
        rules[rule].Holds = holds;
        foreach (var (property, _) in rules[rule].Settings)
            if (ValueOf(property) is { } value) property.Set(node, value);
    }

    int BuiltIndex(Property property)
    {
        for (int i = 0; i < built.Length; i++)
            if (built[i].Property == property) return i;
        return -1;
    }

    object? ValueOf(Property property)
    {
        object? value = built[BuiltIndex(property)].Value;
        foreach (var (settings, holds) in rules)
            foreach (var setting in settings)
                if (holds && setting.Property == property) value = setting.Value;
        return value;
    }
}
