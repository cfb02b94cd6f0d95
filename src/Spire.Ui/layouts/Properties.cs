/*
 * Maps each attribute name of the layout format to a Property that parses its text and reads or
 * writes it on a node. The static constructor fills the table group by group; Number, Flag, Colour
 * and Choice supply a parser and end in Add. The node type of an entry matters: Property looks for
 * a "title" or "icon" child when the node is not of that type. Resize, FlowOf and the alignment
 * methods serve the setters that must keep several members in step.
 */
namespace Spire.Ui.Layouts;

/// <summary>Every attribute that sets something on a node. docs/layouts.md describes them.</summary>
static class Properties
{
    /// <summary>
    /// Filled only while the type is initialised. Registering a name twice makes Add throw there,
    /// which leaves the whole type unusable.
    /// </summary>
    static readonly Dictionary<string, Property> ByName = [];

    static Properties()
    {
        AddGeometry();
        AddState();
        AddText();
        AddImage();
        AddBox();
        AddContainers();
    }

    public static Property Named(string name) =>
        ByName.GetValueOrDefault(name) ?? throw new InvalidDataException($"There is no attribute \"{name}\".");

    /// <summary>"ui://Package/item" for the "Package/item" that layouts may write.</summary>
    public static string FullUrl(string url) => url == "" || url.StartsWith(Packages.Scheme) ? url : Packages.Scheme + url;

    static void AddGeometry()
    {
        Number<Node>("x", n => n.X, (n, v) => n.X = v);
        Number<Node>("y", n => n.Y, (n, v) => n.Y = v);
        // Width and height go through Resize, so that giving one also ends fitting on that axis.
        // The null leaves the other axis as it is.
        Number<Node>("w", n => n.Width, (n, v) => Resize(n, v, null));
        Number<Node>("h", n => n.Height, (n, v) => Resize(n, null, v));
        Number<Node>("dx", n => n.Offset.X, (n, v) => n.Offset = n.Offset with { X = v });
        Number<Node>("dy", n => n.Offset.Y, (n, v) => n.Offset = n.Offset with { Y = v });
        Number<Node>("scale", n => n.ScaleY, (n, v) => n.Scale = new(v));
        Number<Node>("scale-x", n => n.ScaleX, (n, v) => n.ScaleX = v);
        Number<Node>("scale-y", n => n.ScaleY, (n, v) => n.ScaleY = v);
        Number<Node>("rotation", n => n.Rotation, (n, v) => n.Rotation = v);
        Add<Node, Vector2>("pivot", Numbers.ParsePair, n => n.Pivot, (n, v) => n.Pivot = v);
        Flag<Node>("pivot-anchor", n => n.PivotAsAnchor, (n, v) => n.PivotAsAnchor = v);
    }

    static void AddState()
    {
        Number<Node>("alpha", n => n.Alpha, (n, v) => n.Alpha = v);
        Flag<Node>("visible", n => n.Visible, (n, v) => n.Visible = v);
        Flag<Node>("grayed", n => n.Grayed, (n, v) => n.Grayed = v);
        Flag<Node>("touchable", n => n.Touchable, (n, v) => n.Touchable = v);
        Flag<Node>("opaque", n => n.Opaque, (n, v) => n.Opaque = v);
        // Numbers are parsed as floats, and the cast drops the fraction: 2.9 becomes 2.
        Number<Node>("order", n => n.SortingOrder, (n, v) => n.SortingOrder = (int)v);
        // "side:2" turns the controller side to page 2. Like the two entries below, it has no
        // getter, so Restyling puts nothing back when the pages end.
        Add<Component, string[]>("page", text => text.Split(':'), null, (n, v) => n.SetPage(v[0], int.Parse(v[1], Formats.Culture)));
        Add<Component, string>("play", text => text, null, (n, v) => n.Play(v));
        // Applying this setting plays the sound and leaves the node untouched. Nothing happens
        // where the host has set no PlaySound.
        Add<Node, string>("sound", text => text, null, (_, v) => Packages.PlaySound?.Invoke(v));
    }

