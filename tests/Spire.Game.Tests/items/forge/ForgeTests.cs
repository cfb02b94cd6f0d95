/*
 * Runs the forge scene in its three modes, compose, dye and reset, from ticking pieces in the list
 * to the result and the gold paid. The constructor sets an empty bag, a full purse and the highest
 * main building, so a refusal comes from what the test itself arranges. Tests create pieces with
 * Add, select them with Open, Choose or FillUp, and act with Confirm. Scene, Bag and Slotted read
 * the running game at each call, so they show the state after the latest tap.
 */
using static Spire.Rules.Config.Equipment.EquipmentSlot;
using static Spire.Rules.Data.Bag.EquipmentColour;

namespace Spire.Game.Tests.Items.Forge;

public class ForgeTests : GameTest
{
    /// <summary>
    /// Expected balances are worked out as this sum minus the costs, so the constructor must set
    /// exactly this amount.
    /// </summary>
    const int Purse = 10_000_000;

    public ForgeTests()
    {
        Game.Frame();
        Goods_Util.inst.DeleteAll();
        Money_Util.inst.SetGold(Purse);
        MainBuilding.level = Building_T_Util.build_max_level;
    }

    static Build MainBuilding => Build_Util.inst.GetListByKey(Building_T_Util.key_主城)[0];

    static C06_equipment_0_compose Scene => GameScene.inst.GetCurrScene<C06_equipment_0_compose>()!;

    static List<Goods> Bag => Goods_Util.inst.GetDatas();

    /// <summary>
    /// Keeps the order of the bag, not of the slots, so expected arrays must list pieces in the
    /// order they were added.
    /// </summary>
    static Goods[] Slotted => [.. Bag.Where(Scene.IsOnCompose)];

    [Fact]
    public void Five_pieces_become_one_of_the_next_colour()
    {
        // Weapons and shoes are mixed on purpose: composing asks for equal colour, not equal
        // position.
        Goods[] pieces = [.. Add(3, White, Weapon), .. Add(2, White, Shoes)];
        int cost = CostOf(GameConstant.ComposeGoldFactor, pieces);
        Open(ForgeMode.Compose, pieces[..4]);
        // Four pieces are refused, and the fifth then makes the same button work.
        Confirm("装备数量不足");
        Choose(pieces[4]);
        Assert.Equal($"{cost}", Game.TextOf("use_gold"));

        Confirm();

        Assert.Equal("0", Game.TextOf("use_gold"));
        Assert.Equal(Purse - cost, User_Util.GetGold());
        Game.Restart();
        Assert.Equal(Green, Assert.Single(Bag).equ_color);
        // The new piece takes its kind from one of the five that were used up.
        Assert.Contains(Bag[0].goods_key, pieces.Select(piece => piece.goods_key));
    }

    [Fact]
    public void Dyeing_takes_five_pieces_for_a_colour_and_an_attribute()
    {
        var main = Add(1, Green, Helmet)[0];
        // One more than dyeing takes: of seven pieces five go, leaving the main piece and one pair
        // of gloves. The cost counts the main piece alone.
        Add(6, Green, Gloves);
        int cost = CostOf(GameConstant.DyeGoldFactor, main);
        Open(ForgeMode.Dye, main);
        FillUp();

        Confirm();

        Assert.Equal((Blue, 3), (main.equ_color, SpireUtil.ToIntList(main.equ_attr).Count));
        Assert.Equal((2, Purse - cost), (Bag.Count, User_Util.GetGold()));
        Assert.Empty(Slotted);
    }

    [Fact]
    public void Each_reset_is_paid_with_one_piece_and_only_a_kept_one_changes_the_main_piece()
    {
        var pieces = Add(4, Gold, Weapon);
        var (main, before) = (pieces[0], pieces[0].equ_attr);
        Open(ForgeMode.Reset, pieces[..3]);

        Confirm();
        Game.Tap("Button_cancel");
        Assert.Equal(before, main.equ_attr);
        // The reset was paid for although its result was declined: pieces[1] is gone and the main
        // piece is unchanged.
        Assert.Equal([main, pieces[2]], Slotted);

        Choose(pieces[3]);
        // Tapping the slot takes pieces[3] out again, so the next reset is paid with pieces[2].
        Game.Tap("Button_01");
        Assert.Equal([main, pieces[2]], Slotted);

        Confirm();
        Game.Tap("Button_get");
        Assert.NotEqual(before, main.equ_attr);
        Assert.Equal([main, pieces[3]], Bag);
        Assert.Equal(Purse - 2 * CostOf(GameConstant.ResetGoldFactor, main), User_Util.GetGold());
    }

    /// <summary>
    /// The first piece is a white weapon of level 10. The compose and dye cases differ from it in
    /// more than the property named, so the tip also shows which property that mode checks.
    /// </summary>
    [Theory]
    [InlineData(ForgeMode.Compose, Green, Weapon, 20, "需要【颜色】相同")]
    [InlineData(ForgeMode.Dye, White, Shoes, 20, "需要【等级】相同")]
    [InlineData(ForgeMode.Reset, White, Shoes, 10, "需要【部位】相同")]
    public void A_piece_that_does_not_match_stays_out(ForgeMode mode, int colour, int position, int level, string tip)
    {
        var first = Add(1, White, Weapon)[0];
        Open(mode, first, Add(1, colour, position, level)[0]);
        Assert.Equal([tip], Game.TipsShown);
        Assert.Equal([first], Slotted);
    }

