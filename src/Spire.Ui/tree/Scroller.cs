namespace Spire.Ui.Tree;

public enum ScrollAxes { X = 1, Y = 2, XY = X | Y }

/// <summary>Scrolls a component's children by finger, wheel or code, with inertia.</summary>
public sealed class Scroller(Component owner, ScrollAxes axes) : Animated
{
    const float Friction = 5, RestingSpeed = 12, GlideRate = 14, ThumbWidth = 5, ShortestThumb = 32;

    static readonly SKPaint ThumbPaint = new() { IsAntialias = true, Color = 0x7096592d };

    // Clamped when read, not when the content changes, so that a list that is emptied and refilled stays where it was.
    Vector2 wanted;
    Vector2 velocity, dragged;
    Vector2? glideTo;
    bool held;

    internal event Action? Moved;

    public UiEvent OnScrollEnd { get; } = new();

    /// <summary>Whether the finger scrolls; off while it drags something else.</summary>
    public bool TouchEnabled { get; set; } = true;

    public Vector2 ContentSize { get; internal set; }

    /// <summary>Whether the last scroll was the player's, by finger or wheel, and not the code's.</summary>
    public bool ByHand { get; private set; }

    public Vector2 Range => Vector2.Max(Vector2.Zero, ContentSize - owner.Size)
        * new Vector2((axes & ScrollAxes.X) != 0 ? 1 : 0, (axes & ScrollAxes.Y) != 0 ? 1 : 0);

    public Vector2 Position
    {
        get => Clamp(wanted);
        set
        {
            (velocity, glideTo, ByHand) = (default, null, false);
            MoveTo(value);
        }
    }

    public void GlideTo(Vector2 position)
    {
        (velocity, glideTo, ByHand) = (default, Clamp(position), false);
        Start();
    }

    /// <summary>Scrolls as little as it takes to show a box of the content.</summary>
    public void Reveal(SKRect box) =>
        Position = Vector2.Min(new(box.Left, box.Top), Vector2.Max(Position, new Vector2(box.Right, box.Bottom) - owner.Size));

    internal bool Follows(Vector2 direction) => TouchEnabled
        && (axes == ScrollAxes.XY ? Range != default : Math.Abs(direction.X) > Math.Abs(direction.Y) ? Range.X > 0 : Range.Y > 0);

    internal void Stop() => (velocity, glideTo) = (default, null);

    internal void DragBy(Vector2 step)
    {
        if (!TouchEnabled) return;
        (held, dragged, ByHand) = (true, dragged - step, true);
        MoveTo(Position - step);
        Start();
    }

    internal void Release() => held = false;

    internal bool Wheel(Vector2 step)
    {
        if (!TouchEnabled || Range == default) return false;
        GlideTo((glideTo ?? Position) + (axes == ScrollAxes.X ? new(step.X + step.Y, 0) : step));
        ByHand = true;
        return true;
    }

    internal void DrawThumb(Painter painter, in DrawState state)
    {
        if (axes != ScrollAxes.Y || Range.Y < 1) return;
        float length = Math.Max(ShortestThumb, owner.Height * owner.Height / ContentSize.Y);
        float top = (owner.Height - length) * Position.Y / Range.Y;
        painter.Enter(state.Matrix);
        painter.Canvas.DrawRoundRect(owner.Width - ThumbWidth, top, ThumbWidth, length, ThumbWidth / 2, ThumbWidth / 2, ThumbPaint);
        painter.Canvas.Restore();
    }

    // In real time: a sped-up battle must not make the map fly.
    private protected override bool Outlived => owner.IsDisposed;

    protected override void Advance(float gameSeconds)
    {
        float seconds = gameSeconds / GameTime.Speed;
        if (seconds <= 0) return;
        if (held) (velocity, dragged) = (Vector2.Lerp(velocity, dragged / seconds, 0.4f), default);
        else if (owner.IsDisposed) Halt();
        else if (glideTo is { } goal) Glide(Clamp(goal), seconds);
        else if (velocity.Length() > RestingSpeed) Coast(seconds);
        else Rest();
    }

    void Glide(Vector2 goal, float seconds)
    {
        bool arrived = Vector2.Distance(Position, goal) < 1;
        MoveTo(arrived ? goal : Vector2.Lerp(goal, Position, MathF.Exp(-GlideRate * seconds)));
        if (arrived) glideTo = null;
    }

    void Coast(float seconds)
    {
        MoveTo(Position + velocity * seconds);
        velocity *= MathF.Exp(-Friction * seconds);
    }

    void Rest()
    {
        (velocity, dragged) = (default, default);
        Halt();
        OnScrollEnd.Raise(owner);
    }

    void MoveTo(Vector2 position)
    {
        wanted = Clamp(position);
        Moved?.Invoke();
    }

    Vector2 Clamp(Vector2 position) => Vector2.Clamp(position, Vector2.Zero, Range);
}
