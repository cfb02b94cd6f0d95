/*
 * Changes a node over time through a callback that gets eased progress. The factories that animate
 * a property capture its value when called, and the constructor starts the tween at once, so the
 * chained setters adjust one already running. Advance counts the time, halts at the end or once
 * the target is disposed, and runs the completion last.
 */
namespace Spire.Ui.Animation;

/// <summary>One change over time. It dies with its target, and then never completes.</summary>
public sealed class Tween : Animated
{
    readonly Node target;
    readonly float duration;
    readonly Action<float>? update;
    Ease ease = Ease.Out;
    Action? completed;
    float elapsed;

    Tween(Node target, float seconds, Action<float>? update)
    {
        (this.target, duration, this.update) = (target, seconds, update);
        Start();
    }

    /// <summary>Calls <paramref name="update"/> every frame with the eased progress from 0 to 1.</summary>
    public static Tween Run(Node target, float seconds, Action<float> update) => new(target, seconds, update);

    public static Tween After(Node target, float seconds, Action action) => new Tween(target, seconds, null).OnComplete(action);

    /// <summary>
    /// A control point halfway makes the curve a straight line, at even pace before easing.
    /// </summary>
    public static Tween Move(Node target, Vector2 to, float seconds) => Bezier(target, Vector2.Lerp(target.Position, to, 0.5f), to, seconds);

    /// <summary>Along the curve that <paramref name="control"/> pulls out of the straight line.</summary>
    public static Tween Bezier(Node target, Vector2 control, Vector2 to, float seconds)
    {
        var from = target.Position;
        return Run(target, seconds, t => target.Position = Vector2.Lerp(Vector2.Lerp(from, control, t), Vector2.Lerp(control, to, t), t));
    }

    public static Tween Fade(Node target, float to, float seconds)
    {
        float from = target.Alpha;
        return Run(target, seconds, t => target.Alpha = float.Lerp(from, to, t));
    }

    public static Tween Rotate(Node target, float to, float seconds)
    {
        float from = target.Rotation;
        return Run(target, seconds, t => target.Rotation = float.Lerp(from, to, t));
    }

    /// <summary>The default is <see cref="Ease.Out"/>.</summary>
    public Tween Eased(Ease kind)
    {
        ease = kind;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        // Time counts up from below zero, and Advance leaves the target alone until it gets there.
        elapsed = -seconds;
        return this;
    }

    /// <summary>
    /// Replaces any earlier action, including the one After sets.
    /// </summary>
    public Tween OnComplete(Action action)
    {
        completed = action;
        return this;
    }

    public void Kill() => Halt();

    private protected override bool Outlived => target.IsDisposed;

    protected override void Advance(float seconds)
    {
        elapsed += seconds;
        bool done = elapsed >= duration;
        if (done || target.IsDisposed) Halt();
        if (elapsed < 0 || target.IsDisposed) return;
        // The last step passes exactly 1, so late frames don't overshoot and a zero duration is
        // never divided by.
        update?.Invoke(done ? 1 : ease.At(elapsed / duration));
        // The update may itself have disposed the target.
        if (done && !target.IsDisposed) completed?.Invoke();
    }
}
