/*
 * Runs the hall of heroes around one selected hero, kept in _hero. Start builds the roster and the
 * star bar, wires the buttons and calls Refresh, which picks a hero if none is selected, rebuilds
 * the list and redraws the pedestal. The roster reports taps through two callbacks: Select changes
 * _hero and redraws, while Preview draws a table row and leaves _hero alone. The SetX methods each
 * redraw one part from _hero and return early while it is null.
 */
namespace Spire.Game.Items.Heroes;

/// <summary>The hall of heroes: the roster, and the chosen hero on the pedestal with its stats, stars, skills and equipment.</summary>
public sealed class B02_hero_0_hero : BaseScene
{
    const int HelpKey = 101;

    HeroRoster roster = null!;
    StarBar stars = null!;

    /// <summary>
    /// Passed to SetPage for control_have, so the members have to go on matching that controller's
    /// pages.
    /// </summary>
    enum Showing { Owned, Locked }

    /// <summary>The selected hero. Previewing a locked one leaves it as it is.</summary>
    public Hero? _hero { get; private set; }

    /// <summary>
    /// Needs a selected hero, hence the null checks in SetHero, SetAttr and SetSkillList before it
    /// is read.
    /// </summary>
    Hero_T _hero_T => Hero_T_Array.Require(_hero!.hero_key);

    public override string GetPath() => "ui://B02_hero/0_hero";

    public override void Start()
    {
        // The roster and the star bar must exist before Refresh below, which uses both. The star
        // bar gets Refresh as its callback, so a change made there can redraw the whole screen.
        roster = new(View.List("Listview_hero"), Select, Preview);
        stars = new(View, Refresh);
        View.OnTap("Button_close", A_Main.StartScene);
        View.OnTap("ProgressBar_lv/Button_add", OpenLevelUp);
        View.OnTap("Button_skiiUp", OpenSkillUp);
        Help_T_Util.ShowHelp(View, HelpKey);
        Refresh();
        // Refresh leaves _hero null when the player owns no hero, and SetHero then draws nothing.
        // The first row of the hero table fills the pedestal instead.
        if (_hero == null) Preview(Hero_T_Array.GetDatas()[0]);
    }

    /// <summary>Draws everything anew after the selected hero has changed in some way.</summary>
    public void Refresh()
    {
        // The list goes first because it may choose the hero that SetHero draws. When a locked
        // hero was being previewed, this brings the selected one back.
        SetHeroList();
        SetHero();
    }

    public void SetHeroList()
    {
        // An existing selection is kept; otherwise the owned hero with the highest power is taken,
        // or null if there is none.
        _hero ??= HeroRoster.OwnedByPower().FirstOrDefault();
        roster.Rebuild();
    }

    public void SetHero()
    {
        if (_hero == null) return;
        ShowName(_hero_T, Showing.Owned);
        View.Child("icon_hero").Icon = Com_library_T_Array.Require(_hero_T.res_id).stand;
        SetAttr();
        SetLvBar(_hero);
        stars.Show(_hero, _hero_T);
        SetEquList();
        SetSkillList();
        // Comes last and also covers the first drawing, where Rebuild could mark nobody because
        // the roster had not yet been told of a selection.
        roster.Mark(_hero);
    }

    public void SetAttr()
    {
        if (_hero != null) View.List("ListView_attribute").Fill(HeroStat.AllOf(_hero, _hero_T), (line, stat) => stat.ShowOn(line));
    }

    public void SetEquList()
    {
        if (_hero is not { } hero) return;
        var slots = View.List("ListView_equ");
        EquList.SetEquList(slots, hero);
        // The index counts from 0, as SetPos expects; the slot at index 2 opens the pieces of
        // position 3.
        foreach (var (index, slot) in slots.Children.Index()) slot.OnClick.Set(() => OpenEquipment(hero, index));
    }

