/*
 * Raises a hero's skills for fragments. SetItem stores the hero and draws its skills and the
 * fragment bar; Upgrade checks the price, adds a level, takes the fragments and calls SetItem
 * again. When fragments are short, OpenExchange opens the window that trades universal ones, which
 * calls SetBar here once it is done. Held and Need are worked out at each reading, so they follow
 * such changes.
 */
namespace Spire.Game.Items.Heroes;

/// <summary>Spends a hero's fragments on a level for one of its skills, drawn at random.</summary>
public sealed class B02_hero_5_skill_up : XX_Component
{
    public const string Url = "ui://B02_hero/5_skill_up";

    Hero hero = null!;
    Hero_T hero_T = null!;

    public static B02_hero_5_skill_up? inst => Screens.Open<B02_hero_5_skill_up>();

    int Held => Goods_Util.inst.GetGoodsNum(hero_T.fragment_id);

    /// <summary>
    /// The price is looked up by the sum of the hero's skill levels, then by quality, so it can
    /// change with each level gained.
    /// </summary>
    int Need =>
        Hero_skill_up_T_Util.GetNeedByQuality(Hero_skill_up_T_Array.Require(Hero_Util.inst.GetSkillLevelTotal(hero)), hero_T.quality);

    public static B02_hero_5_skill_up GetObj() => Packages.Create<B02_hero_5_skill_up>(Url);

    public void SetItem(Hero hero, Hero_T hero_T)
    {
        (this.hero, this.hero_T) = (hero, hero_T);
        foreach (var skill in ShownSkill.AllOf(hero_T, hero)) SetSkill(skill);
        Child("icon_movie_hero").Icon = Com_library_T_Array.Require(hero_T.res_id).stand;
        SetBar();
    }

    public void SetBar()
    {
        bool awakened = Hero_Util.inst.IsOpenAwakenSkill(hero);
        SetPage("control_max", awakened);
        // Once the awakening skill is open there is nothing left to buy, so the price is not
        // looked up.
        if (awakened) return;
        var bar = Child<ProgressBar>("ProgressBar_head");
        bar.Icon = Goods_T_Array.Require(hero_T.fragment_id).icon;
        bar.Child("text_name").SetVar("name", hero_T.name);
        // Holding exactly the price is enough: at 20 of 20 the upgrade button is lit and the
        // exchange button grey.
        bar.Show(Held, Need);
        // Short of fragments it looks unavailable; a tap still says so.
        Child("Button_up").Grayed = Held < Need;
        int universal = Hero_skill_up_T_Util.GetKeyByQuality(hero_T.quality);
        Child("Button_change").Icon = Goods_T_Array.Require(universal).icon;
        Child("Button_change/text_num").Text = $"{Goods_Util.inst.GetGoodsNum(universal)}";
        // With enough fragments there is nothing to exchange, and a tap only says so.
        Child("Button_change").Grayed = Held >= Need;
    }

    protected override void ConstructFromXML()
    {
        base.ConstructFromXML();
        OnTap("Button_up", Upgrade);
        OnTap("Button_change", OpenExchange);
        OnTap("Button_close", () =>
        {
            Dispose();
            // Passive skills change the stats, and spent fragments the red dots.
            GameScene.inst.GetCurrScene<B02_hero_0_hero>()?.Refresh();
        });
    }

    void SetSkill(ShownSkill skill)
    {
        var button = Part($"Button_skill_0{skill.Number}");
        skill.ShowOn(button);
        Child($"text_skill_0{skill.Number}").Text = skill.Row.name;
        // Page 0 is for a learned skill, page 1 for one at level 0. A skill without such a
        // controller is passed over.
        FindController($"control_0{skill.Number}")?.Page = skill.Level > 0 ? 0 : 1;
        button.OnClick.Set(() =>
        {
            var popup = Packages.Create("ui://B02_hero/Label_skill_msg");
            skill.Describe(popup);
            Stage.ShowPopup(popup);
        });
    }

    void OpenExchange()
    {
        if (Held >= Need)
        {
            SpireUtil.ShowMsgTips("数量足够，无需兑换英雄碎片");
            return;
        }
        var exchange = B02_hero_6_head_change.GetObj();
        // Only the shortfall is asked for: with 12 held and 20 needed, the exchange is opened for
        // 8.
        exchange.SetItem(hero_T, Need - Held);
        Stage.Add(exchange);
    }

    void Upgrade()
    {
        if (Hero_Util.inst.IsOpenAwakenSkill(hero)) return;
        // Read before AddSkillLevel, which changes the level total that Need depends on; read
        // afterwards, it would give the price of the following level.
        int need = Need;
        // The fragments are checked before the level is added, because they are taken only after
        // it. A refusal by AddSkillLevel costs nothing.
        if (Held < need) SpireUtil.ShowMsgTips("英雄碎片不足");
        else if (!Hero_Util.inst.AddSkillLevel(hero)) SpireUtil.ShowMsgTips("技能等级已经满了");
        else if (Goods_Util.inst.Reduce(hero_T.fragment_id, need))
        {
            // Over the hero's figure: the skill names, which show what rose, stay in sight.
            SpireUtil.ShowMsgTips("技能升级成功", Child("icon_movie_hero").CenterInRoot());
            // Draws the levels, the fragments left and the next price, all of which have just
            // changed.
            SetItem(hero, hero_T);
            Play("rise");
            GameScene.inst.PlaySound(Sound.SkillUp);
        }
    }
}
