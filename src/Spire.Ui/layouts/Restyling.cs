namespace Spire.Ui.Layouts;

/// <summary>The when elements of one node: the last one that holds decides each attribute, and with none it is as it was built.</summary>
sealed class Restyling(Node node)
{
    readonly List<(Setting[] Settings, bool Holds)> rules = [];
    readonly Dictionary<Property, object?> built = [];

    public static Restyling Of(Node node) => node.Restyling ??= new(node);

    public int Add(Setting[] settings)
    {
        foreach (var (property, _) in settings) built.TryAdd(property, property.Get(node));
        rules.Add((settings, false));
        return rules.Count - 1;
    }

    public void Switch(int rule, bool holds)
    {
        if (rules[rule].Holds == holds) return;
        rules[rule] = (rules[rule].Settings, holds);
        foreach (var (property, _) in rules[rule].Settings)
            if (ValueOf(property) is { } value) property.Set(node, value);
    }

    object? ValueOf(Property property)
    {
        object? value = built[property];
        foreach (var (settings, holds) in rules)
            foreach (var setting in settings)
                if (holds && setting.Property == property) value = setting.Value;
        return value;
    }
}
