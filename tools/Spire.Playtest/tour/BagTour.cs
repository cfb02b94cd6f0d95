/*
 * Photographs the bag and the equipment comparison popup. The bag is shown once before the
 * late-game save is loaded, for its empty state, and then filled. Bag works through the tabs by
 * tapping, while Panels builds popups directly from pieces it picks or adds, handing them to
 * Compare.
 */
namespace Spire.Playtest.Tour;

sealed class BagTour : Chapter
{
    protected override void Walk()
    {
        Stage.Add(B01_bag_0_bag.GetObject());
        Game.Tap("Listview_tab/2");
        Shot("B01_bag.0_bag.empty");
        Saves.LateGame(Game);
        Bag();
        Panels();
    }

    void Bag()
    {
        Stage.Add(B01_bag_0_bag.GetObject());
        Shot("B01_bag.0_bag.items");
        Game.Tap("Listview_tab/1");
        Game.Tap("Listview_item/26");
        Shot("B01_bag.0_bag.heroes");
        Game.Tap("Listview_tab/3");
        // Cells are picked by what their goods row allows, here composing and below selling, so
        // the tour does not depend on where such an item lies in the list.
        Select(row => row.com_num > 0);
        Shot("B01_bag.0_bag.compose");
        Select(row => row.gold_num > 0);
        Game.Tap("Button_max");
        Shot("B01_bag.0_bag.sell");
        Game.Tap("Listview_tab/2");
        Game.Tap("Button_suo");
        Shot("B01_bag.0_bag.equipment");
        Game.Tap("Button_01");
        Game.Tap("Listview_item/2/Button_choose");
        Game.Tap("Listview_item/8/Button_choose");
        Shot("B01_bag.0_bag.picking");
        Home();
    }

    /// <summary>
    /// Taps the first cell that satisfies the condition; First throws when none of the cells found
    /// does.
    /// </summary>
    void Select(Func<Goods_T, bool> wanted) =>
        Game.Tap(Game.Get("Listview_item").Nested.OfType<GoodsCell>().First(cell => wanted(cell.goods_T)));

    void Panels()
    {
        // Needs a purple piece worn by a hero. The spare is a gold one of the same goods, so the
        // pair differs in colour but not in kind.
        var worn = Goods_Util.inst.GetDatas().Last(piece => piece is { hero_key: > 0, equ_color: EquipmentColour.Purple });
        var spare = Goods_Util.inst.Add(worn.goods_key, 1, EquipmentColour.Gold)!;
        var hero = Hero_Util.inst.Get(worn.hero_key)!;
        // Gives up to four of the hero's pieces the suit of the worn one, before the popup reads
        // them.
        foreach (var piece in Hero_Util.inst.GetEquList(hero).equs.Values.Take(4)) Goods_Util.inst.SetEquSuit(piece, worn.equ_suit, []);
        Compare("pair", hero, worn, spare);
        // The same piece stands on both sides, the second with the attribute text passed in place
        // of null.
        Compare("reset", null, spare, spare, Goods_Util.inst.Get_重置(spare));
        Compare("result", null, spare, null);
    }

    /// <summary>
    /// Without a second piece the popup is switched to its decompose state. It is disposed after
    /// the picture, so that the next one is not drawn over it.
    /// </summary>
    void Compare(string state, Hero? hero, Goods first, Goods? second, string? attributes = null)
    {
        var popup = Stage.Add(C06_equipment_Label_att_choose.GetObject());
        popup.SetItem(hero, first, second, attributes);
        if (second == null) popup.Set_Control_02(EquipmentAction.Decompose);
        Shot($"C06_equipment.Label_att_choose.{state}");
        popup.Dispose();
    }
}
