/*
 * Shows the figures of one troop row and, beside them, what the city adds to attack, defence and
 * life. The title and the body are filled separately from the inherited _troops_T, and both stay
 * as they are while it is null.
 */
namespace Spire.Game.City.Army;

/// <summary>What one kind of soldier can do, with what the city adds to it.</summary>
public sealed class C01_train_1_troop_msg : LabelMsg
{
    public const string Url = "ui://C01_train/1_troop_msg";

    public Skill_T? skill_T { get; private set; }

    public static C01_train_1_troop_msg GetObject() => Packages.Create<C01_train_1_troop_msg>(Url);

    public override void SetTitle()
    {
        if (_troops_T is { } troop) Child("Label_msg/title").SetVar("name", troop.name).SetVar("lv", troop.lv);
    }

    public override void SetItem()
    {
        if (_troops_T is not { } tt) return;
        skill_T = Skill_T_Util.GetByLevel(tt.skill_id, tt.skill_lv);
        Icon = Com_library_T_Array.Require(tt.res_id).stand;
        Child("node_pop").Text = Formats.Show(tt.pop);
        Child("text_att").SetVar("att", Formats.Show(tt.att));
        Child("text_def").SetVar("def", Formats.Show(tt.def));
        Child("text_hp").SetVar("hp", Formats.Show(tt.hp));
        Child("text_interval").SetVar("interval", Formats.Show(tt.att_speed));
        Child("text_attack_rang").SetVar("attack_rang", tt.attack_range);
        Child("text_moveSpeed").SetVar("moveSpeed", Formats.Show(tt.move_speed));
        Child("text_gold").SetVar("gold", tt.gold);
        Child("text_pop").SetVar("pop", tt.pop);
        // Attack and life bonuses are shares of the base value, so attack 200 with a share of 0.1
        // adds 20. The defence bonus is shown as it comes, without multiplying.
        Child("text_att_add").Text = Bonus(tt.att * CityStats.所有单位攻击(SpireUtil.troop_team));
        Child("text_def_add").Text = Bonus(CityStats.所有单位护甲(SpireUtil.troop_team));
        Child("text_hp_add").Text = Bonus(tt.hp * CityStats.所有单位生命(SpireUtil.troop_team));
        SetPage("control", skill_T == null);
        if (skill_T != null) Child("text_skill_msg").SetVar("skill_name", skill_T.name).SetVar("lv", skill_T.lv).SetVar("des", skill_T.des);
    }

    /// <summary>
    /// Rounds before it tests, so a bonus that ends at 0 or below shows nothing. Halves go to the
    /// even number: 0.5 is hidden, while 1.5 shows as 2.
    /// </summary>
    static string Bonus(float value) => MathF.Round(value, MidpointRounding.ToEven) is > 0 and var rounded ? $"+{Formats.Show(rounded)}" : "";
}
