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
        if (!layered) return [new("", Size / 2, new Motion(Root), Record(svg))];
        var shapes = svg.Elements().Where(element => element.Name.LocalName is not ("defs" or "clipPath" or "title")).ToList();
        var shared = svg.Elements().Except(shapes).ToList();
        return [.. shapes.Select(shape => new Layer(
            (string?)shape.Attribute("id") ?? "", PivotOf(shape), new Motion(shape, "data-"),
            Record(new XElement(svg.Name, svg.Attributes(), shared, shape))))];
    }

    Vector2 PivotOf(XElement shape) => shape.Attribute("data-pivot") is { } pivot
        ? (Numbers.ParsePair(pivot.Value) - new Vector2(viewBox.Left, viewBox.Top)) * Unit
        : Size / 2;

    // Copied into a picture of our own, so that the parser's much larger document can go.
    SKPicture Record(XElement document)
    {
        lock (Parser)
        {
            using var svg = new SKSvg();
            var parsed = svg.FromSvg(document.ToString()) ?? throw new InvalidDataException($"{path} is not a picture.");
            using var recorder = new SKPictureRecorder();
            parsed.Playback(recorder.BeginRecording(new SKRect(-Size.X, -Size.Y, 2 * Size.X, 2 * Size.Y)));
            return recorder.EndRecording();
        }
    }
}
