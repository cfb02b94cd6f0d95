namespace Spire.Ui.Animation;

/// <summary>Something that moves with game time while it runs. What starts during a frame first moves in the next.</summary>
public abstract class Animated
{
    static readonly List<Animated> All = [];
    static bool advancing;

    bool listed;

    public bool IsPlaying { get; private set; }

    internal static void AdvanceAll(float seconds)
    {
        advancing = true;
        try
        {
            for (int i = 0, count = All.Count; i < count; i++)
                if (All[i].IsPlaying) Log.Guard(static step => step.item.Advance(step.seconds), (item: All[i], seconds));
        }
        finally
        {
            advancing = false;
        }
        DropHalted();
    }

    /// <summary>
    /// Lets go of what has stopped, and of what moves nodes that are gone. A screen that was just taken down is otherwise kept
    /// whole until the next frame by its clips, tweens and transitions, and a collection in the frame that builds the next
    /// screen would copy all of it.
    /// </summary>
    internal static void ForgetStopped()
    {
        if (advancing) return;
        foreach (var item in All)
            if (item.IsPlaying && item.Outlived) item.Halt();
        DropHalted();
    }

    /// <summary>Whether what it moves has been taken down for good, so that its next step would only stop it.</summary>
    private protected abstract bool Outlived { get; }

    internal static void StopAll()
    {
        foreach (var item in All) item.IsPlaying = item.listed = false;
        All.Clear();
    }

    protected abstract void Advance(float seconds);

    static void DropHalted() => All.RemoveAll(static item => !(item.listed = item.IsPlaying));

    protected void Start()
    {
        if (!listed) All.Add(this);
        IsPlaying = listed = true;
    }

    protected void Halt() => IsPlaying = false;
}
