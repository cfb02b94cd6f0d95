namespace Spire.Ui.Text;

/// <summary>A text with {variables} and colour markup. It shrinks to fit its box, or sizes the box where that has no size.</summary>
public class TextField : Node
{
    // Smaller than this share of its size, a text no longer looks like its neighbours.
    const float ReadableShrink = 0.7f;

    static readonly SKColor Brown = 0xff6e3f20;

    string template = "";
    Dictionary<string, string>? variables;
    TextBlock? block;

    // The words last drawn whole: they stand for a frame while new ones are baked, where a countdown would blink.
    TextBlock? drawn;

    /// <summary>The template; <see cref="Shown"/> is what the player reads.</summary>
    public override string Text
    {
        get => template;
        set
        {
            if (template == value) return;
            template = value;
            Refresh();
        }
    }

    public string Shown => Style.Plain && variables == null ? template : Markup.Substitute(template, variables);

    public TextStyle Style
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = new(20, Brown, SKColors.Transparent, Align.Start, Align.Center);

    public SKColor Color { get => Style.Color; set => Style = Style with { Color = value }; }

    public bool AutoWidth { get; set; }

    public bool AutoHeight { get; set; }

    /// <summary>The box is too small for the text to be read at its size.</summary>
    public bool Overflows => Shown != "" && (Block.Overflows || Block.Shrink < ReadableShrink);

    /// <summary>Where its words are drawn, without the leading above the first line and below the last.</summary>
    public SKRect Inked
    {
        get
        {
            float leading = Style.Size * Block.Shrink * (Style.LineHeight - 1) / 2;
            return SKRect.Create(BlockCorner.X, BlockCorner.Y + leading, Block.Extent.X, Math.Max(0, Block.Extent.Y - 2 * leading));
        }
    }

    internal string LayoutText { get; set; } = "";

    private protected TextBlock Block => block ??= Lay();

    private protected Vector2 Room => new(AutoWidth ? float.PositiveInfinity : Width, AutoHeight ? float.PositiveInfinity : Height);

    private protected Vector2 BlockCorner => (Size - Block.Extent) * new Vector2((int)Style.AlignX, (int)Style.AlignY) / 2;

    public override Node SetVar(string name, object? value)
    {
        string text = Formats.Show(value);
        if (GetVar(name) == text) return this;
        (variables ??= [])[name] = text;
        Refresh();
        return this;
    }

    public string? GetVar(string name) => variables?.GetValueOrDefault(name);

    /// <summary>Brings back the layout's template after <see cref="Text"/> replaced it.</summary>
    public void ResetText() => Text = LayoutText;

    internal void Refresh()
    {
        block = null;
        if (AutoWidth || AutoHeight) Size = new(AutoWidth ? Block.Extent.X : Width, AutoHeight ? Block.Extent.Y : Height);
    }

    protected override void Resized() => Refresh();

    protected override void DrawContent(Painter painter, in DrawState state)
    {
        if (painter.Draw(state, Block, 0, BoxOf(Block), SKColors.White)) drawn = Block;
        else if (drawn != null && drawn != Block) painter.Draw(state, drawn, 0, BoxOf(drawn), SKColors.White);
    }

    SKRect BoxOf(TextBlock shown)
    {
        var corner = (Size - shown.Extent) * new Vector2((int)Style.AlignX, (int)Style.AlignY) / 2;
        return SKRect.Create(corner.X, corner.Y, shown.Extent.X, shown.Extent.Y);
    }

    private protected virtual TextBlock Lay() => TextBlock.Of(Shown, Style, Room);
}
