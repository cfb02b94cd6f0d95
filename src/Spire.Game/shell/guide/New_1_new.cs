namespace Spire.Game.Shell.Guide;

/// <summary>The guide's hand. It covers the screen, stays over the one thing to press, and presses that for the player.</summary>
public sealed class New_1_new : XX_Component
{
    public const string Url = "ui://0_New/1_new";

    const float Margin = 6, NoteGap = 16, GloveReach = 80;

    New_T new_T = null!;
    HandStep? step;

    internal bool WaitsForSoldier => step is { IsDrag: true };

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

    // Above the target, unless that leaves the screen. A soldier is dragged up onto the map, so that note stands beside it and covers
    // neither the path of the drag nor the panel's own labels.
    void PlaceNote(Node note)
    {
        if (WaitsForSoldier)
        {
            (note.X, note.Y) = (hand.Width + NoteGap, (hand.Height - note.Height) / 2);
            return;
        }
        float above = -note.Height - NoteGap;
        note.X = Math.Clamp((hand.Width - note.Width) / 2, NoteGap - hand.X, Width - NoteGap - note.Width - hand.X);
        note.Y = hand.Y + above > 0 ? above : hand.Height + 3 * NoteGap;
    }

    void HandClick()
    {
        if (step?.Target() is { } target) step.Press(target);
        if (step?.Stays() == true) return;
        New_0_new.Pass(this, new_T.type);
        if (step is { EndsInCity: true }) A_Main.StartScene();
    }
}