    static void AddText()
    {
        // A backslash followed by n in the file becomes a line break. LayoutText is written
        // together with Text, also when Restyling puts an old value back.
        Add<TextField, string>("text", text => text.Replace("\\n", "\n"), n => n.Text, (n, v) => n.Text = n.LayoutText = v);
        // Style attributes replace the style with a copy that differs in one value, so the order
        // in which they are applied does not matter.
        Number<TextField>("size", n => n.Style.Size, (n, v) => n.Style = n.Style with { Size = v });
        Number<TextField>("line-height", n => n.Style.LineHeight, (n, v) => n.Style = n.Style with { LineHeight = v });
        Colour<TextField>("color", n => n.Color, (n, v) => n.Color = v);
        Colour<TextField>("stroke", n => n.Style.Stroke, (n, v) => n.Style = n.Style with { Stroke = v });
        Flag<TextField>("wrap", n => n.Style.Wraps, (n, v) => n.Style = n.Style with { Wraps = v });
        Flag<TextField>("plain", n => n.Style.Plain, (n, v) => n.Style = n.Style with { Plain = v });
        Add<TextInput, string>("prompt", text => text, n => n.Prompt, (n, v) => n.Prompt = v);
        Number<TextInput>("max-length", n => n.MaxLength, (n, v) => n.MaxLength = (int)v);
        Flag<TextInput>("digits", n => n.DigitsOnly, (n, v) => n.DigitsOnly = v);
        // Registered for Node, so Property does not redirect these to a child; Alignment and
        // SetAlignment do that themselves. Each attribute changes its own axis and writes the
        // other back as read.
        Add<Node, float>("align", ParseAlignment, n => Alignment(n).X, (n, v) => SetAlignment(n, Alignment(n) with { X = v }));
        Add<Node, float>("valign", ParseAlignment, n => Alignment(n).Y, (n, v) => SetAlignment(n, Alignment(n) with { Y = v }));
    }

    static void AddImage()
    {
        Add<Node, string>("icon", FullUrl, n => n.Icon, (n, v) => n.Icon = v);
        Choice<Image, Fit>("fit", n => n.Fit, (n, v) => n.Fit = v);
        Colour<Image>("tint", n => n.Tint, (n, v) => n.Tint = v);
        Number<Image>("amount", n => n.FillAmount, (n, v) => n.FillAmount = v);
        Choice<Image, FillDirection>("direction", n => n.FillDirection, (n, v) => n.FillDirection = v);
        Flag<Image>("playing", n => n.Playing, (n, v) => n.Playing = v);
        Number<Image>("frame", n => n.Frame, (n, v) => n.Frame = (int)v);
        // Switching this off does more than clear a flag: it makes the image loop and starts it
        // playing. So an image that looped before a when element set this plays on in a loop once
        // the pages end.
        Flag<Image>("once", n => !n.Loops, (n, once) =>
        {
            if (once) n.PlayOnce();
            else (n.Loops, n.Playing) = (true, true);
        });
    }

    static void AddBox()
    {
        Colour<Box>("paint", n => n.Fill, (n, v) => n.Fill = v);
        Colour<Box>("line", n => n.Line, (n, v) => n.Line = v);
        Number<Box>("line-width", n => n.LineWidth, (n, v) => n.LineWidth = v);
        Number<Box>("radius", n => n.Radius, (n, v) => n.Radius = v);
        Flag<Box>("oval", n => n.IsOval, (n, v) => n.IsOval = v);
    }

    static void AddContainers()
    {
        // Any of these may come first, as FlowOf creates the flow on demand. Those without a
        // getter stay as set when a page ends.
        Choice<Component, FlowKind>("layout", null, (n, v) => FlowOf(n).Kind = v);
        Add<Component, Vector2>("gap", Numbers.ParsePair, null, (n, v) => FlowOf(n).Gap = v);
        Add<Component, SKRect>("pad", Numbers.ParseEdges, null, (n, v) => FlowOf(n).Padding = v);
        Number<Component>("columns", null, (n, v) => FlowOf(n).Columns = (int)v);
        Flag<Component>("clip", n => n.Clips, (n, v) => n.Clips = v);
        // Scrolling also needs a flow, clipping and an opaque surface, so all are set together.
        // The right side is evaluated from left to right, so the flow exists before the scroller
        // is constructed.
        Choice<Component, ScrollAxes>("scroll", null, (n, v) => (n.Flow, n.Scroller, n.Clips, n.Opaque) = (FlowOf(n), new(n, v), true, true));
        Add<ListView, string>("item", FullUrl, n => n.ItemUrl, (n, v) => n.ItemUrl = v);
        Choice<Button, ButtonMode>("mode", n => n.Mode, (n, v) => n.Mode = v);
        Flag<Button>("selected", n => n.Selected, (n, v) => n.Selected = v);
        Flag<Button>("shrinks", n => n.ShrinksWhenPressed, (n, v) => n.ShrinksWhenPressed = v);
        Choice<ProgressBar, BarCaption>("caption", n => n.Caption, (n, v) => n.Caption = v);
        Number<ProgressBar>("value", n => (float)n.Value, (n, v) => n.Value = v);
        Number<ProgressBar>("max", n => (float)n.Max, (n, v) => n.Max = v);
    }

