/*
 * Shows a spire's strengthening level and spends refined iron to raise it or diamonds to reset it.
 * The level is not stored here but worked out from the skills of the build, so adding or clearing
 * skills is what changes it. Strengthen and Reset check, charge, change the skills and then call
 * Refresh, which redraws the window and the building's own display. SetItem must come before any
 * of this, since the spire is read through buildItem.
 */
namespace Spire.Game.City.Spires;

/// <summary>Strengthens a defence spire with refined iron: each level raises one of its skills, drawn by weight.</summary>
public sealed class C_15_spire_0_spire : XX_Component
{
    public const string Url = "ui://C_15_spire/0_spire";

    const int HelpKey = 407;

    public BuildItem? buildItem;

    public C_15_spire_Label_pan_02 pan = null!;

    enum Level { Open, Full }

    Build Build => buildItem?.build ?? throw new InvalidOperationException("The strengthening window has no spire.");

    int Type => GetType(Build.build_key);

    int Strength => Build_spire_T_Util.GetLevel(Build.GetSkills());

    public static C_15_spire_0_spire GetObject() => Packages.Create<C_15_spire_0_spire>(Url);

    /// <summary>The spire type of a building key, 0 for a building that is no spire.</summary>
    public static int GetType(int key) => Building_T_Util.Is_防御塔(key) ? key - Building_T_Util.key_箭塔 + 1 : 0;

    public void SetItem(BuildItem item)
    {
        buildItem = item;
        pan.SetItem(item);
        // Spire types count from 1 and pages from 0; type 0, a building that is no spire, leaves
        // the page alone.
        if (Type > 0) SetPage("control", Type - 1);
        Child("title").SetVar("type", item.building_T.name).SetVar("lv", Build.level);
        Child("icon").Icon = item.building_T.imag;
        ShowLevel(Strength);
        Child("Label_jingtie").Text = Formats.Show(Goods_Util.inst.GetGoodsNum(Goods_Util.key_精铁));
        item.buildPlus.Set_防御塔();
    }

    /// <summary>The refined iron that the spire's strengthening has cost so far.</summary>
    public int Get_精铁之和() => Build_spire_T_Util.GetListByLv(Type, Strength).Sum(row => row.num);

    protected override void ConstructFromXML()
    {
        base.ConstructFromXML();
        pan = Child<C_15_spire_Label_pan_02>("Label_pan");
        OnTap("Button_close", Dispose);
        Help_T_Util.ShowHelp(this, HelpKey);
        OnTap("Button_str", Strengthen);
        OnTap("Button_re", AskToReset);
    }

    void ShowLevel(int strength)
    {
        bool full = strength >= Build_spire_T_Util.MaxLevel;
        BuildPlus.ShowStars(List("Listview_spire_star"), strength);
        Child("text_level").SetVar("lv", strength).SetVar("max", Build_spire_T_Util.MaxLevel);
        SetPage("control_lv", full ? Level.Full : Level.Open);
        // The price is that of the next level, which a full spire lacks. The reset price below
        // comes from the present level's row, and is 0 at strength 0.
        if (!full) Child("Label_res_01").Text = Formats.Show(Build_spire_T_Util.GetByLv(Type, strength + 1)?.num ?? 0);
        Child("Label_res_02").Text = Formats.Show(strength > 0 ? Build_spire_T_Util.GetByLv(Type, strength)?.diamond ?? 0 : 0);
    }

    void Strengthen()
    {
        var skills = Build.GetSkills();
        int strength = Build_spire_T_Util.GetLevel(skills);
        // The building's level is the ceiling: at level 5, strength 4 may still rise to 5, and
        // strength 5 is refused.
        if (strength >= Build.level)
        {
            SpireUtil.ShowMsgTips("强化等级不能超过建筑等级");
            return;
        }
        // A spire whose skills all stand at their top would pay for nothing.
        if (Build_spire_T_Util.IsFullLevel(skills) || !Build_spire_T_Util.CanRise(Type, skills))
        {
            SpireUtil.ShowMsgTips("已经满级");
            return;
        }
        int cost = Build_spire_T_Util.GetByLv(Type, strength + 1)?.num ?? 0;
        // Iron is taken only after every refusal above has been passed, and a failed payment ends
        // here with the skills untouched.
        if (!Goods_Util.inst.Reduce(Goods_Util.key_精铁, cost)) return;
        if (Build_spire_T_Util.GetRandom(Type, skills) is { } rolled) Build.AddSkill(rolled.id);
        Refresh();
    }

    void AskToReset()
    {
        // Read once and handed on, so the refund paid matches the share that the question showed.
        float share = Z_game_T_Util.GetFloat(GameConstant.SpireResetRefund);
        SpireUtil.ShowComfirmWindow("重置强化等级", Formats.Fill("重置防御塔强化等级\n返还{0:P0}精铁", share), () => Reset(share));
    }

    void Reset(float share)
    {
        int strength = Strength;
        if (strength <= 0) return;
        if (!User_Util.ReduceDiamond(Build_spire_T_Util.GetByLv(Type, strength)?.diamond ?? 0)) return;
        // Must be worked out before ClearSkills, because the sum runs over the present strength.
        // The cast drops fractions: a share of 0.5 of 25 iron gives back 12.
        int refund = (int)(share * Get_精铁之和());
        Build.ClearSkills();
        if (refund > 0) Goods_Util.inst.Add(Goods_Util.key_精铁, refund);
        Refresh();
    }

    void Refresh()
    {
        SetItem(buildItem!);
        buildItem!.buildPlus.Reset();
    }
}
