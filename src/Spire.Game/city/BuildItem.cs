/*
 * Ties a Build, which may be absent, to the table row whose res_id selects its library entry.
 */
namespace Spire.Game.City;

// TODO city
public sealed class BuildItem : LifeItem
{
    public Build? build;
    public Building_T building_T = null!;

    public override Com_library_T GetComlib() => Com_library_T_Array.Require(building_T.res_id);

    public void Update() { }
}