    /// <summary>A size that is given is no longer taken from the content.</summary>
    public static void Resize(Node node, float? width, float? height)
    {
        // Null means that the axis is not given and keeps its fitting. The flags are only ever
        // cleared here: w="200" on a text that fits both ways ends AutoWidth, keeps AutoHeight and
        // leaves the height as it is.
        if (node is TextField text) (text.AutoWidth, text.AutoHeight) = (text.AutoWidth && width == null, text.AutoHeight && height == null);
        if (node is Component box) (box.FitsWidth, box.FitsHeight) = (box.FitsWidth && width == null, box.FitsHeight && height == null);
        // An image has one flag for both axes, so giving either ends automatic sizing.
        if (node is Image image && (width ?? height) != null) image.AutoSize = false;
        node.Size = new(width ?? node.Width, height ?? node.Height);
    }

    static Flow FlowOf(Component component) => component.Flow ??= new();

    /// <summary>
    /// Both axes share this parser, so "left" and "top" are both 0. Text that is no known word is
    /// tried as a number, which lets "0.25" through as a share.
    /// </summary>
    static float ParseAlignment(string text) => text switch
    {
        "left" or "top" => 0,
        "center" => 0.5f,
        "right" or "bottom" => 1,
        "feet" => RigClip.Feet.Y,
        _ when float.TryParse(text, Formats.Culture, out float share) => share,
        _ => throw new InvalidDataException($"\"{text}\" is not an alignment."),
    };

    /// <summary>
    /// Gives a share from 0 to 1 per axis. Texts and flows store an Align, whose number is halved:
    /// 1 becomes 0.5. A component without a flow answers with the alignment of its "title" child.
    /// </summary>
    static Vector2 Alignment(Node node) => node switch
    {
        Image image => image.Alignment,
        TextField text => new Vector2((int)text.Style.AlignX, (int)text.Style.AlignY) / 2,
        Component { Flow: { } flow } => new Vector2((int)flow.AlignX, (int)flow.AlignY) / 2,
        _ => Alignment(((Component)node).Child("title")),
    };

    static void SetAlignment(Node node, Vector2 share)
    {
        // The reverse of the halving in Alignment. The cast drops fractions, so on a text or flow
        // 0.5 gives 1 but 0.75 also gives 1; only an image keeps the exact share.
        var (x, y) = ((Align)(share.X * 2), (Align)(share.Y * 2));
        switch (node)
        {
            case Image image: image.Alignment = share; break;
            case TextField text: text.Style = text.Style with { AlignX = x, AlignY = y }; break;
            // A flow is changed in place, while a text gets a new style.
            case Component { Flow: { } flow }: (flow.AlignX, flow.AlignY) = (x, y); break;
            default: SetAlignment(((Component)node).Child("title"), share); break;
        }
    }

    /// <summary>
    /// Attributes with a float value are the ones that Property.Animate can tween; it refuses other
    /// types.
    /// </summary>
    static void Number<T>(string name, Func<T, float>? get, Action<T, float> set) where T : Node => Add(name, Numbers.Parse, get, set);

    /// <summary>
    /// bool.Parse takes "true" and "false" in any case and throws on anything else, "1" included.
    /// </summary>
    static void Flag<T>(string name, Func<T, bool> get, Action<T, bool> set) where T : Node => Add(name, bool.Parse, get, set);

    /// <summary>
    /// The lambda looks up the style sheet at each parse, so registering does not load it and a
    /// parse after Unload uses the new one.
    /// </summary>
    static void Colour<T>(string name, Func<T, SKColor> get, Action<T, SKColor> set) where T : Node =>
        Add(name, text => Packages.Styles.Color(text), get, set);

    static void Choice<T, TEnum>(string name, Func<T, TEnum>? get, Action<T, TEnum> set) where T : Node where TEnum : struct, Enum =>
        Add(name, text => Enum.Parse<TEnum>(text, ignoreCase: true), get, set);

    static void Add<T, TValue>(string name, Func<string, TValue> parse, Func<T, TValue>? get, Action<T, TValue> set)
        where T : Node where TValue : notnull => ByName.Add(name, new Property<T, TValue>(name, parse, get, set));
}
