/*
 * Builds one row per crisis wave, in the order GetByType returns them, while the popup is
 * constructed. It shows what may drop and pays nothing.
 */
namespace Spire.Game.Battle.Challenges;

/// <summary>What each wave of the crisis may pay.</summary>
public sealed class C_11_batList_Label_weiji_reward : XX_Component
{
    public const string Url = "ui://C_11_batList/Label_weiji_reward";

    const string RowUrl = "ui://C_11_batList/Label_weiji_reward_item";

    ListView list = null!;
    List<Monster_list_T> monster_List_Ts = [];

    public static C_11_batList_Label_weiji_reward? GetObject() => Packages.Create(Url) as C_11_batList_Label_weiji_reward;

    protected override void ConstructFromXML()
    {
        base.ConstructFromXML();
        OnTap("di_01", Dispose);
        OnTap("Label_msg/Button_close", Dispose);
        list = List("Listview");
        monster_List_Ts = Monster_list_T_Util.GetByType(BattleKind.Crisis);
        foreach (var wave in monster_List_Ts)
        {
            var row = list.AddFromPool(RowUrl);
            row.Child("text_01").SetVar("num", wave.diff);
            // This Listview is the one inside the row, not the outer list of the same name; it is
            // filled from the wave's drop_id.
            row.List("Listview").FillDrops(wave.drop_id, showsCounts: true);
        }
    }
}
