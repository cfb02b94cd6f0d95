namespace Spire.Ui.Animation;

/// <summary>Something that moves with game time while it runs. What starts during a frame first moves in the next.</summary>
public abstract class Animated
{
    static readonly List<Animated> All = [];

    bool listed;

    public bool IsPlaying { get; private set; }

    internal static void AdvanceAll(float seconds)
    {
        for (int i = 0, count = All.Count; i < count; i++)
            if (All[i].IsPlaying) Log.Guard(static step => step.item.Advance(step.seconds), (item: All[i], seconds));
        All.RemoveAll(static item => !(item.listed = item.IsPlaying));
    }

    internal static void StopAll()
    {
        foreach (var item in All) item.IsPlaying = item.listed = false;
        All.Clear();
    }

    protected abstract void Advance(float seconds);

    protected void Start()
    {
        if (!listed) All.Add(this);
        IsPlaying = listed = true;
    }

    protected void Halt() => IsPlaying = false;
}