    public void SetSkillList()
    {
        if (_hero == null) return;
        // The hero's cooldown value from its skills goes along as the seconds saved, for use in
        // the skill descriptions.
        ShowSkills(ShownSkill.AllOf(_hero_T, _hero), Skill_librery_T_Util.GetValue(_hero_T, _hero, SkillEffectId.Cooldown));
        RedUtil.Set升级技能(View.Part("Button_skiiUp"), _hero, _hero_T);
    }

    static void OpenEquipment(Hero hero, int slotIndex)
    {
        var window = B02_hero_3_equ_change.GetObj();
        // The hero has to be set before the slot, because SetPos fills the list and reads the
        // hero's worn piece for it.
        window.SetItem(hero);
        window.SetPos(slotIndex);
        Stage.Add(window);
    }

    void Select(Hero hero)
    {
        // Assigned before SetHero and the sound, since both read the hero through _hero.
        _hero = hero;
        SetHero();
        View.Play("enter");
        GameScene.inst.PlaySound(_hero_T.sound);
    }

    /// <summary>
    /// Shows a hero that the player lacks, from its table row alone. The roster's mark is not
    /// moved, so it stays on the selected hero.
    /// </summary>
    void Preview(Hero_T row)
    {
        ShowName(row, Showing.Locked);
        View.Child("icon_no_hero").Icon = Com_library_T_Array.Require(row.res_id).attack;
        View.Child("text_get").Text = row.get;
        View.Child("icon_fragment").Icon = Goods_T_Array.Require(row.fragment_id).icon;
        // Progress towards recruiting: with 4 fragments the bar shows 4 of the 10 that HeroRoster
        // asks for.
        View.Child<ProgressBar>("ProgressBar_fragment").Show(Goods_Util.inst.GetGoodsNum(row.fragment_id), HeroRoster.FragmentsToRecruit);
        // There is no hero to take levels or a cooldown bonus from, hence the null and the 0.
        ShowSkills(ShownSkill.AllOf(row, null), secondsSaved: 0);
        View.Play("enter");
    }

    void ShowName(Hero_T row, Showing showing)
    {
        var name = View.Child<TextField>("text_name_02");
        (name.Text, name.Color) = (row.name, SpireUtil.GetQualityColor(row.quality));
        View.SetPage("control_quality", row.quality);
        View.SetPage("control_have", showing);
    }

    void SetLvBar(Hero hero)
    {
        var bar = View.Child<ProgressBar>("ProgressBar_lv");
        bar.Child("text_lv").SetVar("lv", hero.level).SetVar("maxLv", HeroStat.LevelCapOf(hero));
        bar.Show(hero.exp, Hero_lv_T_Util.GetExp(_hero_T.quality, hero.level));
        // At the level cap the experience is replaced by a full bar of 1 out of 1 and a message.
        // Below the top star it tells the player to raise the star, as the cap is the star count
        // times the levels per star.
        if (!SpireUtil.IsTopLevel(hero.level, hero.star)) return;
        bar.Show(1, 1);
        bar.Text = hero.star < Hero.MaxStar ? "升星后继续升级" : "已满级";
    }

    /// <summary>
    /// Needs at least one skill, because the first is described at once, and a button in the list
    /// for each skill.
    /// </summary>
    void ShowSkills(ShownSkill[] skills, float secondsSaved)
    {
        var buttons = View.List("ListView_skill");
        void Describe(int index)
        {
            buttons.SelectedIndex = index;
            skills[index].Describe(View.Part("node_skill_msg"), secondsSaved);
        }
        foreach (var (index, skill) in skills.Index())
        {
            skill.ShowOn((Component)buttons[index]);
            buttons[index].OnClick.Set(() => Describe(index));
        }
        Describe(0);
    }

    void OpenLevelUp()
    {
        var dialog = Common_node_Label_speed.GetObj();
        dialog.SetItem(_hero!, _hero_T);
        Stage.Add(dialog);
    }

    void OpenSkillUp()
    {
        var window = B02_hero_5_skill_up.GetObj();
        window.SetItem(_hero!, _hero_T);
        Stage.Add(window);
    }
}
