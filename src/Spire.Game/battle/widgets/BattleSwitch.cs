/*
 * Keeps on/off preferences in Prefs and ties each to a label on a battle's display. BindAll looks
 * the labels up, shows their state and hooks their buttons. A tap then flips the stored value or,
 * where a VIP rank is missing, only shows a tip.
 */
namespace Spire.Game.Battle.Widgets;

/// <summary>A battle preference and the toggle that flips it.</summary>
public sealed class BattleSwitch(string preference, bool initially, string labelName, int? privilege = null)
{
    public static readonly BattleSwitch Damage = new("damage_show", initially: true, "Label_damage_show");
    public static readonly BattleSwitch AutoSkills = new("skill_auto", initially: false, "Label_skill_set", VipPrivilege.AutoSkills);

    public bool IsOn { get => Prefs.GetInt(preference, initially ? 1 : 0) == 1; set => Prefs.SetInt(preference, value ? 1 : 0); }

    /// <summary>Binds the toggles that a battle's display has.</summary>
    public static void BindAll(Component hud)
    {
        Damage.Bind(hud);
        AutoSkills.Bind(hud);
    }

    void Bind(Component hud)
    {
        if (hud.Find(labelName) is not Component label) return;
        Show(label);
        label.OnTap("Button", () =>
        {
            if (MissingRank() is { } rank) SpireUtil.ShowMsgTips($"特权{rank}开启");
            else IsOn = !IsOn;
            Show(label);
        });
    }

    void Show(Component label)
    {
        label.SetPage("control", !IsOn);
        label.Part("Button").SetPage("control", IsOn);
        label.SetPage("locked", MissingRank() != null);
    }

    /// <summary>
    /// Null means unlocked: no privilege is asked for, no rank is found for it, or the player's is
    /// high enough. If first.lv is 3, rank 2 gives 3 and rank 3 gives null.
    /// </summary>
    int? MissingRank() =>
        privilege is { } type && Vip_T_Util.GetLvByValue(type, 1) is { } first && User_Util.GetVip().lv < first.lv ? first.lv : null;
}
