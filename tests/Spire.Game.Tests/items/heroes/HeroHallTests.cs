/*
 * Checks the hero hall: the order and marks of the hero list, recruiting, stars, experience books,
 * skill texts and worn equipment. Tests change heroes and goods first and call Open afterwards, so
 * the hall starts from the prepared state. Cells and Hall look the scene up anew at each use,
 * which matters because recruiting reorders the list. Much of the checking is about the selection
 * staying on the same hero while the list around it changes.
 */
namespace Spire.Game.Tests.Items.Heroes;

public class HeroHallTests : HeroScreenTest
{
    /// <summary>
    /// A cell's Data is the owned Hero, or null while the hero is still locked.
    /// </summary>
    static List<HeroCell> Cells => [.. Hall.List("Listview_hero").Children.Cast<HeroCell>()];

    /// <summary>
    /// Star stones differ by hero quality, so the key is an offset from a base key.
    /// </summary>
    static int Stone => GoodsKey.StarStoneBase + FirstRow.quality;

    /// <summary>
    /// Fails if two cells are marked or none is, and asks for the same object, not an equal one.
    /// </summary>
    static void AssertMarked(Hero hero) => Assert.Same(hero, Assert.Single(Cells, cell => cell.Page("control_choose") == 1).Data);

    [Fact]
    public void Ten_fragments_recruit_a_hero_and_the_selection_stays()
    {
        var (ready, almost) = (Hero_T_Array.GetDatas()[^2], Hero_T_Array.GetDatas()[^1]);
        // Ten fragments recruit a hero, so 12 leave 2 and 9 fall short. A hero ready to be
        // recruited is listed above the owned ones, one that falls short below them.
        Goods_Util.inst.Add(ready.fragment_id, 12);
        Goods_Util.inst.Add(almost.fragment_id, 9);
        Open();
        Assert.Equal([ready.body, FirstRow.body, almost.body], Cells.Take(3).Select(cell => cell.Icon));
        Assert.Equal("9/10", Game.TextOf("Listview_hero/2/text_num"));

        TapForTip("Listview_hero/0/Button", $"招募【{ready.name}】成功");
        var welcomed = Cells.Single(cell => cell.Data == Hero_Util.inst.Get(ready.key));
        Game.Wait(0.1);
        Assert.True(welcomed.Child("flash").Alpha > 0);
        // By now the tip about the recruit has gone and the hint about altars stands alone.
        Game.Wait(2);
        Assert.Equal(["英雄驻守祭坛后，才会在城中出战"], Game.TipsShown);

        // The new hero's arrival must not take the selection from the first one.
        AssertMarked(First);
        Assert.Equal(FirstRow.name, Game.TextOf("text_name_02"));
        Assert.All(Cells, cell => Assert.Equal(cell.Data == null, cell.Grayed));
        Game.Restart();
        Assert.Equal(2, Held(ready.fragment_id));
        Assert.True(Hero_Util.inst.Get(ready.key) is { level: 1, star: 1 });
    }

    [Fact]
    public void The_strongest_hero_is_shown_first_and_the_skill_dot_follows_the_selection()
    {
        var strong = Recruit(^1);
        strong.level = 9;
        // Fragments for the first hero only, so the dot must be missing while the stronger hero is
        // selected.
        Goods_Util.inst.Add(FirstRow.fragment_id, 999);
        Open();
        AssertMarked(strong);
        Assert.Null(Game.Find("Button_skiiUp/node_tip"));

        Game.Tap("Listview_hero/1");

        AssertMarked(First);
        Assert.NotNull(Game.Find("Button_skiiUp/node_tip"));
    }

    [Fact]
    public void Recruiting_a_weaker_hero_moves_the_selected_one_up_and_its_mark_goes_with_it()
    {
        var strong = Recruit(^1);
        (strong.level, First.level) = (9, 5);
        var ready = Hero_T_Array.GetDatas()[1];
        // A condition of the test, not a result: with equal quality the level decides, and the
        // recruit at level 1 lands below the first hero.
        Assert.Equal(FirstRow.quality, ready.quality);
        Goods_Util.inst.Add(ready.fragment_id, 10);
        Open();
        Game.Tap(Cells.Single(cell => cell.Data == First));
        int before = Cells.FindIndex(cell => cell.Data == First);

        Game.Tap("Listview_hero/0/Button");

        // The recruit's cell leaves its place above, so the first hero moves up by one and the
        // mark has to move with the hero, not stay at the index.
        Assert.Equal(before - 1, Cells.FindIndex(cell => cell.Data == First));
        AssertMarked(First);
    }

    [Fact]
    public void A_locked_hero_is_previewed_without_the_buttons_that_would_act_on_the_selected_one()
    {
        // These act on the selected hero, so they must vanish while a hero who is not owned is on
        // view.
        string[] actions = ["Button_add", "Button_star", "ListView_star", "Button_skiiUp", "ListView_equ"];
        Open();
        Game.Tap("Listview_hero/1");
        Assert.Equal(Hero_T_Array.GetDatas()[^1].get, Game.TextOf("text_get"));
        Assert.All(actions, name => Assert.Null(Game.Find(name)));

        Game.Tap("Listview_hero/0");
        Assert.All(actions, name => Assert.NotNull(Game.Find(name)));
    }

