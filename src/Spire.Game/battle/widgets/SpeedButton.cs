/*
 * Draws the button for the stored speed and sets the game clock to it in the same step, on binding
 * and after each accepted tap. Taps count only while a battle runs and no step of the main guide
 * is current.
 */
namespace Spire.Game.Battle.Widgets;

/// <summary>Cycles the game speed through those that the player's privileges allow.</summary>
static class SpeedButton
{
    public static void Bind(Node button, int team)
    {
        Apply(button, User_Util.GetSpeed());
        button.OnClick.Set(() =>
        {
            if (New_T_Util.GetNow(GuideLine.Main) != null || BattleScene.inst is not { IsRunning: true }) return;
            User_Util.SetSpeed(Next(team));
            Apply(button, User_Util.GetSpeed());
        });
    }

    static int Next(int team)
    {
        int faster = User_Util.GetSpeed() + 1;
        // With a limit of 2, speed 1 goes to 2; from 2 the next would be 3, so it falls back to 1.
        if (faster <= Vip_T_Util.GetValue(VipPrivilege.BattleSpeed, team)) return faster;
        if (Vip_T_Util.GetLvByValue(VipPrivilege.BattleSpeed, faster) is { } rank) SpireUtil.ShowMsgTips($"特权【{rank.lv}级】解锁{faster}倍加速");
        return 1;
    }

    static void Apply(Node button, int speed) => (button.Icon, GameTime.Speed) = ($"ui://Common_ui/b_x{speed}_speed", speed);
}
