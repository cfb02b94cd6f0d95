/*
 * Trades universal fragments for a hero's own. SetItem works out the most that can be traded and
 * starts at 0; the buttons then go through SetNum, which keeps the amount in range and redraws.
 * Exchange takes the universal fragments, adds the hero's, closes the window and refreshes the
 * skill window's bar if that is open.
 */
namespace Spire.Game.Items.Heroes;

/// <summary>Trades universal fragments for those of one hero, one for one, up to what its next skill level lacks.</summary>
public sealed class B02_hero_6_head_change : XX_Component
{
    public const string Url = "ui://B02_hero/6_head_change";

    Hero_T hero_T = null!;
    /// <summary>
    /// The amount stays between 0 and max, and max is fixed when SetItem runs.
    /// </summary>
    int amount, max;

    int UniversalKey => Hero_skill_up_T_Util.GetKeyByQuality(hero_T.quality);

    public static B02_hero_6_head_change GetObj() => Packages.Create<B02_hero_6_head_change>(Url);

    public void SetItem(Hero_T hero_T, int need)
    {
        this.hero_T = hero_T;
        // Limited by both the shortfall and the stock: a need of 8 with 5 universal fragments
        // gives 5. A need below 0 gives 0.
        max = Math.Clamp(need, 0, Goods_Util.inst.GetGoodsNum(UniversalKey));
        Child("Label_msg").Text = $"{hero_T.name}碎片兑换";
        Child("Label_num/Button_max").Text = $"+{max}";
        ShowGoods("Button_head", "text_hero_name", UniversalKey);
        ShowGoods("Button_hero_head", "text_head_name", hero_T.fragment_id);
        // Comes last, as it draws from hero_T and max and clears the amount of an earlier use.
        SetNum(0);
    }

    protected override void ConstructFromXML()
    {
        base.ConstructFromXML();
        OnTap("di_01", Dispose);
        OnTap("Label_msg/Button_close", Dispose);
        OnTap("Label_num/Button_jian", () => SetNum(amount - 1));
        OnTap("Label_num/Button_jia", () => SetNum(amount + 1));
        OnTap("Label_num/Button_max", () => SetNum(max));
        OnTap("Button", Exchange);
    }

    void ShowGoods(string cellName, string textName, int key)
    {
        var cell = Child<B01_bag_Button_goods>(cellName);
        cell.SetItem(key, 1);
        cell.Text = $"+{Goods_Util.inst.GetGoodsNum(key)}";
        Child(textName).Text = Goods_T_Array.Require(key).name;
    }

    void SetNum(int wanted)
    {
        // The buttons pass amount - 1 or amount + 1 unchecked and rely on this to stop them at the
        // ends.
        amount = Math.Clamp(wanted, 0, max);
        Child("Label_num").Text = $"{amount}";
        // Shows the stock as it would be after the trade: 12 held and an amount of 3 give +15.
        Child("Button_hero_head").Text = $"+{Goods_Util.inst.GetGoodsNum(hero_T.fragment_id) + amount}";
        Child<ProgressBar>("ProgressBar").Show(amount, max);
        // What would change nothing looks unavailable: with no universal fragment, all of it.
        Child("Label_num/Button_jian").Grayed = Child("Button").Grayed = amount == 0;
        Child("Label_num/Button_jia").Grayed = Child("Label_num/Button_max").Grayed = amount == max;
    }

    void Exchange()
    {
        // Nothing is added unless the universal fragments were taken, and an amount of 0 leaves
        // the window open.
        if (amount == 0 || !Goods_Util.inst.Reduce(UniversalKey, amount)) return;
        Goods_Util.inst.Add(hero_T.fragment_id, amount);
        Dispose();
        SpireUtil.ShowMsgTips($"兑换了{amount}个{hero_T.name}的碎片");
        B02_hero_5_skill_up.inst?.SetBar();
    }
}
