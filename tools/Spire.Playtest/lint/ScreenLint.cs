namespace Spire.Playtest.Lint;

/// <summary>What is wrong with the texts on the screen right now.</summary>
public static class ScreenLint
{
    // Antialiasing and the stroke may spill this far without a glyph being cut.
    const float Slack = 2;

    const string TitlePlate = "ui://Common_ui/plate", Panel = "ui://Common_ui/panel";

    internal static readonly string[] Cards = ["ui://Common_ui/card", "ui://Common_ui/card_gold"];

    // The panel's wooden frame, outside its parchment.
    const float FrameSide = 16, FrameBottom = 22;

    public static IEnumerable<string> Findings()
    {
        foreach (var text in Stage.Root.Descendants(shownOnly: true).OfType<TextField>())
        {
            string where = $"\"{text.Shown}\" at {text.Path}";
            if (text.Overflows) yield return $"{where} overflows its box";
            else if (text.Shown != "" && CutBy(text) is { } clip) yield return $"{where} is cut off by {clip.Path}";
            if (text is not TextInput && Markup.HasVariable(text.Shown)) yield return $"{where} still shows a variable";
            if (!text.Shown.All(Typeface.HasGlyph)) yield return $"{where} has a character that the font lacks";
        }
        foreach (var plate in Stage.Root.Descendants(shownOnly: true).OfType<Image>().Where(image => image.Icon == TitlePlate))
        {
            if (plate.Owner is { } title && !title.Nested.OfType<TextField>().Any(text => text.IsShown && text.Shown != ""))
                yield return $"the title plate at {title.Path} is blank";
            if (plate.Owner?.Owner is { } window && OverTheMiddle(window) && !Veiled(window))
                yield return $"the window at {window.Path} has no dimmed backdrop";
        }
        foreach (var card in Stage.Root.Descendants(shownOnly: true).OfType<Image>().Where(image => Cards.Contains(image.Icon)))
        {
            if (card.Owner is { } owner && PanelAround(owner) is { } panel && !Inside(panel, card.BoundsInRoot()))
                yield return $"the card at {owner.Path} runs over the frame of {panel.Path}";
        }
        foreach (string finding in CoveredText.Findings()) yield return finding;
        foreach (string finding in MapOverHud.Findings()) yield return finding;
        foreach (string finding in LabelUnderButton.Findings()) yield return finding;
        foreach (string finding in MapLabels.Findings()) yield return finding;
    }

    // The nearest panel that the node lies on, unless a scrolled box between them may carry it out of view.
    static Component? PanelAround(Node node)
    {
        for (var owner = node.Owner; owner != null; owner = owner.Owner)
        {
            if (owner is not Component box) continue;
            if (box.Scroller != null) return null;
            if (box.Children.Any(child => child is Image { Icon: Panel } && child.IsShown)) return box;
        }
        return null;
    }

    static bool Inside(Component panel, SKRect card)
    {
        var room = panel.BoundsInRoot();
        room = new(room.Left + FrameSide - Slack, room.Top + FrameSide - Slack, room.Right - FrameSide + Slack, room.Bottom - FrameBottom + Slack);
        return room.Contains(card);
    }

    // A panel docked at an edge, such as the troop layout's, leaves the map to work on.
    static bool OverTheMiddle(Node window) => window.BoundsInRoot().Contains(Stage.Root.CenterInRoot().X, Stage.Root.CenterInRoot().Y);

    // A window over the screen stands on a veil or a backdrop of its own: something drawn before it, above the screen, that covers the whole stage.
    static bool Veiled(Node window)
    {
        int layer = Layer(window);
        if (layer == 0) return true;
        var stage = Stage.Root.BoundsInRoot();
        stage.Inflate(-Slack, -Slack);
        foreach (var node in Stage.Root.Descendants(shownOnly: true))
        {
            if (node == window) return false;
            if (Layer(node) > 0 && node is Box { Fill.Alpha: > 0 } or Image && node.Alpha > 0 && node.BoundsInRoot().Contains(stage)) return true;
        }
        return false;
    }

    // Which child of the root holds the node: 0 is the screen itself.
    internal static int Layer(Node node)
    {
        while (node.Owner is { } owner && owner != Stage.Root) node = owner;
        return Stage.Root.IndexOf(node);
    }

    // The nearest clipping box that hides part of the words. Inside a scrolled box, being partly out of view is what scrolling is for.
    static Component? CutBy(TextField text)
    {
        var inked = text.BoundsInRoot(text.Inked);
        for (var owner = text.Owner; owner != null; owner = owner.Owner)
        {
            if (owner is not Component box) continue;
            if (box.Scroller != null) return null;
            if (!box.Clips) continue;
            return Cuts(box, inked) ? box : null;
        }
        return Cuts(Stage.Root, inked) ? Stage.Root : null;
    }

    // Wholly out of sight, as a HUD that has slid away, is not cut.
    static bool Cuts(Component box, SKRect inked)
    {
        var room = box.BoundsInRoot();
        room.Inflate(Slack, Slack);
        return room.IntersectsWith(inked) && !room.Contains(inked);
    }
}
