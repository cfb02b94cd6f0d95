/*
 * Drives the equipment comparison window and its panels by taps, then checks the screen and the
 * piece's own data together. Tests get pieces from Piece in the base class, mostly open the window
 * through Compare, and reach its two panels by path: node_01 for the first piece, node_02 for the
 * second. One test puts a panel on the stage without the window around it.
 */
namespace Spire.Game.Tests.Items;

public sealed class EquipmentPanelTests : ItemTest
{
    static Hero FirstHero => Hero_Util.inst.GetDatas()[0];

    [Fact]
    public void Comparing_offers_to_wear_the_candidate_or_take_off_the_worn_piece()
    {
        // Both pieces fit slot 1, the default of Piece, so wearing one has to push the other off.
        var (worn, spare) = (Piece(1), Piece(5));
        Hero_Util.inst.AddEqu(FirstHero, worn);
        Compare(FirstHero, worn, spare);
        Game.Tap("node_02/Button_change_rel");
        // A hero_key of 0 means nobody wears the piece.
        Assert.Equal((0, FirstHero.hero_key), (worn.hero_key, spare.hero_key));
        Assert.Null(C06_equipment_Label_att_choose.inst);

        // The worn piece compared with itself leaves one centred panel, and the same button now
        // takes the piece off.
        Compare(FirstHero, spare, spare);
        Assert.Null(Game.Find("node_02"));
        Assert.Equal(Stage.Root.Width / 2, Game.Get("node_01").CenterInRoot().X);
        Game.Tap("node_01/Button_change_rel");
        Assert.Equal(0, spare.hero_key);
    }

    [Theory]
    [InlineData("Button_get", true)]
    [InlineData("Button_cancel", false)]
    public void A_reset_reaches_the_save_only_when_kept_even_after_an_appraisal(string answer, bool kept)
    {
        var piece = Piece(5);
        Goods_Util.inst.Add(Goods_T_Util.Get鉴定ByQuality(5), 1);
        var (before, offer, suit) = (piece.equ_attr, Goods_Util.inst.Get_重置(piece), piece.equ_suit);
        // The same piece stands on both sides, so the attribute lists can differ only through the
        // offer.
        Compare(null, piece, piece, offer);
        Game.Tap("node_02/Button_refresh_02");
        Game.Tap(Vector2.One);
        Assert.Equal(before, piece.equ_attr);
        Assert.NotEqual(TextsOf("node_01/Listview_attribute"), TextsOf("node_02/Listview_attribute"));

        Game.Tap(answer);
        Game.Restart();
        var saved = Goods_Util.inst.GetById(piece.id)!;
        Assert.Equal(kept ? offer : before, saved.equ_attr);
        // The suit changes for both answers: the appraisal is saved at once, while the attributes
        // wait for Button_get.
        Assert.NotEqual(suit, saved.equ_suit);
    }

    [Fact]
    public void A_panel_on_its_own_shows_the_new_suit_and_the_scrolls_left_after_an_appraisal()
    {
        var piece = Piece(4);
        var scroll = Give(row => row.key == Goods_T_Util.Get鉴定ByQuality(4), 1);
        Stage.Add(C06_equipment_Label_equ_msg_01.GetObject()).SetItem(piece);
        Assert.False(Game.Get("Button_refresh_02").Grayed);
        Game.Tap("Button_refresh_02");
        string suit = Equ_suit_T_Array.Require(piece.equ_suit).name;
        Assert.True(Game.Get("Button_refresh_02").Grayed);
        // The single scroll went with the first tap, so this one is refused, and "1/0" reads as
        // one needed, none held.
        Game.Tap("Button_refresh_02");
        Assert.Equal((suit, "1/0"), (Game.TextOf("text_num_suit"), Game.TextOf("Label_res")));
        Assert.Equal([$"【{scroll.name}】不足"], Game.TipsShown);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_bonus_lights_only_while_no_worn_piece_of_the_family_is_of_a_lower_grade(bool mixed, int lit)
    {
        var family = Equ_suit_T_Array.GetDatas().GroupBy(suit => suit.suit_type).First().OrderBy(suit => suit.suit_lv).ToList();
        var (low, high) = (family[0], family[^1]);
        // One piece for each of the slots 1 to num_01, just enough for the first bonus. In the
        // mixed case slot 1 alone keeps the high suit.
        var pieces = Enumerable.Range(1, high.num_01).Select(slot => Piece(5, 1, slot, mixed && slot > 1 ? low.key : high.key)).ToList();
        foreach (var piece in pieces) Hero_Util.inst.AddEqu(FirstHero, piece);
        Compare(FirstHero, pieces[0], null);
        // The control page is 1 on a lit row and 0 on a dark one, so the sum counts lit rows.
        Assert.Equal(lit, Game.Get("Label_suit/Listview").Nested.Sum(row => ((Component)row).Page("control")));
        Assert.Equal(1, Part("node_01/Button_goods").Page("control_02"));
    }

    [Fact]
    public void A_piece_with_no_suit_and_an_unknown_attribute_still_shows()
    {
        // The 0 goes in front of the real attributes, so a panel that gave up at the first unknown
        // key would list none.
        var piece = Piece(1);
        (piece.equ_suit, piece.equ_attr) = (0, SpireUtil.ToIntJsonArray([0, .. SpireUtil.ToIntList(piece.equ_attr)]));
        Compare(null, piece, null);
        Assert.Single(TextsOf("Listview_attribute"));
        Assert.Empty(TextsOf("Label_suit/Listview"));
        Assert.Equal("", Game.TextOf("text_suit"));
    }

    void Compare(Hero? hero, Goods first, Goods? second, string? offer = null)
    {
        // The wait lets the window finish opening before a test taps or measures it.
        Stage.Add(C06_equipment_Label_att_choose.GetObject()).SetItem(hero, first, second, offer);
        Game.Wait(0.3);
    }
}
