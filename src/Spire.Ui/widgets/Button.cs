namespace Spire.Ui.Widgets;

public enum ButtonMode { Plain, Check, Radio }

/// <summary>A label that answers a press. Its layout's controller "selected", if it has one, follows <see cref="Selected"/>.</summary>
public class Button : Label
{
    const float PressedScale = 0.94f;

    (Controller Controller, int Page)? turns;

    public Button() => Opaque = true;

    /// <summary>The resource played for every tap on a button; null for none.</summary>
    public static string? ClickSound { get; set; }

    public ButtonMode Mode { get; set; }

    /// <summary>Off for things on the map, which are buttons but must not shrink under the finger.</summary>
    public bool ShrinksWhenPressed { get; set; } = true;

    public bool Selected
    {
        get;
        set
        {
            field = value;
            FindController("selected")?.Page = value ? 1 : 0;
        }
    }

    /// <summary>The player toggled a check button or chose a radio button.</summary>
    public UiEvent OnChanged => Event(UiEventKind.Changed);

    internal bool IsPressed { get; set; }

    internal static void PlayClickSound()
    {
        if (ClickSound != null) App.Audio.PlayEffect(ClickSound);
    }

    /// <summary>Makes a tap turn a controller to a page, and the button selected exactly on that page.</summary>
    internal void Turns(Controller controller, int page)
    {
        (turns, Selected) = ((controller, page), controller.Page == page);
        controller.Follow(new PageReaction(() => Selected = controller.Page == page));
    }

    protected override void DrawContent(Painter painter, in DrawState state) => base.DrawContent(
        painter, IsPressed && ShrinksWhenPressed ? state with { Matrix = Matrix3x2.CreateScale(PressedScale, Size / 2) * state.Matrix } : state);

    private protected override void Clicked()
    {
        bool before = Selected;
        if (turns is var (controller, page)) controller.Page = page;
        else if (Mode != ButtonMode.Plain) Selected = Mode == ButtonMode.Radio || !Selected;
        if (Selected != before) OnChanged.Raise(this);
    }
}
