namespace Spire.Game.Shell.Guide;

/// <summary>The guide's hand. It covers the screen, stays over the one thing to press, and presses that for the player.</summary>
public sealed class New_1_new : XX_Component
{
    public const string Url = "ui://0_New/1_new";

    const string PanelUrl = "ui://Common_ui/panel";

    const float Margin = 6, NoteGap = 16, GloveReach = 80;
    const int MovesPastWords = 3;

    enum Spot { Above, Below, Right, Left }

    New_T new_T = null!;
    HandStep? step;

    // The hand's place and size and the note's size that the note was last placed for.
    (Vector2, Vector2, Vector2) placedFor;

    bool WaitsForSoldier => step is { IsDrag: true };

    /// <summary>What the hand points at; null when that is not open.</summary>
    public Node? Target => step?.Target();

    Component hand => Part("hand");

    /// <summary>The side lines show no hand: they open the window in which the news is.</summary>
    internal static void Show(New_T row)
    {
        if (row.type == GuideLine.Main)
        {
            Stage.Add(Packages.Create<New_1_new>(Url)).SetItem(row);
            return;
        }
        Stage.Add<Component>(row.type == GuideLine.Buildings ? A_Main_1_building.GetObject() : C01_train_0_train.GetObject());
        New_T_Util.Next(row.type);
    }

    protected override void ConstructFromXML()
    {
        base.ConstructFromXML();
        Name = nameof(New_1_new);
        OnTap("hand", HandClick);
        // A tap beside the hand, on a button that the guide covers, is answered: the hand shows where to press instead.
        OnClick.Add(tap =>
        {
            if (!IsDisposed && !tap.Target.IsInside(hand)) Play("nudge");
        });
    }

    void SetItem(New_T item)
    {
        (new_T, step, hand.Text) = (item, HandSteps.Of(item.group, item.step), item.title);
        if (step?.Target() is { } target) BringIntoView(target);
        if (WaitsForSoldier)
        {
            (Touchable, hand.Child("di_01").Visible) = (false, false);
            hand.Part("pointer").Play("show_02");
        }
        Follow();
        // Windows are still sliding in, and the window may be resized.
        Tween.Run(this, float.PositiveInfinity, _ => Follow());
    }

    static void BringIntoView(Node target)
    {
        if (target is BuildItem) A_Main_Map.Live.GlideTo(target);
        else if (target.Parent is ListView list) list.ScrollToView(list.IndexOf(target));
    }

    void Follow()
    {
        if (step?.Target() is { OnStage: true } target)
        {
            var box = SKRect.Inflate(target.BoundsInRoot(), Margin, Margin);
            (hand.Position, hand.Size) = (Vector2.Round(new(box.Left, box.Top)), Vector2.Round(new(box.Width, box.Height)));
        }
        // Near the right edge the glove would leave the screen, so it points from the other side.
        var pointer = hand.Part("pointer");
        pointer.ScaleX = hand.X + pointer.X + GloveReach > Width ? -1 : 1;
        PlaceNote(hand.Child("note"));
    }

    // Above the target, unless that leaves the screen or hides words of the window it points into; then below, to the right or to the
    // left, moved on past the words it would hide, or else wherever it hides the fewest. A soldier is dragged up onto the map, so that
    // note never stands above it, in the drag's way.
    void PlaceNote(Node note)
    {
        var box = (hand.Position, hand.Size, note.Size);
        if (box == placedFor) return;
        placedFor = box;
        var target = step?.Target();
        var words = target != null ? WordsAround(target) : [];
        var window = target != null ? PanelUnder(target) : null;
        var spots = WaitsForSoldier ? [Spot.Right, Spot.Left, Spot.Below] : new[] { Spot.Above, Spot.Below, Spot.Right, Spot.Left };
        var places = spots.Select(spot => Clear(note, spot, words)).Where(place => place != null).Select(place => place!.Value).ToList();
        var best = places.Count == 0 ? At(note, Spot.Below) : places.MinBy(place => (Hidden(place, note, words).Count(), Outside(place, note, window)));
        (note.X, note.Y) = (best.X, best.Y);
    }

