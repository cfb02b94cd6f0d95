namespace Spire.Game.Shell.Gm;

/// <summary>The game-master scene, and the debug switches that the rest of the game reads.</summary>
public sealed class GM : BaseScene
{
    const string ModeKey = "gm";
    const string ShowAttr = "show_attr", ShowObs = "show_obs", ShowTarget = "show_target", NotCool = "not_cool", BuildUp = "build_up";
    const string SkillRange = "gm技能范围";

    /// <summary>The preference behind each item of the switch list.</summary>
    static readonly string[] Switches =
        [ShowAttr, ShowObs, ShowTarget, "show_luxian", NotCool, BuildUp, "hatred_show", SkillRange, SpireUtil.DeviceClockSwitch];

    public static bool IsGM() => App.IsDesktop || IsOn(ModeKey);

    /// <summary>Switches the mode on for good when the text is the access code. With no code set, no text is.</summary>
    public static bool TryUnlock(string text)
    {
        if (Settings.Current.GameMasterCode == "" || text != Settings.Current.GameMasterCode) return false;
        Prefs.SetInt(ModeKey, 1);
        return true;
    }

    /// <summary>Every fighter can be tapped for its attributes, and an opponent's defenders are not hidden.</summary>
    public static bool IsShowAttr() => IsOn(ShowAttr);

    public static bool IsShowObs() => IsOn(ShowObs);

    public static bool IsShowTarget() => IsOn(ShowTarget);

    /// <summary>Upgrades need no other building first.</summary>
    public static bool IsBuildUp() => IsOn(BuildUp);

    /// <summary>A hero's skill draws its range.</summary>
    public static bool Is技能范围() => IsOn(SkillRange);

    public override string GetPath() => "ui://0_GM/0_gm";

    public override void Start()
    {
        View.OnTap("Button_close", A_Main.StartScene);
        Wire("list1", GmActions.Player);
        Wire("list3", GmActions.Progress);
        Wire("list4", GmActions.Online);
        foreach (var (item, key) in View.List("list2").Children.Cast<Button>().Zip(Switches)) WireSwitch(item, key);
    }

    static bool IsOn(string key) => Prefs.GetInt(key) == 1;

    // Selected means that what the item names is off. Only one names the opposite of its preference: the cooldown.
    static void WireSwitch(Button item, string key)
    {
        bool negated = key == NotCool;
        item.Selected = IsOn(key) == negated;
        item.OnChanged.Set(() => Prefs.SetInt(key, item.Selected == negated ? 1 : 0));
    }

    void Wire(string list, Action[] actions)
    {
        foreach (var (index, action) in actions.Index()) View.List(list)[index].OnClick.Set(action);
    }
}
