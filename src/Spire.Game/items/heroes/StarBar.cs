/*
 * Draws a hero's stars as segments filled by percentage and spends one star stone per tap on the
 * next star. Show binds the tap handlers to the hero it is given, so it must run again for another
 * hero. A tap on the button passes the checks in StarUp to reach Gain, which plays the effects,
 * adds the experience and reports through the changed callback.
 */
namespace Spire.Game.Items.Heroes;

/// <summary>The hero screen's six stars, and the button that spends star stones on them.</summary>
sealed class StarBar(Component view, Action changed)
{
    const int Full = 100;

    readonly ListView segments = view.List("ListView_star");
    readonly Component button = view.Part("Button_star");

    public void Show(Hero hero, Hero_T hero_T)
    {
        for (int i = 0; i < segments.ChildCount; i++)
        {
            // With hero.star at 2, segments 0 and 1 are full, segment 2 shows the progress and
            // later ones stay empty.
            float filled = i < hero.star ? Full : i == hero.star ? Progress(hero) : 0;
            var segment = (ProgressBar)segments[i];
            segment.Show(filled, Full);
            segment.Child("n2").Text = Formats.Fill("{0:0.0}%", filled);
            segment.SetPage("control", i == hero.star && filled > 0);
        }
        segments.OnClick.Set(() =>
        {
            var popup = B02_hero_Label_star_msg.GetObj();
            popup.SetItem(hero, hero_T);
            Stage.ShowPopup(popup);
        });
        ShowButton(hero, hero_T.quality);
    }

    /// <summary>
    /// A need of zero or less yields 0 instead of a division by it. The cast comes before the
    /// division, so 30 of 80 gives 37.5 and not 37.
    /// </summary>
    static float Progress(Hero hero) => Hero_lv_T_Util.GetStarExp(hero.star) is > 0 and var need ? (float)hero.star_exp * Full / need : 0;

    static void Pop(Component effect, Component parent, string anchor)
    {
        effect.Position = parent.Child(anchor).Position;
        parent.AddChild(effect).Play("show", effect.Dispose);
    }

    void ShowButton(Hero hero, int quality)
    {
        int stone = GoodsKey.StarStoneBase + quality;
        (button.Text, button.Icon) = ($"{Goods_Util.inst.GetGoodsNum(stone)}", $"ui://Common_res_list/icon_star_0{quality}");
        button.Child("icon_di").Icon = SpireUtil.GetGoodsColorDi(quality + 1);
        button.SetPage("control", !SpireUtil.IsTopLevel(hero.level, hero.star));
        button.OnClick.Set(() => StarUp(hero, stone));
    }

    void StarUp(Hero hero, int stone)
    {
        if (Goods_Util.inst.GetGoodsNum(stone) <= 0) return;
        // Reduce stands last because it takes the stone: a tap refused for level or full stars
        // costs nothing. The MaxStar check also means that Gain has a next star to fill.
        if (!SpireUtil.IsTopLevel(hero.level, hero.star)) SpireUtil.ShowMsgTips("达到等级上限才能升星");
        else if (hero.star >= Hero.MaxStar) SpireUtil.ShowMsgTips("英雄已经满星");
        else if (Goods_Util.inst.Reduce(stone, 1)) Gain(hero, Goods_T_Array.Require(stone).value);
    }

    void Gain(Hero hero, int stoneValue)
    {
        // Both values are read before AddStarExp, which can raise hero.star. The gain is likewise
        // shown first, so that it appears on the segment being filled and not on the one after it.
        int crit = Hero_lv_T_Util.GetStarCrit(), starsBefore = hero.star;
        ShowGain((Component)segments[hero.star], crit * stoneValue, crit);
        Hero_Util.inst.AddStarExp(hero, crit * stoneValue);
        if (hero.star > starsBefore) view.Play("new_star");
        changed();
    }

    void ShowGain(Component segment, int gain, int crit)
    {
        var number = Packages.Create("ui://B02_hero/Label_multiple_pic");
        number.Text = $"+{gain}";
        Pop(number, segment, "n3");
        // A multiplier of 1 shows only the number. A multiplier of 2 also shows the picture
        // word_02 over the button.
        if (crit <= 1) return;
        var word = Packages.Create("ui://B02_hero/Label_multiple_word");
        word.Icon = $"ui://B02_hero/word_{crit:00}";
        Pop(word, button, "Label_movie");
    }
}
