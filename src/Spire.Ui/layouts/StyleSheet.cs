/*
 * Resolves the names that layouts use for colours and attribute sets, indexed from one sheet on
 * construction. Color turns a name or a literal into a colour, and AttributesOf flattens an
 * element's styles, and the styles those name, into one map.
 */
namespace Spire.Ui.Layouts;

/// <summary>The named colours and attribute sets that all layouts share.</summary>
public sealed class StyleSheet(XElement sheet)
{
    /// <summary>
    /// ToDictionary throws when two colours share a name.
    /// </summary>
    readonly Dictionary<string, string> colors = sheet.Elements("color").ToDictionary(NameOf, color => color.Attribute("value")!.Value);
    readonly Dictionary<string, XElement> styles = sheet.Elements("style").ToDictionary(NameOf);

    /// <summary>A name or #RRGGBB, with an optional opacity in percent: "ink/75".</summary>
    public SKColor Color(string text)
    {
        string[] parts = text.Split('/');
        // A name that is not in the table is itself tried as a colour, which is how #RRGGBB gets
        // through.
        if (!SKColor.TryParse(colors.GetValueOrDefault(parts[0], parts[0]), out var color))
            throw new InvalidDataException($"There is no colour \"{text}\".");
        // "ink/75" gives 75 * 255 / 100 = 191.25, cut to an alpha of 191.
        return parts.Length > 1 ? color.WithAlpha((byte)(Numbers.Parse(parts[1]) * 255 / 100)) : color;
    }

    /// <summary>An element's attributes on top of those of its styles.</summary>
    internal OrderedDictionary<string, string> AttributesOf(XElement element)
    {
        var attributes = new OrderedDictionary<string, string>();
        // Later styles override earlier ones, and the element's own attributes, added last,
        // override them all.
        foreach (string name in element.Attribute("style")?.Value.Split(' ') ?? [])
        {
            var style = styles.GetValueOrDefault(name) ?? throw new InvalidDataException($"There is no style \"{name}\".");
            // A style's name only identifies it and must not become the element's name.
            foreach (var (key, value) in AttributesOf(style).Where(attribute => attribute.Key != "name")) attributes[key] = value;
        }
        foreach (var attribute in element.Attributes().Where(attribute => attribute.Name != "style"))
            attributes[attribute.Name.LocalName] = attribute.Value;
        return attributes;
    }

    static string NameOf(XElement element) => element.Attribute("name")!.Value;
}
