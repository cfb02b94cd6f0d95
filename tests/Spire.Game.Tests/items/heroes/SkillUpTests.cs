/*
 * Checks raising skills with hero fragments and exchanging universal fragments for missing ones. A
 * test sets stars and skill levels first, because Cost is computed from them, and then calls
 * OpenWith, which hands out the fragments and opens the skill window. Grey buttons are checked by
 * look and by tap, since several still answer with a tip.
 */
namespace Spire.Game.Tests.Items.Heroes;

public class SkillUpTests : HeroScreenTest
{
    static int Universal => Hero_skill_up_T_Util.GetKeyByQuality(FirstRow.quality);

    /// <summary>
    /// Depends on the sum of the hero's skill levels, so it gives another figure once a level has
    /// been raised.
    /// </summary>
    static int Cost =>
        Hero_skill_up_T_Util.GetNeedByQuality(Hero_skill_up_T_Array.Require(Hero_Util.inst.GetSkillLevelTotal(First)), FirstRow.quality);

    [Fact]
    public void The_last_skill_level_costs_its_fragments_and_awakens_the_hero()
    {
        (First.star, First.sk_lv_1, First.sk_lv_2, First.sk_lv_3) = (5, 6, 5, 6);
        // The second skill at 5 is the one left to raise. One fragment more than the cost shows
        // that exactly the cost is taken.
        OpenWith(fragments: Cost + 1);
        Assert.True(Game.Get("Button_change").Grayed);
        TapForTip("Button_change", "数量足够，无需兑换英雄碎片");

        TapForTip("Button_up", "技能升级成功");

        Assert.Equal((6, 1), (First.sk_lv_2, Held(FirstRow.fragment_id)));
        Assert.Null(Game.Find("Button_up"));
        Game.Tap("Button_close");
        // The fourth skill stands at 1 as soon as the other three have reached 6.
        Assert.Equal(["6", "6", "6", "1"], Enumerable.Range(0, 4).Select(i => Game.TextOf($"ListView_skill/{i}/text_lv")));
        Assert.Null(Game.Find("Button_skiiUp/node_tip"));
    }

    [Fact]
    public void The_tip_of_a_skill_level_rises_where_the_skill_names_stay_in_sight()
    {
        First.sk_lv_1 = 1;
        OpenWith(fragments: Cost);
        TapForTip("Button_up", "技能升级成功");
        var tip = Stage.Root.Children.OfType<Label>().Single(label => label.PackageUrl == Tips.Url);
        var names = Enumerable.Range(1, 4).Select(i => Game.Get($"text_skill_0{i}")).ToList();

        // Samples the tip every 0.1 s for two seconds, since it moves and could cover a name on
        // its way.
        for (int frame = 0; frame < 20; frame++, Game.Wait(0.1))
            Assert.All(names, name => Assert.False(name.BoundsInRoot().IntersectsWith(tip.BoundsInRoot()), $"The tip hides {name.Text}."));
    }

    /// <summary>
    /// The first case is one fragment short; the second has enough but is already at the top level.
    /// </summary>
    [Theory]
    [InlineData(1, -1, "英雄碎片不足")]
    [InlineData(6, 0, "技能等级已经满了")]
    public void A_refused_skill_level_costs_nothing(int level, int spare, string tip)
    {
        First.sk_lv_1 = level;
        OpenWith(fragments: Cost + spare);
        // Grey stands for missing fragments alone; at the top level the button keeps its colour
        // and still refuses.
        Assert.Equal(spare < 0, Game.Get("Button_up").Grayed);
        TapForTip("Button_up", tip);
        Assert.Equal((level, Cost + spare), (First.sk_lv_1, Held(FirstRow.fragment_id)));
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(50, 3)]
    public void Universal_fragments_are_exchanged_up_to_what_is_held_and_what_is_missing(int universal, int most)
    {
        First.sk_lv_1 = 5;
        // Three fragments are missing, so the limit is the smaller of that and what is held: 2 of
        // 2, or 3 of 50.
        int fragments = Cost - 3;
        Goods_Util.inst.Add(Universal, universal);
        OpenWith(fragments);
        Assert.False(Game.Get("Button_change").Grayed);
        Game.Tap("Button_change");
        // The counter starts at 0, so neither minus nor confirm may do anything here.
        Game.Tap("Button_jian");
        Game.Tap("Label_msg/Button");
        Assert.Equal($"0/{most}", Game.TextOf("ProgressBar"));
        Assert.Equal([true, true, false, false], Greys("Button_jian", "Label_msg/Button", "Button_jia", "Button_max"));

        Game.Tap("Button_max");
        // One step beyond the maximum must have no effect, as the amount exchanged below shows.
        Game.Tap("Button_jia");
        Assert.Equal([false, false, true, true], Greys("Button_jian", "Label_msg/Button", "Button_jia", "Button_max"));
        TapForTip("Label_msg/Button", $"兑换了{most}个{FirstRow.name}的碎片");

        Assert.Equal((universal - most, fragments + most), (Held(Universal), Held(FirstRow.fragment_id)));
        Assert.Equal($"{fragments + most}/{Cost}", Game.TextOf("ProgressBar_head"));
        // With two exchanged one fragment is still missing and the button stays grey; with three
        // it lights up.
        Assert.Equal(fragments + most < Cost, Game.Get("Button_up").Grayed);
    }

    [Fact]
    public void With_no_universal_fragment_the_exchange_opens_and_all_of_it_is_grey()
    {
        First.sk_lv_1 = 5;
        OpenWith(Cost - 3);
        Game.Tap("Button_change");
        Game.Tap("Button_jia");
        Game.Tap("Label_msg/Button");

        Assert.Equal("0/0", Game.TextOf("ProgressBar"));
        // The limit is 0, so the counter is at its lower and upper end at once and the four
        // buttons are grey together.
        Assert.All(Greys("Button_jian", "Label_msg/Button", "Button_jia", "Button_max"), Assert.True);
        Assert.Equal((0, Cost - 3), (Held(Universal), Held(FirstRow.fragment_id)));
    }

    /// <summary>
    /// The answers come in the order of the names given, which the expected arrays rely on.
    /// </summary>
    bool[] Greys(params string[] buttons) => [.. buttons.Select(button => Game.Get(button).Grayed)];

    void OpenWith(int fragments)
    {
        // The fragments have to be in the bag before the hall opens and draws them.
        Goods_Util.inst.Add(FirstRow.fragment_id, fragments);
        Open();
        Game.Tap("Button_skiiUp");
        Game.Wait(0.3);
    }
}
