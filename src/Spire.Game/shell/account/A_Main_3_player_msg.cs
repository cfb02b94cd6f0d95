/*
 * Fills the player's card once, while it is constructed. ConstructFromXML lets the base class
 * build first, then finds the children by name, writes their texts and attaches the tap handlers.
 * The figures are a snapshot taken at that moment. The name and the sound switches do change while
 * the card is open: they write through User_Util and SoundSettings and then read the value back to
 * show it.
 */
namespace Spire.Game.Shell.Account;

/// <summary>The player's card: name, code and record, the sound switches, and the way to the other account screens.</summary>
public sealed class A_Main_3_player_msg : LabelMsg
{
    public const string Url = "ui://A_Main/3_player_msg";

    /// <summary>What each item of the menu does, in order.</summary>
    static readonly Action[] Menu =
    [
        () => Stage.Add(Packages.Create("ui://A_Main/5_msg")),
        () => Stage.Add(A_Main_8_exchange.GetObj()),
        SpireUtil.QQGroup,
        TapUtil.OpenTapMoment,
        A_Main_10_cloude.ShowObject,
    ];

    public static A_Main_3_player_msg GetObj() => Packages.Create<A_Main_3_player_msg>(Url);

    protected override void ConstructFromXML()
    {
        base.ConstructFromXML();
        ShowIdentity();
        ShowNumbers();
        WireRename();
        WireSwitch("Button_music_01", () => SoundSettings.MusicOn, Set音乐);
        WireSwitch("Button_music_02", () => SoundSettings.EffectsOn, Set音效);
        // Item and action are matched by position alone, so reordering either the list or Menu
        // changes what a tap does.
        foreach (var (index, action) in Menu.Index()) List("Listview")[index].OnClick.Set(action);
    }

    static void Set音乐(bool on)
    {
        SoundSettings.MusicOn = on;
        if (on) GameScene.inst.PlayBgm();
        else GameScene.inst.StopBgm();
    }

    static void Set音效(bool on)
    {
        SoundSettings.EffectsOn = on;
        SpireUtil.SetButtonSound();
    }

    /// <summary>
    /// The picture stays as it was when the hero key has no row in the table.
    /// </summary>
    void ShowIdentity()
    {
        string code = User_Util.GetUserCode();
        Child("text_id").SetVar("id", code);
        OnTap("Rtext_copy", () =>
        {
            App.Device.Clipboard = code;
            SpireUtil.ShowMsgTips("复制成功");
        });
        if (Hero_T_Array.GetByKey(Build_Util.inst.GetHeroKey()) is { } hero) Icon = hero.body;
    }

    void ShowNumbers()
    {
        var record = Other_Util.inst;
        // The population in use is defenders plus troops; the line below gives its upper limit.
        Child("text_total_pp").SetVar("num", Defend_Util.inst.GetPopSum() + Troop_Util.inst.GetPopSum());
        Child("text_pp").SetVar("num", CityStats.人口上限());
        Child("text_power").SetVar("num", CityStats.总战力());
        Child("text_mons_kill").SetVar("num", User_Util.GetVictoryNum());
        Child("text_time").SetVar("num", User_Util.GetGameDay());
        ShowRecord("text_pvp_01", record.GetPvp_attack_v(), record.GetPvp_attack());
        ShowRecord("text_pvp_02", record.GetPvp_guard_v(), record.GetPvp_guard());
    }

    /// <summary>
    /// The cast keeps the division from dropping the fraction: 3 won of 4 gives 0.75, shown as 75
    /// percent. With no fights the rate is 0, as 0 / 0 would not be a number.
    /// </summary>
    void ShowRecord(string text, int won, int fought) =>
        Child(text).SetVar("num", won).SetVar("num2", fought).SetVar("rate", Formats.Fill("{0:P0}", fought > 0 ? (float)won / fought : 0));

    /// <summary>
    /// The button only puts the cursor in the field. Saving hangs on the loss of focus, so it
    /// happens however the player leaves the field.
    /// </summary>
    void WireRename()
    {
        var name = Child<TextInput>("node_name/title");
        name.Text = User_Util.GetUserName();
        OnTap("node_name/Button", name.Focus);
        name.OnFocusLost.Set(() =>
        {
            User_Util.SetUserName(name.Text);
            name.Text = User_Util.GetUserName(); // a blank one is refused
        });
    }

    /// <summary>
    /// The page is chosen by the negated setting, so the true page is the one for off. A tap asks
    /// isOn again instead of remembering the last answer, and Show runs after set so that it draws
    /// the new state.
    /// </summary>
    void WireSwitch(string name, Func<bool> isOn, Action<bool> set)
    {
        var button = Part(name);
        void Show() => button.SetPage("control", !isOn());
        Show();
        button.OnClick.Set(() =>
        {
            set(!isOn());
            Show();
        });
    }
}
