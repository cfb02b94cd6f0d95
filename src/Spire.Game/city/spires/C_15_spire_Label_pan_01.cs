/*
 * Shows a spire type's skills on a fixed set of buttons, each with the level reached and the
 * highest one. The buttons are collected once while the wheel is constructed; SetItem then stores
 * the building and SetBtnsData matches skills to buttons by index. A tap opens a popup that lists
 * the skill's levels.
 */
namespace Spire.Game.City.Spires;

/// <summary>The wheel of a spire's skills: one button for each skill that strengthening can raise.</summary>
public sealed class C_15_spire_Label_pan_01 : Label
{
    public const string Url = "ui://C_15_spire/Label_pan_01";

    const int Buttons = 8;

    /// <summary>The wheel while it is on the stage.</summary>
    public static C_15_spire_Label_pan_01? inst;

    /// <summary>
    /// Filled once by InitBtns in the order of the button numbers, which SetBtnsData relies on; a
    /// second call would append the same buttons again.
    /// </summary>
    public readonly List<Component> btns = [];

    public BuildItem? buildItem;

    enum Learnt { Yes, No }

    public void SetItem(BuildItem item)
    {
        buildItem = item;
        SetBtnsData();
    }

    /// <summary>Matches the type's skills to the buttons in table order.</summary>
    public void SetBtnsData()
    {
        if (buildItem?.build is not { } build) return;
        var skills = Build_spire_T_Util.GetGroupByType(C_15_spire_0_spire.GetType(build.build_key));
        var levels = build.GetSkills();
        foreach (var (index, button) in btns.Index())
        {
            // With five skills, buttons six to eight are hidden and keep their old content.
            button.Visible = index < skills.Count;
            if (index < skills.Count) Show(button, skills[index], levels);
        }
    }

    public void InitBtns()
    {
        // The names run from "Button_01" to "Button_08".
        for (int number = 1; number <= Buttons; number++) btns.Add(Part(Formats.Fill("Button_{0:00}", number)));
    }

    protected override void ConstructFromXML()
    {
        base.ConstructFromXML();
        InitBtns();
        OnAdded.Add(() => inst = this);
        OnRemoved.Add(() =>
        {
            // Another wheel may have been added before this one is removed, and its reference must
            // survive.
            if (inst == this) inst = null;
        });
    }

    static void Show(Component button, Build_spire_T skill, Dictionary<string, int> levels)
    {
        // The build keys its skills by the id as text, and a missing key means not learnt, shown
        // as 0.
        bool learnt = levels.TryGetValue(Formats.Show(skill.id), out int level);
        // The first level's icon is used, as a skill not yet learnt has no level of its own.
        button.Icon = Skill_T_Util.GetByLevel(skill.id, 1)?.icon ?? "";
        button.Text = $"{skill.name}{(learnt ? level : 0)}/{skill.maxLv}";
        button.SetPage("control", learnt ? Learnt.Yes : Learnt.No);
        button.OnClick.Set(() => ShowSkill(skill, learnt ? level : 0));
    }

    /// <summary>Every level of the skill; those reached are green.</summary>
    static void ShowSkill(Build_spire_T skill, int level)
    {
        var popup = Packages.Create("ui://C_15_spire/Label_spire_skill_msg");
        popup.Child("text_name").Text = skill.name;
        popup.Text = string.Concat(Skill_T_Util.GetList(skill.id).Select(row =>
            level >= row.lv ? $"[color=#00FF00][{row.lv}级]{row.des}[/color]\n" : $"[{row.lv}级]{row.des}\n")).TrimEnd('\n');
        Stage.ShowPopup(popup);
    }
}
