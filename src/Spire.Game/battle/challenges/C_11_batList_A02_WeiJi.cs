/*
 * Runs the weekly climb: Start resets a record from another week, then paints the screen from
 * battleList and Chosen. Here battleList.level counts the waves won, which also makes it the index
 * of the next wave, and battleList.count counts the re-picks spent. A modifier is picked through
 * the popup of ShowModifier, and Fight wants exactly Needed of them. SetButtons and SetControl
 * must both run after a change to the picks, as they read the shared state afresh.
 */
namespace Spire.Game.Battle.Challenges;

/// <summary>The crisis: ten waves a week, each fought with one more modifier on every monster than the last.</summary>
public sealed class C_11_batList_A02_WeiJi : BaseScene
{
    const int HelpKey = 108, Repicks = 3;
    const string ModifierUrl = "ui://C_11_batList/Label_skill_msg";

    List<Monster_list_T> monster_List_Ts = [];
    BattleList battleList = null!;

    static BattleList_3_Skill_Util Chosen => BattleList_3_Skill_Util.inst;

    int Waves => monster_List_Ts.Count;

    /// <summary>Wave n is fought with n modifiers.</summary>
    int Needed => battleList.level + 1;

    public override string GetPath() => "ui://C_11_batList/A02_WeiJi";

    public override void Start()
    {
        View.OnTap("Button_close", () => GameScene.inst.LoadScene<C_11_batList_A00_batList>());
        Help_T_Util.ShowHelp(View, HelpKey);
        battleList = BattleList_Util.inst.Require(BattleList_Util.key_塔洛危机);
        // The record and the picks are reset together, because old picks would count towards
        // Needed. This comes before the painting below, which reads level and count.
        if (!SpireUtil.IsSameWeek(battleList.time))
        {
            BattleList_Util.inst.Reset(battleList);
            Chosen.Reset();
        }
        monster_List_Ts = Monster_list_T_Util.GetByType(BattleKind.Crisis);
        // Once all waves are won, level equals Waves. With 10 waves the clamps then show wave 10
        // instead of 11, and take the icon at index 9 instead of 10.
        View.Child("text_bo").SetVar("num", Math.Min(battleList.level + 1, Waves));
        View.Child("icon_wave").Icon = monster_List_Ts[Math.Min(battleList.level, Waves - 1)].icon;
        var won = View.Child<ProgressBar>("bar_bo");
        won.Show(battleList.level, Waves);
        won.Child("text_pass").SetVar("num", battleList.level).SetVar("max", Waves);
        SetButtons();
        SetControl();
        View.OnTap("Button", Fight);
        View.OnTap("Button_reward", () => Stage.ShowPopup(C_11_batList_Label_weiji_reward.GetObject()!));
        View.OnTap("Button_ref", Repick);
    }

    public void SetButtons()
    {
        // Relies on the table's keys running from 1 without gaps and on a button for each: key 3
        // is Button_03.
        for (int key = 1; key <= Battle_weiji_skill_T_Array.GetDatas().Length; key++)
        {
            var button = View.Part($"Button_{key:00}");
            var modifier = Battle_weiji_skill_T_Array.Require(key);
            var chosen = Chosen.Get(key);
            button.SetPage("control_choose", chosen != null);
            if (chosen != null) button.Child("text_lv").Text = (Chosen.GetIndex(chosen) + 1).ToString(Formats.Culture);
            (button.Icon, button.Text) = (modifier.icon, modifier.name);
            button.OnClick.Set(() => ShowModifier(modifier));
        }
    }

    public void SetControl()
    {
        int n = Chosen.datas.Count;
        // Page 1 means ready to fight, 2 means all waves won, 0 means picks are missing. At level
        // 2 three are needed, so two picks give 0 and three give 1. No picks is tested first and
        // wins even over a finished climb.
        View.SetPage("control_01", n == 0 ? 0 : battleList.level >= Waves ? 2 : n == Needed ? 1 : 0);
        View.SetPage("control_02", n == 0 ? 0 : battleList.count < Repicks ? 1 : 2);
        View.Part("Button_ref").SetVar("num", Repicks - battleList.count);
        View.Child("text_choose").SetVar("num", n).SetVar("max", Math.Min(Needed, Waves));
    }

    bool CanChoose(Battle_weiji_skill_T modifier) => battleList.level < Waves && Chosen.datas.Count < Needed && Chosen.Get(modifier.key) == null;

    void ShowModifier(Battle_weiji_skill_T modifier)
    {
        var popup = Packages.Create(ModifierUrl);
        popup.SetPage("control", !CanChoose(modifier));
        (popup.Text, popup.Child("text_des").Text, popup.Child("Button_skill").Icon) = (modifier.name, modifier.des, modifier.icon);
        popup.OnTap("Button_close", popup.Dispose);
        popup.OnTap("Button", () =>
        {
            popup.Dispose();
            // Asked again at the tap, since the popup was painted when it opened. It has closed by
            // now either way.
            if (!CanChoose(modifier)) return;
            Chosen.Add(modifier.key);
            SetButtons();
            SetControl();
        });
        Stage.ShowPopup(popup);
    }

    /// <summary>With nothing chosen there is nothing to re-pick, and none is spent.</summary>
    void Repick()
    {
        if (battleList.count >= Repicks || Chosen.datas.Count == 0) return;
        Chosen.Reset();
        BattleList_Util.inst.AddCount(battleList);
        SetButtons();
        SetControl();
    }

    void Fight()
    {
        // The count must match exactly: level 0 needs one modifier, level 4 needs five.
        if (battleList.level >= Waves || Chosen.datas.Count != Needed) return;
        var wave = monster_List_Ts[battleList.level];
        // The city is opened first because the battle is reached through it; without a battle
        // there, no wave begins.
        A_Main.StartScene();
        A_Main_Battle.inst?.SetBattle(BattleKind.Crisis, wave, Vector2.One, victory: false);
    }
}
