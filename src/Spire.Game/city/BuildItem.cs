namespace Spire.Game.City;

// TODO city
public sealed class BuildItem : Button
{
    public Build? build;
    public Building_T building_T = null!;
}
