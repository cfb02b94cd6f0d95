namespace Spire.Game.Events.Tasks;

/// <summary>A chest on the activity bar. The points that it needs are also its claim mark.</summary>
public sealed record DailyChest(int Points, int DropKey)
{
    /// <summary>The pages of its button's "control_get".</summary>
    public enum Lid { Claimable, Claimed, Locked }

    public static IEnumerable<DailyChest> All =>
        GameConstant.DailyChests.Select(key => Z_game_T_Util.GetIntArray(key)).Select(values => new DailyChest(values[0], values[1]));

    public Lid State =>
        DailyTask_Util.inst.GetOne().activity < Points ? Lid.Locked
        : DailyTask_Util.inst.GetActivityReceives().ContainsKey(Points) ? Lid.Claimed
        : Lid.Claimable;
}
