namespace Spire.Game.Tests.City.Army;

/// <summary>A test of the army's screens, opened as a player opens them.</summary>
public abstract class ArmyTest : MapTest
{
    protected static readonly Cell Barracks = new(4, 5), Institute = new(10, 4);

    protected static TroopMaking_1_Util Queue => TroopMaking_1_Util.inst;

    protected static Troops_T Kind(int index) => Troops_T_Util.mklist[index];

    protected static int Owned(int index) => Troop_Util.inst.GetCount(Kind(index).key);

    /// <summary>Taps the building, then the button of one of its functions on the action bar.</summary>
    protected void OpenFrom(int buildingKey, int function)
    {
        var building = A_Main_Build.Live.GetByKey(buildingKey)!;
        var row = Building_T_Array.Require(buildingKey);
        Driver.ScrollTo(building);
        Game.Tap(building);
        Game.Wait(0.3);
        Game.Tap($"Label_building_title/Listview/{Array.IndexOf([row.func_01, row.func_02, row.func_03, row.func_04], function)}");
        Game.Wait(0.3);
    }
}
