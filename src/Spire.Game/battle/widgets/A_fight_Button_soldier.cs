namespace Spire.Game.Battle.Widgets;

/// <summary>One kind of soldier in a troop list, with its population, its level and how many are left.</summary>
public sealed class A_fight_Button_soldier : Button
{
    public const string Url = "ui://A_fight/Button_soldier";

    /// <summary>A cell from which soldiers are dragged onto the city map.</summary>
    public void SetItem(Troop item, int sum)
    {
        Show(item.key, sum);
        string figure = Com_library_T_Array.Require(Troops_T_Array.Require(item.key).res_id).stand;
        (Draggable, Mode) = (true, ButtonMode.Plain);
        OnDragStart.Set(() => Stage.StartDrag(figure, item));
    }

    public void Show(int troopKey, int left)
    {
        var troop = Troops_T_Array.Require(troopKey);
        (Icon, Text) = (troop.body, troop.name);
        Child("Label").Text = Formats.Show(troop.pop);
        Child("Label_lv").Text = Formats.Show(Research_Util.inst.GetLevel(troopKey));
        Child("text_num").Text = Formats.Show(left);
    }
}
