namespace Spire.Ui.Pictures;

/// <summary>
/// A large rectangle or ellipse filled edge to edge with a gradient, as a backdrop's sky, floor, glow or darkened rim is.
/// Without a graphics card Skia shades each pixel of a gradient at several times the cost of stretching an image, and a
/// backdrop is mostly such shapes; so each is shaded once, into a small image that is stretched over the shape whenever it is
/// drawn. A straight gradient sampled once a unit is exact when stretched, and a round one is smooth enough at a third.
/// </summary>
sealed class SoftFill : IDisposable
{
    const float StraightStep = 1, RoundStep = 3, SmallestArea = 160 * 160;

    readonly SKImage image;
    readonly SKRect box;
    readonly SKPaint paint;

    SoftFill(SKImage image, SKRect box, float opacity) =>
        (this.image, this.box, paint) = (image, box, new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha((byte)MathF.Round(opacity * 255)) });

    public void Draw(SKCanvas canvas) => canvas.DrawImage(image, box, Sprite.Smooth, paint);

    public void Dispose()
    {
        image.Dispose();
        paint.Dispose();
    }

    /// <summary>The shape as a soft fill, or null when it is anything else: stroked, moved, styled, small, or filled otherwise.</summary>
    /// <param name="gradients">The document's gradients by id.</param>
    public static SoftFill? Of(XElement shape, IReadOnlyDictionary<string, XElement> gradients)
    {
        try
        {
            return Read(shape, gradients);
        }
        catch (FormatException)
        {
            // A number that only the parser makes sense of, if anything does: the shape is left to it.
            return null;
        }
    }

    static SoftFill? Read(XElement shape, IReadOnlyDictionary<string, XElement> gradients)
    {
        if (shape.Attributes().Any(attribute => !Plain.Contains(attribute.Name.LocalName))) return null;
        if ((string?)shape.Attribute("stroke") != "none" || Box(shape) is not { } box || box.Width * box.Height < SmallestArea) return null;
        if ((string?)shape.Attribute("fill") is not ['u', 'r', 'l', '(', '#', .. var rest] || !rest.EndsWith(')')) return null;
        if (!gradients.TryGetValue(rest[..^1], out var gradient) || Stops(gradient) is not { Length: > 0 } stops) return null;
        float opacity = Math.Clamp(Numbers.Read(shape, "opacity", 1) * Numbers.Read(shape, "fill-opacity", 1), 0, 1);
        var shaded = gradient.Name.LocalName switch
        {
            "linearGradient" => Straight(gradient, box, stops),
            "radialGradient" when shape.Name.LocalName == "rect" || FadesInside(gradient, stops) => Round(gradient, box, stops),
            _ => null,
        };
        return shaded is { } image ? new SoftFill(image, box, opacity) : null;
    }

    // Attributes that change nothing but the shape's place, its fill and its opacity.
    static readonly HashSet<string> Plain = ["x", "y", "width", "height", "cx", "cy", "rx", "ry", "fill", "stroke", "opacity", "fill-opacity"];

    static readonly HashSet<string> PlainGradient = ["id", "x1", "y1", "x2", "y2", "cx", "cy", "r"];

    static SKRect? Box(XElement shape) => shape.Name.LocalName switch
    {
        "rect" when shape.Attribute("rx") == null && shape.Attribute("ry") == null =>
            SKRect.Create(Numbers.Read(shape, "x", 0), Numbers.Read(shape, "y", 0), Numbers.Read(shape, "width", 0), Numbers.Read(shape, "height", 0)),
        "ellipse" when shape.Attribute("x") == null && shape.Attribute("width") == null => SKRect.Create(
            Numbers.Read(shape, "cx", 0) - Numbers.Read(shape, "rx", 0), Numbers.Read(shape, "cy", 0) - Numbers.Read(shape, "ry", 0),
            2 * Numbers.Read(shape, "rx", 0), 2 * Numbers.Read(shape, "ry", 0)),
        _ => null,
    };

    // An ellipse may be drawn as its box only where the gradient is clear outside it.
    static bool FadesInside(XElement gradient, (float Offset, SKColor Color)[] stops) =>
        Fraction(gradient, "cx", .5f) == .5f && Fraction(gradient, "cy", .5f) == .5f && Fraction(gradient, "r", .5f) <= .5f && stops[^1].Color.Alpha == 0;

    static SKImage? Straight(XElement gradient, SKRect box, (float Offset, SKColor Color)[] stops)
    {
        float x1 = Fraction(gradient, "x1", 0), y1 = Fraction(gradient, "y1", 0), x2 = Fraction(gradient, "x2", 1), y2 = Fraction(gradient, "y2", 0);
        bool down = x1 == x2, across = y1 == y2;
        if (down == across) return null;
        int width = down ? 1 : Samples(box.Width, StraightStep), height = across ? 1 : Samples(box.Height, StraightStep);
        using var shader = SKShader.CreateLinearGradient(new(x1 * width, y1 * height), new(x2 * width, y2 * height),
            [.. stops.Select(stop => stop.Color)], [.. stops.Select(stop => stop.Offset)], SKShaderTileMode.Clamp);
        return Shade(shader, width, height);
    }

    static SKImage Round(XElement gradient, SKRect box, (float Offset, SKColor Color)[] stops)
    {
        int width = Samples(box.Width, RoundStep), height = Samples(box.Height, RoundStep);
        using var shader = SKShader.CreateRadialGradient(new(Fraction(gradient, "cx", .5f), Fraction(gradient, "cy", .5f)), Fraction(gradient, "r", .5f),
            [.. stops.Select(stop => stop.Color)], [.. stops.Select(stop => stop.Offset)], SKShaderTileMode.Clamp, SKMatrix.CreateScale(width, height));
        return Shade(shader, width, height);
    }

    static int Samples(float length, float step) => Math.Max(2, (int)MathF.Ceiling(length / step));

    static SKImage Shade(SKShader shader, int width, int height)
    {
        using var pixels = new SKBitmap(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(pixels))
        using (var paint = new SKPaint { Shader = shader })
            canvas.DrawPaint(paint);
        return SKImage.FromBitmap(pixels);
    }

    /// <summary>The stops in order, each offset no less than the one before, as SVG reads them; null when one is styled or unreadable.</summary>
    static (float Offset, SKColor Color)[]? Stops(XElement gradient)
    {
        if (gradient.Attributes().Any(attribute => !PlainGradient.Contains(attribute.Name.LocalName))) return null;
        var stops = new List<(float, SKColor)>();
        float last = 0;
        foreach (var stop in gradient.Elements())
        {
            if (stop.Name.LocalName != "stop" || stop.Attribute("style") != null) return null;
            if (!SKColor.TryParse((string?)stop.Attribute("stop-color") ?? "#000000", out var color)) return null;
            last = Math.Clamp(Fraction(stop, "offset", 0), last, 1);
            float opacity = Math.Clamp(Numbers.Read(stop, "stop-opacity", 1), 0, 1);
            stops.Add((last, color.WithAlpha((byte)MathF.Round(color.Alpha * opacity))));
        }
        return [.. stops];
    }

    /// <summary>A fraction of the box, written as a number or a percentage.</summary>
    static float Fraction(XElement element, string attribute, float fallback) => (string?)element.Attribute(attribute) switch
    {
        null => fallback,
        [.. var number, '%'] => Numbers.Parse(number) / 100,
        var number => Numbers.Parse(number),
    };
}
