/*
 * Keeps the battle button in step with the next main-line wave. Refresh must be called repeatedly:
 * it works out the wait, passes readiness to SetReady, renews the tap handler for the current wave
 * and updates an open preview. A tap shows the preview, whose confirm button starts the battle, or
 * fights at once while the guide is leading.
 */
namespace Spire.Game.City.Hud;

/// <summary>The big battle button: counts down to the next main-line wave, previews it and starts it.</summary>
sealed class MainLineButton
{
    const string PreviewUrl = "ui://A_Main/Label_mons_msg";

    readonly Component button;
    readonly Node callToArms;
    Component? preview;
    /// <summary>
    /// The state at the last Refresh, kept so that SetReady can tell a wave that has just become
    /// ready from one that already was.
    /// </summary>
    bool ready;

    public MainLineButton(Component view)
    {
        (button, callToArms) = (view.Part("Button_main_monster"), view.Child("node_mons"));
        callToArms.OnClick.Set(() => callToArms.Visible = false);
    }

    /// <summary>The guide's hand presses this button once, so its battles start without the preview.</summary>
    static bool IsGuided => New_T_Util.GetNow(GuideLine.Main) is { group: 2 or 6 or 9, step: 2 };

    public void Refresh()
    {
        // With no wave left there is nothing to count down to, so both nodes disappear.
        if (Monster_list_T_Util.GetNextMainBattle() is not { } wave)
        {
            button.Visible = callToArms.Visible = false;
            return;
        }
        int lastWin = Sys_Util.inst.GetMainTime(), wait = lastWin + wave.time - SpireUtil.GetTime();
        // A last win of 0 makes the wave ready at once. Otherwise a win at 1000 and a wait of 300
        // make it ready from 1301, as a wait of exactly 0 still counts as waiting.
        SetReady(lastWin == 0 || wait < 0);
        if (!ready) button.Text = SpireUtil.GetTimeEn(wait);
        button.Icon = wave.icon;
        button.Child("text_wave").SetVar("num", wave.num);
        button.SetPage("conttrol_type", wave.mons_type != 0);
        button.OnClick.Set(() =>
        {
            // Asked at the tap, because the guide may have moved on since the last Refresh.
            if (IsGuided) Fight(wave);
            else ShowPreview(wave);
        });
        ShowWaitInPreview();
    }

    static void Fight(Monster_list_T wave) =>
        GameScene.inst.GetCurrScene<A_Main_Battle>()?.SetBattle(BattleKind.MainLine, wave, default, false);

    // The call to arms comes up once as the wave gets ready, and stays away when the player has dismissed it.
    void SetReady(bool now)
    {
        // Reads the old state, so it has to come before the assignment below.
        if (!now || !ready) callToArms.Visible = now;
        ready = now;
        button.SetPage("control", ready);
        // The animation is started only when it is not yet playing; otherwise each Refresh would
        // start it over.
        var beat = button.Transition("show");
        if (!ready) beat.Stop();
        else if (!beat.IsPlaying) beat.Loop();
    }

    void ShowPreview(Monster_list_T wave)
    {
        // The field lets Refresh reach the preview, while the handlers hold the local variable and
        // so close their own popup.
        var popup = preview = Packages.Create(PreviewUrl);
        popup.Icon = wave.icon;
        popup.Child("text_bo").Text = wave.name;
        popup.Child("text_time").SetVar("exp", wave.basic_exp);
        popup.Child("text_power").SetVar("num", wave.power);
        popup.List("Listview_mons").Fill(Monster_T_Util.GetByMonsterId(wave.monster_id), (cell, monster) =>
        {
            cell.Icon = Com_library_T_Array.Require(monster.res_id).stand;
            cell.Child("text_num").Text = $"+{monster.num}";
            FightUtil.SetTestClick(cell, monster, monster.name, wave);
        });
        var rewards = popup.List("Listview_reward");
        foreach (var drop in Drop_index_T_Util.GetDropShow(wave.drop_id)) rewards.AddChild(Goods_T_Util.CreateGoods(drop, rewards));
        popup.OnTap("Button_close", popup.Dispose);
        popup.OnTap("Button_confirm", () =>
        {
            popup.Dispose();
            Fight(wave);
        });
        Stage.ShowPopup(popup);
        // Has to follow ShowPopup, because it skips a preview that is not on stage.
        ShowWaitInPreview();
    }

    void ShowWaitInPreview()
    {
        if (preview is not { OnStage: true }) return;
        preview.SetPage("control_01", ready);
        // Copied from the button, so both show the same countdown.
        preview.Child("text_wait").SetVar("time", button.Text);
    }
}
