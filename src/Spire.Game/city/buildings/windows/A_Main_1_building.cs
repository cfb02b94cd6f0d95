/*
 * Builds the menu once, as the window is constructed: each row of the building list becomes a
 * Kind, which compares how many stand in the city with how many are allowed, and Show turns it
 * into an entry. A tap on a buildable entry hands its row to the building layer and ends the
 * window. Opening sends the city's controls out, and Close brings them back.
 */
namespace Spire.Game.City.Buildings.Windows;

/// <summary>The building menu: every kind of building, with those that may be built now at the top.</summary>
public sealed class A_Main_1_building : XX_Component
{
    public const string Url = "ui://A_Main/1_building";

    enum Supply { Buildable, Locked, Complete }

    public static A_Main_1_building? inst => Screens.Open<A_Main_1_building>();

    public ListView list => List("Listview");

    public static A_Main_1_building GetObject() => Packages.Create<A_Main_1_building>(Url);

    /// <summary>The index of a building's entry; 0 when it has none.</summary>
    public int GetBuild(int key) => Math.Max(0, list.Children.ToList().FindIndex(entry => entry.Data is Building_T row && row.key == key));

    protected override void ConstructFromXML()
    {
        base.ConstructFromXML();
        int mainLevel = Build_Util.inst.GetSpireLevel();
        // Filters, not a lookup by supply, whose code for this one enum was compiled as the menu first opened.
        var kinds = Building_T_Util.buildList.Select(row => new Kind(row, mainLevel)).ToList();
        IEnumerable<Kind> Of(Supply supply) => kinds.Where(kind => kind.Supply == supply);
        // Buildable and locked kinds run in reverse table order, complete ones in table order.
        list.Fill([.. Of(Supply.Buildable).Reverse(), .. Of(Supply.Locked).Reverse(), .. Of(Supply.Complete)], Show);
        OnTap("di", Close);
        OnTap("Label_msg/Button_close", Close);
        var city = GameScene.inst.GetCurrScene<A_Main>();
        city?.HideBuildCkMenu();
        // Puts down whatever the player holds, which also discards a new building that was not yet
        // confirmed.
        A_Main_Map.Live.SetTouching(null);
        city?.ShowOut();
    }

    void Show(Component entry, Kind kind)
    {
        var row = kind.Row;
        (entry.Data, entry.Icon, entry.Child("text_name").Text, entry.Child("text_des").Text) = (row, row.imag, row.name, row.des);
        entry.SetPage("control", kind.Supply);
        entry.Child("text_maxNum").SetVar("num", kind.Count).SetVar("maxNum", kind.Allowed);
        entry.Child("text_lv").SetVar("lv", Build_num_T_Util.GetBuildNext(row.key, kind.Count)?.lv);
        // Locked and complete entries get no handler, so a tap on them starts nothing.
        if (kind.Supply == Supply.Buildable) entry.OnClick.Set(() => Choose(row));
    }

    void Choose(Building_T row)
    {
        // The new building is in hand from here on, so unlike Close this does not call ShowIn.
        A_Main_Build.Live.SetNewBuild(row, default);
        Dispose();
    }

    void Close()
    {
        Dispose();
        GameScene.inst.GetCurrScene<A_Main>()?.ShowIn();
    }

    sealed record Kind(Building_T Row, int MainLevel)
    {
        /// <summary>
        /// Both counts are taken once, when the Kind is made, so the grouping and the numbers shown
        /// in the entry agree.
        /// </summary>
        public int Count { get; } = Build_Util.inst.GetBuildNum(Row.key);

        public int Allowed { get; } = Build_num_T_Util.GetCanBuildNum(Row.key, MainLevel);

        /// <summary>
        /// With 1 standing and 2 allowed a kind is buildable; with 2 of 2 allowed but 4 in the end
        /// it is locked; with 4 of 4 it is complete.
        /// </summary>
        public Supply Supply =>
            Count < Allowed ? Supply.Buildable : Count < Build_num_T_Util.GetBuildMax(Row.key).num ? Supply.Locked : Supply.Complete;
    }
}
