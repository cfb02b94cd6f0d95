namespace Spire.Game.City.Obstacles;

// TODO roads
public sealed class ObsItem : Button
{
    public Obs_T obs_T = null!;
}
