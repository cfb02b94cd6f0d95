using Spire.Ui.Pictures;

namespace Spire.Playtest.Lint;

/// <summary>
/// Pictures and words drawn over words, of their own screen or of one under them that no veil puts out of the way, which then cannot
/// be read whole; and words that stand on another list entry's card, where they read as that entry's own.
/// </summary>
static class CoveredText
{
    // A picture that only grazes a glyph's edge, by less than this each way, hides nothing.
    const float Graze = 4;

    // Fainter than this, the words still show through; glows and flashes that have faded are such.
    const float Faint = 0.3f;

    // Alpha below this counts as empty canvas around the figure.
    const byte Clear = 24;

    // Words and a picture that meet only further up, as units on the map and the HUD over it, are drawn in layers on purpose.
    const int Kin = 2;

    // The city map draws its units and buildings in their own depth order, over each other's labels as they pass.
    const string Map = "map";

    static readonly Dictionary<(Picture, int, int, int), Mask?> Masks = [];

    /// <summary>Where a picture drawn at a size puts ink: its alpha on a canvas three times as large, the picture in the middle third.</summary>
    sealed record Mask(int Width, int Height, byte[] Alpha, SKRect Ink)
    {
        public int Covered(SKRect local)
        {
            int count = 0;
            for (int y = Math.Max(0, (int)local.Top + Height); y < Math.Min(3 * Height, (int)local.Bottom + Height); y++)
                for (int x = Math.Max(0, (int)local.Left + Width); x < Math.Min(3 * Width, (int)local.Right + Width); x++)
                    if (Alpha[y * 3 * Width + x] >= Clear) count++;
            return count;
        }
    }

    public static IEnumerable<string> Findings()
    {
        var texts = new List<(TextField Text, int Layer, SKRect Inked)>();
        // The cards of list entries, on which words of another read as that entry's own.
        var cards = new List<(Node Card, int Layer, SKRect Box)>();
        // Words under a veil that covers the whole screen are put out of the way on purpose, by the window over them.
        int unveiled = 0, unveiledCards = 0;
        foreach (var node in Stage.Root.Descendants(shownOnly: true))
        {
            if (Veils(node)) (unveiled, unveiledCards) = (texts.Count, cards.Count);
            if (node is Image face && ScreenLint.Cards.Contains(face.Icon) && EntryOf(face) is { } entry && !OnTheMap(face))
                cards.Add((entry, ScreenLint.Layer(face), Seen(face, face.BoundsInRoot())));
            if (node is TextField { Shown: not "" } text && !OnTheMap(text) && Opacity(text) >= Faint)
            {
                var inked = Seen(text, text.BoundsInRoot(text.Inked));
                foreach (string finding in WordsOver(text, inked, texts.Skip(unveiled), cards.Skip(unveiledCards))) yield return finding;
                texts.Add((text, ScreenLint.Layer(text), inked));
            }
            if (node is not Image { Picture: { Slice: null } } image || Opacity(image) < Faint || Bursting(image)) continue;
            var place = Place(image, image.Picture.Size);
            if (MaskOf(image, place) is not { } mask) continue;
            var ink = mask.Ink;
            ink.Offset(place.Left, place.Top);
            var inkInRoot = Seen(image, image.BoundsInRoot(ink));
            int layer = ScreenLint.Layer(image);
            foreach (var (words, _, inked) in texts.Where((one, i) => one.Inked.IntersectsWith(inkInRoot) && (one.Layer == layer ? Related(one.Text, image) : i >= unveiled && Covers(image, layer, one.Layer, one.Inked))))
                if (Hides(image, place, mask, SKRect.Intersect(inked, inkInRoot)))
                    yield return $"\"{words.Shown}\" at {words.Path} is hidden by the picture at {image.Path}";
        }
    }

    // Words drawn over words in view before them, or on the card of a list entry that they are not part of.
    static IEnumerable<string> WordsOver(TextField text, SKRect inked, IEnumerable<(TextField Text, int Layer, SKRect Inked)> texts,
        IEnumerable<(Node Card, int Layer, SKRect Box)> cards)
    {
        int layer = ScreenLint.Layer(text);
        foreach (var (under, _, _) in texts.Where(one => Overlap(one.Inked, inked) && !SameWords(one.Text, text) && Covers(text, layer, one.Layer, one.Inked)))
            yield return $"\"{under.Shown}\" at {under.Path} is covered by the words \"{text.Shown}\" at {text.Path}";
        foreach (var (card, _, _) in cards.Where(one => Overlap(one.Box, inked) && !text.IsInside(one.Card) && Covers(text, layer, one.Layer, one.Box)))
            yield return $"\"{text.Shown}\" at {text.Path} stands on the card at {card.Path}, as if it were its own";
    }

    static bool Overlap(SKRect one, SKRect other)
    {
        var both = SKRect.Intersect(one, other);
        return both.Width > Graze && both.Height > Graze;
    }

    // Over words of its own screen, or of the screens under it; not where it points, nor as a tip or a popup beside the finger, which
    // rise over the screen on purpose and go by themselves or at the next tap.
    static bool Covers(Node node, int layer, int wordsLayer, SKRect words)
    {
        if (layer == wordsLayer) return true;
        var top = Stage.Root[layer];
        return wordsLayer < layer && !PointsAt(node, words) && !Rippling(node) && !Stage.IsPopup(top) && (top as Component)?.PackageUrl != Tips.Url;
    }

