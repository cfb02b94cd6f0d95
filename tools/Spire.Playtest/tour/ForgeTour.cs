/*
 * Photographs the forge in its compose, reset and dye modes, first empty and then with pieces
 * added for the purpose. Open loads the scene afresh for a mode, Choose picks a certain piece, and
 * Work takes one picture before the forging and one of its result. The pieces must be added before
 * Open, so that the list contains them.
 */
namespace Spire.Playtest.Tour;

sealed class ForgeTour : Chapter
{
    const int TopLevel = 60;

    /// <summary>
    /// Read anew on each use, because Open replaces the scene.
    /// </summary>
    static Component Forge => GameScene.inst.GetCurr()!.View;

    protected override void Walk()
    {
        GameScene.inst.LoadScene<C06_equipment_0_compose>();
        Shot("C06_equipment.0_compose.empty");
        Saves.LateGame(Game);
        Goods_Util.inst.Add(Goods_T_Util.GetByPosAndLevel(EquipmentSlot.Weapon, TopLevel)!.key, 7, EquipmentColour.Blue);
        // Locks the last piece in the data, taken to be one just added, so this must come before
        // the next Add.
        Goods_Util.inst.SetLock(Goods_Util.inst.GetDatas()[^1], true);
        var main = Goods_Util.inst.Add(Goods_T_Util.GetByPosAndLevel(EquipmentSlot.Jewellery, TopLevel)!.key, 10, EquipmentColour.Purple)!;

        Open(ForgeMode.Compose);
        Work("compose");
        Open(ForgeMode.Compose);
        Game.Tap("Listview_equ/1/icon");
        Shot("C06_equipment.0_compose.details");
        Open(ForgeMode.Reset);
        Shot("C06_equipment.0_compose.waiting");
        Choose(main);
        Work("reset");
        Open(ForgeMode.Dye);
        Choose(main);
        Work("dye");
    }

    void Open(ForgeMode mode)
    {
        GameScene.inst.LoadScene<C06_equipment_0_compose>();
        Game.Tap($"Listview_type/{(int)mode}");
    }

    /// <summary>
    /// Finds the cell by the piece it holds, not by its place; First throws if the current mode
    /// does not list it.
    /// </summary>
    void Choose(Goods piece) =>
        Game.Tap(((Component)Forge.List("Listview_equ").Children.First(cell => cell.Data == piece)).Child("Button_choose"));

    /// <summary>
    /// Taps the first choose button on the forge, then the forging button, with 2.5 seconds for the
    /// result to show.
    /// </summary>
    void Work(string mode)
    {
        Game.Tap(Forge.Child("Button_choose"));
        Shot($"C06_equipment.0_compose.{mode}");
        Game.Tap(Forge.Child("Button"));
        Shot($"C06_equipment.0_compose.{mode}_result", settle: 2.5);
    }
}