    // The spot beside the hand, moved outward past the words it hides while it stays on the screen; null when it starts off the screen.
    Vector2? Clear(Node note, Spot spot, List<SKRect> words)
    {
        var place = At(note, spot);
        if (!OnScreen(place, note)) return null;
        for (int move = 0; move < MovesPastWords; move++)
        {
            var hidden = Hidden(place, note, words).ToList();
            if (hidden.Count == 0) break;
            var further = spot switch
            {
                Spot.Above => place with { Y = hidden.Min(word => word.Top) - hand.Y - NoteGap - note.Height },
                Spot.Below => place with { Y = hidden.Max(word => word.Bottom) - hand.Y + NoteGap },
                Spot.Right => place with { X = hidden.Max(word => word.Right) - hand.X + NoteGap },
                _ => place with { X = hidden.Min(word => word.Left) - hand.X - NoteGap - note.Width },
            };
            if (!OnScreen(further, note)) break;
            place = further;
        }
        return place;
    }

    IEnumerable<SKRect> Hidden(Vector2 place, Node note, List<SKRect> words)
    {
        var covered = InRoot(place, note);
        return words.Where(word => word.IntersectsWith(covered));
    }

    // Of two spots that hide nothing, the one on the window that the hand points into: a note out on the veil seems to belong to nothing.
    int Outside(Vector2 place, Node note, SKRect? window) => window is { } panel && !panel.Contains(InRoot(place, note)) ? 1 : 0;

    // The smallest parchment panel under the target, in root coordinates; null when it stands on none.
    static SKRect? PanelUnder(Node target)
    {
        var layer = target;
        while (layer.Owner is { } owner && owner != Stage.Root) layer = owner;
        var box = target.BoundsInRoot();
        return layer.Descendants(shownOnly: true).OfType<Image>().Where(image => image.Icon == PanelUrl).Select(image => image.BoundsInRoot())
            .Where(panel => panel.Contains(box)).OrderBy(panel => panel.Width * panel.Height).Cast<SKRect?>().FirstOrDefault();
    }

    // The note's corner in the hand for that spot, kept on the screen along the hand's side.
    Vector2 At(Node note, Spot spot)
    {
        float x = Math.Clamp((hand.Width - note.Width) / 2, NoteGap - hand.X, Width - NoteGap - note.Width - hand.X);
        float y = Math.Clamp((hand.Height - note.Height) / 2, NoteGap - hand.Y, Height - NoteGap - note.Height - hand.Y);
        return spot switch
        {
            Spot.Above => new(x, -note.Height - NoteGap),
            Spot.Below => new(x, hand.Height + 3 * NoteGap),
            Spot.Right => new(Math.Max(hand.Width, hand.Width / 2 + GloveReach) + NoteGap, y),
            _ => new(-note.Width - NoteGap, y),
        };
    }

    SKRect InRoot(Vector2 place, Node note) => SKRect.Create(hand.X + place.X, hand.Y + place.Y, note.Width, note.Height);

    bool OnScreen(Vector2 place, Node note)
    {
        var room = SKRect.Create(Width, Height);
        room.Inflate(-NoteGap + 1, -NoteGap + 1);
        return room.Contains(InRoot(place, note));
    }

    // What the note should leave in sight: the words of the window under the target, the glove, and the other entries of the
    // target's list, on which the note would read as their own.
    List<SKRect> WordsAround(Node target)
    {
        var layer = target;
        while (layer.Owner is { } owner && owner != Stage.Root) layer = owner;
        var words = layer.Descendants(shownOnly: true).OfType<TextField>().Where(text => text.Shown != "" && !text.IsInside(target)).Select(text => text.BoundsInRoot(text.Inked)).ToList();
        words.Add(SKRect.Inflate(hand.Part("pointer").Child("glove").BoundsInRoot(), NoteGap, NoteGap));
        words.AddRange(OtherEntries(target));
        return words;
    }

    // Those of the list whose entry the target is or lies in, as far as they are in view: a scrolled list shows only what its box holds.
    // A note that only grazes a neighbour's edge still reads as the target's.
    static IEnumerable<SKRect> OtherEntries(Node target)
    {
        var entry = target;
        while (entry.Parent is { } parent && parent is not ListView) entry = parent;
        if (entry.Parent is not ListView list) return [];
        var room = list.BoundsInRoot();
        return list.Children.Where(other => other != entry && other.IsShown)
            .Select(other => SKRect.Intersect(SKRect.Inflate(other.BoundsInRoot(), -NoteGap, -NoteGap), room)).Where(box => !box.IsEmpty);
    }

    void HandClick()
    {
        if (step?.Target() is { } target) step.Press(target);
        if (step?.Stays() == true)
        {
            // The press may have filled the window with words where the note stands: it looks again.
            placedFor = default;
            return;
        }
        New_0_new.Pass(this, new_T.type);
        if (step is { EndsInCity: true }) A_Main.StartScene();
    }
}