    // A ring that plays over and over around what a layer marks sweeps across the words beside it and leaves them.
    static bool Rippling(Node node) => node is Image { Loops: true, Playing: true };

    // A layer that points at something, as the guide's hand, frames it: what lies within that frame is what it shows, not what it hides.
    static bool PointsAt(Node node, SKRect words)
    {
        for (var owner = node.Owner; owner != null && owner.Owner != null && owner.Owner != Stage.Root; owner = owner.Owner)
            if (owner.BoundsInRoot().Contains(words)) return true;
        return false;
    }

    // The same words drawn twice in one place, as a stroke under its fill or a bar copied over a screen, read as one.
    static bool SameWords(TextField one, TextField other)
    {
        if (one.Shown != other.Shown) return false;
        var (a, b) = (one.BoundsInRoot(one.Inked), other.BoundsInRoot(other.Inked));
        return Math.Abs(a.Left - b.Left) <= Graze && Math.Abs(a.Top - b.Top) <= Graze;
    }

    // A picture or a flat shape of a layer over the screen that covers all of it.
    static bool Veils(Node node)
    {
        if (node.Owner == null || ScreenLint.Layer(node) == 0 || node is not (Box { Fill.Alpha: > 0 } or Image) || Opacity(node) < Faint) return false;
        var stage = Stage.Root.BoundsInRoot();
        stage.Inflate(-Graze, -Graze);
        return node.BoundsInRoot().Contains(stage);
    }

    // The entry of a list that the node is part of: the cards of a list are told apart by what stands on them.
    static Node? EntryOf(Node node)
    {
        for (var one = node; one.Parent != null; one = one.Parent)
            if (one.Parent is ListView) return one;
        return null;
    }

    // What clipping boxes and scrolled lists leave in view.
    static SKRect Seen(Node node, SKRect ink)
    {
        for (var owner = node.Owner; owner != null; owner = owner.Owner)
            if (owner is Component { Clips: true } or Component { Scroller: not null }) ink.Intersect(owner.BoundsInRoot());
        return ink;
    }

    static bool OnTheMap(Node node)
    {
        for (var owner = node.Owner; owner != null; owner = owner.Owner)
            if (owner.Name == Map) return true;
        return false;
    }

    // The words' own box, or the one above it unless that is a whole screen.
    static bool Related(Node text, Node image)
    {
        var owner = text.Owner;
        for (int step = 0; step < Kin && owner != null && (step == 0 || owner != Stage.Root && owner.Owner != Stage.Root); step++, owner = owner.Owner)
            if (image.IsInside(owner)) return true;
        return false;
    }

    // More than a graze of ink where the words are.
    static bool Hides(Image image, SKRect place, Mask mask, SKRect both)
    {
        if (both.Width <= Graze || both.Height <= Graze) return false;
        var corner = image.RootToLocal(new(both.Left, both.Top)) - new Vector2(place.Left, place.Top);
        var far = image.RootToLocal(new(both.Right, both.Bottom)) - new Vector2(place.Left, place.Top);
        float scaleX = mask.Width / place.Width, scaleY = mask.Height / place.Height;
        var local = new SKRect(corner.X * scaleX, corner.Y * scaleY, far.X * scaleX, far.Y * scaleY).Standardized;
        return mask.Covered(local) > Graze * Graze;
    }

    // A clip played once, as a reveal's flash, passes over the words on purpose and is gone.
    static bool Bursting(Image image) => image is { Loops: false, Playing: true };

    static float Opacity(Node node)
    {
        float alpha = 1;
        for (Node? one = node; one != null; one = one.Owner) alpha *= one.Alpha;
        return alpha;
    }

    static Mask? MaskOf(Image image, SKRect place)
    {
        var key = (image.Picture!, image.Frame, (int)MathF.Round(place.Width), (int)MathF.Round(place.Height));
        if (!Masks.TryGetValue(key, out var mask)) Masks[key] = mask = Draw(key.Item1, key.Item2, key.Item3, key.Item4);
        return mask;
    }

    static SKRect Place(Image image, Vector2 natural)
    {
        var ratio = image.Size / natural;
        var size = image.Fit switch
        {
            Fit.Stretch => image.Size,
            Fit.Contain => natural * Math.Min(ratio.X, ratio.Y),
            Fit.Cover => natural * Math.Max(ratio.X, ratio.Y),
            _ => natural,
        };
        var corner = (image.Size - size) * image.Alignment;
        return SKRect.Create(corner.X, corner.Y, size.X, size.Y);
    }

    static Mask? Draw(Picture picture, int frame, int width, int height)
    {
        if (width < 1 || height < 1) return null;
        using var surface = SKSurface.Create(new SKImageInfo(3 * width, 3 * height, SKColorType.Alpha8));
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.Translate(width, height);
        picture.Draw(surface.Canvas, frame, new(width, height));
        using var pixels = surface.PeekPixels();
        var rows = pixels.GetPixelSpan<byte>();
        var alpha = new byte[9 * width * height];
        int left = int.MaxValue, top = int.MaxValue, right = -1, bottom = -1;
        for (int y = 0; y < 3 * height; y++)
            for (int x = 0; x < 3 * width; x++)
            {
                byte one = alpha[y * 3 * width + x] = rows[y * pixels.RowBytes + x];
                if (one >= Clear) (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x), Math.Max(bottom, y));
            }
        return right < 0 ? null : new(width, height, alpha, new SKRect(left - width, top - height, right + 1 - width, bottom + 1 - height));
    }
}
