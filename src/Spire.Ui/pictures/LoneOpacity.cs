namespace Spire.Ui.Pictures;

/// <summary>
/// Gives a shape's opacity to its one paint, where the shape is only filled or only stroked. Drawn as the file says, each such
/// shape is faded through a layer of its own, which Skia allocates, clears and blends in every band of every bake: a backdrop
/// has dozens. A shape that is both filled and stroked is left alone, as its stroke would then show its fill through.
/// </summary>
static class LoneOpacity
{
    static readonly HashSet<string> Shapes = ["path", "rect", "circle", "ellipse", "line", "polyline", "polygon"];

    // Anything that would make the shape's look depend on more than its own two paints.
    static readonly string[] Unsure = ["style", "class", "filter", "mask", "clip-path", "marker-start", "marker-mid", "marker-end", "fill-opacity", "stroke-opacity"];

    public static void Fold(XElement svg)
    {
        foreach (var shape in svg.Descendants().Where(element => Shapes.Contains(element.Name.LocalName) && !element.HasElements).ToList())
        {
            if (shape.Attribute("opacity") is not { } opacity || shape.AncestorsAndSelf().Any(Styled)) continue;
            string fill = Inherited(shape, "fill") ?? (shape.Name.LocalName is "line" ? "none" : "black");
            string stroke = Inherited(shape, "stroke") ?? "none";
            string? onlyPaint = (fill, stroke) switch
            {
                (not "none", "none") => "fill-opacity",
                ("none", not "none") => "stroke-opacity",
                _ => null,
            };
            if (onlyPaint == null) continue;
            shape.SetAttributeValue(onlyPaint, opacity.Value);
            opacity.Remove();
        }
    }

    static bool Styled(XElement element) => Unsure.Any(name => element.Attribute(name) != null);

    static string? Inherited(XElement shape, string name) =>
        shape.AncestorsAndSelf().Select(element => (string?)element.Attribute(name)).FirstOrDefault(value => value != null)?.Trim();
}
