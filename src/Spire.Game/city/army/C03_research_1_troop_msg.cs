/*
 * Compares the next level of a troop with the current one and starts its research on a tap. The
 * caller passes the row of the next level, and the current row is looked up from it. Start checks
 * the levels again, takes the gold and stores the research, then refreshes the research screen and
 * closes the popup.
 */
namespace Spire.Game.City.Army;

/// <summary>The next level of a kind beside the current one, and the button that starts its research.</summary>
public sealed class C03_research_1_troop_msg : LabelMsg
{
    public const string Url = "ui://C03_research/1_troop_msg";

    public static C03_research_1_troop_msg? inst => Screens.Open<C03_research_1_troop_msg>();

    public static C03_research_1_troop_msg GetObj() => Packages.Create<C03_research_1_troop_msg>(Url);

    Troops_T Next => _troops_T!;

    public override string? GetTitle() => _troops_T == null ? null : $"升到{Next.lv}级";

    public override void SetItem()
    {
        if (_troops_T == null) return;
        // A next level of 5 is compared with the row for level 4, which has to exist because its
        // fields are read at once.
        var current = Troops_T_Util.GetByLv(Next.key, Next.lv - 1)!;
        Icon = Com_library_T_Array.Require(current.res_id).stand;
        Child("node_pop").Text = Formats.Show(current.pop);
        Child("text_att").SetVar("att", Formats.Show(current.att));
        Child("text_def").SetVar("def", Formats.Show(current.def));
        Child("text_hp").SetVar("hp", Formats.Show(current.hp));
        Child("text_gold").SetVar("gold", current.gold);
        ShowSkill(current);
        OnTap("Button", Start);
        Child("Button/text_num").Text = Formats.Show(Next.rech_gold);
        Child("text_time").Text = SpireUtil.GetTimeCn(Troops_T_Util.GetResearchTime(Next));
        // Gains are plain differences between the rows: attack 120 against 100 now shows 20.
        Child("text_att_add").Text = $"+{Formats.Show(Next.att - current.att)}";
        Child("text_def_add").Text = $"+{Formats.Show(Next.def - current.def)}";
        Child("text_hp_add").Text = $"+{Formats.Show(Next.hp - current.hp)}";
        Child("text_gold_add").Text = $"+{Next.gold - current.gold}";
    }

    void ShowSkill(Troops_T current)
    {
        // The description comes from the next level's skill, while text_skill gives the skill
        // level held now. Without a skill only the page changes.
        var skill = Skill_T_Util.GetByLevel(Next.skill_id, Next.skill_lv);
        SetPage("control", skill == null);
        if (skill == null) return;
        Child("text_skill_msg").SetVar("lv", Next.skill_lv).SetVar("des", skill.des);
        Child("text_skill").SetVar("lv", current.skill_lv);
    }

    void Start()
    {
        // Without the research screen open, nothing is paid or started.
        if (C03_research_0_research.inst is not { } screen) return;
        int top = Build_Util.inst.GetBuildMaxLevel(Building_T_Util.key_研究所);
        // The level is read afresh instead of taken from the popup's row. The institute must meet
        // the limits of both the shown row and the row for this level; a missing row counts as
        // limit 0.
        int level = Research_Util.inst.GetLevel(Next.key) + 1;
        var target = Troops_T_Util.GetByLv(Next.key, level);
        if (top < Next.lv_limit || top < (target?.lv_limit ?? 0))
        {
            SpireUtil.ShowMsgTips("研究所等级不足");
            return;
        }
        if (level >= Troops_T_Util.maxLvs[Next.key])
        {
            SpireUtil.ShowMsgTips("已经满级");
            return;
        }
        // Payment follows the level checks, so a refusal there costs nothing. If the gold is not
        // taken, no research is stored and the popup stays open. Storing comes before SetDoing,
        // which reads the running research.
        if (!User_Util.ReduceGold(Next.rech_gold)) return;
        User_Util.SetResearchTroop(Next);
        screen.SetDoing();
        Dispose();
        GameScene.inst.PlaySound(Sound.BuildingUp);
    }
}
