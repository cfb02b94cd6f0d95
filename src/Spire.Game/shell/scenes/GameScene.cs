namespace Spire.Game.Shell.Scenes;

/// <summary>The scene manager: the live scenes, their frame and second ticks, time away, and sound. There is no back stack.</summary>
public sealed class GameScene
{
    public const string SoundFolder = "music/";

    const string PeaceMusic = SoundFolder + "bgm/peace", BattleMusic = SoundFolder + "bgm/battle";

    /// <summary>The current scene, then the layers stacked on it.</summary>
    readonly List<BaseScene> currList = [];
    readonly Dictionary<string, string> soundPaths = [];
    int exit_time = -1;

    public GameScene()
    {
        Log.Info("当前平台=" + App.Platform);
        Log.Info(App.DataDir);
        inst = this;
        PackageItemExtension.Init();
    }

    public static GameScene inst { get; private set; } = null!;

    public IReadOnlyList<BaseScene> Scenes => currList;

    /// <summary>False during start-up, when the save may not be open yet.</summary>
    bool IsPlaying => GetCurr() is not (null or Loading);

    /// <summary>The game holds still while the cloud-save window may replace the save under it.</summary>
    static bool IsHeld => A_Main_10_cloude.inst != null;

    public static bool IsCityBattleRunning => A_Main_Battle.inst is { IsRunning: true };

    public BaseScene? GetCurr() => currList.Count > 0 ? currList[0] : null;

    /// <summary>The first live scene of that type: the way to ask whether a screen or layer is open.</summary>
    public T? GetCurrScene<T>() where T : BaseScene
    {
        foreach (var scene in currList)
            if (scene is T found) return found;
        return null;
    }

    public T AddScene<T>() where T : BaseScene, new()
    {
        var scene = BaseScene.Create<T>();
        currList.Add(scene);
        scene.Start();
        return scene;
    }

    public T LoadScene<T>() where T : BaseScene, new()
    {
        ClearScene();
        return AddScene<T>();
    }

    /// <summary>Popups, windows and tips go with the screen.</summary>
    public void ClearScene()
    {
        foreach (var scene in currList.ToArray()) Log.Guard(scene.Dispose);
        currList.Clear();
        Stage.Clear();
    }

    public void PlayBgm()
    {
        if (SoundSettings.MusicOn) App.Audio.PlayMusic(IsCityBattleRunning ? BattleMusic : PeaceMusic);
    }

    public void StopBgm() => App.Audio.StopMusic();

    public void PlaySound(string? name)
    {
        if (string.IsNullOrWhiteSpace(name) || !SoundSettings.EffectsOn) return;
        if (!soundPaths.TryGetValue(name, out string? path)) soundPaths[name] = path = SoundFolder + name;
        App.Audio.PlayEffect(path);
    }

    /// <summary>Leaving notes the time; returning pays the gold and finishes the training of the seconds away, once.</summary>
    public void OnApplicationFocus(bool focus)
    {
        if (!IsPlaying || IsHeld) return;
        if (!focus)
        {
            Log.Info("切换后台");
            Sys_Util.inst.SetLeaveTime();
            return;
        }
        int leaveTime = Sys_Util.inst.GetLeaveTime();
        if (leaveTime < 1) return;
        int away = Math.Max(0, SpireUtil.GetTime() - leaveTime);
        Sys_Util.inst.ClearLeaveTime();
        User_Util.SetGoldProduction(away);
        Log.Info($"离线任务完成={away} {focus}");
        bool trained = false;
        while (TroopMaking_1_Util.inst.Over()) trained = true;
        if (trained) SecondJobs.ShowTrained();
    }

    internal void Start()
    {
        LoadScene<Loading>();
        PlayBgm();
    }

    // By index: a scene may add others or replace them all.
    internal void Update()
    {
        if (IsHeld) return;
        for (int i = 0; i < currList.Count; i++) Log.Guard(static scene => scene.Update(), currList[i]);
    }

    internal void InvokeSecond()
    {
        if (!IsPlaying) return;
        for (int i = 0; i < currList.Count; i++) Log.Guard(static scene => scene.InvokeSecond(1), currList[i]);
        SecondJobs.Run();
    }

    /// <summary>Two presses within the same second quit.</summary>
    internal void Back()
    {
        if (IsHeld) return;
        int now = SpireUtil.GetTime();
        if (now == exit_time) App.Quit();
        exit_time = now;
    }

    // A leave time that is still stored has not been paid yet: the game is closed from the background.
    internal void OnDestroy()
    {
        if (IsPlaying && Sys_Util.inst.GetLeaveTime() < 1) Sys_Util.inst.SetLeaveTime();
    }
}