    [Fact]
    public void Every_skill_of_every_hero_fits_its_pane()
    {
        Open();
        var pane = Hall.Part("node_skill_msg");
        // One pane is filled again for each skill, without a hero and at the highest skill level.
        foreach (var skill in Hero_T_Array.GetDatas().SelectMany(row => ShownSkill.AllOf(row, null)))
        {
            (skill with { Level = SpireUtil.hero_skill_level_max }).Describe(pane);
            // Measures shown text alone; hidden fields could reach lower without harm. The check
            // below keeps a margin of 8 units.
            float bottom = pane.Descendants(shownOnly: true).OfType<TextField>().Max(text => text.BoundsInRoot().Bottom);
            Assert.True(bottom <= pane.BoundsInRoot().Bottom - 8, $"{skill.Row.name} runs out of the pane.");
        }
    }

    [Fact]
    public void Experience_books_level_the_hero_up_behind_the_dialog()
    {
        Goods_Util.inst.Add(SpeedMode.ItemsOf(SpeedMode.Hero)[^1], 1);
        Open();
        Game.Tap("Button_add");
        Game.Tap("Listview_speed/0/n1");

        Assert.True(First.level > 1);
        // The dialog is still open, yet the hall behind it must already show the new level. The 10
        // is the cap at one star.
        Assert.Equal($"等级：{First.level}/10", Game.TextOf("ListView_attribute/1"));
        Assert.Equal($"{First.level}", Game.TextOf("Listview_hero/0/node_lv"));
        AssertMarked(First);
    }

    /// <summary>
    /// Level 9 is one short of the cap for one star; six stars are the most a hero can have.
    /// </summary>
    [Theory]
    [InlineData(1, 9, "达到等级上限才能升星")]
    [InlineData(6, 60, "英雄已经满星")]
    public void A_refused_star_up_keeps_the_stone(int star, int level, string tip)
    {
        (First.star, First.level) = (star, level);
        Goods_Util.inst.Add(Stone, 1);
        Open();
        TapForTip("Button_star", tip);
        Assert.Equal(1, Held(Stone));
    }

    [Fact]
    public void Stones_fill_the_next_star_one_at_a_time()
    {
        const int stones = 500;
        // Level 10 is the cap at one star and so the condition for gaining the next.
        First.level = 10;
        Goods_Util.inst.Add(Stone, stones);
        Open();
        // Counts from 1 because the checks come after the tap that spends the stone.
        for (int spent = 1; First.star == 1; spent++)
        {
            int before = First.star_exp;
            Game.Tap("Button_star");
            // The gain is read from the label on screen instead of being assumed.
            int gain = int.Parse(Game.TextOf(Game.FindUrl("ui://B02_hero/Label_multiple_pic")!));
            // The stone that completes the star sets the progress to 0; what it gives beyond the
            // need is not carried over.
            Assert.Equal(First.star == 1 ? before + gain : 0, First.star_exp);
            Assert.Equal((stones - spent, $"{stones - spent}"), (Held(Stone), Game.TextOf("Button_star")));
        }
        Assert.Equal([1, 1, 0, 0, 0, 0], Hall.List("ListView_star").Children.Cast<ProgressBar>().Select(segment => segment.Filled));
        Assert.Equal("等级 10/20", Game.TextOf("ProgressBar_lv/text_lv"));
        AssertMarked(First);
    }

    [Fact]
    public void A_slot_offers_the_worn_piece_and_the_free_ones_and_wearing_one_updates_the_hall()
    {
        int helmet = Goods_T_Util.GetByPosAndLevel(EquipmentSlot.Helmet, 1)!.key;
        var worn = Goods_Util.inst.Add(helmet, 1, EquipmentColour.White)!;
        var free = Goods_Util.inst.Add(helmet, 1, EquipmentColour.Gold)!;
        // Keeps the first hero stronger than the one recruited below, so the hall opens on the
        // right hero.
        First.level = 9;
        Hero_Util.inst.AddEqu(First, worn);
        // This third helmet is worn by another hero and must not be offered.
        Hero_Util.inst.AddEqu(Recruit(1), Goods_Util.inst.Add(helmet, 1)!);
        Open();
        // Slot 2 shows the marker because the free gold helmet beats the worn white one.
        Assert.NotNull(Game.Find("ListView_equ/2/better"));

        Game.Tap("ListView_equ/0");
        Assert.NotNull(Game.Find("empty"));
        // Listview_equ belongs to the equipment window and ListView_equ to the hall; the paths
        // differ only in the case of one letter.
        Game.Tap("Listview_equ/2");
        var offered = ((ListView)Game.Get("Listview_equ_list")).Children.Cast<C06_equipment_Button_equ>();
        Assert.Equal([worn, free], offered.Select(cell => cell.goods));
        Game.Tap("Listview_equ_list/1");
        Game.Tap("node_02/Button_change_rel");

        Assert.Equal((0, First.hero_key), (worn.hero_key, free.hero_key));
        Assert.Null(Game.Find("ListView_equ/2/better"));
    }

    /// <summary>
    /// The index counts from 0 over the values after the colon, so 2 colours the third. An index of
    /// -1 or a line without a colon leaves the text as it is.
    /// </summary>
    [Theory]
    [InlineData("伤害：1|2|3", 2, "伤害：1|2|[color=#00FF00]3[/color]")]
    [InlineData("伤害：1", 0, "伤害：[color=#00FF00]1[/color]")]
    [InlineData("伤害：1|2", -1, "伤害：1|2")]
    [InlineData("没有冒号", 0, "没有冒号")]
    public void A_skill_line_shows_the_value_of_its_level_in_green(string line, int index, string shown) =>
        Assert.Equal(shown, ShownSkill.SetColor(line, index));
}
