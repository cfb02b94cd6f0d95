namespace Spire.Game.Events.Tavern;

// TODO events
public sealed class C_07_pub_reward_show : XX_Component
{
    public static C_07_pub_reward_show? inst => Screens.Open<C_07_pub_reward_show>();
}
