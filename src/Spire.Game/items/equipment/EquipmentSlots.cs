namespace Spire.Game.Items.Equipment;

/// <summary>The strip of a hero's six slots.</summary>
public static class EquipmentSlots
{
    extension(EquList)
    {
        /// <summary>Draws what the hero wears into the list's slot cells, in slot order. Taps are the caller's.</summary>
        public static void SetEquList(Component list, Hero hero)
        {
            var worn = Hero_Util.inst.GetEquList(hero);
            for (int slot = 1; slot <= list.ChildCount; slot++) Show((Component)list[slot - 1], slot, worn.GetEqu(slot));
        }
    }

    static void Show(Component cell, int slot, Goods? piece)
    {
        cell.SetPage("control", piece == null);
        cell.SetPage("control_better", piece == null || !EquList.IsBetter(piece));
        if (piece == null) cell.Child("icon_di").Icon = $"ui://B02_hero/wp_0{slot}";
        else ((C06_equipment_Button_equ)cell.Child<Image>("icon").Content!).SetItem(piece);
    }
}
