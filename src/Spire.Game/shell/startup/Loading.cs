namespace Spire.Game.Shell.Startup;

/// <summary>The first scene. It runs one start-up step a frame, waits for the trusted clock and opens the city.</summary>
public sealed class Loading : BaseScene
{
    public const string version = "1.2.7";

    const string NoTime = "无法获取时间，稍后重试";
    const double RetrySeconds = 5;

    readonly Queue<Action> steps = [];
    ProgressBar _bar = null!;
    int max;
    bool failed;

    /// <summary>Whether the time service has failed since the screen asked it first.</summary>
    bool timeFailed;

    /// <summary>The real time at which to ask the time service again.</summary>
    double askTimeAt = double.PositiveInfinity;

    /// <summary>1 once the time service has answered.</summary>
    public static int wait_time { get; set; }

    /// <summary>Steps run only while the publisher's play-time check allows it.</summary>
    public static bool anti_ok { get; set; }

    public override string GetPath() => "ui://0_loading/0_loading";

    public override void Start()
    {
        anti_ok = true;
        _bar = View.Child<ProgressBar>("ProgressBar");
        View.Child("text_edition").SetVar("editon", version);
        string code = Prefs.GetString(Sys_Util.UserCodePreference);
        View.Child("text_userid").SetVar("id", code).Visible = !string.IsNullOrWhiteSpace(code);
        View.OnTap("Button_01", SetHelp);
        View.OnTap("Button_02", SetHelp);
        Run(InitBefore);
        StartupSteps.Enqueue(steps);
        max = steps.Count;
    }

    public override void Update()
    {
        if (!anti_ok || failed) return;
        if (wait_time == 0 && GameTime.Real >= askTimeAt) AskTime();
        if (steps.TryDequeue(out var step)) Run(step);
        _bar.Value = (max - steps.Count) * 100f / max;
        _bar.Child("n2").SetVar("v", (int)_bar.Value);
        if (steps.Count > 0 || failed) return;
        _bar.Child("n2").Text = wait_time == 1 ? "加载完成" : timeFailed ? NoTime : "同步时间";
        if (wait_time != 1) return;
        A_Main.StartScene();
        Unfinished.Resume();
        GameScene.inst.OnApplicationFocus(true);
    }

    void InitBefore()
    {
        if (wait_time == 0) AskTime();
        AdUtil.LoadAd();
        Help_loading_T_Array.Init();
        Rand_name_T_Array.Init();
        Rand_name_T_Util.Init();
        TapUtil.Init();
        SetHelp();
    }

    void AskTime()
    {
        askTimeAt = double.PositiveInfinity;
        HttpUtil.WaitTime(() => (timeFailed, askTimeAt) = (true, GameTime.Real + RetrySeconds));
    }

    void SetHelp() => View.Child("text_help").Text = Help_loading_T_Util.GetRandom().des;

    // A game that went on without a table or its save would only break later, and might damage the save.
    void Run(Action step)
    {
        try
        {
            step();
        }
        catch (Exception failure)
        {
            Log.Error(failure);
            failed = true;
            View.Child("text_failure").Text = failure.Message;
            View.SetPage("failed", true);
        }
    }
}