    [Fact]
    public void Gold_and_locked_pieces_cannot_be_composed()
    {
        var (gold, locked) = (Add(1, Gold, Weapon)[0], Add(1, White, Weapon)[0]);
        Goods_Util.inst.SetLock(locked, true);
        Open(ForgeMode.Compose, gold);
        Assert.Equal(["已经是最高颜色了"], Game.TipsShown);
        TickOf(locked).PerformClick();
        Assert.Empty(Slotted);
    }

    [Fact]
    public void One_click_takes_the_humblest_five_of_a_kind_that_the_filters_show()
    {
        // The locked helmet would be the humblest white piece if it counted. With the first filter
        // white level 10 beats green level 1 and white level 20, so colour ranks before level.
        var (green, late, humblest) = (Add(5, Green, Weapon, 1), Add(5, White, Weapon, 20), Add(5, White, Shoes));
        Goods_Util.inst.SetLock(Add(5, White, Helmet, 1)[0], true);
        foreach (var (filter, expected) in new[] { ("level/0", humblest), ("position/1", late), ("level/7", green), ("position/2", []) })
        {
            // Reopening the scene in each round keeps slots and filters of the round before from
            // leaking in.
            Open(ForgeMode.Compose);
            Game.Tap($"Listview_{filter}");
            FillUp();
            Assert.Equal(expected, Slotted);
        }
        // Just the round that finds nothing gives a tip.
        Assert.Equal(["没有可合成的装备"], Game.TipsShown);
    }

    [Fact]
    public void A_low_main_building_or_an_empty_purse_consumes_nothing()
    {
        // Tested on both sides of the limit: one level below is refused for the level, the exact
        // level gets as far as the gold check.
        int gate = Z_game_T_Util.GetInt(GameConstant.DyeMainLevel);
        Open(ForgeMode.Dye, Add(6, White, Weapon));
        MainBuilding.level = gate - 1;
        Confirm($"主城等级达到{gate}级开放");
        Assert.Equal(Purse, User_Util.GetGold());

        MainBuilding.level = gate;
        Money_Util.inst.SetGold(0);
        Confirm("金币不足");
        // After two refusals the six pieces still lie in their slots with their old colour.
        Assert.Equal(6, Slotted.Count(piece => piece.equ_color == White));
    }

    [Fact]
    public void Decomposing_the_main_piece_empties_every_slot()
    {
        var pieces = Add(3, White, Weapon);
        Open(ForgeMode.Dye, pieces);
        Game.Tap(CellOf(pieces[0]).Child("icon"));
        Game.Tap("Button_change_rel");
        // Two pieces remain in the bag but no longer in the slots, since without a main piece they
        // have nothing to serve.
        Assert.Equal((2, 0, "0"), (Bag.Count, Slotted.Length, Game.TextOf("use_gold")));
    }

    static Goods[] Add(int count, int colour, int position, int level = 10) =>
        [.. Enumerable.Range(0, count).Select(_ => Goods_Util.inst.Add(Goods_T_Util.GetByPosAndLevel(position, level)!.key, 1, colour)!)];

    /// <summary>
    /// Rounds down once, after adding up. With a factor of 0.5 and two pieces worth 3 each the cost
    /// is 3; rounding per piece would give 2.
    /// </summary>
    static int CostOf(int factor, params Goods[] pieces) => (int)(Z_game_T_Util.GetFloat(factor)
        * pieces.Sum(piece => Goods_T_Util.GetGold(Goods_T_Array.Require(piece.goods_key), piece.equ_color)));

    static Component CellOf(Goods piece) => (Component)Scene.View.List("Listview_equ").Children.Single(cell => cell.Data == piece);

    static Node TickOf(Goods piece) => CellOf(piece).Child("Button_choose");

    /// <summary>
    /// Pieces are ticked in the order given, so in dye and reset mode the first one becomes the
    /// main piece.
    /// </summary>
    void Open(ForgeMode mode, params Goods[] chosen)
    {
        GameScene.inst.LoadScene<C06_equipment_0_compose>();
        Game.Tap($"Listview_type/{(int)mode}");
        foreach (var piece in chosen) Choose(piece);
    }

    void Choose(Goods piece) => Game.Tap(TickOf(piece));

    /// <summary>
    /// Asks the scene's view for its own child, because each cell of the list also has a node
    /// called Button_choose.
    /// </summary>
    void FillUp() => Game.Tap(Scene.View.Child("Button_choose"));

    void Confirm(string? refusal = null)
    {
        Game.Tap(Scene.View.Child("Button"));
        // Compares the latest tip, so tips from earlier steps do not matter. Without a refusal
        // nothing is checked here.
        if (refusal != null) Assert.Equal(refusal, Game.TipsShown.Last());
    }
}
