namespace Spire.Ui.Animation;

/// <summary>One line of a transition: tracks that run for a while, or settings made at one moment.</summary>
sealed record TransitionStep(
    string Target, string Label, float At, float Seconds, Ease Ease, (Property Property, float[] Keys)[] Tracks, Setting[] Settings)
{
    public float End => At + Seconds;
}

sealed record TransitionPlan(string Name, bool Auto, bool Loops, TransitionStep[] Steps)
{
    public float Seconds { get; } = Steps.Select(step => step.End).DefaultIfEmpty().Max();

    public bool Clashes(TransitionPlan other) => Steps.Any(step => other.Steps.Any(theirs =>
        theirs.Target == step.Target && step.Tracks.Any(track => theirs.Tracks.Any(same => same.Property == track.Property))));
}

/// <summary>An animation that a layout describes. Playing one stops those of its component that move the same things.</summary>
public sealed class Transition : Animated
{
    readonly Component owner;
    readonly TransitionPlan plan;
    Dictionary<string, Action>? hooks;
    Dictionary<string, string>? values;
    Node[]? targets;
    Action? completed;
    float time;
    bool loops;
    int run;

    internal Transition(Component owner, TransitionPlan plan) => (this.owner, this.plan) = (owner, plan);

    public string Name => plan.Name;

    Node[] Targets => targets ??= [.. plan.Steps.Select(step => step.Target == "" ? owner : owner.Child(step.Target))];

    /// <summary>From the start. An earlier run's completion is dropped.</summary>
    public void Play(Action? onComplete = null) => Begin(plan.Loops, onComplete);

    public void Loop() => Begin(loop: true, null);

    /// <summary>Jumps to the end, without hooks or completion.</summary>
    public void Stop()
    {
        if (!IsPlaying) return;
        Halt();
        for (int i = 0; i < plan.Steps.Length; i++) ShowTracks(i, 1);
    }

    /// <summary>Runs the action whenever the step with that label is reached.</summary>
    public void SetHook(string label, Action action) => (hooks ??= [])[Known(label)] = action;

    /// <summary>Has the step with that label show this URL in its target.</summary>
    public void SetValue(string label, string url) => (values ??= [])[Known(label)] = url;

    internal void FollowStage(bool onStage)
    {
        if (plan.Auto && onStage) Play();
        else if (plan.Auto) Stop();
    }

    internal void Forget()
    {
        Stop();
        (hooks, values) = (null, null);
    }

    private protected override bool Outlived => owner.IsDisposed;

    protected override void Advance(float seconds)
    {
        float before = time;
        int thisRun = run;
        time = Math.Max(time, 0) + seconds;
        for (int i = 0; i < plan.Steps.Length && !owner.IsDisposed; i++)
        {
            var step = plan.Steps[i];
            if (time < step.At || before >= step.End) continue;
            ShowTracks(i, time >= step.End ? 1 : step.Ease.At((time - step.At) / step.Seconds));
            if (before < step.At) Reach(i);
            if (run != thisRun || !IsPlaying) return;
        }
        if (owner.IsDisposed) Halt();
        else if (time >= plan.Seconds) Finish();
    }

    void Begin(bool loop, Action? onComplete)
    {
        for (int i = 0; i < owner.Transitions.Count; i++)
            if (owner.Transitions[i] is { IsPlaying: true } other && other != this && plan.Clashes(other.plan)) other.Halt();
        (loops, completed) = (loop, onComplete);
        Rewind();
        Start();
    }

    // Backwards, so that each property starts with the first value that any step gives it.
    void Rewind()
    {
        (time, run) = (-1, run + 1);
        for (int i = plan.Steps.Length - 1; i >= 0; i--) ShowTracks(i, 0);
    }

    void Finish()
    {
        if (loops)
        {
            time = -1;
            return;
        }
        Halt();
        completed?.Invoke();
    }

    void ShowTracks(int index, float progress)
    {
        foreach (var (property, keys) in plan.Steps[index].Tracks) property.Animate(Targets[index], Numbers.Sample(keys, progress, 0));
    }

    void Reach(int index)
    {
        var step = plan.Steps[index];
        foreach (var setting in step.Settings) setting.Apply(Targets[index]);
        if (values?.GetValueOrDefault(step.Label) is { } url) Targets[index].Icon = url;
        hooks?.GetValueOrDefault(step.Label)?.Invoke();
    }

    string Known(string label) => Array.Exists(plan.Steps, step => step.Label == label)
        ? label
        : throw new InvalidOperationException($"\"{Name}\" of {owner} has no label \"{label}\".");
}
