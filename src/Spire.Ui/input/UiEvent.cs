namespace Spire.Ui.Input;

enum UiEventKind
{
    Click, TouchBegin, TouchMove, TouchEnd, DragStart, Drop, Added, Removed, ItemClick, Changed, FocusLost, PlayEnd, Count,
}

/// <summary>What happened. <paramref name="Target"/> is the innermost node that it happened to.</summary>
public sealed record UiEventArgs(Node Target)
{
    /// <summary>The node whose handler is running.</summary>
    public Node Sender { get; internal set; } = Target;

    /// <summary>The finger, in root coordinates.</summary>
    public Vector2 Position { get; init; }

    /// <summary>What a drag carries, or the item of a list's item click.</summary>
    public object? Data { get; init; }

    public bool IsDoubleTap { get; init; }

    internal bool Stopped { get; private set; }

    public void StopBubbling() => Stopped = true;
}

/// <summary>The handlers of one event. A handler that fails is logged and the others still run.</summary>
public sealed class UiEvent
{
    // Replaced and never changed, so that a handler may change the handlers.
    Delegate[] handlers = [], kept = [];

    public bool HasHandlers => handlers.Length > 0;

    /// <summary>Replaces all handlers.</summary>
    public void Set(Action handler) => handlers = [handler];

    public void Set(Action<UiEventArgs> handler) => handlers = [handler];

    /// <summary>The same handler added twice counts once.</summary>
    public void Add(Action handler) => Append(handler);

    public void Add(Action<UiEventArgs> handler) => Append(handler);

    public void Remove(Delegate handler) => handlers = [.. handlers.Where(other => !other.Equals(handler))];

    public void Clear() => handlers = [];

    internal void Raise(Node sender, UiEventArgs? args = null)
    {
        foreach (var handler in handlers)
        {
            if (handler is Action plain)
            {
                Log.Guard(plain);
                continue;
            }
            args ??= new(sender);
            args.Sender = sender;
            Log.Guard((Action<UiEventArgs>)handler, args);
        }
    }

    internal void Keep() => kept = handlers;

    internal void Revert() => handlers = kept;

    void Append(Delegate handler)
    {
        if (!handlers.Contains(handler)) handlers = [.. handlers, handler];
    }
}
