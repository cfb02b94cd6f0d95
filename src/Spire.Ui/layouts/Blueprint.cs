/*
 * Turns the XML of a layout into a tree of blueprints whose values are already parsed. The
 * constructor takes the attributes with a meaning of their own out of the element's set, lets
 * ReadAnchors take those that place it by its far edges or centre, and reads all that remain as
 * property settings. That order matters, since a name still in the set at the end is looked up as
 * a property. Controllers and transitions are read apart, and the other child elements become
 * blueprints in turn.
 */
namespace Spire.Ui.Layouts;

/// <summary>Pages of one controller, as in on="control:1,2".</summary>
sealed record PageTest(string Controller, int[] Pages)
{
    /// <summary>
    /// Tests are parted by single spaces: "a:0 b:1,2" gives two, with pages [0] and [1, 2]. Null
    /// gives none, but an empty text or a doubled space leaves an empty test, which throws.
    /// </summary>
    public static PageTest[] ParseAll(string? text) => [.. (text?.Split(' ') ?? []).Select(test => test.Split(':') is [var name, var pages]
        ? new PageTest(name, Array.ConvertAll(pages.Split(','), int.Parse))
        : throw new InvalidDataException($"\"{test}\" should read controller:page."))];
}

/// <summary>One element of a layout file, parsed once so that building it again and again is quick.</summary>
sealed class Blueprint
{
    // These decide what the others mean, so they are set first; "align" on a row needs the row to exist.
    static readonly string[] SetFirst = ["layout", "gap", "pad", "scroll", "w", "h", "caption", "max"];

    public Blueprint(XElement element)
    {
        Tag = element.Name.LocalName;
        var attributes = Packages.Styles.AttributesOf(element);
        // Removes what it reads, so that ReadSettings does not meet it again.
        string? Take(string name) => attributes.Remove(name, out string? value) ? value : null;
        Name = Take("name") ?? "";
        // Only a part's src names a layout; on other elements it is a picture and becomes the icon
        // setting below.
        Source = Take("extends") ?? (Tag == "part" ? Take("src") : null);
        if (Source != null) Source = Properties.FullUrl(Source);
        if (Take("src") is { } picture) attributes["icon"] = picture;
        (On, Turns) = (PageTest.ParseAll(Take("on")), Take("turns"));
        IsLazy = Take("lazy") == "true";
        if (Take("wh") is { } both) attributes["w"] = attributes["h"] = both;
        // Must come before the settings are read: it takes names such as right and bottom away,
        // and may add x and y.
        Anchors = ReadAnchors(attributes, Take);
        Settings = ReadSettings(attributes);
        Controllers = [.. element.Elements("controller").Select(ReadController)];
        Transitions = [.. element.Elements("transition").Select(ReadTransition)];
        Children = [.. element.Elements().Where(child => child.Name != "controller" && child.Name != "transition").Select(child => new Blueprint(child))];
    }

    public string Tag { get; }

    public string Name { get; }

    /// <summary>The layout that a part is built from, or that a file extends.</summary>
    public string? Source { get; }

    public PageTest[] On { get; }

    public string? Turns { get; }

    /// <summary>Left empty until its pages first hold or something in it is asked for by name.</summary>
    public bool IsLazy { get; }

    public Anchors? Anchors { get; }

    public Setting[] Settings { get; }

    public (string Name, int Pages, int Page)[] Controllers { get; }

    public TransitionPlan[] Transitions { get; }

    public Blueprint[] Children { get; }

    /// <summary>Every URL that this element and those in it name.</summary>
    public IEnumerable<string> Urls => Settings.Concat(Transitions.SelectMany(plan => plan.Steps).SelectMany(step => step.Settings))
        .Select(setting => setting.Value).Append(Source).OfType<string>().Where(value => value.StartsWith(Packages.Scheme))
        .Concat(Children.SelectMany(child => child.Urls));

    /// <summary>
    /// Searches every depth below this element, but does not test the element's own name.
    /// </summary>
    public bool Holds(string name) => Array.Exists(Children, child => child.Name == name || child.Holds(name));

    /// <summary>
    /// Null when neither axis is set and the element does not float.
    /// </summary>
    static Anchors? ReadAnchors(OrderedDictionary<string, string> attributes, Func<string, string?> take)
    {
        if (take("fill") is { } fill)
        {
            var edges = Numbers.ParseEdges(fill);
            // Fills only the gaps: beside x="5", x stays 5 and the fill gives the other sides.
            // They go in as text, to be read like attributes written in the file.
            foreach (var (name, edge) in new[] { ("x", edges.Left), ("y", edges.Top), ("right", edges.Right), ("bottom", edges.Bottom) })
                attributes.TryAdd(name, Formats.Show(edge));
        }
        float? Number(string name) => take(name) is { } text ? Numbers.Parse(text) : null;
        // The near side is only looked for, not taken, as it is also a setting. With x and right
        // both given the axis stretches; with right alone it has the distance but no stretch.
        Anchors.Axis Axis(string near, string far, string centre)
        {
            float? distance = Number(far);
            return new(distance, Number(centre), Stretch: distance != null && attributes.ContainsKey(near));
        }
        var anchors = new Anchors { Horizontal = Axis("x", "right", "cx"), Vertical = Axis("y", "bottom", "cy"), Floats = take("float") == "true" };
        return anchors.Horizontal.IsSet || anchors.Vertical.IsSet || anchors.Floats ? anchors : null;
    }

    /// <summary>
    /// A name that is not in SetFirst has index -1, which as a uint is the largest value and so
    /// sorts last. The sort is stable: x, w, y come out as w, x, y.
    /// </summary>
    static Setting[] ReadSettings(IEnumerable<KeyValuePair<string, string>> attributes) =>
    [
        .. attributes.OrderBy(attribute => (uint)Array.IndexOf(SetFirst, attribute.Key))
            .Select(attribute => (Property: Properties.Named(attribute.Key), attribute.Value))
            .Select(attribute => new Setting(attribute.Property, attribute.Property.Parse(attribute.Value))),
    ];

    static (string, int, int) ReadController(XElement element) =>
        (element.Attribute("name")!.Value, (int)Numbers.Read(element, "pages", 2), (int)Numbers.Read(element, "page", 0));

    /// <summary>
    /// Steps are put in order of time, and those with the same time keep their order in the file.
    /// </summary>
    static TransitionPlan ReadTransition(XElement element) => new(
        (string?)element.Attribute("name") ?? "", (bool?)element.Attribute("auto") ?? false, (bool?)element.Attribute("loop") ?? false,
        [.. element.Elements().Select(ReadStep).OrderBy(step => step.At)]);

    static TransitionStep ReadStep(XElement element)
    {
        var attributes = Packages.Styles.AttributesOf(element);
        string Take(string name, string fallback) => attributes.Remove(name, out string? value) ? value : fallback;
        // Target, label and timing are taken out first, so that what is left is what the step
        // changes.
        var step = new TransitionStep(
            Take("target", ""), Take("label", ""), Numbers.Parse(Take("at", "0")), Numbers.Parse(Take("for", "0")),
            Enum.Parse<Ease>(Take("ease", "out"), ignoreCase: true), [], []);
        // A tween's attributes become tracks of numbers in the order written; those of other
        // elements become settings, sorted as an element's own are.
        return element.Name == "tween"
            ? step with { Tracks = [.. attributes.Select(track => (Properties.Named(track.Key), Numbers.ParseAll(track.Value)))] }
            : step with { Settings = ReadSettings(attributes) };
    }
}
