/*
 * Keeps typed text in the inherited Text, and beside it a caret and a composition that is laid out
 * with the text but not stored in it. One input at a time holds the static Focused, and taking it
 * blurs the previous holder. Characters typed or deleted go through Replace, which sets the text,
 * then the caret, then raises the change event. Refresh drops the laid-out block, and Lay builds
 * the next from text, caret and composition.
 */
namespace Spire.Ui.Text;

/// <summary>One line that the player types. What is typed is never markup.</summary>
public sealed class TextInput : TextField
{
    const float CaretWidth = 2;
    const byte PromptAlpha = 110;

    static readonly SKPaint CaretPaint = new();

    string composing = "";
    /// <summary>
    /// Can lie past the end of the text, as after Focus, which stores int.MaxValue to mean the end;
    /// read it through Caret, which clamps.
    /// </summary>
    int caret;

    public TextInput() => (Opaque, Style) = (true, Style with { Plain = true });

    public static TextInput? Focused { get; private set; }

    /// <summary>Shown faintly while it is empty.</summary>
    public string Prompt { get; set; } = "";

    public int MaxLength { get; set; } = 64;

    public bool DigitsOnly { get; set; }

    /// <summary>The player changed the text.</summary>
    public UiEvent OnChanged => Event(UiEventKind.Changed);

    public UiEvent OnFocusLost => Event(UiEventKind.FocusLost);

    int Caret { get => Math.Min(caret, Text.Length); set => caret = Math.Clamp(value, 0, Text.Length); }

    public void Focus()
    {
        if (Focused == this) return;
        Focused?.Blur();
        (Focused, caret) = (this, int.MaxValue);
        var box = BoundsInRoot();
        App.Device.StartTextInput(new(box.Left * Stage.Zoom, box.Top * Stage.Zoom, box.Width * Stage.Zoom, box.Height * Stage.Zoom));
        Refresh();
    }

    public void Blur()
    {
        if (Focused != this) return;
        // Focus goes first, so that an empty input is laid out with its prompt again and the event
        // is raised with nothing focused.
        Forget();
        Compose("");
        OnFocusLost.Raise(this);
    }

    internal static void Forget()
    {
        if (Focused != null) App.Device.StopTextInput();
        Focused = null;
    }

    internal void Insert(string typed)
    {
        composing = "";
        foreach (var rune in typed.EnumerateRunes())
        {
            bool allowed = DigitsOnly ? rune.Value is >= '0' and <= '9' : !System.Text.Rune.IsControl(rune);
            // Lengths count UTF-16 units: at 63 of 64 a surrogate pair is skipped whole, yet a
            // single unit after it still goes in.
            if (allowed && Text.Length + rune.Utf16SequenceLength <= MaxLength) Replace(Caret, Caret, rune.ToString());
        }
        // Needed even where no character was accepted, as the cleared composition is still in the
        // block.
        Refresh();
    }

    internal void Compose(string text)
    {
        composing = text;
        Refresh();
    }

    internal void Edit(EditKey key)
    {
        // A surrogate pair is stepped over whole. At either end the range is empty, and Replace
        // then does nothing.
        int before = Math.Max(0, Caret - (Caret > 1 && char.IsLowSurrogate(Text[Caret - 1]) ? 2 : 1));
        int after = Math.Min(Text.Length, Caret + (Caret < Text.Length && char.IsHighSurrogate(Text[Caret]) ? 2 : 1));
        switch (key)
        {
            case EditKey.Backspace: Replace(before, Caret, ""); break;
            case EditKey.Delete: Replace(Caret, after, ""); break;
            case EditKey.Left: Caret = before; break;
            case EditKey.Right: Caret = after; break;
            case EditKey.Home: Caret = 0; break;
            case EditKey.End: Caret = Text.Length; break;
            case EditKey.Paste: Insert(App.Device.Clipboard); break;
            case EditKey.Enter: Blur(); break;
        }
    }

    protected override void DrawContent(Painter painter, in DrawState state)
    {
        base.DrawContent(painter, state);
        if (Focused != this || GameTime.Real % 1 > 0.6) return;
        CaretPaint.Color = Color;
        painter.Enter(state.Matrix);
        // The block holds the composition at the caret: "abcd" with caret 2 and "xy" composing is
        // laid out as "abxycd", and the caret stands after 4 characters.
        painter.Canvas.DrawRect(BlockCorner.X + Block.WidthOf(Caret + composing.Length), BlockCorner.Y, CaretWidth, Block.Extent.Y, CaretPaint);
        painter.Canvas.Restore();
    }

    private protected override void Clicked() => Focus();

    private protected override void StageChanged()
    {
        if (!OnStage) Blur();
    }

    private protected override TextBlock Lay() => Text == "" && Focused != this
        ? TextBlock.Of(Prompt, Style with { Color = Color.WithAlpha(PromptAlpha) }, Room)
        : TextBlock.Of(Text.Insert(Caret, composing), Style, Room);

    void Replace(int from, int to, string text)
    {
        if (from == to && text == "") return;
        // The text comes before the caret, which is clamped to its length: appending to "ab" would
        // otherwise leave the caret at 2, not 3.
        Text = Text[..from] + text + Text[to..];
        Caret = from + text.Length;
        OnChanged.Raise(this);
    }
}
