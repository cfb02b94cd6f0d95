/*
 * Lists the figures that BuildingStat gives for the building's kind, each with its bonus beside
 * it.
 */
namespace Spire.Game.City.Buildings.Windows;

/// <summary>A building's information window: what it is for, and its figures with their bonuses.</summary>
public sealed class A_city_2_building_mgs : LabelMsg
{
    public const string Url = "ui://A_city/2_building_mgs";

    public override void SetItem()
    {
        // With no building, or one without a row, the window is left unfilled.
        if (_buildItem is not { building_T: var row } item) return;
        (Text, Icon) = (row.des, row.imag);
        List("ListView_msg").Fill(BuildingStat.Of(row.key), (line, stat) =>
        {
            // Three farms with 10, 10 and 20 population show 40 here.
            float value = stat.IsCityWide ? Build_Util.inst.GetListByKey(row.key).Select(Build_Util.RowOf).Sum(stat.Value) : stat.Value(row);
            float bonus = stat.Bonus?.Invoke(item) ?? 0;
            stat.Show(line, value, "+" + stat.Amount(bonus));
            // The page tells a line without a positive bonus from one that has it.
            line.SetPage("control", bonus <= 0);
        });
    }
}
