using System.Xml;
using Svg.Skia;

namespace Spire.Ui.Pictures;

/// <summary>One SVG file. Its root is read at once; its shapes only when it is first drawn, so a run with no window never pays for them.</summary>
public sealed class Artwork
{
    public sealed record Layer(string Id, Vector2 Pivot, Motion Motion, SKPicture Shapes);

    static readonly Lock Parser = new();

    readonly string path;
    readonly Lazy<Layer[]> layers;
    readonly SKRect viewBox;

    public Artwork(string path, bool layered)
    {
        this.path = path;
        Root = ReadRoot(path);
        Size = new(Numbers.Read(Root, "width", 0), Numbers.Read(Root, "height", 0));
        if (Size.X <= 0 || Size.Y <= 0) throw new InvalidDataException($"{path} needs a width and a height.");
        float[] box = Root.Attribute("viewBox") is { } given ? Numbers.ParseAll(given.Value) : [0, 0, Size.X, Size.Y];
        viewBox = SKRect.Create(box[0], box[1], box[2], box[3]);
        layers = new(() => ReadLayers(layered));
    }

    /// <summary>The root element's attributes.</summary>
    public XElement Root { get; }

    public Vector2 Size { get; }

    public Layer[] Layers => layers.Value;

    /// <summary>Design pixels per unit of the view box.</summary>
    public float Unit => Size.X / viewBox.Width;

    static XElement ReadRoot(string path)
    {
        using var reader = XmlReader.Create(path);
        reader.MoveToContent();
        var root = new XElement("svg");
        while (reader.MoveToNextAttribute())
            if (reader.NamespaceURI == "") root.SetAttributeValue(reader.LocalName, reader.Value);
        return root;
    }

    Layer[] ReadLayers(bool layered)
    {
        var svg = XElement.Load(path);
        LoneOpacity.Fold(svg);
        if (!layered) return [new("", Size / 2, new Motion(Root), RecordSoftly(svg))];
        var shapes = svg.Elements().Where(element => !IsShared(element)).ToList();
        var shared = svg.Elements().Except(shapes).ToList();
        return [.. shapes.Select(shape => new Layer(
            (string?)shape.Attribute("id") ?? "", PivotOf(shape), new Motion(shape, "data-"),
            Record(new XElement(svg.Name, svg.Attributes(), shared, shape))))];
    }

    Vector2 PivotOf(XElement shape) => shape.Attribute("data-pivot") is { } pivot
        ? (Numbers.ParsePair(pivot.Value) - new Vector2(viewBox.Left, viewBox.Top)) * Unit
        : Size / 2;

    static bool IsShared(XElement element) => element.Name.LocalName is "defs" or "clipPath" or "title" or "linearGradient" or "radialGradient";

    SKRect Cull => new(-Size.X, -Size.Y, 2 * Size.X, 2 * Size.Y);

    // Copied into a picture of our own, so that the parser's much larger document can go.
    SKPicture Record(XElement document)
    {
        using var recorder = new SKPictureRecorder();
        Play(document, recorder.BeginRecording(Cull));
        return recorder.EndRecording();
    }

    void Play(XElement document, SKCanvas canvas)
    {
        lock (Parser)
        {
            using var svg = new SKSvg();
            var parsed = svg.FromSvg(document.ToString()) ?? throw new InvalidDataException($"{path} is not a picture.");
            parsed.Playback(canvas);
        }
    }

    // The parser's pictures of the shapes between soft fills, and the fills themselves, in the document's order.
    SKPicture RecordSoftly(XElement svg)
    {
        var fills = SoftFills(svg);
        if (fills.Count == 0) return Record(svg);
        var shared = svg.Elements().Where(IsShared).ToList();
        var run = new List<XElement>();
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(Cull);
        void PlayRun()
        {
            if (run.Count > 0) Play(new XElement(svg.Name, svg.Attributes(), shared, run), canvas);
            run.Clear();
        }
        foreach (var element in svg.Elements().Where(element => !IsShared(element)))
        {
            if (!fills.TryGetValue(element, out var fill))
            {
                run.Add(element);
                continue;
            }
            PlayRun();
            canvas.Save();
            canvas.Scale(Unit);
            canvas.Translate(-viewBox.Left, -viewBox.Top);
            fill.Draw(canvas);
            canvas.Restore();
        }
        PlayRun();
        foreach (var fill in fills.Values) fill.Dispose();
        return recorder.EndRecording();
    }

    // Only where cutting the document into runs changes nothing: no styles, nothing of the root that reaches into the shapes
    // but their strokes, a view box of the picture's own shape, and no shape that refers to another outside the shared ones.
    Dictionary<XElement, SoftFill> SoftFills(XElement svg)
    {
        var found = new Dictionary<XElement, SoftFill>();
        if (Math.Abs(viewBox.Height * Unit - Size.Y) > 0.01f || svg.Attributes().Any(attribute => !attribute.IsNamespaceDeclaration && !attribute.Name.LocalName.StartsWith("data-") && !RootPlain.Contains(attribute.Name.LocalName))) return found;
        if (svg.Descendants().Any(element => element.Name.LocalName == "style")) return found;
        var shapes = svg.Elements().Where(element => !IsShared(element)).ToList();
        var ids = shapes.SelectMany(shape => shape.DescendantsAndSelf()).Select(element => (string?)element.Attribute("id")).OfType<string>().ToHashSet();
        if (ids.Count > 0 && svg.Descendants().SelectMany(element => element.Attributes()).Any(attribute => ids.Any(id => attribute.Value.Contains('#' + id)))) return found;
        var gradients = svg.Descendants().Where(element => element.Name.LocalName is "linearGradient" or "radialGradient" && element.Attribute("id") != null)
            .GroupBy(element => (string)element.Attribute("id")!).ToDictionary(group => group.Key, group => group.First());
        foreach (var shape in shapes)
            if (SoftFill.Of(shape, gradients) is { } fill) found[shape] = fill;
        return found;
    }

    static readonly HashSet<string> RootPlain = ["width", "height", "viewBox", "stroke", "stroke-width", "stroke-linejoin", "stroke-linecap", "fill"];
}
